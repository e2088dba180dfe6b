/*
 * Builds the first scene in code as one canvas that carries the KelvoQuickSDKManager component,
 * with the visible nodes hung below it. BuildScene makes the camera, backdrop, splash and age
 * badge, SignIn fills the panel that follows the splash, and TermsPane lays out both texts of the
 * terms dialog. The builder callbacks store the nodes and buttons they make in fields of the
 * manager, which is how it gets hold of its parts. A part added here therefore needs its own
 * assignment if the manager is to use it. No click handler is attached here; only the starting
 * layout, texts, colours and active states are set.
 */
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>
/// The first scene's look: a backdrop, the splash, the age badge and, after the splash, the sign-in panel with
/// the login button, the check box and its hint, the link to the terms, the age notice and the terms dialog.
/// </summary>
public static class KelvoQuickSDKManagerTemplate
{
    /// <summary>
    /// Neither picture has to load: where Load gives null, a gradient in the theme's colours
    /// replaces the backdrop and the theme's circle replaces the ball.
    /// </summary>
    public const string BackdropPicture = "sprites/backgrounds/BG_Connecting";
    public const string BallPicture = "sprites/inline/goalBall";

    public const string PrivacyTitleTerm = "Signin/Privacy policy";
    public const string PrivacyTextTerm = "Signin/Privacy policy text";
    public const string AgreementTitleTerm = "Signin/User agreement";
    public const string AgreementTextTerm = "Signin/User agreement text";
    public const string AcceptTerm = "Signin/Accept";
    public const string RejectTerm = "Signin/Decline";
    public const string CheckboxTerm = "Signin/I accept the terms";
    public const string HintTerm = "Signin/Tick the box";
    public const string LoginTerm = "Signin/Start";
    public const string ShowTermsTerm = "Signin/Read the terms";
    public const string AgeButtonTerm = "Signin/Age rating";
    public const string AgeTitleTerm = "Signin/Age notice";
    public const string AgeTextTerm = "Signin/Age notice text";
    public const string CloseTerm = "Misc/Buttons/Close";
    /// <summary>
    /// Goes onto the badge as it stands, while the terms above are keys passed through
    /// LocalizeHelper.Get.
    /// </summary>
    public const string AgeBadgeText = "12+";

    /// <summary>
    /// Sizes that depend on each other: two answers of 400 with 40 between them take 840 of the
    /// card's 940, which leaves 50 at either side.
    /// </summary>
    private const float CardWidth = 940f;
    private const float CardHeight = 1040f;
    private const float WideWidth = 960f;
    private const float AnswerWidth = 400f;
    private const float AnswerHeight = 140f;

    [SceneBuilder(KelvoQuickSDKManager.SceneName)]
    public static void Build() => BuildScene();

    /// <summary>
    /// Does the work for Build, which drops the result; a direct caller gets the manager with its
    /// fields to work on.
    /// </summary>
    public static KelvoQuickSDKManager BuildScene()
    {
        // Has to come before any node is made, because the labels receive finished strings from
        // LocalizeHelper.Get during the build.
        LocalizeHelper.UseTheStartLanguage();
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var canvas = UiNode.Canvas(nameof(KelvoQuickSDKManager));
        var manager = canvas.Object.AddComponent<KelvoQuickSDKManager>();
        var camera = new SceneObject("Camera", canvas.Object).AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = palette.Background;
        camera.Orthographic = true;
        manager.Camera = camera.Owner;

        // The backdrop fills the canvas and is no raycast target, so it takes no touches itself.
        // The sign-in panel is built along with the rest but starts inactive, so its references
        // exist while the splash shows.
        canvas
            .Child("Image", image => manager.Image = image.Fill()
                .Image(AssetSprites.Load(BackdropPicture) ?? GeneratedSprites.Gradient(palette.SurfaceRaised, palette.Background))
                .With<Image>(i => i.RaycastTarget = false).Object)
            .Child("Splash", splash => manager.Splash = Splash(splash.Fill()).Object)
            .Child("Age", age => manager.Age = age.Anchor(Anchor.TopLeft).Size(150, 150).At(40, -40)
                .Rounded(palette.Accent, theme.CornerSmall)
                .Text("Rating", AgeBadgeText, TextRole.Title, t => t.Fill().Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Color = palette.TextOnAccent;
                })).Object)
            .Child("Privacy", privacy => manager.Privacy = SignIn(privacy.Fill().Active(false), manager).Object);
        return manager;
    }

    /// <summary>
    /// Upper-casing is invariant so that the name looks the same under every device culture; a
    /// Turkish one would turn "i" into a dotted capital. PreserveAspect keeps a picture that isn't
    /// square from being stretched to 300 by 300.
    /// </summary>
    private static UiNode Splash(UiNode splash) => splash
        .Picture("Ball", AssetSprites.Load(BallPicture) ?? UiTheme.Current.Circle, ball => ball.Anchor(Anchor.Center).Size(300, 300).At(0, 220)
            .With<Image>(i => i.PreserveAspect = true))
        .Text("Name", Config.GAME_NAME.ToUpperInvariant(), TextRole.Display, t => t.Anchor(Anchor.Center).Size(900, 120).At(0, -40)
            .Label(LabelAlignment.Centre));

    private static UiNode SignIn(UiNode panel, KelvoQuickSDKManager manager)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        // The lower rows sit at 110, 250, 400 and 560 from the bottom edge, each step larger than
        // the row heights it separates: 140 above the 100 high terms link, for instance. A taller
        // row means moving those above it. The hint starts hidden but keeps its place at 400, so
        // showing it shifts nothing. The check box has an empty label of its own; its caption is a
        // separate text starting at 100, clear of the 72 wide box. In the dialog the agreement
        // pane starts inactive, leaving the privacy text as the one shown first.
        return panel
            .Text("Name", Config.GAME_NAME.ToUpperInvariant(), TextRole.Display, t => t.Anchor(Anchor.Top).Size(900, 120).At(0, -260)
                .Label(LabelAlignment.Centre))
            .Button("AgeButton", LocalizeHelper.Get(AgeButtonTerm), build: b => b.Anchor(Anchor.TopRight).Size(300, 100).At(-40, -65)
                .With<Button>(button => manager.showAgeModalButton = button), color: palette.SurfaceRaised)
            .Button("Login", LocalizeHelper.Get(LoginTerm), build: b => b.Anchor(Anchor.Bottom).Size(640, 150).At(0, 560)
                .With<Button>(button => manager.loginButton = button))
            .Child("RedPanel", hint => manager.RedPanel = hint.Anchor(Anchor.Bottom).Size(WideWidth, 120).At(0, 400).Active(false)
                .Rounded(palette.Danger, theme.CornerSmall)
                .Text("Hint", LocalizeHelper.Get(HintTerm), TextRole.Caption, t => t.Fill(24, 0, 24, 0).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Color = palette.TextPrimary;
                })).Object)
            .Child("Consent", row => row.Anchor(Anchor.Bottom).Size(WideWidth, 120).At(0, 250)
                .Checkbox("Checkbox", "", build: box => box.Anchor(Anchor.Left).Size(72, 72).At(0, 0)
                    .With<Toggle>(toggle => manager.privacyToggle = toggle))
                .Text("Caption", LocalizeHelper.Get(CheckboxTerm), TextRole.Caption, t => t.Fill(100, 0, 0, 0).Label(l =>
                    l.VerticalAlignment = VerticalAlignment.Middle)))
            .Button("ShowTerms", LocalizeHelper.Get(ShowTermsTerm), build: b => b.Anchor(Anchor.Bottom).Size(WideWidth, 100).At(0, 110)
                .With<Button>(button => manager.showModal = button), color: palette.Surface)
            .Panel("AgeNotice", notice => manager.AgeModal = notice.Anchor(Anchor.Center).Size(CardWidth, 760).Shadow()
                .Text("Title", LocalizeHelper.Get(AgeTitleTerm), TextRole.Title, t => t.Band(60, 90, 50).Label(LabelAlignment.Centre))
                .Text("Text", LocalizeHelper.Get(AgeTextTerm), TextRole.Body, t => t.Fill(60, 190, 60, 60)).Object)
            .Child("PrivacyModal", modal => manager.PrivacyModal = modal.Fill().Image(null, palette.Shadow)
                .Panel("Card", card => card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).Shadow()
                    .Child("PrivacyText", pane => manager.PrivacyTextA = TermsPane(pane, PrivacyTitleTerm, PrivacyTextTerm,
                        b => manager.acceptPrivacy = b, b => manager.rejectPrivacy = b).Object)
                    .Child("AgreementText", pane => manager.AgreementTextA = TermsPane(pane.Active(false), AgreementTitleTerm, AgreementTextTerm,
                        b => manager.acceptAgreement = b, b => manager.rejectAgreement = b).Object)
                    .Button("Close", LocalizeHelper.Get(CloseTerm), build: b => b.Anchor(Anchor.TopRight).Size(220, 90).At(-30, -30)
                        .With<Button>(button => manager.closeModal = button), color: palette.SurfaceRaised)).Object);
    }

    /// <summary>One text of the dialog: its title, the text and the two answers.</summary>
    private static UiNode TermsPane(UiNode pane, string titleTerm, string textTerm, Action<Button> accept, Action<Button> reject)
    {
        var palette = UiTheme.Current.Palette;
        // The title band starts at 140, below the card's Close button, which ends at 30 + 90 =
        // 120. It ends at 230, and the text begins at 270. The answers reach up to 60 + 140 = 200,
        // and the text stops at 240, so 40 stays free on both sides of it. The button centres lie
        // 200 + 20 = 220 either side of the middle. The two callbacks let each pane hand its
        // buttons to different fields of the manager.
        return pane.Fill()
            .Text("Title", LocalizeHelper.Get(titleTerm), TextRole.Title, t => t.Band(140, 90, 50).Label(LabelAlignment.Centre))
            .Text("Text", LocalizeHelper.Get(textTerm), TextRole.Body, t => t.Fill(60, 270, 60, 240))
            .Button("Accept", LocalizeHelper.Get(AcceptTerm), build: b => b.Anchor(Anchor.Bottom).Size(AnswerWidth, AnswerHeight)
                .At(AnswerWidth / 2f + 20f, 60).With(accept))
            .Button("Reject", LocalizeHelper.Get(RejectTerm), build: b => b.Anchor(Anchor.Bottom).Size(AnswerWidth, AnswerHeight)
                .At(-(AnswerWidth / 2f + 20f), 60).With(reject), color: palette.SurfaceRaised);
    }
}
