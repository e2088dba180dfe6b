/*
 * Builds the objects of an inbox cell and hands them to the fields of its InboxCellView. The
 * message band, the date caption and the show-more button are all built into each cell, because a
 * recycled cell may be given any kind of row; InboxCellView.SetData then switches on what the row
 * needs and fills the texts.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>An inbox row's look: a day's caption, a message band (icon, sender, subject, text and time) or the show-more button.</summary>
public static class InboxCellViewTemplate
{
    public const string Identifier = "InboxCell";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    /// <summary>
    /// The icon starts at 12 and is 80 wide, so it ends at 92 and leaves a gap of 12 before the
    /// text.
    /// </summary>
    private const float TextX = 104f;
    private const float RowTextWidth = Inbox_PageTemplate.ListWidth - TextX - 14f;

    private static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<InboxCellView>();
        var palette = UiTheme.Current.Palette;
        cell.readIcon = GeneratedSprites.Ring(64, 10);
        cell.unreadIcon = GeneratedSprites.Circle(64);
        row.Child("Message", band =>
        {
            // The band has no sprite yet; ChangeButtonColor sets it by selection and read state.
            band.Fill(0, 4, 0, 4).Image(null, Color.White, ImageType.Sliced).With<Image>(i => cell.cellSpriteBG = i)
                .With<Button>().With<ButtonClickBehaviour>(c =>
                {
                    // Button is added just before this behaviour, so the lookup on the same band
                    // finds it.
                    c.buttonComponent = band.Get<Button>();
                    cell.buttonUpdateMessageLabel = c;
                });
            cell.messagePart = band.Object;
            band.Child("Icon", i => i.Anchor(Anchor.Left).Size(InboxCellView.StaffIconSize, InboxCellView.StaffIconSize).At(12, 0).Image(null).With<Image>(image =>
            {
                // Keeps the square ring and disc round in the cell's oblong sizes: 48 by 60 shows
                // the ring 48 wide, 48 by 36 the disc 36 wide.
                image.PreserveAspect = true;
                // The icon lies over the band's button and must let taps through to it.
                image.RaycastTarget = false;
                cell.icon = image;
            }));
            cell.subjectLineLabel = SquadRowNode.Line(band, "Subject", TextRole.Caption, TextX, 30, RowTextWidth, 40);
            cell.messageContentLabel = SquadRowNode.Line(band, "Content", TextRole.Small, TextX, -2, RowTextWidth, 30, colour: palette.TextPrimary);
            cell.messageTimeLabel = SquadRowNode.Line(band, "Time", TextRole.Small, TextX, -32, RowTextWidth, 28, colour: palette.TextSecondary);
        });
        cell.dateHeader = SquadRowNode.Line(row, "DateHeader", TextRole.Small, 12, 0, 380, 40, colour: palette.TextSecondary);
        row.Child("ShowMore", more =>
        {
            cell.showMore = more.Object;
            more.Child("Button", n => MainButtonNode.Build(n.Fill(30, 14, 30, 14), "", MainButton.ButtonColors.Blue, b => cell.showMoreButton = b));
        });
        return cell;
    }
}
