/*
 * Builds the ladder's node tree and wires it to a RarityYouth component, which lights, counts and
 * bumps the cells later. Cells, backgrounds and names are gathered in arrays indexed by rarity
 * while the loop runs, then handed over at the end. Each cell also gets a YouthRarityCell holding
 * its face, swoosh, name and count. The name labels stay empty here; RarityYouth fills them in
 * OnStart.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The rarity ladder's look: a column of seven cells, mythical at the top, each on a background plate that takes
/// its rarity's colour, with a lit face in the card tier's colour, the rarity's name, a count and a swoosh;
/// the cell of an unturned card is an empty placeholder.
/// </summary>
public static class RarityYouthTemplate
{
    public const string Path = "Training/RarityLadder";
    /// <summary>
    /// Tied to RarityYouth, which has seven name labels and eight background colours, one of them
    /// for index 0.
    /// </summary>
    public const int Rarities = 7;
    public const float CellWidth = 360f;
    public const float CellHeight = 84f;
    public const float CellGap = 10f;

    /// <summary>
    /// Gaps lie only between cells: 7 * 84 + 6 * 10 = 648.
    /// </summary>
    public static float Height => Rarities * CellHeight + (Rarities - 1) * CellGap;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var tiers = DataAssets.Load<PlayerCardConfig>().playerCardRarityTier;
        var ladder = root.AddComponent<RarityYouth>();
        // One entry more than there are rarities, so a rarity is its own index and 0 is left for
        // the unturned card.
        var cells = new SceneObject[Rarities + 1];
        var backgrounds = new Image[Rarities + 1];
        var names = new Label[Rarities + 1];
        var node = UiNode.Of(root).Anchor(Anchor.Center).Size(CellWidth, Height);
        // Gives index 0 a real object and image, because RarityYouth.SafetyScale also resets the
        // cell of a card whose rarity is still 0.
        node.Child("Unturned", u =>
        {
            cells[0] = u.Anchor(Anchor.Center).Size(0, 0).Object;
            backgrounds[0] = u.Image(null, Color.Clear).Get<Image>();
        });
        for (var rarity = 1; rarity <= Rarities; rarity++)
        {
            var r = rarity;
            // The clamp keeps a rarity outside the configured tiers on the nearest one; the tier
            // list must not be empty.
            var tierColour = tiers[Math.Clamp(r - (int)RarityConfig.Rarity.COMMON, 0, tiers.Length - 1)].tierNameColor;
            node.Child("Cell" + r, cell =>
            {
                // Mythical at the top, common at the bottom.
                var y = Height / 2f - CellHeight / 2f - (Rarities - r) * (CellHeight + CellGap);
                // Positions count from the ladder's centre: rarity 7 is at 324 - 42 = 282, and
                // each step down takes 94, which brings rarity 1 to -282.
                cells[r] = cell.Anchor(Anchor.Center).Size(CellWidth, CellHeight).At(0, y).Object;
                var script = cell.Object.AddComponent<YouthRarityCell>();
                // The face starts at alpha 0 and the name at 0.45; RarityYouth.Light fades both to
                // 1 through their canvas groups, so neither may lose its Group call.
                cell.Child("Background", b => backgrounds[r] = b.Fill().Rounded(palette.SurfaceRaised, theme.CornerSmall).Get<Image>())
                    .Child("Face", f => script.buttonGraphics = f.Fill(4).Rounded(tierColour with { A = 0.35f }, theme.CornerSmall)
                        .Group(0f, blocksRaycasts: false).Object)
                    .Child("Swoosh", s =>
                    {
                        script.theSwoosh = s.Anchor(Anchor.Center).Size(70, CellHeight)
                            .Image(GeneratedSprites.Gradient(ColorSwatches.TextWhite with { A = 0f }, ColorSwatches.TextWhite, vertical: false))
                            .Group(0.3f, blocksRaycasts: false).Active(false).Object;
                        // Parks the hidden swoosh left of the cell's centre by SwooshX.
                        s.Object.Transform.LocalPosition = new Vector3(-YouthRarityCell.SwooshX, 0f, 0f);
                    })
                    .Text("Name", "", TextRole.Body, t => t.Fill(20, 0, 100, 0).Group(0.45f, blocksRaycasts: false).Label(l =>
                    {
                        LabelAlignment.LineFitted(l);
                        l.VerticalAlignment = Engine.Text.VerticalAlignment.Middle;
                        l.Color = palette.TextPrimary;
                        l.Bold = true;
                        // The label must sit on the node that has the canvas group, since Light
                        // looks for the group on the label's owner.
                        script.rarityTypeText = l;
                        names[r] = l;
                    }))
                    .Text("Count", "0", TextRole.Title, t => t.Anchor(Anchor.Right).Size(70, CellHeight).At(-40, 0).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        l.Color = palette.Accent;
                        script.count = l;
                    }));
            });
        }
        ladder.rarityCells = cells;
        // The names handed over next start at index 1, as names[0] is never filled.
        ladder.backGroundImages = backgrounds;
        (ladder.text_common, ladder.text_Uncommon, ladder.text_Rare, ladder.text_SuperRare, ladder.text_Epic, ladder.text_Legendary, ladder.text_Mythical) =
            (names[1], names[2], names[3], names[4], names[5], names[6], names[7]);
    }
}
