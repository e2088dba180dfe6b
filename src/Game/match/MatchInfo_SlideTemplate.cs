/*
 * Builds the info slide's two cards under the given root and wires each label, icon and layout
 * group into the MatchInfo_Slide it adds there. The value labels start empty and are filled once
 * the slide's OnData runs, while the row captions are localized here, at build time. Manager and
 * Values lay out the rows and share Half for the two clubs' sides and Caption for the middle. Rows
 * are placed by summing the heights of those above them, so the constants and the offsets in Build
 * must change together.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of the info slide: a card with the match and its id, then a card of rows, the home club's value on the
/// left, the away club's on the right and what the row is in the middle: manager with his reputation, attacking
/// style, mentality, focus side and team strength.
/// </summary>
public static class MatchInfo_SlideTemplate
{
    public const string Path = "Match/MatchInfo_Slide";

    private const float HeaderHeight = 200f;
    private const float ManagerHeight = 120f;
    private const float RowHeight = 96f;
    private const float StrengthHeight = 130f;
    /// <summary>
    /// Half keeps 150 of this free on either side of the row's centre, so captions and values don't
    /// overlap.
    /// </summary>
    private const float CaptionWidth = 300f;
    private const float IconSize = 84f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var slide = root.AddComponent<MatchInfo_Slide>();
        // MatchSlideNode.Build returns the layout group, which the slide needs when the match ends
        // to change the top padding. The Teams card is as tall as its rows plus a medium spacing
        // above and below: 120 + 96 * 3 + 130 = 538 without the spacing. Below the upper spacing
        // the rows start at 0, 120, 216, 312 and 408, and the last ends at 538. A further row
        // needs its height in that sum and in the offset of each row below it.
        slide.layoutGroup = MatchSlideNode.Build(UiNode.Of(root), list => list
            .Panel("Header", header => header.Tall(HeaderHeight)
                .Child("ExtraBg", extra => slide.image_ExtraBg = extra.Fill().Rounded(theme.Palette.SurfaceRaised).Active(false).Object)
                .Text("Title", "", TextRole.Heading, t => slide.header = MatchSlideNode.Line(t.Band(30, 80, theme.SpacingMedium), TextRole.Heading, HorizontalAlignment.Center))
                .Text("MatchId", "", TextRole.Caption, t => slide.matchId = MatchSlideNode.Line(t.Band(116, 50, theme.SpacingMedium), TextRole.Caption, HorizontalAlignment.Center)))
            .Panel("Teams", teams => teams.Tall(ManagerHeight + RowHeight * 3 + StrengthHeight + theme.SpacingMedium * 2)
                .Child("Manager", row => Manager(row.Band(theme.SpacingMedium, ManagerHeight, theme.SpacingMedium), slide))
                .Child("Style", row => Values(row.Band(theme.SpacingMedium + ManagerHeight, RowHeight, theme.SpacingMedium), "Matches/Info/AttackingStyle",
                    TextRole.Body, (h, a) => (slide.textH_Style, slide.textA_Style) = (h, a)))
                .Child("Mentality", row => Values(row.Band(theme.SpacingMedium + ManagerHeight + RowHeight, RowHeight, theme.SpacingMedium), "Matches/Info/Mentality",
                    TextRole.Body, (h, a) => (slide.textH_Mentality, slide.textA_Mentality) = (h, a)))
                .Child("FocusSide", row => Values(row.Band(theme.SpacingMedium + ManagerHeight + RowHeight * 2, RowHeight, theme.SpacingMedium), "Matches/Info/FocusSide",
                    TextRole.Body, (h, a) => (slide.textH_FocusSide, slide.textA_FocusSide) = (h, a)))
                .Child("TeamStrength", row => Values(row.Band(theme.SpacingMedium + ManagerHeight + RowHeight * 3, StrengthHeight, theme.SpacingMedium),
                    "Matches/Info/TeamStrength", TextRole.Title, (h, a) => (slide.textH_TeamStrength, slide.textA_TeamStrength) = (h, a)))));
    }

    private static void Manager(UiNode row, MatchInfo_Slide slide)
    {
        // Names start past the icon and a small spacing; the same inset serves both sides, since
        // the away icon mirrors the home one at the right edge.
        var nameInset = IconSize + UiTheme.Current.SpacingSmall;
        Caption(row, "Matches/Info/Manager");
        row.Child("HomeIcon", icon => slide.reputationIconHome = Reputation(icon.Anchor(Anchor.Left).Pivot(0, 0.5f).At(0, 0)))
            .Text("HomeManager", "", TextRole.Body, t => slide.textH_Manager = MatchSlideNode.Line(Half(t, home: true, nameInset), TextRole.Body,
                HorizontalAlignment.Left, Bright))
            .Child("AwayIcon", icon => slide.reputationIconAway = Reputation(icon.Anchor(Anchor.Right).Pivot(1, 0.5f).At(0, 0)))
            .Text("AwayManager", "", TextRole.Body, t => slide.textA_Manager = MatchSlideNode.Line(Half(t, home: false, nameInset), TextRole.Body,
                HorizontalAlignment.Right, Bright));
    }

    /// <summary>One club's side of a row: from its edge (less an inset) to the caption in the middle.</summary>
    private static UiNode Half(UiNode node, bool home, float inset)
    {
        // In a row 1000 wide with no inset, home runs from 0 to 500 - 150 = 350 and away from 650
        // to 1000, which leaves 350 to 650 to the caption. An inset moves just the outer edge: the
        // left one for home, the right one for away.
        node.Anchors(new(home ? 0f : 0.5f, 0f), new(home ? 0.5f : 1f, 1f));
        node.Rect.SetOffsets(new(home ? inset : CaptionWidth / 2, 0), new(home ? -CaptionWidth / 2 : -inset, 0));
        return node;
    }

    private static ReputationButton Reputation(UiNode holder)
    {
        holder.Size(IconSize, IconSize);
        // Both null-forgiving marks rest on the template being found under its path and carrying a
        // ReputationButton at its root; the slide calls SetReputation on the result without a
        // check.
        return Templates.Instantiate(ReputationButtonTemplate.Path, holder.Object)!.GetComponent<ReputationButton>()!;
    }

    /// <summary>
    /// Lays out a caption with one value label on each side and passes the labels to wire as home,
    /// then away; the callers' tuple assignments depend on that order.
    /// </summary>
    private static void Values(UiNode row, string term, TextRole role, Action<Label, Label> wire)
    {
        Caption(row, term);
        Label home = null!, away = null!;
        row.Text("Home", "", role, t => home = MatchSlideNode.Line(Half(t, home: true, 0), role, HorizontalAlignment.Left, Bright))
            .Text("Away", "", role, t => away = MatchSlideNode.Line(Half(t, home: false, 0), role, HorizontalAlignment.Right, Bright));
        // Runs after the builder callbacks above have set both locals; called earlier it would
        // hand over nulls.
        wire(home, away);
    }

    /// <summary>
    /// The fixed width keeps the caption between the two halves, so a long translation wraps
    /// instead of running into the values.
    /// </summary>
    private static void Caption(UiNode row, string term) =>
        row.Text("Caption", LocalizeHelper.Get(term), TextRole.Caption, t => MatchSlideNode.Line(t.Anchor(Anchor.StretchCenter).Width(CaptionWidth).At(0, 0),
            TextRole.Caption, HorizontalAlignment.Center, label => label.Wrap = true));

    /// <summary>
    /// Passed to MatchSlideNode.Line for the clubs' values; captions go without it and keep the
    /// colour of their own text role.
    /// </summary>
    private static void Bright(Label label) => label.Color = UiTheme.Current.Palette.TextPrimary;
}
