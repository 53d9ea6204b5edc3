namespace Zephrin.App.Hud;

/// <summary>The places on the HUD's screens that other features fill.</summary>
public enum HudSlot
{
    /// <summary>Over the whole gameplay screen, which is up in the merge step and the battle. Pin the piece.</summary>
    Gameplay,

    /// <summary>Over the whole screen of the merge controls. Pin the piece.</summary>
    MergeControls,

    /// <summary>The square on the get-unit offer in which the unit is shown. Stretch the piece.</summary>
    GetUnitPicture,

    // The side buttons, each one a Kit.SideButton. The HUD places them, and shows them from their opening levels on.
    ShopButton,
    MissionsButton,
    PiggyBankButton,
    LootboxButton,

    /// <summary>Never shown: the side buttons always switch it off.</summary>
    ConsoleButton,
}

/// <summary>What features have added to the HUD. Each piece is built with its screen, as one of its elements.</summary>
public sealed class HudPieces
{
    private readonly List<(HudSlot Slot, Template<SceneObject> Template)> _pieces = [];

    public void Add(HudSlot slot, Template<SceneObject> piece) => _pieces.Add((slot, piece));

    internal SceneObject[] Build(HudSlot slot) =>
        [.. _pieces.Where(piece => piece.Slot == slot).Select(piece => piece.Template())];
}
