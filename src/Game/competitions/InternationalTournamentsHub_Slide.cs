/*
 * Asks the server about one international tournament and opens the page that fits the reply.
 * LoadData reads the code from the page options and posts it; OnDataSuccess turns the reply into a
 * record, stamps it with the code asked for and picks a route, leaving drawn tournaments that
 * match that code to RouteDrawn. The record travels in the page options, under a key that tells
 * the next page how to read it.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// Routes by an international tournament's state, for the code it was opened with: the Masters League straight
/// to its bracket or group when the club plays elsewhere, else the group views (last season's for a member of
/// another tournament), the bracket, the not-qualified page, or a text.
/// </summary>
public sealed class InternationalTournamentsHub_Slide : TournamentHubSlide
{
    public const string BeyondLeaguePath = "tournament/get-beyond-league";
    public const string TypeOption = "TournamentType";
    public const string TournamentOption = "Tournament_Data";
    public const string GroupViewOption = "GroupView_Data";
    public const string PreviousGroupViewOption = "PreviousGroupView_Data";
    public const string NotQualifiedOption = "NotQualifiedData";

    /// <summary>
    /// Only these codes are sent to the server; with another code, or none, the request goes out
    /// without a "tournament" field.
    /// </summary>
    private static readonly string[] AskedCodes = ["masters", "pro", "conf"];

    public string? tournamentPage;

    protected override PageState HubState => PageState.Page_International_Tournaments_LeagueHub;

    protected override PageState BackTarget => PageState.Page_International_Tournaments;

    public override void LoadData()
    {
        var options = PageManager.Instance.GetPageOptions();
        tournamentPage = options.Has(TypeOption) ? options.GetString(TypeOption, "") : null;
        var fields = new Dictionary<string, string>();
        if (tournamentPage is not null && AskedCodes.Contains(tournamentPage)) fields["tournament"] = tournamentPage;
        APICallManager.Instance.Post(fields, BeyondLeaguePath, OnDataSuccess);
    }

    public void OnDataSuccess(ApiReply reply)
    {
        var data = reply.Data;
        // Missing data becomes an empty object so that the Masters League branch can still run;
        // the other codes throw just below.
        var record = new InternationalTournamentsObject(data ?? new JObject());
        if (tournamentPage == "masters" && !record.inCup)
        {
            if (record.knockout is not null) Open(PageState.Page_International_Tournaments_Knockout, With(TournamentOption, record), 0);
            else if (record.allGroupsStandings?.groups is not null) Open(PageState.Page_Masters_Tournaments_GroupView, With(GroupViewOption, record), 0);
            else PopErrorMessage(LocalizeHelper.Get("Game/Error/NoDataAvailable"));
            return;
        }
        if (data is null) throw new InvalidDataException("An international tournament reply without \"data\".");
        // Asked for "pro" with a reply about "conf", this becomes true; a reply without a code
        // leaves the flag as the record set it.
        if (record.tourny is not null) record.notThisTouryPage = record.tourny != tournamentPage;
        // The not-qualified page and slide read the asked code from here for their title and text.
        record.notThisTouryPageName = tournamentPage;
        // Checked before the routing below, so a season update takes precedence over it.
        if (data.Present("season_update", out var update) && update.Flag())
        {
            ShowSeasonUpdate();
            return;
        }
        // The order matters: once inCup is known to be true, a matching code can only mean an
        // undrawn tournament. A club in "conf" that opens "pro" gets last season's "pro" groups if
        // the record holds them, else the not-qualified page.
        if (record.cupDrawn && !record.notThisTouryPage) RouteDrawn(record);
        else if (!record.inCup) Open(PageState.Page_International_Tournaments_NotQualified, With(NotQualifiedOption, record), 0);
        else if (!record.notThisTouryPage) PopErrorMessage(LocalizeHelper.Get("Matches/NextMatch/WaitingForDraw"));
        else if (record.previousTourny is { previousGroupsStandings.groups: not null } previous && previous.tourny == tournamentPage)
            Open(PageState.Page_International_Tournaments_GroupView, With(PreviousGroupViewOption, record), 0);
        else Open(PageState.Page_International_Tournaments_NotQualified, With(NotQualifiedOption, record), 0);
    }

    private void RouteDrawn(InternationalTournamentsObject record)
    {
        var status = record.status ?? throw new InvalidDataException("A drawn international tournament without \"status\".");
        // Needs both the status and the bracket data; the status alone doesn't open the bracket.
        var knockOut = status == "knock_out" && record.knockout is not null;
        // A club outside the cup may view the bracket but not a group phase in progress.
        if (!record.inCup)
        {
            if (knockOut) Open(PageState.Page_International_Tournaments_Knockout, With(TournamentOption, record), 0);
            else Open(PageState.Page_International_Tournaments_NotQualified, With(NotQualifiedOption, record), 0);
        }
        else if (status == "group" && record.allGroupsStandings?.groups is not null)
        {
            var tourny = record.tourny ?? throw new InvalidDataException("A group phase without \"tourny\".");
            var ownGroup = record.groupStandings ?? throw new InvalidDataException("A group phase without \"group_standings\".");
            // The Masters League has its own group page, opened at 0; the others open at the index
            // of the club's own group.
            if (tourny == "masters") Open(PageState.Page_Masters_Tournaments_GroupView, With(GroupViewOption, record), 0);
            else Open(PageState.Page_International_Tournaments_GroupView, With(GroupViewOption, record), GroupIndex(ownGroup.groupName));
        }
        else if (knockOut) Open(PageState.Page_International_Tournaments_Knockout, With(TournamentOption, record), 0);
        else PopErrorMessage(LocalizeHelper.Get("Game/Error/NoDataAvailable"));
    }

    private static PageOptions With(string key, InternationalTournamentsObject record) => new PageOptions().Add(key, record);
}
