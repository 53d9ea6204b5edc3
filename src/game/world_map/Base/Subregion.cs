/*
 * Stretches one map tile and moves the spot where a figure stands on it. The two heights are
 * independent, so Region has to change both to keep a figure on top of a rising tile. The timed
 * overloads of Uplift and MovePlayer share Change, which either animates the value or writes it at
 * once.
 */
using Modules.Zephrin.Config;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.WorldMap;

/// <summary>The tile of one level.</summary>
/// <param name="playerDestination">Where a figure stands. It is not scaled with the tile, but moved to its top.</param>
public sealed class Subregion(string name, Transform transform, Transform playerDestination, MeshVisual renderer)
{
    public string Name => name;
    public Transform Transform => transform;
    public Transform PlayerDestination => playerDestination;
    public MeshVisual Renderer => renderer;

    /// <summary>How many times its own thickness it stands high.</summary>
    public float Scale
    {
        get => transform.LocalScale.Y;
        set => transform.LocalScale = new Vector3(1, value, 1);
    }

    public float PlayerHeight
    {
        get => playerDestination.LocalPosition.Y;
        set => playerDestination.LocalPosition = playerDestination.LocalPosition with { Y = value };
    }

    public void Uplift(float finalValue) => Scale = finalValue;

    public void Uplift(float startValue, float finalValue, float duration, float delay)
    {
        // A tile put up at once stays silent; the sound gets the same delay as the rise.
        if (duration > 0)
            SoundManager.Play(Rng.Cosmetic.Chance(0.5f) ? Sounds.PickUpMap1 : Sounds.PickUpMap2, delay);
        Change(startValue, finalValue, duration, delay, Uplift);
    }

    public void MovePlayer(float finalValue) => PlayerHeight = finalValue;

    public void MovePlayer(float startValue, float finalValue, float duration, float delay) =>
        Change(startValue, finalValue, duration, delay, MovePlayer);

    /// <summary>
    /// Without a duration the start value and the delay are ignored: from 1 to 3 in 0 seconds
    /// writes 3 before returning, which Region.ForceProgressTo relies on.
    /// </summary>
    private void Change(float from, float to, float duration, float delay, Action<float> write)
    {
        if (duration > 0)
            Tween.Value(from, to, duration, write).Delay(delay).BoundTo(transform.Object);
        else
            write(to);
    }
}
