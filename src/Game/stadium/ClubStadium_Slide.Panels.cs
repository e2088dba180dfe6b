/*
 * Shows one facility at a time in one of two panels. A selection runs a fill method and then the
 * matching open method. Both fill methods start by hiding the buttons, let FillCommon write the
 * shared parts and return the state, then switch on what that state calls for. The showing flags
 * and currentUpgradeTypeSelection tell a later data refresh which panel to refill and for which
 * facility. Opening and closing first kill the tweens on the same target, so a new movement
 * replaces one still running.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics.Tweening;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;

/// <summary>
/// The two facility panels: the side panel that slides in over the 3D view for the outdoor facilities and the one
/// centred on a large picture for the indoor ones, filled from the facility's state, opened and closed with their
/// tweens; the centred one's picture can be enlarged.
/// </summary>
public sealed partial class ClubStadium_Slide
{
    public const string AwaitingUpgradeTerm = "Clubs/Stadium/awaiting_upgrade_txt";
    public const string UpgradeTerm = "Misc/Upgrade";
    public const string InstantUpgradeTerm = "Misc/Buttons/Instant Upgrade";
    public const string MaxLevelTerm = "Misc/Max level";

    /// <summary>Where the side panel rests open and waits closed, off the right edge.</summary>
    public const float ExternalOpenX = 0f, ExternalClosedX = 1250f;

    /// <summary>
    /// Taken off the camera's current field of view when the centred panel opens and added back
    /// when it closes.
    /// </summary>
    public const float FieldOfViewNarrowing = 30f;
    /// <summary>
    /// Distances, not places: ToggleFullScreen adds them to the current position on entering and
    /// subtracts them on leaving. The picture's places below are absolute.
    /// </summary>
    public const float FullScreenSideShift = 470f, FullScreenBottomShift = 160f;
    public static readonly Vector2 PictureRestPlace = new(0f, 250f), PictureFullPlace = new(0f, 300f);
    public const float PictureRestScale = 0.97f, PictureFullScale = 1.4f;

    public StadiumFacilityPanel externalLayoutHolder = null!, internalFacilityObjectHolder = null!;
    public SceneObject internalFacilitySideObj = null!, internalFacilityBottomObj = null!;
    public MainButton buttonInternalFullScreenToggle = null!, buttonCloseExternalOverlay = null!, buttonCloseInternalOverlay = null!;
    public Image buttonInternalFullScreenToggleImage = null!;
    /// <summary>
    /// Index 0 is the toggle's picture at rest, index 1 the one in full screen; a missing entry
    /// leaves the toggle without a sprite.
    /// </summary>
    public Engine.Graphics.Sprite?[] spritesFullScreen = [];
    /// <summary>
    /// The first two decide which panel OnDataRefreshed refills. The third is flipped by each
    /// accepted press of the full-screen toggle and gives the direction of the move.
    /// </summary>
    public bool isExternalFacilityShowing, isInternalFacilityShowing, showInternalFacilityFullscreen;

    /// <summary>
    /// Set when a full-screen change starts and cleared when the picture's scale tween completes;
    /// presses in between are ignored.
    /// </summary>
    private bool _pictureMoving;

    /// <summary>
    /// Runs at the end of WireUpgrades and needs both panels and the close and toggle buttons
    /// assigned by then.
    /// </summary>
    private void WirePanels()
    {
        foreach (var panel in new[] { externalLayoutHolder, internalFacilityObjectHolder })
        {
            // Both panels share these handlers, which take no facility: they act on the key
            // SelectFacility stored, so a selection has to come before a press.
            panel.buttonCash.ButtonClick = RunUpgrade;
            panel.buttonPro.ButtonClick = RunInstantUpgrade;
        }
        buttonCloseExternalOverlay.ButtonClick = CloseExternalPanel;
        buttonCloseInternalOverlay.ButtonClick = CloseInternalPanel;
        buttonInternalFullScreenToggle.ButtonClick = ToggleFullScreen;
    }

    private static string LevelText(string term, int level) => LocalizeHelper.Get(term) + ": " + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>What both panels share: levels, picture, boosts of both levels, and the state, which is returned.</summary>
    private SlideOverStates FillCommon(StadiumFacilityPanel panel, UpgradeType type, bool nextBoostsWhatever)
    {
        // Remembered so that OnDataRefreshed can fill the open panel again for the same facility.
        currentUpgradeTypeSelection = type;
        var key = ConvertUpgradeTypeToString(type);
        var facility = Facility(type);
        var state = GetFacilityState(key, type);
        var level = GetFacilityLevel(type);
        panel.labelCurrentLevel.Text = LevelText("Misc/Current level", level);
        // At the top level there is no next number to write; both fill methods put the max level
        // text into this label themselves.
        if (state != SlideOverStates.FULLY_UPGRADED) panel.labelNextLevel.Text = LevelText("Misc/Next level", level + 1);
        panel.imagePicture.Sprite = GetFacilityImage(type);
        // A facility without a record fails this pattern as well, so its boost slots are hidden
        // and the facility! below is reached only with a record.
        var hasCurrent = facility is { hasCurrLevel: true };
        foreach (var slot in panel.currentBoostObjs) slot.SetActive(hasCurrent);
        if (hasCurrent) UpdateBoostObjects(panel.currentBoostObjs, panel.currentBoostLabels, facility!.currLevel, false);
        // The side panel passes false and hides the next boosts of a fully upgraded facility. The
        // centred one passes true, so there the record's hasNextLevel alone decides.
        var hasNext = facility is { hasNextLevel: true } && (nextBoostsWhatever || state != SlideOverStates.FULLY_UPGRADED);
        foreach (var slot in panel.nextBoostObjs) slot.SetActive(hasNext);
        if (hasNext) UpdateBoostObjects(panel.nextBoostObjs, panel.nextBoostLabels, facility!.nextLevel, true);
        return state;
    }

    private void WriteTexts(StadiumFacilityPanel panel, UpgradeType type)
    {
        // The two calls return different things: the description comes back as a term that still
        // has to be looked up, while the header is written as returned.
        panel.labelDescription.Text = LocalizeHelper.Get(Geti2lString(type, true, false));
        panel.labelHeader.Text = Geti2lString(type, false, true);
    }

    private void ShowCashButton(StadiumFacilityPanel panel, StadiumFacilityRecord? facility)
    {
        panel.buttonCash.Owner.SetActive(true);
        panel.buttonCash.ButtonColor = MainButton.ButtonColors.Green;
        panel.buttonCash.SetLabel(LocalizeHelper.Get(UpgradeTerm));
        // Without a record the price reads 0 instead of failing.
        panel.buttonCash.SetLabelCash((long)(facility?.upgradeCost ?? 0), "");
    }

    private void ShowInstantButton(StadiumFacilityPanel panel, StadiumFacilityRecord? facility)
    {
        // A missing record and a cost of 0 both end here, and the button stays hidden because the
        // fill methods switched it off beforehand.
        if (facility is not { instantUpgradeCost: not 0 } running) return;
        panel.buttonPro.Owner.SetActive(true);
        panel.buttonPro.SetLabel(LocalizeHelper.Get(InstantUpgradeTerm));
        panel.buttonPro.SetLabelPro(running.instantUpgradeCost, "");
    }

    /// <summary>
    /// Fills the side panel from a blank start, as the same objects serve one facility after
    /// another. The state then picks the button: cash, grey, instant or none. UNAVAILABLE matches
    /// no case and so gets no button.
    /// </summary>
    public void FillExternalPanel(UpgradeType type)
    {
        var panel = externalLayoutHolder;
        panel.buttonCash.Owner.SetActive(false);
        panel.buttonNormal!.Owner.SetActive(false);
        panel.buttonPro.Owner.SetActive(false);
        // Undoes the centring that the fully upgraded case applies, which would otherwise carry
        // over to the next facility shown.
        panel.labelNextLevel.HorizontalAlignment = Engine.Text.HorizontalAlignment.Left;
        panel.labelNextLevel.VerticalAlignment = Engine.Text.VerticalAlignment.Top;
        panel.infoBanner.SetActive(isCurrentlyUpgrading);
        if (isCurrentlyUpgrading) panel.labelInfoBanner.Text = LocalizeHelper.Get(AwaitingUpgradeTerm);
        var state = FillCommon(panel, type, false);
        var facility = Facility(type);
        WriteTexts(panel, type);
        panel.countdownHolder.SetActive(state == SlideOverStates.UPGRADING);
        switch (state)
        {
            // Buying needs the READY state, the record's canUpgrade and no upgrade running
            // anywhere. A READY facility that fails one of the last two falls to the next case and
            // gets the grey button, so this case has to stay first.
            case SlideOverStates.READY when facility is { canUpgrade: true } && !isCurrentlyUpgrading:
                panel.labelRequirements.Text = GetFacilityRequirementsString(ConvertUpgradeTypeToString(type));
                ShowCashButton(panel, facility);
                panel.buttonCash.IsInteractable = true;
                break;
            case SlideOverStates.READY or SlideOverStates.LOCKED:
                panel.labelRequirements.Text = GetFacilityRequirementsString(ConvertUpgradeTypeToString(type));
                ShowGreyButton(panel);
                break;
            case SlideOverStates.UPGRADING:
                // The banner was switched on above for any running upgrade; when it is this
                // facility's own, the countdown holder takes its place.
                panel.infoBanner.SetActive(false);
                ShowInstantButton(panel, facility);
                break;
            case SlideOverStates.FULLY_UPGRADED:
                panel.labelNextLevel.Text = LocalizeHelper.Get(MaxLevelTerm);
                LabelAlignment.Centre(panel.labelNextLevel);
                panel.labelRequirements.Text = "";
                break;
        }
    }

    private static void ShowGreyButton(StadiumFacilityPanel panel)
    {
        // Only the side panel's fill method relies on buttonNormal; the centred one neither
        // touches nor needs it.
        var button = panel.buttonNormal!;
        button.Owner.SetActive(true);
        button.ButtonColor = MainButton.ButtonColors.Grey;
        button.IsInteractable = false;
        button.SetLabel(LocalizeHelper.Get(UpgradeTerm));
    }

    /// <summary>
    /// Works like FillExternalPanel, but has no grey button: a READY facility that can't be bought
    /// now shows its requirements and no button.
    /// </summary>
    public void FillInternalPanel(UpgradeType type)
    {
        var panel = internalFacilityObjectHolder;
        panel.buttonCash.Owner.SetActive(false);
        panel.buttonPro.Owner.SetActive(false);
        var upgradingThis = isCurrentlyUpgrading && isCurrentlyUpgradingType == type;
        panel.infoBanner.SetActive(isCurrentlyUpgrading);
        // Three cases: another facility's upgrade gives the waiting text, this one's gives the
        // time left, and with none running the banner is hidden. The time is held at 0 or more and
        // later rewritten by OnCountdownUpdate.
        if (isCurrentlyUpgrading && !upgradingThis) panel.labelInfoBanner.Text = LocalizeHelper.Get(AwaitingUpgradeTerm);
        else if (upgradingThis) panel.labelInfoBanner.Text = InProgressText(mainCountdown.SecondsToTimeString(MathF.Max(0f, timeLeft)));
        var state = FillCommon(panel, type, true);
        var facility = Facility(type);
        panel.countdownHolder.SetActive(state == SlideOverStates.UPGRADING);
        // Cleared in the other states, so the requirements of the facility shown before don't
        // linger.
        panel.labelRequirements.Text = state is SlideOverStates.READY or SlideOverStates.LOCKED
            ? GetFacilityRequirementsString(ConvertUpgradeTypeToString(type))
            : "";
        switch (state)
        {
            case SlideOverStates.READY when facility is { canUpgrade: true } && !isCurrentlyUpgrading:
                ShowCashButton(panel, facility);
                break;
            case SlideOverStates.UPGRADING:
                ShowInstantButton(panel, facility);
                break;
            case SlideOverStates.FULLY_UPGRADED:
                panel.labelNextLevel.Text = LocalizeHelper.Get(MaxLevelTerm);
                break;
        }
        WriteTexts(panel, type);
    }

    private CanvasGroup[] Overlays => [canvasGroupUpgradeLabels, canvasGroupCameraButtons, canvasGroupStadionBanner];

    /// <summary>
    /// Fades the labels, camera buttons and banner together. Fading out takes their input away at
    /// once, so nothing under a panel reacts while it is still visible; fading in gives input back
    /// only after the given seconds.
    /// </summary>
    private void FadeOverlays(float alpha, float seconds, Action? done = null)
    {
        foreach (var group in Overlays)
        {
            Tweens.Kill(group);
            if (alpha < 1f) group.Interactable = group.BlocksRaycasts = false;
            group.TweenAlpha(alpha, seconds).SetTarget(group);
        }
        Tweens.DelayedCall(seconds, () =>
        {
            if (alpha >= 1f)
                foreach (var group in Overlays) group.Interactable = group.BlocksRaycasts = true;
            done?.Invoke();
        }).SetTarget(this);
    }

    private static void BackButton(bool shown)
    {
        // Without a top bar there is no back button to change, and the panel still opens or
        // closes.
        if (PageManager.Instance.GetTopBar() is not { } bar) return;
        if (shown) bar.ShowBackButton();
        else bar.HideBackButton();
    }

    public void OpenExternalPanel()
    {
        isExternalFacilityShowing = true;
        BackButton(false);
        var panel = externalLayoutHolder.Owner;
        panel.SetActive(true);
        FadeOverlays(0f, 0.35f);
        // A closing slide may still be running, and its completion would switch the panel off. The
        // new slide starts from wherever the panel stands.
        Tweens.Kill(panel.Transform);
        panel.Transform.TweenLocalPositionX(ExternalOpenX, 0.5f).SetEase(Ease.OutExpo).SetTarget(panel.Transform);
    }

    public void CloseExternalPanel()
    {
        isExternalFacilityShowing = false;
        BackButton(true);
        var panel = externalLayoutHolder.Owner;
        FadeOverlays(1f, 0.35f);
        Tweens.Kill(panel.Transform);
        // The panel is switched off only at the end of the slide, or it would vanish instead of
        // moving out.
        panel.Transform.TweenLocalPositionX(ExternalClosedX, 0.25f).SetTarget(panel.Transform).OnComplete(() => panel.SetActive(false));
    }

    /// <summary>
    /// Fades the centred panel in while the camera narrows its view. The fade waits 0.1 seconds and
    /// lasts 0.4, so the panel is fully visible after 0.5.
    /// </summary>
    public void OpenInternalPanel()
    {
        isInternalFacilityShowing = true;
        BackButton(false);
        buttonCloseInternalOverlay.Owner.SetActive(true);
        var panel = internalFacilityObjectHolder;
        panel.Owner.SetActive(true);
        FadeOverlays(0f, 0.4f);
        TweenFieldOfView(-FieldOfViewNarrowing);
        Tweens.Kill(panel.canvasGroup);
        panel.canvasGroup.Alpha = 0f;
        panel.canvasGroup.TweenAlpha(1f, 0.4f).SetDelay(0.1f).SetTarget(panel.canvasGroup);
    }

    public void CloseInternalPanel()
    {
        isInternalFacilityShowing = false;
        BackButton(true);
        FadeOverlays(1f, 0.4f);
        buttonCloseInternalOverlay.Owner.SetActive(false);
        TweenFieldOfView(FieldOfViewNarrowing);
        var panel = internalFacilityObjectHolder;
        Tweens.Kill(panel.canvasGroup);
        panel.canvasGroup.TweenAlpha(0f, 0.4f).SetTarget(panel.canvasGroup).OnComplete(() => panel.Owner.SetActive(false));
    }

    /// <summary>
    /// The change is relative to the present value, so opening and closing have to come in pairs:
    /// 60 narrows to 30 and widens back to 60, while two openings in a row would narrow twice.
    /// </summary>
    private void TweenFieldOfView(float by)
    {
        Tweens.Kill(stadiumCam);
        stadiumCam.TweenFieldOfView(stadiumCam.FieldOfView + by, 0.4f).SetEase(Ease.OutExpo).SetTarget(stadiumCam);
    }

    /// <summary>Enlarges the centred panel's picture, moving its side and bottom parts away, or puts it back.</summary>
    public void ToggleFullScreen()
    {
        if (_pictureMoving) return;
        _pictureMoving = true;
        var picture = internalFacilityObjectHolder.imagePicture.Owner.Transform;
        var pictureRect = RectOf(internalFacilityObjectHolder.imagePicture.Owner);
        var side = internalFacilitySideObj.Transform;
        var bottom = internalFacilityBottomObj.Transform;
        showInternalFacilityFullscreen = !showInternalFacilityFullscreen;
        var entering = showInternalFacilityFullscreen;
        var moveSeconds = entering ? 0.65f : 0.15f;
        // Both parts move from where they stand: a side part at 0 goes to 470 and back to 0. They
        // regain their places only if each move starts where the last one ended.
        side.TweenLocalPositionX(side.LocalPosition.X + (entering ? FullScreenSideShift : -FullScreenSideShift), moveSeconds).SetEase(Ease.OutExpo).SetTarget(side);
        bottom.TweenLocalPositionY(bottom.LocalPosition.Y + (entering ? -FullScreenBottomShift : FullScreenBottomShift), moveSeconds).SetEase(Ease.OutExpo).SetTarget(bottom);
        buttonInternalFullScreenToggleImage.Sprite = spritesFullScreen.ElementAtOrDefault(entering ? 1 : 0);
        if (entering)
        {
            // The close button is gone during full screen, so the way out leads through the toggle
            // first, which restores the picture's place and scale.
            buttonCloseInternalOverlay.Owner.SetActive(false);
            // Entering runs in two steps, 0.1 seconds of moving and then 0.4 of growing, and the
            // toggle accepts a press again after the second.
            pictureRect.TweenAnchoredPosition(PictureFullPlace, 0.1f).SetTarget(picture).OnComplete(() =>
                picture.TweenScale(PictureFullScale, 0.4f).SetEase(Ease.OutExpo).SetTarget(picture).OnComplete(() => _pictureMoving = false));
            return;
        }
        // Leaving moves and shrinks at the same time, and the close button returns after the same
        // 0.15 seconds.
        pictureRect.TweenAnchoredPosition(PictureRestPlace, 0.15f).SetTarget(picture);
        picture.TweenScale(PictureRestScale, 0.15f).SetTarget(picture).OnComplete(() => _pictureMoving = false);
        CallAfter(0.15f, () => buttonCloseInternalOverlay.Owner.SetActive(true));
    }
}
