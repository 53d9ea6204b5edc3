/*
 * Gathers the strings by which the game asks the sound service for audio, so that a misspelt name
 * fails to compile instead of failing at play time. Single effects are constants of the outer
 * class, while groups, caps and music have nested classes, because each of these goes to a
 * different SoundManager method and the names are not interchangeable. Boss effects are not
 * constants: BossSounds joins them from a prefix when the Bosses list is built. A string here has
 * to match the name under which the sound is registered, so change both together.
 */
using Modules.SoundService;

namespace Modules.Zephrin.Config;

/// <summary>The name of every effect, group and piece of music that the game plays.</summary>
public static class Sounds
{
    /// <summary>
    /// Takes its value from the sound service's own click button, so both keep using one name. It
    /// compiles only as long as Effect is itself a constant.
    /// </summary>
    public const string ClickButtons = SoundClickButton.Effect;
    public const string Cloud = "audCloud";

    // The board.
    public const string PickUpMerge = "audPickUpMerge";
    public const string PickUpMergeFail = "audPickUpMergeFail";
    public const string ManipulateCell = "audManipulateCell";
    public const string Merge = "audMerge";
    public const string UnlockCell = "audUnlockCell";
    public const string BuyUnitTechnic = "audBuyUnitTechnic";
    public const string GetUnitHuman = "audGetUnitHuman";
    public const string GetUnitTech = "audGetUnitTech";
    public const string UpgradeFinalJingle = "audUpgradeFinalJingle";

    // A round's start and end.
    public const string SoldierStart = "audSoldierStart";
    public const string FightJingle = "audFightJingle";
    public const string SoldierWin = "audSoldierWin";
    public const string AnimationWin = "audAnimationWin";
    public const string AnimationWinJingle = "audAnimationWinJingle";
    public const string SoldierLose = "audSoldierLose";
    public const string AnimationLoseJingle = "audAnimationLoseJingle";

    // The battle. Play shots capped in Caps.SmallArms or Caps.HeavyGuns, and shell blasts in Caps.Blasts.
    public const string ShotSoldier = "audShotSoldier";
    public const string ShotSniper = "audShotSniper";
    public const string ShotArtillery = "audShotArtillery";
    public const string ShotTank = "audShotTank";
    public const string ShotHelicopter = "audShotHelicopter";
    public const string ShellBlast = "audShellBlast";
    public const string MissileFall = "audMissileFall";
    public const string MissileBlast = "audMissileBlast";
    public const string Explosion = "audExplosion";
    public const string TechnicDie = "audTechnicDie";
    public const string MonsterFireAttackGround = "audMonsterFireAttackGround";
    public const string MonsterFireAttackLiquid = "audMonsterFireAttackLiquid";

    // Loops.
    public const string EngineTank = "audEngineTank";
    public const string Helicopter = "audHelicopter";
    public const string AmbienceMeadow = "audAmbienceMeadow";
    public const string AmbienceForest = "audAmbienceForest";
    public const string AmbienceBeach = "audAmbienceBeach";
    public const string AmbienceDesert = "audAmbienceDesert";
    public const string AmbienceCanyon = "audAmbienceCanyon";
    public const string AmbienceSnow = "audAmbienceSnow";
    public const string AmbienceVolcano = "audAmbienceVolcano";

    // The map.
    public const string PickUpMap1 = "audPickUpMap1";
    public const string PickUpMap2 = "audPickUpMap2";
    public const string SoldierSir = "audSoldierSir";
    public const string UnlockJingleNewLoc = "audUnlockJingleNewLoc";

    // Coins and rewards.
    public const string MoneyCounter = "audMoneyCounter";
    /// <summary>
    /// A separate effect from MoneyCounter, with a cap of its own name in Caps, so the two can be
    /// limited independently.
    /// </summary>
    public const string MoneyCounter2 = "audMoneyCounter2";
    public const string MoneyEarn = "audMoneyEarn";
    public const string MoneyGot = "audMoneyGot";
    public const string MoneySaverFill = "audMoneySaverFill";
    public const string MoneySaverBreak = "audMoneySaverBreak";
    public const string CashierBuy = "audCashierBuy";
    public const string LootboxOpen = "audLootboxOpen";

    /// <summary>The voices of the three bosses, in the order of their kinds: a deep one, a rasping one, a gurgling one.</summary>
    public static IReadOnlyList<BossSounds> Bosses { get; } = [new("audBoss1"), new("audBoss2"), new("audBoss3")];

    /// <summary>For <c>SoundManager.PlayFromGroup</c>.</summary>
    public static class Groups
    {
        /// <summary>
        /// Names a group, not one effect, so it does not carry the prefix that the effect names
        /// have.
        /// </summary>
        public const string SoldiersDeath = "SoldiersDeath";
    }

    /// <summary>For <c>SoundManager.PlayCapped</c>.</summary>
    public static class Caps
    {
        /// <summary>
        /// The only cap spelled with a small first letter. String comparison in C# minds case by
        /// default, so keep using the constant rather than typing the name.
        /// </summary>
        public const string Firework = "firework";
        /// <summary>
        /// A cap's name is not an effect's name: the effect is "audMoneyCounter", the cap
        /// "MoneyCounter". Both constants are called MoneyCounter, so check the class in front when
        /// passing them to PlayCapped.
        /// </summary>
        public const string MoneyCounter = "MoneyCounter";
        public const string MoneyCounter2 = "MoneyCounter2";
        public const string MoneyEarn = "MoneyEarn";
        /// <summary>
        /// This cap and the two below are named for a class of sounds rather than for one effect,
        /// so that different effects can be played under the same cap.
        /// </summary>
        public const string SmallArms = "SmallArms";
        public const string HeavyGuns = "HeavyGuns";
        public const string Blasts = "Blasts";
    }

    /// <summary>For <c>SoundManager.PlayMusic</c>.</summary>
    public static class Music
    {
        /// <summary>
        /// Music names have no prefix either, and are kept apart from the effects so that one is
        /// not passed where the other is expected.
        /// </summary>
        public const string Menu = "Menu";
        public const string Combat = "Combat";
    }
}

/// <summary>The names of the seven effects of one boss.</summary>
public sealed class BossSounds(string prefix)
{
    /// <summary>
    /// The prefix and the suffix are joined once, when the object is made: "audBoss2" gives
    /// "audBoss2Enter". Renaming a property leaves the sound's name as it is, but changing a suffix
    /// changes it for all bosses, so each boss needs a sound for every suffix. A further boss kind
    /// needs its own entry in Sounds.Bosses, in the place of its kind, since an index past the end
    /// of the list throws.
    /// </summary>
    public string Enter { get; } = prefix + "Enter";

    public string Breath { get; } = prefix + "Breath";

    public string Scream { get; } = prefix + "Scream";

    public string Attack { get; } = prefix + "Attack";

    public string Death { get; } = prefix + "Death";

    public string Win { get; } = prefix + "Win";

    public string Lose { get; } = prefix + "Lose";
}
