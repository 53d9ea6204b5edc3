using Modules.MergeMechanic.Components;
using Modules.MergeMechanic.Rooms;
using Modules.MergeMechanic.Systems;
using Modules.Zephrin.CameraLogic;
using Modules.Zephrin.CheatConsole.Systems;
using Modules.Zephrin.Chest;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Components;
using Modules.Zephrin.Core;
using Modules.Zephrin.DailyMissions;
using Modules.Zephrin.IAPShop;
using Modules.Zephrin.LateGame;
using Modules.Zephrin.LootboxMechanic;
using Modules.Zephrin.MergePopup;
using Modules.Zephrin.PiggyBank;
using Modules.Zephrin.Powerup;
using Modules.Zephrin.Tutorial;
using Modules.Zephrin.WorldMap;
using UAds;
using UAnalytics;

namespace Zephrin.App;

/// <summary>
/// The game's systems. All of them run in every pass, and a signal is seen only by the systems below its sender, so their
/// order is behaviour. Each feature offers them its configuration with <see cref="Scenes.GameScene.Inject"/>.
/// </summary>
public sealed class ZPProvider : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        var game = new SystemGroup(world, "ZPGame");
        if (EcsStartup.RedirectToStartupScene())
            return game;

        endFrame.Add(Signals());
        return game.Add(Systems(mainSystems));
    }

    /// <param name="shared">Holds the configuration, for a system that needs some of it to be constructed.</param>
    private static ISystem[] Systems(SystemGroup shared) =>
    [
        // The start of the game, and the world map with its income.
        new GameInit(),
        new SignalEmitterSystem(),
        new WorldMapInitSystem(),
        new WorldMapInputBlockSystem(),
        new WorldMapUISystem(),
        new WorldMapSystem(),
        new WorldMapCameraSystem(),
        new WorldMapIncomingSystem(),
        new WorldMapIncomingCollectSystem(),
        new OneFrame<OfflineIncomingPanelUpdateTag>(),

        // The endless game's army, copied while the player's squads are still whole.
        new LoadLateGameUnits(),
        new ClonePlayerArmySystem(),
        new ReplaceClonedUnitWithTower(),
        new ReplaceClonedUnitWithUnit(),
        new SpawnEnemyArmy(),
        new BossSpawnSystem(),
        new SaveLateGameUnits(),
        new AddUnitsToCombatArea(),

        // The merge step: its tutorials, then the units that are granted or bought, then their looks.
        new TutorialSystem(),
        new PowerupDeployTutorialSystem(exectureOnLevel: 1),
        new DragTargetColliderSwitcher(),
        new GetUnitRoomSystem(),
        new RewardUnitSystem(),
        new IAPRewardSystem(),
        new LootboxRewardSystem(),
        new DesiredUnitSpawnSystem(),
        new MergeUnitSpawnSystem(),
        new MergeCollidersScaleSystem(),
        new CustomMergeUnitViewSystem(),
        new AlignSquadUnitsSystem(),

        // The attack command, and what it takes away or brings: hints and missiles.
        new MergeStepToBattleStepSystem(),
        new CustomMergeHintSystem(),
        new CustomMergeHintViewSystem(),
        new PowerupEngageSystem(),
        new PowerupMovementSystem(),

        // Both sides get ready to fight. The endless game's stats come last, to replace the ordinary ones.
        new MergeToCombatUnitConverter(),
        new PrepareUnitsAfterMergeStep(),
        new RepositionClonedUnit(),
        new TowerSpawnUnitSystem(),
        new CombatAreasInitSystem(),
        new CombatAreaEvaluationSystem(),
        new InitUnitViewAnimationSystem(),
        new UpdateCombatUnitStats(),
        new UpdateBossUnitStats(),
        new UpdateBuildingsStats(),

        // Units march and shots fly.
        new NavMeshTargetPointSystem(),
        new NavMeshDestinationUpdateSystem(),
        new NonCombatTargetPointUpdateSystem(),
        new ProjectileMovementSystem(),
        new BossProjectileDestroySystem(),

        // A zone's fight begins; each unit chooses a victim, closes in and fires.
        new CombatAreaTriggerSystem(),
        new TowerTriggerSystem(),
        new CombatStartSystem(),
        new FindDelayEvaluateSystem(),
        new FindTargetDecideSystem(),
        new FindCombatTarget<AllyTag, EnemyTag>(),
        new FindCombatTarget<EnemyTag, AllyTag>(),
        new CombatTargetPointUpdateSystem(),
        new UnitsFightSystem(),
        new ProjectileInitSystem(),

        // Shots and missiles do their damage, which may end the fight.
        new UnitsDamageSystem(),
        new DamageApplySystem(),
        new PowerupDamageApplySystem(hasCheatKey: shared.Shared<LaunchOptions>().Developer),
        new ParticlesLaunchSystem(),
        new ChestControllSystem(),
        new CombatEndSystem(),

        // What was hit shudders or falls, and units let go of victims that are dead or out of reach.
        new NavMeshMovementTargetResetSystem(),
        new NavMeshMovementTargetBorderSystem(),
        new TowerHitSystem(),
        new BossHitAnimation(shared.Shared<ShakeAnimConfig>().BossPunchFrequency),
        new ChestHitAnimation(shared.Shared<ShakeAnimConfig>().ChestPunchFrequency),
        new TowerDestroySystem(),
        new BuildingDestroySystem(),
        new MovementTargetAlignSystem(),
        new TargetDistanceChecker(),
        new TargetClearSystem(),
        new TargetCheckerSystem(),
        new FakeShadowUpdateSystem(),

        // The round's result, after every blow of the pass, and how all that looks, pays and sounds.
        new RoundCompleteTracker(),
        new AnimationControllerSystem(),
        new RagdollSwitcherSystem(),
        new LevelCoinsAddSystem(),
        new SoundManagerSystem(),

        // The board's trade, and the HUD, which shows the coins and prices that result.
        new OnBuyTileSystem(),
        new OnUnitSellSystem(),
        new MergeScreenHintSystem(),
        new MergePanelUpdateSystem(),
        new ProgressionPanelUpdateSystem(),
        new ReinforcementsPanelUpdateSystem(),
        new ChestLifeTimeUpdater(),
        new MergeUnitStarsSystem(),
        new MergeUnitHitPointsSystem(),
        new NewUnitPanelSystem(),
        new MenuShowDecider(),
        new SideButtonSwitchSystem(),

        // Bosses, and bursts of coins.
        new AppearanceSystem(),
        new BossesHealthSystem(),
        new BossFightTextPanelSystem(),
        new BossAppearSystem(),
        new CoinsSpawnSystem(),

        // The new unit's showcase, the links from looks to their units, and the camera.
        new UnitRoomSystem(),
        new ViewToMergeUnitLinkSystem(),
        new CameraMovementSystem(),
        new CameraShakeSystem(),

        // Offers and rewards: the merge offer, missions, the shop, the piggy bank, lootboxes and the result screens.
        new MergePopupRoomSystem(),
        new MergePopupSystem(),
        new DailyUnitRoomSystem(),
        new DailyMissionsSystem(),
        new DailyMissionsUISystem(),
        new IAPShopSystem(),
        new PiggyBankSystems(),
        new PiggyBankUISystems(),
        new PiggyBankAnimationSystems(),
        new LootboxSystem(),
        new LootboxInventorySystem(),
        new LootboxUISystem(),
        new LootboxAnimationSystem(),
        new LootboxRewardUISystem(),
        new RewardPanelUISystem(),
        new RouletePanelInitSystem(),

        // Analytics and adverts.
        new UAdsAnalyticsBinderSystem(),
        new AnalyticsTracker(),
        new TimeSpentEventTracker(),
        new InterstitialInvokeSystem(),

        // States: one made by any system above is entered in the same pass.
        new StateCleanupSystem(),
        new OnRestartRoundEnter(),
        new OnNextLevelEnter(),
        new OnGamePlayStateEnter(),
        new OnRoundCompletedEnter(),
        new OnRoundFailedEnter(),

        // Timers, and what waits for them or for everything else.
        new WaitTimerSystem(),
        new CustomWalletSystem(),
        new UnitScaleCheatSystem(),
    ];

    /// <summary>What lasts only until the end of the pass.</summary>
    private static ISystem[] Signals() =>
    [
        // A round: its states, the board and the battle.
        new OneFrame<StateEnter>(),
        new OneFrame<UpdateUnitStatsSignal>(),
        new OneFrame<AssignTargetToNavMeshSignal>(),
        new OneFrame<OnReinforcementsReadySignal>(),
        new OneFrame<OnReinforcementsSpawnSignal>(),
        new OneFrame<CombatStargedSignal>(),
        new OneFrame<CombatEndedSignal>(),
        new OneFrame<TargetReachedSignal>(),
        new OneFrame<ApplyDamageSignal>(),
        new OneFrame<AttackAnimationStartSignal>(),
        new OneFrame<AttackAnimationEndSignal>(),
        new OneFrame<InitProjectileViewSignal>(),
        new OneFrame<MergeStepEndedSignal>(),
        new OneFrame<BattleStepStartedSignal>(),
        new OneFrame<SpawnUnitOnTowerSignal>(),
        new OneFrame<SpawnRandomUnitSignal>(),
        new OneFrame<DisableSignal>(),
        new OneFrame<SellSignal>(),
        new OneFrame<FindCombatTargetSignal>(),
        new OneFrame<DamagedByBossSignal>(),
        new OneFrame<TargetFoundSignal>(),
        new OneFrame<ChestDestroyedSignal>(),
        new OneFrame<UpdateChestUISignal>(),
        new OneFrame<SpawnCoinSignal>(),
        new OneFrame<SellPitTutorialActiveSignal>(),
        new OneFrame<PowerupApplyDamageSignal>(),
        new OneFrame<EndRotationToAttackTargetSignal>(),
        new OneFrame<ConvertUnitsSignal>(),

        // What the console, the settings and the offers ask for.
        new OneFrame<IncreasePlayerMoneySignal>(),
        new OneFrame<SwitchCameraCheatSignal>(),
        new OneFrame<SwitchGameplayCameraSignal>(),
        new OneFrame<GetUnitRewardedSignal>(),
        new OneFrame<UpdateWorldMapLevelSignal>(),
        new OneFrame<SpawnUnitSignal>(),
        new OneFrame<ShowInterstitialSignal>(),

        // Region income and daily missions.
        new OneFrame<WorldMapCollectIncomingsSignal>(),
        new OneFrame<OpenDailyMissionsSignal>(),
        new OneFrame<DailyMissionsClosedSignal>(),
        new OneFrame<DailyMissionsCollectSignal>(),
        new OneFrame<SpawnDailyUnitSignal>(),

        // The world map.
        new OneFrame<WorldMapLoadedSignal>(),
        new OneFrame<WorldMapCameraSignal>(),
        new OneFrame<WorldMapZoomSignal>(),
        new OneFrame<WorldMapFocusOnRegionSignal>(),
        new OneFrame<WorldMapUnfocusRegionSignal>(),
        new OneFrame<WorldMapUplifitngSignal>(),
        new OneFrame<WorldMapProgressSignal>(),
        new OneFrame<PlayerMoveSignal>(),
        new OneFrame<WorldMapLevelEnterSignal>(),

        // The piggy bank and the shop.
        new OneFrame<OpenPiggyBankSignal>(),
        new OneFrame<ClosePiggyBankSignal>(),
        new OneFrame<PurchasePiggyBankSignal>(),
        new OneFrame<ShakeAnimStartSignal>(),
        new OneFrame<IAPShopPanelCloseSignal>(),
        new OneFrame<IAPShopPurchasedSignal>(),

        // Lootboxes.
        new OneFrame<OpenLootboxWindowSignal>(),
        new OneFrame<CloseLootboxWindowSignal>(),
        new OneFrame<SaveToInventorySignal>(),
        new OneFrame<LoadFromInventorySignal>(),
        new OneFrame<OpenLootboxSignal>(),
        new OneFrame<LootboxReadyToOpenSignal>(),
        new OneFrame<AddLootboxSignal>(),
        new OneFrame<LootboxWasBoughtSignal>(),
        new OneFrame<CloseLootboxRewardScreenSignal>(),

        // The endless game's army.
        new OneFrame<SetPositionOnLevelSignal>(),
        new OneFrame<SaveLateGameUnitsSignal>(),
        new OneFrame<ReplaceUnitsSignal>(),

        // What the missions count.
        new OneFrame<OnAdditionalPowerUpSpawnSignal>(),
        new OneFrame<RoundRewardPaidSignal>(),
    ];
}
