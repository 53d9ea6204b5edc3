using Zephrin.Engine.Sound;
using static Modules.Zephrin.Config.Sounds;

namespace Zephrin.App.Audio;

/// <summary>The game's sound bank.</summary>
public static class GameSounds
{
    /// <summary>Cheap to make: a clip is only a recipe until it is heard. Those needed first are listed first.</summary>
    public static SoundBank CreateBank()
    {
        var deaths = BattleSounds.Deaths();
        SoundClip[] effects =
        [
            .. BoardSounds.All(), .. Jingles.All(), .. BattleSounds.All(), .. deaths, .. RewardSounds.All(), .. Ambiences.All(),
            .. BossVoices.All(),
        ];

        return new SoundBank(effects, [MenuMusic.Clip(), CombatMusic.Clip()])
        {
            OpeningMusic = Music.Menu,
            Groups = { [Groups.SoldiersDeath] = [.. deaths.Select(clip => clip.Name)] },
            Caps =
            {
                [Caps.Firework] = 1,
                [Caps.MoneyCounter] = 4,
                [Caps.MoneyCounter2] = 2,
                [Caps.MoneyEarn] = 5,
                [Caps.SmallArms] = 7,
                [Caps.HeavyGuns] = 5,
                [Caps.Blasts] = 4,
            },
        };
    }
}
