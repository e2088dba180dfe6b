/// <summary>Stepping back through the history, and the tutorial steps a step back settles.</summary>
public sealed partial class PageManager
{
    /// <summary>Asked in turn before a plain step back pops the history; the first that takes the step ends it.</summary>
    private readonly List<Func<bool>> _backSteps = [];

    /// <summary>Lets a screen take a plain step back for itself (true when it did), once the transfer tutorial is done.</summary>
    public void AddBackStep(Func<bool> takeStep) => _backSteps.Add(takeStep);

    public bool HistoryExists() => _HistoryStack.Count > 0;

    /// <summary>True when the page shown keeps the top bar's back from the first day (the competitions).</summary>
    public bool CurrentPageKeepsBack =>
        ConfigManager.Instance?.pageConfig.GetPageUIDefinition(CurrentPageState) is { keepsBackButton: true };

    /// <summary>
    /// Steps back; the result says whether the back action was used up. While the transfer tutorial is under way
    /// (begun, its last step not done) a plain back is swallowed, except on a page that keeps its back, whose
    /// button would else lead nowhere; a forced one steps back whenever there is history. Before that tutorial
    /// begins a plain back steps back, or a new player would have no way back anywhere.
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
                                   || !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_1)
                                   || CurrentPageKeepsBack;
        if (transferTutorialDone && _backSteps.Any(takeStep => takeStep()))
        {
            TutorialProgress.SettleStepsOnLeaving();
            return true;
        }
        if (transferTutorialDone && HistoryExists() && !BlockBackButton)
        {
            StepBack();
            TutorialProgress.SettleStepsOnLeaving();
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

    public void AddHistory() => PushPageIntoHistory();

    public void PushPageIntoHistory()
    {
        if (_currentHistoryElement is { } current) _HistoryStack.Push(current);
    }

    /// <summary>
    /// Opens the page a finished match leads to, without a history entry. It takes the place of the match redirect
    /// the match was reached by, or a later step (or a page pushed over the match) would step back into a replay;
    /// an older step of the same page goes too, so Back leaves the page rather than showing it twice.
    /// </summary>
    public void ShowPageAfterMatch(PageState pageState, PageOptions opts)
    {
        ShowPage(pageState, opts, false, 0);
        if (CurrentPageState != pageState || _currentHistoryElement?.GetPageState() != PageState.Page_MatchRedirect) return;
        if (_HistoryStack.TryPeek(out var top) && top.GetPageState() == pageState) _HistoryStack.Pop();
        _currentHistoryElement = new HistoryElement(pageState, opts);
    }

    public void PopPageOutOfHistory() => _HistoryStack.TryPop(out _);

    public void ClearHistory() => _HistoryStack.Clear();

    /// <summary>Stepping back to the current page later hands it these options.</summary>
    public void AddOptionsToCurrentPageHistory(PageOptions ops)
    {
        if (_currentHistoryElement is not null) _currentHistoryElement = new HistoryElement(CurrentPageState, ops);
    }
}
