/*
 * Builds the object tree of the team selection page and hands its parts to TeamSelect_Slide, which
 * drives them at run time. Build sets up the page and its slide container, then fills the slide's
 * fields as each part is made. The order of the parts matters, because the club panel uses the
 * scroller controller that the country panel creates. Mute and Celebration add the corner button
 * and the hidden closing panel, while MuteCorner reports through callbacks and so needs no slide.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Color = Engine.Graphics.Color;

/// <summary>
/// The team selection's look: a heading, the country panel on the left, the club panel with the flag frame and
/// the popular caption on the right, the mute corner and the already-have-a-club button; the celebration panel
/// with the cheering footballer lies hidden over them.
/// </summary>
public static class TeamSelect_PageTemplate
{
    public const string LoadPath = "Page_Login_Select_Team";
    public const string HeadingTerm = "Onboarding/Choose your club";
    public const string CountriesTerm = "Onboarding/Countries";
    public const string PopularTerm = "Onboarding/Popular clubs";
    public const string AlreadyHaveClubTerm = "Onboarding/I already have a club";
    public const string WelcomeTerm = "Onboarding/Your club";
    public const string ShinePath = "Effects/TeamSelectShine";
    public const string FlashPath = "Effects/TeamSelectFlash";

    /// <summary>
    /// The heading's band runs from 140 to 260, which leaves 40 between it and the lists. At the
    /// bottom, 260 stay free for the button, which is 140 high and raised by 80.
    /// </summary>
    private const float PanelTop = 300f;
    private const float PanelBottom = 260f;
    private const float CountryWidth = 430f;
    private const float PanelGap = 20f;
    private const float SideMargin = 30f;
    /// <summary>
    /// Fill takes insets, so the country panel gets its width of 430 only through a right inset
    /// worked out from this parent width: 1080 - 30 - 430 = 620. On a parent of another width the
    /// panel grows or shrinks by the difference.
    /// </summary>
    private const float ReferenceWidth = 1080f;
    /// <summary>
    /// Used for the country caption, the flag frame and both list builders, so the two panels stay
    /// in step when it changes.
    /// </summary>
    private const float FlagFrameHeight = 120f;
    /// <summary>
    /// Square like the slide's 512 by 512 render texture, so the footballer is scaled but not
    /// distorted.
    /// </summary>
    private const float PictureSize = 900f;

    // The whole footballer, feet to raised fist, fills the square picture.
    private const float CameraFieldOfView = 30f;
    private const float CameraHeight = 0.95f;
    private const float CameraDistance = 2.9f;

    // Below the pitch, the portrait studio and the other model stages.
    private static readonly Vector3 StagePosition = new(0f, -12000f, 0f);

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var (_, pager) = PageTemplate.Begin<TeamSelect_Page>(root, PageState.Page_Login_Select_Team, BackgroundConfig.Backgrounds.LOGIN, false);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("TeamSelect", node => node.Fill().Group().With<TeamSelect_Slide>(slide =>
            {
                (slide.teamPlayerCamera, var holder) = ModelStageNode.Build(node.Object, CameraFieldOfView, CameraHeight, CameraDistance);
                // The camera's parent is moved rather than the camera, which keeps the camera's
                // own offset from it.
                slide.teamPlayerCamera.Owner.Parent!.Transform.Position = StagePosition;
                slide.teamPlayerModelHolder = holder.Owner;
                // The null-forgiving marks here check nothing: a template that is not found leaves
                // null in the slide and shows up only when it is used.
                slide.modalConfirmSelection = Templates.Find(TeamSelectConfirmSelection_ModalContentTemplate.Path)!;
                slide.modalAleardyHaveClub = Templates.Find(ModalConfig.TemplateFolder + "TeamSelectAlreadyHaveClub_ModalContent")!;
                // One template fills three fields that the slide uses in different places:
                // ConfirmTweens instantiates particle1, StartParticles passes on particle2 and
                // particle3.
                slide.particle1 = slide.particle2 = slide.particle3 = Templates.Find(ShinePath)!;
                slide.effect1 = Templates.Find(FlashPath)!;
                node.Text("Heading", LocalizeHelper.Get(HeadingTerm), TextRole.Title, t => t.Band(140, 120, 60).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    l.Color = palette.TextPrimary;
                }));
                Mute(node, slide);
                node.Child("Countries", panel =>
                {
                    slide.countryList = panel.Object;
                    // The panel object serves the slide twice: as countryList it is switched off
                    // for the celebration, and its CanvasGroup, countrySelect, is set to alpha 0
                    // in OnEnable and faded in by StartTweens.
                    panel.Fill(SideMargin, PanelTop, ReferenceWidth - SideMargin - CountryWidth, PanelBottom)
                        .Group().With<CanvasGroup>(g => slide.countrySelect = g)
                        .Rounded(palette.Surface.WithAlpha(0.85f))
                        .Text("Caption", LocalizeHelper.Get(CountriesTerm), TextRole.Heading, t => t.Band(10, FlagFrameHeight - 20, 20).Label(l =>
                        {
                            LabelAlignment.CentreFitted(l);
                            l.Color = palette.TextPrimary;
                        }))
                        .Child("List", list =>
                        {
                            // Has to be stored before the Clubs panel is built, whose filler, flag
                            // frame and list are all tied to this controller.
                            slide.teamSelecetScrollerController = ClubPickerNode.CountryList<TeamSelectScrollerController>(list, FlagFrameHeight);
                            slide.teamSelecetScrollerController.teamSlectSlide = slide;
                        });
                });
                node.Child("Clubs", panel =>
                {
                    slide.clubList = panel.Object;
                    // The slide's Render reaches the filler through the controller to fill in the
                    // popular clubs.
                    slide.teamSelecetScrollerController.ClubScrollerFiller = panel.Object.AddComponent<ClubScrollerFiller>();
                    // The left inset is 30 + 430 + 20 = 480, which with 30 on the right leaves 570
                    // on a parent 1080 wide.
                    panel.Fill(SideMargin + CountryWidth + PanelGap, PanelTop, SideMargin, PanelBottom).Group().With<CanvasGroup>(g => slide.clubSelect = g)
                        .Rounded(palette.Surface.WithAlpha(0.85f))
                        .Child("Flag", frame => ClubPickerNode.FlagFrame(frame, slide.teamSelecetScrollerController, FlagFrameHeight, 20, 150,
                            LocalizeHelper.Get(PopularTerm)))
                        .Child("List", list => slide.magicScrollTeams = ClubPickerNode.ClubList(list, FlagFrameHeight, slide.teamSelecetScrollerController));
                });
                node.Child("AlreadyHaveClub", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(700, 140).At(0, 80),
                    LocalizeHelper.Get(AlreadyHaveClubTerm), MainButton.ButtonColors.Grey, button => slide.alreadyHaveClubButton = button));
                Celebration(node, slide);
            }));
        });
    }

    private static void Mute(UiNode node, TeamSelect_Slide slide)
    {
        // Both sprites are kept because the slide's OnEnable passes them to MuteToggle.ShowState;
        // the icon given to MuteCorner is only a starting value.
        slide.unMutedGraphics = TeamSelectPictures.Speaker(muted: false);
        slide.mutedGraphics = TeamSelectPictures.Speaker(muted: true);
        MuteCorner(node, slide.unMutedGraphics, b => slide.muteButton = b, i => slide.muteButtonGraphics = i);
    }

    /// <summary>The onboarding screens' mute button in the top right corner, showing <paramref name="icon"/>.</summary>
    public static void MuteCorner(UiNode node, Sprite icon, Action<MainButton> button, Action<Image> graphics)
    {
        var palette = UiTheme.Current.Palette;
        node.Child("Mute", mute =>
        {
            mute.Anchor(Anchor.TopRight).Size(110, 110).At(-40, -40).Rounded(palette.Surface)
                .Child("Icon", i => i.Fill(15).Image(icon, palette.TextPrimary).With<Image>(image =>
                {
                    // The icon lies over the button and would otherwise catch the presses meant
                    // for it.
                    image.RaycastTarget = false;
                    image.PreserveAspect = true;
                    graphics(image);
                }));
            MainButtonNode.Bare(mute, b => button(b));
        });
    }

    /// <summary>Over the lists once the club exists: the club's name above the cheering footballer.</summary>
    private static void Celebration(UiNode node, TeamSelect_Slide slide)
    {
        var palette = UiTheme.Current.Palette;
        node.Child("Confirmation", panel =>
        {
            // EnableConfirmationPanel switches both list panels off before ConfirmTweens activates
            // this one. Its top, 300 - 40 = 260, is where the heading's band ends.
            slide.confirmationPanel = panel.Object;
            panel.Fill(0, PanelTop - 40, 0, PanelBottom).Active(false)
                .Text("Caption", LocalizeHelper.Get(WelcomeTerm), TextRole.Heading, t => t.Band(0, 90, 60).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    l.Color = palette.TextSecondary;
                }))
                .Text("Club", "", TextRole.Title, t => t.Band(90, 130, 60).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    l.Color = palette.Accent;
                    // The label is built empty; ConfirmTweens writes the chosen club's name into
                    // it, escaped for rich text.
                    slide.celebrationClubName = l;
                }))
                .Child("Player", p => p.Anchor(Anchor.Bottom).Size(PictureSize, PictureSize).At(0, 0).Active(false).With<RawImage>(raw =>
                {
                    raw.RaycastTarget = false;
                    // Stays inactive until StartPlayerAnimation has given it the camera's texture,
                    // as it has nothing to show before.
                    slide.teamPlayerPicture = raw;
                }));
        });
    }
}
