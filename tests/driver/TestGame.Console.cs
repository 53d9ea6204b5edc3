using Zephrin.Engine.Input;
using Zephrin.Engine.UI;

namespace Zephrin.Driver;

// A developer's hands on the console and the keyboard.
public sealed partial class TestGame
{
    public void OpenConsole() => Tap("Open Console");

    public void CloseConsole() => Tap("Console/Close");

    /// <summary>Goes to a level with the console, from the board or the map, and waits for its merge step.</summary>
    /// <param name="level">As typed, counted from 1.</param>
    public void GoToLevel(string level)
    {
        OpenConsole();
        TypeInto("Go to level", level);
        UseConsole("Go to level/Go");
        CloseConsole();
        WaitUntil(() => CanTap("Attack"));
    }

    /// <summary>Wheels the console to a control, such as "Game speed/x2", and taps it.</summary>
    public void UseConsole(string control)
    {
        WheelTo(control);
        Tap(control);
    }

    /// <summary>Replaces the text in an entry's field.</summary>
    public void TypeInto(string entry, string text)
    {
        UseConsole($"{entry}/Field");
        for (var left = TextOf($"{entry}/Field").Length; left > 0; left--)
            Hit(Key.Backspace);
        Host.Input.Type(text);
        Step();
    }

    public void Choose(string entry, string option)
    {
        UseConsole($"{entry}/Choice");
        Tap($"Choice list/{option}");
    }

    /// <summary>Drags an entry's slider to one of its ends: -1 for the left, 1 for the right.</summary>
    public void Slide(string entry, int end)
    {
        WheelTo($"{entry}/Slider");
        var middle = PointOf($"{entry}/Slider");
        Drag(middle, middle + new Vector2(end * 260, 0));
        Step();
    }

    private void WheelTo(string control)
    {
        var middle = Find("Console/Scroll").Frame.ScreenRect.Center;
        Host.Input.Move(middle);
        Host.Input.Scroll((PointOf(control).Y - middle.Y) / 140);
        Step(2);
    }
}
