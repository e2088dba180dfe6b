using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The league transfers row's look, 75 high: portrait and name, the defence, midfield and attack circles (or the
/// keeper's), the buyer's shirt and name with flag, and the price; the show-more face is one wide button.
/// </summary>
public static class LeagueTransferCellViewTemplate
{
    public const string Identifier = "LeagueTransferCell";

    public const float NameWidth = 250f;
    public const float CirclesX = 346f;
    public const float ClubX = 552f;
    public const float PriceX = 866f;
    public const float PriceWidth = 164f;
    private const float ShirtSize = 50f;
    private const float CircleSize = 56f;
    private const float CircleSpacing = 66f;

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var palette = UiTheme.Current.Palette;
        var cell = row.Object.AddComponent<LeagueTransferCellView>();
        row.Child("Player", player =>
        {
            cell.playerObject = player.Fill().Object;
            SquadRowNode.Background(player, _ => { }, c => cell.playerButton = c);
            SquadRowNode.Portrait(player, slot => cell.playerProfileTexture = slot);
            cell.playerNameText = SquadRowNode.Line(player, "Name", TextRole.Caption, SquadRowNode.NameX, 0, NameWidth, 50, colour: palette.TextPrimary);
            player.Child("DefenseCircle", c => CircleSkillTemplate.Build(Circle(c, 0), circle => cell.defenseCircle = circle))
                .Child("MidCircle", c => CircleSkillTemplate.Build(Circle(c, 1), circle => cell.midCircle = circle))
                .Child("AttackCircle", c => CircleSkillTemplate.Build(Circle(c, 2), circle => cell.attackCircle = circle))
                .Child("KeeperCircle", c => CircleSkillTemplate.Build(Circle(c, 0).Active(false), circle => cell.keeperCircle = circle));
            player.Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(ShirtSize, ShirtSize).At(ClubX, 0),
                PlayerModel.ViewModes.SHIRT, withBackground: false, r => cell.shirtTexture = r));
            // A long club name takes a second line before it shrinks, so it stays readable beside the price.
            cell.clubNameText = SquadRowNode.Line(player, "Club", TextRole.Caption, ClubX + ShirtSize + 6, 0, PriceX - ClubX - ShirtSize - 16, 70, colour: palette.TextPrimary);
            cell.clubNameText.Wrap = true;
            cell.soldAmountText = SquadRowNode.Line(player, "Price", TextRole.Caption, PriceX, 0, PriceWidth, 50, HorizontalAlignment.Right, palette.TextPrimary);
        });
        row.Child("ShowMore", more =>
        {
            cell.showMoreObject = more.Fill().Active(false).Object;
            MainButtonNode.Build(more, LocalizeHelper.Get("Misc/Buttons/Show More"), MainButton.ButtonColors.Blue, b => cell.showMoreButton = b);
        });
        return cell;
    }

    private static UiNode Circle(UiNode node, int column) =>
        node.Anchor(Anchor.Left).Size(CircleSize, CircleSize).At(CirclesX + column * CircleSpacing, 0);
}
