/*
 * Builds the invite dialog's scene tree and hands each widget to the InviteFriends_ModalContent
 * component on the root. The component is added first, because the nested callbacks store their
 * widgets in its fields as the nodes are made. Most texts are left empty here, since the component
 * writes them and binds the buttons when Set is called. Both panels fill the same card, and Set
 * decides which of them is active.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>
/// The invite dialog's look: heading and corner close over two panels, one shown at a time: connected, the search
/// box, the friend rows, the selected count, select-maximum with its mark and invite; not connected, the offer and
/// the connect button.
/// </summary>
public static class InviteFriends_ModalContentTemplate
{
    /// <summary>
    /// Built from the content class's name, so renaming that class changes the template's path too.
    /// </summary>
    public const string Path = ModalConfig.TemplateFolder + nameof(InviteFriends_ModalContent);

    private const float CardHeight = 1500f;
    private const float FieldTop = 170f;
    private const float FieldHeight = 100f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<InviteFriends_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.labelHeader = l);
            card.Child("Connected", panel =>
            {
                content.connectedPanel = panel.Fill().Object;
                panel.InputField("SearchField", "", field => field.Band(FieldTop, FieldHeight, 40f).With<InputField>(input =>
                {
                    content.inputField = input;
                    // The cast needs the field's placeholder to be a Label; another kind would
                    // throw while the dialog is being built.
                    content.labelInputFieldPlaceholder = (Label)input.Placeholder!;
                }));
                panel.Child("Friends", node =>
                {
                    // The list starts 20 below the search box: 170 + 100 + 20 = 290. Clipping cuts
                    // off rows that scroll past the node's edges.
                    node.Fill(40, FieldTop + FieldHeight + 20, 40, 330).Image(null, Color.Clear).ClipChildren();
                    var list = node.Object.AddComponent<ListView>();
                    list.Spacing = 8;
                    var controller = node.Object.AddComponent<InviteFriendsScrollerController>();
                    // The controller gets its list and row template here, before Set can reach it
                    // through the content to fill rows.
                    controller.scroller = list;
                    controller.inviteFriendsCellView = InviteFriendsCellViewTemplate.Cell;
                    content.scrollerController = controller;
                });
                // Placed from the card's height, 1500 - 320 = 1180, so the count moves with the
                // bottom edge if CardHeight changes.
                DialogNode.Message(panel, "Selected", "", CardHeight - 320, 60, l => content.labelFriendsSelected = l);
                DialogNode.ButtonRow(panel, row =>
                {
                    DialogNode.Button(row, "SelectMaximum", "", MainButton.ButtonColors.Blue, b => content.buttonSelectMaximum = b);
                    DialogNode.Button(row, "Invite", "", MainButton.ButtonColors.Green, b => content.buttonInvite = b);
                });
                // Starts hidden; UpdateMaximumSelectedCheckMark turns it on and off by the
                // selected count.
                panel.Child("SelectMaximumMark", mark => content.selectMaximumMark = mark.Anchor(Anchor.BottomLeft).Size(40, 40).At(40, 200)
                    .Image(UiTheme.Current.Circle, UiTheme.Current.Palette.Accent).Active(false).Object);
            });
            card.Child("NotConnected", panel =>
            {
                // Starts inactive so that the two overlapping panels do not show together before
                // Set has chosen.
                content.notConnectedPanel = panel.Fill().Active(false).Object;
                DialogNode.Message(panel, "Offer", "", 300, 300, l => content.connectToFacebook = l);
                DialogNode.ButtonRow(panel, row => DialogNode.Button(row, "Connect", "", MainButton.ButtonColors.Green, b => content.facebookConnect = b));
            });
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }
}
