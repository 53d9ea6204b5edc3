using Modules.MergeMechanic;
using Modules.MergeMechanic.Components;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.Merge;

/// <summary>Colours each tile for the kind of unit on it, since the units of one army are all the same blue.</summary>
internal sealed class TileTints(IEnumerable<SceneObject> tiles) : ViewComponent
{
    private const float FadeRate = 14;

    public static readonly Color Vacant = Color.Hex(0xE2B678);

    // In the order of the kinds. None is near the green of a possible merge.
    private static readonly Color[] Kinds =
        [Color.Hex(0xFFF6DC), Color.Hex(0xD9AEFF), Color.Hex(0xFFA35C), Color.Hex(0x9BEBDC), Color.Hex(0xFFAFC8)];

    private readonly MeshVisual[] _slabs =
        [.. tiles.Select(tile => tile.Get<TileViewComponent>().DefaultView.Get<MeshVisual>())];

    private Filter? _units;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        _units = world.GetFilter<Filter<MergeUnit, OnTile>.Without<DestroyTag>>();

    protected override void OnLateFrame()
    {
        if (_units is null)
            return;

        Span<Color> wanted = stackalloc Color[_slabs.Length];
        wanted.Fill(Vacant);
        foreach (var unit in _units)
        {
            if (unit.Get<OnTile>().TileID is var tile and >= 0 && tile < wanted.Length)
                wanted[tile] = Kinds[unit.Get<MergeUnit>().TypeID];
        }

        for (var tile = 0; tile < _slabs.Length; tile++)
            _slabs[tile].Color = Color.Lerp(_slabs[tile].Color, wanted[tile], Scalar.Clamp01(FadeRate * Clock.DeltaTime));
    }
}
