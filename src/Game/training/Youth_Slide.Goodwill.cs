/*
 * Plays the goodwill stage after a youth pull and handles the claim of a full bar.
 * PostPullAnimation is the way in: with nothing gained it reloads the page, otherwise GainGoodwill
 * swaps the cards for the goodwill view and slides in a banner, CountUp flies the number to the
 * bar and runs the figure up, and AfterCountUp picks the tutorial page, a plain reload or the
 * unlocked chest. Each stage is started by a delay or tween completion of the one before. They
 * share goodwillAmount, goodwillMax and gainedGoodwillAmount, the last of which ShowPull sets from
 * the pull's reply.
 */
using Kelvo;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using System.Numerics;

/// <summary>After a reveal: the goodwill earned flies into the bar and counts up; a full bar unlocks the chest, claimed through the reward dialog.</summary>
public sealed partial class Youth_Slide
{
    public const string ClaimPath = "player/claim-youth-goodwill";
    public const string ClaimTerm = "Misc/Buttons/Claim";
    /// <summary>
    /// The banner starts fading at 1 s and needs 0.3 s, so at 1.1 s the flying number takes off
    /// while the banner is still going out.
    /// </summary>
    public const float BannerSeconds = 1.1f;
    public const float CountUpSeconds = 1f;
    public const float ReloadAfterGain = 1f;
    public const float ReloadAfterUnlock = 3f;

    /// <summary>
    /// goodwillAmount is the figure before the gain; the count-up and the unlock test both add
    /// gainedGoodwillAmount to it themselves.
    /// </summary>
    public int goodwillAmount, goodwillMax, gainedGoodwillAmount;

    public CanvasGroup goodwillGainBannerHolder = null!;
    public Label goodwillGainTextLabel = null!, goodwillGainTextNumberLabel = null!, gainNumberEffectObject = null!;
    public SceneObject rewardUnlockEffect = null!;

    /// <summary>The bar's figure while the count-up runs: rounded half to even, held at the maximum.</summary>
    public static int? CountedGoodwill(float value, int max)
    {
        // With a maximum of 50, 48.5 shows 48 and 50.5 still shows 50, while 50.6 rounds to 51 and
        // gives null.
        var shown = (int)MathF.Round(value, MidpointRounding.ToEven);
        return shown <= max ? shown : null;
    }

    public void PostPullAnimation()
    {
        if (gainedGoodwillAmount == 0)
        {
            PageManager.Instance.ReloadPage();
            return;
        }
        // The stamps hang on the slide's Owner, not on playerCardsHolder, so hiding the cards in
        // GainGoodwill would leave them on screen.
        foreach (var stamp in new[] { player1Sold, player2Sold, player3Sold }) stamp?.Destroy();
        GainGoodwill();
    }

    public void GainGoodwill()
    {
        var banner = goodwillGainBannerHolder;
        // Position and alpha are reset before the tweens start, so the banner enters from the left
        // and from invisible.
        banner.Transform.LocalPosition = banner.Transform.LocalPosition with { X = -130f };
        banner.Alpha = 0f;
        fadeBackground.SetActive(false);
        playerCardsHolder.SetActive(false);
        sellButtonHolder.SetActive(false);
        buttonContinue.Owner.SetActive(false);
        if (welcomeMode)
        {
            UpdateGoodwillStats(0, 50, 5, false);
            foreach (var part in new[] { frameNoHeader, header, backgroundTier1 })
            {
                part.Owner.SetActive(true);
                part.Alpha = 1f;
                part.Transform.LocalPosition = part.Transform.LocalPosition with { X = 0f };
            }
            prePullOverlay.SetActive(true);
            frameNoHeader.Transform.TweenScale(1f, 0.1f).SetDelay(0.1f).SetTarget(this);
            backgroundTier1.Transform.TweenScale(1f, 0.1f).SetDelay(0.1f).SetTarget(this);
            // The slider counts tiers from one while tierChosen counts from zero; without tiers it
            // is left alone.
            if (tiers.Count > 0) sliderForQuality.Value = tierChosen + 1;
        }
        else prePullOverlay.SetActive(true);
        goodwillHolder.SetActive(true);
        buttonPullPaid.Owner.SetActive(false);
        freeInLabel.Owner.SetActive(false);
        freeInDaysLabel.Owner.SetActive(false);
        goodwillGainTextLabel.Text = T(GoodwillTerm);
        goodwillGainTextNumberLabel.Text = " + " + gainedGoodwillAmount;
        banner.Owner.SetActive(true);
        banner.Transform.TweenLocalPositionX(496.5f, 0.5f).SetEase(Ease.OutQuint).SetTarget(this);
        banner.TweenAlpha(1f, 0.5f).SetEase(Ease.OutQuint).SetTarget(this);
        banner.TweenAlpha(0f, 0.3f).SetDelay(1f).SetTarget(this);
        Tweens.DelayedCall(BannerSeconds, CountUp).SetTarget(this);
    }

    private void CountUp()
    {
        var flying = gainNumberEffectObject;
        flying.Owner.SetActive(true);
        flying.Transform.Position = goodwillGainTextNumberLabel.Transform.Position;
        flying.Text = " + " + gainedGoodwillAmount;
        flying.Transform.TweenScale(0.4f, 0.2f).SetDelay(0.2f).SetTarget(this);
        flying.Transform.TweenPosition(goodwillLabel.Transform.Position, 0.5f).SetEase(Ease.OutCubic).SetTarget(this).OnComplete(() =>
        {
            flying.Owner.SetActive(false);
            // Copied once so that every step of the count-up is held to the same maximum.
            var max = goodwillMax;
            Tweens.Value(goodwillAmount, goodwillAmount + gainedGoodwillAmount, CountUpSeconds, value =>
            {
                // A null leaves the last figure standing: 48 + 5 with a maximum of 50 climbs to 50
                // and stays there until the tween ends.
                if (CountedGoodwill(value, max) is { } shown) goodwillLabel.Text = GoodwillText(shown, max);
            }).SetTarget(this).OnComplete(AfterCountUp);
        });
    }

    private void AfterCountUp()
    {
        if (welcomeMode)
        {
            _liftedTopBar = false;
            PageManager.Instance.topAppBar?.LiftTopBarDown(() => PageManager.Instance.topAppBar?.ActivateTutorialArrow());
            Tweens.DelayedCall(0.2f, () =>
            {
                PageManager.Instance.ShowPage(PageState.Page_Youth, PageOptions.GetSetInstance(ShowTierZeroOption, 1), false, 0);
                CheckTutorialEnd();
            }).SetTarget(PageManager.Instance);
            // The delayed page change is bound to PageManager instead of this slide, so the
            // Tweens.Kill(this) in OnDestroy does not cancel it.
            return;
        }
        // With 45 in the bar and a maximum of 50, a gain of 4 only reloads the page, while a gain
        // of 5 unlocks the chest.
        if (goodwillAmount + gainedGoodwillAmount < goodwillMax)
        {
            Tweens.DelayedCall(ReloadAfterGain, PageManager.Instance.ReloadPage).SetTarget(this);
            return;
        }
        rewardUnlockEffect.SetActive(true);
        goodwillClaimButton.Owner.SetActive(true);
        ActivateClaimButton();
        Sounds.youthCardsAwesome.Play();
        if (goodwillConfettiController is { isEmitting: false } confetti)
        {
            goodwillConfettiHolder.SetActive(true);
            confetti.StartEmission();
        }
        Tweens.DelayedCall(ReloadAfterUnlock, PageManager.Instance.ReloadPage).SetTarget(this);
    }

    public static void CheckTutorialEnd()
    {
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.YOUTH_ARROW)) TutorialProgress.MarkEventAsCompleted(TutorialEvent.YOUTH_ARROW);
    }

    public void ActivateClaimButton()
    {
        goodwillClaimButton.SetLabel(T(ClaimTerm));
        // Assigned rather than added, so calling this again replaces the handler and one click
        // still sends one claim.
        goodwillClaimButton.ButtonClick = () =>
        {
            // Locked before the request goes out, so a second click cannot post the claim twice.
            goodwillClaimButton.IsInteractable = false;
            ShowLoadingOverlay(true);
            APICallManager.Instance.Post(new Dictionary<string, string>(), ClaimPath, OnClaimRewardSuccess, _ => HideLoadingOverlay());
        };
    }

    /// <summary>A refused claim reloads the page rather than showing its error as a reward.</summary>
    public void OnClaimRewardSuccess(ApiReply reply)
    {
        HideLoadingOverlay();
        if (reply.HasErrorKey)
        {
            PageManager.Instance.ReloadPage();
            return;
        }
        ConfigManager.Instance!.modalConfig.PopRewardModal(reply.Whole, false, 0, RarityConfig.Rarity.COMMON);
        // The reload waits for the reward dialog to be closed; reloading at once would refresh the
        // page underneath it.
        Modal.Instance.OnHide = PageManager.Instance.ReloadPage;
    }
}
