using System.Collections;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Layout;
using Kelvo;

/// <summary>
/// The Match Center's report: one collapsible row per report event, minute by minute below the two buttons that
/// open or close every row and show the important ones only. Rows are rendered one a frame when the match ends;
/// each minute's rows are rendered once and stand in minute order, whichever render reaches them.
/// </summary>
public sealed class Match_Report_Slide : Slide, IMatchReportSlide
{
    public const string ToggleImportanceButtonName = "ToggleImportanceButton";
    public const string ToggleOpenButtonName = "ToggleOpenButton";
    public const float DimAlpha = 80f / 255f;
    public const int LastMinute = 120;

    /// <summary>The list; its first children are the two buttons.</summary>
    public SceneObject content = null!;

    public Template expandPanel = null!;
    public Template titleRow = null!;
    public Template textRow = null!;

    public MainButton toggleOpenButton = null!, toggleImportantButton = null!;

    public Image toggleImportantImage = null!;

    public VerticalLayoutGroup layoutGroup = null!;

    public bool pushButton, _allOn, _important;

    /// <summary>The rows of the running match were rendered.</summary>
    public bool _rendered;

    /// <summary>The rows up to the end were rendered.</summary>
    public bool MatchEndRendered;

    /// <summary>The end render starts one minute after it.</summary>
    public int lastMinRendered;

    private MatchController? _matchController;

    // Minutes whose rows are made or being made, and each row's minute, so rows go in minute order.
    private readonly HashSet<int> _minutesRendered = [];
    private readonly List<(int Minute, SceneObject Row)> _rows = [];

    public override string GetSlideName() => " - " + LocalizeHelper.Get("Matches/Report");

    protected override void OnStart()
    {
        toggleOpenButton.SetLabel("+/- " + LocalizeHelper.Get("Matches/Show details"));
        SetImportantImage(_important);
        toggleOpenButton.ButtonClick = () =>
        {
            toggleOpenButton.SetLabel("+/- " + LocalizeHelper.Get(pushButton ? "Matches/Show details" : "Matches/Show overview"));
            pushButton = !pushButton;
            _allOn = !_allOn;
            ToggleAllEvents(_allOn);
        };
        toggleImportantButton.ButtonClick = () =>
        {
            _important = !_important;
            ToggleImportant(_important);
        };
    }

    public void OnData(MatchController controller)
    {
        // The page gives the data again at the end; the handler is added once.
        if (_matchController != controller) controller.OnEndMatch += OnMatchEnd;
        _matchController = controller;
        if (controller.matchRunningType is not (MatchRunningType.RELIVE or MatchRunningType.TUTORIALMATCH)) return;
        StartRoutine(RenderEventsUpToMin(0, LastMinuteDue(controller)));
        _rendered = true;
    }

    public void ActivateReportElements()
    {
        EnableEvents();
        if (_matchController is not { } engine) return;
        if (engine.forceMatchEnd && !MatchEndRendered)
        {
            RenderToTheEnd();
            return;
        }
        if (_rendered) return;
        StartRoutine(RenderEventsUpToMin(0, LastMinuteDue(engine)));
        _rendered = true;
    }

    public void OnMatchEnd()
    {
        if (Owner.IsDestroyed || _matchController is not { } engine) return;
        layoutGroup.Padding = layoutGroup.Padding with { Top = 20 };
        if (engine.forceMatchEnd && IsCurrentSlide()) RenderToTheEnd();
        else if (!engine.forceMatchEnd)
        {
            // Noted as on, so the next tap on the filter button turns it off rather than on again.
            _important = true;
            ToggleImportant(true);
        }
        Owner.GetComponentInParent<Match_Page>()?.ActivateReport();
        if (PageManager.IsInstantiated) PageManager.Instance.GoToSlide(0, false);
    }

    public void EnableEvents() => content.SetActive(true);

    public void ToggleAllEvents(bool open)
    {
        foreach (var child in content.Children)
            child.GetComponent<ExpandPanel>()?.SetState(open, true);
    }

    public void ToggleImportant(bool importantOn)
    {
        SetImportantImage(importantOn);
        foreach (var child in content.Children)
        {
            if (child.Name is ToggleImportanceButtonName or ToggleOpenButtonName) continue;
            child.GetComponent<ExpandPanel>()?.SetImportant(importantOn, child.GetComponentInChildren<MatchEventTitleRow>(true)?.importantEvent ?? false);
        }
    }

    /// <summary>A frame per minute; a minute another render reached already is passed over.</summary>
    public IEnumerator RenderEventsUpToMin(int start, int end)
    {
        for (var minute = start; minute <= end; minute++)
        {
            if (Owner.IsDestroyed || _matchController is not { } engine) yield break;
            if (engine.matchEvents.TryGetValue(minute, out var events) && _minutesRendered.Add(minute))
                yield return RenderEventRow(events, minute);
            yield return null;
        }
    }

    public IEnumerator RenderEventRow(List<MatchEvent> evtList, int min)
    {
        foreach (var evt in evtList.ToList())
        {
            if (Owner.IsDestroyed || _matchController is not { } engine) yield break;
            if (evt?.text is not { Count: > 0 } texts || texts[0].texts is not { Count: > 0 } lines || string.IsNullOrEmpty(lines[0].text)) continue;
            var row = Templates.Instantiate(expandPanel, content);
            var panel = row.GetComponent<ExpandPanel>()!;
            panel.SetState(false, false);
            var title = Templates.Instantiate(titleRow, panel.titleBox.Owner).GetComponent<MatchEventTitleRow>()!;
            title.SetTitle(min, "", evt.eventIcon1, evt.playerName1, evt.eventIcon2, evt.playerName2, engine, evt.club);
            foreach (var minuteContent in texts)
            {
                var label = Templates.Instantiate(textRow, panel.dataBox.Owner).GetComponent<Label>()!;
                foreach (var line in minuteContent.texts ?? []) label.Text += "\n " + FanText(engine, engine.Minutes.FormatMatchText(line.text), evt.club);
            }
            panel.SetImportant(_important, title.importantEvent);
            Place(row, min);
            yield return null;
            if (!row.IsDestroyed) panel.SetState(_allOn, false);
        }
    }

    protected override void OnDestroy()
    {
        if (_matchController is { } engine) engine.OnEndMatch -= OnMatchEnd;
    }

    /// <summary>
    /// The minute before the clock's; once the match is over, every minute, since the clock stands at 91 after
    /// full time and the added minutes of the second half would be left out.
    /// </summary>
    private static int LastMinuteDue(MatchController engine) =>
        engine.matchState == MatchState.ENDGAME ? LastMinute : engine.currentMinute - 1;

    private void RenderToTheEnd()
    {
        MatchEndRendered = true;
        StartRoutine(RenderEventsUpToMin(lastMinRendered + 1, LastMinute));
        _important = true;
        ToggleImportant(true);
    }

    private void SetImportantImage(bool lit)
    {
        var colour = toggleImportantImage.Color;
        toggleImportantImage.Color = colour with { A = lit ? 1f : DimAlpha };
    }

    /// <summary>After the rows of its own and earlier minutes, so the list reads in minute order.</summary>
    private void Place(SceneObject row, int minute)
    {
        _rows.RemoveAll(r => r.Row.IsDestroyed);
        var before = _rows.FindLastIndex(r => r.Minute <= minute);
        var index = before < 0 ? FirstRowIndex() : _rows[before].Row.SiblingIndex + 1;
        row.SetSiblingIndex(index);
        _rows.Insert(before + 1, (minute, row));
    }

    private int FirstRowIndex() =>
        content.Children.Count(c => c.Name is ToggleImportanceButtonName or ToggleOpenButtonName);

    /// <summary>"[fanclub]" becomes the fans of the event's club by its medium name.</summary>
    private static string FanText(MatchController engine, string line, long club)
    {
        if (!line.Contains("[fanclub]", StringComparison.Ordinal)) return line;
        var clubs = engine.match?.clubs;
        var side = club == clubs?.away?.id ? clubs?.away : clubs?.home;
        var fans = LocalizeHelper.Get("Clubs/The franchise's fans").Replace("[franchise_name_medium]", RichText.Escape(side?.nameMed));
        return line.Replace("[fanclub]", fans, StringComparison.Ordinal);
    }
}
