/*
 * Builds the world tour page's node tree and hands its parts to WorldTourNew_Slide, which drives
 * them afterwards. Build starts the page and its pager, then fills one slide with three siblings:
 * the tour, the season claims and the start panel. Tour and Start lay out the upper half and the
 * start panel, while WorldTourNew_TourTemplate supplies the lower half and the claims. Nodes that
 * depend on the player's state start inactive and stay hidden until the slide turns them on. The
 * link between tree and slide is the fields assigned in the callbacks, so a node that is dropped
 * leaves its field unset.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The world tour page's look: below the top bar a card with the tier badge, the lifetime points, the season
/// score, the campaign and the country; under it the tickets with their refill countdown and the refresh button,
/// then the tour's lower half (<see cref="WorldTourNew_TourTemplate"/>); over it all, on the first visit, the start panel.
/// </summary>
public static class WorldTourNew_PageTemplate
{
    public const string LoadPath = "Page_New_World_Tour";
    /// <summary>
    /// The tier number is appended, so tier 3 loads "sprites/worldtour/tier_3"; the sprite names
    /// have to keep that pattern.
    /// </summary>
    public const string TierSpritePath = "sprites/worldtour/tier_";

    private const float CardWidth = 980f;
    private const float ButtonWidth = 560f;
    private const float ButtonHeight = 140f;
    /// <summary>
    /// The badge's parts are laid out inside this box: the label is 640 - 260 = 380 wide and moved
    /// 90 right, so it runs from -100 to 280 around the centre and stays within the half width of
    /// 320.
    /// </summary>
    private const float RankWidth = 640f;
    private const float RankHeight = 260f;
    private const float HeaderSize = 200f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<WorldTourNew_Page>(root, PageState.Page_New_World_Tour, BackgroundConfig.Backgrounds.LEAGUE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Main", node => node.Fill().Group().With<WorldTourNew_Slide>(slide =>
            {
                // Tiers count from 1 and the array from 0, so tier 1 lands at index 0 and tier 5
                // at index 4; tierSprites needs room for five. TierSprite may give null for a
                // picture that is not found.
                for (var tier = 1; tier <= 5; tier++) slide.tierSprites[tier - 1] = TierSprite(tier);
                slide.ticketsModalTemplate = Templates.Find(WorldTourTickets_ModalContentTemplate.Path);
                node.Child("Tour", tour =>
                    {
                        // The slide keeps this holder so the whole tour can be switched as one
                        // object, apart from the claims and the start panel, which are its
                        // siblings and draw over it.
                        slide.worldtourHolder = tour.Object;
                        Tour(tour.Fill(0, TopAppBarTemplate.Height + 20, 0, 0), slide);
                        WorldTourNew_TourTemplate.Build(tour, slide);
                    })
                    .Child("SeasonClaims", claims => WorldTourNew_TourTemplate.Claims(claims.Fill(0, TopAppBarTemplate.Height + 20, 0, 0), slide))
                    .Child("Start", start => Start(start.Fill(0, TopAppBarTemplate.Height, 0, 0), slide));
                // This copies the reference as it stands now, so clubHolderGroup has to be filled
                // before this line. ExpandRewardTier fades the match row through mainFoldGroup
                // when the lifetime view opens and closes.
                slide.mainFoldGroup = slide.clubHolderGroup;
            }));
        });
    }

    public static Sprite? TierSprite(int tier) => AssetSprites.Load(TierSpritePath + tier);

    private static void Tour(UiNode tour, WorldTourNew_Slide slide)
    {
        var theme = UiTheme.Current;
        tour.Child("Points", points =>
        {
            // The card is 720 tall and starts 20 down, so it ends at 740 and leaves a gap of 20
            // before the tickets at 760; a taller card has to push the tickets down too.
            slide.pointsGroup = points.Anchor(Anchor.Top).Size(CardWidth, 720).At(0, -20).Group().Get<CanvasGroup>();
            points.Panel("Card", card => card.Fill().Shadow()
                .Child("Rank", rank =>
                {
                    slide.rankObject = rank.Anchor(Anchor.Top).Size(RankWidth, RankHeight).At(0, -50).Active(false).Object;
                    // The transparent "Tap" child comes last and fills the badge, so it lies over
                    // the background and takes the click; the tier picture and the label ignore
                    // raycasts and cannot swallow it.
                    rank.Child("Background", bg => slide.rankBackground = bg.Fill().Rounded(theme.Palette.SurfaceRaised).Get<Image>())
                        .Child("Header", header => slide.rankHeader = header.Anchor(Anchor.Center).Size(HeaderSize, HeaderSize)
                            .At(WorldTourNew_Slide.HeaderLowTiers.X, WorldTourNew_Slide.HeaderLowTiers.Y)
                            .Image(TierSprite(1)).With<Image>(i => i.RaycastTarget = false).Get<Image>())
                        .Text("Label", "", TextRole.Title, t => t.Anchor(Anchor.Center).Size(RankWidth - 260, 110).At(90, 0)
                            .Label(l => { LabelAlignment.CentreOnOneLine(l); l.RaycastTarget = false; slide.rankLabel = l; }))
                        .Child("Tap", tap => MainButtonNode.Bare(tap.Fill().Image(GeneratedSprites.White, Color.Clear), b => slide.rankClickArea = b));
                })
                .Text("PointsLabel", "", TextRole.Title, t => t.Anchor(Anchor.Top).Size(CardWidth - 80, 90).At(0, -335)
                    .Label(l => { LabelAlignment.CentreOnOneLine(l); l.Color = theme.Palette.Accent; slide.pointsLabel = l; }))
                .Child("Country", country =>
                {
                    // Hidden until the slide turns it on; the lifetime view goes through
                    // EnableCountry to take it away and bring it back.
                    slide.countryObject = country.Anchor(Anchor.Top).Size(CardWidth - 80, 70).At(0, -440).Active(false).Object;
                    country.Text("Label", "", TextRole.Body, t => t.Fill().Label(l => { LabelAlignment.CentreOnOneLine(l); slide.countryLabel = l; }));
                })
                .Child("Campaign", campaign =>
                {
                    // The campaign has a canvas group of its own because it sits in the card,
                    // outside the match row: ExpandRewardTier sets this alpha together with
                    // mainFoldGroup's so that both fade in step.
                    slide.campaignObject = campaign.Anchor(Anchor.Top).Size(CardWidth - 80, 44).At(0, -492).Group().Active(false).Object;
                    slide.campaignGroup = campaign.Get<CanvasGroup>();
                    // Label and Countdown share one node, so the slide can write the text through
                    // campaignLabel and run the timer through campaignCountdown on the same line.
                    campaign.Text("Label", "", TextRole.Caption, t => t.Fill().Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        l.Color = theme.Palette.Accent;
                        slide.campaignLabel = l;
                    }).With<Countdown>(c => slide.campaignCountdown = c));
                })
                .Child("SeasonScore", season => MainButtonNode.Build(season.Anchor(Anchor.Bottom).Size(ButtonWidth, ButtonHeight).At(0, 40),
                    LocalizeHelper.Get(WorldTourNew_Slide.SeasonScoreTerm), MainButton.ButtonColors.Blue, b => slide.seasonScoreButton = b))
                .Child("Arrow", arrow => slide.tutorialArrow = arrow.Anchor(Anchor.Bottom).Size(90, 90).At(ButtonWidth / 2 + 70, 65)
                    .Image(AssetSprites.Load("sprites/icons/singleArrow"), theme.Palette.Accent).With<Image>(i => i.RaycastTarget = false).Active(false).Object));
        });
        tour.Child("Tickets", holder =>
        {
            // "Button" and "Refresh" take the same place and size, and "Refresh" starts inactive;
            // showing one means hiding the other. The countdown starts 140 + 16 = 156 down and is
            // 70 tall, so it ends at 226, just inside the holder's 230.
            slide.ticketHolder = holder.Anchor(Anchor.Top).Size(CardWidth, 230).At(0, -760).Object;
            holder.Child("Button", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(ButtonWidth, ButtonHeight),
                    LocalizeHelper.Get(WorldTourNew_Slide.TicketsTerm), MainButton.ButtonColors.Orange, button => slide.ticketsButton = button))
                .Child("Refresh", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(ButtonWidth, ButtonHeight).Active(false),
                    LocalizeHelper.Get(WorldTourNew_Slide.RefreshTerm), MainButton.ButtonColors.Green, button => slide.refreshButton = button))
                .Child("NoTickets", alert => slide.noTicketAlert = alert.Anchor(Anchor.Top).Size(56, 56).At(ButtonWidth / 2 - 10, 16)
                    .Image(theme.Circle, theme.Palette.Danger).With<Image>(i => i.RaycastTarget = false).Active(false)
                    .Text("Mark", "!", TextRole.Heading, t => t.Fill().Label(l => { LabelAlignment.Centre(l); l.RaycastTarget = false; })).Object)
                .Text("Countdown", "", TextRole.Body, t => t.Anchor(Anchor.Top).Size(CardWidth, 70).At(0, -ButtonHeight - 16).Active(false)
                    .Label(l => { LabelAlignment.CentreOnOneLine(l); l.Color = theme.Palette.TextPrimary; })
                    .With<Countdown>(c => slide.ticketCountdown = c));
        });
    }

    private static void Start(UiNode start, WorldTourNew_Slide slide)
    {
        // Inactive by default, so a normal visit shows the tour; as the last sibling it covers the
        // tour once it is turned on.
        slide.startPanel = start.Active(false).Object;
        // The plane falls back to the theme's circle when its sprite is missing, so the picture
        // node still gets a sprite. The button's top edge is 60 + 140 = 200 above the card's
        // bottom, which leaves 620 of the 820 for picture and texts.
        start.Panel("Card", card => card.Anchor(Anchor.Center).Size(CardWidth - 80, 820).Shadow()
            .Picture("Plane", AssetSprites.Load("sprites/worldtour/plane") ?? UiTheme.Current.Circle, p => p.Anchor(Anchor.Top).Size(200, 200).At(0, -50))
            .Text("Title", LocalizeHelper.Get(WorldTourNew_Page.TitleTerm), TextRole.Title, t => t.Band(270, 100, 40).Label(LabelAlignment.Centre))
            .Text("Text", LocalizeHelper.Get(WorldTourNew_Slide.StartTextTerm), TextRole.Body, t => t.Band(380, 200, 60).Label(LabelAlignment.Centre))
            .Child("StartButton", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(ButtonWidth, ButtonHeight).At(0, 60),
                LocalizeHelper.Get(WorldTourNew_Slide.StartButtonTerm), MainButton.ButtonColors.Orange, button => slide.startButton = button)));
    }
}
