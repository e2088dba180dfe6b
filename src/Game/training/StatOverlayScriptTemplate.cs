/*
 * Builds the object tree that StatOverlayScript animates and hands it the references it needs.
 * Build adds the component first, then nests the flares, the total box, the badge, the cards, the
 * boxes and the button, and the builder callbacks store the finished objects in the component's
 * fields. What the script fades in later starts transparent here and needs a canvas group, because
 * the script fetches that group from the object without a null check. Start positions and sizes
 * also match the script's tweens, so a change to one side usually needs a change to the other.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The training gains overlay's look, above the page on its own canvas: the total box at the top, the three
/// card slots, the improvement boxes under them, the drill's bonus badge, the flares behind and the proceed button.
/// </summary>
public static class StatOverlayScriptTemplate
{
    public const string Path = "Training/StatOverlay";
    public const int SortingOrder = 100;

    public const float CardsY = 170f;
    public const float SlotSpacing = 240f;

    /// <summary>The slots' holder scale: a card at its overlay scale reads at the width of a third of the screen.</summary>
    public const float HolderScale = 1.5f;

    /// <summary>
    /// Offsets inside the scaled card holder: 240 × HolderScale 1.5 puts the outer cards 360 from
    /// the centre.
    /// </summary>
    private static readonly float[] SlotX = [-SlotSpacing, 0f, SlotSpacing];

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var overlay = root.AddComponent<StatOverlayScript>();
        // The script instantiates this template once per highlighted card, so it has to be found
        // before the reveal reaches the flex effects.
        overlay.flexMan = Templates.Find(TrainingFlexTemplate.Path)!;
        var arrows = new List<SceneObject>();
        UiNode.Of(root).Fill()
            .With<Canvas>(c =>
            {
                // A nested canvas uses its own sorting order only when it overrides the parent's;
                // without this the order below would have no effect.
                c.OverrideSorting = true;
                c.SortingOrder = SortingOrder;
            })
            .Image(null, palette.Shadow)
            .Child("Flares", f =>
            {
                f.Anchor(Anchor.Center).Size(0, 0).At(0, CardsY);
                // The flares lie outside the scaled card holder, so the spacing is multiplied here
                // to bring them behind the cards at -360, 0 and 360.
                overlay.Flare1 = Flare(f, "Flare1", -SlotSpacing * HolderScale, palette.Accent);
                overlay.Flare2 = Flare(f, "Flare2", 0f, palette.Primary);
                overlay.Flare3 = Flare(f, "Flare3", SlotSpacing * HolderScale, palette.Accent);
            })
            .Child("Content", content =>
            {
                // The screen shake moves this node, so the total, cards, boxes and button shake
                // together while the flares and the dark backdrop stay still.
                overlay.movementHolder = content.Fill().Object;
                // BadgeRest and BadgeMerge below are empty markers whose local positions the
                // script uses as tween targets for the badge, so all three must share this parent.
                // The badge goes from (0, 320) to (330, 720), then into the total box's centre at
                // (0, 640).
                content.Child("Total", total => TotalBox(total, overlay, theme))
                    .Child("Badge", badge => Badge(badge, overlay, theme))
                    .Child("BadgeRest", b => overlay.extraScoreDestination = b.Anchor(Anchor.Center).Size(0, 0).At(330, 720).Object)
                    .Child("BadgeMerge", b => overlay.extraScoreDestinationTwo = b.Anchor(Anchor.Center).Size(0, 0).At(0, 640).Object)
                    .Child("Cards", cards =>
                    {
                        overlay.playerCardHolder = cards.Anchor(Anchor.Center).Size(0, 0).At(0, CardsY).Object;
                        // Scales the slots together with their offsets. The script tweens each
                        // slot's own scale from 2 to 1, so the lasting enlargement has to sit on
                        // the holder.
                        cards.Object.Transform.LocalScale = new Vector3(HolderScale);
                        var slots = new SceneObject[3];
                        var flashes = new SceneObject[3];
                        for (var i = 0; i < 3; i++)
                        {
                            // A for loop has one i for all its turns; the copy gives each lambda
                            // its own slot number. The arrays are read right after the loop, so
                            // the nested builders must have run by then.
                            var index = i;
                            cards.Child("Card" + (i + 1), slot =>
                            {
                                // The slot has the size of a card at CardScale, the same factor
                                // the script passes when it generates the card into it.
                                slots[index] = slot.Anchor(Anchor.Center).Size(PlayerCardController2DTemplate.Width * StatOverlayScript.CardScale,
                                    PlayerCardController2DTemplate.Height * StatOverlayScript.CardScale).At(SlotX[index], 0).Group(0f).Object;
                                slot.Child("Flash", flash => flashes[index] = flash.Fill().Rounded(ColorSwatches.TextWhite, theme.CornerMedium)
                                    .Group(0f, blocksRaycasts: false).Object);
                                // The two arrows of a slot share one place and are added in pairs,
                                // so the third card's are at indexes 4 and 5 of the finished
                                // array.
                                slot.Child("Arrow", a => arrows.Add(a.Anchor(Anchor.Top).Size(40, 40).At(0, 30).Group(0f, blocksRaycasts: false).Object));
                                slot.Child("ArrowGoalkeeper", a => arrows.Add(a.Anchor(Anchor.Top).Size(40, 40).At(0, 30).Group(0f, blocksRaycasts: false).Object));
                            });
                        }
                        (overlay.playerCard1, overlay.playerCard2, overlay.playerCard3) = (slots[0], slots[1], slots[2]);
                        (overlay.playerCard1Flash, overlay.playerCard2Flash, overlay.playerCard3Flash) = (flashes[0], flashes[1], flashes[2]);
                    })
                    .Child("Boxes", boxes =>
                    {
                        // The boxes' resting places line up under the cards from this origin.
                        boxes.Anchor(Anchor.Center).Size(0, 0).At(-95f, -420f);
                        var holders = new SceneObject[3];
                        var labels = new Label[3];
                        for (var i = 0; i < 3; i++)
                        {
                            var index = i;
                            boxes.Child("Box" + (i + 1), box =>
                            {
                                holders[index] = box.Anchor(Anchor.Center).Size(250, 110).Rounded(palette.SurfaceRaised, theme.CornerMedium).Shadow()
                                    .Group(0f).Object;
                                // The same start point SkillGainBoxes sets again before the
                                // flight, so the boxes are already stacked there while still
                                // transparent.
                                box.Object.Transform.LocalPosition = StatOverlayScript.BoxStart;
                                box.Text("Gain", "", TextRole.Title, t => t.Fill(10).Label(l =>
                                {
                                    LabelAlignment.CentreOnOneLine(l);
                                    l.Color = palette.Accent;
                                    l.Bold = true;
                                    labels[index] = l;
                                }));
                            });
                        }
                        (overlay.SkillGainHolder1, overlay.SkillGainHolder2, overlay.SkillGainHolder3) = (holders[0], holders[1], holders[2]);
                        (overlay.SkillGainCard1, overlay.SkillGainCard2, overlay.SkillGainCard3) = (labels[0], labels[1], labels[2]);
                        // The streak starts at x -160 and ShowSkillGain sweeps it to 160, at the
                        // height of 185 where the boxes come to rest.
                        boxes.Child("Swoosh", s => overlay.swooshEffect = Streak(s.At(-160f, 185f), 300f).Object)
                            .Child("Blink", b => overlay.blinkEffect = b.Anchor(Anchor.Center).Size(300, 140).At(95f, 185f)
                                .Image(GeneratedSprites.Circle(), ColorSwatches.TextWhite).Group(0f, blocksRaycasts: false).Object);
                    })
                    .Child("Proceed", p => MainButtonNode.Build(p.Anchor(Anchor.Bottom).Size(620, 150).At(0, 150).Group(0f), "",
                        MainButton.ButtonColors.Green, b => overlay.proceedButton = b));
            });
        // Copied only after the tree is built, since the slot builders above fill the list.
        overlay.arrows = arrows.ToArray();
    }

    private static void TotalBox(UiNode total, StatOverlayScript overlay, UiTheme theme)
    {
        var palette = theme.Palette;
        // The box is 480 wide and its streak starts at x -240, centred on the left edge, so
        // ClipChildren hides the part that sticks out. The value label in it has its own group
        // because TotalTiShow fades the number in later than the box; ShowImprovement does not
        // reset that group, so its 0 must be set here.
        overlay.totalTi = total.Anchor(Anchor.Center).Size(480, 190).At(0, 640).Rounded(palette.Surface, theme.CornerLarge).Shadow().Group(0f).ClipChildren().Object;
        total.Text("Header", "", TextRole.Caption, t => t.Band(14, 50, 20).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = palette.TextSecondary;
                overlay.totalHeader = l;
            }))
            .Text("Value", "", TextRole.Hero, t => t.Band(64, 110, 20).Group(0f, blocksRaycasts: false).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = palette.Accent;
                l.Bold = true;
                overlay.totalValueGain = l;
            }))
            .Child("Swoosh", s => overlay.swooshTotal = Streak(s.At(-240f, 0f), 190f).Object);
    }

    private static void Badge(UiNode badge, StatOverlayScript overlay, UiTheme theme)
    {
        var palette = theme.Palette;
        // Starts inactive as well as transparent, because only a drill score above 0 makes the
        // script switch it on; without a drill it stays off for the whole reveal.
        overlay.extraScoreGameObject = badge.Anchor(Anchor.Center).Size(220, 100).At(0, 320).Rounded(palette.Accent, theme.CornerLarge).Shadow()
            .Group(0f, blocksRaycasts: false).Active(false).Object;
        badge.Text("Bonus", "", TextRole.Title, t => t.Fill(8).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            l.Color = palette.TextOnAccent;
            l.Bold = true;
            overlay.extraScoreTextLabel = l;
        }));
    }

    private static SceneObject Flare(UiNode flares, string name, float x, Color colour)
    {
        SceneObject? made = null;
        // The colour's alpha caps the glow at 45 % even when the script has faded the group fully
        // in.
        flares.Child(name, f => made = f.Anchor(Anchor.Center).Size(520, 520).At(x, 0)
            .Image(TrainingFlexTemplate.Glow(), colour with { A = 0.45f }).Group(0f, blocksRaycasts: false).Object);
        // The local is set inside the callback, so this relies on Child running its builder before
        // it returns.
        return made!;
    }

    /// <summary>A soft light streak, transparent until a swoosh sweeps it across.</summary>
    private static UiNode Streak(UiNode streak, float height) =>
        streak.Anchor(Anchor.Center).Size(90, height)
            .Image(GeneratedSprites.Gradient(ColorSwatches.TextWhite with { A = 0f }, ColorSwatches.TextWhite, vertical: false))
            .Group(0f, blocksRaycasts: false);
}
