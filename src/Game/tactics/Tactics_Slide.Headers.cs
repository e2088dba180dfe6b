/*
 * Holds the labels above the player table's columns and fills them with localized text. Outfield
 * players and goalkeepers have separate label sets because their attribute columns differ. OnData
 * calls SetHeaders as its first step, so the labels must be assigned by then.
 */
using Engine.UI;

public sealed partial class Tactics_Slide
{
    // The list's column headers, outfield and goalkeeper, each with its term.
    public Label hNonAge = null!, hNonName = null!, hNonKeeperStr = null!, hNonKeeperSta = null!, hNonKeeperPac = null!, hNonKeeperTac = null!,
        hNonKeeperHea = null!, hNonKeeperPos = null!, hNonKeeperCro = null!, hNonKeeperPas = null!, hNonKeeperTec = null!, hNonKeeperFin = null!;

    /// <summary>
    /// The keeper set repeats age, name, strength, stamina and pace under the same terms as the
    /// outfield set, so changing one of those terms means editing two entries in SetHeaders.
    /// </summary>
    public Label hAge = null!, hName = null!, hKeeperStr = null!, hKeeperSta = null!, hKeeperPac = null!, hKeeperHAN = null!, hKeeper1v1 = null!,
        hKeeperREF = null!, hKeeperAER = null!, hKeeperJUMP = null!, hKeeperCOM = null!, hKeeperDIS = null!;

    /// <summary>
    /// The array is built on each call and reads the fields at that moment. A label still null
    /// throws in the loop, which stops OnData before the pitch is filled.
    /// </summary>
    private void SetHeaders()
    {
        (Label Label, string Term)[] headers =
        [
            (hNonAge, "Players/Headers/Age"), (hNonName, "Players/Headers/Name"),
            (hNonKeeperStr, "Players/Attributes/Strength.abbr"), (hNonKeeperSta, "Players/Attributes/Stamina.abbr"),
            (hNonKeeperPac, "Players/Attributes/Pace.abbr"), (hNonKeeperTac, "Players/Attributes/Tackling.abbr"),
            (hNonKeeperHea, "Players/Attributes/Heading.abbr"), (hNonKeeperPos, "Players/Attributes/Positioning.abbr"),
            (hNonKeeperCro, "Players/Attributes/Crossing.abbr"), (hNonKeeperPas, "Players/Attributes/Passing.abbr"),
            (hNonKeeperTec, "Players/Attributes/Technique.abbr"), (hNonKeeperFin, "Players/Attributes/Finishing.abbr"),
            (hAge, "Players/Headers/Age"), (hName, "Players/Headers/Name"),
            (hKeeperStr, "Players/Attributes/Strength.abbr"), (hKeeperSta, "Players/Attributes/Stamina.abbr"),
            (hKeeperPac, "Players/Attributes/Pace.abbr"), (hKeeperHAN, "Players/Attributes/Handling.abbr"),
            (hKeeper1v1, "Players/Attributes/OneOnOnes.abbr"), (hKeeperREF, "Players/Attributes/Reflexes.abbr"),
            (hKeeperAER, "Players/Attributes/AerialAbility.abbr"), (hKeeperJUMP, "Players/Attributes/Jumping.abbr"),
            (hKeeperCOM, "Players/Attributes/Communication.abbr"), (hKeeperDIS, "Players/Attributes/Distribution.abbr"),
        ];
        // The text is looked up here and stored in the label, so it is in the language in force
        // when OnData runs.
        foreach (var (label, term) in headers) label.Text = LocalizeHelper.Get(term);
    }
}
