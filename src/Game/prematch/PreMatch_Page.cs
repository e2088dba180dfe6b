using Kelvo;
using System.Collections;
using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>
/// Between a fixture and the Match Center: both clubs, the assistant's word and both line-ups. Uses the match
/// info the redirect handed over, or asks for it when opened with only a match id.
/// </summary>
public sealed class PreMatch_Page : BriskoPage
{
    public enum Slides
    {
        PREMATCH = 0,
    }

    public const string PageNameTerm = "Matches/Prematch";

    public PreMatch_Slide prematchSlide = null!;
    public long _matchId;

    public override string GetPageName() => LocalizeHelper.Get(PageNameTerm);

    public override Slide? GetSlide(string name) => name == nameof(Slides.PREMATCH) ? prematchSlide : null;

    protected override void OnStart() => StartRoutine(Open());

    private IEnumerator Open()
    {
        var options = PageManager.Instance.GetPageOptions();
        _matchId = options.GetLong(MatchRedirectPage.MatchIdOption, 0);
        if (options.Data is not { } data)
        {
            PageManager.ShowLoadingOverlay(true);
            APICallManager.Instance.Post(new Dictionary<string, string> { ["match_id"] = _matchId.ToString(CultureInfo.InvariantCulture) },
                MatchRedirectPage.MatchInfoPath, OnReply);
            yield break;
        }
        yield return null;
        OnReply(ApiReply.Of(data));
    }

    /// <summary>
    /// The pre-match part fills the slide, a match part goes on to the Match Center; a reply with neither, or one
    /// the slide cannot read, ends on the error message, whose close leads to the next match.
    /// </summary>
    private void OnReply(ApiReply reply)
    {
        var shown = false;
        if (reply.Data is { } data)
        {
            if (JsonUtilityFunctions.CheckIfJTokenExists(data["prematch"]))
            {
                prematchSlide.Owner.SetActive(true);
                try
                {
                    prematchSlide.SetPreMatchData(reply, _matchId);
                    shown = true;
                }
                catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException or NullReferenceException
                                              or ArgumentException or InvalidOperationException)
                {
                    BGUtil.Log("prematch error " + e);
                }
            }
            if (JsonUtilityFunctions.CheckIfJTokenExists(data["match"]))
            {
                PageManager.Instance.ShowPage(PageState.Page_MatchCenter, new PageOptions().Add(MatchRedirectPage.MatchIdOption, _matchId), false, 0);
                shown = true;
            }
        }
        PageManager.HideLoadingOverlay();
        if (!shown) ReplyFailure.ShowThenNextMatch("");
    }
}
