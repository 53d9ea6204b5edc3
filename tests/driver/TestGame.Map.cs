using Modules.Zephrin.WorldMap;
using Zephrin.Engine.Cameras;

namespace Zephrin.Driver;

// The player's steps on the world map.
public sealed partial class TestGame
{
    private const string ZoomButton = "World Map/Advance";
    private const string StartButton = "World Map/Fight";
    private const string DeclineIncomeButton = "Region Income/No thanks";

    public bool IsOnMap => World.Any<WorldMapState>();

    public WorldMap Map => World.All<WorldMap>().First.Get<WorldMap>();

    /// <summary>Waits until the map is uncovered and at rest, with something to press. The piggy bank is sent away.</summary>
    public TestGame WaitForMap()
    {
        WaitPastPiggyBank(() => IsOnMap && (CanTap(ZoomButton) || CanTap(StartButton) || CanTap(DeclineIncomeButton)));
        return this;
    }

    public void DeclineIncome() => Tap(DeclineIncomeButton);

    /// <summary>Goes from wherever the map rests to the raised tiles of the current region. Income is left where it is.</summary>
    public void EnterRegion()
    {
        WaitForMap();
        if (IsShown(DeclineIncomeButton))
            DeclineIncome();
        if (IsShown(ZoomButton))
            Tap(ZoomButton);
        WaitPastPiggyBank(() => CanTap(StartButton));
    }

    /// <summary>Starts the current level from the map, and waits until the map is gone.</summary>
    public void LeaveMap()
    {
        EnterRegion();
        Tap(StartButton);
        WaitUntil(() => !IsOnMap);
    }

    /// <summary>Where on the screen the badge of a region is, counted from 0 over the whole map.</summary>
    public Vector2 RegionPoint(int region) => Camera.Main.ToScreen(Map.Regions.ElementAt(region).IncomingView.Position);
}
