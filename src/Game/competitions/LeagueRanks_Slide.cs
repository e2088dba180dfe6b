/*
 * Requests the league's clubs on each show and passes the reply to the ranks controller, which
 * sorts and displays them.
 */
using Engine.Lists;
using Engine.Scene;
using Kelvo;

/// <summary>The signed-in club's league by team strength; its request names no division.</summary>
public sealed class LeagueRanks_Slide : Slide
{
    public const string RanksPath = "tournament/get-league";

    public LeagueRanksScrollerController leagueRanksScrollerController = null!;

    public LeagueRanksReply? clubData;

    public ListView scroller = null!;

    public SceneObject scrollMagicContent = null!;

    public override string GetSlideName() => "- " + LocalizeHelper.Get("Page Headers/League-Ranks");

    protected override void OnShow() => LoadData();

    /// <summary>
    /// The empty field set leaves the division unnamed; the list is filled later, when the reply
    /// arrives.
    /// </summary>
    public void LoadData() => APICallManager.Instance.Post(new Dictionary<string, string>(), RanksPath, reply => OnDataSuccess(LeagueRanksReply.FromReply(reply)));

    public void OnDataSuccess(LeagueRanksReply reply)
    {
        // Stored even when the reply has no data, in which case the list isn't refilled.
        clubData = reply;
        if (reply.hasData) leagueRanksScrollerController.FillData(reply);
    }
}
