/*
 * Announces a biome by name over a row of cells, one for each configured biome. Init hooks the
 * panel to its screen and hides it, Initialize fills the row, and Show then opens, toggles and
 * scrolls those same cells. Initialize appends on each call, so it should run once; Initialized
 * tells a caller whether it has.
 */
using Zephrin.Engine.UI;

namespace Modules.Zephrin.WorldMap;

/// <summary>Names a new biome above a row of all biomes, scrolled to the last open one.</summary>
public sealed class NewBiomePanelView : AUIEntity
{
    private readonly List<BiomeView> _views = [];

    public required Label NewBiomeName { get; init; }
    public required Button NiceButton { get; init; }
    public required Template<BiomeView> Cell { get; init; }

    /// <summary>Its content is the row of cells.</summary>
    public required ScrollView ScrollRect { get; init; }

    public bool Initialized { get; private set; }

    public override void Init(World world, Entity screen)
    {
        screen.Set(new NewBiomePanel(this));
        NiceButton.Clicked.Add(Hide);
        Hide();
    }

    public void Hide() => Object.SetActive(false);

    public void Initialize(BiomesConfig config, IReadOnlyDictionary<int, bool> data)
    {
        Initialized = true;
        foreach (var biome in config.BiomesData)
        {
            var cell = Stage.Spawn(Cell(), ScrollRect.Content);
            cell.Initialize(biome.Sprite, biome.ID, biome.LevelToUnlock, biome.Name, data.GetValueOrDefault(biome.ID));
            _views.Add(cell);
        }
    }

    public void Show(string newBiomeName)
    {
        NewBiomeName.Text = newBiomeName;
        Object.SetActive(true);
        foreach (var cell in _views)
        {
            // An unlocked cell stays on whatever the level is; the others open once the current
            // level reaches theirs.
            var on = cell.Unlocked || ProgressionInfo.CurrentLevel >= cell.Level;
            cell.Toggle(on, unlock: on, last: cell == _views[^1]);
        }

        // With no cell unlocked the index is -1, which PositionOf turns into the start of the row.
        ScrollRect.Progress = new Vector2(PositionOf(_views.FindLastIndex(cell => cell.Unlocked)), 0.5f);
    }

    private float PositionOf(int cell)
    {
        if (cell <= 0)
            return 0;

        var row = ScrollRect.Content.Object.Get<LayoutGroup>();
        var length = ScrollRect.Content.Width - row.Padding.Left - row.Padding.Right;
        // The row has one gap fewer than cells, so adding a gap makes equal steps. Five cells of
        // 100 with gaps of 10 are 540 long, a step of 110; in a viewport of 300, cell 2 gives 220
        // / 240, about 0.92.
        var pitch = (length + row.Spacing) / _views.Count;
        return Scalar.Clamp01(pitch * cell / (length - ScrollRect.Viewport.Width));
    }
}
