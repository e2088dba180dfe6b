/*
 * Binds one recycled list cell to a row of the inbox and sends its taps back to the controller.
 * The controller calls SetData whenever the list asks for a cell; it stores the controller, row
 * and index, switches the parts for that kind of row on or off, and for a message ends in
 * ChangeButtonColor. The controller also calls ChangeButtonColor alone when the selection or a
 * read state changes, so colours follow without the texts being set again. Read state lives in the
 * row and the selection in the controller's currentSelectionID; the cell reads both afresh each
 * time.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// A recycled row of the inbox: a day's header, the show-more button or a message with its sender, subject, the
/// start of its text, its time and an icon (the staff member's picture, else read or unread). Tapping a message
/// opens it in the reading pane.
/// </summary>
public sealed class InboxCellView : CellView
{
    public const float StaffIconSize = 80f;

    public Label subjectLineLabel = null!, messageContentLabel = null!, messageTimeLabel = null!, dateHeader = null!;
    public Image cellSpriteBG = null!, icon = null!;
    public Sprite readIcon = null!, unreadIcon = null!;
    public SceneObject messagePart = null!, showMore = null!;
    public MainButton showMoreButton = null!;
    public ButtonClickBehaviour buttonUpdateMessageLabel = null!;

    public InboxScrollerController? ownScrollerController;
    public InboxScrollerData? row;
    /// <summary>
    /// Index of the bound message in the controller's listOfCellData, or -1 for a header or
    /// show-more row, which makes UpdateMessageLabel do nothing.
    /// </summary>
    public int messageIndexNumber = -1;

    public bool isSelected;

    /// <summary>
    /// Sets each part on or off for every kind of row, since a recycled cell still carries the
    /// state of the row it showed before.
    /// </summary>
    public void SetData(InboxScrollerController controller, InboxScrollerData data, int index)
    {
        ownScrollerController = controller;
        row = data;
        messageIndexNumber = data.IsMessage ? index : -1;
        buttonUpdateMessageLabel.OnButtonClick = UpdateMessageLabel;
        buttonUpdateMessageLabel.isInteractable = data.IsMessage;
        messagePart.SetActive(data.IsMessage);
        cellSpriteBG.Enabled = data.IsMessage;
        dateHeader.Owner.SetActive(data.showDateInfo);
        dateHeader.Text = data.showDateInfo ? data.dateInfo : "";
        // With showMoreHidden the row stays in the list and keeps its height, but its button is
        // not shown.
        showMore.SetActive(data.isShowMoreButton && !controller.showMoreHidden);
        if (data.isShowMoreButton)
        {
            showMoreButton.SetLabel(LocalizeHelper.Get("Misc/Buttons/Show More"));
            showMoreButton.ButtonClick = () => controller.inboxPage.ShowMoreButtonClick(false);
        }
        // Other rows stop here; old message texts may remain, but messagePart is already inactive.
        if (!data.IsMessage) return;
        // Staff rows show the staff title. Others show the subject line, or the sender's name when
        // the subject is empty.
        subjectLineLabel.Text = data.messageFromPersonnel
            ? UtilityFunctions.CheckAvailablePersonnelTitel((PersonnelTypes)data.personnelType)
            : data.Shown(data.messageSubjectLine.Length > 0 ? data.messageSubjectLine : data.messageFromName);
        messageContentLabel.Text = data.messageFromPersonnel ? StaffMessageText.Build(data.messageType, data.replaceTextToken) : data.Shown(data.messageContent);
        messageTimeLabel.Text = data.messageTime;
        ChangeButtonColor();
    }

    public override void RefreshCellView()
    {
        if (ownScrollerController is { } controller && row is { } data && DataIndex >= 0) SetData(controller, data, DataIndex);
    }

    public void UpdateMessageLabel()
    {
        if (ownScrollerController is null || messageIndexNumber < 0) return;
        ownScrollerController.OpenRow(messageIndexNumber);
    }

    /// <summary>The selected row highlighted, the others by their read state; the icon follows the read state.</summary>
    public void ChangeButtonColor()
    {
        if (ownScrollerController is not { } controller || row is not { IsMessage: true } data) return;
        var colours = ConfigManager.Instance!.colorConfig;
        // Selection is tested before read state, so a selected row is highlighted whether read or
        // not.
        isSelected = messageIndexNumber == controller.currentSelectionID;
        cellSpriteBG.Sprite = isSelected ? colours.buttonGreenHighlight : data.isRead ? colours.buttonBlue : colours.buttonGreen;
        subjectLineLabel.Color = ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE);
        if (data.messageFromPersonnel)
        {
            icon.Sprite = UtilityFunctions.CheckAvailablePersonnelSprite((PersonnelTypes)data.personnelType, true);
            // Size and tint are set on both paths because the same icon serves staff and other
            // messages as the cell is reused.
            icon.RectTransform.SizeDelta = new System.Numerics.Vector2(StaffIconSize, StaffIconSize);
            icon.Color = Color.White;
            return;
        }
        icon.Sprite = data.isRead ? readIcon : unreadIcon;
        icon.RectTransform.SizeDelta = data.isRead ? new System.Numerics.Vector2(48, 60) : new System.Numerics.Vector2(48, 36);
        icon.Color = data.isRead ? UiTheme.Current.Palette.TextSecondary : UiTheme.Current.Palette.Accent;
    }
}
