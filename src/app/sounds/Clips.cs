using Zephrin.App.Audio.Synth;
using Zephrin.Engine.Sound;

namespace Zephrin.App.Audio;

/// <summary>Turns a recipe into a clip. The levels that the clips state, in decibels, are the game's mix.</summary>
internal static class Clips
{
    public static SoundClip Effect(string name, float seconds, float level, Action<Track> recipe, float pitchSpread = 0) =>
        new(name, seconds, () => Render(new Track(seconds, loops: false), level, recipe)) { PitchSpread = pitchSpread };

    /// <summary>A short tune, for which the music makes way.</summary>
    public static SoundClip Jingle(string name, float seconds, float level, Action<Track> recipe) =>
        new(name, seconds, () => Render(new Track(seconds, loops: false), level, recipe)) { DucksMusic = true };

    public static SoundClip Loop(string name, float seconds, float level, Action<Track> recipe) =>
        new(name, seconds, () => Render(new Track(seconds, loops: true), level, recipe));

    private static short[] Render(Track track, float level, Action<Track> recipe)
    {
        recipe(track);
        return track.Master(level);
    }
}
