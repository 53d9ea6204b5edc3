using System.Diagnostics.CodeAnalysis;

namespace Modules.Zephrin.Combat;

/// <summary>What the game knows of each boss beyond its stats.</summary>
public sealed record BossesConfig(IReadOnlyList<BossesConfig.BossData> BossesData)
{
    public bool TryGetData(int id, [NotNullWhen(true)] out BossData? data) =>
        (data = BossesData.FirstOrDefault(boss => boss.UnitID == id)) is not null;

    /// <summary>One boss, by its unit kind.</summary>
    /// <param name="CameraID">The camera that frames its fight.</param>
    /// <param name="VisualAttackDistance">How far in front of it its attack is seen to land, and its coins fall.</param>
    public sealed record BossData(int UnitID, int CameraID, float VisualAttackDistance = 10, float AttackReachTime = 0.1f);
}
