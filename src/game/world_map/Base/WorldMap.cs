using Zephrin.Engine.Physics;

namespace Modules.Zephrin.WorldMap;

/// <summary>
/// The campaign map and the player's place on it. Its tiles, in the order of mainlands and regions, are the levels.
/// A copy shares the regions, their stores and the figures.
/// </summary>
public partial struct WorldMap
{
    public required Transform Player { get; init; }

    /// <summary>Points from the player's figure to the next tile.</summary>
    public required Transform Arrow { get; init; }

    public required Transform Base { get; init; }
    public required Transform Boss { get; init; }

    /// <summary>The height of a tile at rest.</summary>
    public required float MeshThickness { get; init; }

    /// <summary>How many times its thickness a tile rises with each step.</summary>
    public required float Multiplier { get; init; }

    public required float ScaleStep { get; init; }

    /// <summary>Figures that stand on no tile are kept beside it.</summary>
    public required Transform CameraTarget { get; init; }

    /// <summary>Where the camera may be dragged. It must be centred on its object.</summary>
    public required BoxCollider Bounds { get; init; }

    public required IReadOnlyList<Mainland> Mainlands { get; init; }

    public Mainland? CurrentLand { get; private set; }
    public Region? CurrentRegion { get; private set; }
    public Subregion? CurrentSubregion { get; private set; }

    /// <summary>It stands on a region's first tile, which has not been started from the map yet.</summary>
    public bool FirstTimeEnterRegion { get; private set; }

    /// <summary>The level that it shows: one behind the player's between a win and the animation of that win.</summary>
    public int Level { get; private set; }

    // Each is -1 while the level lies beyond the map.
    public int LandIndex { get; private set; }
    public int RegionIndex { get; private set; }
    public int SubregionIndex { get; private set; }

    /// <summary>The captured regions, in the order of their capture.</summary>
    public List<Region> UnlockedRegions { get; private set; }

    /// <summary>Every region, by the object that a tap on it hits.</summary>
    public Dictionary<SceneObject, Region> CollidersMap { get; private set; }

    /// <summary>The last tile has been left behind.</summary>
    public bool Finished { get; private set; }

    /// <summary>The current region, for what can only be done while there is one.</summary>
    public readonly Region Here =>
        CurrentRegion ?? throw new InvalidOperationException(Invariant($"Level {Level} is not on the map."));

    /// <summary>All regions, in map order.</summary>
    public readonly IEnumerable<Region> Regions => Mainlands.SelectMany(land => land.Regions);

    private readonly IEnumerable<Region> PassedRegions
    {
        get
        {
            var current = CurrentRegion;
            return Regions.TakeWhile(region => region != current);
        }
    }

    public void Initialize(int level, WorldMapConfig worldMapConfig, IncomingsConfig incomingsConfig)
    {
        Place(level, worldMapConfig);
        FirstTimeEnterRegion = SubregionIndex == 0;
        SetupRegionsIncomings(incomingsConfig);
        SetupCollidersMap();
    }

    /// <summary>Puts the map on any level, without animation.</summary>
    public void ForceLevelByCheat(int level, WorldMapConfig worldMapConfig, bool inGameplay)
    {
        Place(level, worldMapConfig);
        ClearScale();
        ToggleRegionsIncomingViews(false);
        CollectUnlockedRegions(dirty: !inGameplay);
    }

    /// <summary>
    /// Whether it stands on the level, or one win behind it with that win still to show. A change of level that it did not
    /// follow leaves it anywhere else, and so does a win that its next showing will not play.
    /// </summary>
    /// <param name="startedFromMap">Whether a level has been started from the map in this run.</param>
    public readonly bool IsInStepWith(int level, bool startedFromMap) =>
        CurrentRegion is not null && (level == Level || (level == Level + 1 && !IsFirstLook(startedFromMap)));

    /// <summary>Whether its next showing opens on the overview, with the tiles still to rise and no win to play.</summary>
    /// <param name="startedFromMap">Whether a level has been started from the map in this run.</param>
    public readonly bool IsFirstLook(bool startedFromMap) => FirstTimeEnterRegion || !startedFromMap;

    /// <summary>Puts it on the level as a run's first look finds it: the overview first, the tiles still to rise.</summary>
    public void Rejoin(int level, WorldMapConfig worldMapConfig)
    {
        Place(level, worldMapConfig);
        ClearScale();
        CollectUnlockedRegions(dirty: true);
        FirstTimeEnterRegion = true;
    }

    /// <summary>Moves on by one tile and captures a region that it leaves, unless that is the last of all.</summary>
    /// <param name="subregionIdx">The tile that was won, if the region goes on; otherwise -1.</param>
    /// <returns>Whether it is still in the same region.</returns>
    public bool Travel(out int subregionIdx)
    {
        var region = Here;
        Level++;
        if (SubregionIndex + 1 < region.Subregions.Count)
        {
            subregionIdx = SubregionIndex;
            Locate();
            return true;
        }

        subregionIdx = -1;
        FirstTimeEnterRegion = true;
        if (region == Regions.Last())
        {
            Finished = true;
            Log.Info("Completed all mainlands");
            return false;
        }

        region.Unlocked = true;
        region.RefreshIncoming();
        Locate();
        return false;
    }

    public void EnterRegion() => FirstTimeEnterRegion = false;

    /// <summary>The level of the current region's first tile.</summary>
    public readonly int GetCompletedRegionsLevels() => PassedRegions.Sum(region => region.Subregions.Count);

    /// <summary>Colours the body of every region by whether it is passed, current or ahead.</summary>
    public readonly void Colorize(WorldMapConfig config)
    {
        var passed = PassedRegions.Count();
        foreach (var (order, region) in Regions.Index())
            (order < passed ? config.Unlocked : order == passed ? config.Current : config.Locked).ApplyTo(region.Renderer);
    }

    public readonly void ColorCurrent(ColorData currentData, float duration, float delay) =>
        Here.ColorRegion(currentData, duration, delay);

    public readonly void ToggleDetails(bool value)
    {
        foreach (var region in Regions)
            region.ToggleDetails(value);
    }

    public readonly void ClearScale()
    {
        foreach (var region in Regions)
        {
            region.Scale = 1;
            foreach (var tile in region.Subregions)
                tile.Scale = 1;
        }
    }

    private void Place(int level, WorldMapConfig config)
    {
        Level = level;
        Locate();
        ToggleDetails(false);
        ToggleFigures(false);
        ToggleArrow(false);
        Colorize(config);

        // Tiles keep the colours of an earlier look into their region, which are untrue once the map stands elsewhere.
        foreach (var tile in Regions.SelectMany(region => region.Subregions))
            config.Locked.ApplyTo(tile.Renderer);
    }

    private void Locate()
    {
        CurrentLand = FindMainland(out var passedLevels);
        CurrentRegion = FindRegion(passedLevels, out var passedRegions);
        CurrentSubregion = FindSubregion(Level - passedRegions);
    }

    private Mainland? FindMainland(out int passedLevels)
    {
        passedLevels = 0;
        LandIndex = IndexHoldingLevel(Mainlands.Select(land => land.Levels), ref passedLevels);
        return Mainlands.ElementAtOrDefault(LandIndex);
    }

    private Region? FindRegion(int passedLevels, out int passedRegions)
    {
        var regions = CurrentLand?.Regions ?? [];
        passedRegions = passedLevels;
        RegionIndex = IndexHoldingLevel(regions.Select(region => region.Subregions.Count), ref passedRegions);
        return regions.ElementAtOrDefault(RegionIndex);
    }

    private Subregion? FindSubregion(int subregionIndex)
    {
        SubregionIndex = CurrentRegion is null ? -1 : subregionIndex;
        return CurrentRegion?.Subregions[subregionIndex];
    }

    /// <summary>Walks runs of levels up to the one with the map's level in it, and adds up those that it passes.</summary>
    private readonly int IndexHoldingLevel(IEnumerable<int> runs, ref int passed)
    {
        foreach (var (index, length) in runs.Index())
        {
            if (Level >= passed && Level < passed + length)
                return index;
            passed += length;
        }

        return -1;
    }
}
