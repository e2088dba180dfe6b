/*
 * Loads the champions league's state from the server and sends the player on to the fitting page.
 * LoadData posts without parameters and hands the converted reply to OnDataSuccess, which checks
 * the season update first, then the draw, then the club's own part in the cup.
 */
using Kelvo;

/// <summary>Routes by the champions league's state: the group view on the own group, the bracket, the not-qualified page, or a text.</summary>
public sealed class ChampionsLeagueHub_Slide : TournamentHubSlide
{
    public const string CupPath = "tournament/get-international-cup";
    public const string DataOption = "CL_Data";

    protected override PageState HubState => PageState.Page_Tournaments_ChampionsLeagueHub;

    protected override PageState BackTarget => PageState.Page_Tournaments;

    public override void LoadData() =>
        APICallManager.Instance.Post(new Dictionary<string, string>(), CupPath, reply => OnDataSuccess(ChampionsLeagueReply.FromReply(reply)));

    public void OnDataSuccess(ChampionsLeagueReply reply)
    {
        if (reply.seasonUpdate)
        {
            ShowSeasonUpdate();
            return;
        }
        if (!reply.cupDrawn)
        {
            // Only an explicit false opens the notice; an unknown inCup (null) gets the waiting
            // text just as true does.
            if (reply.inCup == false) Open(PageState.Page_Tournaments_CL_NotQualified, null, 0);
            else PopErrorMessage(LocalizeHelper.Get("Matches/NextMatch/WaitingForDraw"));
            return;
        }
        var inCup = reply.inCup ?? throw new InvalidDataException("A drawn champions league without \"in_cup\".");
        var status = reply.status ?? throw new InvalidDataException("A drawn champions league without \"status\".");
        var withData = new PageOptions().Add(DataOption, reply.tournament);
        // The status alone is not enough: "knock_out" without knock-out data leaves a participant
        // with the no-data text.
        var knockOut = status == "knock_out" && reply.hasKnockout;
        // A club outside the cup can still see the bracket; before the knock-out it gets the
        // notice.
        if (!inCup)
        {
            if (knockOut) Open(PageState.Page_Tournaments_CL_Knockout, withData, 0);
            else Open(PageState.Page_Tournaments_CL_NotQualified, null, 0);
        }
        else if (status == "group" && reply.hasGroups) Open(PageState.Page_Tournaments_CL_GroupView, withData, GroupIndex(reply.ownGroupName));
        else if (knockOut) Open(PageState.Page_Tournaments_CL_Knockout, withData, 0);
        else PopErrorMessage(LocalizeHelper.Get("Game/Error/NoDataAvailable"));
    }
}
