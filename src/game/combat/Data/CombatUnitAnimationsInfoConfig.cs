using Zephrin.Engine.Animation;

namespace Modules.Zephrin.Combat;

/// <summary>The attack clips of every kind, from which its rate of fire can be told without a model.</summary>
public sealed record CombatUnitAnimationsInfoConfig(IReadOnlyList<UnitAnimInfo> UnitAnimInfo)
{
    /// <summary>The kind's entry, or an empty one.</summary>
    public UnitAnimInfo GetUnitAnimInfo(int id) => UnitAnimInfo.FirstOrDefault(info => info.UnitID == id) ?? new(0, []);
}

/// <summary>The attack clips of one kind, by tier.</summary>
public sealed record UnitAnimInfo(int UnitID, IReadOnlyList<AnimInfo> AnimInfos)
{
    /// <summary>Seconds between two shots at a merge level.</summary>
    public float AttackTime(int level)
    {
        var info = AnimInfos[level / 3 % AnimInfos.Count];
        return info.Animation.Length / info.Speed;
    }
}

/// <summary>An attack clip and the speed that it is played at.</summary>
public sealed record AnimInfo(float Speed, Clip Animation);
