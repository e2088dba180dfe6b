using Kelvo;
using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>
/// The one way into a match by its id: asks for the match info once and hands the whole reply on to the
/// pre-match page or the Match Center, without a history entry of its own. Shows only the loading overlay.
/// </summary>
public sealed class MatchRedirectPage : BriskoPage
{
    public const string MatchIdOption = "matchId";
    public const string MatchInfoPath = "match/get-match-info";
    public const string NotFoundTerm = "Game/Error/Match could not be found";

    public long _matchId;

    public override string GetPageName() => "Match Center";

    protected override void OnStart()
    {
        _matchId = PageManager.Instance.GetPageOptions().GetLong(MatchIdOption, 0);
        PageManager.ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["match_id"] = _matchId.ToString(CultureInfo.InvariantCulture) },
            MatchInfoPath, OnMatchInfo);
    }

    /// <summary>A reply with nothing to show ends on the error message rather than on the empty redirect.</summary>
    private void OnMatchInfo(ApiReply reply)
    {
        if (!Route(reply)) ReplyFailure.ShowThenNextMatch(LocalizeHelper.Get(NotFoundTerm));
        PageManager.HideLoadingOverlay();
    }

    /// <summary>Forwards by what the reply's data holds; false when it holds nothing to show.</summary>
    private bool Route(ApiReply reply)
    {
        if (reply.Data is not { } data || !Present(data)) return false;
        var options = new PageOptions().Add(MatchIdOption, _matchId).SetData(reply.Whole);
        if (Present(data["prematch"]))
        {
            var prepared = MatchInfoFlags.IsTrue(data["prep_status"]);
            Forward(prepared ? PageState.Page_MatchCenter : PageState.Page_PreMatch, options, prepared);
        }
        else if (Present(data["match"]))
        {
            var replay = MatchInfoFlags.IsFalse(data["is_live"]);
            Forward(PageState.Page_MatchCenter, options, replay);
        }
        else if (Present(data["home_team"]))
        {
            Forward(PageState.Page_MatchCenter, options, true);
        }
        else
        {
            return false;
        }
        return true;
    }

    private static void Forward(PageState state, PageOptions options, bool startMusic)
    {
        PageManager.Instance.ShowPage(state, options, false, 0);
        if (startMusic && SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.preMatchMusic.Play();
    }

    private static bool Present(JToken? token) => JsonUtilityFunctions.CheckIfJTokenExists(token);
}
