using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The club row's look: its green background, the club's shirt and its name.</summary>
public static class ClubCellViewTemplate
{
    public const string Identifier = "TeamSelectClubCell";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var palette = UiTheme.Current.Palette;
        var cell = row.Object.AddComponent<ClubCellView>();
        row.Image(ConfigManager.Instance?.colorConfig.buttonGreen, null, ImageType.Sliced).With<Image>(i => cell.background = i)
            .With<Button>().With<ButtonClickBehaviour>(c =>
            {
                c.buttonComponent = row.Get<Button>();
                cell.buttonSelectClub = c;
            })
            .Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(76, 76).At(10, 0),
                PlayerModel.ViewModes.SHIRT, withBackground: false, slot => cell.photoForShirt = slot));
        cell.clubNameText = SquadRowNode.Line(row, "Name", TextRole.Caption, 100, 0, 400, 60, colour: palette.TextPrimary);
        return cell;
    }
}
