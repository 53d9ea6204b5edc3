namespace Modules.SoundService;

/// <summary>Takes the clip events of a unit's victory jump, which is silent.</summary>
public sealed class UnitWinJumpSound : Script
{
    public void UnitJump()
    {
    }

    public void TechJump()
    {
    }

    public void TechUnitLand()
    {
    }
}
