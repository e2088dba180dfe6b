/*
 * Builds the filter dialog's card and hands its toggles, labels and close button to a
 * SquadFilter_ModalContent on the same root. Group makes the two toggle groups, and Chip places
 * one choice on the card, joins it to its group and returns its toggle. The texts are left empty
 * here because SquadFilter_ModalContent.Set writes them when the dialog is prepared.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The filter's look: "Sort by" with five choices in two rows, "Display by" with three, and the corner close.</summary>
public static class SquadFilter_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "SquadFilter_ModalContent";

    private const float CardHeight = 900f;
    private const float ChipWidth = 250f;
    private const float ChipHeight = 110f;
    private const float ChipGap = 30f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SquadFilter_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.labelHeader = l);
            // A group has to exist before its chips, since each chip is given it while being
            // built. Two separate groups let one sorting and one view be on together.
            var sorting = Group(card, "SortingGroup");
            content.toggleQuality = Chip(card, "Quality", sorting, 0, 190, l => content.labelQuality = l);
            content.togglePosition = Chip(card, "Position", sorting, 1, 190, l => content.labelPosition = l);
            content.toggleAge = Chip(card, "Age", sorting, 2, 190, l => content.labelAge = l);
            // The second row starts 140 below the first, at 330 instead of 190: one chip height of
            // 110 and a gap of 30.
            content.toggleValue = Chip(card, "Value", sorting, 0, 330, l => content.labelValue = l);
            content.togglePotential = Chip(card, "Potential", sorting, 1, 330, l => content.labelPotential = l);
            card.Text("DisplayBy", "", TextRole.Title, t => t.Band(490, 100, 60).Label(l =>
            {
                LabelAlignment.Centre(l);
                content.labelDisplayBy = l;
            }));
            var views = Group(card, "ViewGroup");
            content.toggleDispByBinder = Chip(card, "PlayerCards", views, 0, 620, l => content.labelPlayerCards = l);
            content.toggleDispBySkills = Chip(card, "Skills", views, 1, 620, l => content.labelSkills = l);
            content.toggleDispByStats = Chip(card, "Stats", views, 2, 620, l => content.labelStats = l);
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }

    // A hint's sorting leaves every choice off, so a group may have none on.
    private static ToggleGroup Group(UiNode card, string name)
    {
        ToggleGroup group = null!;
        card.Child(name, g => group = g.Object.AddComponent<ToggleGroup>());
        group.AllowSwitchOff = true;
        return group;
    }

    private static Toggle Chip(UiNode card, string name, ToggleGroup group, int column, float top, Action<Label> label)
    {
        // Assigned inside the build callback, so the return value relies on card.Chip running that
        // callback before it returns.
        Toggle toggle = null!;
        // Centres three columns on the card. They take 3 * 250 + 2 * 30 = 810, half of the
        // remaining card width goes left of column 0, and each further column starts 280 to the
        // right, so column 2 lies 560 beyond column 0.
        var left = (DialogNode.CardWidth - 3 * ChipWidth - 2 * ChipGap) / 2f + column * (ChipWidth + ChipGap);
        card.Chip(name, "", group, build: chip =>
        {
            chip.Anchor(Anchor.TopLeft).Size(ChipWidth, ChipHeight).At(left, -top);
            toggle = chip.Get<Toggle>();
            var caption = chip.Object.GetComponentInChildren<Label>(includeInactive: true)!;
            caption.AutoSize = true;
            caption.MinSize = UiTheme.Current.MinTextSize;
            // The caption's own size is the upper limit, so a long translation shrinks while a
            // short one does not grow.
            caption.MaxSize = caption.FontSize;
            label(caption);
        });
        return toggle;
    }
}
