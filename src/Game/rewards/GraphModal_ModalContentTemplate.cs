/*
 * Lays out the chance graph from the Chances table, one row per entry in table order, each with a
 * name, a bar and a percent text. The bars are scaled to the highest chance, not to 100, so they
 * compare the qualities with each other. The percentages are literals that add up to 100, and
 * changing them changes only what this dialog shows. Build also hands the close button to
 * GraphModal_ModalContent, whose OnEnable attaches the click to it and so needs it assigned by
 * then.
 */
using System.Globalization;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The youth academy's chance graph: one bar per player quality with its chance in percent, and a plain round
/// close button on the corner.
/// </summary>
public static class GraphModal_ModalContentTemplate
{
    public const string TitleTerm = "Youth/Chance graph";

    private const float CardHeight = 780f;
    /// <summary>
    /// Seven rows of 78 from 180 end by 726, inside the card's 780; an eighth would reach 804, so
    /// more entries need a taller card or lower rows.
    /// </summary>
    private const float RowTop = 180f;
    private const float RowHeight = 78f;
    private const float NameWidth = 250f;
    private const float PercentWidth = 110f;
    private const float BarAreaWidth = 440f;
    private const float CloseSize = 100f;
    /// <summary>
    /// Keeps the smallest chances visible: 1 percent would be a bar about 10 wide and is raised to
    /// 32, while 4 percent gets about 38 and keeps its true length.
    /// </summary>
    private const float MinBarWidth = 32f;

    /// <summary>Chances in percent by quality, the commonest first.</summary>
    private static readonly (RarityConfig.Rarity Rarity, int Percent)[] Chances =
    [
        (RarityConfig.Rarity.COMMON, 46), (RarityConfig.Rarity.UNCOMMON, 26), (RarityConfig.Rarity.RARE, 14), (RarityConfig.Rarity.SUPER_RARE, 8),
        (RarityConfig.Rarity.EPIC, 4), (RarityConfig.Rarity.LEGENDARY, 1), (RarityConfig.Rarity.MYTHICAL, 1),
    ];

    [Template(ModalConfig.TemplateFolder + "GraphModal_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var content = root.AddComponent<GraphModal_ModalContent>();
        // Read from the table, so the longest bar fills BarAreaWidth whatever the figures are. It
        // is also the divisor of each bar's width and must not be zero.
        var highest = Chances.Max(chance => chance.Percent);
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, LocalizeHelper.Get(TitleTerm));
            for (var i = 0; i < Chances.Length; i++)
            {
                var (rarity, percent) = Chances[i];
                // The width is worked out in floats: 46 percent gives 440 * 46 / 46 = 440, and 14
                // gives about 134.
                card.Child("Row" + i, row => row.Band(RowTop + i * RowHeight, RowHeight - theme.SpacingSmall, 60f)
                    .Text("Quality", LocalizeHelper.GetRarityName(rarity), TextRole.Caption, name => name.Anchor(Anchor.Left)
                        .Size(NameWidth, RowHeight).Label(label => label.VerticalAlignment = VerticalAlignment.Middle))
                    .Child("Bar", bar => bar.Anchor(Anchor.Left).Size(Math.Max(MinBarWidth, BarAreaWidth * percent / highest), RowHeight - 30f).At(NameWidth, 0)
                        .Rounded(theme.Palette.Primary, theme.CornerSmall))
                    .Text("Chance", percent.ToString(CultureInfo.InvariantCulture) + "%", TextRole.Caption, chance => chance.Anchor(Anchor.Right)
                        .Size(PercentWidth, RowHeight).Label(label =>
                        {
                            label.HorizontalAlignment = HorizontalAlignment.Right;
                            label.VerticalAlignment = VerticalAlignment.Middle;
                        })));
            }
            // Negative offsets from the top right corner bring the button inwards, to the left and
            // down.
            card.Child("Close", close => close.Anchor(Anchor.TopRight).Size(CloseSize, CloseSize).At(-24f, -24f)
                .Image(theme.Circle, theme.Palette.Danger).With<Button>(button => content.closeButton = button)
                .Text("Caption", DialogNode.CloseCaption, TextRole.Button, caption => caption.Fill().Label(LabelAlignment.Centre)));
        });
    }
}
