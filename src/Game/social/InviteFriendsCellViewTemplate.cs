/*
 * Builds the cell for one row of the invite list and fills the parallel arrays of
 * InviteFriendsCellView. Build runs through the slots from left to right, and each slot adds its
 * background, button, picture, mark and name to a list of that kind. After the loop the lists
 * become the cell's arrays, so position i in each belongs to slot i.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A row of six friend slots: a rounded tile with the friend's picture, the selection mark in its corner and the name below.</summary>
public static class InviteFriendsCellViewTemplate
{
    public const string Identifier = "InviteFriendsCell";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    /// <summary>
    /// Six slots with five gaps make a row 6 * 130 + 5 * 8 = 820 wide.
    /// </summary>
    private const float SlotWidth = 130f;
    private const float SlotGap = 8f;
    private const float PictureSize = 96f;

    private static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<InviteFriendsCellView>();
        var theme = UiTheme.Current;
        var backgrounds = new List<Image>();
        var marks = new List<Image>();
        var names = new List<Label>();
        var buttons = new List<ButtonClickBehaviour>();
        var pictures = new List<FacebookPicture>();
        for (var i = 0; i < InviteFriendsScrollerController.SlotsPerRow; i++)
        {
            // Slot 2, for example, starts at 2 * 138 = 276.
            var x = i * (SlotWidth + SlotGap);
            row.Child("Slot" + i, slot =>
            {
                slot.Anchor(Anchor.Left).Size(SlotWidth, 190).At(x, 0);
                // Background hands its image and its button to the two lists; exactly one of each
                // per slot keeps the indexes in step.
                SquadRowNode.Background(slot, backgrounds.Add, buttons.Add);
                // The image starts fully transparent, so a slot without a picture does not show a
                // white square. It is added before FacebookPicture, which looks it up on the same
                // object.
                slot.Child("Picture", picture => picture.Anchor(Anchor.Top).Size(PictureSize, PictureSize).At(0, -14)
                    .Image(null, Engine.Graphics.Color.White.WithAlpha(0f)).With<Image>(image =>
                    {
                        image.RaycastTarget = false;
                        image.PreserveAspect = true;
                    }).With<FacebookPicture>(slotPicture =>
                    {
                        slotPicture.picture = slotPicture.Owner.GetComponent<Image>()!;
                        pictures.Add(slotPicture);
                    }));
                slot.Child("Mark", mark => mark.Anchor(Anchor.TopRight).Size(36, 36).At(-8, -8).Image(theme.Circle, theme.Palette.Accent)
                    .With<Image>(image =>
                    {
                        // The mark lies over the tile and must not take the tap meant for the
                        // button beneath; the picture is set the same way.
                        image.RaycastTarget = false;
                        marks.Add(image);
                    }));
                names.Add(SquadRowNode.Line(slot, "Name", TextRole.Small, 6, -60, SlotWidth - 12, 50, HorizontalAlignment.Center));
            });
        }
        cell.profileBackgrounds = [.. backgrounds];
        cell.flyLegs = [.. marks];
        cell.names = [.. names];
        cell.buttons = [.. buttons];
        cell.profileFBImages = [.. pictures];
        return cell;
    }
}
