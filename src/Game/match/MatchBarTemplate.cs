/*
 * Lays out the match bar's node tree and hands the labels, images and buttons it makes to the
 * fields of the given MatchBar. Build has to run before MatchBar.SetMatchBar, which uses those
 * fields without checking them. Column runs once per side and mirrors its offsets, while Score,
 * Icon and Aligned hold the settings their widgets share. Widgets that depend on the kind or stage
 * of the match start inactive, and MatchBar switches them on when they apply.
 */
using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The score bar's look: each club's name, manager, online lamp and league badge in its own column, the
/// scores either side of the clock (where the whistle or the penalties take its place), the match type with
/// the speed button left and the end or skip button right, the commentary line along the bottom and the
/// speed hint just below the bar.
/// </summary>
public static class MatchBarTemplate
{
    public const string EndTerm = "Matches/end_replay";
    public const string SkipTerm = "Matches/skip_match";
    public const string WhistlePicture = "sprites/inline/kickOff";
    public const string PenaltiesPicture = "sprites/icons/matchPenalty";
    public const string TimerPicture = "sprites/inline/reopens";
    public const string ArrowPicture = "sprites/icons/singleArrow";
    /// <summary>
    /// Three arrows for speeds 1 to 3 and a fourth for clip mode: MatchBar.SetSpeedBtnArrows picks
    /// them by position and, at ClipModeSpeed (4), shows only those from the fourth on.
    /// </summary>
    public const int ArrowCount = 4;

    private const float Side = 24f;
    private const float ColumnWidth = 236f;
    /// <summary>
    /// Kept free between the bar's edge and the club column, so a column spans 96 to 332 from its
    /// own side.
    /// </summary>
    private const float ShirtRoom = 96f;
    /// <summary>
    /// Negative because At counts upwards from the anchor. Band takes positive distances down,
    /// which is why TypeLineTop is negated wherever it goes into At.
    /// </summary>
    private const float ClockY = -100f;
    private const float ScoreX = 170f;
    /// <summary>
    /// The end and skip buttons take the same spot on the right; SetMatchBar shows the first only
    /// for a replay and the second only for a live match, so they don't overlap.
    /// </summary>
    private const float ButtonWidth = 200f;
    /// <summary>
    /// Buttons start 8 above TypeLineTop, at 180, so this height ends them at 246, just clear of
    /// the commentary line at 252.
    /// </summary>
    private const float ButtonHeight = 66f;
    private const float TypeLineTop = 188f;
    private const float LineTop = 252f;
    private const float LineHeight = 74f;
    private const float ArrowSize = 34f;

    public static void Build(UiNode bar, MatchBar matchBar)
    {
        var palette = UiTheme.Current.Palette;
        // MatchBar passes this same Surface colour to TextContrast as the backdrop of the
        // commentary line; change both together or the text is fitted to the wrong colour.
        bar.Image(null, palette.Surface)
            .Child("Home", column => Column(column, matchBar, home: true))
            .Child("Away", column => Column(column, matchBar, home: false))
            .Text("HomeScore", "0", TextRole.Display, score => Score(score, -ScoreX, l => matchBar.textHomeScore = l))
            .Text("AwayScore", "0", TextRole.Display, score => Score(score, ScoreX, l => matchBar.textAwayScore = l))
            .Child("Clock", dial => matchBar.clock = MatchClockTemplate.Build(dial.Anchor(Anchor.Top).Pivot(0.5f, 0.5f).At(0, ClockY)))
            .Child("Whistle", icon => matchBar.image_Whistle = Icon(icon.Anchor(Anchor.Top).Pivot(0.5f, 0.5f).At(0, ClockY), WhistlePicture, 110f))
            .Child("Penalties", icon => matchBar.image_Penalties = Icon(icon.Anchor(Anchor.Top).Pivot(0.5f, 0.5f).At(0, ClockY), PenaltiesPicture, 110f))
            .Child("Timer", icon =>
            {
                // Starts at 24 + 200 + 16 = 240 and ends at 276, inside the 284 the match type
                // leaves free on each side; 188 + 24 = 212 is the middle of that 48-high line.
                matchBar.image_Timer = Icon(icon.Anchor(Anchor.TopLeft).Pivot(0f, 0.5f).At(Side + ButtonWidth + 16f, -TypeLineTop - 24f), TimerPicture, 36f);
                // Icon leaves its node inactive, but the timer shows from the start until
                // MatchBar.OnMatchEnd hides it.
                icon.Active(true);
            })
            .Text("MatchType", "", TextRole.Caption, type => type.Band(TypeLineTop, 48, Side + ButtonWidth + 60f).Active(false).Label(l =>
            {
                LabelAlignment.CentreFitted(l);
                l.Color = palette.TextSecondary;
                matchBar.matchTypeDescription = l;
            }))
            .Child("Speed", speed => MainButtonNode.Build(speed.Anchor(Anchor.TopLeft).Pivot(0f, 1f).Size(ButtonWidth, ButtonHeight).At(Side, -TypeLineTop + 8f),
                    "", MainButton.ButtonColors.Black, b => matchBar.speedBtn = b).Active(false)
                .Child("Arrows", arrows =>
                {
                    arrows.Fill();
                    // Arrows are appended in speed order, which SetSpeedBtnArrows relies on; a
                    // second Build on the same MatchBar would append four more.
                    for (var i = 0; i < ArrowCount; i++)
                    {
                        // Gives -40, 0, 40 and then -40 again: the fourth arrow shares the first
                        // one's place, as the two are not shown at the same speed.
                        var x = (i % 3 - 1) * (ArrowSize + 6f);
                        arrows.Picture("Arrow" + (i + 1), AssetSprites.Load(ArrowPicture) ?? UiTheme.Current.Circle,
                            arrow => matchBar.speedBtnArrows.Add(arrow.Anchor(Anchor.Center).Size(ArrowSize, ArrowSize).At(x, 0).Get<Image>()));
                    }
                }))
            .Child("End", end => MainButtonNode.Build(end.Anchor(Anchor.TopRight).Pivot(1f, 1f).Size(ButtonWidth, ButtonHeight).At(-Side, -TypeLineTop + 8f),
                LocalizeHelper.Get(EndTerm), MainButton.ButtonColors.Red, b => matchBar.endButton = b).Active(false))
            .Child("Skip", skip => MainButtonNode.Build(skip.Anchor(Anchor.TopRight).Pivot(1f, 1f).Size(ButtonWidth, ButtonHeight).At(-Side, -TypeLineTop + 8f),
                LocalizeHelper.Get(SkipTerm), MainButton.ButtonColors.Orange, b => matchBar.skipButton = b).Active(false))
            .Child("TextArea", area =>
            {
                matchBar.textArea = area.Band(LineTop, LineHeight).Object;
                // The text is a sibling of the background, not its child, so turning the
                // background by 180 degrees for the home side doesn't mirror the words.
                area.Child("Background", background =>
                {
                    matchBar.matchTextBackground = background.Fill().Image(UiTheme.Current.Panel(UiTheme.Current.CornerSmall), palette["BGDarkZebraLightOverlay"], ImageType.Sliced).Get<Image>();
                })
                .Text("Line", "", TextRole.Body, line => line.Fill(24, 4, 24, 4).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    matchBar.matchText = l;
                }));
            })
            .Child("SpeedHint", hint =>
            {
                // Stays hidden until MatchBar.ShowSpeedText shows it while a new speed is pending.
                matchBar.textPanel = hint.Band(Match_PageTemplate.BarHeight + 8f, 56f, 260f).Rounded(palette.SurfaceRaised).Active(false).Object;
                hint.Text("Text", "", TextRole.Caption, text => text.Fill(16, 0, 16, 0).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    matchBar.speedText = l;
                }));
            });
    }

    private static void Column(UiNode column, MatchBar bar, bool home)
    {
        var palette = UiTheme.Current.Palette;
        // Turns offsets inward from either edge: the league badge sits at 40 in the home column
        // and at -40 in the away one.
        var sign = home ? 1f : -1f;
        var alignment = home ? HorizontalAlignment.Left : HorizontalAlignment.Right;
        column.Anchor(home ? Anchor.TopLeft : Anchor.TopRight).Pivot(home ? 0f : 1f, 1f).Size(ColumnWidth, 180f).At(sign * ShirtRoom, -16f)
            .Text("Team", "", TextRole.Heading, name => name.Band(0, 60).Label(l =>
            {
                Aligned(l, alignment);
                if (home) bar.textHomeTeam = l;
                else bar.textAwayTeam = l;
            }))
            .Text("Manager", "", TextRole.Caption, manager => manager.Band(64, 44).Label(l =>
            {
                Aligned(l, alignment);
                // Only the default: MatchBar.FillClubs recolours the user's own side when both
                // clubs share a franchise.
                l.Color = palette.TextSecondary;
                if (home) bar.textHomeTeamManager = l;
                else bar.textAwayTeamManager = l;
            }))
            .Child("Online", lamp =>
            {
                var image = lamp.Anchor(home ? Anchor.TopLeft : Anchor.TopRight).Pivot(home ? 0f : 1f, 0.5f).Size(26, 26).At(0, -138)
                    .Image(UiTheme.Current.Circle, palette["Transparent"]).Get<Image>();
                if (home) bar.homeOnlineIndicator = image;
                else bar.awayOnlineIndicator = image;
            })
            .Child("League", badge =>
            {
                // The lamp covers 0 to 26, the badge 40 to 84, and its label starts at 40 + 54 =
                // 94. The label is the badge's child, so activating the badge shows both.
                badge.Anchor(home ? Anchor.TopLeft : Anchor.TopRight).Pivot(home ? 0f : 1f, 0.5f).Size(44, 44).At(sign * 40f, -138)
                    .Image(AssetSprites.Load("sprites/icons/normalLeague"), palette["BGWhiteFullAlpha"]).Active(false)
                    .Text("Label", "", TextRole.Small, label => label.Anchor(home ? Anchor.Left : Anchor.Right).Pivot(home ? 0f : 1f, 0.5f)
                        .Size(230, 40).At(sign * 54f, 0).Label(l =>
                        {
                            Aligned(l, alignment);
                            if (home) bar.homeLeagueLabel = l;
                            else bar.awayLeagueLabel = l;
                        }));
                if (home) bar.homeLeagueBG = badge.Object;
                else bar.awayLeagueBG = badge.Object;
            });
    }

    private static void Aligned(Label label, HorizontalAlignment alignment)
    {
        LabelAlignment.CentreFitted(label);
        // Set after CentreFitted so that the column's side, not the centre, has the last word.
        label.HorizontalAlignment = alignment;
        label.Wrap = false;
    }

    private static void Score(UiNode score, float x, Action<Label> wire) =>
        score.Anchor(Anchor.Top).Pivot(0.5f, 0.5f).Size(110, 110).At(x, ClockY).Label(l =>
        {
            LabelAlignment.Centre(l);
            l.Wrap = false;
            wire(l);
        });

    /// <summary>
    /// A picture that doesn't load falls back to the theme's circle, and the node starts inactive,
    /// so a caller that wants it visible must activate it.
    /// </summary>
    private static Image Icon(UiNode icon, string picture, float size) =>
        icon.Size(size, size).Image(AssetSprites.Load(picture) ?? UiTheme.Current.Circle, UiTheme.Current.Palette["BGWhiteFullAlpha"]).Active(false)
            .With<Image>(image => image.PreserveAspect = true).Get<Image>();
}
