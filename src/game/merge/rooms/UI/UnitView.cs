/*
 * Shows one tier either revealed or hidden. Initialize stores the name and the unlocked flag but
 * draws the tier as hidden, so a later Toggle call decides what is seen; Toggle leaves Unlocked as
 * it is.
 */
using Zephrin.Engine.UI;

namespace Modules.MergeMechanic.Rooms.UI;

/// <summary>One tier in the new-unit window's strip: its unit and name, or a nameless silhouette.</summary>
public sealed class UnitView
{
    private string _unitName = "";

    public required Image Background { get; init; }
    public required TextureImage Render { get; init; }
    public required Label UnitNameText { get; init; }

    /// <summary>Leads on to the next tier.</summary>
    public required SceneObject Link { get; init; }

    public required Color SolidColor { get; init; }
    public required Sprite LockedBackground { get; init; }
    public required Sprite UnlockedBackground { get; init; }

    public bool Unlocked { get; private set; }

    public void Initialize(bool unlocked, string unitName)
    {
        (Unlocked, _unitName) = (unlocked, unitName);
        Render.SolidColor = SolidColor;
        Toggle(on: false, last: false);
    }

    public void Toggle(bool on, bool last)
    {
        Background.Sprite = on ? UnlockedBackground : LockedBackground;
        UnitNameText.Text = on ? _unitName : "???";
        // A hidden tier gets 1, which turns its render into a silhouette in SolidColor.
        Render.Solid = on ? 0 : 1;
        // The last tier has no next one to lead to, so its link stays off even when revealed.
        Link.SetActive(on && !last);
    }
}
