/*
 * Builds the pre-match page's object tree without reading any match data. Build creates the page
 * and its pager, adds one slide node, and then Header, Assistant, Strip and Bottom each hang their
 * band on that node. The PreMatch_Slide component is attached first, because every builder stores
 * the widgets it makes in that component's fields. Match-dependent texts are created empty, to be
 * filled through those references once a reply has arrived, so a widget that is built but not
 * stored cannot be reached that way.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The pre-match page's look below the top bar: the header card (competition, stage, both shirts and clubs), the
/// assistant's line, the strip with both pitches drawn 640 units to the screen's width, and the bottom panel.
/// What the entry animation raises starts transparent.
/// </summary>
public static class PreMatch_PageTemplate
{
    /// <summary>
    /// Joined to PageConfig.PagesFolder in the Template attribute below, so a change here changes
    /// the path the page is registered under.
    /// </summary>
    public const string LoadPath = "Page_PreMatch";
    /// <summary>
    /// With a pitch 640 units wide this is 1080 / 640 = 1.6875. Sizes and offsets inside the strip
    /// stay in pitch units and are multiplied by it on screen.
    /// </summary>
    public const float StripScale = 1080f / MatchFieldTemplate.Width;

    /// <summary>
    /// These offsets are distances down from the page's top edge, each built on the one before. A
    /// taller header or assistant band therefore pushes down what follows: the strip starts 360 + 8
    /// + 112 + 6 = 486 units below Top. They are negated when passed to At, where a negative y goes
    /// down.
    /// </summary>
    private const float Top = TopAppBarTemplate.Height + 10f;
    private const float HeaderHeight = 360f;
    private const float AssistantTop = Top + HeaderHeight + 8f;
    private const float AssistantHeight = 112f;
    private const float StripTop = AssistantTop + AssistantHeight + 6f;
    /// <summary>
    /// Measured from the bottom edge and not part of the chain above, so changing it does not move
    /// the strip.
    /// </summary>
    private const float BottomHeight = 170f;
    private const float ShirtSize = 150f;
    /// <summary>
    /// Also decides how far the club columns sit from the centre and how wide the division text is,
    /// both worked out in Club.
    /// </summary>
    private const float ClubWidth = 470f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        // The pager needs its slideContainer and the page its prematchSlide. Both are assigned
        // below, as the nodes they point to come into being.
        var (page, pager) = PageTemplate.Begin<PreMatch_Page>(root, PageState.Page_PreMatch, BackgroundConfig.Backgrounds.STADIUM_CROWD, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("PREMATCH", node =>
            {
                // The component is added and fetched straight back, since the four builders below
                // need it to store their references. The background image has zero alpha, so the
                // page's own background shows through.
                var slide = node.Fill().Group().Image(null, UiTheme.Current.Palette.Background.WithAlpha(0f)).With<PreMatch_Slide>().Object.GetComponent<PreMatch_Slide>()!;
                page.prematchSlide = slide;
                slide.fieldPrefab = Templates.Find(MatchFieldTemplate.Path)!;
                Header(node, slide);
                Assistant(node, slide);
                Strip(node, slide);
                Bottom(node, slide);
                // The slide stays hidden until a reply with a pre-match part arrives;
                // PreMatch_Page.OnReply activates it just before handing over the data.
                node.Active(false);
            });
        });
    }

    /// <summary>
    /// Lays out the header card from the top down at fixed offsets, with the frame as a separate
    /// sibling of its contents. Labels start empty and are written by the slide's SetHeader.
    /// </summary>
    private static void Header(UiNode node, PreMatch_Slide slide)
    {
        var theme = UiTheme.Current;
        node.Child("Frame", f =>
        {
            slide.frame = f.Object;
            f.Anchor(Anchor.StretchTop).Height(HeaderHeight).At(0, -Top).Group(0f).Rounded(theme.Palette.Surface.WithAlpha(0.92f)).Shadow();
        });
        // The header's contents sit beside the frame, so the frame's own scale-in does not squeeze them.
        node.Child("Header", h =>
        {
            h.Anchor(Anchor.StretchTop).Height(HeaderHeight).At(0, -Top);
            h.Child("Competition", c => MainButtonNode.Build(c.Anchor(Anchor.Top).Size(420, 64).At(0, -16).Group(0f), "", MainButton.ButtonColors.Blue,
                b => slide.tournamentButton = b));
            h.Child("Stage", g =>
            {
                // Two references are kept for one piece: the outer object carries the
                // transparency, while SetHeader switches the label's own object on or off. Hiding
                // the label for an unknown competition thus leaves the outer object active.
                slide.groupStage = g.Object;
                g.Anchor(Anchor.Top).Size(600, 44).At(0, -86).Group(0f)
                    .Text("Label", "", TextRole.Caption, t => t.Fill().Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        l.Color = theme.Palette.TextSecondary;
                        slide.stageLabel = l;
                    }));
            });
            // The shirts start 135 units down and are 150 high, so they reach 285, past the club
            // buttons that begin at 218. Moving either row changes that overlap.
            h.Child("HomeShirt", s => PhotoShootRequesterNode.Build(s.Anchor(Anchor.Top).Size(ShirtSize, ShirtSize).At(-137, -135).Group(0f),
                PlayerModel.ViewModes.SHIRT, withBackground: true, r => slide.homeShirt = r));
            h.Child("AwayShirt", s => PhotoShootRequesterNode.Build(s.Anchor(Anchor.Top).Size(ShirtSize, ShirtSize).At(140, -135).Group(0f),
                PlayerModel.ViewModes.SHIRT, withBackground: true, r => slide.awayShirt = r));
            h.Child("Versus", v =>
            {
                slide.versusIcon = v.Object;
                v.Anchor(Anchor.Top).Size(90, 90).At(0, -165).Group(0f).Image(theme.Circle, theme.Palette.Accent).With<Image>(Passive)
                    .Text("Vs", "VS", TextRole.Heading, t => t.Fill().Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        l.Color = theme.Palette.Background;
                    }));
            });
            // The setters tie each side to its slide fields. Minus one must go with the home
            // fields and plus one with the away fields, as Club itself only knows a direction.
            Club(h, -1f, b => slide.homeButton = b, l => slide.homeButtonManager = l, l => slide.hometeamLevel = l, i => slide.leagueLevelHome = i);
            Club(h, 1f, b => slide.awayButton = b, l => slide.awayButtonManager = l, l => slide.awayteamlevel = l, i => slide.leagueLevelAway = i);
        });
    }

    /// <summary>
    /// Builds one club's column: name button, manager, then tier icon and division. The side is -1
    /// for home on the left or 1 for away on the right, and it also picks the object names. The
    /// offset is 470 / 2 + 20 = 255 either way, so the two 470-wide columns leave 40 units between
    /// them.
    /// </summary>
    private static void Club(UiNode header, float side, Action<MainButton> button, Action<Label> manager, Action<Label> level, Action<Image> icon)
    {
        var theme = UiTheme.Current;
        var x = side * (ClubWidth / 2f + 20f);
        var name = side < 0 ? "Home" : "Away";
        header.Child(name + "Club", c => MainButtonNode.Build(c.Anchor(Anchor.Top).Size(ClubWidth, 62).At(x, -218).Group(0f), "",
            MainButton.ButtonColors.Black, button));
        header.Text(name + "Manager", "", TextRole.Body, t => t.Anchor(Anchor.Top).Size(ClubWidth, 44).At(x, -282).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            manager(l);
        }));
        // The icon has its own object so that SetClub can hide it for a club without a league type
        // while the division text stays visible.
        header.Child(name + "Level", row => row.Anchor(Anchor.Top).Size(ClubWidth, 40).At(x, -326)
            .Child("Icon", i => i.Anchor(Anchor.Center).Size(36, 36).At(-60, 0).Image(null).With<Image>(image =>
            {
                Passive(image);
                icon(image);
            }))
            .Text("Division", "", TextRole.Caption, t => t.Anchor(Anchor.Center).Size(ClubWidth - 160, 40).At(20, 0).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = theme.Palette.TextSecondary;
                level(l);
            })));
    }

    /// <summary>
    /// The portrait and the text box each have their own transparency group, so they can be raised
    /// one after the other; the band around them has none.
    /// </summary>
    private static void Assistant(UiNode node, PreMatch_Slide slide)
    {
        var theme = UiTheme.Current;
        node.Child("Personnel", p =>
        {
            slide.personnel = p.Object;
            p.Anchor(Anchor.StretchTop).Height(AssistantHeight).At(0, -AssistantTop);
            p.Child("Character", c =>
            {
                slide.character = c.Object;
                c.Anchor(Anchor.Left).Size(AssistantHeight, AssistantHeight).At(20, 0).Group(0f)
                    .Child("Portrait", i => i.Fill().Image(null).With<Image>(image =>
                    {
                        Passive(image);
                        slide.personnelImage = image;
                    }));
            });
            p.Child("TextField", t =>
            {
                slide.textField = t.Object;
                // The left inset of 112 + 34 = 146 clears the portrait, which ends at 20 + 112 =
                // 132, and leaves a gap of 14.
                t.Fill(AssistantHeight + 34, 0, 20, 0).Group(0f).Rounded(theme.Palette.SurfaceRaised).With<Image>(image =>
                    {
                        Passive(image);
                        slide.personnelTextBackground = image;
                    })
                    .Text("Text", "", TextRole.Caption, l => l.Fill(18, 6, 18, 6).Label(label =>
                    {
                        label.VerticalAlignment = Engine.Text.VerticalAlignment.Middle;
                        label.Wrap = true;
                        // The assistant's line varies in length, so it wraps and may shrink from
                        // the caption size down to the theme's smallest text size to stay inside
                        // the box.
                        label.AutoSize = true;
                        label.MinSize = theme.MinTextSize;
                        label.MaxSize = theme.Text(TextRole.Caption).Size;
                        slide.personnelText = label;
                    }));
            });
        });
    }

    /// <summary>
    /// Lays both pitches side by side in one moving container, twice as wide as the area that holds
    /// it. Moving the container left by one pitch width, 640 units before scaling, brings the away
    /// pitch to where the home pitch was.
    /// </summary>
    private static void Strip(UiNode node, PreMatch_Slide slide)
    {
        node.Child("StripArea", area =>
        {
            area.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(MatchFieldTemplate.Width, MatchFieldTemplate.Height).At(0, -StripTop);
            // The pivot is the top left corner, so scaling grows the area to the right and down
            // and its corner stays at the left edge, at StripTop.
            area.Object.Transform.LocalScale = new Vector3(StripScale, StripScale, 1f);
            area.Child("Moveable", m =>
            {
                slide.moveable = m.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(MatchFieldTemplate.Width * 2, MatchFieldTemplate.Height).At(0, 0).Group(0f).Rect;
                // The holders pivot on their top centre, so they are placed by their middles: home
                // at 320 covers 0 to 640, and away at 960 covers 640 to 1280.
                m.Child("HomeField", h => slide.homeFieldHolder = h.Anchor(Anchor.TopLeft).Pivot(0.5f, 1).Size(MatchFieldTemplate.Width, MatchFieldTemplate.Height)
                    .At(MatchFieldTemplate.Width / 2f, 0).Object);
                m.Child("AwayField", a => slide.awayFieldHolder = a.Anchor(Anchor.TopLeft).Pivot(0.5f, 1).Size(MatchFieldTemplate.Width, MatchFieldTemplate.Height)
                    .At(MatchFieldTemplate.Width * 1.5f, 0).Object);
            });
        });
    }

    /// <summary>
    /// Builds every state the bottom panel can be in, all inactive. Nothing is chosen here; the
    /// slide has to activate what suits the match.
    /// </summary>
    private static void Bottom(UiNode node, PreMatch_Slide slide)
    {
        var theme = UiTheme.Current;
        node.Child("Proceed", p =>
        {
            slide.proceedPanel = p.Object;
            p.Anchor(Anchor.StretchBottom).Height(BottomHeight).At(0, 0).Group(0f).Rounded(theme.Palette.Surface.WithAlpha(0.92f), 0);
            p.Child("KickOff", k => MainButtonNode.Build(k.Anchor(Anchor.Center).Size(620, 120).Group(0f).Active(false), "", MainButton.ButtonColors.Orange,
                b => slide.proceedToMatch = b));
            p.Child("Waiting", w =>
            {
                slide.cantProceed = w.Object;
                w.Anchor(Anchor.Bottom).Size(620, 84).At(0, 16).Rounded(theme.Palette.SurfaceRaised).Active(false)
                    .Text("Label", "", TextRole.Button, t => t.Fill(16, 0, 16, 0).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        l.Color = theme.Palette.TextSecondary;
                    }));
            });
            // Shares the 170-high panel with the waiting box: this line takes 8 to 64 from the
            // top, the box 70 to 154, so both can be shown together.
            p.Text("WaitingFor", "", TextRole.Body, t => t.Anchor(Anchor.Top).Size(1000, 56).At(0, -8).Active(false).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                slide.waitingForTeam = l;
            }));
            p.Child("Blocked", b =>
            {
                slide.proceedIsBlock = b.Object;
                b.Fill(30, 18, 30, 18).Rounded(theme.Palette["TextOrange"].WithAlpha(0.25f)).Active(false)
                    .Text("Label", "", TextRole.Body, t => t.Fill(20, 0, 20, 0).Label(l =>
                    {
                        LabelAlignment.CentreFitted(l);
                        slide.proceedTextBlocked = l;
                    }));
            });
            // This text does not depend on the match, so it is looked up during the build, and the
            // slide keeps the object to switch on instead of the label.
            p.Text("NotYourMatch", LocalizeHelper.Get("Matches/Prematch/notyourmatch"), TextRole.Body, t => t.Fill(30, 0, 30, 0).Active(false).Label(l =>
            {
                LabelAlignment.CentreFitted(l);
                l.Color = theme.Palette.TextSecondary;
                slide.notYourMatch = l.Owner;
            }));
            // The positive y lifts the arrow 40 units above the panel's top edge.
            p.Child("TutArrow", a => slide.tutarrow = a.Anchor(Anchor.Top).Size(70, 70).At(0, 40)
                .Image(AssetSprites.Load("sprites/icons/singleArrow"), theme.Palette.Accent).With<Image>(Passive).Active(false).Object);
        });
    }

    /// <summary>
    /// Takes a decorative image out of hit testing, so that it does not catch taps meant for what
    /// lies beneath it.
    /// </summary>
    private static void Passive(Image image) => image.RaycastTarget = false;
}
