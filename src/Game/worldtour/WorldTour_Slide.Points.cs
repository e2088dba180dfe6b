/*
 * Keeps the point slots and the reward chest in step with pointsGained. SetPointsAndGifts takes
 * the tiers from a reply and clears the first-time flags of tiers already reached; for an open
 * country it has to run after ActivateCurrentTour, which sets them, and before
 * UpdatePointsCounter. UpdatePointsCounter then fills the new slots and hands the reached tier to
 * CelebrateTier, which swaps the chest and plays the one-time animation if that tier's flag is
 * still set.
 */
using Engine.Scene;
using Engine.Tweening;
using Kelvo;

// The country's points: the slots that fill, the chest tier they reach and its celebration, once per tier and country.
public sealed partial class WorldTour_Slide
{
    public const float EffectTurnDegrees = 1000f;

    public void SetPointsAndGifts(CountryTourReply read, int points)
    {
        if (!read.hasRewards) return;
        countryGiftTiers.Clear();
        countryGiftTiers.AddRange(read.countryTiers);
        for (var i = 0; i < shownChestTiers.Length && i < countryGiftTiers.Count; i++) shownChestTiers[i].Sprite = ChestSprite(countryGiftTiers[i].giftRarity);
        // The last match wins, so the tiers are expected in rising order of minPoints. Below the
        // lowest, currentGiftTier keeps its earlier value.
        foreach (var (minPoints, giftRarity) in countryGiftTiers)
            if (minPoints <= points) currentGiftTier = giftRarity;
        // Tiers the points reach already were celebrated on an earlier visit; only a tier reached while this page is open is.
        var reached = TierReachedBy(points) ?? -1;
        if (reached >= 0) firstTimeCommon = false;
        if (reached >= 1) firstTimeUnCommon = false;
        if (reached >= 2) firstTimeRare = false;
        grandPrizeTier = read.grandPrizeRarity;
        var sprite = ChestSprite(grandPrizeTier);
        if (grandPrizeSetup is not null) grandPrizeSetup.chestSprite.Sprite = sprite;
        grandPrizeHolderImage.Sprite = sprite;
    }

    public void UpdatePointsCounter(bool instantlyUpdate)
    {
        pointsLabel.Text = pointsGained.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (pointsGained < 1) return;
        var last = Math.Min(pointsGained, pointImagesHolder.Count) - 1;
        // currentPoints is the total already shown. Going from 3 to 6 points with at least 6 slots
        // tweens slots 3, 4 and 5 after 0.1, 0.2 and 0.3 seconds; points beyond the slots have no
        // image to fill.
        for (var slot = currentPoints; slot <= last; slot++)
        {
            var point = pointImagesHolder[slot].Transform;
            if (instantlyUpdate)
            {
                point.LocalScale = System.Numerics.Vector3.One;
                continue;
            }
            if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.reportPointsAddedOnField.Play();
            var delay = slot == last ? 0.3f : slot == last - 1 ? 0.2f : 0.1f;
            point.TweenScaleY(1f, 0.2f).SetEase(Ease.InOutQuad).SetDelay(delay).SetTarget(this);
        }
        if (TierReachedBy(pointsGained) is { } tier) CelebrateTier(tier);
        currentPoints = pointsGained;
    }

    /// <summary>The index of the chest tier the points reach, or null below the lowest; tiers the reply lacks are never reached.</summary>
    private int? TierReachedBy(int points)
    {
        int? reached = null;
        // Stops at three, the number of effects CelebrateTier can index.
        for (var i = 0; i < 3 && i < countryGiftTiers.Count; i++)
            if (points >= countryGiftTiers[i].minPoints) reached = i;
        return reached;
    }

    private void CelebrateTier(int tier)
    {
        currentGiftTier = countryGiftTiers[tier].giftRarity;
        noRewardChest.SetActive(false);
        rewardChestImg.Owner.SetActive(true);
        rewardChestImg.Sprite = ChestSprite(currentGiftTier);
        SceneObject[] effects = [commonChestEffect, unCommonChestEffect, rareChestEffect];
        for (var i = 0; i < tier; i++) effects[i].SetActive(false);
        // A ref to the field itself, so clearing firstTime below clears that tier's own flag.
        ref var firstTime = ref tier == 0 ? ref firstTimeCommon : ref tier == 1 ? ref firstTimeUnCommon : ref firstTimeRare;
        if (firstTime)
        {
            if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.preMatchPlayersGetPlacedOnField.Play();
            firstTime = false;
            RewardChestAnimation();
        }
        Turn(effects[tier], 60f);
    }

    public void RewardChestAnimation()
    {
        // The bounds are fixed and don't come from countryGiftTiers: 18 points and up take the
        // rare effect, 13 to 17 the uncommon one, and fewer the common one.
        if (pointsGained > 17) Turn(rcRareEffect, 120f);
        else if (pointsGained > 12) Turn(rcUnCommonEffect, 120f);
        else rcCommonEffect.SetActive(true);
        var chest = rewardChestImg.Transform;
        chest.TweenScale(1.3f, 0.2f).SetEase(Ease.OutExpo).SetTarget(this);
        chest.TweenScale(1f, 0.1f).SetEase(Ease.OutExpo).SetDelay(0.19f).SetTarget(this);
    }

    /// <summary>Shown and turning about its depth axis, back and forth without end.</summary>
    private void Turn(SceneObject effect, float seconds)
    {
        effect.SetActive(true);
        // The tween targets the transform so that this check can find it; without the check,
        // repeated point updates would start further endless turns on the same effect.
        if (Tweens.IsTweening(effect.Transform)) return;
        effect.Transform.TweenLocalRotation(new System.Numerics.Vector3(0f, 0f, EffectTurnDegrees), seconds).SetLoops(-1, LoopType.Yoyo).SetTarget(effect.Transform);
    }
}
