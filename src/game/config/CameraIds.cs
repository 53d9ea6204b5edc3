namespace Modules.Zephrin.Config;

/// <summary>The virtual cameras of the game scene.</summary>
public static class CameraIds
{
    public const int Merge = 0;
    public const int Battle = 1;
    public const int BattleHigh = 2;
    public const int BattleDiorama = 3;
    public const int Boss = 4;
    public const int Barracks = 5;
}
