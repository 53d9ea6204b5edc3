using UAds;

namespace Zephrin.Soak;

/// <summary>Plays at random at an uneven frame rate, with all that befalls a device, and checks each frame.</summary>
internal sealed class RandomPlayer(TestGame game, int seed)
{
    private const int Remembered = 200;
    private const float HurriedShare = 0.75f;

    private static readonly float[] FrameTimes = [1 / 144f, 1 / 60f, 1 / 30f, 1 / 20f, 0.1f, 0.1f];

    private readonly RandomSource _random = new(seed);
    private readonly RandomHand _hand = new(new RandomSource(~seed));
    private readonly Queue<string> _latest = new();

    /// <summary>Whether the application is also quit and killed now and then.</summary>
    public bool Restarts { get; init; } = true;

    /// <summary>Makes so many taps and drags, then does what follows. A failure of either tells the last inputs.</summary>
    public void Play(int inputs, Action? then = null)
    {
        var (done, frameTime) = (0, game.FrameTime);
        try
        {
            for (; done < inputs; done++)
                Gesture();

            game.FrameTime = frameTime;
            then?.Invoke();
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"Seed {seed}, after {done} inputs:\n  {string.Join("\n  ", _latest)}\n", error);
        }
    }

    private void Gesture()
    {
        if (_random.Chance(0.02f))
            (game.FrameTime, _hand.IsHurried) = (_random.Pick(FrameTimes), _random.Chance(HurriedShare));

        Note(_hand.Plan());
        while (!_hand.IsIdle)
        {
            if (!_hand.Feed())
                continue;

            game.Step();
            Invariants.Check(game);
            if (_random.Chance(0.01f))
                Note(Mishap());
        }
    }

    // These come in the middle of a gesture too.
    private string Mishap()
    {
        switch (_random.Range(0, 100))
        {
            case < 30:
                var seconds = _random.Range(0.2f, 1.5f);
                game.Wait(seconds);
                return $"wait {seconds:0.0} s";
            case < 50:
                game.Host.SetMinimised(true);
                var away = JumpClock();
                game.Host.SetMinimised(false);
                return $"minimise for {away}";
            case < 62:
                game.Host.SetFocus(false);
                game.Step();
                game.Host.SetFocus(true);
                return "lose the focus";
            case < 74:
                return $"move the clock by {JumpClock()}";
            case < 80:
                game.AdNetwork.FailLoads(_random.Pick([AdFormat.Rewarded, AdFormat.Interstitial]), _random.Range(1, 4));
                return "fail to load adverts";
            case < 88:
                game.AdNetwork.FailNextDisplay(_random.Pick([AdFormat.Rewarded, AdFormat.Interstitial]));
                return "fail to show an advert";
            case < 90 when Restarts:
                game.Restart();
                return "restart";
            case < 93 when Restarts:
                game.Host.Kill();
                game.Start();
                return "crash";
            default:
                game.Host.Input.Scroll(_random.Range(-5, 6));
                return "turn the wheel";
        }
    }

    // From a second to a year, and backwards one time in four.
    private TimeSpan JumpClock()
    {
        var jump = TimeSpan.FromSeconds((long)MathF.Pow(10, _random.Range(0, 7.5f)) * (_random.Chance(0.25f) ? -1 : 1));
        game.Calendar.Advance(jump);
        return jump;
    }

    private void Note(string input)
    {
        _latest.Enqueue($"frame {Clock.Frame}, level {game.LevelNumber}: {input}");
        if (_latest.Count > Remembered)
            _latest.Dequeue();
    }
}
