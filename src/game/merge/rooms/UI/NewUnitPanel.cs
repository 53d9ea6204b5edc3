using Modules.Zephrin.Config;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;

namespace Modules.MergeMechanic.Rooms;

/// <summary>The window that shows off a unit the player has not had before, above a strip of its kind's tiers.</summary>
public sealed class NewUnitPanel(UnitWindowParts parts) : UnitWindow(parts)
{
    private const float SideRoom = 20;

    /// <summary>The widths by which the strip's panel is wider than its viewport.</summary>
    public required IReadOnlyList<float> RectChildShrinks { get; init; }

    /// <summary>The panel around the strip.</summary>
    public required Frame Self { get; init; }

    public required ScrollView ScrollRect { get; init; }

    /// <summary>One for each tier.</summary>
    public required IReadOnlyList<UI.UnitView> Views { get; init; }

    public override void Init(World world, Entity screen)
    {
        base.Init(world, screen);
        screen.Set(new NewUnitPanelView(this));
    }

    /// <summary>Fills the strip, tier by tier.</summary>
    public void Show(IReadOnlyList<string> names, IReadOnlyList<bool> unlocked)
    {
        foreach (var (index, view) in Views.Index())
        {
            view.Initialize(unlocked[index], names[index]);
            if (view.Unlocked)
                view.Toggle(on: true, last: index == Views.Count - 1);
        }

        Self.Width = Math.Clamp(ScrollRect.Viewport.Width + RectChildShrinks.Sum(), 0, Screen.Width - SideRoom);
        ScrollRect.Progress = Anchor.Left;
    }

    public void SetTexture(Texture? texture) => Parts.Render.Texture = texture;
}

/// <summary>Closes the new-unit window without a sound.</summary>
public sealed class NewUnitPanelCloseButton : WordEventButton
{
    public override void Do() => World.Hide(ScreenLayers.UnitWindow);
}
