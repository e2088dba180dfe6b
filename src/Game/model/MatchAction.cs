using Kelvo;

/// <summary>One queued commentary or clip action; its text keeps its placeholders until it is shown.</summary>
public class MatchAction
{
    /// <summary>The field zone to highlight; may be empty.</summary>
    public string? fieldhl;
    public MatchEffect effect = MatchEffect.NONE;
    public string? text;
    /// <summary>The club the action is shown for; 0 for none.</summary>
    public long team;
    /// <summary>A booster's length in minutes.</summary>
    public int min;
    public bool boost;
    public MatchBooster boosterType;
    public MatchPlayer? p1;
    public MatchPlayer? p2;
    /// <summary>The referee's text, for no club.</summary>
    public bool refText;
    /// <summary>The clip to play; empty until the report gives one.</summary>
    public MatchReport.MatchVideo vid = new();
    /// <summary>The text's side code as the report gives it: "a" attacking, "d" defending.</summary>
    public string? actionType;
    /// <summary>The club of the minute event the text came from.</summary>
    public long actionClub;
    /// <summary>The action's place in a clip sequence, set by the clip viewer.</summary>
    public int indexer;
}
