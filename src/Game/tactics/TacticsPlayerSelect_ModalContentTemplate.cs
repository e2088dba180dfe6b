/*
 * Builds the player picker and, as a separate template, one of its rows. Build creates the card
 * and gives the content component its labels, close button, row container and the row template
 * found under RowPath. The content later instantiates that template for each player, which runs
 * BuildRow's layout. Both methods leave the texts empty and only wire references, so the
 * components can fill them at run time.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Engine.UI.Widgets;

/// <summary>
/// The look of the player picker: a tall card with the header, the tip naming the two values shown, a close
/// button and a scrolling column of rows (photo, name on the button, two values).
/// </summary>
public static class TacticsPlayerSelect_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "TacticsPlayerSelect_ModalContent";
    public const string RowPath = "Tactics/TacticsPlayerSelectButton";

    private const float CardWidth = 960f;
    private const float CardHeight = 1500f;
    private const float RowHeight = 130f;
    /// <summary>
    /// The button leaves 2 * 110 + 60 = 280 free at its right for the two value plates. Their
    /// offsets are -150 and -20, so they are 130 apart with a gap of 20 between them.
    /// </summary>
    private const float ValueWidth = 110f;

    private static UiTheme Theme => UiTheme.Current;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<TacticsPlayerSelect_ModalContent>();
        // Looked up by path, so the row template must be known under RowPath by the time the
        // picker is built.
        content.button_Player = Templates.Find(RowPath)!;
        UiNode.Of(root).Fill().Panel("Card", card => card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).Shadow()
            .Text("Header", "", TextRole.Title, t => t.Band(36, 84, 130).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                content.text_Header = l;
            }))
            .Text("Tip", "", TextRole.Caption, t => t.Band(124, 56, 40).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                content.text_Tip = l;
            }))
            .Child("Close", c => MainButtonNode.Build(c.Anchor(Anchor.TopRight).Pivot(1, 1).Size(96, 96).At(-24, -24), "×", MainButton.ButtonColors.Grey,
                b => content.button_Close = b))
            .ScrollArea("Players", rows =>
            {
                // Rows are parented to this scrolling column, not to the card, so clearing it
                // leaves the header and close button alone.
                content.listContainer = rows.Object;
            }, area => area.Fill(30, 200, 30, 30), spacing: 14));
    }

    [Template(RowPath, RootTransform = typeof(RectTransform))]
    public static void BuildRow(SceneObject root)
    {
        var row = root.AddComponent<TacticsPlayerSelectButton>();
        // Two calm plates for the captain's routine and age, which are no skill values to colour by tier.
        row.captainValueColor = Theme.Palette.SurfaceRaised;
        // 960 - 60 = 900 matches the card width less the insets of 30 on either side of the scroll
        // area; change them together.
        UiNode.Of(root).Size(CardWidth - 60, RowHeight).With<LayoutElement>(e =>
            {
                // Preferred and minimum height are equal, so the column does not squeeze rows when
                // there are many of them.
                e.PreferredHeight = RowHeight;
                e.MinHeight = RowHeight;
            })
            .Child("Button", b => MainButtonNode.Build(b.Fill(12, 4, ValueWidth * 2 + 60, 4), "", MainButton.ButtonColors.Green, button =>
            {
                row.thisButton = button;
                // The label is adjusted only if the button has one.
                if (button.labelText is { } label)
                {
                    label.HorizontalAlignment = HorizontalAlignment.Left;
                    // The left offset of 130 + 10 = 140 starts the name beyond the photo, which is
                    // 110 wide and sits inside the button; 16 stay free at the right.
                    label.RectTransform.SetOffsets(new System.Numerics.Vector2(RowHeight + 10, 0), new System.Numerics.Vector2(-16, 0));
                }
            }).Child("Photo", p => PhotoShootRequesterNode.Build(p.Anchor(Anchor.Left).Size(RowHeight - 20, RowHeight - 20).At(10, 0),
                PlayerModel.ViewModes.HEAD, withBackground: true, slot => row.playerCircle = slot)))
            .Child("Value1", v => SkillNumbersTemplate.Build(v.Anchor(Anchor.Right).Size(ValueWidth, 80).At(-ValueWidth - 40, 0), n => row.value1 = n))
            .Child("Value2", v => SkillNumbersTemplate.Build(v.Anchor(Anchor.Right).Size(ValueWidth, 80).At(-20, 0), n => row.value2 = n));
    }
}
