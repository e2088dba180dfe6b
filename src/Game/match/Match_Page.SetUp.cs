using System.Collections;
using System.Reflection;
using Engine.Timing;
using Kelvo;
using Newtonsoft.Json.Linq;

// The set-up routine: options, the tutorial engine swap, the engine's hooks and the hand-over of the match.
public sealed partial class Match_Page
{
    private IEnumerator SetUp()
    {
        var options = PageManager.Instance.GetPageOptions();
        var matchId = options.GetLong(OPTS_MATCH_ID_LONG, 0);
        var isTutorial = options.GetInt(OPTS_MATCH_IS_TUT, 0) > 0;
        var data = options.Data;
        _matchController = Owner.GetComponent<MatchController>()!;
        _matchController.OnEndMatch += ShowReportSlideAgain;
        if (isTutorial && TutorialEngineCopy() is { } tutorialEngine)
        {
            _matchController.Destroy();
            yield return null; // the old engine leaves at the frame's end, and its music with it
            if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.preMatchMusic.Play();
            _matchController = (MatchController)Owner.AddComponent(tutorialEngine);
        }
        HookEngine(_matchController);

        if (_matchController is ITutorialMatchEngine tutorial)
        {
            if (data is not null) yield return null;
            tutorial.InitTutMatch(data);
            // Without the reply the engine asks for the fake match; its clubs are known once it is applied.
            yield return new WaitUntil(() => _matchController.match is not null);
            PrepareAnimations(_matchController.match!.clubs?.home, _matchController.match.clubs?.away, true);
        }
        else if (data is not null)
        {
            yield return null;
            _matchController.SetMatch(data, matchId);
            var reply = ApiReply.Of(data);
            var home = ClubOfReply(reply, "home_team") ?? _matchController.match?.clubs?.home;
            var away = ClubOfReply(reply, "away_team") ?? _matchController.match?.clubs?.away;
            if (_matchController.matchRunningType != MatchRunningType.RELIVE && !_matchController.matchActive)
                PrepareAnimations(home, away, ShowIntro(home, away));
        }
        else
        {
            _matchController.SetMatch(matchId);
        }
        PageManager.Instance.OnSwipeStarted += CheckOnSwipe;
    }

    private void HookEngine(MatchController engine)
    {
        engine.OnMatchLoadSkipAnim = SkipAnim;
        engine.OnMatchLoad = ShowAnim;
        engine.OnMatchAvailable = MatchAvailable;
        engine.OnMatchStart = SetPages;
        engine.OnNodeError = PopNodeError;
        engine.OnRelive = OnRelive;
        engine.OnForfeit = OnForfeit;
        engine.OnLiveActionError = OnLiveActionError;
        engine.OnFinaleWait += MatchFinalePrepared;
    }

    /// <summary>
    /// A new tutorial engine holding every public field of the current one (the scene references, the match, the
    /// figures and all events); its private state starts fresh. None when no tutorial engine is set.
    /// </summary>
    private MatchController? TutorialEngineCopy()
    {
        if (TutorialEngineType is not { } type || !typeof(MatchController).IsAssignableFrom(type) || !typeof(ITutorialMatchEngine).IsAssignableFrom(type))
        {
            Engine.Log.Warning("No tutorial match engine; the match runs on the plain engine.");
            return null;
        }
        var engine = (MatchController)Activator.CreateInstance(type)!;
        foreach (var field in typeof(MatchController).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            try
            {
                field.SetValue(engine, field.GetValue(_matchController));
            }
            catch (Exception e) when (e is FieldAccessException or ArgumentException or TargetException)
            {
                Engine.Log.Warning($"The tutorial engine did not take {field.Name}: {e.Message}");
            }
        }
        return engine;
    }

    private void PrepareAnimations(MatchClub? home, MatchClub? away, bool showIntro)
    {
        preAnimation.Owner.SetActive(true);
        preAnimation.Setup(home ?? new MatchClub(), away ?? new MatchClub(), _matchController, showIntro);
    }

    private static MatchClub? ClubOfReply(ApiReply reply, string key) =>
        reply.Data?[key] is JObject club ? MatchClub.ClubFromToken(club) : null;
}
