/*
 * Adds the super league's captions, its top players page and its filter to the shared statistics
 * slide. RememberFilter stores what the page options name, and KnownFilter returns it for as long
 * as a league type is held.
 */
using Engine.UI;

/// <summary>The super league's statistics: titled boxes, and the division remembered when the boxes were asked for.</summary>
public sealed class SuperLeagueStats_Slide : LeagueStats_Slide
{
    public Label topScorerLabel = null!, topAssisterLabel = null!, topPerformerLabel = null!;

    public string leagueType = "";

    public int divisionNum, groupNum;

    protected override void OnEnable()
    {
        base.OnEnable();
        topScorerLabel.Text = LocalizeHelper.Get("Players/Stats/Top Goalscorer");
        topAssisterLabel.Text = LocalizeHelper.Get("Players/Stats/Top Assistmaker");
        topPerformerLabel.Text = LocalizeHelper.Get("Players/Stats/Top Performer");
        var showMore = LocalizeHelper.Get("Misc/Buttons/Show More");
        foreach (var button in new[] { buttonShowMoreTopScorer, buttonShowMoreTopAssister, buttonShowMoreTopPerformer }) button.SetLabel(showMore);
    }

    protected override PageState TopPlayersPage => PageState.Page_Tournaments_Super_League_Top_Players;

    /// <summary>
    /// An empty league type means that nothing is remembered, whatever the two numbers hold.
    /// </summary>
    protected override (string Type, int Division, int Group)? KnownFilter() =>
        leagueType.Length > 0 ? (leagueType, divisionNum, groupNum) : null;

    /// <summary>
    /// Options without a division number leave the earlier filter whole. With one, all three values
    /// are replaced together, so a missing type becomes empty and KnownFilter returns null.
    /// </summary>
    protected override void RememberFilter(PageOptions options)
    {
        if (!options.Has("division_num")) return;
        (leagueType, divisionNum, groupNum) = (options.GetString("division_type", ""), options.GetInt("division_num", 0), options.GetInt("group", 0));
    }
}
