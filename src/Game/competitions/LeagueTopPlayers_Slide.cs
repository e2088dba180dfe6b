using System.Globalization;
using Engine.UI;
using Kelvo;

/// <summary>The group's players ranked by one statistic, ten a page; the page option "PageType" names the statistic.</summary>
public class LeagueTopPlayers_Slide : Slide
{
    public const int ENTRIES_TO_LOAD = 10;

    public LeagueTopPlayersScrollerController leagueTopPlayersScrollerController = null!;

    public Label pageHeaderLabel = null!, pageAmountLabel = null!;

    public string dataTypeToLoad = "";

    public int loadOffset;

    public int EntriesToLoad => ENTRIES_TO_LOAD;

    public override string GetSlideName() => "";

    protected override void OnShow()
    {
        dataTypeToLoad = PageManager.Instance.GetPageOptions().GetString(LeagueStats_Slide.OPTS_STAT_ID, "");
        var (header, amount) = dataTypeToLoad switch
        {
            LeagueStatsReply.Goals => ("Players/Stats/Top Goalscorer", "Players/Stats/Goals(scored by player)"),
            LeagueStatsReply.Assists => ("Players/Stats/Top Assistmaker", "Players/Stats/Assists"),
            _ => ("Players/Stats/Top Performer", "Players/Stats/AvrRating"),
        };
        pageHeaderLabel.Text = LocalizeHelper.Get(header);
        pageAmountLabel.Text = LocalizeHelper.Get(amount);
        ShowLoadingOverlay(true);
        LoadData();
    }

    public void LoadData()
    {
        var fields = new Dictionary<string, string>
        {
            ["stats_type"] = dataTypeToLoad,
            ["offset"] = loadOffset.ToString(CultureInfo.InvariantCulture),
            ["limit"] = ENTRIES_TO_LOAD.ToString(CultureInfo.InvariantCulture),
        };
        var options = PageManager.Instance.GetPageOptions();
        if (HasFilter(options))
        {
            fields["division"] = options.GetString(LeagueStats_Slide.OPTS_DIVISION_TYPE, "") + options.GetString(LeagueStats_Slide.OPTS_DIVISION_LEAGUE, "");
            fields["group"] = options.GetInt(LeagueStats_Slide.OPTS_GROUP, 0).ToString(CultureInfo.InvariantCulture);
        }
        else AddOwnDivision(fields);
        APICallManager.Instance.Post(fields, LeagueStats_Slide.StatsPath, reply => OnDataSuccess(LeagueStatsReply.FromReply(reply)));
    }

    public void OnDataSuccess(LeagueStatsReply reply)
    {
        if (reply.usable) leagueTopPlayersScrollerController.FillData(reply, dataTypeToLoad);
        HideLoadingOverlay();
    }

    public void LoadNextPage()
    {
        loadOffset += ENTRIES_TO_LOAD;
        LoadData();
        ShowLoadingOverlay(true);
    }

    protected virtual bool HasFilter(PageOptions options) => options.Has(LeagueStats_Slide.OPTS_HAS_FILTER);

    /// <summary>The league's list without a filter names no division: the server takes the own.</summary>
    protected virtual void AddOwnDivision(Dictionary<string, string> fields) { }
}
