/*
 * Builds the international menu page and wires its nodes into InternationalTournaments_Slide. The
 * frame stacks one big tournament button, two half-width ones and the Masters League bar from the
 * top down, with the star near the big button's top right corner. The private Tournament helper
 * makes the three tournament buttons, hidden and with their emblems off. The slide decides at run
 * time which tournament each one stands for, then sets its label, emblem and click and shows it.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The international menu's look: the big top-right button, two bottom buttons, each with the three emblems it
/// may show, the Masters League bar, the coming-soon marks and panel, and the star.
/// </summary>
public static class InternationalTournaments_PageTemplate
{
    public const string LoadPath = "Page_International_Tournaments";

    private const float Width = 960f;
    private const float Gap = 30f;
    private const float BigHeight = 520f;
    private const float SmallHeight = 360f;
    private const float EmblemSize = 150f;
    private const float MastersHeight = 190f;
    private const float MastersEmblemSize = 90f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<InternationalTournaments_Page>(root, PageState.Page_International_Tournaments, BackgroundConfig.Backgrounds.PROLEAGUE, true);
        // The icons may be missing here; the emblems are then built with no picture, so the tree
        // and its wiring stay complete.
        var icons = ConfigManager.Instance?.iconsConfig;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Menu", node => node.Fill().Group().With<InternationalTournaments_Slide>(slide =>
            {
                // The slide fades this group in as a whole, while it moves the frame inside it
                // sideways.
                node.Child("Fade", fade => fade.Fill(0, TopAppBarTemplate.Height, 0, 0).Group().With<CanvasGroup>(g => slide.fadeParent = g)
                    .Child("Frame", frame =>
                    {
                        slide.frameHolder = frame.Fill().Object;
                        var top = 60f;
                        // The three emblems come back in the order Champ, Pro, Conf, and the
                        // fields on the left of the assignment must follow it. They are 150 * 1.4
                        // = 210 in size here.
                        Tournament(frame, "TopRight", 0, top, Width, BigHeight, b => slide.button_TR = b, e =>
                            (slide.TR_Champ_big, slide.TR_Pro_big, slide.TR_Conf_big) = e, icons, EmblemSize * 1.4f);
                        // 60 + 520 + 30 = 610 below the frame's top.
                        var below = top + BigHeight + Gap;
                        // (960 - 30) / 2 = 465. With centres at -247.5 and 247.5, the two buttons
                        // reach from -480 to -15 and from 15 to 480, flush with the big button's
                        // sides and one gap apart.
                        var half = (Width - Gap) / 2;
                        // The left mark is the Pro League's and the right one the Conference
                        // League's, matching the places OnFail gives them.
                        Tournament(frame, "BottomLeft", -(half + Gap) / 2, below, half, SmallHeight, b => slide.button_BL = b, e =>
                            (slide.BL_Champ, slide.BL_Pro, slide.BL_Conf) = e, icons, EmblemSize, m => slide.comingSoonObjP = m);
                        Tournament(frame, "BottomRight", (half + Gap) / 2, below, half, SmallHeight, b => slide.button_BR = b, e =>
                            (slide.BR_Champ, slide.BR_Pro, slide.BR_Conf) = e, icons, EmblemSize, m => slide.comingSoonObjC = m);
                        // 610 + 360 + 30 = 1000.
                        var mastersTop = below + SmallHeight + Gap;
                        frame.Child("Masters", m => MainButtonNode.Build(m.Anchor(Anchor.Top).Size(Width, MastersHeight).At(0, -mastersTop), "",
                            MainButton.ButtonColors.Black, b =>
                            {
                                TournamentTileArt.Decorate(b, MastersHeight, MastersEmblemSize, ("Emblem", icons?.MasterLeague));
                                // The label is empty in the tree; the slide sets it in OnEnable
                                // and the click in OnDataSuccess.
                                slide.buttonMasterLeague = b;
                            }));
                        slide.starElement = TournamentStar.Build(frame, Width / 2 - TournamentStar.Size, -top + TournamentStar.Size / 3);
                    }));
                node.Panel("ComingSoon", panel =>
                {
                    // This panel is a sibling of the fade group, so it does not fade with the
                    // buttons. It starts hidden and the slide's OnEnable decides whether it shows.
                    slide.comingSoonObj = panel.Anchor(Anchor.Bottom).Size(Width, 120).At(0, 80).Shadow().Active(false).Object;
                    panel.Text("Text", LocalizeHelper.Get("Misc/Coming soon"), TextRole.Body, t => t.Fill(20).Label(LabelAlignment.CentreOnOneLine));
                });
            }));
        });
    }

    /// <summary>A tournament button with its three emblems (all hidden until the menu picks one) and an optional coming-soon mark.</summary>
    private static void Tournament(UiNode parent, string name, float x, float top, float width, float height, Action<MainButton> wire,
        Action<(SceneObject, SceneObject, SceneObject)> emblems, IconsConfig? icons, float emblemSize, Action<SceneObject>? comingSoon = null) =>
        parent.Child(name, tile =>
        {
            // The whole tile is hidden until ShowButtons, and the coming-soon mark, being its
            // child, can only be seen after that.
            MainButtonNode.Build(tile.Anchor(Anchor.Top).Size(width, height).At(x, -top).Active(false), "", MainButton.ButtonColors.Green, button =>
            {
                var made = TournamentTileArt.Decorate(button, height, emblemSize,
                    ("Champ", icons?.ChampionsLeague), ("Pro", icons?.ProLeague), ("Conf", icons?.ConferenceLeague));
                // The slide's Emblem method turns one of them on once the tournament is known.
                foreach (var emblem in made) emblem.SetActive(false);
                emblems((made[0], made[1], made[2]));
                wire(button);
            });
            // The big button passes no callback and so gets no mark.
            if (comingSoon is null) return;
            tile.Panel("ComingSoon", mark =>
            {
                mark.Anchor(Anchor.Bottom).Size(width - 60, 70).At(0, 20).Active(false);
                mark.Text("Text", LocalizeHelper.Get("Misc/Coming soon"), TextRole.Caption, t => t.Fill().Label(LabelAlignment.CentreOnOneLine));
                comingSoon(mark.Object);
            });
        });
}
