using Zephrin.Engine.UI;
using static Zephrin.Tools.NamedControls;

namespace Zephrin.Driver;

// The player's steps with the merge controls, the settings and the battle's own button.
public sealed partial class TestGame
{
    /// <summary>Each open tile or unit of the board that a drawn button lies over, its caption and its badge included.</summary>
    public IReadOnlyList<string> BoardUnderButtons
    {
        get
        {
            var drawn = Drawn();
            var parts = drawn.Where(button => button.Find<Control>() is not null).SelectMany(button => drawn
                .Where(part => part.Transform.IsWithin(button.Transform))
                .Where(part => part == button || part.Find<Graphic>() is { Alpha: > 0 })
                .Select(part => (Name: part == button ? button.Name : $"{button.Name}'s {part.Name}", part.Frame.ScreenRect)));
            var board = TilesAndUnitsSeen.ToList();
            return [.. parts.SelectMany(part => board.Where(thing => Overlap(part.ScreenRect, thing.Seen))
                .Select(thing => $"{part.Name} over {thing.What}")).Distinct()];
        }
    }

    public void BuyUnit()
    {
        Tap("Buy Unit");
        PassPopups();
    }

    public void BuyTile() => Tap("Buy Tile");

    /// <summary>Gives the battle up and starts the same level anew.</summary>
    public void Retreat()
    {
        Tap("Retreat");
        StartRound();
    }

    /// <summary>Opens the settings, taps the named controls one after another and closes them.</summary>
    public void ChangeSettings(params string[] controls)
    {
        Tap("Menu");
        foreach (var control in controls)
            Tap($"Settings/{control}");
        Tap("Settings/Close");
    }
}
