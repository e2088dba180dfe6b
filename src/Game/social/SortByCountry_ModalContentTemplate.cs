/*
 * Builds the frame of the country filter and stores its parts in the SortByCountry_ModalContent on
 * the root. No country button is made here: Set adds them to the holder, one for each code it is
 * given.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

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
            content.buttonHolder = CountrySelecterButtonTemplate.Grid(card, 60);
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }
}
