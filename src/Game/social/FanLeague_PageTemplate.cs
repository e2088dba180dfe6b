/*
 * Builds the fan league page and stores its parts in FanLeague_Slide. Build lays out the timer and
 * the description, then a content object with both goal cards, the standings and the invite
 * button, and last the two notices beside that content. SeasonGoal and PersonalGoal fill their
 * cards through Goal, Line and Chest. Labels built with an empty text wait for the slide to write
 * them, and the cards start transparent.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The fan league's look: the week's countdown and what fans do, the season goal and the personal goal side
/// by side with their chests, the standings with their heads, the invite button, and the notices.
/// </summary>
public static class FanLeague_PageTemplate
{
    public const string LoadPath = "Page_Fan_League";

    private const float Top = TopAppBarTemplate.Height + 20f;
    private const float GoalHeight = 330f;
    private const float GoalWidth = 500f;
    /// <summary>
    /// The goal cards begin at Top + 120 and are 330 high, so they end at Top + 450; the heads
    /// follow 20 lower, at Top + 470. The 120 also stands in Goal and must change in both places.
    /// </summary>
    private const float HeadsTop = Top + 120 + GoalHeight + 20;

    private static UiPalette Palette => UiTheme.Current.Palette;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        PageTemplate.OneSlide<FanLeague_Page, FanLeague_Slide>(root, PageState.Page_Fan_League, BackgroundConfig.Backgrounds.FANCLUB, true, "FanLeague", (node, s) =>
        {
            node.Text("Timer", "", TextRole.Heading, t => t.Band(Top, 50, 30).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = Palette.Accent;
                s.timerText = l;
                // The countdown sits on the label's own object with showText off, so that the
                // label's text is left to the slide, which gets both.
                s.countDownLabel = t.Object.AddComponent<Countdown>();
                s.countDownLabel.showText = false;
            }));
            node.Text("Improvement", "", TextRole.Caption, t => t.Band(Top + 52, 64, 40).Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = Palette.TextSecondary;
                s.improvementDescription = l;
            }));
            node.Child("Content", content =>
            {
                // The notices are siblings of this object, not children, so switching it off
                // leaves them visible.
                s.interactableContent = content.Fill().Object;
                SeasonGoal(content, s);
                PersonalGoal(content, s);
                var heads = FanRankingPageNode.HeadsPiece(bar =>
                {
                    // The heads use the same column tuples as the cells and are centred like the
                    // cells' numbers; the club head alone is left-aligned.
                    Label Head(string name, (float X, float Width) column, HorizontalAlignment alignment = HorizontalAlignment.Center) =>
                        SquadRowNode.Line(bar, name, TextRole.Small, column.X, 0, column.Width, FanRankingPageNode.HeadsHeight, alignment);
                    s.header_club = Head("Club", FanSectionGlobalRankCellViewTemplate.Name, HorizontalAlignment.Left);
                    s.header_active = Head("Active", FanSectionGlobalRankCellViewTemplate.Active);
                    s.header_w = Head("Won", FanSectionGlobalRankCellViewTemplate.Won);
                    s.header_d = Head("Drawn", FanSectionGlobalRankCellViewTemplate.Drawn);
                    s.header_tot = Head("Total", FanSectionGlobalRankCellViewTemplate.Total);
                });
                s.fanLeagueScrollerController = FanRankingPageNode.FollowedList<FanLeagueScrollerController>(content, HeadsTop, 170, [heads], (controller, list, followers) =>
                {
                    // Index 0 is the heads, the one piece in the array passed in; a piece put
                    // before them would shift it.
                    s.magicScrollerContent = followers[0];
                    controller.myReportScroller = list;
                    controller.fanLeagueCellView = FanLeagueCellViewTemplate.Cell;
                });
                content.Child("Invite", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(480, 110).At(0, 30), LocalizeHelper.Get("Users/Invite friends"),
                    MainButton.ButtonColors.Blue, m => s.friendsInviteButton = m));
            });
            FanSection_PageTemplate.Notice(node, "SeasonPending", o => s.suPendingObj = o, l => l.Text = LocalizeHelper.Get("Clubs/FanSection/season_update"));
            FanSection_PageTemplate.Notice(node, "Relegated", o => s.relegatedObj = o, l => s.relegatedLabel = l, n =>
                n.Child("Change", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(420, 110).At(0, 30), LocalizeHelper.Get("Misc/Buttons/Change"),
                    MainButton.ButtonColors.Green, m => s.relegatedBtn = m)));
        });
    }

    private static void Goal(UiNode content, string name, float x, Action<CanvasGroup> group, Action<UiNode> build) =>
        content.Panel(name, goal =>
        {
            // The y offset counts upwards, so a distance down from the top is negative. The group
            // starts at 0, which keeps the card unseen until its alpha is raised.
            goal.Anchor(Anchor.Top).Size(GoalWidth, GoalHeight).At(x, -(Top + 120)).Group(0f).With(group);
            build(goal);
        }, Palette.Surface.WithAlpha(0.9f));

    private static Label Line(UiNode parent, string name, TextRole role, float top, float height, Color? colour = null)
    {
        // Text gives the label only to its callback, so a local carries it out. This relies on the
        // callback having run before Text returns; Chest works the same way.
        Label label = null!;
        parent.Text(name, "", role, t => t.Band(top, height, 16).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            if (colour is { } c) l.Color = c;
            label = l;
        }));
        return label;
    }

    private static Image Chest(UiNode parent, float x, float y, float size)
    {
        Image chest = null!;
        parent.Child("Chest", c => c.Anchor(Anchor.Top).Size(size, size).At(x, y).With<Image>(i =>
        {
            i.PreserveAspect = true;
            i.RaycastTarget = false;
            chest = i;
        }));
        return chest;
    }

    /// <summary>
    /// Half of 500 plus 10 puts the card's centre at -260, so it spans -510 to -10; the personal
    /// card spans 10 to 510, leaving 20 between them.
    /// </summary>
    private static void SeasonGoal(UiNode content, FanLeague_Slide s) => Goal(content, "SeasonGoal", -GoalWidth / 2 - 10, g => s.seasonGoalHolderObj = g, goal =>
    {
        goal.Child("Header", header =>
        {
            // Title and reward share one object, so they can be hidden together. It fills the
            // card, so their tops still count from the card's top edge.
            s.seasonGoalHeaderObj = header.Fill().Object;
            s.headerSeasonGoalHeader = Line(header, "Title", TextRole.Heading, 12, 50);
            s.headerSeasonGoalReward = Line(header, "Reward", TextRole.Caption, 66, 40, Palette.TextSecondary);
        });
        s.headerSeasonGoalLabel = Line(goal, "Franchise", TextRole.Body, 130, 50);
        goal.Child("Shirt", shirt =>
        {
            s.ownClubShirtObj = shirt.Anchor(Anchor.Top).Size(90, 90).At(-150, -170).Object;
            PhotoShootRequesterNode.Build(shirt, PlayerModel.ViewModes.SHIRT, withBackground: false, r => s.photoshootRequester = r);
        });
        s.seasonChest = Chest(goal, 0, -110, 130);
        // Starts hidden and without a caption, so the text has to be set before it is shown.
        goal.Child("Claim", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(300, 90).At(0, 16), "", MainButton.ButtonColors.Green, m => s.seasonClaimButton = m).Active(false));
    });

    private static void PersonalGoal(UiNode content, FanLeague_Slide s) => Goal(content, "PersonalGoal", GoalWidth / 2 + 10, g => s.personalGoalHolderObj = g, goal =>
    {
        s.headerPersonalGoalHeader = Line(goal, "Title", TextRole.Heading, 12, 50);
        s.headerPersonalGoalReward = Line(goal, "Reward", TextRole.Caption, 66, 40, Palette.TextSecondary);
        s.personalChest = Chest(goal, 170, -110, 110);
        goal.Child("Text", text =>
        {
            // The text starts at 110, below the reward line that ends at 106. The right inset of
            // 140 ends it at 360 of the card's 500, just left of the chest, whose edge is at 250 +
            // 170 - 55 = 365.
            s.personalTextHolder = text.Fill(16, 110, 140, 16).Object;
            text.Text("Description", "", TextRole.Small, t => t.Band(0, 110, 0).Label(l =>
            {
                LabelAlignment.Centre(l);
                s.personalGoalDescription = l;
            }));
            // Two columns of 160 centred at -90 and 90 fit the 344 between the insets. The
            // captions stand at 50, right above the scores, and are fixed, so the slide gets only
            // the scores.
            text.Text("You", LocalizeHelper.Get("Clubs/FanSection/you"), TextRole.Caption, t => t.Anchor(Anchor.Bottom).Size(160, 40).At(-90, 50));
            text.Text("Average", "Ø", TextRole.Caption, t => t.Anchor(Anchor.Bottom).Size(160, 40).At(90, 50));
            text.Text("YouScore", "", TextRole.Heading, t => t.Anchor(Anchor.Bottom).Size(160, 50).At(-90, 0).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = Palette.Accent;
                s.personalGoalYouScore = l;
            }));
            text.Text("AverageScore", "", TextRole.Heading, t => t.Anchor(Anchor.Bottom).Size(160, 50).At(90, 0).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                s.personalGoalAvgScore = l;
            }));
        });
        // Covers the card's bottom from 16 to 106, where the scores stand too; personalTextHolder
        // lets them be hidden together while the button shows.
        goal.Child("Claim", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(300, 90).At(0, 16), "", MainButton.ButtonColors.Green, m => s.personalClaimButton = m).Active(false));
    });
}
