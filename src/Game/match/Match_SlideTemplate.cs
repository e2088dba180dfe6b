/*
 * Builds the object tree of the match slide and hands its pieces to the Match_Slide component.
 * Build adds that component first, then lays out the tree, and the callbacks along the way store
 * the built nodes, images and buttons in the slide's fields. Vertical positions chain through the
 * constants from rows to pitch to panel to summary, so a change to one moves what stands below it.
 * Zones and FieldGlows place their highlights as fractions of the pitch and leave them inactive.
 * The clip viewer comes last, because its camera's texture goes into the picture stored earlier.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Kelvo.Visuals;
using Wexmoor.Animation;

/// <summary>
/// The look of the main match slide: the scorer and red-card rows of both clubs at the top, the pitch with its
/// ten zone highlights (home attacking up, away down) and the clip picture over it, the forfeit notice, the
/// panel with the tactics button, and the row of summary buttons shown after the match.
/// </summary>
public static class Match_SlideTemplate
{
    public const string Path = "Match/Match_Slide";

    private const float Side = 40f;
    private const float RowsTop = 20f;
    private const float RowsHeight = 200f;
    /// <summary>
    /// 20 + 200 + 20 = 240 units from the top of the slide; the score board and both lower rows are
    /// measured from this.
    /// </summary>
    private const float PitchTop = RowsTop + RowsHeight + 20f;
    /// <summary>
    /// Gives a pitch 1000 units wide the proportions of the clip picture, so a clip fills it
    /// undistorted. On a slide 1080 units wide, the two side margins of 40 leave just that 1000.
    /// </summary>
    private const float PitchHeight = 1000f * ClipViewerTemplate.PictureHeight / ClipViewerTemplate.PictureWidth;
    /// <summary>
    /// A float, so that dividing a band number by it gives a fraction; whole-number division would
    /// turn 1 / 5 into 0. The two arrays and the loop in Zones use their own 5 and must change with
    /// it.
    /// </summary>
    private const float ZoneCount = 5f;
    private const float ButtonHeight = 120f;
    private const float PanelTop = PitchTop + PitchHeight + 40f;
    /// <summary>
    /// The summary row starts 150 below the panel's top, clear of the tactics button's 120 units.
    /// </summary>
    private const float SummaryTop = PanelTop + ButtonHeight + 30f;
    private const float HighlightAlpha = 0.45f;
    private const float GlowAlpha = 0.35f;
    private const float CardsHeight = 420f;
    // Above the strip's foot, its pivot: a lowered card stands just above the slide's foot, a raised one shows its activate button there.
    private const float BoxY = Match_Slide.DealtOffset + BoosterCardTemplate.Height / 2f + 20f;
    private const float BoxSpacing = 330f;
    /// <summary>
    /// Measured from the middle of the card strip. That middle is 210 above the strip's foot, so
    /// the holder starts 490 below the foot, out of sight.
    /// </summary>
    private const float HiddenCardsY = -700f;
    private const float WhistleSize = 260f;
    private const float ArrowSize = 110f;
    private const float ContainerInset = 60f;
    private static readonly Vector2 ArrowHolder = new(-70f, -235f);
    /// <summary>
    /// Relative to the arrow's holder, which is itself offset from the centre: the arrow rests at
    /// -70 - 330 = -400 across and -235 - 60 = -295 up.
    /// </summary>
    private static readonly Vector2 ArrowRest = new(-330f, -60f);

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var slide = root.AddComponent<Match_Slide>();
        // Both clubs' rows are made from the same template; only their holders differ, in side and
        // alignment.
        slide.playerScoredRowHome = Templates.Find(PlayerScoredRowTemplate.Path)!;
        slide.playerScoredRowAway = slide.playerScoredRowHome;
        slide.boosterPrefab = Templates.Find(BoosterCardTemplate.Path)!;
        slide.postMatchModal = Templates.Find(PostMatch_ModalContentTemplate.Path)!;
        UiNode.Of(root).Fill().Group()
            .Panel("Pitch", pitch =>
            {
                pitch.Band(PitchTop, PitchHeight, Side).ClipChildren()
                    .Child("HalfwayLine", line => line.Anchor(Anchor.StretchMiddle).Height(6).Image(null, palette["BGWhiteLowAlpha"]))
                    .Child("CentreCircle", circle => circle.Anchor(Anchor.Center).Size(200, 200).Image(theme.Ring, palette["BGWhiteLowAlpha"]));
                // Zones and glows go in before the clip backdrop and picture, so that a clip being
                // shown lies over them.
                Zones(pitch, slide, palette);
                FieldGlows(pitch, slide, palette);
                pitch.Child("ClipBackdrop", back => back.Fill().Active(false).Image(null, palette.Background)
                        .With<Image>(image => slide.renderTextureBackground = image))
                    .Child("ClipPicture", picture => picture.Fill().Active(false).With<RawImage>(image => slide.rendertexture = image))
                    .Text("Forfeit", "", TextRole.Heading, t => t.Fill(60).Active(false).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        slide.forfeitText = l;
                    }))
                    .Child("HomeBoosters", c => slide.boosterCardHomeContainer = c.Anchor(Anchor.BottomLeft).Size(0, 0).At(ContainerInset, ContainerInset).Object)
                    .Child("AwayBoosters", c => slide.boosterCardAwayContainer = c.Anchor(Anchor.TopRight).Size(0, 0).At(-ContainerInset, -ContainerInset).Object)
                    .Child("BoosterCentre", c => slide.boosterCardCenterContainer = c.Anchor(Anchor.Center).Size(0, 0).Object)
                    .Child("EndWhistle", whistle => slide.endWhistleImage = whistle.Anchor(Anchor.Center).Size(WhistleSize, WhistleSize).Active(false)
                        .Image(AssetSprites.Load("sprites/icons/matchWhistle") ?? theme.Circle).With<Image>(i =>
                        {
                            i.PreserveAspect = true;
                            // The whistle lies over the middle of the pitch and must not catch the
                            // clicks meant for what is under it.
                            i.RaycastTarget = false;
                        }).Object);
            }, palette["BGDarkGreenFullAlpha"], theme.CornerMedium)
            .Child("ScoreBoard", board => board.Band(0, PitchTop + PitchHeight).Child("Scored", scored =>
            {
                // The board reaches down to the pitch's foot, but this bottom inset leaves the
                // scored area only its top 220 units, RowsTop plus RowsHeight. RowHolder takes off
                // RowsTop again, which leaves 200 for the rows.
                slide.scoredArea = scored.Fill(0, 0, 0, PitchTop + PitchHeight - RowsTop - RowsHeight).Rect;
                scored.Child("ScorersHome", rows => slide.playerScoredRowHomeHolder = RowHolder(rows, 0f, Side, ChildAlignment.UpperLeft))
                    .Child("ScorersAway", rows => slide.playerScoredRowAwayHolder = RowHolder(rows, 0.5f, Side, ChildAlignment.UpperRight));
            }))
            .Child("Summary", row => row.Band(SummaryTop, ButtonHeight, Side)
                .With<HorizontalLayoutGroup>(g => g.Spacing = theme.SpacingSmall)
                .Child("FullTime", b => MainButtonNode.Build(b, "", MainButton.ButtonColors.Green, button => slide.fullTimeButton = button))
                .Child("Report", b => MainButtonNode.Build(b, "", MainButton.ButtonColors.Grey, button => slide.matchReportButton = button))
                .Child("Stats", b => MainButtonNode.Build(b, "", MainButton.ButtonColors.Grey, button => slide.statsButton = button))
                .Child("TeamInfo", b => MainButtonNode.Build(b, "", MainButton.ButtonColors.Grey, button => slide.teamInfoButton = button))
                .Child("Players", b => MainButtonNode.Build(b, "", MainButton.ButtonColors.Grey, button => slide.playerListButton = button)))
            .Child("BoostersAndTacs", panel =>
            {
                // Fills the whole slide, so PanelTop counts from the same edge as the other bands,
                // and switching this one object hides the tactics button and the cards together.
                slide.boostersAndTacs = panel.Fill().Object;
                panel.Child("TacticsBand", band => band.Band(PanelTop, ButtonHeight, Side)
                        .Child("Tactics", button => MainButtonNode.Build(button.Anchor(Anchor.Right).Size(420, ButtonHeight), "", MainButton.ButtonColors.Green,
                            b => slide.tacticsButton = b)))
                    .Child("BoosterArea", area => area.Anchor(Anchor.StretchBottom).Height(CardsHeight).Child("Cards", cards =>
                    {
                        // An empty point that carries the three boxes: moving it moves the cards
                        // of all three together, while each box keeps its own offset.
                        slide.boostersCardsHolder = cards.Anchor(Anchor.Center).Size(0, 0).At(0, HiddenCardsY).Object;
                        // The boxes stand at -330, 0 and 330 across, all at the same height.
                        cards.Child("Defence", box => slide.defenseBox = box.Anchor(Anchor.Center).Size(0, 0).At(-BoxSpacing, BoxY).Object)
                            .Child("Midfield", box => slide.midfieldBox = box.Anchor(Anchor.Center).Size(0, 0).At(0, BoxY).Object)
                            .Child("Attack", box => slide.attackBox = box.Anchor(Anchor.Center).Size(0, 0).At(BoxSpacing, BoxY).Object);
                    }));
            })
            .Child("HintArrow", holder => holder.Anchor(Anchor.Center).Size(0, 0).At(ArrowHolder.X, ArrowHolder.Y)
                .Picture("Arrow", DataAssets.Load<IconsConfig>().singleArrow ?? GeneratedSprites.White, arrow =>
                {
                    // Starts hidden and lets clicks through, so that it can point at a control
                    // without blocking it.
                    slide.tutorialArrow = arrow.Anchor(Anchor.Center).Size(ArrowSize, ArrowSize).At(ArrowRest.X, ArrowRest.Y).Active(false)
                        .With<Image>(i => i.RaycastTarget = false).Object;
                    // A quarter turn clockwise from the way the sprite is drawn.
                    arrow.Object.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
                }, palette.Accent));
        // Needs the tree above to be finished: the last step writes to slide.rendertexture, which
        // the ClipPicture callback sets.
        var viewer = Templates.Instantiate(ClipViewerTemplate.Path, root)!;
        viewer.SetActive(false);
        slide.clipViewer = viewer.GetComponent<ClipViewer>()!;
        // The viewer has just been switched off, so the search must include inactive objects to
        // find its camera. Without a camera or a target texture the picture keeps no texture, and
        // nothing fails.
        if (viewer.GetComponentInChildren<Camera>(includeInactive: true)?.TargetTexture is { } picture) slide.rendertexture.Texture = picture.Texture;
    }

    /// <summary>A half of the scoreboard from its left edge (0 or 0.5), its rows stacked from the top.</summary>
    private static Transform RowHolder(UiNode rows, float left, float margin, ChildAlignment alignment)
    {
        // The anchors span half the width and the full height: 0 to 0.5 for home, 0.5 to 1 for
        // away.
        rows.Rect.Set(new Vector2(left, 0f), new Vector2(left + 0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        // Insets both sides by the margin and the top by RowsTop. On a slide 1080 units wide that
        // leaves 540 - 80 = 460, the width of one scorer row.
        rows.Rect.SetOffsets(new Vector2(margin, 0f), new Vector2(-margin, -RowsTop));
        return rows.With<VerticalLayoutGroup>(g =>
        {
            // The group only positions the rows; each keeps the width and height its own template
            // gave it.
            g.ChildControlWidth = false;
            g.ChildControlHeight = false;
            g.ChildForceExpandHeight = false;
            g.ChildAlignment = alignment;
        }).Rect;
    }

    /// <summary>The glow of each booster in force over the part of the pitch it strengthens: home defends the bottom, away the top.</summary>
    private static void FieldGlows(UiNode pitch, Match_Slide slide, UiPalette palette)
    {
        var home = palette.Accent.WithAlpha(GlowAlpha);
        var away = palette.Info.WithAlpha(GlowAlpha);
        // The number is the distance of the glow's upper edge from the pitch's top, as a fraction.
        // Home defence at 2/3 covers the bottom third, and home attack at 0 the top third.
        slide.defSysm = Glow(pitch, "HomeDefenceGlow", 2f / 3f, home);
        slide.midSysm = Glow(pitch, "HomeMidfieldGlow", 1f / 3f, home);
        slide.attSysm = Glow(pitch, "HomeAttackGlow", 0f, home);
        // Mirrored for the away side, so its defence shares the top third with the home attack.
        slide.otherDdefSysm = Glow(pitch, "AwayDefenceGlow", 0f, away);
        slide.otherMidSysm = Glow(pitch, "AwayMidfieldGlow", 1f / 3f, away);
        slide.otherAttSysm = Glow(pitch, "AwayAttackGlow", 2f / 3f, away);
    }

    private static BoosterGlow Glow(UiNode pitch, string name, float top, Color color)
    {
        // Filled by the callback below, which must therefore run before the method returns.
        BoosterGlow glow = null!;
        pitch.Child(name, node =>
        {
            // Anchors count from the bottom, hence the reversal. A top of 2/3 gives 0 to 1/3, and
            // a top of 0 gives 2/3 to 1.
            node.Rect.Set(new Vector2(0f, 2f / 3f - top), new Vector2(1f, 1f - top), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
            // The image is added before the glow component, which is handed that image to work on.
            node.Active(false).Image(null, color).With<Image>(image => image.RaycastTarget = false)
                .With<BoosterGlow>(g => (glow = g).glow = node.Get<Image>());
        });
        return glow;
    }

    /// <summary>Five bands across the pitch for each side, counted from its own goal: home attacks upwards, away downwards.</summary>
    private static void Zones(UiNode pitch, Match_Slide slide, UiPalette palette)
    {
        var home = palette.Accent.WithAlpha(HighlightAlpha);
        var away = palette.Info.WithAlpha(HighlightAlpha);
        var homeZones = new Image[5];
        var awayZones = new Image[5];
        for (var i = 0; i < 5; i++)
        {
            // A C# for loop shares one i among its lambdas; the copy keeps each band's number
            // fixed for the two lambdas below.
            var band = i;
            // H1 gets a top of 1 - 1/5 = 0.8, the lowest fifth at the home goal, and H5 a top of
            // 0.
            pitch.Child("H" + (band + 1), zone => homeZones[band] = Band(zone, 1f - (band + 1) / ZoneCount, home));
            // A1 gets a top of 0, the highest fifth at the away goal, so A1 and H5 cover the same
            // ground.
            pitch.Child("A" + (band + 1), zone => awayZones[band] = Band(zone, band / ZoneCount, away));
        }
        (slide.H1, slide.H2, slide.H3, slide.H4, slide.H5) = (homeZones[0], homeZones[1], homeZones[2], homeZones[3], homeZones[4]);
        (slide.A1, slide.A2, slide.A3, slide.A4, slide.A5) = (awayZones[0], awayZones[1], awayZones[2], awayZones[3], awayZones[4]);
    }

    private static Image Band(UiNode zone, float top, Color color)
    {
        // Turns the distance from the top into anchors from the bottom: a top of 0.8 gives 0 to
        // 0.2.
        zone.Rect.Set(new Vector2(0f, 1f - top - 1f / ZoneCount), new Vector2(1f, 1f - top), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        zone.Active(false).Image(null, color).With<Image>(image => image.RaycastTarget = false);
        return zone.Get<Image>();
    }
}
