using Zephrin.Engine.Animation;
using Zephrin.Engine.Cameras;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>The free and the paid chest, each with the camera that shows it on the lootbox screen.</summary>
public record struct LootboxRoom(Camera Camera, Animator Animator, Camera PaidCamera, Animator PaidAnimator)
{
    public const string DoOpen = "DoOpen";
    public const string DoHide = "DoHide";
    public const string DoRepeat = "DoRepeat";
}

public record struct LootBoxOpenButtonView(LootboxOpenButton View);

public record struct LootboxPanelView(LootboxPanel View);

public record struct LootboxRewardPanelView(LootboxRewardPanel View);

/// <summary>On the entity of a screen that is shown.</summary>
public struct IsOpenTag;

public struct InitLootboxPanelViewTag;

public struct UpdateLootboxPanelViewTag;

public struct OpenLootboxWindowSignal;

public struct CloseLootboxWindowSignal;

/// <summary>The reward cards have been put away.</summary>
public struct CloseLootboxRewardScreenSignal;

/// <summary>Once its wait is over, the screen shows the boxes that are left.</summary>
public struct UpdateLootboxUIStateTag;

/// <summary>Once its wait is over, boxes can be opened again.</summary>
public struct SwitchLootboxButtonStateTag;
