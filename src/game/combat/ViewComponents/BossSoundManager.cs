/*
 * Maps the name of an animation clip's event to one of the boss's sounds and plays it.
 */
using Modules.Zephrin.Config;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Sound;

namespace Modules.Zephrin.Combat;

/// <summary>Beside a boss's animator: voices the clip events named after the sounds of <see cref="BossSounds"/>.</summary>
public sealed class BossSoundManager(BossSounds voice) : Script, IClipListener
{
    public void OnClipEvent(string name)
    {
        // The names must match exactly, letter case included, so renaming a member of the voice
        // also changes the event name that the clips must carry.
        var sound = name switch
        {
            nameof(voice.Enter) => voice.Enter,
            nameof(voice.Breath) => voice.Breath,
            nameof(voice.Scream) => voice.Scream,
            nameof(voice.Attack) => voice.Attack,
            nameof(voice.Death) => voice.Death,
            nameof(voice.Win) => voice.Win,
            nameof(voice.Lose) => voice.Lose,
            _ => null,
        };
        // An event meant for another listener, such as AOEParticlePlay, matches no case and stays
        // silent here.
        if (sound is not null)
            SoundManager.Play(sound);
    }
}
