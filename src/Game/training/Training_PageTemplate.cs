using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The daily training page's look: the start slide's framed card (slid in from the right) with the training's
/// name, a line on it and the start button; over it, under the top bar, the dribbling drill's menu, which plays
/// its runs in the page's overlay part above the page and comes back to wait for the training's answer.
/// </summary>
public static class Training_PageTemplate
{
    public const string LoadPath = "Page_Training";
    public const string HeadingTerm = "Players/Training/DailyTraining";
    public const string TextTerm = "Players/Training/DailyTrainingText";
    public const string StartTerm = "Players/Training/StartTraining";

    public const string PointsPicture = "sprites/inline/skillGain";

    private const float CardWidth = 900f;
    private const float CardHeight = 800f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var (page, pager) = PageTemplate.Begin<Training_Page>(root, PageState.Page_Training, BackgroundConfig.Backgrounds.TRAINING, true);
        SceneObject runHolder = null!;
        UiNode.Of(root).Fill().Group()
            .Child("UiOverlay", overlay => runHolder = page.uiOverlay = overlay.Fill().Object)
            .Child("Slides", slides =>
            {
                pager.slideContainer = slides.Fill().Rect;
                slides.Child("Start", node => node.Fill().Group().With<Training_Slide>(slide =>
                {
                    slide.statsOverviewObject = Templates.Find(StatOverlayScriptTemplate.Path)!;
                    slide.framePosition = new Vector3(0f, -40f, 0f);
                    node.Panel("Frames", card =>
                    {
                        slide.frames = card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).Shadow().Rect;
                        // Off to the right until the slide slides it in.
                        card.Object.Transform.LocalPosition = slide.framePosition + new Vector3(1080f, 0f, 0f);
                        card.Text("Heading", LocalizeHelper.Get(HeadingTerm), TextRole.Title, t => t.Band(80, 110, 50).Label(l =>
                            {
                                LabelAlignment.Centre(l);
                                l.Color = palette.Accent;
                                TermLabel.Bind(l, HeadingTerm);
                            }))
                            .Picture("Points", AssetSprites.Load(PointsPicture) ?? theme.Circle, p => p.Anchor(Anchor.Center).Size(180, 180).At(0, 40))
                            .Text("Line", LocalizeHelper.Get(TextTerm), TextRole.Body, t => t.Band(420, 110, 60).Label(l =>
                            {
                                LabelAlignment.Centre(l);
                                l.Color = palette.TextSecondary;
                                TermLabel.Bind(l, TextTerm);
                            }))
                            .Child("StartArea", area =>
                            {
                                slide.startDailyTraining = area.Anchor(Anchor.Bottom).Size(620, 150).At(0, 60).Rect;
                                area.Child("StartButton", button => MainButtonNode.Build(button.Fill(), LocalizeHelper.Get(StartTerm),
                                    MainButton.ButtonColors.Green, b => slide.startDailyTrainingMainButton = b));
                            });
                    });
                }));
            })
            // Over the slides and under the top bar: the drill's menu, and the drill waiting for the training's answer.
            .Child("MiniGameHolder", holder =>
            {
                var drill = Templates.Instantiate(DoubleDribbleUITemplate.Path, holder.Fill().Object)!.GetComponent<DoubleDribbleUI>()!;
                drill.miniGameHolder = holder.Object;
                drill.runHolder = runHolder;
                drill.showGains = (reply, owner, score) =>
                    StatOverlayScript.Open(Templates.Find(StatOverlayScriptTemplate.Path)!, reply, owner).StartOverlay(score);
            });
    }
}
