/*
 * Plays the points gained since the last visit as a chain of tweens and delayed calls.
 * GainGoodwill slides the banner in and schedules FlyTheGain, which sends a copy of the number to
 * the points label; its arrival starts CountTheGain, and the end of that count runs GainCounted.
 * The steps share worldtourPointDifference, tourBonusPoints and the totals, which therefore have
 * to be set before the start and left alone until GainCounted closes the books.
 */
using Kelvo;
using System.Globalization;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

// The points gained since the last visit: a banner names the result, the gain flies to the points, and they count up.
public sealed partial class WorldTourNew_Slide
{
    public const string VictoryPointsTerm = "Tournaments/Victory points";
    public const string DrawPointsTerm = "Tournaments/Draw points";
    public const string CountryBonusTerm = "Tournaments/Country bonus points";
    public const float BannerStartX = -130f, BannerEndX = 496.5f;
    /// <summary>
    /// The banner is in at 0.5 s, holds until 1.5 and is gone at 1.8; the flight runs from 1.3 to
    /// 1.8, so both end together, and the count ends at 2.1. Changing one value shifts that
    /// overlap.
    /// </summary>
    public const float BannerSeconds = 0.5f, BannerHoldSeconds = 1f, BannerOutSeconds = 0.3f, FlyAfter = 1.3f;
    public const float FlashSeconds = 0.2f, FlySeconds = 0.5f, CountSeconds = 0.3f, TravelAfterGain = 0.5f;

    /// <summary>From the banner's start to the points' last count.</summary>
    public const float GainSeconds = FlyAfter + FlySeconds + CountSeconds;

    public SceneObject gainHolder = null!;
    public CanvasGroup gainBanner = null!;
    public Label gainText = null!, gainNumber = null!, gainMovingNumber = null!;
    public Image? fadeBG;

    /// <summary>The banner's text for the last outcome: the points it won, and on a completed tour the country bonus.</summary>
    public string GainBannerText(string current)
    {
        string Term(string term, int amount) => LocalizeHelper.Get(term).Replace("[amount]", amount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var text = stringLastMatchOutcome switch
        {
            "win" => Term(VictoryPointsTerm, worldtourPointDifference),
            "draw" => Term(DrawPointsTerm, worldtourPointDifference),
            "loss" when TourIsComplete && tourBonusPoints != 0 => Term(CountryBonusTerm, tourBonusPoints),
            _ => current,
        };
        // A loss is left out because the switch has already used the bonus as its whole text; a
        // win or draw gets it as a second line.
        if (TourIsComplete && stringLastMatchOutcome != "loss" && tourBonusPoints != 0) text += "<br>" + Term(CountryBonusTerm, tourBonusPoints);
        return text;
    }

    private void GainGoodwill()
    {
        var banner = gainBanner.Transform;
        banner.LocalPosition = banner.LocalPosition with { X = BannerStartX };
        gainBanner.Alpha = 0f;
        gainHolder.SetActive(true);
        gainBanner.Owner.SetActive(true);
        gainText.Text = GainBannerText(gainText.Text);
        gainNumber.Text = " +" + worldtourPointDifference.ToString(CultureInfo.InvariantCulture);
        banner.TweenLocalPositionX(BannerEndX, BannerSeconds).SetEase(Ease.OutQuint).SetTarget(this);
        Tweens.Value(0f, 1f, BannerSeconds, a => gainBanner.Alpha = a).SetEase(Ease.OutQuint).SetTarget(this)
            .OnComplete(() => Tweens.Value(1f, 0f, BannerOutSeconds, a => gainBanner.Alpha = a).SetDelay(BannerHoldSeconds).SetTarget(this));
        Tweens.DelayedCall(FlyAfter, FlyTheGain).SetTarget(this);
    }

    private void FlyTheGain()
    {
        Tweens.Value(150f, 0f, FlashSeconds, v =>
        {
            // The flash starts at alpha 150 of 255 and falls to 0 in whole steps, rounded up.
            if (fadeBG is not null) fadeBG.Color = new Color(1f, 1f, 1f, MathF.Ceiling(v) / 255f);
        }).SetTarget(this);
        var moving = gainMovingNumber.Transform;
        moving.Position = gainNumber.Transform.Position;
        moving.LocalRotation = gainNumber.Transform.LocalRotation;
        gainMovingNumber.Text = " +" + worldtourPointDifference.ToString(CultureInfo.InvariantCulture);
        gainMovingNumber.Owner.SetActive(true);
        moving.TweenScale(0.4f, FlashSeconds).SetDelay(FlashSeconds).SetTarget(this);
        moving.TweenPosition(pointsLabel.Transform, FlySeconds).SetEase(Ease.OutCubic).SetTarget(this).OnComplete(CountTheGain);
    }

    private void CountTheGain()
    {
        gainMovingNumber.Owner.SetActive(false);
        // The old season score is worked back from the new one: a score of 120 after a gain of 30
        // counts from 90 to 120.
        var seasonFrom = PointsSeason - worldtourPointDifference;
        Tweens.Value(seasonFrom, PointsSeason, CountSeconds, v => SetSeasonScore((int)MathF.Floor(v))).SetTarget(this);
        Tweens.Value(intWorldTourPointsAtLastVisit, pointsTotal + tourBonusPoints, CountSeconds, v => SetPointsLabel((int)MathF.Floor(v))).SetTarget(this)
            .OnComplete(GainCounted);
    }

    /// <summary>
    /// The bonus is cleared after the count has used it, and the last-visit total moves up so the
    /// same gain is not counted again. A finished tour goes on to the travel screen after 0.5 s,
    /// unless a reward still waits to be claimed.
    /// </summary>
    private void GainCounted()
    {
        gainHolder.SetActive(false);
        tourBonusPoints = 0;
        intWorldTourPointsAtLastVisit = pointsTotal;
        if (showLevelUpModal) ShowLevelUpTierModal();
        if (TourIsComplete && !UserCanClaimReward) Tweens.DelayedCall(TravelAfterGain, SetupTravelScreen).SetTarget(this);
    }
}
