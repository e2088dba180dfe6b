/// <summary>Stepping back through the history, and the tutorial steps a step back settles.</summary>
public sealed partial class PageManager
{
    public bool HistoryExists() => _HistoryStack.Count > 0;

    /// <summary>
    /// Steps back; the result says whether the back action was used up. While the transfer tutorial is under way
    /// (begun, its last step not done) a plain back is swallowed; a forced one steps back whenever there is history.
    /// Before that tutorial begins a plain back steps back, or a new player would have no way back anywhere.
    /// </summary>
    public bool GoBackHistory(bool force)
    {
        if (force)
        {
            if (!HistoryExists()) return false;
            StepBack();
            return true;
        }
        var transferTutorialDone = TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4)
                                   || !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_1);
        if (transferTutorialDone && Transfer_Slide.searchResultHappend)
        {
            Transfer_Slide.searchResultHappend = false;
            ShowPage(PageState.Page_Transfer, new PageOptions(), false, 0);
            SettleTutorialStepsOnLeaving();
            return true;
        }
        if (transferTutorialDone && HistoryExists() && !BlockBackButton)
        {
            StepBack();
            SettleTutorialStepsOnLeaving();
            return true;
        }
        return BlockBackButton || !transferTutorialDone;
    }

    /// <summary>The popped page becomes the current element again; the page left is kept nowhere.</summary>
    private void StepBack()
    {
        var element = _HistoryStack.Pop();
        _currentHistoryElement = null;
        ShowPage(element.GetPageState(), element.GetOptions(), true, 0);
        SoundManager.Instance.soundConfig.generalBack.Play();
    }

    /// <summary>Leaving a page by back or by the side menu completes the transfer and tactics steps already begun.</summary>
    public static void SettleTutorialStepsOnLeaving()
    {
        var retentionAllows = !TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISON) ||
                              TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISDONE);
        if (!retentionAllows) return;
        if (TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_1))
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_2);
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_3);
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_SELECT);
            var store = DataManager.Instance;
            if (!store.APPSFLYERTUTORIALDONE)
            {
                Brisko_Analytics.Instance.LogApsFlyerEvent("tutorial_done", store.IdParameters());
                store.SetAppsFlyerTutorialDone(true);
            }
        }
        if (TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A))
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B);
    }

    public void AddHistory() => PushPageIntoHistory();

    public void PushPageIntoHistory()
    {
        if (_currentHistoryElement is { } current) _HistoryStack.Push(current);
    }

    public void PopPageOutOfHistory() => _HistoryStack.TryPop(out _);

    public void ClearHistory() => _HistoryStack.Clear();

    /// <summary>Stepping back to the current page later hands it these options.</summary>
    public void AddOptionsToCurrentPageHistory(PageOptions ops)
    {
        if (_currentHistoryElement is not null) _currentHistoryElement = new HistoryElement(CurrentPageState, ops);
    }
}
