/*
 * Requests the leading player of three statistics and fills one box for each. OnShow raises the
 * loading overlay and LoadData posts the request; OnDataSuccess passes each list of the reply to
 * Box and then hides the overlay. A show-more tap goes through ShowMore, which stores the
 * statistic's name before LoadTopPlayersPage turns it into page options. Subclasses change the
 * target page and the source of the division filter through the virtual members at the end.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>
/// The group's top scorer, top assist maker and best-rated player, each as a card with the value beside it;
/// a box's show-more opens the top-players page of its statistic.
/// </summary>
public class LeagueStats_Slide : Slide
{
    public const string OPTS_STAT_ID = "PageType";
    public const string StatsPath = "tournament/get-league-stats";

    public const string OPTS_HAS_FILTER = "stat_has_filter";
    public const string OPTS_DIVISION_TYPE = "stat_division_type";
    public const string OPTS_DIVISION_LEAGUE = "stat_division_league";
    public const string OPTS_GROUP = "stat_group";

    public MainButton buttonShowMoreTopScorer = null!, buttonShowMoreTopAssister = null!, buttonShowMoreTopPerformer = null!;

    public Transform playerCardTopScorerSpawn = null!, playerCardTopAssisterSpawn = null!, playerCardTopPerformerSpawn = null!;

    public float playerCardSpawnYOffset, playerCardScale = 1f;

    public Label goalsLabel = null!, assistsLabel = null!, ratingLabel = null!;

    public Label noGoalsLabel = null!, noAssistsLabel = null!, noRatingLabel = null!;

    /// <summary>
    /// Shared by the three boxes, so after a reply it holds the value of the last box that had a
    /// player.
    /// </summary>
    public float topPlayerValueToShow;

    /// <summary>
    /// ShowMore sets this before LoadTopPlayersPage reads it; calling that method directly sends
    /// whatever was stored last.
    /// </summary>
    public string stringDataTypeToLoad = "";

    public override string GetSlideName() => "- " + LocalizeHelper.Get("Clubs/Stats");

    protected override void OnEnable()
    {
        base.OnEnable();
        // Plain assignment replaces the earlier handler, so enabling the slide again does not make
        // one tap open the page twice.
        buttonShowMoreTopScorer.ButtonClick = ShowMoreTopScorer;
        buttonShowMoreTopAssister.ButtonClick = ShowMoreTopAssister;
        buttonShowMoreTopPerformer.ButtonClick = ShowMoreTopPerformer;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        buttonShowMoreTopScorer.ButtonClick = null;
        buttonShowMoreTopAssister.ButtonClick = null;
        buttonShowMoreTopPerformer.ButtonClick = null;
    }

    protected override void OnShow()
    {
        ShowLoadingOverlay(true);
        LoadData();
    }

    public void LoadData()
    {
        // Box reads just the first player of a list, so a limit of one is enough.
        var fields = new Dictionary<string, string> { ["limit"] = "1" };
        var options = PageManager.Instance.GetPageOptions();
        LeagueRequest.AddDivision(fields, options, groupAsText: false);
        // Runs while the options used for this request are at hand, so a subclass can keep the
        // filter that matches the data on screen.
        RememberFilter(options);
        APICallManager.Instance.Post(fields, StatsPath, reply => OnDataSuccess(LeagueStatsReply.FromReply(reply)));
    }

    /// <summary>
    /// An unusable reply leaves the boxes as they were, but the overlay still goes away.
    /// </summary>
    public void OnDataSuccess(LeagueStatsReply reply)
    {
        if (reply.usable)
        {
            Box(reply.goals, p => p.stats?.goals ?? 0, "Players/Stats/Goals(scored by player)", "F0", goalsLabel, noGoalsLabel, buttonShowMoreTopScorer, playerCardTopScorerSpawn);
            Box(reply.assists, p => p.stats?.assists ?? 0, "Players/Stats/Assists", "F0", assistsLabel, noAssistsLabel, buttonShowMoreTopAssister, playerCardTopAssisterSpawn);
            Box(reply.rating, p => p.stats?.avg_rating ?? 0, "Players/Stats/AvrRating", "F1", ratingLabel, noRatingLabel, buttonShowMoreTopPerformer, playerCardTopPerformerSpawn);
        }
        HideLoadingOverlay();
    }

    /// <summary>
    /// A null list and an empty one both count as no data: the text for that replaces the value,
    /// and show-more is hidden. A player without stats still gets a card, with the value 0. With
    /// format F1 a rating of 7.46 reads 7.5, while F0 prints goals without decimals.
    /// </summary>
    private void Box(List<Player>? players, Func<Player, float> value, string term, string format, Label label, Label noData, MainButton showMore, Transform spawn)
    {
        var top = players?.FirstOrDefault();
        showMore.Owner.SetActive(top is not null);
        noData.Owner.SetActive(top is null);
        label.Owner.SetActive(top is not null);
        if (top is null) return;
        topPlayerValueToShow = value(top);
        label.Text = LocalizeHelper.Get(term) + ": " + topPlayerValueToShow.ToString(format, CultureInfo.InvariantCulture);
        PlayerCard.GeneratePlayerCard2D(new Vector2(0f, playerCardSpawnYOffset), playerCardScale, spawn, top);
    }

    public void ShowMoreTopScorer() => ShowMore(LeagueStatsReply.Goals);

    public void ShowMoreTopAssister() => ShowMore(LeagueStatsReply.Assists);

    public void ShowMoreTopPerformer() => ShowMore(LeagueStatsReply.Rating);

    private void ShowMore(string statsType)
    {
        stringDataTypeToLoad = statsType;
        LoadTopPlayersPage();
    }

    public void LoadTopPlayersPage()
    {
        var options = new PageOptions().Add(OPTS_STAT_ID, stringDataTypeToLoad);
        // Without a known filter the target page gets the statistic alone; the has-filter flag is
        // added together with the three values it announces, never apart from them.
        if (KnownFilter() is { } filter)
            options.Add(OPTS_HAS_FILTER, true).Add(OPTS_DIVISION_TYPE, filter.Type).Add(OPTS_DIVISION_LEAGUE, filter.Division).Add(OPTS_GROUP, filter.Group);
        PageManager.Instance.ShowPage(TopPlayersPage, options, true, 0);
    }

    protected virtual PageState TopPlayersPage => PageState.Page_Tournaments_League_Top_Players;

    /// <summary>The league page reads the division when show-more is tapped.</summary>
    protected virtual (string Type, int Division, int Group)? KnownFilter()
    {
        var options = PageManager.Instance.GetPageOptions();
        // The presence of division_num decides; a missing type or group falls back to an empty
        // text or 0 and the filter still counts as known.
        return options.Has("division_num")
            ? (options.GetString("division_type", ""), options.GetInt("division_num", 0), options.GetInt("group", 0))
            : null;
    }

    /// <summary>
    /// Hook that LoadData calls before posting. It is empty here because KnownFilter reads the page
    /// options again at the tap.
    /// </summary>
    protected virtual void RememberFilter(PageOptions options) { }
}
