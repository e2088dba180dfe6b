/*
 * Puts localized names on the sidebar's twenty attribute labels, ten per kind of player. Position
 * is the only link: label i takes term i, and the sidebar template wires its rows in the same
 * order and takes its row counts from these term lists. SetNames runs when the sidebar is enabled
 * with a player set, after the template has assigned the labels.
 */
using Engine.UI;

public sealed partial class Tactics_Sidebar
{
    public Label sbNonKeeperStr = null!, sbNonKeeperSta = null!, sbNonKeeperPac = null!, sbNonKeeperTac = null!, sbNonKeeperHea = null!,
        sbNonKeeperPos = null!, sbNonKeeperCro = null!, sbNonKeeperPas = null!, sbNonKeeperTec = null!, sbNonKeeperFin = null!;

    public Label sbKeeperStr = null!, sbKeeperSta = null!, sbKeeperPac = null!, sbKeeperHAN = null!, sbKeeper1v1 = null!, sbKeeperREF = null!,
        sbKeeperAER = null!, sbKeeperJUMP = null!, sbKeeperCOM = null!, sbKeeperDIS = null!;

    /// <summary>The attribute terms in the order of the attribute values, outfield and goalkeeper.</summary>
    public static readonly string[] OutfieldTerms =
    [
        "Players/Attributes/Strength", "Players/Attributes/Stamina", "Players/Attributes/Pace", "Players/Attributes/Tackling",
        "Players/Attributes/Heading", "Players/Attributes/Positioning", "Players/Attributes/Crossing", "Players/Attributes/Passing",
        "Players/Attributes/Technique", "Players/Attributes/Finishing",
    ];

    public static readonly string[] GoalkeeperTerms =
    [
        "Players/Attributes/Strength", "Players/Attributes/Stamina", "Players/Attributes/Pace", "Players/Attributes/Handling",
        "Players/Attributes/OneOnOnes", "Players/Attributes/Reflexes", "Players/Attributes/AerialAbility", "Players/Attributes/Jumping",
        "Players/Attributes/Communication", "Players/Attributes/Distribution",
    ];

    private void SetNames()
    {
        // Reordering or adding an attribute means changing this list, its term array and the
        // template's wiring together.
        Label[] outfield = [sbNonKeeperStr, sbNonKeeperSta, sbNonKeeperPac, sbNonKeeperTac, sbNonKeeperHea, sbNonKeeperPos, sbNonKeeperCro, sbNonKeeperPas,
            sbNonKeeperTec, sbNonKeeperFin];
        Label[] keeper = [sbKeeperStr, sbKeeperSta, sbKeeperPac, sbKeeperHAN, sbKeeper1v1, sbKeeperREF, sbKeeperAER, sbKeeperJUMP, sbKeeperCOM, sbKeeperDIS];
        // One loop fills both kinds, so the two term lists must stay equally long. At i = 3 it
        // writes Tackling to sbNonKeeperTac and Handling to sbKeeperHAN.
        for (var i = 0; i < OutfieldTerms.Length; i++)
        {
            outfield[i].Text = LocalizeHelper.Get(OutfieldTerms[i]);
            keeper[i].Text = LocalizeHelper.Get(GoalkeeperTerms[i]);
        }
    }
}
