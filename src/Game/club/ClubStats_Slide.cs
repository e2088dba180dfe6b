using System.Globalization;
using Engine.UI;
using Kelvo;

/// <summary>A club's seasons under thirteen column heads; a reply that cannot be shown leaves the list as it was and, unless the season is being updated, shows the error message.</summary>
public sealed class ClubStats_Slide : Slide
{
    public const string StatsPath = "club/get-history-stats-2";

    /// <summary>The column heads in the template's order, each with its term.</summary>
    public static readonly string[] HeadTerms =
    [
        "Misc/Stats/Season", "Misc/Stats/League Level", "Matches/Matches", "Tournaments/Won.abbr", "Tournaments/Drawn.abbr", "Tournaments/Lost.abbr",
        "Tournaments/Goals (goals for - goals against)", "Tournaments/Points.abbreviated", "Tournaments/TourneyNames/Cup",
        "Tournaments/TourneyNames/Champions League.abbr", "Tournaments/TourneyNames/Pro", "Tournaments/Conference league_abbr",
        "Tournaments/TourneyNames/Masters League.abbr",
    ];

    public ClubStats_ScrollerContoller scrollerToFill = null!;

    /// <summary>The last reply shown; null until one could be.</summary>
    public ClubStatsReply? dataFromClubPage;

    public Label text_Season = null!, text_LeagueL = null!, text_Matches = null!, text_W = null!, text_D = null!, text_L = null!, text_Goals = null!,
        text_P = null!, text_Cup = null!, text_CL = null!, text_Pro = null!, text_Col = null!, text_Ml = null!;

    protected override void OnEnable()
    {
        ShowLoadingOverlay(true);
        base.OnEnable();
        Label[] heads = [text_Season, text_LeagueL, text_Matches, text_W, text_D, text_L, text_Goals, text_P, text_Cup, text_CL, text_Pro, text_Col, text_Ml];
        for (var i = 0; i < heads.Length; i++) heads[i].Text = LocalizeHelper.Get(HeadTerms[i]);
        LoadData();
    }

    public void LoadData()
    {
        var id = PageManager.Instance.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = id.ToString(CultureInfo.InvariantCulture) }, StatsPath, OnDataSuccess);
    }

    public void OnDataSuccess(ApiReply answer)
    {
        var reply = ClubStatsReply.FromReply(answer.Whole);
        HideLoadingOverlay();
        if (reply.shown)
        {
            dataFromClubPage = reply;
            scrollerToFill.FillClubStats(reply);
        }
        else if (answer.Refused) ReplyFailure.ShowRefusal(answer);
        else if (!reply.seasonUpdate) ReplyFailure.ShowUnreadable(StatsPath);
    }
}
