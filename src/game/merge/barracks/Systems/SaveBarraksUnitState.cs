/*
 * Writes the stored units' kinds and levels to the save as two arrays when any request is present,
 * however many there are.
 */
using Zephrin.Engine.Storage;

namespace Modules.MergeMechanic.Barracks;

/// <summary>Saves the stored units on request.</summary>
public sealed class SaveBarraksUnitState : IRunSystem
{
    [Injected] private readonly Filter<SaveBarraksStateSignal> _requests = null!;
    [Injected] private readonly Filter<BarracksUnit>.Without<DisableTag, DestroyTag> _stored = null!;
    [Injected] private readonly SaveConfig _keys = null!;

    public void Run()
    {
        if (_requests.IsEmpty)
            return;

        // Both arrays are read from the same filter, since RestoreBarraksUnitsState pairs a kind
        // with its level by index.
        TypedArrayPrefs.SetInts(_keys.BarracksUnitID, _stored.Select(unit => unit.Get<BarracksUnit>().TypeID));
        TypedArrayPrefs.SetInts(_keys.BarracksUnitLevel, _stored.Select(unit => unit.Get<BarracksUnit>().CurrentLevel));
        Prefs.Flush();
    }
}
