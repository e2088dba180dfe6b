/*
 * Loads the rank table page by page and passes it to LadderRanksScrollerController. OnStart reads
 * the mode, wires the buttons and calls Load; a scope, season or show-more press changes the
 * paging state and calls Load again. The reply handlers store own ranks and rows, then Fill hands
 * them to the controller, and Loaded ends the request. The flag pageIsLoading is set from Load to
 * Loaded, and presses that would start another load are dropped meanwhile. Paging rests on offset,
 * isFirstLoad and showMorePresses, which have to change together.
 */
using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A rank table in four scopes (world, country, fan section, league level), 20 rows a page with a show-more row
/// and the rows around the own position; the own rank of each scope shows on its button. In world-tour mode it
/// ranks the season's points, with the season tabs and the countdown to the season's end.
/// </summary>
public sealed partial class LadderRanks_Slide : Slide
{
    public const string LadderPath = "tournament/get-ladder";
    public const string WorldTourPath = "world-tour/get-ranks";
    public const string EndsInTerm = "Tournaments/Tournament ends in";
    public const string UpdateDelayTerm = "Tournaments/rank_updatedelay_txt";
    public const string Unknown = "-";

    /// <summary>
    /// The index is the scope number used throughout, so ScopeButtons, OwnRankOf and the labels in
    /// SetOwnRanksData must keep this order. Each key is also the name of a request field.
    /// </summary>
    public static IReadOnlyList<string> ScopeKeys { get; } = ["global", "country", "franchise_id", "division"];

    public bool isWorldTour;
    public string sortType = "global";
    public bool pageIsLoading;
    /// <summary>
    /// The limit is one above PageRows. The controller lists at most 20 rows and the offset moves
    /// by 20, so a 21st row is left for the next page, where it comes first.
    /// </summary>
    public int limit = 21, offset, showMorePresses;
    public bool isFirstLoad = true;
    public int ownWorldRank, ownCountryRank, ownClubRank, ownLeagueRank;
    /// <summary>
    /// Own rank in the chosen scope. -1 means no reply has given one yet, and the first that does
    /// sets it to the world rank.
    /// </summary>
    public int ownCurrentRank = -1;
    public List<LadderRanksReply.Row> ladderData = [], wtRanksData = [];
    public List<LadderRanksReply.Row>? ownLadderData, wtSurroundingRanksData;
    /// <summary>
    /// Tells the controller how many own rows to take off the end of its list, along with the
    /// show-more row, before it adds a page.
    /// </summary>
    public int ownLadderCount;
    /// <summary>
    /// 0 until a reply names the season; Load asks for an earlier season only once it is known.
    /// </summary>
    public int currentSeason;
    public bool forceLastSeason;
    public long seasonEndValue, timerValue;

    public MainButton worldRank = null!, countryRank = null!, clubRank = null!, leagueRank = null!;
    public Label worldRankValue = null!, countryRankValue = null!, clubRankValue = null!, leagueRankValue = null!;
    public LadderRanksScrollerController ladderScroller = null!;
    public Label labelUpdateMinutes = null!;
    public Countdown worldTourCountdown = null!;
    public Label labelPosition = null!, labelPoints = null!, labelManager = null!, labelLeagueLevel = null!, labelReward = null!;
    public Label labelButtonWorld = null!, labelButtonCountry = null!, labelButtonClub = null!, labelButtonLeagueLevel = null!;
    public SceneObject objectWorldTourButtons = null!;
    public MainButton buttonWorldTourLastSeason = null!, buttonWorldTourNewSeason = null!;

    /// <summary>The update line, the column headers and the list, which the season tabs push down.</summary>
    public RectTransform listRect = null!;
    /// <summary>
    /// The tabs' height of 110 plus the gap of 10 in the page template; change them together.
    /// </summary>
    public const float ListDropWithTabs = 120f;

    public override string GetSlideName() => "";

    protected override void OnStart()
    {
        // Comes first because the labels below and the path chosen in Load depend on it.
        isWorldTour = PageManager.Instance.GetPageOptions().GetBool(LadderRanks_Page.OPTS_SHOW_WORLD_TOUR);
        var buttons = ScopeButtons;
        for (var i = 0; i < buttons.Length; i++)
        {
            // A for loop's variable is shared by its lambdas. Without this copy each button would
            // pass 4, which is past the last scope.
            var scope = i;
            buttons[i].ButtonClick = () => ScopePressed(scope);
        }
        ladderScroller.onShowMore = ShowMorePressed;
        labelPosition.Text = LocalizeHelper.Get("Players/Headers/Position");
        labelPoints.Text = LocalizeHelper.Get("Tournaments/points.abbr_pts");
        labelManager.Text = LocalizeHelper.Get("Users/Manager");
        labelLeagueLevel.Text = LocalizeHelper.Get("Misc/Stats/League Level");
        labelButtonWorld.Text = LocalizeHelper.Get("Clubs/World Rank");
        labelButtonLeagueLevel.Text = LocalizeHelper.Get("Misc/Stats/League Level");
        labelButtonCountry.Text = LocalizeHelper.Get("Clubs/Country");
        if (isWorldTour)
        {
            labelButtonClub.Text = LocalizeHelper.Get("Clubs/FanSection/Fan Section");
            labelReward.Text = LocalizeHelper.Get("Clubs/FanSection/Reward");
            labelUpdateMinutes.Text = LocalizeHelper.Get(EndsInTerm).Replace("[countdown]", "", StringComparison.Ordinal) + "-" + LocalizeHelper.Get(UpdateDelayTerm);
        }
        else
        {
            labelButtonClub.Text = LocalizeHelper.Get("Clubs/Club");
            labelReward.Text = LocalizeHelper.Get("Clubs/Finances/Prize Money");
            labelUpdateMinutes.Text = LocalizeHelper.Get(UpdateDelayTerm);
        }
        ButtonColorHandler(buttons[ScopeKeys.ToList().IndexOf(sortType)]);
        Load(null, 1);
    }

    private MainButton[] ScopeButtons => [worldRank, countryRank, clubRank, leagueRank];

    private int OwnRankOf(int scope) => scope switch { 0 => ownWorldRank, 1 => ownCountryRank, 2 => ownClubRank, _ => ownLeagueRank };

    /// <param name="type">Not used.</param>
    /// <param name="value">The scope key's value; every caller passes 1.</param>
    public void Load(string? type, int value)
    {
        ShowLoadingOverlay(false);
        pageIsLoading = true;
        var fields = new Dictionary<string, string>
        {
            [sortType] = value.ToString(CultureInfo.InvariantCulture),
            ["limit"] = limit.ToString(CultureInfo.InvariantCulture),
            ["offset"] = offset.ToString(CultureInfo.InvariantCulture),
        };
        if (isWorldTour)
        {
            // With currentSeason 12 the last-season tab sends "11". Otherwise the field is sent
            // empty.
            fields["season"] = forceLastSeason && currentSeason != 0 ? (currentSeason - 1).ToString(CultureInfo.InvariantCulture) : "";
            APICallManager.Instance.Post(fields, WorldTourPath, reply => OnDataSuccessWorldTour(LadderRanksReply.FromReply(reply, true)), OnDataFail);
        }
        else APICallManager.Instance.Post(fields, LadderPath, reply => OnDataSuccess(LadderRanksReply.FromReply(reply, false)), OnDataFail);
    }

    public void OnDataSuccess(LadderRanksReply reply)
    {
        SayIfUnreadable(reply);
        if (reply.hasData)
        {
            // Before Fill, which passes on the own rank that this may set.
            SetOwnRanksData(reply.ownRanks);
            // Rows and count are replaced together. A reply without own rows keeps the earlier
            // ones, and the same goes for the table's rows below.
            if (reply.ownRows is { } own) (ownLadderData, ownLadderCount) = (own, own.Count);
            if (reply.rows is { } rows) ladderData = rows;
            Fill(ladderData, ownLadderData);
        }
        Loaded();
    }

    public void OnDataSuccessWorldTour(LadderRanksReply reply)
    {
        SayIfUnreadable(reply);
        if (reply.hasData)
        {
            if (reply.currentSeason is { } season) currentSeason = season;
            // The check on ActiveSelf stops later replies from pushing the list down again.
            if (reply.showSeasonTabs && !objectWorldTourButtons.ActiveSelf) ShowWorldTourSeasonToggles();
            if (reply.seasonEnd is { } end)
            {
                seasonEndValue = end;
                // Seconds left, worked out against the device's clock: the season's end as Unix
                // time minus now.
                timerValue = seasonEndValue - new DateTimeOffset(Engine.Timing.Clock.UtcNow).ToUnixTimeSeconds();
                SetTimerSeconds(timerValue);
            }
            SetOwnRanksData(reply.ownRanks);
            if (reply.ownRows is { } own) (wtSurroundingRanksData, ownLadderCount) = (own, own.Count);
            if (reply.rows is { } rows) wtRanksData = rows;
            Fill(wtRanksData, wtSurroundingRanksData);
        }
        Loaded();
    }

    private void Fill(List<LadderRanksReply.Row> rows, List<LadderRanksReply.Row>? own)
    {
        ladderScroller.FillData(rows, own, isFirstLoad, offset, ownLadderCount, showMorePresses == 1, ownCurrentRank);
        // When the first load already lists the own club, the full first page is showing, so it
        // counts as a press and the next real press moves on to offset 20. Otherwise the count
        // stays 0 and the first press loads the first page again.
        if (isFirstLoad && !ladderScroller.showOwnLadder) showMorePresses++;
    }

    /// <summary>
    /// The list stays as it was, and the buttons respond again.
    /// </summary>
    public void OnDataFail(string error) => Loaded();

    /// <summary>A reply that is neither a refusal nor carries its data is said as an error; the list stays as it was.</summary>
    private static void SayIfUnreadable(LadderRanksReply reply)
    {
        if (!reply.hasError && !reply.hasData) ReplyFailure.Show();
    }

    private void Loaded()
    {
        pageIsLoading = false;
        HideLoadingOverlay();
    }

    public void SetOwnRanksData(LadderRanksReply.OwnRanks? ranks)
    {
        var labels = new[] { worldRankValue, countryRankValue, clubRankValue, leagueRankValue };
        if (ranks is null)
        {
            // Without ranks in the reply, those learned earlier stay on their buttons; only scopes
            // still at 0 show the dash.
            for (var i = 0; i < labels.Length; i++)
                if (OwnRankOf(i) == 0) labels[i].Text = Unknown;
            return;
        }
        (ownWorldRank, ownCountryRank, ownClubRank, ownLeagueRank) = (ranks.global, ranks.country, ranks.franchise, ranks.division);
        if (ownCurrentRank == -1) ownCurrentRank = ownWorldRank;
        worldRankValue.Text = RankText(ownWorldRank);
        countryRankValue.Text = RankText(ownCountryRank);
        leagueRankValue.Text = RankText(ownLeagueRank);
        // Without a fan section the dash is shown whatever rank the reply gave.
        clubRankValue.Text = HasFranchise ? RankText(ownClubRank) : Unknown;
    }

    private static bool HasFranchise => DataManager.Instance.CLUBFRANCHISEID != 0;

    private static string RankText(int rank) => rank == 0 ? Unknown : rank.ToString(CultureInfo.InvariantCulture);

    private void ScopePressed(int scope)
    {
        if (pageIsLoading || sortType == ScopeKeys[scope]) return;
        // Without a fan section there is no table to show, so its page opens instead and the
        // current scope stays selected.
        if (scope == 2 && !HasFranchise)
        {
            PageManager.Instance.ShowPage(PageState.Page_FanSection, true, 0);
            return;
        }
        // A different rank from the last one makes the controller look for the own row anew and
        // show the rows around it until it is found.
        ownCurrentRank = OwnRankOf(scope);
        sortType = ScopeKeys[scope];
        ResetPaging();
        Load(null, 1);
        ButtonColorHandler(ScopeButtons[scope]);
    }

    private void ResetPaging() => (isFirstLoad, showMorePresses, offset) = (true, 0, 0);

    /// <summary>
    /// Resets the whole row of buttons first, so the pressed one ends up as the single green one.
    /// </summary>
    public void ButtonColorHandler(MainButton pressedBtn)
    {
        foreach (var button in ScopeButtons) button.ButtonColor = MainButton.ButtonColors.Blue;
        pressedBtn.ButtonColor = MainButton.ButtonColors.Green;
    }

    /// <summary>Quick presses while a page is on its way would double or skip rows; they wait for the answer.</summary>
    private void ShowMorePressed()
    {
        if (pageIsLoading) return;
        // The first press after a short first load keeps offset 0, and the count of 1 makes the
        // controller clear its list and show the whole page. The second press then asks for offset
        // 20 and its rows are added below.
        if (showMorePresses > 0) offset += LadderRanksScrollerController.PageRows;
        showMorePresses++;
        // Lifts the controller's stop after the top three rows, which applies to a first load.
        isFirstLoad = false;
        Load(null, 1);
    }
}
