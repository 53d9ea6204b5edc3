using Modules.SoundService;
using Modules.Zephrin.Core;
using Zephrin.App.Bosses;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Hud;

/// <summary>The level strip beside the wallet; in the battle, the level's name and the way back to the board.</summary>
internal static class GameplayScreen
{
    public static SceneObject Build(HudPieces pieces) => Layer(
            "Gameplay",
            [
                LevelStrip.Build(out var levels, out var lootbox).Pinned(Anchor.Top, 80, -30).Keep(out var strip),
                BattleBar().As(out CurrentLevelPanel label),
                BossHud.HealthBar(levelHeader: label.Object.FindNamed("Level")!),
                .. pieces.Build(HudSlot.Gameplay),
            ])
        .With(new ProgressionPanel { Root = strip, LevelIcons = levels, LootboxIcon = lootbox, CurrentLevelPanel = label });

    // The retreat button takes the corner that the menu button leaves for the battle.
    private static SceneObject BattleBar() => Layer(
            "Battle Bar",
            Text("", TextSize.Large)
                .Named("Level")
                .With(new OutlineChanger(outlineThickness: 0.17f, dilate: 0.012f, Ink.Navy))
                .Sized(420, 96)
                .Pinned(Anchor.Top, y: -Space.Edge)
                .As(out Label level),
            IconButton("Retreat", Icon.Flag, Skin.Red)
                .WithOverlay(Text("Retreat", TextSize.Small), Anchor.Bottom, y: -8)
                .Pinned(Anchor.TopRight, -Space.Edge, -Space.Edge)
                .With(new StateTransitionButton(StateTransitionButton.States.RestartRoundState), new SoundClickButton()))
        .With(new CurrentLevelPanel(level, "Level "));
}
