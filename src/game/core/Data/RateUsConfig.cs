namespace Modules.Zephrin.Core;

/// <summary>When the player is asked for a rating.</summary>
/// <param name="ShowFromLevel">The first level, counted from 1, after whose win the prompt may come.</param>
/// <param name="OnDeclineWaitSec">Seconds for which it stays away after a decline.</param>
public sealed record RateUsConfig(int ShowFromLevel, int OnDeclineWaitSec);
