/*
 * Builds the node tree of the camps page and hands the parts that change to the slide and to one
 * TrainingCampView per camp. Build sets the slide's sprites first, because Regular and Reward read
 * them for their pictures. Both frames get their contents from Camp, which uses Row for the balls
 * and PriceLine for the two prices. The frames, timer, tag, discount prices and closed line start
 * inactive, and TrainingCamp_Slide turns them on once the server's reply calls for them.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The training camps' look: the offer's countdown over three camp cards side by side (tag, picture, three
/// captioned rows of five balls, the price with its struck-through old price, the paid and the free start
/// buttons or the closed line), and the bonus-pack frame with a single larger card.
/// </summary>
public static class TrainingCamp_PageTemplate
{
    public const string LoadPath = "Page_Training_Camp";
    public const string GlowPath = "Training/CampGlow";
    public const string PaidButtonName = "Paid";

    public const float CardWidth = 330f;
    public const float CardHeight = 940f;
    public const float BallSize = 44f;
    /// <summary>
    /// Measured from one ball's left edge to the next, so balls of 44 stand 10 apart.
    /// </summary>
    public const float BallStep = 54f;

    /// <summary>The camps' colours, defence, midfield and attack, behind their pictures.</summary>
    private static Color[] CampColours(SkillCircleConfig circles) => [circles.defenceColor, circles.midfieldColor, circles.attackColor];

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        PageTemplate.OneSlide<TrainingCamp_Page, TrainingCamp_Slide>(root, PageState.Page_Training_Camp, BackgroundConfig.Backgrounds.TRAINING, true, "Camps", (node, slide) =>
        {
            slide.statsOverviewObject = Templates.Find(StatOverlayScriptTemplate.Path)!;
            slide.glowPrefab = Templates.Find(GlowPath)!;
            var colours = CampColours(DataAssets.Load<SkillCircleConfig>());
            // Indexed by camp − 1, and set before the frames are built because both take their
            // pictures from here. SetupRewardFrame later picks from the same array by the pack's
            // camp.
            slide.trainingCampSprites = [UiTheme.Current.Panel(24), UiTheme.Current.Circle, UiTheme.Current.Panel(60)];
            Regular(node, slide, colours);
            node.Panel("Timer", timer =>
            {
                // Hidden until StartOfferTimer runs. The middle of the strip lies at 940 / 2 − 30
                // = 440 above the centre.
                slide.timerHolder = timer.Anchor(Anchor.Center).Size(700, 70).At(0, CardHeight / 2f - 30f).Active(false).Object;
                timer.Text("Countdown", "", TextRole.Caption, t => slide.timerCountdowner = t.Fill().Label(LabelAlignment.Centre).Object.AddComponent<Countdown>());
            });
            Reward(node, slide);
        });
    }

    /// <summary>
    /// At 70 across, the glow reaches 13 past a ball of 44 on each side. It takes no raycasts, so
    /// it cannot catch a tap.
    /// </summary>
    [Template(GlowPath, RootTransform = typeof(RectTransform))]
    public static void BuildGlow(SceneObject root) =>
        UiNode.Of(root).Size(BallSize + 26, BallSize + 26).Image(UiTheme.Current.Circle, new Color(1f, 0.55f, 0.2f, 0.45f)).With<Image>(i => i.RaycastTarget = false);

    private static void Regular(UiNode node, TrainingCamp_Slide slide, Color[] colours)
    {
        var theme = UiTheme.Current;
        node.Child("Regular", frame =>
        {
            // The width of 1030 is three cards of 330 and two gaps of 20.
            slide.frameRegular = frame.Anchor(Anchor.Center).Size(3 * CardWidth + 40, CardHeight + 120).At(0, -80).Group().Active(false).Get<CanvasGroup>();
            var views = new TrainingCampView[3];
            var lines = new Image[3];
            for (var i = 0; i < 3; i++)
            {
                // Each callback needs its own copy, since a for loop's variable is shared by the
                // lambdas that capture it.
                var index = i;
                frame.Panel("Camp" + (i + 1), card =>
                {
                    // Counting from the middle card, the three stand at −350, 0 and 350.
                    card.Anchor(Anchor.Bottom).Size(CardWidth, CardHeight).At((index - 1) * (CardWidth + 20), 0).Shadow();
                    card.Child("Picture", p => p.Anchor(Anchor.Top).Size(CardWidth - 40, 200).At(0, -30).Image(slide.trainingCampSprites[index], colours[index], ImageType.Sliced));
                    views[index] = Camp(card, withPaid: true);
                    // The same image is reachable through the view and through the slide's redline
                    // array. ResizeRedLine uses the array, so both must keep the order of the
                    // camps.
                    lines[index] = views[index].redLine;
                }, theme.Palette.Surface);
            }
            slide.camps = views;
            slide.redline = lines;
        });
    }

    private static void Reward(UiNode node, TrainingCamp_Slide slide)
    {
        node.Panel("Reward", card =>
        {
            slide.frameReward = card.Anchor(Anchor.Center).Size(CardWidth + 260, CardHeight).At(0, -80).Shadow().Group().Active(false).Get<CanvasGroup>();
            // The first camp's picture is a placeholder that SetupRewardFrame replaces with the
            // pack's own. The accent colour stays, as just the sprite is changed there.
            card.Child("Picture", p => slide.rewardTrainingCampImage = p.Anchor(Anchor.Top).Size(CardWidth + 180, 200).At(0, -30)
                .Image(slide.trainingCampSprites[0], UiTheme.Current.Palette.Accent, ImageType.Sliced).Get<Image>());
            // Without the paid button this view's paid and proPrice stay null, so code that
            // handles the bonus-pack camp must not touch them.
            slide.rewardCamp = Camp(card, withPaid: false);
        });
    }

    /// <summary>One camp's rows, captions, tag, prices and buttons on its card.</summary>
    private static TrainingCampView Camp(UiNode card, bool withPaid)
    {
        var theme = UiTheme.Current;
        var view = new TrainingCampView();
        card.Child("Balls", balls =>
        {
            // The height of 390 holds three rows of 120 set 130 apart, which end at 380.
            balls.Anchor(Anchor.Top).Size(CardWidth - 20, 390).At(0, -250);
            (view.defenceCaption, view.defence) = Row(balls, "Defence", 0);
            (view.midfieldCaption, view.midfield) = Row(balls, "Midfield", 1);
            (view.attackCaption, view.attack) = Row(balls, "Attack", 2);
        });
        card.Child("Tag", tag =>
        {
            view.discountTag = tag.Anchor(Anchor.TopRight).Size(120, 56).At(10, 10).Rounded(theme.Palette.Danger, 28).Active(false).Object;
            view.tagText = SquadRowNode.Line(tag, "Text", TextRole.Caption, 0, 0, 120, 56, HorizontalAlignment.Center, theme.Palette.TextPrimary);
        });
        // Both discount prices sit above the buttons and stay hidden until BonusOfferReducedPrice
        // fills them in.
        view.oldPrice = PriceLine(card, "OldPrice", 250, 50, TextRole.Caption, theme.Palette.TextSecondary);
        view.oldPrice.Owner.SetActive(false);
        // As a child of the old price the line appears and disappears with it. Its width of 40 is
        // the base that ResizeRedLine multiplies through the X scale.
        UiNode.Of(view.oldPrice.Owner).Child("RedLine", l => view.redLine = l.Anchor(Anchor.Center).Size(40, 5).Image(null, theme.Palette.Danger)
            .With<Image>(i => i.RaycastTarget = false).Get<Image>());
        view.newPrice = PriceLine(card, "NewPrice", 190, 60, TextRole.Heading, theme.Palette.Accent);
        view.newPrice.Owner.SetActive(false);
        if (withPaid)
            card.Child(PaidButtonName, b => MainButtonNode.BuildPrice(b.Anchor(Anchor.Bottom).Size(CardWidth - 30, 110).At(0, 40), "", MainButton.ButtonColors.Green, false,
                button =>
                {
                    view.paid = button;
                    view.proPrice = button.labelTextCurrency!;
                }));
        // The free button, the paid button and the closed line share one rectangle, so just one of
        // them may be active at a time. SetupRegularFrame sees to that for each of the three
        // camps.
        card.Child("Free", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(CardWidth - 30, 110).At(0, 40), "", MainButton.ButtonColors.Green,
            button => view.free = button));
        card.Text("Closed", "", TextRole.Caption, t =>
        {
            view.inactive = t.Anchor(Anchor.Bottom).Size(CardWidth - 30, 110).At(0, 40).Active(false).Get<Label>();
            t.Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = theme.Palette.TextSecondary;
            });
        });
        return view;
    }

    /// <summary>
    /// The label is caught in the callback and returned afterwards, which relies on Text running
    /// its callback before it returns.
    /// </summary>
    private static Label PriceLine(UiNode card, string name, float y, float height, TextRole role, Color colour)
    {
        Label label = null!;
        card.Text(name, "", role, t => label = t.Anchor(Anchor.Bottom).Size(CardWidth - 40, height).At(0, y).Label(l =>
        {
            LabelAlignment.Centre(l);
            l.Color = colour;
        }).Get<Label>());
        return label;
    }

    /// <summary>
    /// Builds one area's caption with its balls below, all unlit. The image array is in order from
    /// left to right, which DrawBalls and the boost count on when they light balls by index.
    /// </summary>
    private static (Label Caption, Image[] Balls) Row(UiNode balls, string name, int row)
    {
        var theme = UiTheme.Current;
        Label caption = null!;
        var images = new Image[TrainingCamp_Slide.MostBalls];
        balls.Child(name, area =>
        {
            area.Anchor(Anchor.Top).Size(CardWidth - 20, 120).At(0, -row * 130);
            caption = SquadRowNode.Line(area, "Caption", TextRole.Small, 10, 34, CardWidth - 40, 40, HorizontalAlignment.Center, theme.Palette.TextSecondary);
            // The balls hang two levels below the area node, ball to Row to area. The slide's Glow
            // climbs exactly these two parents, so another level in between would put the glow in
            // the wrong holder.
            area.Child("Row", line =>
            {
                line.Anchor(Anchor.Bottom).Size(TrainingCamp_Slide.MostBalls * BallStep, BallSize + 10).At(0, 10);
                for (var i = 0; i < images.Length; i++)
                {
                    var index = i;
                    // Ball i starts at i * 54 + 5, so the five start at 5, 59, 113, 167 and 221.
                    // The last ends at 265, leaving 5 free at either end of the 270 wide row.
                    line.Child("Ball" + i, b => images[index] = b.Anchor(Anchor.Left).Size(BallSize, BallSize).Pivot(0f, 0.5f).At(index * BallStep + 5, 0)
                        .Image(theme.Circle, TrainingCamp_Slide.UnlitBall).Get<Image>());
                }
            });
        });
        return (caption, images);
    }
}
