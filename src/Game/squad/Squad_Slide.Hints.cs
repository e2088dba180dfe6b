/// <summary>The first days' hints of the squad page and the swipe hand over the book.</summary>
public sealed partial class Squad_Slide
{
    /// <summary>
    /// Both limits are exclusive: an account exactly 1 hour old gets no hint yet, one of 71.9 hours
    /// can still get one, and at 72 hours they are over.
    /// </summary>
    public const float HintsFromHours = 1f;
    public const float HintsUntilHours = 72f;

    public static readonly System.Numerics.Vector2 HandPosition = new(300f, 0f);

    private static bool Done(TutorialEvent tutorialEvent) => TutorialProgress.IsEventCompleted(tutorialEvent);

    private static void Mark(TutorialEvent tutorialEvent) => TutorialProgress.MarkEventAsCompleted(tutorialEvent);

    /// <summary>With the squad alert on an account between 1 and 72 hours old: the sell hint, else the train hint.</summary>
    private void DecideHints()
    {
        // The sign of the age is dropped, so 7200 and -7200 seconds both count as 2 hours.
        var hours = Math.Abs(PlayerCardController2D.AccountAgeSeconds()) / 3600f;
        if (!(hours > HintsFromHours && Store.CREATED_DATE != 0 && Alerts.currentAlerts.Contains(Alerts.AlertType.Squad)))
        {
            SetBinderSettingAfterTutorial();
            return;
        }
        // The alert is used up before the upper age limit is tested, so an account past 72 hours
        // loses it too, without getting a hint.
        Alerts.RemoveSquadNotif();
        if (hours >= HintsUntilHours)
        {
            binderFilterSetting = Store.SquadSortingOption;
            return;
        }
        // Any trace of the sell hint counts as having had it. If an earlier visit marked only
        // SQUAD_CHECK_SELLPLAYER_NOTIF, this visit marks the other two events, which lets the test
        // below go on to the train hint.
        if (Done(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT) || Done(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD)
            || Done(TutorialEvent.SQUAD_CHECK_SELLPLAYER_NOTIF))
        {
            Mark(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT);
            Mark(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD);
        }
        else
        {
            tutInProgress = true;
            Mark(TutorialEvent.SQUAD_CHECK_SELLPLAYER_NOTIF);
            binderFilterSetting = SquadSortingOption.TUTORIAL_QUALITY;
            Store.SquadSortingOption = SquadSortingOption.TUTORIAL_QUALITY;
            RemoveTutorialHand();
        }
        if (!Done(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT) || !Done(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD)
            || Done(TutorialEvent.SQUAD_CHECK_PT_EVENT) || Done(TutorialEvent.SQUAD_CHECK_PT_EVENT_OPENCARD) || Done(TutorialEvent.PERSONAL_TRAINING_DONE))
        {
            SetBinderSettingAfterTutorial();
            return;
        }
        // Keeps the swipe hand away, because SetupTutorialHand returns at once while this is set.
        tutInProgress = true;
        Mark(TutorialEvent.SQUAD_CHECK_PT_NOTIF);
        binderFilterSetting = SquadSortingOption.TUTORIAL_QUALITY_TRAINING;
        Store.SquadSortingOption = SquadSortingOption.TUTORIAL_QUALITY_TRAINING;
    }

    /// <summary>Leaves the hints' sortings for quality, then pre-selects the stored sorting.</summary>
    public void SetBinderSettingAfterTutorial()
    {
        // Both places are checked because either can hold a hint's sorting: on a new slide the
        // field is still POTENTIAL while the store may have kept TUTORIAL_QUALITY from an earlier
        // visit.
        if (binderFilterSetting is SquadSortingOption.TUTORIAL_QUALITY or SquadSortingOption.TUTORIAL_QUALITY_TRAINING
            || Store.SquadSortingOption is SquadSortingOption.TUTORIAL_QUALITY or SquadSortingOption.TUTORIAL_QUALITY_TRAINING)
            Store.SquadSortingOption = SquadSortingOption.QUALITY;
        binderFilterSetting = Store.SquadSortingOption;
    }

    public void SetupTutorialHand()
    {
        // The cheap flags come first; the second remembers a finished swipe tutorial, so the
        // stored event need not be asked again.
        if (tutInProgress || swipeTutorialHasBeenCompleted) return;
        if (Done(TutorialEvent.SQUAD_BINDER_SWIPE_TUTORIAL))
        {
            swipeTutorialHasBeenCompleted = true;
            return;
        }
        // A living hand is kept, so repeated calls, such as after a closed card and a closed
        // filter, do not stack hands.
        if (tutorialHandGameObject is { IsDestroyed: false }) return;
        tutorialHandGameObject = ConfigManager.Instance!.prefabConfig.SpawnTutorialHand(HandPosition.X, HandPosition.Y,
            TutorialHandController.TutorialHandState.SWIPE_RIGHT, out _);
    }

    public void RemoveTutorialHand()
    {
        // The pattern rejects both null and a destroyed hand, so this can be called whether or not
        // a hand is showing.
        if (tutorialHandGameObject is not { IsDestroyed: false } hand) return;
        PageManager.Instance.RemoveObjectFromEffectLayer(hand);
        tutorialHandGameObject = null;
    }

    public void CompleteTutorial()
    {
        RemoveTutorialHand();
        // Without the flag, the next closed card or filter would have to ask the stored event
        // before leaving the hand away.
        swipeTutorialHasBeenCompleted = true;
        Mark(TutorialEvent.SQUAD_BINDER_SWIPE_TUTORIAL);
    }
}
