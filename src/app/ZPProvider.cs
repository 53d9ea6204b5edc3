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
        // The start of the game.
        new GameInit(),

        // The world map and its income.
        new SignalEmitterSystem(),
        new WorldMapInitSystem(),
        new WorldMapInputBlockSystem(),
        new WorldMapUISystem(),
        new WorldMapSystem(),
        new WorldMapCameraSystem(),
        new WorldMapIncomingSystem(),
        new WorldMapIncomingCollectSystem(),
        new OneFrame<OfflineIncomingPanelUpdateTag>(),

        // The endless game's army: loaded, cloned, replaced, spawned, saved and placed.
        new LoadLateGameUnits(),
        new ClonePlayerArmySystem(),
        new ReplaceClonedUnitWithTower(),
        new ReplaceClonedUnitWithUnit(),
        new SpawnEnemyArmy(),
        new BossSpawnSystem(),
        new SaveLateGameUnits(),
        new AddUnitsToCombatArea(),

        // The tutorials.
        new TutorialSystem(),
        new PowerupDeployTutorialSystem(exectureOnLevel: 1),

        // Colliders while a unit is dragged.
        new DragTargetColliderSwitcher(),

        // The room of the get-unit offer.
        new GetUnitRoomSystem(),

        // Units granted by missions, the shop and lootboxes.
        new RewardUnitSystem(),
        new IAPRewardSystem(),
        new LootboxRewardSystem(),

        // A developer's unit.
        new DesiredUnitSpawnSystem(),

        // Unit spawning.
        new MergeUnitSpawnSystem(),

        // Colliders of units that could merge.
        new MergeCollidersScaleSystem(),

        // Looks and squad formations.
        new CustomMergeUnitViewSystem(),
        new AlignSquadUnitsSystem(),

        // From the merge step to the battle.
        new MergeStepToBattleStepSystem(),

        // Merge hints.
        new CustomMergeHintSystem(),
        new CustomMergeHintViewSystem(),

        // Missiles in flight.
        new PowerupEngageSystem(),
        new PowerupMovementSystem(),

        // The army's hand-over to the battle.
        new MergeToCombatUnitConverter(),
        new PrepareUnitsAfterMergeStep(),

        // Cloned units take their places.
        new RepositionClonedUnit(),

        // Towers are manned and zones prepared.
        new TowerSpawnUnitSystem(),
        new CombatAreasInitSystem(),
        new CombatAreaEvaluationSystem(),

        // Animation of new looks.
        new InitUnitViewAnimationSystem(),

        // Unit stats.
        new UpdateCombatUnitStats(),

        // Stats of bosses and buildings.
        new UpdateBossUnitStats(),
        new UpdateBuildingsStats(),

        // The fight: marching, projectiles, zones, targets, damage.
        new NavMeshTargetPointSystem(),
        new NavMeshDestinationUpdateSystem(),
        new NonCombatTargetPointUpdateSystem(),
        new ProjectileMovementSystem(),
        new BossProjectileDestroySystem(),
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
        new UnitsDamageSystem(),
        new DamageApplySystem(),

        // Missile damage.
        new PowerupDamageApplySystem(hasCheatKey: shared.Shared<LaunchOptions>().Developer),

        // Impact effects.
        new ParticlesLaunchSystem(),

        // Chests.
        new ChestControllSystem(),

        // The end of a zone's fight, and hits on towers.
        new CombatEndSystem(),
        new NavMeshMovementTargetResetSystem(),
        new NavMeshMovementTargetBorderSystem(),
        new TowerHitSystem(),

        // Hits on bosses and chests.
        new BossHitAnimation(shared.Shared<ShakeAnimConfig>().BossPunchFrequency),
        new ChestHitAnimation(shared.Shared<ShakeAnimConfig>().ChestPunchFrequency),

        // Falling buildings, and targets that are lost.
        new TowerDestroySystem(),
        new BuildingDestroySystem(),
        new MovementTargetAlignSystem(),
        new TargetDistanceChecker(),
        new TargetClearSystem(),
        new TargetCheckerSystem(),

        // Shadows.
        new FakeShadowUpdateSystem(),

        // The round's result, after every blow of the pass.
        new RoundCompleteTracker(),

        // Animation, ragdolls and coins for kills.
        new AnimationControllerSystem(),
        new RagdollSwitcherSystem(),
        new LevelCoinsAddSystem(),

        // Sound.
        new SoundManagerSystem(),

        // Tile purchases and unit sales.
        new OnBuyTileSystem(),
        new OnUnitSellSystem(),

        // Hints on the merge controls.
        new MergeScreenHintSystem(),

        // Prices and the level strip.
        new MergePanelUpdateSystem(),
        new ProgressionPanelUpdateSystem(),

        // The missile panel and chest timers.
        new ReinforcementsPanelUpdateSystem(),
        new ChestLifeTimeUpdater(),

        // Stars and health bars.
        new MergeUnitStarsSystem(),
        new MergeUnitHitPointsSystem(),

        // The new-unit window.
        new NewUnitPanelSystem(),

        // The menu and side buttons.
        new MenuShowDecider(),
        new SideButtonSwitchSystem(),

        // Bosses and coin bursts.
        new AppearanceSystem(),
        new BossesHealthSystem(),
        new BossFightTextPanelSystem(),
        new BossAppearSystem(),
        new CoinsSpawnSystem(),

        // The room of the new unit.
        new UnitRoomSystem(),

        // Links from looks to their units.
        new ViewToMergeUnitLinkSystem(),

        // Camera framing and shake.
        new CameraMovementSystem(),
        new CameraShakeSystem(),

        // The merge offer.
        new MergePopupRoomSystem(),
        new MergePopupSystem(),

        // Daily missions.
        new DailyUnitRoomSystem(),
        new DailyMissionsSystem(),
        new DailyMissionsUISystem(),

        // The shop and the piggy bank.
        new IAPShopSystem(),
        new PiggyBankSystems(),
        new PiggyBankUISystems(),
        new PiggyBankAnimationSystems(),

        // Lootboxes.
        new LootboxSystem(),
        new LootboxInventorySystem(),
        new LootboxUISystem(),
        new LootboxAnimationSystem(),
        new LootboxRewardUISystem(),

        // The reward panel and its wheel.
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

        // Timers and the wallet display.
        new WaitTimerSystem(),
        new CustomWalletSystem(),

        // A developer's unit scale.
        new UnitScaleCheatSystem(),
    ];

    /// <summary>What lasts only until the end of the pass.</summary>
    private static ISystem[] Signals() =>
    [
        // States and adverts.
        new OneFrame<StateEnter>(),
        new OneFrame<ShowInterstitialSignal>(),

        // The board.
        new OneFrame<SpawnRandomUnitSignal>(),
        new OneFrame<SpawnUnitSignal>(),
        new OneFrame<SellPitTutorialActiveSignal>(),
        new OneFrame<GetUnitRewardedSignal>(),
        new OneFrame<ConvertUnitsSignal>(),

        // Combat.
        new OneFrame<MergeStepEndedSignal>(),
        new OneFrame<BattleStepStartedSignal>(),
        new OneFrame<UpdateUnitStatsSignal>(),
        new OneFrame<AssignTargetToNavMeshSignal>(),
        new OneFrame<SpawnUnitOnTowerSignal>(),
        new OneFrame<CombatStargedSignal>(),
        new OneFrame<CombatEndedSignal>(),
        new OneFrame<FindCombatTargetSignal>(),
        new OneFrame<TargetFoundSignal>(),
        new OneFrame<TargetReachedSignal>(),
        new OneFrame<EndRotationToAttackTargetSignal>(),
        new OneFrame<AttackAnimationStartSignal>(),
        new OneFrame<AttackAnimationEndSignal>(),
        new OneFrame<InitProjectileViewSignal>(),
        new OneFrame<ApplyDamageSignal>(),
        new OneFrame<DamagedByBossSignal>(),
        new OneFrame<DisableSignal>(),
        new OneFrame<SellSignal>(),

        // Missiles, chests and the endless game.
        new OneFrame<OnAdditionalPowerUpSpawnSignal>(),
        new OneFrame<OnReinforcementsReadySignal>(),
        new OneFrame<OnReinforcementsSpawnSignal>(),
        new OneFrame<ChestDestroyedSignal>(),
        new OneFrame<UpdateChestUISignal>(),
        new OneFrame<SetPositionOnLevelSignal>(),
        new OneFrame<SaveLateGameUnitsSignal>(),
        new OneFrame<ReplaceUnitsSignal>(),
        new OneFrame<PowerupApplyDamageSignal>(),
        new OneFrame<SpawnCoinSignal>(),

        // Cameras.
        new OneFrame<SwitchGameplayCameraSignal>(),

        // The world map.
        new OneFrame<WorldMapLoadedSignal>(),
        new OneFrame<WorldMapLevelEnterSignal>(),
        new OneFrame<WorldMapZoomSignal>(),
        new OneFrame<WorldMapCameraSignal>(),
        new OneFrame<WorldMapFocusOnRegionSignal>(),
        new OneFrame<WorldMapUplifitngSignal>(),
        new OneFrame<WorldMapProgressSignal>(),
        new OneFrame<WorldMapUnfocusRegionSignal>(),
        new OneFrame<PlayerMoveSignal>(),
        new OneFrame<WorldMapCollectIncomingsSignal>(),
        new OneFrame<UpdateWorldMapLevelSignal>(),

        // Daily missions.
        new OneFrame<DailyMissionsCollectSignal>(),
        new OneFrame<OpenDailyMissionsSignal>(),
        new OneFrame<DailyMissionsClosedSignal>(),
        new OneFrame<SpawnDailyUnitSignal>(),
        new OneFrame<RoundRewardPaidSignal>(),

        // The shop and the piggy bank.
        new OneFrame<IAPShopPurchasedSignal>(),
        new OneFrame<IAPShopPanelCloseSignal>(),
        new OneFrame<OpenPiggyBankSignal>(),
        new OneFrame<ClosePiggyBankSignal>(),
        new OneFrame<PurchasePiggyBankSignal>(),
        new OneFrame<ShakeAnimStartSignal>(),

        // Lootboxes.
        new OneFrame<LoadFromInventorySignal>(),
        new OneFrame<SaveToInventorySignal>(),
        new OneFrame<AddLootboxSignal>(),
        new OneFrame<LootboxWasBoughtSignal>(),
        new OneFrame<LootboxReadyToOpenSignal>(),
        new OneFrame<OpenLootboxSignal>(),
        new OneFrame<OpenLootboxWindowSignal>(),
        new OneFrame<CloseLootboxWindowSignal>(),
        new OneFrame<CloseLootboxRewardScreenSignal>(),

        // Developer tools.
        new OneFrame<IncreasePlayerMoneySignal>(),
        new OneFrame<SwitchCameraCheatSignal>(),
    ];
}
