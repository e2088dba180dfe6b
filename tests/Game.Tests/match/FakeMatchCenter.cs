using Engine.Device;
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>
/// The Match Center on the fake transport, with the probe slides, for a match the test describes: a live one
/// (the load reply says it may play now, the live reply brings the match) or a replay handed over as data.
/// </summary>
public sealed class FakeMatchCenter : IDisposable
{
    public FakeMatchCenter()
    {
        Pages = PageHarness.WithFakeTransport();
        Match_PageTemplate.SlideFolder = ProbeMatchSlide.Folder;
        DataManager.Instance.ApiToken = "fake-token-34";
        DataManager.Instance.SetClubId(MatchJson.HomeId);
        Network.Override = Reachability.LocalNetwork;
    }

    public PageHarness Pages { get; }

    public FakeHttpTransport Fake => Pages.Fake!;

    public Match_Page Page => Pages.Page.GetComponent<Match_Page>()!;

    public MatchController Engine => Page._matchController;

    public ProbeMatchSlide Slide(Match_Page.Slides slide) => (ProbeMatchSlide)Page.GetSlide(slide.ToString())!;

    /// <summary>A live match of the type, with or without live clips, whose clubs field the given numbers of players.</summary>
    public FakeMatchCenter OpenLive(string matchType = "l", bool liveClips = false, int homePlayers = 16, int awayPlayers = 16)
    {
        var match = MatchJson.Match(MatchJson.Period(1, 2));
        Trim(match["clubs"]!["home"]!, homePlayers);
        Trim(match["clubs"]!["away"]!, awayPlayers);
        Fake.ReplyJson("match/get-match-info", new JObject
        {
            ["data"] = new JObject { ["match_type"] = matchType, ["settings"] = new JObject { ["live_clips_on"] = liveClips }, ["play_now"] = true, ["play_in"] = 0 },
        }.ToString());
        Fake.ReplyJson("match/play-match-live", new JObject
        {
            ["data"] = new JObject { ["is_live"] = true, ["can_skip"] = true, ["block_skip_on_action"] = false, ["match"] = match },
        }.ToString());
        Pages.Open(PageState.Page_MatchCenter, PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, MatchJson.MatchId));
        return this;
    }

    /// <summary>A replay of the report, handed to the page as the reply it was opened with.</summary>
    public FakeMatchCenter OpenReplay(JObject report)
    {
        var options = PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, MatchJson.MatchId).SetData(MatchJson.Reply(MatchJson.Match(report)));
        Pages.Open(PageState.Page_MatchCenter, options);
        return this;
    }

    /// <summary>The tutorial match, with the fake-match reply as data or without it.</summary>
    public FakeMatchCenter OpenTutorial(JObject? reply)
    {
        var options = PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, MatchJson.MatchId).Add(Match_Page.OPTS_MATCH_IS_TUT, 1).SetData(reply);
        Pages.Open(PageState.Page_MatchCenter, options);
        return this;
    }

    public FakeMatchCenter Advance(float seconds)
    {
        Pages.Advance(seconds);
        return this;
    }

    public void Dispose()
    {
        Network.Override = null;
        Pages.Dispose();
    }

    private static void Trim(JToken club, int players)
    {
        var lineup = (JArray)club["lineup"]!;
        while (lineup.Count > players) lineup.RemoveAt(lineup.Count - 1);
    }
}
