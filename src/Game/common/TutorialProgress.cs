/// <summary>The tutorial steps and hints, each shown once per installation.</summary>
public static class TutorialProgress
{
    public static readonly StoredFlags<TutorialEvent> eventDic = new();

    /// <summary>The steps that together finish the tutorial.</summary>
    private static readonly TutorialEvent[] KeyEvents =
    [
        TutorialEvent.SHOP_REWARD_EVENT,
        TutorialEvent.YOUTHPULL_EVENT3,
        TutorialEvent.SPONSORSIGN_EVENT,
        TutorialEvent.TRAINING_CAMP_EVENT,
        TutorialEvent.FIRST_MATCH_DONE,
        TutorialEvent.MINIGAME_DRIBBLE,
    ];

    public static bool IsEventCompleted(TutorialEvent tutorialEvent) => eventDic.IsSet(tutorialEvent);

    public static void MarkEventAsCompleted(TutorialEvent tutorialEvent)
    {
        eventDic.Set(tutorialEvent, true);
        CheckForTutorialEndConditionsEvent();
    }

    public static void MarkEventAsUncompleted(TutorialEvent tutorialEvent) => eventDic.Set(tutorialEvent, false);

    /// <summary>Marks every step done without the end-of-tutorial check; that waits for the next single mark.</summary>
    public static void MarkALLEventsAsCompleted()
    {
        foreach (var tutorialEvent in Enum.GetValues<TutorialEvent>()) eventDic.Set(tutorialEvent, true);
    }

    public static bool TutorialIsComplete() => KeyEvents.All(IsEventCompleted);

    /// <summary>Sends the tutorial-end event once per installation, when the key steps are all done.</summary>
    public static void CheckForTutorialEndConditionsEvent()
    {
        if (!TutorialIsComplete()) return;
        var store = DataManager.Instance;
        if (store.TUTORIAL_COMPLETE_ANALYTICS_EVENTS) return;
        Brisko_Analytics.Instance.LogFirebaseTutorialEndEvent();
        store.SetTutorialCompleteAnalyticsEvents(true);
    }

    /// <summary>Leaving a page by back or by the side menu completes the transfer and tactics steps already begun.</summary>
    public static void SettleStepsOnLeaving()
    {
        var retentionAllows = !IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISON) ||
                              IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISDONE);
        if (!retentionAllows) return;
        if (IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_1))
        {
            MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_2);
            MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_3);
            MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
            MarkEventAsCompleted(TutorialEvent.TRANSFER_SELECT);
            var store = DataManager.Instance;
            if (!store.APPSFLYERTUTORIALDONE)
            {
                Brisko_Analytics.Instance.LogApsFlyerEvent("tutorial_done", store.IdParameters());
                store.SetAppsFlyerTutorialDone(true);
            }
        }
        if (IsEventCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A))
            MarkEventAsCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B);
    }
}
