namespace Zephrin.Engine.Input;

/// <summary>Collects what the player does between two frames, in order, so that nothing shorter than a frame is lost.</summary>
public sealed class InputQueue
{
    private readonly List<PointerAction> _pointer = [];
    private readonly List<Key> _keys = [];
    private string _typed = "";
    private float _wheel;

    /// <summary>Moves the pointer to a point of the logical screen.</summary>
    public void Move(Vector2 position) => _pointer.Add(new PointerAction(PointerActionKind.Move, position));

    public void Press(Vector2 position) => _pointer.Add(new PointerAction(PointerActionKind.Press, position));

    public void Release(Vector2 position) => _pointer.Add(new PointerAction(PointerActionKind.Release, position));

    /// <summary>Turns the wheel by so many notches; positive is away from the player.</summary>
    public void Scroll(float notches) => _wheel += notches;

    public void KeyDown(Key key)
    {
        _keys.Add(key);
        if (key == Key.Backspace)
            _typed += Keyboard.Erase;
    }

    public void Type(string text) => _typed += text;

    internal void Deliver()
    {
        Pointer.BeginFrame(_pointer, _wheel);
        Keyboard.BeginFrame(_keys, _typed);
        _pointer.Clear();
        _keys.Clear();
        _typed = "";
        _wheel = 0;
    }
}
