/*
 * Plays one match effect from slide-in to slide-out. ShowMatchEffect resets the holders, fills
 * them with an icon, whistle, arrows or cards, and calls StartEffect, which tweens them in and
 * schedules both the arrival step and EndEffect. Content has to be in place before StartEffect,
 * since it moves only the cards already held in the two spawned-card fields. Cards are created
 * without a parent, so destroying the pop-up does not take them along and they are destroyed
 * explicitly. Motions and timed steps carry this component as their tween target, which lets one
 * Kill stop them together; the delayed announcer is the exception.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;

/// <summary>
/// The pop-up of one match effect: its icon slides in, the player concerned shows on a tilted card and,
/// without 3D clips, the crowd or the referee is heard; it leaves by itself when its time is up.
/// </summary>
public partial class MatchEffectsPresenter : Component
{
    /// <summary>Card positions are in card units: one is this many reference pixels, so a card in at ±6.65 keeps its edge on screen.</summary>
    public const float CardUnit = 50f;

    /// <summary>
    /// Resting places of the holders, in pixels from the middle. Holders are 320 wide, so at 170
    /// their inner edges stop 10 short of the centre, leaving a gap of 20 between left and right.
    /// </summary>
    private const float HolderOut = 650f;
    private const float HolderIn = 170f;
    /// <summary>
    /// In card units: 6.65 × 50 puts the card's centre 332.5 pixels from the middle, and 14 × 50
    /// parks it 700 pixels out.
    /// </summary>
    private const float CardIn = 6.65f;
    private const float CardOut = 14f;
    private const float CardY = -3.35f;
    private const float AnnouncerDelay = 3f;
    /// <summary>
    /// Counted from the arrival, so with the default 0.25 s slide-in the cards and arrows start to
    /// move 0.5 s after the effect began.
    /// </summary>
    private const float SubMotionDelay = 0.25f;
    private const float SubMotionSeconds = 1.5f;
    private const float ArrowFadeSeconds = 0.2f;
    private const float SubCardScale = 0.5f;
    private const float SubOutScale = 0.4f;
    private const float SubInScale = 0.6f;
    /// <summary>
    /// In card units: 0.35 × 50 moves a card 17.5 pixels. Both cards go right, the left one from
    /// -332.5 to -315 and the right one from 332.5 to 350.
    /// </summary>
    private const float SubCardShift = 0.35f;
    private const float SubOutAlpha = 0.3f;
    private const float PreviewSeconds = 3f;
    private const int PenaltyMissTake = 3;
    private static readonly Vector2 DownArrowAt = new(20, 40);
    private static readonly Vector2 UpArrowAt = new(-20, -40);
    private const float ArrowTravel = 20f;

    public RectTransform leftHolder = null!, centerHolder = null!, rightHolder = null!;
    public CanvasGroup effectPanelCanvasGroup = null!;
    public Image leftImageComponent = null!, centerImageComponent = null!, rightImageComponent = null!;
    public Sprite? spriteGoal, spritePenaltyGiven, spritePenaltyMiss, spriteInjury, spriteTactics, spriteCardYellow, spriteCardYellowRed, spriteCardRed;
    public Template? animatedWhistle, subArrowDown, subArrowUp, animatedPlayerCard;

    /// <summary>
    /// Whole time of the effect in seconds, set by ShowMatchEffect before StartEffect works out the
    /// stay from it.
    /// </summary>
    public float totalAnimationLength;
    public float animationInTime = 0.25f;
    public float animationOutTime = 0.25f;
    public Ease animationInEaseType = Ease.OutBack;
    public Ease animationOutEaseType = Ease.InBack;

    /// <summary>
    /// The card currently on each side, or null. SpawnCard destroys the one it replaces, so a side
    /// never holds two.
    /// </summary>
    public MatchEffectAnimatedPlayerCard? spawnedAnimatedPlayerCardLeft, spawnedAnimatedPlayerCardRight;
    /// <summary>
    /// When set, EndEffect calls this after the slide-out instead of destroying the cards, so the
    /// handler takes over the clean-up.
    /// </summary>
    public Action? onEffectEnd;
    public bool effectIsEnding;
    public AnimationType activeEffectType;
    public bool _clipsEnabled;
    public MatchPlayer? dummy;

    private SceneObject? _downArrow, _upArrow;

    public void ShowMatchEffect(MatchEffect effect, float timeDurationInSeconds, MatchPlayer? p1, MatchPlayer? p2, bool matchHasEnded, bool clipsEnabled)
    {
        _clipsEnabled = clipsEnabled;
        // Comes before the early return below, so a skipped effect leaves the panel parked and
        // transparent.
        ResetHolders();
        totalAnimationLength = timeDurationInSeconds;
        // After the final whistle only REFBLOW and HALFTIME still play. Other effects stop here,
        // with nothing shown and no end scheduled.
        if (matchHasEnded && effect is not (MatchEffect.REFBLOW or MatchEffect.HALFTIME)) return;
        // Null without a SoundManager; the sounds?. calls in the arrival steps then do nothing and
        // the visuals play on.
        var sounds = SoundManager.IsInstantiated ? SoundManager.Instance.soundConfig : null;
        var clipsOff = !clipsEnabled;
        switch (effect)
        {
            case MatchEffect.GOAL:
                SingleCard(spriteGoal, p1, MatchEffectAnimatedPlayerCard.PlayerAnimation.GOAL, () => { if (clipsOff) sounds?.matchGoalCheering.Play(); });
                return;
            case MatchEffect.PENALTYGIVEN:
                Icon(leftImageComponent, spritePenaltyGiven);
                // The icon sits on the left and the whistle takes the right holder, where the
                // other SIDES effects show a card or an arrow.
                Place(animatedWhistle, rightHolder);
                StartEffect(AnimationType.SIDES, () =>
                {
                    if (!clipsOff) return;
                    sounds?.matchPenaltyGiven.Play();
                    sounds?.matchHalfTimeWhistle.Play();
                });
                return;
            case MatchEffect.PENALTYMISS:
                SingleCard(spritePenaltyMiss, p1, MatchEffectAnimatedPlayerCard.PlayerAnimation.PENALTY_MISS,
                    () => { if (clipsOff) sounds?.matchSavedChance2.Play(PenaltyMissTake); });
                return;
            case MatchEffect.INJURY:
                SingleCard(spriteInjury, p1, MatchEffectAnimatedPlayerCard.PlayerAnimation.NO_ANIMATION, () => ClapThenAnnounce(clipsOff));
                return;
            case MatchEffect.YELLOW:
                SingleCard(spriteCardYellow, p1, MatchEffectAnimatedPlayerCard.PlayerAnimation.YELLOW_CARD, () => Boo(clipsOff));
                return;
            case MatchEffect.YELLOWRED:
                SingleCard(spriteCardYellowRed, p1, MatchEffectAnimatedPlayerCard.PlayerAnimation.RED_CARD, () => Boo(clipsOff));
                return;
            case MatchEffect.RED:
                SingleCard(spriteCardRed, p1, MatchEffectAnimatedPlayerCard.PlayerAnimation.RED_CARD, () => Boo(clipsOff));
                return;
            case MatchEffect.SUBSTITUTION:
                Substitution(p1, p2, clipsOff);
                return;
            case MatchEffect.REFBLOW:
                Place(animatedWhistle, centerHolder);
                StartEffect(AnimationType.CENTER, () => { if (clipsOff) sounds?.matchFullTimeWhistle.Play(); });
                return;
            case MatchEffect.HALFTIME:
                Place(animatedWhistle, centerHolder);
                StartEffect(AnimationType.CENTER, () => { if (clipsOff) sounds?.matchHalfTimeWhistle.Play(); });
                return;
            case MatchEffect.TACTICSCHANGE:
                Icon(centerImageComponent, spriteTactics);
                StartEffect(AnimationType.CENTER, () => { });
                return;
        }
    }

    /// <summary>The normal slide-out, once, and only on the Match Center page.</summary>
    public void EndEffect()
    {
        // Both the timer and outside callers can get here; the flag keeps a second call from
        // starting the slide-out again. StartEffect clears it for the next effect.
        if (effectIsEnding) return;
        effectIsEnding = true;
        if (!OnMatchCenter()) return;
        if (activeEffectType == AnimationType.CENTER)
        {
            // The centre holder starts at -650 and leaves to +650, so it crosses the screen from
            // left to right, while side holders go back the way they came.
            MoveHolder(centerHolder, HolderOut, animationOutTime, animationOutEaseType);
        }
        else
        {
            MoveCard(spawnedAnimatedPlayerCardLeft, -CardOut, animationOutTime);
            MoveCard(spawnedAnimatedPlayerCardRight, CardOut, animationOutTime);
            MoveHolder(leftHolder, -HolderOut, animationOutTime, animationInEaseType);
            MoveHolder(rightHolder, HolderOut, animationOutTime, animationInEaseType);
        }
        effectPanelCanvasGroup.TweenAlpha(0f, animationOutTime).SetTarget(this);
        // Waits as long as the slide-out takes, so the cards are not removed while still visible.
        After(animationOutTime, () =>
        {
            if (onEffectEnd is { } ended) ended();
            else DestroyAnimatedPlayerCards();
        });
    }

    /// <summary>
    /// Jumps to the end state without tweens and without calling onEffectEnd, so the caller must
    /// remove the pop-up itself, as MatchEffectPopUp does by calling Hide next.
    /// </summary>
    public void EndEffectInstant()
    {
        if (OnMatchCenter())
        {
            // Also cancels the pending arrival step and the timed EndEffect; left running, the
            // tweens would pull the holders back from the positions set below.
            Tweens.Kill(this);
            if (activeEffectType == AnimationType.CENTER)
            {
                SetX(centerHolder, HolderOut);
            }
            else
            {
                PlaceCard(spawnedAnimatedPlayerCardLeft, -CardOut);
                PlaceCard(spawnedAnimatedPlayerCardRight, CardOut);
                SetX(leftHolder, -HolderOut);
                SetX(rightHolder, HolderOut);
            }
            effectPanelCanvasGroup.Alpha = 0f;
        }
        // Runs on any page, because the cards are not children of this object and would otherwise
        // outlive the effect.
        DestroyAnimatedPlayerCards();
    }

    public void DestroyAnimatedPlayerCards()
    {
        DestroyCard(ref spawnedAnimatedPlayerCardLeft);
        DestroyCard(ref spawnedAnimatedPlayerCardRight);
    }

    /// <summary>
    /// Returns a reused presenter to its empty state, so repeated previews do not pile up whistles
    /// and arrows in the holders.
    /// </summary>
    public void ClearDummies()
    {
        DestroyAnimatedPlayerCards();
        ResetHolders();
        foreach (var image in (Image[])[leftImageComponent, centerImageComponent, rightImageComponent]) image.Owner.SetActive(false);
        // Whistles are recognised by their Animator and arrows by their CanvasGroup. The icon
        // nodes have neither and survive, which matters because the image fields point at them.
        // ToList takes a copy, as destroying children can change the list being walked.
        foreach (var holder in (RectTransform[])[leftHolder, centerHolder, rightHolder])
            foreach (var child in holder.Owner.Children.ToList())
                if (child.GetComponent<Animator>() is not null || child.GetComponent<CanvasGroup>() is not null) child.Destroy();
    }

    /// <summary>
    /// The previews run an effect by hand with dummy standing for both players, with clips off so
    /// that the sounds are heard.
    /// </summary>
    public void ShowGoalEffectTestTest() => Preview(MatchEffect.GOAL);
    public void ShowPenaltyGivenEffectTest() => Preview(MatchEffect.PENALTYGIVEN);
    public void ShowPenaltyMissEffectTest() => Preview(MatchEffect.PENALTYMISS);
    public void ShowInjuryEffectTest() => Preview(MatchEffect.INJURY);
    public void ShowYellowCardEffectTest() => Preview(MatchEffect.YELLOW);
    public void ShowRedCardEffectTest() => Preview(MatchEffect.RED);
    public void ShowYellowRedCardEffectTest() => Preview(MatchEffect.YELLOWRED);
    public void ShowWhistleEffectTest() => Preview(MatchEffect.REFBLOW);
    public void ShowSubCardEffectTest() => Preview(MatchEffect.SUBSTITUTION);
    public void ShowChangeTacticsEffectTest() => Preview(MatchEffect.TACTICSCHANGE);

    protected override void OnDestroy()
    {
        // Stops the tweens before the cards go, so that none keeps writing to a destroyed card or
        // holder.
        Tweens.Kill(this);
        DestroyAnimatedPlayerCards();
    }

    /// <summary>
    /// Clears first because, unlike the match pop-up, which gets a new presenter per effect,
    /// previews reuse this one.
    /// </summary>
    private void Preview(MatchEffect effect)
    {
        ClearDummies();
        ShowMatchEffect(effect, PreviewSeconds, dummy, dummy, false, false);
    }

    private void SingleCard(Sprite? icon, MatchPlayer? player, MatchEffectAnimatedPlayerCard.PlayerAnimation pose, Action onArrived)
    {
        Icon(leftImageComponent, icon);
        // Clears both sides: SpawnCard replaces only the right card, so a left one from an earlier
        // substitution would otherwise slide in too.
        DestroyAnimatedPlayerCards();
        SpawnCard(player, Alignment.RIGHT, pose);
        StartEffect(AnimationType.SIDES, onArrived);
    }

    /// <summary>
    /// Player going off on the left with the down arrow, player coming on at the right with the up
    /// arrow. No icon is set, so the holders carry just the arrows.
    /// </summary>
    private void Substitution(MatchPlayer? playerOff, MatchPlayer? playerOn, bool clipsOff)
    {
        DestroyAnimatedPlayerCards();
        var left = SpawnCard(playerOff, Alignment.LEFT, MatchEffectAnimatedPlayerCard.PlayerAnimation.NO_ANIMATION);
        var right = SpawnCard(playerOn, Alignment.RIGHT, MatchEffectAnimatedPlayerCard.PlayerAnimation.NO_ANIMATION);
        // Halves the cards before they slide in; the later motion then takes the left to 0.4 and
        // the right to 0.6. A card that could not be spawned is null and skipped.
        foreach (var card in (MatchEffectAnimatedPlayerCard?[])[left, right])
            if (card is not null) card.cardAnchor.LocalScale = new Vector3(SubCardScale);
        _downArrow = Arrow(subArrowDown, leftHolder, DownArrowAt);
        _upArrow = Arrow(subArrowUp, rightHolder, UpArrowAt);
        StartEffect(AnimationType.SIDES, () =>
        {
            ClapThenAnnounce(clipsOff);
            // Waits until the slide-in is over. SubCardMotion reads the card's X to work out its
            // goal, and a reading taken mid-slide would give the wrong end point.
            After(SubMotionDelay, () =>
            {
                SubCardMotion(left, SubOutScale, SubOutAlpha);
                SubCardMotion(right, SubInScale, 1f);
                ArrowMotion(_downArrow, -ArrowTravel);
                ArrowMotion(_upArrow, ArrowTravel);
            });
        });
    }

    private void SubCardMotion(MatchEffectAnimatedPlayerCard? card, float scale, float alpha)
    {
        // The step runs later than the spawn, so the card may have been destroyed in between.
        if (card is null || card.IsDestroyed) return;
        var anchor = (RectTransform)card.cardAnchor;
        Tweens.To(() => anchor.LocalScale, s => anchor.LocalScale = s, new Vector3(scale), SubMotionSeconds).SetEase(Ease.InOutQuad).SetTarget(this);
        Tweens.To(() => anchor.AnchoredPosition.X, x => anchor.AnchoredPosition = anchor.AnchoredPosition with { X = x },
            anchor.AnchoredPosition.X + SubCardShift * CardUnit, SubMotionSeconds).SetEase(Ease.InOutQuad).SetTarget(this);
        // Only the card going off gets an alpha below 1 (0.3); the other is passed 1 and needs no
        // fade.
        if (alpha < 1f) card.canvasGroup.TweenAlpha(alpha, SubMotionSeconds).SetEase(Ease.InOutQuad).SetTarget(this);
    }

    /// <summary>
    /// y is the position to reach, not a distance: the down arrow goes from 40 to -20 and the up
    /// arrow from -40 to 20, 60 units each.
    /// </summary>
    private void ArrowMotion(SceneObject? arrow, float y)
    {
        if (arrow is null || arrow.IsDestroyed) return;
        arrow.GetComponent<CanvasGroup>()?.TweenAlpha(1f, ArrowFadeSeconds).SetTarget(this);
        var rect = (RectTransform)arrow.Transform;
        Tweens.To(() => rect.AnchoredPosition.Y, v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v }, y, SubMotionSeconds)
            .SetEase(Ease.InOutQuad).SetTarget(this);
    }

    /// <summary>
    /// Place puts the arrow at the holder's origin, so the offset is set after it. Alpha 0 keeps
    /// the arrow unseen during the slide-in until ArrowMotion fades it up.
    /// </summary>
    private SceneObject? Arrow(Template? template, RectTransform holder, Vector2 at)
    {
        if (Place(template, holder) is not { } arrow) return null;
        ((RectTransform)arrow.Transform).AnchoredPosition = at;
        if (arrow.GetComponent<CanvasGroup>() is { } group) group.Alpha = 0f;
        return arrow;
    }

    /// <summary>Clapping always; the announcer 3 s later only without clips, even when this pop-up is gone by then.</summary>
    private static void ClapThenAnnounce(bool clipsOff)
    {
        if (!SoundManager.IsInstantiated) return;
        SoundManager.Instance.soundConfig.matchSubstitutionsClappingForInjuries.Play();
        // Has no SetTarget, so Tweens.Kill(this) leaves it running. SoundManager is checked again
        // because it may be gone 3 s later.
        if (clipsOff) Tweens.DelayedCall(AnnouncerDelay, () => { if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.matchStadiumAnnouncer.Play(); });
    }

    private static void Boo(bool clipsOff)
    {
        if (clipsOff && SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.matchBooing.Play();
    }

    /// <summary>Slides the panel in; the arrival runs once it is in, the slide-out so that it is gone by the end.</summary>
    private void StartEffect(AnimationType animationType, Action onAnimationInComplete)
    {
        activeEffectType = animationType;
        // Reopens the guard in EndEffect; without this a second effect on the same presenter would
        // never slide out.
        effectIsEnding = false;
        if (animationType == AnimationType.CENTER)
        {
            MoveHolder(centerHolder, 0f, animationInTime, animationInEaseType);
        }
        else
        {
            // Moves whichever cards exist; with a single card the left call meets null and
            // returns.
            MoveCard(spawnedAnimatedPlayerCardLeft, -CardIn, animationInTime);
            MoveCard(spawnedAnimatedPlayerCardRight, CardIn, animationInTime);
            MoveHolder(leftHolder, -HolderIn, animationInTime, animationInEaseType);
            MoveHolder(rightHolder, HolderIn, animationInTime, animationInEaseType);
        }
        effectPanelCanvasGroup.TweenAlpha(1f, animationInTime).SetTarget(this);
        After(animationInTime, onAnimationInComplete);
        // Counted from now, not from the arrival. For 3 s with 0.25 s each way, the stay is 2.5 s,
        // so the slide-out starts at 2.5 s and is over at 2.75 s. At a total of 0.5 s or less, it
        // starts at once.
        var stay = totalAnimationLength - animationInTime - animationOutTime;
        if (stay <= 0f) EndEffect();
        else After(stay, EndEffect);
    }

    /// <summary>
    /// Returns null when the template is unset or lacks the card component; callers and the Move
    /// and Place helpers accept that, and the effect plays without a card.
    /// </summary>
    private MatchEffectAnimatedPlayerCard? SpawnCard(MatchPlayer? player, Alignment alignment, MatchEffectAnimatedPlayerCard.PlayerAnimation pose)
    {
        if (animatedPlayerCard is null) return null;
        var card = Templates.Instantiate(animatedPlayerCard).GetComponent<MatchEffectAnimatedPlayerCard>();
        if (card is null) return null;
        card.GenerateCard(player, alignment, pose);
        // Parks the card 700 pixels out on its own side before the first slide, so that it enters
        // from the edge. The next line sets the height to -3.35 × 50 = -167.5 and keeps this X.
        PlaceCard(card, alignment == Alignment.RIGHT ? CardOut : -CardOut);
        ((RectTransform)card.cardAnchor).AnchoredPosition = new Vector2(((RectTransform)card.cardAnchor).AnchoredPosition.X, CardY * CardUnit);
        if (alignment == Alignment.RIGHT)
        {
            DestroyCard(ref spawnedAnimatedPlayerCardRight);
            spawnedAnimatedPlayerCardRight = card;
        }
        else
        {
            DestroyCard(ref spawnedAnimatedPlayerCardLeft);
            spawnedAnimatedPlayerCardLeft = card;
        }
        return card;
    }

    /// <summary>
    /// Takes the field by ref so that it is nulled along with the card. A card already destroyed is
    /// just forgotten, which makes a second call do nothing.
    /// </summary>
    private static void DestroyCard(ref MatchEffectAnimatedPlayerCard? card)
    {
        if (card is { IsDestroyed: false }) card.Owner.Destroy();
        card = null;
    }

    /// <summary>A template at the holder's origin, unturned, at scale 1.</summary>
    private static SceneObject? Place(Template? template, RectTransform holder)
    {
        // Without a template the holder stays empty and the effect still runs its course.
        if (template is null) return null;
        var placed = Templates.Instantiate(template, holder.Owner);
        placed.Transform.LocalPosition = Vector3.Zero;
        placed.Transform.LocalRotation = Quaternion.Identity;
        placed.Transform.LocalScale = Vector3.One;
        return placed;
    }

    /// <summary>
    /// Parks the holders outside and hides the panel. The centre holder waits on the left, which is
    /// why it enters from there.
    /// </summary>
    private void ResetHolders()
    {
        SetX(leftHolder, -HolderOut);
        SetX(centerHolder, -HolderOut);
        SetX(rightHolder, HolderOut);
        effectPanelCanvasGroup.Alpha = 0f;
    }

    private static void Icon(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Owner.SetActive(true);
    }

    /// <summary>
    /// Starts from wherever the holder is at that moment, so the same helper serves both the slide
    /// in and the slide out.
    /// </summary>
    private void MoveHolder(RectTransform holder, float x, float seconds, Ease ease) =>
        Tweens.To(() => holder.AnchoredPosition.X, v => SetX(holder, v), x, seconds).SetEase(ease).SetTarget(this);

    private void MoveCard(MatchEffectAnimatedPlayerCard? card, float x, float seconds)
    {
        if (card is null || card.IsDestroyed) return;
        var anchor = (RectTransform)card.cardAnchor;
        // x is in card units here and turned into pixels once, so callers must not multiply by
        // CardUnit themselves.
        Tweens.To(() => anchor.AnchoredPosition.X, v => SetX(anchor, v), x * CardUnit, seconds).SetEase(animationInEaseType).SetTarget(this);
    }

    private static void PlaceCard(MatchEffectAnimatedPlayerCard? card, float x)
    {
        if (card is { IsDestroyed: false }) SetX((RectTransform)card.cardAnchor, x * CardUnit);
    }

    /// <summary>
    /// Changes X alone, keeps Y, and puts local Z back to 0 so the rect stays in the plane of its
    /// parent.
    /// </summary>
    private static void SetX(RectTransform rect, float x)
    {
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
        rect.LocalPosition = rect.LocalPosition with { Z = 0f };
    }

    /// <summary>A delayed step that runs only while this pop-up exists.</summary>
    private void After(float seconds, Action step) =>
        Tweens.DelayedCall(seconds, () => { if (!IsDestroyed) step(); }).SetTarget(this);

    /// <summary>
    /// False while no PageManager exists, so EndEffect then runs no slide-out.
    /// </summary>
    private static bool OnMatchCenter() =>
        PageManager.IsInstantiated && PageManager.Instance.CurrentPageState == PageState.Page_MatchCenter;
}
