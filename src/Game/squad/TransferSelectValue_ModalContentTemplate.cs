/*
 * Builds the dialog in which one market filter's value is picked. Build puts a
 * TransferSelectValue_ModalContent on the root and fills its fields with the labels, button
 * arrays, group objects and close button. Each group is created inactive, so none shows until code
 * holding that component switches one on. Group and TypeGroup place a group with GridLeft, and
 * TransferNodes.Grid fills it with one button per caption. ValueOfIndex ties a skill button's
 * index to its number and is public, so other code can turn an index into the value on the button.
 */
using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The filter picker's look: heading and description over one group of buttons per kind, only one shown: 48
/// skill values (5 to 230, then 240 and 250) each with a lock over it, ages 17 to 40, seven prices, seven
/// rarities, and the goalkeeper or outfield types with marks above a save button.
/// </summary>
public static class TransferSelectValue_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "TransferSelectValue_ModalContent";

    /// <summary>
    /// Sizes both the caption range and the lock array in Build. ValueOfIndex has special cases for
    /// the last two indexes, 46 and 47, so a new count means revisiting them.
    /// </summary>
    public const int ValueButtons = 48;
    public const int FirstAge = 17;
    /// <summary>
    /// Ages run upwards from FirstAge without gaps, so the last button is 17 + 24 - 1 = 40.
    /// </summary>
    public const int AgeButtons = 24;

    private const float CardHeight = 1180f;
    private const float GroupTop = 260f;
    private const float Gap = 12f;

    /// <summary>
    /// Captions in button order. An entry with a slash is a localisation key and the others are
    /// shown as written; Caption tells them apart.
    /// </summary>
    public static readonly string[] PriceTerms =
        ["Players/Transfer/affordable", "5M", "10M", "20M", "50M", "100M", "Players/Transfer/Any"];

    public static readonly string[] RarityTerms =
        ["Players/Rarity/Common", "Players/Rarity/Uncommon", "Players/Rarity/Rare", "Players/Rarity/SuperRare", "Players/Rarity/Epic",
            "Players/Rarity/Legendary", "Players/Rarity/Mythical"];

    public static readonly string[] KeeperTypeTerms =
        ["Players/PlayerTypes/TechnicalGoalkeeper", "Players/PlayerTypes/PowerfulGoalkeeper", "Players/PlayerTypes/CommittedGoalkeeper"];

    /// <summary>
    /// TypeGroup lays these out in three columns, so each line of three here becomes one row of
    /// buttons for one position.
    /// </summary>
    public static readonly string[] OutfieldTypeTerms =
    [
        "Players/PlayerTypes/TechnicalDefender", "Players/PlayerTypes/PowerfulDefender", "Players/PlayerTypes/CommittedDefender",
        "Players/PlayerTypes/TechnicalFullback", "Players/PlayerTypes/PowerfulFullback", "Players/PlayerTypes/CommittedFullback",
        "Players/PlayerTypes/TechnicalMidfielder", "Players/PlayerTypes/PowerfulMidfielder", "Players/PlayerTypes/CommittedMidfielder",
        "Players/PlayerTypes/TechnicalWinger", "Players/PlayerTypes/PowerfulWinger", "Players/PlayerTypes/CommittedWinger",
        "Players/PlayerTypes/TechnicalForward", "Players/PlayerTypes/PowerfulForward", "Players/PlayerTypes/CommittedForward",
    ];

    /// <summary>The value a skill button stands for: 5 per step, the last two 240 and 250.</summary>
    public static int ValueOfIndex(int index)
    {
        // Index 0 gives 5 and index 45 gives 230. Index 46 computes 235 and becomes 240, index 47
        // computes 240 and becomes 250. The switch looks at the computed value once, so the 240
        // made from 235 is not turned into 250.
        var value = 5 * (index + 1);
        return value switch { 235 => 240, 240 => 250, _ => value };
    }

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<TransferSelectValue_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.labelHeader = l);
            DialogNode.Message(card, "Description", "", 150f, 90f, l => content.labelDescription = l);
            // The grid's per-button callback fills this array by index, so its length must match
            // the number of captions. It is handed to the content only after the grid is built.
            var locks = new MainButton[ValueButtons];
            content.parentValue = Group(card, "Values", 6, 138f, out var values);
            // Each button gets a "Lock" child that fills it and starts inactive. Once switched on
            // it covers the whole button, so the button shows as locked without changing its own
            // caption or colour.
            content.buttonsValue = TransferNodes.Grid(values, "Value", Enumerable.Range(0, ValueButtons)
                    .Select(i => ValueOfIndex(i).ToString(CultureInfo.InvariantCulture)).ToList(), 6, 128f, 92f, Gap, MainButton.ButtonColors.Green,
                (node, i) => node.Child("Lock", l => MainButtonNode.Build(l.Fill(), "×", MainButton.ButtonColors.Grey, b => locks[i] = b).Active(false)));
            content.buttonValueLocks = locks;
            content.parentAge = Group(card, "Ages", 6, 138f, out var ages);
            content.buttonsAge = TransferNodes.Grid(ages, "Age", Enumerable.Range(FirstAge, AgeButtons)
                .Select(a => a.ToString(CultureInfo.InvariantCulture)).ToList(), 6, 128f, 110f, Gap, MainButton.ButtonColors.Green);
            content.parentPrice = Group(card, "Prices", 1, 560f, out var prices);
            // Prices go through Caption because amounts such as "5M" are no localisation keys;
            // rarities and types are all keys and are looked up directly.
            content.buttonsPrice = TransferNodes.Grid(prices, "Price", PriceTerms.Select(Caption).ToList(), 1, 560f, 100f, Gap, MainButton.ButtonColors.Green);
            content.parentRarity = Group(card, "Rarities", 1, 560f, out var rarities);
            content.buttonsRarity = TransferNodes.Grid(rarities, "Rarity", RarityTerms.Select(LocalizeHelper.Get).ToList(), 1, 560f, 100f, Gap,
                MainButton.ButtonColors.Green);
            card.Child("Types", types =>
            {
                content.parentPlayerType = types.Object;
                // Types sit two levels deep: this wrapper and the keeper and outfield groups all
                // start inactive. To show a type, both parentPlayerType and one of gkType or
                // outfieldType must be active.
                types.Fill().Active(false);
                content.gkType = TypeGroup(types, "Keeper", KeeperTypeTerms, out content.buttonsPlayerTypeGK);
                content.outfieldType = TypeGroup(types, "Outfield", OutfieldTypeTerms, out content.buttonsPlayerTypeOutfield);
                // Save is a child of the wrapper, not of either type group, so one button serves
                // both and stays hidden with the other kinds of filter.
                types.Child("Save", s => MainButtonNode.Build(s.Anchor(Anchor.Bottom).Size(DialogNode.ButtonWidth, DialogNode.ButtonHeight).At(0, DialogNode.FootMargin),
                    LocalizeHelper.Get("Misc/Buttons/Save"), MainButton.ButtonColors.Green, b => content.savePlayerType = b));
            });
            // Index 13 is the button for 70, since 5 * 14 = 70. 13 % 6 = 1 is its column and 13 /
            // 6 = 2 its row, both counted from zero. The steps are 140 (128 wide plus a gap of 12)
            // and 104 (92 high plus 12), so a change to the value grid's sizes must be repeated
            // here.
            content.tutorialArrowMidfieldTutorial = TransferNodes.Arrow(card, "SeventyArrow", Anchor.TopLeft,
                new Vector2(GridLeft(6, 128f) + 13 % 6 * 140f + 64f, -(GroupTop + 13 / 6 * 104f) + 95f));
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }

    private static string Caption(string term) => term.Contains('/') ? LocalizeHelper.Get(term) : term;

    /// <summary>
    /// Left edge that centres a grid on the card: the columns and the gaps between them are taken
    /// from the card's width and the rest is halved. Three columns of 270 take 810 + 24 = 834.
    /// </summary>
    private static float GridLeft(int columns, float width) => (DialogNode.CardWidth - columns * width - (columns - 1) * Gap) / 2f;

    private static SceneObject Group(UiNode card, string name, int columns, float width, out UiNode group)
    {
        // A lambda cannot assign an out parameter, so the node is caught in a local first. This
        // relies on Child running its callback before it returns.
        UiNode made = null!;
        card.Child(name, g => made = g.Anchor(Anchor.TopLeft).Size(0, 0).At(GridLeft(columns, width), -GroupTop).Active(false));
        group = made;
        return made.Object;
    }

    /// <summary>
    /// Builds one inactive group of type buttons, each with a radio component and its mark. The
    /// buttons come back through the out parameter and the group's object as the result, by way of
    /// locals as in Group.
    /// </summary>
    private static SceneObject TypeGroup(UiNode types, string name, string[] terms, out MainButton?[] buttons)
    {
        MainButton?[] made = [];
        SceneObject group = null!;
        types.Child(name, g =>
        {
            group = g.Object;
            g.Anchor(Anchor.TopLeft).Size(0, 0).At(GridLeft(3, 270f), -GroupTop).Active(false);
            made = TransferNodes.Grid(g, "Type", terms.Select(LocalizeHelper.Get).ToList(), 3, 270f, 120f, Gap, MainButton.ButtonColors.Green,
                (node, _) =>
                {
                    var radio = node.Object.AddComponent<TransferRadioButton>();
                    node.Child("Mark", m =>
                    {
                        radio.radioObj = m.Object;
                        // The mark lies over the button's corner, so it ignores raycasts and a tap
                        // there still reaches the button.
                        m.Anchor(Anchor.TopRight).Size(34, 34).At(-6, -6).Image(UiTheme.Current.Circle, UiTheme.Current.Palette.Accent)
                            .With<Image>(i => i.RaycastTarget = false);
                    });
                });
        });
        buttons = made;
        return group;
    }
}
