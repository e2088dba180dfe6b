using Engine.Scene;
using Engine.UI.Layout;

/// <summary>
/// The Match Center's statistics slide: hosts the running statistics panel and refreshes it after the minutes
/// that brought events while the slide is current, once it has been shown (at once in a replay), and at the end.
/// </summary>
public sealed class Match_Stats_Slide : Slide, IMatchCenterSlide
{
    public MatchStatsPanel statsPanel = null!;

    public VerticalLayoutGroup layoutGroup = null!;

    /// <summary>The panel may refresh per minute.</summary>
    public bool _rendered;

    /// <summary>The end of a forced match end has been handled.</summary>
    public bool MatchEndRendered;

    private MatchController? _matchController;

    public void OnData(MatchController controller)
    {
        _matchController = controller;
        controller.OnEndMatchAction += UpdateEventsOnEndMatchAction;
        controller.OnEndMatch += OnMatchEnd;
        if (controller.matchRunningType is MatchRunningType.RELIVE or MatchRunningType.TUTORIALMATCH) _rendered = true;
        statsPanel.InitStats(controller);
        statsPanel.UpdateStats();
    }

    protected override void OnShow()
    {
        if (_matchController is not { } engine) return;
        if (engine.forceMatchEnd && !MatchEndRendered) MatchEndRendered = true;
        else _rendered = true;
        UpdateEventsOnEndMatchAction(engine.lastMinute);
    }

    public void UpdateEventsOnEndMatchAction(int min)
    {
        if (!IsCurrentSlide() || _matchController is not { } engine) return;
        if (!engine.forceMatchEnd && _rendered && engine.matchEvents.ContainsKey(min)) statsPanel.UpdateStats();
    }

    public void OnMatchEnd()
    {
        if (Owner.IsDestroyed || _matchController is not { } engine) return;
        layoutGroup.Padding = layoutGroup.Padding with { Top = 20 };
        // Switched off and on, the layout is laid out afresh with the new inset.
        layoutGroup.Owner.SetActive(false);
        layoutGroup.Owner.SetActive(true);
        statsPanel.UpdateStats();
        if (engine.forceMatchEnd && IsCurrentSlide()) MatchEndRendered = true;
        if (PageManager.IsInstantiated) PageManager.Instance.GoToSlide(0, false);
    }

    public override string GetSlideName() => LocalizeHelper.Get("Matches/Match");

    protected override void OnDestroy()
    {
        if (_matchController is not { } engine) return;
        engine.OnEndMatchAction -= UpdateEventsOnEndMatchAction;
        engine.OnEndMatch -= OnMatchEnd;
    }
}
