using Zephrin.Engine.UI;

namespace Zephrin.App.UiKit;

public static partial class Kit
{
    private const string PanelName = "Panel";

    /// <summary>A titled panel around a column of pieces that springs in over the dimmed screen.</summary>
    public static SceneObject Popup(string title, params IEnumerable<SceneObject> pieces) =>
        Popup(title, Skin.GoldRibbon, pieces);

    /// <inheritdoc cref="Popup(string, IEnumerable{SceneObject})"/>
    public static SceneObject Popup(string title, Sprite ribbon, params IEnumerable<SceneObject> pieces)
    {
        var padding = new Margins(Space.Wide, 116, Space.Wide, Space.Wide + Space.Gap);
        var layout = new ColumnLayout { Spacing = Space.Gap, Padding = padding };
        var panel = Frame.New(PanelName, new Image(Skin.Panel), layout, new SpringIn())
            .Sized(Space.PopupContent + 2 * Space.Wide)
            .WithChildren(pieces)
            .WithOverlay(Ribbon(title, ribbon), Anchor.Top, y: -8);
        return Layer(title, Dim(), panel);
    }

    /// <summary>Gives a popup the red button at its corner, named "Close".</summary>
    public static SceneObject WithCloseButton(this SceneObject popup, out Button close)
    {
        popup.FindNamed(PanelName)!.WithOverlay(CloseButton().As(out close), Anchor.TopRight, -16, -16);
        return popup;
    }

    public static SceneObject CloseButton() => IconButton("Close", Icon.Close, Skin.Red, size: 104);

    /// <summary>Darkens the whole screen and keeps the pointer from what is behind it.</summary>
    public static SceneObject Dim() => Frame.New("Dim", new Image { Color = Ink.Shade }, new FadeIn()).Stretched();

    /// <summary>Keeps the pointer from what is behind it, unseen.</summary>
    public static SceneObject Shield() => Frame.New("Shield", new Image { Color = Color.Clear }).Stretched();

    /// <summary>A title on a banner with tails.</summary>
    public static SceneObject Ribbon(string title, Sprite? skin = null, float width = 720) =>
        Frame.New("Ribbon", new Image(skin ?? Skin.GoldRibbon)).Sized(width, Skin.GoldRibbon.Height).WithChildren(
            Text(title, TextSize.Title).Named("Title").Stretched(new Margins(84, 14, 84, 42)));
}
