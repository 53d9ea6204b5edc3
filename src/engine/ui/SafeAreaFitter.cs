namespace Zephrin.Engine.UI;

/// <summary>Stretches its frame over a full-screen parent, less the rim of the display that is not safe to use.</summary>
public sealed class SafeAreaFitter : Widget
{
    private Margins? _fitted;

    /// <summary>What a notch or a system bar takes from each side. A window has none.</summary>
    public static Margins Insets
    {
        get => BootScoped<State>.Value.Insets;
        set => BootScoped<State>.Value.Insets = value;
    }

    protected internal override void OnEnabled() => Fit();

    protected internal override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (_fitted == Insets)
            return;

        _fitted = Insets;
        Frame.Stretch(Insets);
    }

    private sealed class State
    {
        public Margins Insets { get; set; }
    }
}
