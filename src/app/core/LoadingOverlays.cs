/*
 * Builds one layer with two full-screen waiting pictures, one for a purchase and one for the world
 * map, and puts a LoadingHandler on it. Overlay makes each picture and gives back, through its out
 * parameter, the entry that ties its id to the FrameGroup and the caption. Build collects both
 * entries and passes them to the handler with the cloud curtain.
 */
using Modules.Zephrin.Core;
using Zephrin.App.Title;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Core;

/// <summary>What covers the game while the store answers or the map is drawn.</summary>
internal static class LoadingOverlays
{
    public static SceneObject Build(CloudLoading curtain) => Layer(
            "Loading Overlays",
            Overlay(
                LoadingScreens.Purchase,
                Backdrop(null).Tinted(Ink.Shade),
                Art(Icon.Spinner, 180).With(new Spin { DegreesPerSecond = 400 }),
                "Please wait",
                out var purchase),
            Overlay(
                LoadingScreens.WorldMap,
                Backdrop(TitleLandscape.Sky),
                Stack(0, 0, Sunburst(1500, Color.White.WithAlpha(0.45f)), Art(Logo.Lettering, 900)).Pinned(Anchor.Center, y: 160),
                "Mustering the army",
                out var map))
        .With(new LoadingHandler { CloudLoading = curtain, LoadingGroups = [purchase, map] });

    private static SceneObject Overlay(
        int id, SceneObject back, SceneObject picture, string caption, out LoadingScreenEditor entry)
    {
        back.Get<Image>().CatchesPointer = true;
        // The caption starts hidden and is handed to the entry apart from the group, so it can be
        // shown separately from the picture.
        var text = Text(caption, TextSize.Large).Pinned(Anchor.Center, y: -220).Hidden().As(out Label label);
        // Each frame has as many leading spaces as dots, which keeps the centred words from
        // jumping sideways as dots are added.
        text.Add(new TextAnimation(label, caption, $" {caption}.", $"  {caption}..", $"   {caption}..."));

        var overlay = Layer(Invariant($"Loading {id}"), back, picture, text);
        // At alpha 0 and without blocking the pointer, the overlay is invisible and lets taps
        // through until its group is changed.
        entry = new LoadingScreenEditor(id, overlay.Add(new FrameGroup { Alpha = 0, BlocksPointer = false }), text);
        return overlay;
    }
}
