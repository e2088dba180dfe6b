/*
 * Spends boosters on the chosen staff member, resets spent ones, and runs the countdown that
 * reloads the staff list. IncreaseLevel posts the request; UpgradeSuccess then starts the effects
 * and reloads without cleaning, while a failure only frees the button. The effects are separate
 * tween chains that put their objects back to a resting state at the end, because the same objects
 * are reused for the next upgrade. The swoosh's end also triggers the tutorial check.
 */
using Kelvo;
using System.Globalization;
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Tweening;
using Newtonsoft.Json.Linq;

public sealed partial class ClubStaff_Slide
{
    public const string AddBoosterPath = "club/add-booster";
    public const string ResetPath = "club/reset-boosters";
    public const int ResetFromManagerLevel = 10;

    /// <summary>Where each of the eight fragments of the level-up burst flies to.</summary>
    public static readonly Vector2[] FragmentTargets =
    [
        new(86.9f, 109.8f), new(97.9f, 205f), new(-61.5f, 149.4f), new(-139.9f, 78f),
        new(146f, 69.3f), new(108.3f, -65.4f), new(-33.8f, -75.8f), new(-103f, -64.5f),
    ];

    public const float SwooshEndX = -498.99f;
    /// <summary>
    /// The swoosh tween names only its end, so each run starts from wherever the object stands.
    /// Putting it back to this X afterwards is what makes the next run travel the full distance.
    /// </summary>
    public const float SwooshStartX = -785.4f;

    /// <summary>The level-up button: one booster request at a time.</summary>
    public void IncreaseLevel()
    {
        if (increaseLevelPressed) return;
        // Set before posting, so a second click returns at once while the reply is pending. Within
        // these handlers only a failure clears it.
        increaseLevelPressed = true;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["personnel_type"] = staffType.ToString(CultureInfo.InvariantCulture) },
            AddBoosterPath, UpgradeSuccess, OnUpgradeFail);
    }

    public void UpgradeSuccess(ApiReply? reply)
    {
        if (reply is null || !BoosterAnswer.Succeeded(reply))
        {
            increaseLevelPressed = false;
            return;
        }
        SoundManager.Instance.soundConfig.clubStaffBoosterAdded.Play();
        // Must run before the reload: it reads the member's level as it was before the upgrade and
        // adds one to find the perk just gained.
        ActivateLevelUpEffects(currentStaffID);
        // Without cleaning, so the effects and the level-up view stay; the flag still set ends it in that view.
        LoadData(false);
    }

    public void OnUpgradeFail(string msg) => increaseLevelPressed = false;

    public void ActivateLevelUpEffects(int staffId)
    {
        effectsHolder.SetActive(true);
        // Types count from 1 and the swoosh holders from 0, so type 3 uses holder 2.
        staffMemberNumberHolder = staffMembers[staffId].type - 1;
        Flash();
        Fragments();
        Swoosh(staffMemberNumberHolder);
        avatarImageHolder.Transform.TweenScale(new Vector3(0.3f), 0.6f).SetEase(Ease.Punch).SetTarget(avatarImageHolder);
        // The level is zero-based, so level + 1 is the newly unlocked label. With seven labels,
        // level 2 picks label 3, and level 6 is held at 6 instead of running past the end.
        var perk = perkDescriptionLabels[Math.Min(staffMembers[staffId].level + 1, perkDescriptionLabels.Length - 1)];
        textFlashEffect.Transform.Position = perk.Transform.Position;
        textFlashEffect.TweenAlpha(1f, 0.2f).SetEase(Ease.OutCubic).SetTarget(textFlashEffect)
            .OnComplete(() => textFlashEffect.TweenAlpha(0f, 0.1f).SetEase(Ease.InCubic).SetTarget(textFlashEffect));
    }

    private void Flash()
    {
        var flash = buttonFlashEffect;
        flash.TweenAlpha(0.4f, 0.1f).SetTarget(flash);
        flash.Transform.TweenScale(new Vector3(7f), 0.2f).SetEase(Ease.OutCirc).SetTarget(flash);
        // The fade starts at 0.2 s, when the growth ends. The scale returns to one only after the
        // flash is invisible, so the shrink is not seen and the next flash grows from full size
        // again.
        flash.TweenAlpha(0f, 0.1f).SetDelay(0.2f).SetTarget(flash).OnComplete(() => flash.Transform.LocalScale = Vector3.One);
    }

    private void Fragments() => fragmentHolder.TweenAlpha(0.7f, 0.1f).SetTarget(fragmentHolder).OnComplete(() =>
    {
        // Each fragment takes the target with its own index, so there may be no more fragments
        // than FragmentTargets has entries.
        for (var i = 0; i < buttonFragments.Length; i++)
        {
            var fragment = buttonFragments[i];
            fragment.TweenAlpha(0f, 0.1f).SetDelay(0.25f).SetTarget(fragment);
            var target = FragmentTargets[i];
            var move = fragment.Transform.TweenLocalPosition(new Vector3(target, 0f), 0.4f).SetEase(Ease.OutCubic).SetTarget(fragment);
            // The moves start together and last equally long, so the last one's end serves for the
            // whole burst. The fragments have faded out by 0.35 s, before this reset at 0.4 s.
            if (i == buttonFragments.Length - 1) move.OnComplete(GatherFragments);
        }
    });

    private void GatherFragments()
    {
        // The holder is hidden first because the fragments get their own alpha back at the centre;
        // from then on the holder alone keeps them out of sight.
        fragmentHolder.Alpha = 0f;
        foreach (var fragment in buttonFragments)
        {
            fragment.Transform.LocalPosition = Vector3.Zero;
            fragment.Alpha = 1f;
        }
    }

    private void Swoosh(int index)
    {
        // An index outside the array, such as -1 from type 0, skips the animation and with it the
        // tutorial check that hangs on its end.
        if (index < 0 || index >= swooshHolders.Length) return;
        var swoosh = swooshHolders[index];
        swoosh.Owner.SetActive(true);
        swoosh.TweenAlpha(0f, 0.6f).SetTarget(swoosh);
        swoosh.Transform.TweenLocalPositionX(SwooshEndX, 0.8f).SetEase(Ease.OutQuart).SetTarget(swoosh);
        // Waits for the 0.8 s slide, which outlasts the 0.6 s fade, so the object is already
        // transparent when it is moved back and switched off.
        Tweens.DelayedCall(0.8f, () =>
        {
            swoosh.Alpha = 0.5f;
            swoosh.Transform.LocalPosition = swoosh.Transform.LocalPosition with { X = SwooshStartX };
            swoosh.Owner.SetActive(false);
            StaffUpgradeModal();
        }).SetTarget(swoosh);
    }

    /// <summary>The last booster spent completes the booster lesson; nothing is shown.</summary>
    public void StaffUpgradeModal()
    {
        if (Boosters == 0 && !TutorialProgress.IsEventCompleted(TutorialEvent.STAFFBOOSTER_TUTORIAL))
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.STAFFBOOSTER_TUTORIAL);
    }

    public void ResetStaff()
    {
        // Hidden while the request runs so that it cannot be sent twice; a null or unsuccessful
        // reply brings the button back.
        resetStaffButton.Owner.SetActive(false);
        APICallManager.Instance.Post(new Dictionary<string, string>(), ResetPath, OnPersonnelSuccess);
    }

    public void OnPersonnelSuccess(ApiReply? reply)
    {
        if (reply is { Succeeded: true }) LoadData(true);
        else resetStaffButton.Owner.SetActive(true);
    }

    public void SetTimerForStaffList(long timeLeft)
    {
        staffCountDownGameObject.SetActive(true);
        // Removing the handler before adding it keeps a single subscription however often the
        // timer is set. Otherwise one countdown's end would reload the page several times.
        staffCountDown.OnCountdownEnd -= ReloadPageWithFloat;
        staffCountDown.OnCountdownEnd += ReloadPageWithFloat;
        staffCountDown.ResetSeconds(timeLeft);
        staffCountDown.LeadingZeroExceptOnDays = true;
        staffCountDown.SetPreText(LocalizeHelper.Get("Staff/staff_unlockcountdown").Replace("[countdown]", "", StringComparison.Ordinal));
        staffCountDown.Play();
    }

    public void ReloadPageWithFloat(float f)
    {
        staffCountDown.Reset();
        LoadData(true);
    }
}
