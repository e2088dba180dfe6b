using System.Collections;
using Engine.Timing;
using Kelvo;
using Newtonsoft.Json.Linq;
using Wexmoor.Animation;

// What the page does on the engine's events: the finale countdown, the intro decision, the shirts, the slides'
// set-up at kick-off and the report's return.
public sealed partial class Match_Page
{
    public const float IntroPanelDelaySeconds = 1f;
    public const float IntroAnimationDelaySeconds = 1.7f;
    public const int FullSquad = 11;

    private const float CrowdFadeDelaySeconds = 3f;
    private const float TutorialMusicFadeSeconds = 3f;
    private const string KickOffClip = "intro3";
    private const string TutorialLastClip = "intro5";

    private void MatchFinalePrepared(MatchClub home, MatchClub away, long timeToStart)
    {
        if (FinalePrepared is null) return;
        FinalePrepared.GetComponent<MatchFinalePreparation>()?.SetupFinale(home, away, timeToStart, _matchController.matchId, _matchController);
        FinalePrepared.SetActive(true);
    }

    /// <summary>The intro clips for a tutorial or a live match with clips and two full squads; otherwise the plain start.</summary>
    private void MatchAvailable(MatchClub home, MatchClub away)
    {
        // Cleared first: the plain start below loads the match, which would run ShowAnim again.
        _matchController.OnMatchLoad = null;
        FinalePrepared?.SetActive(false);
        preAnimation.Owner.SetActive(true);
        var shortSide = (home.players?.Count ?? 0) < FullSquad || (away.players?.Count ?? 0) < FullSquad;
        var ruledOut = shortSide || NoIntroMatchTypes.Contains(_matchController.matchType);
        var running = _matchController.matchRunningType;
        if (shortSide && running == MatchRunningType.TUTORIALMATCH)
        {
            NoTutorialMatch();
            return;
        }
        var introClip = !ruledOut && (running == MatchRunningType.TUTORIALMATCH
                                      || (running == MatchRunningType.LIVEMATCH && _matchController.liveClipsOnFromServer));
        if (!introClip)
        {
            StartNoIntroClip(home, away);
            return;
        }
        if (!preAnimation.IsSetUp) preAnimation.Setup(home, away, _matchController, true);
        StartRoutine(IntoAnim(home, away));
        _matchController.Spinner.Show(false);
    }

    /// <summary>
    /// The scripted match needs two full elevens: without them there is nothing to play, so the failure look leads
    /// back to the next-match page rather than leaving the intro up for good.
    /// </summary>
    private void NoTutorialMatch()
    {
        _matchController.Spinner.Show(false);
        ReplyFailure.ShowThenNextMatch(LocalizeHelper.Get(MatchReplyLoader.MatchNotFoundTerm));
    }

    private void StartNoIntroClip(MatchClub home, MatchClub away)
    {
        preAnimation.Setup(home, away, _matchController, false);
        StartStallCheckTimer();
        _matchController.SetMatchData();
    }

    private void ShowAnim(MatchClub home, MatchClub away)
    {
        FinalePrepared?.SetActive(false);
        preAnimation.Owner.SetActive(true);
        preAnimation.Setup(home, away, _matchController, ShowIntro(home, away));
        StartStallCheckTimer();
    }

    /// <summary>A match joined late or replayed: the shirts go straight to their places over the crowd's noise.</summary>
    private void SkipAnim(MatchClub home, MatchClub away)
    {
        preAnimation.Owner.SetActive(true);
        preAnimation.ShowShirtsInFinalPositionWithoutAnimation(home, away, _matchController);
        MatchPreAnimation.PlayCrowd(CrowdFadeDelaySeconds);
        StartStallCheckTimer();
    }

    /// <summary>Kick-off: the bar takes the engine, each slide there gets its data, the engine runs and the intro ends.</summary>
    private void SetPages()
    {
        FinalePrepared?.SetActive(false);
        bar.SetMatchBar(_matchController);
        if (_matchController.forfeit)
        {
            StartSlide(matchSlide);
            RemoveSlides([matchInfoSlide, playersSlide, matchStatsSlide, matchReportSlide]);
            preAnimation.EndAnimationDelay();
        }
        else
        {
            foreach (var slide in (ReadOnlySpan<Slide?>)[matchSlide, matchInfoSlide, playersSlide, matchStatsSlide]) StartSlide(slide);
        }
        _matchController.Play();
        preAnimation.EndAnimation();
    }

    private void StartSlide(Slide? slide)
    {
        if (Live(slide) is not { } live) return;
        live.Owner.SetActive(true);
        (live as IMatchCenterSlide)?.OnData(_matchController);
    }

    private IEnumerator IntoAnim(MatchClub home, MatchClub away)
    {
        yield return new WaitSeconds(IntroPanelDelaySeconds);
        introClipPanel.SetActive(true);
        if (clipViewer is { } viewer)
        {
            viewer.SetupPlayers(_matchController.ClipCast(home, away));
            viewer.OnSequenceComplete += IntroSequenceComplete;
            viewer.OnClipTextStart += IntroClipTextStart;
            viewer.OnClipComplete += IntroClipComplete;
            PrepareClips(MatchClipCast.IntroClips(home, away)[0]);
        }
        yield return new WaitSeconds(IntroAnimationDelaySeconds);
        preAnimation.StartIntroAnimationFlow();
    }

    private void IntroSequenceComplete()
    {
        rendertexture.Owner.SetActive(false);
        if (clipViewer is { IsDestroyed: false } viewer)
        {
            viewer.ClearData();
            viewer.Owner.Destroy();
        }
        clipViewer = null;
        introClipPanel.SetActive(false);
        if (_matchController.matchRunningType != MatchRunningType.TUTORIALMATCH) return;
        _matchController.OnMatchStart?.Invoke();
        _matchController.sequenceActive = false;
    }

    private void IntroClipTextStart(ClipAction clip)
    {
        if (clip.clipName == TutorialLastClip && _matchController.matchRunningType == MatchRunningType.TUTORIALMATCH
            && SoundManager.IsInstantiated)
            SoundManager.Instance.FadeOutMusic(TutorialMusicFadeSeconds);
        StartStallCheckTimer();
    }

    private void IntroClipComplete(string clipName)
    {
        if (clipName == KickOffClip && _matchController.matchRunningType != MatchRunningType.TUTORIALMATCH)
            _matchController.SetMatchData();
    }
}
