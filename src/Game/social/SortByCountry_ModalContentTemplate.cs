using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>The country filter's look: the heading, the corner close and the country buttons in two columns.</summary>
public static class SortByCountry_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + nameof(SortByCountry_ModalContent);

    private const float CardHeight = 1100f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SortByCountry_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.heading = l);
            card.Child("Countries", list =>
            {
                content.buttonHolder = list.Fill(60, 190, 60, 60).Rect;
                list.With<GridLayoutGroup>(grid =>
                {
                    grid.CellSize = new Vector2(CountrySelecterButtonTemplate.Width, CountrySelecterButtonTemplate.Height);
                    grid.Spacing = new Vector2(UiTheme.Current.SpacingMedium, UiTheme.Current.SpacingMedium);
                    grid.Constraint = GridConstraint.FixedColumnCount;
                    grid.ConstraintCount = 2;
                    grid.ChildAlignment = ChildAlignment.UpperCenter;
                });
            });
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }
}
