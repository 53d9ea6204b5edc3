/*
 * Replays a frame's pointer actions as calls on hover, press, click, drag and wheel listeners.
 * Follow is the way in: it passes the actions in order to Press, Drag and Release, then settles
 * hovering and the wheel once for the batch. Press chooses the receivers by hit test and stores
 * them, and Drag and Release work on those stored receivers until the release clears them. Events
 * go out through Tell, which hands over the current _pointer.
 */
using Zephrin.Engine.Input;

namespace Zephrin.Engine.UI;

/// <summary>What the pointer is over, holds and drags; it turns presses, moves and releases into the listeners' events.</summary>
internal sealed class Gesture
{
    // Generous, because a click made in passing is far more common than a very short drag.
    private const float DragThreshold = 20;

    private readonly List<SceneObject> _hovered = [];
    private readonly List<Script> _audience = [];
    private PointerInfo _pointer;
    private SceneObject? _pressed;
    /// <summary>
    /// Cleared when a drag begins, so that the release does not click as well.
    /// </summary>
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private bool _isDragging;
    /// <summary>
    /// Set by a move and cleared by Hover. It outlives a batch whose release was followed by a
    /// move, so the next Follow catches up even with no actions.
    /// </summary>
    private bool _isHoverOwed;

    public void Follow(ReadOnlySpan<PointerAction> actions)
    {
        var released = false;
        for (var i = 0; i < actions.Length; i++)
        {
            _pointer = _pointer with { Position = actions[i].Position };
            if (actions[i].Kind == PointerActionKind.Press)
            {
                Press();
            }
            else if (actions[i].Kind == PointerActionKind.Release)
            {
                Release();
                released = true;
            }
            else
            {
                Drag();
                _isHoverOwed = true;
            }
        }

        // Systems judge a drop by what the pointer is over, so a move after the release has to wait for the next frame.
        if (!released && (_isHoverOwed || Pointer.Held))
            Hover(PointerRouter.HitTestUI(_pointer.Position), anew: false);
        if (Pointer.Wheel != 0)
            TurnWheel();
    }

    private void Press()
    {
        _pointer = new PointerInfo(_pointer.Position, _pointer.Position);
        var hit = PointerRouter.HitTest(_pointer.Position);
        Hover(hit, anew: true);
        _clickable = PointerRouter.Receiver<IClickListener>(hit);
        _draggable = PointerRouter.Receiver<IDragListener>(hit);
        // An object that listens only for the release is held too; the call below then finds no
        // listener on it.
        _pressed = PointerRouter.Receiver<IPointerDownListener>(hit) ?? PointerRouter.Receiver<IPointerUpListener>(hit);
        Tell<IPointerDownListener>(_pressed, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    private void Drag()
    {
        // Pressed at (100, 100), a move to (112, 116) is exactly 20 away and starts nothing; (113,
        // 116) does. That same move then also sends the first OnDrag.
        if (!_isDragging && _draggable is not null && Vector2.Distance(_pointer.Position, _pointer.PressPosition) > DragThreshold)
        {
            _isDragging = true;
            _clickable = null;
            // A held object other than the dragged one gets its pointer-up now; the dragged one
            // keeps its press until the release.
            if (_pressed != _draggable)
                EndPress();
            Tell<IDragListener>(_draggable, static (listener, pointer) => listener.OnBeginDrag(pointer));
        }

        if (_isDragging)
            Tell<IDragListener>(_draggable, static (listener, pointer) => listener.OnDrag(pointer));
    }

    private void Release()
    {
        // The release may lie further on than the last move, so it can still begin a drag, or
        // bring it to its final place before it ends.
        Drag();
        var hit = PointerRouter.HitTest(_pointer.Position);
        Hover(hit, anew: false);
        EndPress();
        // Pressing one button and letting go over another clicks neither. Two nulls match as well,
        // but Tell does nothing without a receiver.
        if (_clickable == PointerRouter.Receiver<IClickListener>(hit))
            Tell<IClickListener>(_clickable, static (listener, pointer) => listener.OnClick(pointer));
        if (_isDragging)
            Tell<IDragListener>(_draggable, static (listener, pointer) => listener.OnEndDrag(pointer));
        (_clickable, _draggable, _isDragging) = (null, null, false);
    }

    private void EndPress()
    {
        Tell<IPointerUpListener>(_pressed, static (listener, pointer) => listener.OnPointerUp(pointer));
        _pressed = null;
    }

    private void TurnWheel()
    {
        var receiver = PointerRouter.Receiver<IWheelListener>(PointerRouter.HitTestUI(_pointer.Position));
        Tell<IWheelListener>(receiver, static (listener, pointer) => listener.OnWheel(pointer with { Wheel = Pointer.Wheel }));
    }

    /// <summary>
    /// Keeps _hovered equal to the hit object and its ancestors. Moving between two siblings exits
    /// the first and enters the second, while their parent hears nothing. With anew, what stays
    /// hovered is entered again without an exit.
    /// </summary>
    private void Hover(SceneObject? hit, bool anew)
    {
        _isHoverOwed = false;
        if (hit?.Transform is not Frame)
            hit = null;

        // Backwards, so that a removal does not shift the entries still to be checked.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var former = _hovered[i];
            if (hit?.Transform.IsWithin(former.Transform) == true)
                continue;

            _hovered.RemoveAt(i);
            Tell<IHoverListener>(former, static (listener, pointer) => listener.OnPointerExit(pointer));
        }

        if (anew)
            _hovered.Clear();
        for (; hit is not null; hit = hit.Parent)
        {
            if (_hovered.Contains(hit))
                continue;

            _hovered.Add(hit);
            Tell<IHoverListener>(hit, static (listener, pointer) => listener.OnPointerEnter(pointer));
        }
    }

    // All who listen now are told, also when the first of them hides the object: a close button still makes its sound.
    private void Tell<T>(SceneObject? receiver, Action<T, PointerInfo> tell) where T : class
    {
        _audience.Clear();
        // With no receiver the count is null, the comparison is false and nobody is told.
        for (var i = 0; i < receiver?.Scripts.Count; i++)
        {
            if (receiver.Scripts[i] is T and Script { IsActive: true })
                _audience.Add(receiver.Scripts[i]);
        }

        foreach (var script in _audience)
            Log.Guard((tell, (script as T)!, _pointer), static call => call.tell(call.Item2, call._pointer));
    }
}
