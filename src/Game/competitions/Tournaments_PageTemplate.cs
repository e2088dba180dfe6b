/*
 * Builds the tournaments hub as a page with a single slide and stores the parts that the slide
 * drives in its fields. Build stacks the rows from the top by adding tile height and gap, while
 * Pair and Tile make the buttons and pass each one back through a delegate. Both boxes are built
 * every time, each with its own cup and international button, and the slide later decides which
 * box is active and what each button does.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The hub's look: the league tile on top, below it the five-button box (super league, then cup and international
/// side by side) or the four-button box (cup and international), the fixtures bar at the bottom, and the star.
/// </summary>
public static class Tournaments_PageTemplate
{
    public const string LoadPath = "Page_Tournaments";

    private const float Width = 960f;
    private const float TileHeight = 260f;
    private const float Gap = 30f;
    private const float EmblemSize = 130f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<Tournaments_Page>(root, PageState.Page_Tournaments, BackgroundConfig.Backgrounds.LEAGUE, true);
        var icons = DataAssets.Load<IconsConfig>();
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Hub", node => node.Fill().Group().With<Tournaments_Slide>(slide =>
            {
                node.Child("Fade", fade => fade.Fill(0, TopAppBarTemplate.Height, 0, 0).Group().With<CanvasGroup>(g => slide.fadeParent = g)
                    .Child("Frame", frame =>
                    {
                        slide.frameHolder = frame.Fill().Object;
                        // Rows are measured down from the frame's top: the league tile covers 60
                        // to 320, so with the gap the next row starts at 350.
                        var top = 60f;
                        Tile(frame, "League", 0, top, Width, "Tournaments/TourneyNames/League", icons.League, b => slide.buttonLeague = b);
                        var below = top + TileHeight + Gap;
                        frame.Child("FiveBox", box =>
                        {
                            slide.fiveBox = box.Fill().Object;
                            Tile(box, "SuperLeague", 0, below, Width, "Tournaments/TourneyNames/Super League", icons.premierLeague, b => slide.buttonSuperLeague = b,
                                MainButton.ButtonColors.Blue);
                            // Second row of this box: 350 + 260 + 30 = 640, ending at 900.
                            Pair(box, below + TileHeight + Gap, icons, b => slide.buttonCup = b, b => slide.buttonInternationalTournaments = b);
                        });
                        frame.Child("FourBox", box =>
                        {
                            // Starts hidden because its pair sits at 350, the same height as the
                            // super league tile; with both boxes active they would overlap.
                            slide.fourBox = box.Fill().Active(false).Object;
                            Pair(box, below, icons, b => slide.buttonCup2 = b, b => slide.buttonInternationalTournaments2 = b);
                        });
                        frame.Child("Fixtures", f => MainButtonNode.Build(f.Anchor(Anchor.Bottom).Size(Width, 150).At(0, 80), LocalizeHelper.Get("Tournaments/Fixtures"),
                            MainButton.ButtonColors.Black, b => slide.buttonFixtures = b));
                        // Lands 360 right of the centre and 20 below the frame's top (-60 + 40),
                        // near the league tile's upper right corner.
                        slide.starElement = TournamentStar.Build(frame, Width / 2 - TournamentStar.Size, -top + TournamentStar.Size / 3);
                    }));
            }));
        });
    }

    private static void Pair(UiNode box, float top, IconsConfig icons, Action<MainButton> left, Action<MainButton> right)
    {
        // Each tile is (960 - 30) / 2 = 465 wide with its centre 247.5 from the middle, so the
        // pair spans -480 to 480 with 30 between.
        var half = (Width - Gap) / 2;
        Tile(box, "Cup", -(half + Gap) / 2, top, half, "Tournaments/TourneyNames/Cup", icons.Cup, left);
        Tile(box, "International", (half + Gap) / 2, top, half, "Tournaments/International_pagename", icons.globe, right);
    }

    /// <summary>
    /// The emblem and caption are placed before the button is handed to the slide. With these sizes
    /// the emblem covers 15 to 145 of the 260 height and the caption 145 to 225.
    /// </summary>
    private static void Tile(UiNode parent, string name, float x, float top, float width, string term, Sprite? emblem, Action<MainButton> wire,
        MainButton.ButtonColors colour = MainButton.ButtonColors.Green) =>
        parent.Child(name, tile => MainButtonNode.Build(tile.Anchor(Anchor.Top).Size(width, TileHeight).At(x, -top), LocalizeHelper.Get(term), colour, button =>
        {
            TournamentTileArt.Decorate(button, TileHeight, EmblemSize, ("Emblem", emblem));
            wire(button);
        }));
}
