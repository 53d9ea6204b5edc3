/*
 * Builds a tile as one object with five coloured copies of the same slab, of which only the
 * default starts visible. The TileViewComponent receives all of them, together with the id and the
 * lock flag. TileTints later takes the default look's mesh from that component and recolours it,
 * so DefaultView must keep its MeshVisual.
 */
using Modules.MergeMechanic;
using Zephrin.App.Effects;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Merge;

/// <summary>A tile of the board in all its looks.</summary>
internal static class TileTemplate
{
    private const float Side = 1.88f;
    private const float Height = 0.13f;

    // Several looks can be on at once, so each is a hair larger than those that it must hide.
    private const float Hair = 0.006f;

    /// <summary>
    /// The inner patch is raised by 0.002 so that it does not flicker against the slab's top.
    /// </summary>
    private static readonly Model Slab = new(() => Group(
        Extrude(Height, 0.05f, Outline.RoundedRectangle(Side, Side, 0.24f)).Standing().Painted(Palette.Side.Shaded(0.84f)),
        Patch(Outline.RoundedRectangle(Side - 0.24f, Side - 0.24f, 0.15f)).At(y: Height + 0.002f)));

    private static readonly Model Padlock = new(() => Group(
            Box(0.66f, 0.52f, 0.16f, bevel: 0.06f).Painted(Palette.Gold),
            Torus(0.2f, 0.06f).AlongZ().Scaled(1, 1.25f, 1).At(y: 0.28f).Painted(Palette.Steel),
            Cylinder(0.07f, 0.18f, sides: 8).AlongZ().At(y: 0.04f).Painted(Palette.Ink),
            Box(0.06f, 0.16f, 0.18f).At(y: -0.06f).Painted(Palette.Ink))
        .Turned(x: 58).At(0, Height + 0.2f, -0.15f));

    /// <summary>
    /// The locked look starts hidden even when isLocked is true; the flag is only passed on to the
    /// component.
    /// </summary>
    public static SceneObject Build(int id, bool isLocked)
    {
        var tile = new SceneObject(Invariant($"Tile {id}"));
        return tile.With(new TileViewComponent
        {
            TileID = id,
            IsLocked = isLocked,
            DefaultView = Look("Default", TileTints.Vacant, rank: 0),
            LockedView = Look("Locked", Color.Hex(0x7A5A44), rank: 1)
                .WithChildren(Padlock.Part("Padlock", Materials.Toy)).Hidden(),
            OnUnitPickedView = Look("Picked", Color.Hex(0x8FC6FF), rank: 1).Hidden(),
            OnMergeAvailableView = Look("Mergeable", Color.Hex(0x4FF04A), rank: 1)
                .WithChildren(RewardEffects.Sparkles().Object).Hidden(),
            OnHoverView = Look("Hover", Color.Hex(0xFFE32E), rank: 2).Hidden(),
        });

        // Rank sets both lift and scale: rank 2 sits 0.012 higher and is 1.012 times as large, so
        // it covers ranks 0 and 1. Looks of equal rank coincide and cannot hide each other.
        SceneObject Look(string name, Color color, int rank)
        {
            var look = Slab.Part(name, Materials.Ground, new(0, rank * Hair, 0)).Scaled(1 + rank * Hair);
            look.Get<MeshVisual>().Color = color;
            return tile.AddChild(look);
        }
    }
}
