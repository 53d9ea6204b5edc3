namespace Zephrin.Engine.UI;

/// <summary>One choice among several. A click opens their list in front of everything; a click anywhere closes it.</summary>
public sealed class Dropdown : Control, IClickListener
{
    private const int ListOrder = 30_000;
    private const float MaxListHeight = Screen.Height * 0.45f;
    private const float ListPadding = 12;

    private static readonly Color ChosenColor = Color.Hex(0xFFD83A);

    private SceneObject? _list;

    /// <summary>Shows the chosen option. The list's rows take their size of text from it.</summary>
    public required Label Caption { get; init; }

    /// <summary>The list's background, tinted with <see cref="ListColor"/>.</summary>
    public Sprite? ListSprite { get; init; }

    public Color ListColor { get; init; } = Color.Hex(0x34407A);

    /// <summary>Told of every change of the index, by the player or by code.</summary>
    public Listeners<int> Changed { get; } = new();

    public bool IsOpen => _list is not null;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Max(0, Math.Min(value, Options.Count - 1));
            ShowCaption();
            if (field != before)
                Changed.Invoke(field);
        }
    }

    public void OnClick(PointerInfo pointer)
    {
        if (!IsUsable || IsOpen || Options.Count == 0)
            return;

        var backdrop = new Button();
        backdrop.Clicked.Add(Close);
        _list = Frame.New($"{Object.Name} list", new Canvas { Order = ListOrder }, backdrop).WithChildren(BuildPanel());
        Stage.Spawn(_list);
    }

    protected internal override void OnCreated() => ShowCaption();

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void ShowCaption()
    {
        // An object initialiser may set the options before the caption.
        if (Caption is not null)
            Caption.Text = Options.Count > 0 ? Options[Value] : "";
    }

    private void Close()
    {
        _list?.Destroy();
        _list = null;
    }

    private SceneObject BuildPanel()
    {
        var own = Frame.ScreenRect;
        var rows = Frame.New("Options", new ColumnLayout()).Pinned(Anchor.Top).Stretched(axes: Axes.Horizontal)
            .WithChildren(Options.Select((option, index) => BuildRow(option, index).Sized(height: own.Height)));
        var height = Math.Min(rows.Frame.Height + 2 * ListPadding, MaxListHeight);
        return Frame.New("Panel", new Image(ListSprite) { Color = ListColor }, new ScrollView { Content = rows.Frame })
            .Pinned(Anchor.BottomLeft, own.X, own.Y >= height ? own.Y - height : own.Max.Y)
            .Sized(own.Width, height)
            .WithChildren(Frame.New("Viewport", new Mask()).Stretched(ListPadding).WithChildren(rows));
    }

    private SceneObject BuildRow(string option, int index)
    {
        var button = new Button();
        button.Clicked.Add(() =>
        {
            Close();
            Value = index;
        });
        var label = new Label(option, Caption.FontSize) { Color = index == Value ? ChosenColor : Color.White };
        return Frame.New(option, label, button).Stretched(axes: Axes.Horizontal);
    }
}
