/*
 * Builds the academy page's whole tree once and stores its pieces in the fields of a single
 * Youth_Slide, which runs the page from then on. Build makes the slide's node and passes it
 * through Frame, Choice, Views and Reveal in that order, so the reveal's pieces come after, and
 * lie over, the search view. Line, Bar and TierPicture are the shared helpers. Many pieces start
 * inactive or fully faded and stay so until the slide brings them in. The two glow templates are
 * separate and are only looked up here by path.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>
/// The youth academy's look: a framed header over the tier's background, the tier slider with its marks, the two
/// chance bars (with the offer's boosted fills), the price, the pull and search buttons, the not-ready line, the
/// goodwill bar with its chest; the welcome, waiting and season-update views; and the reveal's stage: the dimmer,
/// the card pack's picture, three card backs, the rarity ladder, the sell and continue buttons and the goodwill banner.
/// </summary>
public static class Youth_PageTemplate
{
    public const string LoadPath = "Page_Youth";
    public const string GlowPath = "Training/YouthCardGlow";
    public const string SpecialGlowPath = "Training/YouthCardGlowSpecial";
    /// <summary>
    /// Completed by a rarity number, so rarity 3 loads "sprites/cards/back_3".
    /// </summary>
    public const string CardBackSprites = "sprites/cards/back_";
    public const float FrameWidth = 1000f;
    /// <summary>
    /// Shared by the slider, its rows of marks and both chance bars, so that they line up; change
    /// it for all of them together.
    /// </summary>
    public const float BarWidth = 760f;
    private const float PackFieldOfView = 40f;
    private const float PackDistance = 2000f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<Youth_Page>(root, PageState.Page_Youth, BackgroundConfig.Backgrounds.TRAINING, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Youth", node =>
            {
                // The node stays inactive while the slide component is added and filled, so that
                // enabling it does not run against fields that are still null. It is switched on
                // again only after the last builder is done.
                node.Fill().Group().Active(false);
                var slide = node.Object.AddComponent<Youth_Slide>();
                // Youth_Page.GetSlide returns this object for the page's one slide name.
                page.youthSlide = slide;
                Frame(node, slide);
                Choice(node, slide);
                Views(node, slide);
                Reveal(root, node, slide);
                node.Active(true);
            });
        });
    }

    /// <summary>
    /// Takes no taps, so a glow laid over a card leaves the card's own button reachable.
    /// </summary>
    [Template(GlowPath, RootTransform = typeof(RectTransform))]
    public static void BuildGlow(SceneObject root) =>
        UiNode.Of(root).Size(340, 500).Image(UiTheme.Current.Panel(40), new Color(1f, 0.85f, 0.35f, 0.35f), ImageType.Sliced).With<Image>(i => i.RaycastTarget = false);

    /// <summary>
    /// Reaches 20 units further than the plain glow on every side (380 by 540 against 340 by 500),
    /// with corners rounded to match.
    /// </summary>
    [Template(SpecialGlowPath, RootTransform = typeof(RectTransform))]
    public static void BuildSpecialGlow(SceneObject root) =>
        UiNode.Of(root).Size(380, 540).Image(UiTheme.Current.Panel(48), new Color(1f, 0.55f, 0.2f, 0.3f), ImageType.Sliced).With<Image>(i => i.RaycastTarget = false);

    /// <summary>
    /// Adds a centred, empty label and returns it, so that callers can keep it in a field. The
    /// label is captured inside the build callback, so this relies on the callback having run by
    /// the time Text returns. The optional take runs last, on the finished label, and is used for
    /// texts that are set once here.
    /// </summary>
    private static Label Line(UiNode parent, string name, TextRole role, float x, float y, float width, float height, Color colour, Action<Label>? take = null)
    {
        Label label = null!;
        parent.Text(name, "", role, t => label = t.Anchor(Anchor.Center).Size(width, height).At(x, y).Label(l =>
        {
            LabelAlignment.Centre(l);
            l.Color = colour;
        }).Get<Label>());
        take?.Invoke(label);
        return label;
    }

    private static void Frame(UiNode node, Youth_Slide slide)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        // Falls back to the stock confetti both when there is no ConfigManager and when its config
        // names no confetti, because the null check covers the whole chain.
        slide.confettiTemplate = ConfigManager.Instance?.prefabConfig.conffettiSpawn ?? Templates.Find(ConfettiControllerTemplate.Path);
        slide.graphModal = Templates.Find(ModalConfig.TemplateFolder + "GraphModal_ModalContent");
        slide.tooManyPlayersMustSell = Templates.Find(TooManyPlayers_ModalContentTemplate.Path);
        // The frame spans y 710 down to -790. The header (760 to 640) straddles its top edge, and
        // the tier pictures (630 to 210) begin just below the header.
        node.Child("Frame", f => slide.frameNoHeader = f.Anchor(Anchor.Center).Size(FrameWidth, 1500).At(0, -40).Rounded(palette.Surface).Shadow().Group().Get<CanvasGroup>());
        node.Child("BackgroundTier1", b =>
        {
            // The first tier is kept as a CanvasGroup, so the slide can fade it as a whole; the
            // other tiers are kept as objects to switch on and off.
            slide.backgroundTier1 = b.Anchor(Anchor.Center).Size(FrameWidth - 40, 420).At(0, 420).Group().Get<CanvasGroup>();
            TierPicture(b, palette.SurfaceRaised, 1);
        });
        node.Child("BackgroundOtherTiers", b =>
        {
            // Two levels of switching: the holder is off, while inside it tier 2 is on and tiers 3
            // and 4 are off. Turning on the holder alone therefore shows tier 2, and another tier
            // needs its own switch as well.
            slide.backgroundOtherTiers = b.Anchor(Anchor.Center).Size(FrameWidth - 40, 420).At(0, 420).Active(false).Object;
            b.Child("Tier2", t => slide.headerBackgroundTier2 = TierPicture(t.Fill(), Color.Lerp(palette.Primary, palette.Surface, 0.4f), 3));
            b.Child("Tier3", t => slide.headerBackgroundTier3 = TierPicture(t.Fill().Active(false), Color.Lerp(palette.Accent, palette.Surface, 0.55f), 5));
            b.Child("Tier4", t => slide.headerBackgroundTier4 = TierPicture(t.Fill().Active(false), Color.Lerp(palette.Danger, palette.Surface, 0.5f), 7));
        });
        node.Child("Header", h =>
        {
            slide.header = h.Anchor(Anchor.Center).Size(FrameWidth, 120).At(0, 700).Rounded(palette.Primary).Group().Get<CanvasGroup>();
            Line(h, "Title", TextRole.Title, 0, 0, FrameWidth - 40, 100, palette.TextPrimary, l => l.Text = LocalizeHelper.Get(Youth_Page.NameTerm));
        });
        node.Child("Goodwill", g =>
        {
            slide.goodwillHolder = g.Anchor(Anchor.Center).Size(FrameWidth - 60, 130).At(0, -640).Rounded(palette.SurfaceRaised).Active(false).Object;
            slide.goodwillLabel = Line(g, "Label", TextRole.Heading, -120, 0, 560, 80, palette.TextPrimary);
            g.Child("Chest", c => slide.goodwillChestImg = c.Anchor(Anchor.Center).Size(110, 110).At(230, 0).Image(theme.Circle, palette.Accent).Get<Image>());
            // Only the button is switched off, not its "Claim" node, so the slide can show it
            // through the button's owner.
            g.Child("Claim", c => MainButtonNode.Build(c.Anchor(Anchor.Center).Size(200, 100).At(380, 0), "", MainButton.ButtonColors.Green, b =>
            {
                slide.goodwillClaimButton = b;
                b.Owner.SetActive(false);
            }));
            // Has no size of its own: it is only a point for confetti to be attached to.
            g.Child("ConfettiHolder", c => slide.goodwillConfettiHolder = c.Anchor(Anchor.Center).Size(0, 0).Object);
            // Centred on the chest at x 230 and larger than it (200 against 110), so it shows as a
            // ring around it.
            g.Child("Unlock", u => slide.rewardUnlockEffect = u.Anchor(Anchor.Center).Size(200, 200).At(230, 0)
                .Image(theme.Circle, palette.Accent.WithAlpha(0.4f)).With<Image>(i => i.RaycastTarget = false).Active(false).Object);
        });
    }

    /// <summary>
    /// A tier's picture: the youth coach and the three face-down cards a search brings, their backs of a rarer kind
    /// the dearer the tier.
    /// </summary>
    private static SceneObject TierPicture(UiNode panel, Color colour, int cardRarity)
    {
        // Works on the node it is given and returns that node's object, so what the caller stores
        // is the panel itself and switching it takes the coach and cards along.
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        panel.Rounded(colour);
        var coach = DataAssets.Load<IconsConfig>().GetStaffSpriteLarge(PersonnelTypes.YOUTH_ACADEMY_COACH);
        panel.Child("Coach", c => c.Anchor(Anchor.Center).Size(230, 230).At(-290, 25).Image(theme.Circle, palette.TextPrimary.WithAlpha(0.12f))
            .With<Image>(Passive).Child("Portrait", p => p.Fill(15).Image(coach).With<Image>(Passive)));
        var back = AssetSprites.Load(CardBackSprites + cardRarity);
        for (var i = 0; i < 3; i++)
        {
            var card = i;
            panel.Child("Card" + (i + 1), c =>
            {
                // The cards fan out: x is 20, 140 and 260, y is 33, 45 and 33, and the turn below
                // is 12, 0 and -12 degrees, so the middle card stands upright and highest.
                c.Anchor(Anchor.Center).Size(120, 180).At(20 + 120 * card, 45 - 12 * Math.Abs(card - 1)).Image(back).With<Image>(Passive);
                c.Object.Transform.LocalEulerAngles = new Vector3(0f, 0f, 12f * (1 - card));
            });
        }
        return panel.Object;
    }

    /// <summary>
    /// For pictures that are only looked at: they let taps pass instead of catching them.
    /// </summary>
    private static void Passive(Image image) => image.RaycastTarget = false;

    private static void Choice(UiNode node, Youth_Slide slide)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        node.Child("PrePull", pre =>
        {
            slide.prePullOverlay = pre.Fill().Active(false).Object;
            // The callback drops the slider's value, so ExpectedQualitySlider has to read it from
            // the stored slider. The range is 1 to 4 and starts at 1.
            pre.Child("Slider", s => s.Slider("Quality", 1, 4, 1, true, _ => slide.ExpectedQualitySlider(), sn =>
            {
                slide.sliderForQuality = sn.Anchor(Anchor.Center).Size(BarWidth, 80).At(0, 160).Get<Slider>();
            }));
            // One row of marks for each count from four to seven, all in the same place and all
            // off. The slide has to show the row that fits its number of steps, and only that one,
            // or the dots would mix.
            var marks = new SceneObject[4];
            for (var m = 0; m < 4; m++)
            {
                var count = m + 4;
                var index = m;
                pre.Child("Marks" + count, row =>
                {
                    marks[index] = row.Anchor(Anchor.Center).Size(BarWidth, 30).At(0, 100).Active(false).Object;
                    // Spreads the dots evenly over 712 units from 17: four dots stand at 17,
                    // 254.3, 491.7 and 729. BarWidth is a float, so the division keeps its
                    // fraction, and with at least four dots the divisor is never zero.
                    for (var i = 0; i < count; i++)
                        row.Child("Mark" + i, d => d.Anchor(Anchor.Left).Size(14, 14).At((BarWidth - 48) * i / (count - 1) + 17, 0).Image(theme.Circle, palette.TextSecondary));
                });
            }
            (slide.fourSliderPositions, slide.fiveSliderPositions, slide.sixSliderPositions, slide.sevenSliderPositions) = (marks[0], marks[1], marks[2], marks[3]);
            slide.averageQualityText = Line(pre, "AverageCaption", TextRole.Caption, 0, 40, BarWidth, 50, palette.TextSecondary);
            (slide.expectedQualitySlider, slide.bonusAverageSlider, slide.bonusAverageSliderFill) = Bar(pre, "Average", -10, palette.Primary);
            slide.wonderKidChanceText = Line(pre, "WonderCaption", TextRole.Caption, 0, -70, BarWidth, 50, palette.TextSecondary);
            (slide.chanceOfWonderKid, slide.bonusWonderKidSlider, slide.bonusWonderKidSliderFill) = Bar(pre, "Wonder", -120, palette.Accent);
            slide.searchReachText = Line(pre, "SearchReach", TextRole.Small, 0, 580, FrameWidth - 80, 50, palette.TextSecondary);
            slide.freeInLabel = Line(pre, "FreeIn", TextRole.Caption, -200, -200, 400, 50, palette.TextSecondary);
            slide.freeInDaysLabel = Line(pre, "FreeInDays", TextRole.Caption, 200, -200, 400, 50, palette.TextSecondary);
            // The plain price and the old and new pair below share one line at y -260 and overlap
            // (-200 to 200 against -240 to 240), so either the one or the pair should be visible,
            // not both.
            slide.discountPrice_DefaultValue = Line(pre, "Price", TextRole.Heading, 0, -260, 400, 60, palette.TextPrimary);
            slide.discountPrice_OldValue = Line(pre, "OldPrice", TextRole.Caption, -120, -260, 240, 60, palette.TextSecondary);
            // Hung under the old price's own label, so the strike-through moves and disappears
            // with it.
            UiNode.Of(slide.discountPrice_OldValue.Owner).Child("RedLine", l => slide.oldCashRedline = l.Anchor(Anchor.Center).Size(40, 5)
                .Image(null, palette.Danger).With<Image>(i => i.RaycastTarget = false).Object.Transform);
            slide.discountPrice_NewValue = Line(pre, "NewPrice", TextRole.Heading, 120, -260, 240, 60, palette.Accent);
            pre.Child("DiscountTag", t =>
            {
                slide.discountTagObj = t.Anchor(Anchor.Center).Size(300, 60).At(330, 330).Rounded(palette.Danger, 30).Active(false).Object;
                slide.discountTagLabel = Line(t, "Text", TextRole.Caption, 0, 0, 300, 60, palette.TextPrimary);
            });
            pre.Child("DiscountTimer", t =>
            {
                slide.discountTimerObj = t.Anchor(Anchor.Center).Size(700, 60).At(0, 260).Active(false).Object;
                // The Countdown sits on the label's own object, and the slide keeps the Countdown
                // rather than the label.
                t.Text("Countdown", "", TextRole.Caption, c => slide.discountTimerCountdown = c.Fill().Label(LabelAlignment.Centre).Object.AddComponent<Countdown>());
            });
            pre.Child("Buttons", holder =>
            {
                // The button row and the not-ready line further down are both centred at y -400.
                // The line starts off; whoever shows it must take the buttons away.
                slide.buttonObject = holder.Anchor(Anchor.Center).Size(FrameWidth, 160).At(0, -400).Group().Get<CanvasGroup>();
                holder.Child("PullButtons", p =>
                {
                    // The free and the paid button both fill this holder, and neither is switched
                    // off here. The slide must leave only one on, since the paid button is added
                    // later and would cover the free one.
                    slide.pullButtonHolder = p.Anchor(Anchor.Center).Size(460, 140).Object.Transform;
                    p.Child("Free", b => MainButtonNode.Build(b.Fill(), "", MainButton.ButtonColors.Green, button => slide.buttonPullFree = button));
                    p.Child("Paid", b => MainButtonNode.BuildPrice(b.Fill(), "", MainButton.ButtonColors.Green, false, button => slide.buttonPullPaid = button));
                });
                holder.Child("Search", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(140, 120).At(330, 0), "", MainButton.ButtonColors.Blue, button =>
                {
                    slide.customizeSearchButton = button;
                    button.Owner.SetActive(false);
                    // A filter's three narrowing bars.
                    for (var i = 0; i < 3; i++)
                        b.Child("Bar" + i, bar => bar.Anchor(Anchor.Center).Size(70 - 20 * i, 10).At(0, 22 - 22 * i).Image(GeneratedSprites.White, palette.TextPrimary)
                            .With<Image>(im => im.RaycastTarget = false));
                }));
                // The row leaves gaps between its buttons: graph -390 to -270, pull -230 to 230,
                // search 260 to 400.
                holder.Child("Graph", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(120, 120).At(-330, 0), "%", MainButton.ButtonColors.Black, button => slide.graphButton = button));
            });
            pre.Child("NotReady", n =>
            {
                slide.searchNotReadyObj = n.Anchor(Anchor.Center).Size(FrameWidth - 80, 120).At(0, -400).Active(false).Object;
                // The countdown only runs, and ends, over a label of its own; the line below shows its time instead.
                // Hours and minutes stay on a short game day's last minute, so "00:00:38" reads as a time, not a bare 38.
                n.Text("Countdown", "", TextRole.Small, c => slide.searchNotReadyLabel = c.Size(0, 0).Object.AddComponent<Countdown>());
                slide.searchNotReadyLabel.ShowHoursOnZero = true;
                slide.nextSearchAvailableIn = Line(n, "Text", TextRole.Heading, 0, 0, FrameWidth - 80, 100, palette.TextPrimary);
            });
            // The text is fixed here, so the slide gets the label's object, enough to show or hide
            // the notice.
            slide.chinaText = Line(pre, "Notice", TextRole.Small, 0, -500, FrameWidth - 80, 60, palette.TextSecondary,
                l => l.Text = LocalizeHelper.Get(Youth_Slide.SellNoticeTerm)).Owner;
        });
    }

    /// <summary>
    /// Builds one chance bar and returns its main fill, the bonus part and the bonus fill. Both
    /// fills have their pivot on the left edge, so scaling them in x keeps that edge still and
    /// moves only the right end.
    /// </summary>
    private static (Transform Fill, SceneObject Bonus, Transform BonusFill) Bar(UiNode pre, string name, float y, Color colour)
    {
        var palette = UiTheme.Current.Palette;
        Transform fill = null!, bonusFill = null!;
        SceneObject bonus = null!;
        pre.Child(name, bar =>
        {
            bar.Anchor(Anchor.Center).Size(BarWidth, 44).At(0, y).Rounded(palette.Track, 22);
            // Added before the main fill and so beneath it: a boosted chance shows only where it
            // reaches past the plain one.
            bar.Child("Bonus", b =>
            {
                bonus = b.Fill().Active(false).Object;
                b.Child("Fill", f => bonusFill = f.Fill().Pivot(0f, 0.5f).Rounded(palette.Accent.WithAlpha(0.5f), 22).Object.Transform);
            });
            bar.Child("Fill", f => fill = f.Fill().Pivot(0f, 0.5f).Rounded(colour, 22).Object.Transform);
        });
        return (fill, bonus, bonusFill);
    }

    private static void Views(UiNode node, Youth_Slide slide)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        node.Child("Welcome", w =>
        {
            // Hidden twice, by being inactive and by a group at zero alpha, so it has to be
            // switched on and then faded in.
            slide.welcomeHolder = w.Fill().Group(0f).Active(false).Object;
            var coach = DataAssets.Load<IconsConfig>().GetStaffSpriteSmall(PersonnelTypes.YOUTH_ACADEMY_COACH);
            // Child hands back the picture's node, not the coach's, so the group taken at the end
            // belongs to the circle and fades the portrait with it.
            w.Child("Picture", p => slide.youthPictureWelcome = p.Anchor(Anchor.Center).Size(420, 420).At(0, 250).Image(theme.Circle, palette.Primary).Group()
                .Child("Coach", c => c.Fill(40).Image(coach)).Get<CanvasGroup>());
            Line(w, "Text", TextRole.Heading, 0, -80, FrameWidth - 100, 160, palette.TextPrimary, l => l.Text = LocalizeHelper.Get("Players/Youth/SearchReach"));
            w.Child("Pull", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(520, 150).At(0, -360), "", MainButton.ButtonColors.Green, button => slide.buttonWelcomePull = button));
        });
        node.Child("PostPull", post =>
        {
            slide.postPullOverlay = post.Fill().Active(false).Object;
            // Reuses the next-search sentence with its countdown mark cut out, because the time
            // stands in the box below.
            Line(post, "Caption", TextRole.Heading, 0, 120, FrameWidth - 100, 80, palette.TextSecondary, l => l.Text = LocalizeHelper.Get(Youth_Slide.NextSearchTerm).Replace("[countdown]", ""));
            post.Child("Timer", t =>
            {
                // Has a switch of its own inside the overlay, so showing the overlay alone brings
                // up the caption without the timer.
                slide.postPullTimer = t.Anchor(Anchor.Center).Size(520, 160).At(0, -40).Rounded(palette.SurfaceRaised).Active(false).Object;
                slide.youthPullTimer = Line(t, "Text", TextRole.Title, 0, 0, 500, 140, palette.Accent);
            });
        });
        node.Child("SeasonUpdate", s =>
        {
            slide.seasonUpdate = s.Anchor(Anchor.Center).Size(FrameWidth - 100, 300).Rounded(palette.SurfaceRaised).Active(false).Object;
            Line(s, "Text", TextRole.Heading, 0, 0, FrameWidth - 140, 260, palette.TextPrimary, l => l.Text = LocalizeHelper.Get("Game/Error/Codes/season_update"));
        });
    }

    private static void Reveal(SceneObject root, UiNode node, Youth_Slide slide)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        // These are only looked up, not instantiated: the slide makes its copies when the reveal
        // needs them.
        slide.cardGlowTemplate = Templates.Find(GlowPath);
        slide.specialGlowTemplate = Templates.Find(SpecialGlowPath);
        slide.flashTemplate = Templates.Find(RewardPiecesTemplate.Flash);
        slide.starBurstTemplate = Templates.Find(RewardPiecesTemplate.StarBurst);
        slide.soldImage = Templates.Find(TooManyPlayers_ModalContentTemplate.StampPath);
        // Comes after the frame, choice and views and before the pack, cards and buttons, so it
        // dims the former and leaves the latter bright. Pieces added ahead of it would be darkened
        // too.
        node.Child("Fade", f => slide.fadeBackground = f.Fill().Image(GeneratedSprites.White, palette["BGDark"].WithAlpha(0.9f)).Group().Active(false).Object);
        node.Child("PackPicture", picture => picture.Anchor(Anchor.Center).Size(RewardRevealTemplate.StageWidth, RewardRevealTemplate.StageHeight)
            .With<RawImage>(raw =>
            {
                raw.RaycastTarget = false;
                // Disabled rather than inactive: the object stays in place, and nothing is drawn
                // until the slide enables the picture.
                raw.Enabled = false;
                slide.packPicture = raw;
            }));
        // The stage is built from the page's root and not under the slide's node; the slide
        // reaches it through the holder and shows it in the picture above.
        slide.packStage = ModelStageNode.Build(root, PackFieldOfView, 0f, PackDistance).Holder;
        // The pack waits switched off on its stage, so it plays only when the reveal switches it on.
        slide.boosterPackEffect = new SceneObject("BoosterPackEffect", slide.packStage.Owner);
        slide.boosterPackEffect.SetActive(false);
        // Only the template is stored, so the effect object above is still empty when the page is
        // built.
        slide.boosterPackTemplate = Templates.Find(BoosterPackControllerTemplate.Path);
        node.Child("ConfettiHolder", c => slide.confettiHolder = c.Anchor(Anchor.Center).Size(0, 0).Object);
        node.Child("Cards", cards =>
        {
            // The holder's offset of -108 is shared: the rarity ladder adds 108 to return to the
            // page's middle, and the sell buttons subtract 108 to stand under their cards. Change
            // all three together.
            slide.playerCardsHolder = cards.Anchor(Anchor.Center).Size(0, 0).At(-108, 80).Active(false).Object;
            var backs = new Transform[3];
            var triggers = new SceneObject[3];
            var taps = new Button[3];
            for (var i = 0; i < 3; i++)
            {
                var index = i;
                cards.Child("Backside" + (i + 1), b =>
                {
                    // All three backs start on the same spot, the holder's centre, as a stack; it
                    // is up to the slide to spread them.
                    backs[index] = b.Anchor(Anchor.Center).Size(PlayerCardController2DTemplate.Width, PlayerCardController2DTemplate.Height)
                        .Rounded(palette.Primary, 28).Shadow().Object.Transform;
                    b.Child("Face", f => f.Fill(18).Rounded(palette.SurfaceRaised, 20).Child("Mark", m => m.Anchor(Anchor.Center).Size(140, 140).Image(theme.Circle, palette.Accent)));
                    b.Child("Trigger", t =>
                    {
                        // Starts off, so a card cannot be tapped until the slide allows it.
                        triggers[index] = t.Fill().Active(false).Object;
                        // The clear image is there to be hit: it draws nothing but gives the
                        // button its area over the whole back.
                        taps[index] = t.Image(null, Color.Clear).With<Button>().Get<Button>();
                    });
                });
            }
            cards.Child("Rarity", r =>
            {
                // Inactive and at zero alpha like the welcome view, so it needs both switching on
                // and fading in.
                slide.rarityHolder = r.Anchor(Anchor.Center).Size(RarityYouthTemplate.CellWidth, RarityYouthTemplate.Height).At(108, 440).Group(0f).Active(false).Object;
                r.Object.Transform.LocalScale = new Vector3(0.6f);
                // Unlike the templates above, the ladder is instantiated at once, because the
                // slide keeps its script and not its template.
                slide.rarityScriptObject = Templates.Instantiate(Templates.Find(RarityYouthTemplate.Path)!, r.Object).GetComponent<RarityYouth>()!;
            });
            (slide.backsideCard1, slide.backsideCard2, slide.backsideCard3) = (backs[0], backs[1], backs[2]);
            (slide.turnAroundTrigger_1, slide.turnAroundTrigger_2, slide.turnAroundTrigger_3) = (triggers[0], triggers[1], triggers[2]);
            (slide.buttonCardCollider1, slide.buttonCardCollider2, slide.buttonCardCollider3) = (taps[0], taps[1], taps[2]);
        });
        node.Child("SellButtons", s =>
        {
            slide.sellButtonHolder = s.Fill().Active(false).Object;
            var objects = new SceneObject[3];
            var buttons = new MainButton[3];
            for (var i = 0; i < 3; i++)
            {
                var index = i;
                s.Child("Sell" + (i + 1), b =>
                {
                    // The object and the button on it are stored apart, so the slide can move or
                    // hide the one and set text and click on the other. The x comes from the
                    // slide's own card places, which keeps each button with its card.
                    objects[index] = b.Anchor(Anchor.Center).Size(260, 110).At(Youth_Slide.CardX[index] - 108, -200).Object;
                    MainButtonNode.Build(b, "", MainButton.ButtonColors.Red, button => buttons[index] = button);
                });
            }
            (slide.sellButton1, slide.sellButton2, slide.sellButton3) = (objects[0], objects[1], objects[2]);
            (slide.buttonSellCard1, slide.buttonSellCard2, slide.buttonSellCard3) = (buttons[0], buttons[1], buttons[2]);
        });
        node.Child("Continue", c => MainButtonNode.Build(c.Anchor(Anchor.Center).Size(460, 140).At(0, -520), "", MainButton.ButtonColors.Green, button =>
        {
            slide.buttonContinue = button;
            button.Owner.SetActive(false);
        }));
        // The banner slides from local x -130 to 496.5; its track is set off so that it comes to rest in the middle.
        node.Child("GoodwillBannerTrack", track => track.Anchor(Anchor.Center).Size(0, 0).At(-496.5f, -500).Child("GoodwillBanner", b =>
        {
            // On the page it starts at -626.5 (-496.5 - 130) and ends at 0 (-496.5 + 496.5). It is
            // also inactive and fully faded until the slide plays it.
            slide.goodwillGainBannerHolder = b.Anchor(Anchor.Center).Size(620, 110).At(-130, 0).Rounded(palette.Accent, 40).Group(0f).Active(false).Get<CanvasGroup>();
            slide.goodwillGainTextLabel = Line(b, "Text", TextRole.Heading, -70, 0, 440, 90, palette.TextPrimary);
            // Kept apart from the text, so the amount can change without writing the sentence
            // again.
            slide.goodwillGainTextNumberLabel = Line(b, "Number", TextRole.Heading, 220, 0, 160, 90, palette.TextPrimary);
        }));
        // Added last so that the flying number passes over everything else on the slide. Line
        // returns an active label, hence the switch-off below.
        slide.gainNumberEffectObject = Line(node, "FlyingGain", TextRole.Title, 0, 0, 200, 90, palette.Accent);
        slide.gainNumberEffectObject.Owner.SetActive(false);
    }
}
