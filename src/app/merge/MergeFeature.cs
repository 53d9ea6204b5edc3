/*
 * Loads and checks the merge configs once, when constructed, and then wires them into any scene
 * passed to AddTo. The checks tie the content to constants in BoardTemplate and to the kinds in
 * UnitTemplates.Config, so a change to the board's size or to the units can make existing config
 * files invalid. The systems and configs are shared between scenes, while the cameras, the outline
 * and the bought-units manager are made anew for each.
 */
using Modules.MergeMechanic;
using Modules.MergeMechanic.Barracks;
using Modules.MergeMechanic.Data;
using Modules.Zephrin.Config;
using Zephrin.App.Content;
using Zephrin.App.Scenes;

namespace Zephrin.App.Merge;

/// <summary>The board's numbers, systems, cameras and barracks screen. The board itself comes with each level.</summary>
public sealed class MergeFeature : GameFeature
{
    private readonly MergeMechanicSystems _systems;
    private readonly PricesConfig _prices;
    private readonly UnitSpawnChance _chance;
    private readonly SquadPositioningConfig _squads;

    public MergeFeature(ContentLoader content, LaunchOptions options)
    {
        _prices = content.Load<PricesConfig>("config/prices", CheckPrices);
        _chance = content.Load<UnitSpawnChance>("config/unit_spawn_chance", CheckChances);
        _squads = content.Load<SquadPositioningConfig>("config/squad_positioning");
        // HintView is a function, so it is set in code on a copy of the loaded tile config, after
        // the check has run.
        _systems = new MergeMechanicSystems
        {
            UnitViewConfig = UnitTemplates.Config,
            DragConfig = content.Load<DragConfig>("config/drag", CheckDrag),
            SaveConfig = new SaveConfig(),
            TileConfig = content.Load<TileConfig>("config/tiles", CheckTiles) with { HintView = HintTemplate.Build },
            HintConfig = content.Load<HintConfig>("config/hints"),
            InititialUnitsConfig = content.Load<InititialUnitsConfig>("config/initial_units", CheckInitialUnits),
            BarracksConfig = content.Load<BarracksConfig>("config/barracks"),
            HasDeveloperKeys = options.Developer,
        };
    }

    public override void AddTo(GameScene scene)
    {
        scene.AddProvider(ProviderOrder.MergeBoard, _systems);
        scene.AddCamera(CameraIds.Merge, BoardTemplate.Camera());
        // Without a reach, the outline's north point comes from the layout and moves as the board
        // grows.
        var outline = scene.Add(BoardTemplate.Outline());
        // Binding gives the outline's RowWatcher its world. Unbound, it would find no tiles and
        // the outline would keep the first layout.
        scene.Bind(outline.Get<ViewElement>());
        // This camera follows the outline, so the outline must be added first.
        scene.AddCamera(CameraIds.Barracks, BoardTemplate.BarracksCamera(outline.Transform));
        scene.AddScreen(Screens.Barracks, () => BarracksScreen.Build(scene.Pictures));
        scene.Inject(_prices);
        scene.Inject(_chance);
        scene.Inject(_squads);
        scene.Inject(new BoughtMonstersAmountPrefsManager());
    }

    private static void CheckPrices(PricesConfig prices, ContentRules rules)
    {
        // Despite the name, the range is that of a share: both 0 and 1 are accepted.
        rules.Require(prices.SellPriceDivider is >= 0 and <= 1, nameof(prices.SellPriceDivider), "must be from 0 to 1");
        rules.Require(prices.MonsterPriceMultiplier >= 0, nameof(prices.MonsterPriceMultiplier), "must not be negative");
        rules.Require(prices.CellsRowPriceMultiplier >= 0, nameof(prices.CellsRowPriceMultiplier), "must not be negative");
    }

    private static void CheckDrag(DragConfig drag, ContentRules rules)
    {
        rules.Require(drag.DragSpeedX > 0, nameof(drag.DragSpeedX), "must be above 0");
        // Z grows towards the enemy, so the board's front edge is the furthest that a drag limit
        // may lie.
        rules.Require(drag.ZMaxPos <= Battlefield.BoardFront, nameof(drag.ZMaxPos), "must not lie beyond the board");
    }

    private static void CheckTiles(TileConfig tiles, ContentRules rules)
    {
        // Tile ids become places by dividing by Columns, and the board builds exactly Columns
        // times Rows tiles, so the config must agree with both.
        rules.Require(
            tiles.Width == BoardTemplate.Columns,
            nameof(tiles.Width),
            Invariant($"must be the board's, {BoardTemplate.Columns}"));
        rules.Require(
            tiles.Height == BoardTemplate.Rows, nameof(tiles.Height), Invariant($"must be the board's, {BoardTemplate.Rows}"));
    }

    private static void CheckChances(UnitSpawnChance chance, ContentRules rules)
    {
        rules.Require(chance.LevelDelta > 0, nameof(chance.LevelDelta), "must be above 0");
        // The index in LevelChance is a level, so testing the last index bounds the whole array.
        // An empty array gives level -1, which is no level.
        rules.Require(
            UnitTemplates.Config.IsBoardUnit(0, chance.LevelChance.Length - 1),
            nameof(chance.LevelChance),
            "must have an entry, and at most one for each merge level");
        rules.Require(chance.UnitsIDSpawnChance.Length > 0, nameof(chance.UnitsIDSpawnChance), "must have an entry");
        rules.Each(chance.UnitsIDSpawnChance, nameof(chance.UnitsIDSpawnChance), (entry, entryRules) =>
        {
            // The index is the kind and the value its weight: [0, 3] gives kind 0 no chance and
            // kind 1 all of it. The sum must be tested first, since Min throws on an empty array.
            entryRules.Require(
                entry.UnitIDChance.Sum() > 0 && entry.UnitIDChance.Min() >= 0 && IsKind(entry.UnitIDChance.Length - 1),
                nameof(entry.UnitIDChance),
                "must give weight to a kind, and only to the player's");
            // NoKind is let through as the value for no forced first unit.
            entryRules.Require(
                entry.FirstUnitIDToSpawn == UnitSpawnChance.NoKind || IsKind(entry.FirstUnitIDToSpawn),
                nameof(entry.FirstUnitIDToSpawn),
                "must be one of the player's kinds");
        });

        static bool IsKind(int typeID) => UnitTemplates.Config.IsBoardUnit(typeID, 0);
    }

    private static void CheckInitialUnits(InititialUnitsConfig initial, ContentRules rules)
    {
        rules.Require(initial.UnitViews.Count > 0, nameof(initial.UnitViews), "must hold a unit");
        rules.Each(initial.UnitViews, nameof(initial.UnitViews), (unit, unitRules) =>
        {
            unitRules.Require(UnitTemplates.Config.IsBoardUnit(unit.TypeID, unit.Level), "", "must be a unit the player can own");
            // Tiles from OpenTiles on are built locked, so with 8 open a starting unit may stand
            // on 0 to 7.
            unitRules.Require(unit.TileID is >= 0 and < BoardTemplate.OpenTiles, nameof(unit.TileID), "must be an open tile");
        });
    }
}
