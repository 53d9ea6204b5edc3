namespace Zephrin.Engine.Tweens;

/// <summary>Steps the running tweens, in the order of their making.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public static TweenRunner Current => BootScoped<TweenRunner>.Value;

    public int Count => _tweens.Count;

    public IReadOnlyList<Tween> Running => _tweens;

    public void Reserve(int count) => _tweens.EnsureCapacity(count);

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>A copy, because ending a tween may start others.</summary>
    public List<Tween> Of(SceneObject target) => _tweens.FindAll(tween => tween.Target == target && RunsAlone(tween));

    public void Step()
    {
        // Tweens that callbacks make now take their first step in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (RunsAlone(_tweens[i]))
                Step(_tweens[i]);
        }

        _tweens.RemoveAll(static tween => !RunsAlone(tween));
    }

    private static bool RunsAlone(Tween tween) => tween.IsActive && !tween.IsNested;

    private static void Step(Tween tween)
    {
        try
        {
            if (tween.IsOrphaned)
                tween.Kill();
            else if (tween.MayRun)
                tween.Advance(tween.IsUnscaled ? Clock.RealDeltaTime : Clock.DeltaTime);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            tween.Kill();
        }
    }
}
