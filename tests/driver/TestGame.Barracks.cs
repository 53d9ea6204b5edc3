using Modules.MergeMechanic.Barracks;
using Modules.MergeMechanic.Data;
using Zephrin.App.Units;
using Zephrin.Engine.Storage;

namespace Zephrin.Driver;

// The player's steps with the barracks.
public sealed partial class TestGame
{
    /// <summary>The units that the open barracks' list has icons for, in its order.</summary>
    public IReadOnlyList<(UnitKind Kind, int Level)> Listed =>
    [
        .. Find("Barracks/Icons").FindAllInChildren<BarracksUnitIcon>()
            .Select(icon => World.All<BarracskIconRef>().Single(unit => unit.Get<BarracskIconRef>().UnitIcon == icon))
            .Select(unit => ((UnitKind)unit.Get<BarracksUnit>().TypeID, unit.Get<BarracksUnit>().CurrentLevel)),
    ];

    /// <summary>Writes the barracks of a save that is being edited.</summary>
    public static void SaveBarracks(params (UnitKind Kind, int Level)[] units)
    {
        var keys = new SaveConfig();
        TypedArrayPrefs.SetInts(keys.BarracksUnitID, units.Select(unit => (int)unit.Kind));
        TypedArrayPrefs.SetInts(keys.BarracksUnitLevel, units.Select(unit => unit.Level));
    }

    public void Store(int tile) => Drag(tile, BarracksPoint);

    /// <summary>Taps the tent, and waits for the camera to come to rest.</summary>
    public void OpenBarracks()
    {
        Tap(BarracksPoint);
        Wait(1.1f);
    }

    public void CloseBarracks()
    {
        Tap("Barracks/Close");
        Wait(1.1f);
    }

    public Vector2 IconPoint(int place) => Find("Barracks/Icons").Transform.Children[place].Position.XY();

    public void TapIcon(int place)
    {
        Tap(IconPoint(place));
        Step(3);
    }

    /// <summary>Holds an icon until its unit is picked up, and carries that to a point of the screen.</summary>
    public void CarryIcon(int place, Vector2 to)
    {
        Press(IconPoint(place));
        Wait(0.4f);
        MovePointer(to, seconds: 0.15f);
        Step(6);
    }

    public void DragIcon(int place, Vector2 to)
    {
        CarryIcon(place, to);
        Release(to);
        Step();
    }
}
