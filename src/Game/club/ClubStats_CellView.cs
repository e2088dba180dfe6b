/*
 * Fills one row of the club's season list from a ClubStats_ScrollerData. SetData first hides the
 * pictures and empties labels, then writes the figures, then settles the league place and the five
 * competitions. The last steps depend on isCurrentSeason, which has to be worked out before them.
 * A result appears in its column either as a label or as a picture, and the helper Competition
 * makes that choice for each cup-like column.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// One season's row. A past season shows a trophy for a title and a medal for a league second or third place,
/// a lost final or a semi-final; the current season says the same as text ("1/1", "1/2").
/// </summary>
public sealed class ClubStats_CellView : CellView
{
    /// <summary>
    /// Opacity of the black band: about 0.51 on odd rows and 0.12 on even ones, so neighbouring
    /// rows differ.
    /// </summary>
    public const float OddAlpha = 130f / 255f, EvenAlpha = 30f / 255f;
    public const string NotReached = "-";
    public const string GroupStage = "GS";

    public Image background = null!;
    public Label seasonText = null!, divisionText = null!, matchesText = null!, winText = null!, drawText = null!, lostText = null!,
        goalsForAndAgainstText = null!, goalsDifferenceText = null!, pointsText = null!, placementText = null!,
        cupText = null!, clText = null!, proText = null!, confText = null!, masterText = null!;
    public Image leagueTrophyImage = null!, leagueMedalImage = null!, cupTrophyImage = null!, cupMedalImage = null!, clTrophyImage = null!, clMedalImage = null!,
        proTrophyImage = null!, proMedalImage = null!, confTrophyImage = null!, confMedalImage = null!, masterTrophyImage = null!, masterMedalImage = null!;
    public SceneObject cupGlow = null!, clGlow = null!, proGlow = null!, confGlow = null!, masterGlow = null!;

    /// <summary>Index 0 the semi-final or a league third place, index 1 the runner-up.</summary>
    public Sprite?[] medals = [];

    /// <summary>One per competition: cup, league, champions league, conference league, Pro, masters league.</summary>
    public Sprite?[] trophies = [];

    /// <summary>
    /// Set by SetData and read by Competition, which picks text over pictures when it is true.
    /// </summary>
    public bool isCurrentSeason;

    public void SetData(ClubStats_ScrollerData data)
    {
        // cellNumber counts from 1, so the first row gets the stronger band.
        background.Color = Color.Black with { A = data.cellNumber % 2 == 1 ? OddAlpha : EvenAlpha };
        isCurrentSeason = false;
        // The code below only switches pictures on, so without this step a cell filled again would
        // keep the trophies of its former row.
        foreach (var image in new[] { leagueTrophyImage, leagueMedalImage, cupTrophyImage, cupMedalImage, clTrophyImage, clMedalImage,
                     proTrophyImage, proMedalImage, confTrophyImage, confMedalImage, masterTrophyImage, masterMedalImage })
            image.Owner.SetActive(false);
        cupGlow.SetActive(false);
        clGlow.SetActive(false);
        foreach (var label in new[] { clText, cupText, placementText, seasonText, divisionText, matchesText, winText, drawText, lostText,
                     goalsForAndAgainstText, pointsText, goalsDifferenceText })
            label.Text = "";

        seasonText.Text = Number(data.season);
        // The division is free text from the reply, so it is escaped before a label that reads
        // rich text gets it.
        var division = Engine.Text.RichText.Escape(data.division);
        // Lower-casing lets "SL" match "sl". That type puts its abbreviation directly before the
        // division, while "pd" drops the division altogether.
        divisionText.Text = data.division_type.ToLowerInvariant() switch
        {
            "sl" => LocalizeHelper.Get("Tournaments/TourneyNames/Super League.abbr") + division,
            "pd" => LocalizeHelper.Get("Tournaments/TourneyNames/Premier Division.abbr"),
            _ => division,
        };
        matchesText.Text = Number(data.matches);
        winText.Text = Number(data.win);
        drawText.Text = Number(data.draw);
        lostText.Text = Number(data.lost);
        goalsForAndAgainstText.Text = Number(data.goalsFor) + "-" + Number(data.goalsAgainst);
        // Zero counts as positive here: 5 gives "+5", 0 gives "+0", and -3 brings its own minus
        // sign.
        goalsDifferenceText.Text = (data.goalDifference >= 0 ? "+" : "") + Number(data.goalDifference);
        pointsText.Text = Number(data.points);
        placementText.Text = Number(data.placement);
        // Must precede the Competition calls. It compares seasons, not row positions.
        isCurrentSeason = data.season == data.seasonCount;

        // A place of 0 or of 4 and beyond stays a number, as does any place in the current season.
        if (!isCurrentSeason && data.placement is >= 1 and <= 3)
        {
            var image = data.placement == 1 ? leagueTrophyImage : leagueMedalImage;
            // First takes trophies[1], second medals[1] and third medals[0].
            Show(image, data.placement switch { 1 => Entry(trophies, 1), 2 => Entry(medals, 1), _ => Entry(medals, 0) });
            placementText.Text = "";
        }
        // The numbers are positions in trophies, whose order differs from the order of these
        // calls: Pro is 4 and the conference league 3.
        Competition(data.cupRound, cupText, cupTrophyImage, cupMedalImage, 0, isCup: true);
        Competition(data.clRound, clText, clTrophyImage, clMedalImage, 2);
        Competition(data.proRound, proText, proTrophyImage, proMedalImage, 4);
        Competition(data.confRound, confText, confTrophyImage, confMedalImage, 3);
        Competition(data.mastRound, masterText, masterTrophyImage, masterMedalImage, 5);
    }

    /// <summary>
    /// Turns a stage into text or a picture. Each path sets the label, so no text of an earlier row
    /// survives.
    /// </summary>
    private void Competition(string? stage, Label label, Image trophy, Image medal, int trophyIndex, bool isCup = false)
    {
        switch (stage)
        {
            // A missing stage leaves the cup column blank but puts a dash in the others.
            case null:
                label.Text = isCup ? "" : NotReached;
                return;
            case "" or "not_qualified" or "not_drawn":
                label.Text = NotReached;
                return;
            case GroupStage:
                label.Text = isCup ? GroupStage : LocalizeHelper.Get("Tournaments/RoundNames/Group Stage.abbr");
                return;
            // The guard covers all three stages and must stand before the picture cases. In the
            // current season a won and a lost final both read "1/1".
            case "won" or "runnerup" or "semi" when isCurrentSeason:
                label.Text = stage == "semi" ? "1/2" : "1/1";
                return;
            case "won":
                Show(trophy, Entry(trophies, trophyIndex));
                break;
            case "runnerup":
                Show(medal, Entry(medals, 1));
                break;
            case "semi":
                Show(medal, Entry(medals, 0));
                break;
            default:
                label.Text = Engine.Text.RichText.Escape(stage);
                return;
        }
        // Only the picture cases get here, and their text must not show through the picture.
        label.Text = "";
    }

    private static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Owner.SetActive(true);
    }

    /// <summary>
    /// An array that is too short gives null instead of an exception: index 1 of a single medal
    /// yields no sprite.
    /// </summary>
    private static Sprite? Entry(Sprite?[] sprites, int index) => index < sprites.Length ? sprites[index] : null;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
