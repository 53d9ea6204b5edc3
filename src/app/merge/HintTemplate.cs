/*
 * Builds the hint effect from two emitters adapted from shared presets, and hands it to a view
 * component. MergeFeature passes Build to the tile config as the template for hints.
 */
using Modules.MergeMechanic;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Particles;
using static Zephrin.App.Effects.Specks;

namespace Zephrin.App.Merge;

/// <summary>Marks a unit that has a twin: rings run out over its tile, and stars rise around it.</summary>
internal static class HintTemplate
{
    private static readonly Mesh Ring = Shapes.Torus(0.44f, 0.06f, sides: 28, tubeSides: 4).Scaled(1, 0.1f, 1).ToMesh();

    /// <summary>
    /// A ring lives 1.1 seconds and a burst comes every 0.55, so two waves overlap and the pulse
    /// has no gap.
    /// </summary>
    public static SceneObject Build()
    {
        var effect = Running(
            "Merge Hint",
            Wave with
            {
                Mesh = Ring,
                BurstInterval = 0.55f,
                Life = 1.1f,
                Size = 2.7f,
                Offset = default,
                Colors = [Color.Hex(0x3FD62C)],
            },
            Star with
            {
                PerSecond = 5,
                Shape = EmitterShape.Ring,
                Angle = 0,
                Radius = 0.85f,
                Speed = (1.7f, 2.3f),
                Size = (0.5f, 0.7f),
                Life = (0.8f, 1.1f),
            });
        // The component gets the same effect that its object carries, set to play on demand.
        return effect.Played(EffectMode.OnDemand).Object.With(new MergeHintViewComponent(effect));
    }
}
