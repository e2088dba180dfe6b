/*
 * Builds the gifts slide as fixed bands under the app bar, a scrolling grid that takes the
 * remaining height, and two buttons at the bottom. Build only creates the parts and stores them on
 * Friends_Gifts_Slide, so it must run before OnData, which fills the texts, connects the buttons
 * and puts a box into the grid for each social friend. The grid starts empty and gets its height
 * from its boxes.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Engine.UI.Widgets;

/// <summary>
/// The gifts slide's look: the invite line, the gift's offer, the credits received with their claim, the search
/// field, the friends' boxes four to a row in a scrolling grid, and select all and send along the bottom.
/// </summary>
public static class Friends_Gifts_SlideTemplate
{
    /// <summary>
    /// A running sum, each band starting at the end of the one above plus a gap. From the app bar's
    /// lower edge the offer starts at 116, the claim at 242, the search at 382 and the grid at 472.
    /// </summary>
    private const float Top = TopAppBarTemplate.Height + 10f;
    private const float InviteHeight = 90f;
    private const float SendTop = Top + InviteHeight + 16f;
    private const float SendHeight = 110f;
    private const float ClaimTop = SendTop + SendHeight + 16f;
    private const float ClaimHeight = 120f;
    private const float SearchTop = ClaimTop + ClaimHeight + 20f;
    private const float SearchHeight = 70f;
    private const float GridTop = SearchTop + SearchHeight + 20f;
    private const float ButtonsHeight = 100f;
    private const float ButtonsBottom = 40f;
    private const int Columns = 4;

    public static void Build(UiNode node, Friends_Gifts_Slide slide)
    {
        var theme = UiTheme.Current;
        // May find nothing; OnData then makes no boxes and the rest of the slide still works.
        slide.friendBox = Templates.Find(FriendBoxTemplate.Path);
        node.Child("Invite", invite =>
        {
            slide.InvivteObj = invite.Band(Top, InviteHeight, 60).Rounded(theme.Palette.Surface, theme.CornerMedium).Object;
            slide.inviteText = SquadRowNode.Line(invite, "Text", TextRole.Heading, 30, 0, 520, InviteHeight);
            invite.Child("Button", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(360, 76).At(-8, 0),
                LocalizeHelper.Get("Users/Invite friends"), MainButton.ButtonColors.Blue, button => slide.inviteButton = button));
        });
        node.Child("Send", send =>
        {
            slide.SendObj = send.Band(SendTop, SendHeight, 60).Rounded(theme.Palette.Surface, theme.CornerMedium).Object;
            send.Text("Text", "", TextRole.Body, t => slide.sendText = t.Fill(30, 10, 30, 10).Label(LabelAlignment.CentreFitted).Get<Label>());
        });
        node.Child("Claim", claim =>
        {
            // Hidden until OnData reports at least one gift, and hidden again after a successful
            // claim. The bands below have fixed offsets, so they do not move up into its place.
            slide.ClaimObj = claim.Band(ClaimTop, ClaimHeight, 60).Rounded(theme.Palette.SurfaceRaised, theme.CornerMedium).Active(false).Object;
            slide.claimText = SquadRowNode.Line(claim, "Text", TextRole.Body, 30, 0, 560, ClaimHeight - 20);
            // The label stays empty here because OnData sets it.
            claim.Child("Button", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(300, 88).At(-16, 0), "", MainButton.ButtonColors.Green,
                button => slide.claimButton = button));
        });
        // OnData listens to this field's changes, and Search then shows or hides boxes already in
        // the grid.
        node.InputField("Search", LocalizeHelper.Get("Users/FriendsCenter/Search friends"),
            field => field.Band(SearchTop, SearchHeight, 60).With<InputField>(input => slide.search = input));
        node.Child("Boxes", area =>
        {
            RectTransform content = null!;
            // The bottom inset of 40 + 100 + 20 = 160 keeps the boxes clear of the two buttons.
            // The clear image draws nothing but gives the area a surface that can be touched
            // between boxes; clipping hides rows scrolled past the edges.
            area.Fill(60, GridTop, 60, ButtonsBottom + ButtonsHeight + 20).Image(null, Color.Clear).ClipChildren();
            area.Child("Grid", grid =>
            {
                slide.grid = grid.Object;
                content = grid.Rect;
                // Stretched across the area and pinned to its top edge, with the pivot there too,
                // so added rows extend the grid downwards and the first row stays in place.
                grid.Rect.Set(new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, Vector2.Zero);
                grid.With<GridLayoutGroup>(g =>
                {
                    g.CellSize = new Vector2(FriendBoxTemplate.Width, FriendBoxTemplate.Height);
                    g.Spacing = new Vector2(theme.SpacingMedium, theme.SpacingMedium);
                    g.Constraint = GridConstraint.FixedColumnCount;
                    // The column count is fixed and rows grow as needed: nine friends take three
                    // rows, the last with a single box.
                    g.ConstraintCount = Columns;
                    g.ChildAlignment = ChildAlignment.UpperCenter;
                });
                // Sets the grid's height from its rows; without it the height would stay zero and
                // the scroll view would have nothing to scroll.
                grid.With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
            });
            // Has to come after the Grid child, whose callback assigns content; before that it is
            // still null.
            area.With<ScrollView>(s =>
            {
                s.Content = content;
                s.Horizontal = false;
            });
        });
        // The mark is added to the finished button and starts hidden, in step with stlectMax being
        // false; SelectMaximum flips the flag and shows the mark by it. It ignores touches, so a
        // tap on it still reaches the button.
        node.Child("SelectAll", select => MainButtonNode.Build(select.Anchor(Anchor.BottomLeft).Size(440, ButtonsHeight).At(60, ButtonsBottom),
            LocalizeHelper.Get("Users/FriendsCenter/Select maximum"), MainButton.ButtonColors.Black, b => slide.selectMaximum = b)
            .Child("Mark", mark => slide.buttonImage = mark.Anchor(Anchor.Left).Size(44, 44).At(24, 0).Image(theme.Circle, theme.Palette.Accent)
                .With<Image>(i => i.RaycastTarget = false).Active(false).Object));
        // Mirrors the select-all button, with the same size and height above the edge, 60 units in
        // from the right.
        node.Child("SendGifts", send => MainButtonNode.Build(send.Anchor(Anchor.BottomRight).Size(440, ButtonsHeight).At(-60, ButtonsBottom),
            LocalizeHelper.Get("Users/FriendsCenter/Send gifts"), MainButton.ButtonColors.Green, b => slide.sendGift = b));
    }
}
