/*
 * Sets out squad members at offsets computed once in Init. It has to run after
 * CustomMergeUnitViewSystem has filled the squad's array, and before UpdateMergeUnitViewSignal is
 * cleared.
 */
using Modules.Zephrin.Core;

namespace Modules.MergeMechanic.Systems;

/// <summary>Stands a squad's new members on a honeycomb around its centre.</summary>
public sealed class AlignSquadUnitsSystem : IInitSystem, IRunSystem
{
    [Injected] private readonly Filter<MergeUnit, MergeUnitGroup, UpdateMergeUnitViewSignal>.Without<DestroyTag> _rebuilt = null!;
    [Injected] private readonly SquadPositioningConfig _config = null!;

    private Vector3[] _offsets = [];

    public void Init() => _offsets = [.. new HexHelper(_config.Radius, _config.Scale).GetSpiral(Vector3.Zero, _config.Spirals)];

    public void Run()
    {
        foreach (var squad in _rebuilt)
        {
            var (_, members, space) = squad.Get<MergeUnitGroup>();
            // Members beyond the last offset start over: with 7 offsets, slot 7 shares the place
            // of slot 0.
            for (var slot = 0; slot < members.Length; slot++)
                members[slot].Transform.Position = squad.Transform.Position + space * _offsets[slot % _offsets.Length];
        }
    }
}
