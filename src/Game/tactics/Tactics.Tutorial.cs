/*
 * Narrows the live tactics to the one action each tutorial lesson asks for. SetUpTutorial dims and
 * disables the rest when the modal opens; after that the current minute decides which path runs,
 * from OnTutorialMentality or from the pick and substitution handlers, and both paths enable
 * Submit only once the lesson's action is done. OnTutorialSubmit then closes the modal and moves
 * the tutorial on. The controller's TutorialSubsDisabled flag keeps the substitution from being
 * repeated.
 */
using System.Globalization;
using System.Numerics;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

// The tutorial match's two lessons in the live tactics: minute 24 plays defensively through the slider,
// minute 78 brings the substitute on SUB5 on for the tired forward on FCR. Nothing is sent to the server.
public sealed partial class Tactics
{
    public const int TutorialMentalityMinute = 24;
    public const int TutorialSubstitutionMinute = 78;
    public const int TutorialMentality = 2;
    public const float TutorialDimmedAlpha = 0.7f;
    public const float TutorialCaptionAlpha = 0.5f;
    public const int LessonSubstep = 30;

    private void SetUpTutorial()
    {
        // Any minute other than 78 gets the mentality layout, so this flag alone chooses between
        // the two set-ups.
        var substitution = _controller!.currentMinute == TutorialSubstitutionMinute;
        modalContent?.blackBG.SetActive(true);
        foreach (var label in (ReadOnlySpan<Engine.UI.Label>)[movementsLeftText, subsLeftTextValue, subsLeft])
            label.Transform.LocalScale = Vector3.Zero;
        foreach (var box in tacticsField.fieldPositions)
        {
            // The two boxes the substitution needs stay at full strength. In the mentality lesson
            // the flag is false, so no box is skipped.
            if (substitution && box.GetBoxPosition() is Position.FCR or Position.SUB5) continue;
            if (box.playerbox is { } playerBox) playerBox.canvasGroup.Alpha = TutorialDimmedAlpha;
        }
        foreach (var caption in (ReadOnlySpan<Engine.UI.Label>)[attackingStyleTitle, focusSideTitle]) caption.Color = caption.Color.WithAlpha(TutorialCaptionAlpha);
        foreach (var button in (ReadOnlySpan<MainButton>)[atackingStyle, focusSide])
        {
            button.IsInteractable = false;
            button.Owner.GetComponent<Engine.UI.CanvasGroup>()!.Alpha = TutorialCaptionAlpha;
        }
        // The substitution lesson freezes the slider and leaves the pitch groups bright; the
        // mentality lesson does the reverse, dimming pitch and bench while the slider stays
        // usable.
        if (substitution)
        {
            tacticsSlider.DisableSlider();
            sliderBG.Alpha = TutorialCaptionAlpha;
            return;
        }
        field.Alpha = fieldimg.Alpha = bench.Alpha = TutorialDimmedAlpha;
    }

    /// <summary>
    /// Runs for each slider change in the tutorial, after OnMentalityChanged has already stored the
    /// value.
    /// </summary>
    private void OnTutorialMentality(int value)
    {
        if (_controller!.currentMinute != TutorialMentalityMinute)
        {
            tacticsSlider.Owner.GetComponent<Engine.UI.CanvasGroup>()!.Alpha = TutorialDimmedAlpha;
            return;
        }
        // Other values leave the slider movable and Submit as it was, so the lesson waits until 2
        // is reached. Disabling the slider afterwards keeps that value in place.
        if (value != TutorialMentality) return;
        tacticsSlider.DisableSlider();
        tacticsSlider.ShowTooltip();
        liveTacticList.SetSubmitEnabled(true);
        _controller!.tutorialOverlay?.SetTutorialMoment24Part3();
        SendLessonStep();
    }

    /// <summary>At minute 78 only the substitute waiting on SUB5, and only once.</summary>
    private bool TutorialCanPick(MatchPlayer player) =>
        _controller!.currentMinute == TutorialSubstitutionMinute && player.fieldPositionEnum == Position.SUB5 && !_controller!.TutorialSubsDisabled;

    /// <summary>
    /// An empty box shows no player, so the comparison with FCR is false and the box is refused.
    /// </summary>
    private static bool TutorialAccepts(FieldPositionBox target) => target.ShownPlayer?.fieldPositionEnum == Position.FCR;

    /// <summary>The overlay points at the tired forward, whose box now glows and takes the substitute by a tap too.</summary>
    private void OnTutorialPicked()
    {
        _controller!.tutorialOverlay?.SetTutorialMoment78Part3();
        if (modalContent is not { } content) return;
        content.glow.SetActive(true);
        content.glow.Transform.Position = content.fcr.Transform.Position;
        // The check runs again at the moment of the tap, because the substitution may have been
        // made by dragging since the listener was added.
        content.fcr.button?.OnClick.AddListener(() =>
        {
            if (content.sub5.ShownPlayer is { } substitute && TutorialCanPick(substitute)) Place(content.fcr, substitute);
        });
    }

    /// <summary>The substitute is on: no second one, the boxes' taps and the glow go, Submit turns green.</summary>
    private void OnTutorialSubstituted()
    {
        // The other lesson must not set the flag or enable Submit through this path.
        if (_controller!.currentMinute != TutorialSubstitutionMinute) return;
        // From here TutorialCanPick refuses each player, which also stops a tap that still reaches
        // the listener on the FCR box.
        _controller!.TutorialSubsDisabled = true;
        if (modalContent is { } content)
        {
            content.fcr.button?.OnClick.RemoveAllListeners();
            content.sub5.button?.OnClick.RemoveAllListeners();
            content.glow.SetActive(false);
        }
        liveTacticList.SetSubmitEnabled(true);
        if (_controller!.tutorialOverlay is { } overlay) overlay.SubstitutionMade();
    }

    /// <summary>
    /// Reached from OnSubmit before anything is posted, so no reply will close the modal and it has
    /// to be hidden here. Minute 78 lets the match continue; otherwise the overlay shows its next
    /// part.
    /// </summary>
    private void OnTutorialSubmit()
    {
        Modal.Instance.Hide(false);
        _controller!.tacticsModalOpen = false;
        if (_controller!.currentMinute == TutorialSubstitutionMinute) _controller!.OnContinue?.Invoke();
        else _controller!.tutorialOverlay?.SetTutorialMoment24Part4();
    }

    public static void SendLessonStep() =>
        DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture), 3, 1, LessonSubstep, 2);
}
