using SkiaSharp;
using Zephrin.App.ModelKit;
using Zephrin.Desktop;
using Zephrin.Driver;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;

namespace Zephrin.WindowProbe;

/// <summary>
/// Holds the renderer's own drawing of small instances against OpenGL's, since the two shade in different code.
/// </summary>
internal static class MiniatureCheck
{
    // Of 255. The two round differently, and settle some pixels on an edge differently.
    private const int Tolerance = 2;
    private const double MostDiffering = 0.004;

    private static readonly Material Toy = new() { Color = Color.Hex(0x2F8CFF), OutlineWidth = 0.03f };

    private static readonly Material[] Materials =
    [
        Toy, Toy with { ShadowColor = Color.Hex(0x803090) }, Toy with { SaturationValue = 0.8f },
        Toy with { Solid = 0.5f, SolidColor = Color.Hex(0xFFD040) }, Toy with { Shading = Shading.Unlit },
    ];

    public static int Run()
    {
        using var host = new TestHost();
        SetStage();
        host.Step();

        var (ours, theirs) = (Take(host, miniatures: true), Take(host, miniatures: false));
        var differing = (double)ours.Pixels.Zip(theirs.Pixels).Count(pair => Differ(pair.First, pair.Second))
            / ours.Pixels.Length;
        Console.WriteLine($"{differing:P2} of the pixels differ; OpenGL drew {ours.Triangles} and {theirs.Triangles} triangles");
        return differing <= MostDiffering && ours.Triangles < theirs.Triangles / 100 ? 0 : 1;
    }

    /// <summary>A wall of gems in every look, half lost in the haze, each with a tinted, a painted and a glowing part.</summary>
    private static void SetStage()
    {
        var gem = Shapes.Gem(0.3f);
        var mesh = Shapes.Group(
            gem, gem.At(x: 0.3f).Painted(Coat.Hex(0xF0C090)), gem.At(y: 0.3f).Painted(Coat.Hex(0xFF6020, 0.5f)))
            .ToMesh();
        Lighting.Current = new Lighting { HazeStart = -100, HazeEnd = 900 };
        Stage.Spawn(new SceneObject("Camera").At(0, 0, -20).With(new Camera { IsMain = true }));
        for (var i = 0; i < 12 * 22; i++)
        {
            var place = new SceneObject("Gem").At(i % 12 - 5.5f, i / 12 - 10.5f, 0).Turned(pitch: 31 * i, yaw: 47 * i);
            Stage.Spawn(place.With(new MeshVisual(mesh, Materials[i % Materials.Length])));
        }
    }

    private static (SKColor[] Pixels, int Triangles) Take(TestHost host, bool miniatures)
    {
        var file = Path.Combine(host.DataFolder, "picture.png");
        using var photographer = new Photographer(miniatures);
        photographer.Save(file);
        using var picture = SKBitmap.Decode(file);
        return (picture.Pixels, photographer.Counts.Triangles);
    }

    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) > Tolerance || Math.Abs(a.Green - b.Green) > Tolerance || Math.Abs(a.Blue - b.Blue) > Tolerance;
}
