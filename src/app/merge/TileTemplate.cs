using Modules.MergeMechanic;
using Zephrin.App.Effects;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Merge;

/// <summary>A tile of the board in all its looks.</summary>
internal static class TileTemplate
{
    private const float Side = 1.92f;
    private const float Height = 0.13f;

    // Several looks can be on at once, so each is a hair larger than those that it must hide.
    private const float Hair = 0.006f;

    private static readonly Model Slab = new(() => Group(
        Extrude(Height, 0.05f, Outline.RoundedRectangle(Side, Side, 0.24f)).Standing().Painted(Palette.Side.Shaded(0.74f)),
        Patch(Outline.RoundedRectangle(Side - 0.24f, Side - 0.24f, 0.15f)).At(y: Height + 0.002f)));

    private static readonly Model Padlock = new(() => Group(
            Box(0.66f, 0.52f, 0.16f, bevel: 0.06f).Painted(Palette.Gold),
            Torus(0.2f, 0.06f).AlongZ().Scaled(1, 1.25f, 1).At(y: 0.28f).Painted(Palette.Steel),
            Cylinder(0.07f, 0.18f, sides: 8).AlongZ().At(y: 0.04f).Painted(Palette.Ink),
            Box(0.06f, 0.16f, 0.18f).At(y: -0.06f).Painted(Palette.Ink))
        .Turned(x: 58).At(0, Height + 0.2f, -0.15f));

    private static readonly Model Marking = new(() =>
        Patch(Outline.RoundedRectangle(Side - 0.1f, Side - 0.1f, 0.24f)).At(y: 0.016f).Painted(Color.Hex(0x1D2447, 0.13f)));

    /// <summary>The mark on the ground where a tile is, or will be once its row is reached.</summary>
    public static SceneObject Plot() => Marking.Part("Plot", Materials.Veil);

    public static SceneObject Build(int id, bool isLocked)
    {
        var isDark = (id + id / BoardTemplate.Columns) % 2 == 1;
        var tile = new SceneObject($"Tile {id}");
        return tile.With(new TileViewComponent
        {
            TileID = id,
            IsLocked = isLocked,
            DefaultView = Look("Default", isDark ? 0xC4DAF8u : 0xE8F1FF, rank: 0),
            LockedView = Look("Locked", isDark ? 0x6F7993u : 0x7B86A1, rank: 1)
                .WithChildren(Padlock.Part("Padlock", Materials.Toy)).Hidden(),
            OnUnitPickedView = Look("Picked", 0x8FC6FF, rank: 1).Hidden(),
            OnMergeAvailableView = Look("Mergeable", 0x74E860, rank: 1).WithChildren(RewardEffects.Sparkles().Object).Hidden(),
            OnHoverView = Look("Hover", 0xFFDD4A, rank: 2).Hidden(),
        });

        SceneObject Look(string name, uint color, int rank)
        {
            var look = Slab.Part(name, Materials.Ground, new(0, rank * Hair, 0)).Scaled(1 + rank * Hair);
            look.Get<MeshRenderer>().Color = Color.Hex(color);
            return tile.AddChild(look);
        }
    }
}
