using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Engine.UI.Widgets;

/// <summary>
/// The division picker's look: the start view with the division selector (tier badge beside it), the group
/// selector and the apply button; the division grid; the group grid or, for many groups, the number search.
/// </summary>
public static class SuperLeagueTable_ModalContentTemplate
{
    public const string ButtonPath = "Prefabs/LeagueDivisionButton";

    private const float CardHeight = 1160f;
    private const float ViewTop = 170f;
    private const float HeaderBadgeSide = 90f;
    private const float ButtonBadgeSide = 84f;

    [Template(ModalConfig.TemplateFolder + "SuperLeagueTable_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SuperLeagueTable_ModalContent>();
        content.divisionButtonPrefab = Templates.Find(ButtonPath)!;
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.headerLabel = l);
            DialogNode.CloseCorner(card, b => content.closeButton = b);
            card.Child("Start", start =>
            {
                content.selectStartObj = start.Fill(0, ViewTop, 0, 0).Object;
                Caption(start, "DivisionCaption", "Tournaments/Division", 40);
                start.Child("Division", node =>
                {
                    MainButtonNode.Build(node.Anchor(Anchor.Top).Pivot(0.5f, 0.5f).Size(700, 110).At(0, -165), "", MainButton.ButtonColors.White, b => content.btnDivision = b);
                    // Beside the caption: its place is set from the caption's width when the division changes.
                    node.Child("Badge", badge =>
                    {
                        badge.Anchor(Anchor.Center).Pivot(0f, 0.5f).Size(HeaderBadgeSide, HeaderBadgeSide).Image(null).With<Image>(i => (i.PreserveAspect, i.RaycastTarget, content.divisionBadgeImage) = (true, false, i));
                        Mark(badge, HeaderBadgeSide, l => content.divisionIconText = l);
                    });
                });
                Caption(start, "GroupCaption", "Tournaments/Group", 270);
                start.Child("Group", node => MainButtonNode.Build(node.Anchor(Anchor.Top).Size(300, 110).At(0, -340), "", MainButton.ButtonColors.White,
                    b => content.btnGroup = b));
                start.Child("Apply", node => MainButtonNode.Build(node.Anchor(Anchor.Bottom).Size(DialogNode.ButtonWidth, DialogNode.ButtonHeight).At(0, DialogNode.FootMargin),
                    LocalizeHelper.Get("Misc/Buttons/Okay"), MainButton.ButtonColors.Green, b => content.updateLeagueSelection = b));
            });
            card.Child("Divisions", view =>
            {
                content.selectDivisionObj = view.Fill(0, ViewTop, 0, 0).Active(false).Object;
                view.Child("Grid", grid => grid.Fill(40, 0, 40, 200).With<GridLayoutGroup>(g =>
                {
                    (g.CellSize, g.Spacing, g.ChildAlignment) = (new Vector2(ModalButton.DivisionWidth, ModalButton.Height), new Vector2(20, 16), ChildAlignment.UpperCenter);
                    content.divisionGrid = g;
                }));
                Back(view, b => content.closeDivisionObj = b);
            });
            card.Child("Groups", view =>
            {
                content.selectGroupObj = view.Fill(0, ViewTop, 0, 0).Active(false).Object;
                view.Child("Buttons", buttons =>
                {
                    content.groupButtonLayoutObj = buttons.Fill(40, 0, 40, 200).Active(false).Object;
                    buttons.With<GridLayoutGroup>(g =>
                    {
                        (g.CellSize, g.Spacing, g.ChildAlignment) = (new Vector2(ModalButton.GroupWidth, ModalButton.Height), new Vector2(16, 16), ChildAlignment.UpperCenter);
                        content.groupGrid = g;
                    });
                });
                view.Child("Search", search =>
                {
                    content.groupSearchLayoutObj = search.Fill(40, 0, 40, 200).Active(false).Object;
                    search.Text("Max", "", TextRole.Body, t => t.Band(40, 80).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        content.groupSearchMaxValueLabel = l;
                    }));
                    search.InputField("Field", "1", field => field.Anchor(Anchor.Top).Size(300, 110).At(0, -200).With<InputField>(input =>
                    {
                        input.ContentType = InputContentType.IntegerNumber;
                        input.CharacterLimit = 3;
                        content.groupSearchInputField = input;
                    }));
                    search.Child("Go", node => MainButtonNode.Build(node.Anchor(Anchor.Top).Size(300, 110).At(0, -360), "",
                        MainButton.ButtonColors.Blue, b => content.btnGroupSearch = b));
                    content.btnGroupSearch.SetLabel(LocalizeHelper.Get("Misc/Buttons/Okay"));
                });
                Back(view, b => content.closeGroupObj = b);
            });
        });
    }

    /// <summary>One grid button: a caption with, for divisions, the tier badge and its short mark at the right.</summary>
    [Template(ButtonPath, RootTransform = typeof(RectTransform))]
    public static void BuildButton(SceneObject root)
    {
        var node = UiNode.Of(root).Size(ModalButton.DivisionWidth, ModalButton.Height);
        var button = root.AddComponent<ModalButton>();
        MainButtonNode.Build(node, "", MainButton.ButtonColors.Green, b => button.btn = b);
        // The button sizes its caption box itself, so the caption keeps a fixed box rather than following the button.
        UiNode.Of(button.btn.labelText!.Owner).Anchor(Anchor.Center);
        node.Child("Level", level =>
        {
            // Taller than the button (the grid's row gap takes the overhang) so the mark keeps a readable size.
            level.Anchor(Anchor.Center).Size(ButtonBadgeSide, ButtonBadgeSide).Image(null).With<Image>(i => (i.PreserveAspect, i.RaycastTarget, button.divisionBadgeImage) = (true, false, i));
            button.divisionLevelObj = level.Rect;
            Mark(level, ButtonBadgeSide, l => button.divisionLevelLabel = l);
        });
    }

    /// <summary>
    /// The tier's short mark on the shield's flat upper band (the middle three quarters of the square picture),
    /// dark on the badge's light metal; a badge of these sides keeps the longest mark ("超联" and a number) at a
    /// readable size.
    /// </summary>
    private static void Mark(UiNode badge, float side, Action<Label> wire) =>
        badge.Text("Mark", "", TextRole.Caption, t => t.Fill(0.14f * side, 0.1f * side, 0.14f * side, 0.42f * side).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            l.Bold = true;
            l.Color = UiTheme.Current.Palette.TextOnAccent;
            wire(l);
        }));

    private static void Caption(UiNode view, string name, string term, float top) =>
        view.Text(name, LocalizeHelper.Get(term), TextRole.Caption, t => t.Band(top, 50, 60).Label(LabelAlignment.CentreOnOneLine));

    private static void Back(UiNode view, Action<MainButton> wire) =>
        view.Child("Back", node => MainButtonNode.Build(node.Anchor(Anchor.Bottom).Size(DialogNode.ButtonWidth, DialogNode.ButtonHeight).At(0, DialogNode.FootMargin),
            LocalizeHelper.Get("Misc/Buttons/Close"), MainButton.ButtonColors.Grey, wire));
}
