/*
 * Writes the localized column titles into its labels. Translate looks the terms up again on each
 * call, and the table slide calls it whenever it is shown.
 */
using Engine.Scene;
using Engine.UI;

/// <summary>The header line over a league table's columns, shared by the league and super league tables.</summary>
public sealed class LeagueTableColumnHeaders : Component
{
    public Label teammanagerLabel = null!, header_gp = null!, header_w = null!, header_d = null!, header_l = null!, header_gfga = null!,
        header_p = null!, header_rec = null!;

    /// <summary>
    /// The eight labels must be set beforehand, as none is checked for null. The rows' goal
    /// difference column has no title label here.
    /// </summary>
    public void Translate()
    {
        teammanagerLabel.Text = LocalizeHelper.Get("Clubs/Club") + " / " + LocalizeHelper.Get("Users/Manager");
        header_gp.Text = LocalizeHelper.Get("Misc/Stats/GamesPlayed.abbr");
        header_w.Text = LocalizeHelper.Get("Tournaments/Won.abbr");
        header_d.Text = LocalizeHelper.Get("Tournaments/Drawn.abbr");
        header_l.Text = LocalizeHelper.Get("Tournaments/Lost.abbr");
        header_gfga.Text = LocalizeHelper.Get("Tournaments/Goals (goals for - goals against)");
        header_p.Text = LocalizeHelper.Get("Tournaments/Points.abbreviated");
        header_rec.Text = LocalizeHelper.Get("Tournaments/Form");
    }
}
