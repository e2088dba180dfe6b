/*
 * Stages the match slide in fixed moments for showcase scenes. Most scenes go through Stage, which
 * puts the slide over an engine holding the fixture match, makes the home club the user's and, for
 * a live match, opens play at a set minute. Deal and PostMatch build on it to deal the booster
 * cards or to open the post-match dialog on edited data. The carousel scene stands apart and needs
 * only a screen and the personnel template.
 */
using App.Showcase.UI;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;
using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Match;

/// <summary>
/// The main slide's booster cards and full time, and the post-match dialog, over a bare engine with the fixture
/// cup match, the user's club at home; and the carousel after a step left from its first dot.
/// </summary>
public static class BoosterScenes
{
    public const string DealtScene = "match-boosters";
    public const string RaisedScene = "match-boosters-raised";
    public const string ActiveScene = "match-boosters-active";
    public const string FullTimeScene = "match-full-time";
    public const string VictoryScene = "match-postmatch-victory";
    public const string DefeatScene = "match-postmatch-defeat";
    public const string LadderScene = "match-postmatch-ladder";
    public const string CarouselScene = "match-carousel";

    private const float CarouselTop = 250f;
    /// <summary>
    /// Stage sets the clock to this minute and Active counts back from it, so both boosters start
    /// before the present.
    /// </summary>
    private const int CurrentMinute = 31;

    [SceneBuilder(DealtScene)]
    private static void Dealt() => Deal("Booster cards · 加成卡", "Dealt after the first minute of a live match");

    [SceneBuilder(RaisedScene)]
    private static void Raised()
    {
        var slide = Deal("Booster cards · 加成卡", "The attack card raised, ready to play");
        // Single throws unless the slide holds exactly one attack card, so the cards have to be
        // dealt first, which Deal has done by now.
        slide.boosters.Single(c => c.cardType == MatchBooster.ACARD).Toggle(false);
    }

    [SceneBuilder(ActiveScene)]
    private static void Active()
    {
        var (engine, slide) = Stage("Boosters in force · 生效中的加成", "Ours in defence, theirs in attack, each with its glow", live: true);
        var clubs = engine.match!.clubs!;
        // Starting at minutes 29 and 30 with 10 minutes each, both boosts still cover minute 31.
        // The team id makes the first ours and the second theirs, because Stage has set the home
        // club as the user's.
        slide.OnBoostUsed(CurrentMinute - 2, new MatchReport.Boost { team = clubs.home!.id, mins = 10, type = MatchBooster.DCARD }, false);
        slide.OnBoostUsed(CurrentMinute - 1, new MatchReport.Boost { team = clubs.away!.id, mins = 10, type = MatchBooster.ACARD }, false);
    }

    [SceneBuilder(FullTimeScene)]
    private static void FullTime()
    {
        var (engine, _) = Stage("Full time · 全场结束", "The scorers of the whole match and the summary buttons", live: false);
        // Cleared before EndMatch, so the match ends here with no post-match data; the dialog
        // scenes fill it in instead.
        engine.postMatchData = null;
        engine.EndMatch();
    }

    [SceneBuilder(VictoryScene)]
    private static void Victory() => PostMatch("Post-match · 赛后", "A home win with its experience and cash", "3-1", "c", null);

    [SceneBuilder(DefeatScene)]
    private static void Defeat() => PostMatch("Post-match · 赛后", "A first defeat: the assistant's hint", "0-2", "c", null);

    [SceneBuilder(LadderScene)]
    private static void Ladder() => PostMatch("Ladder match · 天梯赛", "Ladder points and revenue", "2-0", "ld", post => post["ladder_pts"] = 5);

    [SceneBuilder(CarouselScene)]
    private static void CarouselWrap()
    {
        var screen = ShowcaseKit.Screen("Carousel · 轮播", "Four pages; one step left from the first wraps to the last");
        // Assigned inside the callback below, so the code relies on Child running it before
        // returning; otherwise the next use would meet a null.
        MatchPersonnelContent content = null!;
        screen.Child("Notification", holder => content = Templates.Instantiate(MatchPersonnelContentTemplate.Path,
            holder.Band(CarouselTop, 640, 60).Object)!.GetComponent<MatchPersonnelContent>()!);
        content.text_PersonnelName.Text = "Wang Lei 王磊";
        content.text_PersonnelPosition.Text = UtilityFunctions.CheckAvailablePersonnelTitel(PersonnelTypes.ASSISTANT_MANAGER);
        content.text_NotificationText.Text = "The players are tired after the match. 比赛结束后球员们很疲惫。";
        // The page count has to be set before the click, as it decides where a step left from the
        // first page lands: on the fourth.
        content.carousel_Personnel.SetCarousel(4);
        content.carousel_Personnel.button_Left.ButtonClick!();
    }

    private static Match_Slide Deal(string title, string subtitle)
    {
        var (engine, slide) = Stage(title, subtitle, live: true);
        // Raises the engine's own signal for dealing. With no handler attached the call does
        // nothing, so it has to follow Stage, where the slide receives the engine.
        engine.OnSetUpBoosterCards?.Invoke();
        return slide;
    }

    private static void PostMatch(string title, string subtitle, string score, string matchType, Action<JObject>? change)
    {
        var (engine, slide) = Stage(title, subtitle, live: false);
        engine.matchType = matchType;
        // Starts from a generated result and overwrites its score. The extra change runs after
        // that, so it could replace the score too, and both edits come before the JSON is turned
        // into the engine's data.
        var post = MatchGenerator.PostMatch((JObject)MatchSlideFixture.Reply()["data"]!["match"]!);
        post["score"] = score;
        change?.Invoke(post);
        // The namespace is spelled out because plain PostMatch means this class's own method here.
        engine.postMatchData = Kelvo.PostMatch.GetPostMatch(post);
        slide.PopPostMatchModal();
    }

    /// <summary>The slide scenes' stage with the main slide, the user's club at home; a live match has its orders open.</summary>
    private static (MatchController Engine, Match_Slide Slide) Stage(string title, string subtitle, bool live)
    {
        var (engine, slideObject) = MatchSlideScenes.Stage(title, subtitle, Match_SlideTemplate.Path);
        // Under the page's effect layer, as a page is, so the cards that fly there stay in sight.
        var effects = PageManager.Instance.effectsLayer.GetComponent<Canvas>()!;
        var canvas = slideObject.GetComponentInParent<Canvas>()!;
        (canvas.RenderMode, canvas.Camera, canvas.SortingOrder) = (effects.RenderMode, effects.Camera, effects.SortingOrder - 1);
        // The club is set before OnData, so the slide already knows which side is the user's when
        // it reads the match.
        DataManager.Instance.SetClubId(engine.match!.clubs!.home!.id);
        var slide = slideObject.GetComponent<Match_Slide>()!;
        slide.OnData(engine);
        // Scenes that aren't live stop here: the engine's running type, minute and tactics lock
        // stay as the stage left them, and the tactics button isn't switched on.
        if (!live) return (engine, slide);
        engine.matchRunningType = MatchRunningType.LIVEMATCH;
        engine.matchActive = true;
        engine.tacticsLocked = false;
        // Both minutes get the same value, so the engine doesn't see a gap between the last minute
        // and the current one.
        engine.currentMinute = engine.lastMinute = CurrentMinute;
        slide.tacticsButton.Owner.SetActive(true);
        slide.tacticsButton.SetLabel(Match_Slide.TacticsSprite + LocalizeHelper.Get(Match_Slide.TacticsTerm));
        return (engine, slide);
    }
}
