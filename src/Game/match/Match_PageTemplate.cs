using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Kelvo.Visuals;
using Wexmoor.Animation;

/// <summary>
/// The Match Center's look, back to front: the slides below the score bar, the effect pop-ups' layer, the
/// bar, the pre-match animation, the intro clip's frame, the three notices and the engine's own panels.
/// A slide is there when its template is registered under <see cref="SlideTemplatePath"/>.
/// </summary>
public static class Match_PageTemplate
{
    public const string LoadPath = "Page_MatchCenter";
    public const string SkipErrorNoticePath = "Match/SkipErrorNotice";
    public const string NodeErrorTerm = "Matches/match_server_unavailable";
    public const string ReliveTerm = "Matches/relive_notice";
    public const float BarHeight = 330f;

    private static readonly System.Numerics.Vector3 IntroStagePosition = new(-10000f, 0f, 0f);

    private const float NoticeTop = BarHeight + 40f;
    private const float NoticeHeight = 150f;
    private const float NoticeMargin = 60f;

    public const string DefaultSlideFolder = "Match/";

    /// <summary>Where the slides' templates are looked for; tests point it at slides of their own.</summary>
    public static string SlideFolder { get; set; } = DefaultSlideFolder;

    /// <summary>Each slide's template path: the slide folder and its class name.</summary>
    public static string SlideTemplatePath(Match_Page.Slides slide) => SlideFolder + slide switch
    {
        Match_Page.Slides.MATCH => "Match_Slide",
        Match_Page.Slides.PLAYERS => "Match_Players_Slide",
        Match_Page.Slides.INFO => "MatchInfo_Slide",
        Match_Page.Slides.STATS => "Match_Stats_Slide",
        _ => "Match_Report_Slide",
    };

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var (page, pager) = PageTemplate.Begin<Match_Page>(root, PageState.Page_MatchCenter, BackgroundConfig.Backgrounds.CLEAR, false);
        var engine = root.AddComponent<MatchController>();
        page._matchController = engine;
        page.skipErrorNotice = Templates.Find(SkipErrorNoticePath)!;
        UiNode.Of(root).Fill().Group()
            .Child("Slides", slides =>
            {
                pager.slideContainer = slides.Fill(0, BarHeight, 0, 0).Rect;
                foreach (var slide in Enum.GetValues<Match_Page.Slides>()) AddSlide(page, slides, slide);
            })
            .Child("Effects", effects =>
            {
                effects.Fill(0, BarHeight, 0, 0);
                engine.presenterContainer = effects.Object;
                engine.presenterPrefab = Templates.Find(MatchEffectsPresenterTemplate.Path);
            })
            .Child("Bar", bar => MatchBarTemplate.Build(bar.Band(0, BarHeight), page.bar = bar.Object.AddComponent<MatchBar>()))
            .Child("PreAnimation", pre => MatchPreAnimationTemplate.Build(pre.Fill(), page.preAnimation = pre.Object.AddComponent<MatchPreAnimation>()))
            .Child("IntroClip", intro =>
            {
                page.introClipPanel = intro.Object;
                intro.Fill(0, BarHeight, 0, 0).Active(false)
                    .Child("Picture", picture => page.rendertexture = picture.Fill().With<RawImage>().Active(false).Get<RawImage>());
                page.clipViewer = IntroViewer(intro.Object, page.rendertexture);
            })
            .Child("NodeServerError", notice => page.NodeServerError = Notice(notice, NodeErrorTerm))
            .Child("ReliveText", notice => page.ReliveTextHolder = Notice(notice, ReliveTerm))
            .Child("SkipErrorHolder", holder => page.SkipErrorTextHolder = holder.Band(NoticeTop, NoticeHeight, NoticeMargin).Active(false).Object)
            .Child("TutorialOverlay", overlay => engine.tutorialOverlay = MatchTutorialOverlayTemplate.Build(overlay))
            .Child("Engine", layer =>
            {
                MatchControllerTemplate.BuildLayers(layer, engine);
                page.FinalePrepared = engine.finaleNotReadyObj;
            });
    }

    /// <summary>The intro's own clip stage, away from the main slide's, its picture on the intro frame.</summary>
    private static ClipViewer IntroViewer(SceneObject frame, RawImage picture)
    {
        var made = Templates.Instantiate(ClipViewerTemplate.Path, frame)!;
        var viewer = made.GetComponent<ClipViewer>()!;
        viewer.stagePosition = IntroStagePosition;
        if (made.GetComponentInChildren<Camera>(includeInactive: true)?.TargetTexture is { } target) picture.Texture = target.Texture;
        return viewer;
    }

    /// <summary>The notice of a refused skip or order, copied onto the effect layer while it shows.</summary>
    [Template(SkipErrorNoticePath, RootTransform = typeof(RectTransform))]
    public static void BuildSkipErrorNotice(SceneObject root) => NoticeLook(UiNode.Of(root).Fill(), "");

    private static void AddSlide(Match_Page page, UiNode slides, Match_Page.Slides which)
    {
        if (Templates.Find(SlideTemplatePath(which)) is not { } template) return;
        var slide = Templates.Instantiate(template, slides.Object).GetComponent<Slide>();
        switch (which)
        {
            // The engine's pop-ups show only while this slide does.
            case Match_Page.Slides.MATCH: page.matchSlide = page._matchController._matchSlide = slide; break;
            case Match_Page.Slides.PLAYERS: page.playersSlide = slide; break;
            case Match_Page.Slides.INFO: page.matchInfoSlide = slide; break;
            case Match_Page.Slides.STATS: page.matchStatsSlide = slide; break;
            default: page.matchReportSlide = slide; break;
        }
    }

    private static SceneObject Notice(UiNode notice, string term)
    {
        NoticeLook(notice.Band(NoticeTop, NoticeHeight, NoticeMargin).Active(false), LocalizeHelper.Get(term));
        return notice.Object;
    }

    private static void NoticeLook(UiNode notice, string text) =>
        notice.Rounded(UiTheme.Current.Palette.SurfaceRaised).Shadow()
            .Text("Text", text, TextRole.Body, label => label.Fill(30, 10, 30, 10).Label(LabelAlignment.CentreFitted));
}
