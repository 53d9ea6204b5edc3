namespace Zephrin.Driver;

// The player's steps with the merge controls, the settings and the battle's own button.
public sealed partial class TestGame
{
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
