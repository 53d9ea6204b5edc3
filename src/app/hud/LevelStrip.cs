using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Zephrin.App.UiKit;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Hud;

/// <summary>A region's five levels as stops on a road: three field battles, the boss and the castle.</summary>
internal static class LevelStrip
{
    private const float StopSize = 86;
    private const float Stride = 120;

    private static readonly Sprite?[] Emblems = [null, null, null, Icon.Skull, Icon.Castle];

    public static SceneObject Build(out LevelIconBlock[] levels, out SceneObject lootbox)
    {
        var road = Stack(0, 0);
        var stops = Stack(0, 0);
        levels = [.. Emblems.Select((emblem, index) => AddStop(road, stops, index, emblem))];

        // The free lootbox is handed out at the start of the castle's level.
        lootbox = Lootbox()
            .Named("Free Lootbox")
            .Pinned(Anchor.Center, XOf(Emblems.Length - 1), -StopSize - Space.Tight)
            .With(new Bob { Reach = new Vector2(0, 8) });

        // A player who comes back to that level after a restart may have had the box already.
        var isAtCastle = ProgressionInfo.CurrentLevel % Emblems.Length == Emblems.Length - 1;
        lootbox.SetActive(!isAtCastle || Prefs.GetInt(PrefKeys.FreeLootboxDue) == 1);
        return Stack(Emblems.Length * Stride, StopSize, road, stops, lootbox).Named("Level Strip");
    }

    /// <summary>The free lootbox, in a light that sets it off from the scenery.</summary>
    public static SceneObject Lootbox() => Stack(0, 0, Sunburst(210, Ink.Cream), Art(Icon.Chest, 92));

    private static float XOf(int index) => (index - (Emblems.Length - 1) / 2f) * Stride;

    private static LevelIconBlock AddStop(SceneObject road, SceneObject stops, int index, Sprite? emblem)
    {
        ProgressIconImageState[] looks =
        [
            new(Disc("Passed", Ink.Green), Bridge(Ink.Green)),
            new(Disc("Current", Ink.Gold, 1.2f).With(new Pulse { Swell = 0.06f, Period = 1.4f }), Bridge(Ink.Green)),
            new(Disc("Ahead", emblem is null ? Ink.Card : Ink.Red), Bridge(Ink.Well)),
        ];
        var mark = emblem is null ? Text("").Sized(StopSize * 0.74f, StopSize) : Art(emblem, StopSize * 0.7f);
        var stop = Stack(0, 0, [.. looks.Select(look => look.Icon), mark]).Named(Invariant($"Stop {index + 1}"));
        var bridge = Stack(0, 0, looks.Select(look => look.BridgeIcon));
        stops.AddChild(stop.Pinned(Anchor.Center, XOf(index)));
        road.AddChild(bridge.Pinned(Anchor.Center, XOf(index) - Stride / 2)).SetActive(index > 0);
        return new LevelIconBlock(mark.Find<Label>(), looks);
    }

    private static SceneObject Disc(string name, Color color, float scale = 1) =>
        Art(Skin.Badge, StopSize * scale).Named(name).Tinted(color);

    private static SceneObject Bridge(Color color) =>
        Stack(Stride, 34, Backdrop(null).Tinted(Ink.Navy), Backdrop(null, 8).Tinted(color));
}
