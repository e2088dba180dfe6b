using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Wexmoor.Animation;

/// <summary>
/// The Match Center: the page every match is watched on. It carries the match engine, hands it the match,
/// hooks its events and answers them: the finale countdown, the pre-match animation or the intro clips, the
/// slides' set-up at kick-off, the live stall check and three short notices.
/// </summary>
public sealed partial class Match_Page : BriskoPage
{
    public const string OPTS_MATCH_ID_LONG = "matchId";
    public const string OPTS_MATCH_IS_TUT = "isTutorial";
    public const string PageNameTerm = "Matches/Match Center";

    /// <summary>Match types that never get the intro: world tour, new world tour, ladder, friendly.</summary>
    private static readonly string[] NoIntroMatchTypes = ["wt", "wt2", "ld", "f"];

    /// <summary>
    /// The slides; each stays null until its screen exists (a template registered under
    /// <see cref="Match_PageTemplate.SlideTemplatePath"/>), and a missing slide is skipped.
    /// </summary>
    public Slide? matchSlide;
    public Slide? matchInfoSlide;
    public Slide? playersSlide;
    public Slide? matchReportSlide;
    public Slide? matchStatsSlide;

    public MatchBar bar = null!;
    public MatchPreAnimation preAnimation = null!;
    public SceneObject? FinalePrepared;
    public SceneObject NodeServerError = null!;
    public SceneObject ReliveTextHolder = null!;
    public SceneObject SkipErrorTextHolder = null!;

    /// <summary>What a shown skip notice is made from: the holder's look.</summary>
    public Template skipErrorNotice = null!;
    public SceneObject? tempObj;
    public SceneObject introClipPanel = null!;
    public ClipViewer? clipViewer;
    public RawImage rendertexture = null!;
    public MatchController _matchController = null!;

    /// <summary>The engine class tutorial matches run on: a <see cref="MatchController"/> that is an <see cref="ITutorialMatchEngine"/>.</summary>
    public static Type? TutorialEngineType { get; set; } = typeof(TutorialMatchController);

    public override string GetPageName() => LocalizeHelper.Get(PageNameTerm);

    /// <summary>The slide a <see cref="Slides"/> name stands for; none for any other name or a slide not there.</summary>
    public override Slide? GetSlide(string name)
    {
        if (!Enum.TryParse<Slides>(name, ignoreCase: false, out var slide) || !Enum.IsDefined(slide)) return null;
        return slide switch
        {
            Slides.MATCH => matchSlide,
            Slides.PLAYERS => playersSlide,
            Slides.INFO => matchInfoSlide,
            Slides.STATS => matchStatsSlide,
            _ => matchReportSlide,
        };
    }

    /// <summary>Swiping waits for kick-off; the report comes back at the end of the match.</summary>
    protected override void OnShow()
    {
        PageManager.BlockSliding(false);
        if (matchReportSlide is { IsDestroyed: false } report) HideSlide(report);
    }

    /// <summary>The report slide takes the finished match and shows its rows.</summary>
    public void ActivateReport()
    {
        if (Live(matchReportSlide) is not IMatchReportSlide report) return;
        report.OnData(_matchController);
        report.ActivateReportElements();
    }

    /// <summary>Whether a match of this type gets the intro; the clubs are not looked at.</summary>
    public bool ShowIntro(Kelvo.Club? home, Kelvo.Club? away) => !NoIntroMatchTypes.Contains(_matchController.matchType);

    /// <summary>Hands the intro clips to the viewer and starts it when it takes them.</summary>
    public void PrepareClips(List<MatchAction> actions)
    {
        if (clipViewer is null || !clipViewer.PrepareSequenceData(actions)) return;
        rendertexture.Owner.SetActive(true);
        clipViewer.Play(true);
    }

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnDisable()
    {
        if (_matchController is { IsDestroyed: false } engine) engine.OnEndMatch -= ShowReportSlideAgain;
    }

    protected override void OnDestroy()
    {
        if (PageManager.IsInstantiated) PageManager.Instance.OnSwipeStarted -= CheckOnSwipe;
        if (tempObj is { IsDestroyed: false } notice && PageManager.IsInstantiated) PageManager.Instance.RemoveObjectFromEffectLayer(notice);
    }

    private void ShowReportSlideAgain()
    {
        if (Live(matchReportSlide) is { } report) ShowSlide(report);
    }

    /// <summary>A swipe away from the main slide ends the effect pop-up running on it.</summary>
    private void CheckOnSwipe(bool swipeRight)
    {
        if (Live(matchSlide) is not { IsVisible: true } || !swipeRight) return;
        if (_matchController.PopUp.Presenter is { IsDestroyed: false } presenter) presenter.EndEffect();
    }

    private static Slide? Live(Slide? slide) => slide is { IsDestroyed: false } ? slide : null;
}
