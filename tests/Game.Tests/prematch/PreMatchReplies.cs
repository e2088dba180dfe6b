using App.Showcase.PreMatch;
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The pre-match fixture and a fake server that answers the match info with it.</summary>
public static class PreMatchReplies
{
    public const long MatchId = PreMatchScenes.MatchId;

    public static JObject Fixture() => PreMatchScenes.Fixture();

    public static JObject Data(JObject reply) => (JObject)reply["data"]!;

    /// <summary>A harness whose match info is the reply, with the signed-in club given.</summary>
    public static PageHarness Harness(JObject reply, long myClubId)
    {
        var harness = PageHarness.WithFakeTransport(new FakeHttpTransport()
            .ReplyJson(MatchRedirectPage.MatchInfoPath, reply.ToString())
            .ReplyJson(PreMatch_Slide.SetPreppedPath, """{"data": {"success": true}}"""));
        DataManager.Instance.SetClubId(myClubId);
        return harness;
    }

    public static bool MusicIsPreMatch => SoundManager.Instance.musicSource.Clip is { } clip && clip == SoundManager.Instance.soundConfig.preMatchMusic.clip;
}
