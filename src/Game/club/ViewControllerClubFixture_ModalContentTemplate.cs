/*
 * Builds the fixture filter dialog and connects its widgets to the content component. The labels
 * array fixes both the number and the order of the check boxes, and the loop makes one row per
 * entry. Most texts start empty because the content component writes them when it is enabled.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The fixture filter's look: the heading, five check boxes in group order, the update button and the corner close.</summary>
public static class ViewControllerClubFixture_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + nameof(ViewControllerClubFixture_ModalContent);
    public const string FanLeagueTerm = "Tournaments/TourneyNames/Fan League";

    private const float CardHeight = 900f;
    private const float RowTop = 160f;
    private const float RowStep = 110f;
    private const float RowWidth = 600f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<ViewControllerClubFixture_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.header = l);
            // An entry's position is its toggle's index in filterToggles, so reordering here
            // changes what each value in States means. The fan league has no field on the content,
            // so its label is bound to its term here.
            var labels = new Action<Label>[]
            {
                l => content.lable_Legue = l, l => content.lable_Cup = l, l => content.lable_Int = l,
                l => TermLabel.Bind(l, FanLeagueTerm), l => content.lable_Friendly = l,
            };
            content.filterToggles = new Toggle[labels.Length];
            for (var i = 0; i < labels.Length; i++)
            {
                // A for loop shares one variable among its lambdas, so each row captures its own
                // copy.
                var index = i;
                card.Checkbox("Group" + i, i == ClubFixtureGroups.FanLeague ? LocalizeHelper.Get(FanLeagueTerm) : "", true, build: row =>
                {
                    // Rows go down by 110 from 160: index 0 sits at -160 and index 4 at -600.
                    row.Anchor(Anchor.Top).Size(RowWidth, 80).At(0, -RowTop - index * RowStep);
                    content.filterToggles[index] = row.Get<Toggle>();
                    labels[index](row.Object.GetComponentInChildren<Label>(includeInactive: true)!);
                });
            }
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Update", "", MainButton.ButtonColors.Green, b => content.updateButton = b));
            DialogNode.CloseCorner(card, b => content.closeButton = b);
        });
    }
}
