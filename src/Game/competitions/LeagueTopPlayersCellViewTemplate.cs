using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The top-players row's look: face, name over club and manager, the club's shirt and the value at the right;
/// the show-more face is one wide button filling its taller row.
/// </summary>
public static class LeagueTopPlayersCellViewTemplate
{
    public const string Identifier = "LeagueTopPlayersCell";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var cell = row.Object.AddComponent<LeagueTopPlayersCellView>();
        SquadRowNode.Background(row, i => cell.playerCellBG = i, c => cell.buttonSpawnPlayerCard = c);
        row.Child("Player", player =>
        {
            cell.playerCell = player.Fill().Object;
            SquadRowNode.Portrait(player, slot => cell.photoForFace = slot);
            cell.playerNameLabel = SquadRowNode.Line(player, "Name", TextRole.Caption, SquadRowNode.NameX, 0, 380, 50, colour: palette.TextPrimary);
            player.Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(56, 56).At(480, 0),
                PlayerModel.ViewModes.SHIRT, withBackground: false, r => cell.photoForShirt = r));
            cell.clubNameLabel = SquadRowNode.Line(player, "Club", TextRole.Small, 550, 14, 300, 36, colour: palette.TextPrimary);
            cell.clubOwnerLabel = SquadRowNode.Line(player, "Manager", TextRole.Small, 586, -16, 264, 32);
            player.Child("ManagerIcon", icon => cell.managerIcon = icon.Anchor(Anchor.Left).Size(28, 28).At(552, -16)
                .Rounded(palette.Primary, 14).With<Image>(i => i.RaycastTarget = false).Object);
            cell.amountLabel = SquadRowNode.Line(player, "Amount", TextRole.Heading, 860, 0, 160, 60, HorizontalAlignment.Right, palette.TextPrimary);
        });
        row.Child("ShowMore", more =>
        {
            cell.showMore = more.Fill(0, 10, 0, 10).Active(false).Object;
            MainButtonNode.Build(more, LocalizeHelper.Get("Misc/Buttons/Show More"), MainButton.ButtonColors.Blue, b => cell.showMoreButton = b);
        });
        return cell;
    }
}
