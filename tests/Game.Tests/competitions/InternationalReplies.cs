using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The tournament fixtures and a page harness opening a hub that answers with them, signed in as the fixtures' own club.</summary>
public static class InternationalReplies
{
    public const long OwnClub = 1024;

    public static JObject ChampionsGroups() => LeagueReplies.Read("champions-league-groups");

    public static JObject ChampionsKnockOut() => LeagueReplies.Read("champions-league-knockout");

    public static JObject InternationalGroups() => LeagueReplies.Read("international-groups");

    public static JObject InternationalKnockOut() => LeagueReplies.Read("international-knockout");

    public static JObject MastersGroups() => LeagueReplies.Read("masters-groups");

    public static JObject Data(JObject reply) => (JObject)reply["data"]!;

    /// <summary>The champions-league hub opened from the tournaments hub, answering with <paramref name="reply"/>.</summary>
    public static PageHarness OpenChampionsLeague(JObject reply, Action? beforeHub = null) =>
        Open(new FakeHttpTransport().ReplyJson(ChampionsLeagueHub_Slide.CupPath, reply.ToString()), PageState.Page_Tournaments_ChampionsLeagueHub, null, beforeHub);

    /// <summary>The international hub opened from the menu for <paramref name="code"/>, answering with <paramref name="reply"/>.</summary>
    public static PageHarness OpenInternational(JObject reply, string? code, Action? beforeHub = null) =>
        Open(new FakeHttpTransport().ReplyJson(InternationalTournamentsHub_Slide.BeyondLeaguePath, reply.ToString()), PageState.Page_International_Tournaments_LeagueHub,
            code is null ? new PageOptions() : new PageOptions().Add(InternationalTournamentsHub_Slide.TypeOption, code), beforeHub);

    private static PageHarness Open(FakeHttpTransport fake, PageState hub, PageOptions? options, Action? beforeHub)
    {
        var harness = PageHarness.WithFakeTransport(fake);
        LeagueReplies.SignIn();
        harness.Open(PageState.Page_Tournaments).Frames(PageHarness.FramesToStartAPage);
        beforeHub?.Invoke();
        harness.Open(hub, options).Frames(PageHarness.FramesToStartAPage);
        harness.RunUntil(() => harness.Pages.CurrentPageState != hub || PageHarness.NothingInFlight);
        harness.Frames(PageHarness.FramesToStartAPage).Advance(0.5f).Frames(2);
        return harness;
    }
}
