/*
 * Plan turns one random choice into a queue of pointer actions, and Feed passes them to the host's
 * input until it decides that the frame is full. The owner calls Plan when the hand is idle, then
 * Feed until the queue is empty, stepping the game whenever Feed returns true. Choices come from
 * the given random source and from what is on the screen and the board at that moment.
 */
using Modules.MergeMechanic.Barracks;
using Modules.MergeMechanic.Components;
using Modules.Zephrin.Combat.Components;
using Zephrin.App.Merge;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Input;
using Zephrin.Engine.UI;
using static Zephrin.Tools.NamedControls;

namespace Zephrin.Soak;

/// <summary>Taps and drags at random, mostly on live controls and units. Its owner steps the frames.</summary>
internal sealed class RandomHand(RandomSource random)
{
    private const int Tiles = 24;
    private const int Looks = 6;

    /// <summary>
    /// One of these is drawn for each control name. Two of the five are 1, so many names are
    /// pressed whenever they are picked within reach.
    /// </summary>
    private static readonly float[] Likings = [0.02f, 0.1f, 0.5f, 1, 1];

    private readonly Queue<PointerAction> _gesture = new();
    private readonly Dictionary<string, float> _liking = [];
    /// <summary>
    /// The frame of -1 stands for no look taken yet.
    /// </summary>
    private (long Frame, List<Control> Controls) _seen = (-1, []);

    public bool IsIdle => _gesture.Count == 0;

    /// <summary>Whether many gestures fall into one frame, as they do when the machine stalls.</summary>
    public bool IsHurried { get; set; }

    /// <summary>Makes up the next gesture and says what it is.</summary>
    public string Plan()
    {
        // A single roll shares out the gestures: below 0.55 a control, below 0.85 a unit, and
        // otherwise a blind tap or drag. If no control is found, the same roll goes on to try a
        // unit, and without units it ends in a blind gesture.
        var roll = random.Value;
        if (roll < 0.55f && FindControl() is { } control)
            return Tap(Middle(control), $"{control.Parent?.Name}/{control.Name}");
        if (roll < 0.85f && Units() is { Count: > 0 } units)
            return Carry(random.Pick(units), units);

        var from = random.Chance(0.2f) ? BoardPoint() : Anywhere();
        return random.Chance(0.75f) ? Tap(from, "") : Drag(from, random.Chance(0.5f) ? BoardPoint() : Anywhere(margin: 100), "");
    }

    /// <summary>Queues the gesture's share of the next frame: some of it or all. False if the frame has room for more.</summary>
    public bool Feed()
    {
        var input = Host.Current.Input;
        while (_gesture.TryDequeue(out var action))
        {
            // The pointer is moved first, so a press or release happens where the gesture says.
            input.Move(action.Position);
            if (action.Kind == PointerActionKind.Press)
                input.Press(action.Position);
            else if (action.Kind == PointerActionKind.Release)
                input.Release(action.Position);

            // One action left after a press means that only the release follows, as in a tap or a
            // drag without moves.
            var isTap = _gesture.Count == 1 && action.Kind == PointerActionKind.Press;
            // True ends the frame. A press and its release thus mostly share a frame, and a
            // gesture's last action ends it. In a hurry even the last action seldom does, so the
            // next gesture may fall into the same frame.
            if (random.Chance(IsHurried ? 0.04f : isTap ? 0.15f : IsIdle ? 1 : 0.8f))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Without a main camera the centre of the screen is used, and places out of view are drawn in
    /// to its edge.
    /// </summary>
    private static Vector2 OnScreen(Vector3 place) =>
        Vector2.Clamp(Camera.FindMain()?.ToScreen(place) ?? Screen.Center, Vector2.Zero, Screen.Size);

    private static Vector2 PointOf(Entity unit) => OnScreen(BoardTemplate.TilePlace(unit.Get<OnTile>().TileID));

    private static Vector3 PlaceOf<T>() where T : struct =>
        TestGame.RunningWorld?.All<T>() is { IsEmpty: false } found ? found.First.Transform.Position : Vector3.Zero;

    private static (int, int) Sort(Entity unit) => (unit.Get<MergeUnit>().TypeID, unit.Get<MergeUnit>().CurrentLevel);

    /// <summary>
    /// Null during a battle, which keeps Plan from carrying units then.
    /// </summary>
    private static Filter? Units() => TestGame.RunningWorld is { } world && !world.Any<BattleStepTag>()
        ? world.GetFilter<Filter<MergeUnit, OnTile>.Without<DestroyTag>>()
        : null;

    private static IEnumerable<Control> ControlsOn(Canvas canvas) =>
        canvas.Object.FindAllInChildren<Control>(includeInactive: false);

    // Each hand has its own likes: one that pressed "Retreat" as often as all else would never see a battle's end.
    private SceneObject? FindControl()
    {
        // Several gestures can be planned within one frame, so the controls are gathered only once
        // for each.
        if (_seen.Frame != Clock.Frame)
            _seen = (Clock.Frame, [.. ScreenUI.Current.Canvases.ToList().SelectMany(ControlsOn)]);

        for (var look = 0; look < Looks && _seen.Controls.Count > 0; look++)
        {
            var control = random.Pick(_seen.Controls).Object;
            // The liking is drawn when a name is first met and kept for as long as the hand lives,
            // also for other controls of that name.
            if (!_liking.TryGetValue(control.Name, out var liking))
                _liking[control.Name] = liking = control.Name == "Retreat" ? random.Range(0, 0.02f) : random.Pick(Likings);
            if (random.Chance(liking) && IsWithinReach(control))
                return control;
        }

        return null;
    }

    private string Carry(Entity unit, Filter units)
    {
        // Twins share type and level. Two times in five the unit is dropped on one of them, if
        // there are any, rather than at a random point of the board.
        var twins = units.Where(other => other != unit && Sort(other) == Sort(unit)).ToList();
        var to = twins.Count > 0 && random.Chance(0.4f) ? PointOf(random.Pick(twins)) : BoardPoint();
        return Drag(PointOf(unit), to, $"from tile {unit.Get<OnTile>().TileID}");
    }

    /// <summary>
    /// Of all points 8% are at the BarraksPit, 2% at the SellPit and the rest on one of the tiles,
    /// locked or not.
    /// </summary>
    private Vector2 BoardPoint() => OnScreen(random.Value switch
    {
        < 0.08f => PlaceOf<BarraksPit>(),
        < 0.1f => PlaceOf<SellPit>(),
        _ => BoardTemplate.TilePlace(random.Range(0, Tiles)),
    });

    private Vector2 Anywhere(float margin = 0) =>
        new(random.Range(-margin, Screen.Width + margin), random.Range(-margin, Screen.Height + margin));

    private string Tap(Vector2 at, string what)
    {
        _gesture.Enqueue(new PointerAction(PointerActionKind.Press, at));
        _gesture.Enqueue(new PointerAction(PointerActionKind.Release, at));
        return $"tap {at:0} {what}";
    }

    private string Drag(Vector2 from, Vector2 to, string what)
    {
        Enqueue(PointerActionKind.Press, from, 1);
        // One drag in ten is held still at its start. Either count of moves can be 0, and the
        // release still takes the pointer to the end.
        Enqueue(PointerActionKind.Move, from, random.Chance(0.1f) ? 6 : 0);
        Enqueue(PointerActionKind.Move, to, random.Range(0, 4));
        Enqueue(PointerActionKind.Release, to, 1);
        return $"drag {from:0} to {to:0} {what}";
    }

    private void Enqueue(PointerActionKind kind, Vector2 at, int times)
    {
        for (var i = 0; i < times; i++)
            _gesture.Enqueue(new PointerAction(kind, at));
    }
}
