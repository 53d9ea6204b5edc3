using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>All of a level that is only there to be seen.</summary>
public static class Scenery
{
    /// <summary>Makes the dormant land around the camp and a road that is fought over from z = 0 to its length.</summary>
    public static SceneObject Build(Landscape landscape, float length, int seed) => Group(
            Sheet(300, length + 300).Painted(Palette.Grass).At(y: -0.04f),
            Sheet(2 * Battlefield.RoadHalfWidth, length + 300).Painted(Palette.Sand).At(y: -0.02f))
        .At(z: length / 2)
        .Part($"{landscape} {seed}", Materials.Ground);
}
