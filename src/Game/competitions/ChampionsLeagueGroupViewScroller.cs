/*
 * Adapts the shared group scroller to the champions league. The overrides build the title from the
 * translated word for a group and the group's name, switch off opening matches from the fixtures,
 * and fill the table's column headings.
 */
using Engine.UI;
using static InternationalTournamentsObject;

/// <summary>A champions-league group: "Group A" over the table of four and its twelve fixtures; fixtures open nothing.</summary>
public sealed class ChampionsLeagueGroupViewScroller : GroupViewScroller
{
    public Label header_gp = null!, header_w = null!, header_d = null!, header_l = null!, header_gfga = null!, header_p = null!, header_club = null!;

    protected override bool FixturesOpenMatches => false;

    protected override string GroupTitle(GroupStandings group) => LocalizeHelper.Get("Tournaments/Group") + " " + group.groupName;

    /// <summary>
    /// The headings are looked up on each call, so they take the language in use at that moment.
    /// </summary>
    protected override void AfterFill()
    {
        header_gp.Text = LocalizeHelper.Get("Misc/Stats/GamesPlayed.abbr");
        header_w.Text = LocalizeHelper.Get("Tournaments/Won.abbr");
        header_d.Text = LocalizeHelper.Get("Tournaments/Drawn.abbr");
        header_l.Text = LocalizeHelper.Get("Tournaments/Lost.abbr");
        header_gfga.Text = LocalizeHelper.Get("Tournaments/Goals (goals for - goals against)");
        header_p.Text = LocalizeHelper.Get("Tournaments/Points.abbreviated");
        header_club.Text = LocalizeHelper.Get("Clubs/Club");
    }
}
