namespace Modules.Zephrin.Combat;

/// <summary>Lets something happen at most once in so many seconds.</summary>
public sealed class Throttle(float seconds, float lastTime = float.NegativeInfinity)
{
    /// <summary>Whether it is time again. If so, the wait starts over.</summary>
    public bool TryPass(float now)
    {
        if (now - lastTime < seconds)
            return false;

        lastTime = now;
        return true;
    }
}
