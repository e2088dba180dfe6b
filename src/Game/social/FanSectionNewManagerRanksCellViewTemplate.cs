/*
 * Lays out a new manager's row and connects its parts to the cell component. The scroller asks for
 * rows through Cell, and Build adds the component, the tap background, the picture, the name with
 * its flag, the date and the message button. Texts and pictures stay empty until the component's
 * SetData runs.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A new manager row's look: picture, place and name with the flag, the founding date and the message button.</summary>
public static class FanSectionNewManagerRanksCellViewTemplate
{
    public const string Identifier = "NewManagerCell";

    public const float NameX = 90f, NameWidth = 400f;

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<FanSectionNewManagerRanksCellView>();
        SquadRowNode.Background(row, _ => { }, c => cell.buttonStandardCell = c);
        row.Child("Picture", picture => picture.Anchor(Anchor.Left).Size(64, 64).At(10, 0).With<Image>(image =>
        {
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            // The profile component shares the image's object and is told which image to fill, as
            // SetData only passes it a user id.
            var profile = picture.Object.AddComponent<ProfilePicture>();
            profile.picture = image;
            cell.profilePicture = profile;
        }));
        cell.managerPosAndName = SquadRowNode.Line(row, "Name", TextRole.Caption, NameX, 0, NameWidth, 50);
        // The scroller escapes the name for rich text, so the label has to read it as such.
        cell.managerPosAndName.RichText = true;
        // The flag sits inside the name's box so it can follow the name's width.
        UiNode.Of(cell.managerPosAndName.Owner).Child("Flag", flag => flag.Anchor(Anchor.Left).Size(42, 28).At(NameWidth + FanSectionNewManagerRanksCellView.FlagGap, 0).With<Image>(image =>
        {
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            // Starts at 400 + 22 = 422 inside the name's box, past its full width, until SetData
            // moves it behind the actual name.
            cell.nationality = image;
        }));
        cell.signUpDate = SquadRowNode.Line(row, "Founded", TextRole.Caption, 560, 0, 220, 50);
        row.Child("Message", button => MainButtonNode.Build(button.Anchor(Anchor.Right).Size(220, 56).At(-10, 0), "", MainButton.ButtonColors.Blue,
            b => cell.sendMessage = b));
        return cell;
    }
}
