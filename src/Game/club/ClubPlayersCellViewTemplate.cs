/*
 * Lays out one squad row and wires its labels, portrait, mark and circles into a
 * ClubPlayersCellView. Cell pairs the identifier with Build, and ClubPlayersScrollerController
 * passes it to the list to obtain rows. ClubPlayers_SlideTemplate places its column heads from the
 * same constants, so moving a column here moves its head too.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A player row's look: portrait, name, age and six season figures in columns, the retirement mark and the circles.</summary>
public static class ClubPlayersCellViewTemplate
{
    public const string Identifier = "ClubPlayersCell";
    public const float NameX = SquadRowNode.NameX;
    /// <summary>
    /// Seven columns of 62 end at 330 + 7 * 62 = 764, which leaves 36 before the circles at 800.
    /// </summary>
    public const float StatsX = 330f;
    public const float StatWidth = 62f;
    private const float CircleSize = 52f;
    private const float CirclesX = 800f;

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var palette = UiTheme.Current.Palette;
        // Added first because the callbacks below write into its fields.
        var cell = row.Object.AddComponent<ClubPlayersCellView>();
        SquadRowNode.Background(row, _ => { }, c => cell.buttonSpawnPlayer = c);
        SquadRowNode.Portrait(row, slot => cell.playerProfileTexture = slot);
        cell.playerName = SquadRowNode.Line(row, "Name", TextRole.Caption, NameX, 0, StatsX - NameX - 30, 50, colour: palette.TextPrimary);
        Label Stat(string name, int column) =>
            SquadRowNode.Line(row, name, TextRole.Caption, StatsX + column * StatWidth, 0, StatWidth, 50, HorizontalAlignment.Center, palette.TextPrimary);
        cell.playerAge = Stat("Age", 0);
        cell.playerGP = Stat("GP", 1);
        cell.playerG = Stat("G", 2);
        cell.playerA = Stat("A", 3);
        cell.playerMOM = Stat("MOM", 4);
        cell.playerAVR = Stat("AVR", 5);
        cell.playerC = Stat("C", 6);
        row.Child("Retiring", mark =>
        {
            // Hidden until SetData gets a player marked as retiring.
            cell.retiringIcon = mark.Anchor(Anchor.Left).Size(40, 40).At(StatsX - 40, 0).Active(false).Object;
            mark.Text("R", "R", TextRole.Caption, t => t.Fill().Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = palette.Danger;
            }));
        });
        // The keeper circle shares column 0 with the defence circle and starts hidden.
        row.Child("DefenseCircle", c => CircleSkillTemplate.Build(Circle(c, 0), circle => cell.defenseCircle = circle))
            .Child("MidCircle", c => CircleSkillTemplate.Build(Circle(c, 1), circle => cell.midCircle = circle))
            .Child("AttackCircle", c => CircleSkillTemplate.Build(Circle(c, 2), circle => cell.attackCircle = circle))
            .Child("KeeperCircle", c => CircleSkillTemplate.Build(Circle(c, 0).Active(false), circle => cell.keeperCircle = circle));
        return cell;
    }

    /// <summary>
    /// A step of 64 with circles of 52 leaves 12 between them: x is 800, 864 and 928.
    /// </summary>
    private static UiNode Circle(UiNode node, int column) => node.Anchor(Anchor.Left).Size(CircleSize, CircleSize).At(CirclesX + column * 64, 0);
}
