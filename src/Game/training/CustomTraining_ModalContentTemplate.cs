/*
 * Builds the dialog's objects and hands each widget to the CustomTraining_ModalContent on the
 * root. Build adds that component first, because the builder callbacks store labels, rows and
 * buttons straight into its fields. The order of chips matters: the component derives the saved
 * focus and skill values from their positions. Only the focus chips, the heading and the update
 * button get their texts here; focus headers, skill labels and clicks are filled in by the
 * component's Set.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>
/// The regime's look: three focus rows (headed "Focus 1" to "3", each an exclusive row of chips), the ten
/// specialist skills in two rows of five, the update button at the foot and the corner close.
/// </summary>
public static class CustomTraining_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "CustomTraining_ModalContent";
    public const string UpdateTerm = "Misc/Buttons/Update";

    private const float CardHeight = 1240f;
    /// <summary>
    /// The focus rows start at 150, 340 and 530 below the card's top.
    /// </summary>
    private const float RowTop = 150f, RowStep = 190f, HeaderHeight = 50f, ChipHeight = 100f, ChipGap = 24f;
    /// <summary>
    /// 150 + 3 * 190 + 10 = 730, which is 10 below the end of the third focus row at 720.
    /// </summary>
    private const float SkillTop = RowTop + 3 * RowStep + 10f, SkillWidth = 150f, SkillGap = 16f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<CustomTraining_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, LocalizeHelper.Get(TrainingPersonal_Page.NameTerm));
            // Builds one focus row and returns its toggles from left to right. The header label
            // and the row object go out through callbacks, as the component needs them to set the
            // text and to hide the row for a goalkeeper. Each call makes its own group, so a
            // choice in one row leaves the others alone.
            Toggle[] FocusRow(string name, int row, int count, Action<Label> header, Action<SceneObject> holder)
            {
                var toggles = new Toggle[count];
                card.Child(name, f =>
                {
                    // The row hangs from the card's top left corner, hence the negative offset
                    // downwards.
                    f.Anchor(Anchor.TopLeft).Pivot(0f, 1f).Size(DialogNode.CardWidth, RowStep).At(0, -(RowTop + row * RowStep));
                    holder(f.Object);
                    header(SquadRowNode.Line(f, "Header", TextRole.Caption, 60, RowStep / 2f - HeaderHeight / 2f - 10f, 800, HeaderHeight));
                    var group = TrainingChoiceNode.Group(f, "Choices");
                    // A margin of 60 on both sides and the gaps come off before the division.
                    // Three chips share the card width less 168, two share it less 144, so the
                    // third row has wider chips.
                    var width = (DialogNode.CardWidth - 120f - (count - 1) * ChipGap) / count;
                    for (var i = 0; i < count; i++)
                        toggles[i] = TrainingChoiceNode.Chip(f, "Choice" + i, group, 60f + i * (width + ChipGap), HeaderHeight + 20f, width, ChipHeight);
                });
                return toggles;
            }
            var first = FocusRow("F1", 0, 3, l => content.focus1Header = l, o => content.f1 = o);
            (content.toggleTechnical, content.toggleTactical, content.togglePhysical) = (first[0], first[1], first[2]);
            var second = FocusRow("F2", 1, 3, l => content.focus2Header = l, o => content.f2 = o);
            (content.toggleOffensive, content.toggleBalanced, content.toggleDefensive) = (second[0], second[1], second[2]);
            var third = FocusRow("F3", 2, 2, l => content.focus3Header = l, o => content.f3 = o);
            (content.toggleWinger, content.toggleCentrals) = (third[0], third[1]);
            // Terms are matched to chips by position, so each list must follow the order in which
            // the toggles were assigned above.
            CaptionFocusChips(first, ["Players/Technical", "Players/Tactical", "Players/Physical"]);
            CaptionFocusChips(second, ["Players/Offensive", "Players/Balanced", "Matches/Mentality/Defensive"]);
            CaptionFocusChips(third, ["Players/Winger", "Matches/FocusSide/Central"]);

            var skills = TrainingChoiceNode.Group(card, "Specialist");
            var (toggles, labels) = (new Toggle[10], new Label[10]);
            // Five chips and four gaps take 5 * 150 + 4 * 16 = 814; half of what is left goes on
            // each side to centre them.
            var left = (DialogNode.CardWidth - 5 * SkillWidth - 4 * SkillGap) / 2f;
            for (var i = 0; i < 10; i++)
            {
                // Each callback needs its own copy, since i is shared by all passes of the loop.
                var index = i;
                // The remainder gives the column and the quotient the row: i = 7 lands in column 2
                // of row 1, at left + 332 and 730 + 116 = 846. Object names count from 1, the
                // arrays from 0.
                toggles[i] = TrainingChoiceNode.Chip(card, "Skill" + (i + 1), skills, left + i % 5 * (SkillWidth + SkillGap), SkillTop + i / 5 * (ChipHeight + SkillGap),
                    SkillWidth, ChipHeight, l => labels[index] = l);
            }
            (content.toggleSkill, content.toggleSkillLabel) = (toggles, labels);
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Update", LocalizeHelper.Get(UpdateTerm), MainButton.ButtonColors.Green, b => content.updateButton = b));
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }

    private static void CaptionFocusChips(Toggle[] chips, string[] terms)
    {
        // A chip without a label is passed over; inactive labels are found too.
        for (var i = 0; i < chips.Length; i++)
            if (chips[i].Owner.GetComponentInChildren<Label>(includeInactive: true) is { } caption) TermLabel.Bind(caption, terms[i]);
    }
}
