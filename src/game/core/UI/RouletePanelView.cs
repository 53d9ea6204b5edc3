/*
 * Drives a wheel from a routine that turns it frame by frame. Init puts it on the screen entity,
 * Initialize then supplies the segment values and timings and starts the first spin, and
 * StartRoulete begins later ones. StopRoulete only raises a flag, which Spin sees on its next pass
 * before it brakes and raises OnRouleteStops. Along the way, Turn raises OnMultiplierChanged when
 * another segment comes under the pointer.
 */
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>The wheel of multipliers. It turns until told to stop, slows down and reports what is under its pointer.</summary>
public sealed class RouletePanelView : AUIEntity
{
    /// <summary>The degrees by which the pointer's reading is ahead of the wheel's angle, in the direction of the spin.</summary>
    public const float PointerLead = 45;

    private Entity _screen;
    private Routine? _spin;
    private bool _shouldStop;
    /// <summary>
    /// Seconds of turning still needed before a stop is accepted. Spin counts it down, also below
    /// zero.
    /// </summary>
    private float _delay;
    private float _angle;
    private float _speed;
    private float _startDelay;
    private float _stopDelay;
    private RouleteMultiplier? _current;

    /// <summary>The part that turns.</summary>
    public required Transform Root { get; init; }

    public required IReadOnlyList<RouleteMultiplier> Multipliers { get; init; }
    public required Button Reward { get; init; }
    public required Button NoThanks { get; init; }
    public required Label RewardText { get; init; }
    public required Image RewardButtonImage { get; init; }
    public required Sprite EnabledSprite { get; init; }
    public required Sprite DissabledSprite { get; init; }

    public Listeners<float> OnRouleteStops { get; } = new();
    public Listeners<float> OnMultiplierChanged { get; } = new();

    public bool IsInitialized { get; private set; }
    public bool IsSpinning => _spin is { IsRunning: true };

    /// <summary>Whether the reward button looks as if it could be pressed.</summary>
    public bool RewardInteractable
    {
        set => RewardButtonImage.Sprite = value ? EnabledSprite : DissabledSprite;
    }

    public override void Init(World world, Entity screen) => _screen = screen.Set(new Roulete(this));

    public void Initialize(IReadOnlyList<RouleteData> data, float speed, float startDelay, float stopDelay)
    {
        _screen.Add<ActiveTag>();
        (_speed, _startDelay, _stopDelay, IsInitialized) = (speed, startDelay, stopDelay, true);
        Object.SetActive(true);
        foreach (var segment in Multipliers)
        {
            // The filter runs anew for each entry, so the first positive multiplier for an id wins
            // and later duplicates are passed over. UpdateMultipliers does the opposite: it
            // overwrites, and the last entry wins.
            foreach (var entry in data.Where(entry => entry.Id == segment.Id && !segment.Initialized))
                segment.Initialize(entry.Multiplier);
        }

        StartRoulete();
    }

    public void UpdateMultipliers(IReadOnlyList<RouleteData> data)
    {
        foreach (var segment in Multipliers)
        {
            if (data.LastOrDefault(entry => entry.Id == segment.Id) is { } latest)
                segment.Initialize(latest.Multiplier);
        }
    }

    public void StartRoulete()
    {
        if (!IsInitialized)
            return;

        // The old routine has to end before its fields are reset, or two routines would turn the
        // same wheel.
        ForceStop();
        (_angle, _delay, _shouldStop, _current) = (0, _startDelay, false, null);
        _spin = Run(Spin());
    }

    /// <summary>Has the wheel slow down. False if it stands still, or has not turned for long enough.</summary>
    public bool StopRoulete()
    {
        var mayStop = _delay <= 0 && IsSpinning;
        _shouldStop |= mayStop;
        return mayStop;
    }

    /// <summary>Stops the wheel dead, with no result.</summary>
    public void ForceStop() => _spin?.Stop();

    public void Dissable() => Object.SetActive(false);

    private IEnumerable<Wait> Spin()
    {
        // Announces the segment under the pointer at angle 0 before the wheel has moved.
        Turn(0);
        while (!_shouldStop)
        {
            _delay -= Clock.DeltaTime;
            Turn(Clock.DeltaTime * _speed);
            yield return Wait.NextFrame;
        }

        for (var slowed = 0f; slowed < 1;)
        {
            slowed = Math.Min(1, slowed + Clock.DeltaTime / _stopDelay);
            // The fourth power keeps the wheel fast until late: halfway through the stop delay it
            // still has 15/16 of its speed, and at the end none.
            Turn(Clock.DeltaTime * _speed * (1 - MathF.Pow(slowed, 4)));
            yield return Wait.NextFrame;
        }

        if (UnderPointer() is { } winner)
            OnRouleteStops.Invoke(winner.Value);
    }

    private void Turn(float degrees)
    {
        _angle = Scalar.Wrap(_angle + degrees, 360);
        Root.Object.Turned(roll: _angle);
        // A gap between segments leaves _current as it was, so coming back to the same segment is
        // not announced again.
        if (UnderPointer() is not { } segment || segment == _current)
            return;

        _current = segment;
        OnMultiplierChanged.Invoke(segment.Value);
    }

    private RouleteMultiplier? UnderPointer()
    {
        // The lead takes the sign of the speed. At an angle of 350 with a positive speed the
        // reading is 395, which the segment wraps to 35. Where ranges share a border, the earlier
        // segment in the list wins.
        var reading = _angle + MathF.CopySign(PointerLead, _speed);
        for (var i = 0; i < Multipliers.Count; i++)
        {
            if (Multipliers[i].IsAngleInsideRange(reading))
                return Multipliers[i];
        }

        return null;
    }
}
