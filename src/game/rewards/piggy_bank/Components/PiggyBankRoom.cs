using Zephrin.Engine.Animation;
using Zephrin.Engine.Cameras;

namespace Modules.Zephrin.PiggyBank;

/// <summary>The bank: its balance, its model and the camera that films it while its screen is open.</summary>
public record struct PiggyBankRoom(Camera Camera, Animator Animator, int CurrentAmount = 0, int MaxAmount = 0)
{
    public readonly bool IsFull => CurrentAmount >= MaxAmount;
}

/// <summary>On the room while the bank shakes, for so many more seconds.</summary>
public record struct PiggyBankShakeAnim(float Duration);

/// <summary>The bank has become full and wants to show itself; with a <see cref="DisableTag"/> it has done so.</summary>
public struct ShowPiggyBankFullPanelViewTag;

/// <summary>The parameters of the bank's animator, and the state that it rests in.</summary>
public static class PiggyBankAnimation
{
    public const string DoAnim = "DoAnim";
    public const string ResetState = "ResetState";
    public const string Restore = "Restore";
    public const string Money = "Money";
    public const string Full = "Full";
    public const string DoBreak = "DoBreak";
}
