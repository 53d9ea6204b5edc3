using Modules.MergeMechanic.Rooms;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using UAds;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Offers;

/// <summary>On the entity of the screen that holds the get-unit offer.</summary>
public record struct GetUnitButtonRef(GetUnitButton View);

/// <summary>Offers a unit for an advert. The offer's system chooses the unit, grants it and switches the button.</summary>
public sealed class GetUnitButton : RewardedOfferButton
{
    /// <summary>How far to either side of the button's middle the shine starts and ends.</summary>
    public const float BlickReach = 500;

    private const float BlickSeconds = 0.3f;

    public required string PlacementRewarded { get; init; }
    public required string PlacementInter { get; init; }

    /// <summary>The stripe of light that crosses the button.</summary>
    public required Frame Blick { get; init; }
    public required SceneObject StarsRoot { get; init; }

    /// <summary>The star of each tier.</summary>
    public required IReadOnlyList<Sprite> StarGrades { get; init; }
    public required IReadOnlyList<Image> StarImages { get; init; }
    public required TwoStateImage ButtonImage { get; init; }
    public required RewardLoadingPanel RewardLoadingPanel { get; init; }

    /// <summary>Whether the offer can be taken.</summary>
    public bool Active { get; private set; }

    /// <summary>Keeps the offer off until its screen is shown again.</summary>
    public bool Used { get; set; }

    public override void Init(World world, Entity screen)
    {
        base.Init(world, screen);
        SwitchButtonState(false);
        screen.Set(new GetUnitButtonRef(this));
    }

    public void OnShow()
    {
        Used = false;
        Object.SetActive(true);
        SwitchButtonState(false);
    }

    public void SwitchButtonState(bool state)
    {
        Active = state;
        StarsRoot.SetActive(state);
        ButtonImage.Switch(state);
        RewardLoadingPanel.SwitchState(isLoading: !state && !UAdsFacade.RewardedAvailable);
    }

    public void SetStarsCount(int level) => StarImages.ShowLevel(StarGrades, level);

    public void DoBlick()
    {
        Blick.AnchorOffset = Blick.AnchorOffset with { X = -BlickReach };
        Blick.SlideXTo(BlickReach, BlickSeconds);
    }

    public override void OnButtonClick()
    {
        if (!UAdsFacade.RewardedAvailable && !UAdsFacade.InterstitialAvailable)
            RewardLoadingPanel.ShowLoadingCaption();
        if (Active)
            UAdsFacade.ShowRewarded(PlacementRewarded, OnRewardedWatched, PlacementInter);
        SoundManager.Play(Sounds.ClickButtons);
    }

    protected override void OnScreenShown() => OnShow();

    private void OnRewardedWatched()
    {
        ForgetLosses();
        World.Send<GetUnitRewardedSignal>();
    }
}
