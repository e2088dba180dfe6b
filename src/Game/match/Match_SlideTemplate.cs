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
    private const float PitchTop = RowsTop + RowsHeight + 20f;
    private const float PitchHeight = 1000f * ClipViewerTemplate.PictureHeight / ClipViewerTemplate.PictureWidth;
    private const float ZoneCount = 5f;
    private const float ButtonHeight = 120f;
    private const float PanelTop = PitchTop + PitchHeight + 40f;
    private const float SummaryTop = PanelTop + ButtonHeight + 30f;
    private const float HighlightAlpha = 0.45f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var slide = root.AddComponent<Match_Slide>();
        slide.playerScoredRowHome = Templates.Find(PlayerScoredRowTemplate.Path)!;
        slide.playerScoredRowAway = slide.playerScoredRowHome;
        UiNode.Of(root).Fill().Group()
            .Child("ScorersHome", rows => slide.playerScoredRowHomeHolder = RowHolder(rows, Anchor.TopLeft, Side, ChildAlignment.UpperLeft))
            .Child("ScorersAway", rows => slide.playerScoredRowAwayHolder = RowHolder(rows, Anchor.TopRight, -Side, ChildAlignment.UpperRight))
            .Panel("Pitch", pitch =>
            {
                pitch.Band(PitchTop, PitchHeight, Side).ClipChildren()
                    .Child("HalfwayLine", line => line.Anchor(Anchor.StretchMiddle).Height(6).Image(null, palette["BGWhiteLowAlpha"]))
                    .Child("CentreCircle", circle => circle.Anchor(Anchor.Center).Size(200, 200).Image(theme.Ring, palette["BGWhiteLowAlpha"]));
                Zones(pitch, slide, palette);
                pitch.Child("ClipBackdrop", back => back.Fill().Active(false).Image(null, palette.Background)
                        .With<Image>(image => slide.renderTextureBackground = image))
                    .Child("ClipPicture", picture => picture.Fill().Active(false).With<RawImage>(image => slide.rendertexture = image))
                    .Text("Forfeit", "", TextRole.Heading, t => t.Fill(60).Active(false).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        slide.forfeitText = l;
                    }));
            }, palette["BGDarkGreenFullAlpha"], theme.CornerMedium)
            .Child("BoostersAndTacs", panel =>
            {
                slide.boostersAndTacs = panel.Object;
                panel.Band(PanelTop, ButtonHeight, Side)
                    .Child("Tactics", button => MainButtonNode.Build(button.Anchor(Anchor.Right).Size(420, ButtonHeight), "", MainButton.ButtonColors.Green,
                        b => slide.tacticsButton = b));
            })
            .Child("Summary", row => row.Band(SummaryTop, ButtonHeight, Side)
                .With<HorizontalLayoutGroup>(g => g.Spacing = theme.SpacingSmall)
                .Child("FullTime", b => MainButtonNode.Build(b, "", MainButton.ButtonColors.Green, button => slide.fullTimeButton = button))
                .Child("Report", b => MainButtonNode.Build(b, "", MainButton.ButtonColors.Grey, button => slide.matchReportButton = button))
                .Child("Stats", b => MainButtonNode.Build(b, "", MainButton.ButtonColors.Grey, button => slide.statsButton = button))
                .Child("TeamInfo", b => MainButtonNode.Build(b, "", MainButton.ButtonColors.Grey, button => slide.teamInfoButton = button))
                .Child("Players", b => MainButtonNode.Build(b, "", MainButton.ButtonColors.Grey, button => slide.playerListButton = button)));
        var viewer = Templates.Instantiate(ClipViewerTemplate.Path, root)!;
        viewer.SetActive(false);
        slide.clipViewer = viewer.GetComponent<ClipViewer>()!;
        if (viewer.GetComponentInChildren<Camera>(includeInactive: true)?.TargetTexture is { } picture) slide.rendertexture.Texture = picture.Texture;
    }

    private static Transform RowHolder(UiNode rows, Anchor corner, float x, ChildAlignment alignment) =>
        rows.Anchor(corner).Pivot(corner == Anchor.TopLeft ? 0f : 1f, 1f).Size(PlayerScoredRowTemplate.Width, RowsHeight).At(x, -RowsTop)
            .With<VerticalLayoutGroup>(g =>
            {
                g.ChildControlWidth = false;
                g.ChildControlHeight = false;
                g.ChildForceExpandHeight = false;
                g.ChildAlignment = alignment;
            }).Rect;

    /// <summary>Five bands across the pitch for each side, counted from its own goal: home attacks upwards, away downwards.</summary>
    private static void Zones(UiNode pitch, Match_Slide slide, UiPalette palette)
    {
        var home = palette.Accent.WithAlpha(HighlightAlpha);
        var away = palette.Info.WithAlpha(HighlightAlpha);
        var homeZones = new Image[5];
        var awayZones = new Image[5];
        for (var i = 0; i < 5; i++)
        {
            var band = i;
            pitch.Child("H" + (band + 1), zone => homeZones[band] = Band(zone, 1f - (band + 1) / ZoneCount, home));
            pitch.Child("A" + (band + 1), zone => awayZones[band] = Band(zone, band / ZoneCount, away));
        }
        (slide.H1, slide.H2, slide.H3, slide.H4, slide.H5) = (homeZones[0], homeZones[1], homeZones[2], homeZones[3], homeZones[4]);
        (slide.A1, slide.A2, slide.A3, slide.A4, slide.A5) = (awayZones[0], awayZones[1], awayZones[2], awayZones[3], awayZones[4]);
    }

    private static Image Band(UiNode zone, float top, Color color)
    {
        zone.Rect.Set(new Vector2(0f, 1f - top - 1f / ZoneCount), new Vector2(1f, 1f - top), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        zone.Active(false).Image(null, color).With<Image>(image => image.RaycastTarget = false);
        return zone.Get<Image>();
    }
}
