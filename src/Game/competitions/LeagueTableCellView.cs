/*
 * Shows one LeagueTableCellData in a list row that can be reused for another club. SetData first
 * calls ResetCell, then writes the figures, colours the form boxes and picks the strip sprite and
 * zone mark by the table's kind. The club id and the premier flag are kept on the cell because
 * GoToClub and SuperLeagueZone read them from there, so they must be stored before a tap or a zone
 * lookup. The labels, images and marks are filled in by LeagueTableCellViewTemplate.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>A table row: place, shirt, club and manager, the figures, the last five results and the zone mark at the side.</summary>
public sealed class LeagueTableCellView : CellView
{
    /// <summary>
    /// Two names mislead: goalPointsLabel shows the games played and playedLabel the points. The
    /// template places them in those columns, so change both sides together.
    /// </summary>
    public Label positionLabel = null!, clubNameLabel = null!, clubOwnerLabel = null!, goalPointsLabel = null!, winsLabel = null!,
        drawsLabel = null!, lossesLabel = null!, goalsForGoalsAgainstLabel = null!, goalDifferenceLabel = null!, playedLabel = null!;

    public Image rec1 = null!, rec2 = null!, rec3 = null!, rec4 = null!, rec5 = null!;

    public Image leftSideBackground = null!, managerIcon = null!;

    public SceneObject goldTrophy = null!, silverTrophy = null!, arrowUp = null!, arrowDown = null!, neutralDash = null!;

    public SceneObject leagueTrophy = null!, championsTrophy = null!, proTrophy = null!, conferenceTrophy = null!;

    public PhotoShootRequester shirtTexture = null!;

    public MainButton rowButton = null!;

    public long clubId;

    public bool isPremierLeague;

    /// <summary>
    /// The relegation division matters for the normal league's zones alone; the super league's
    /// lookup does not take it.
    /// </summary>
    public void SetData(LeagueTableCellData data, LeagueTableZones zones, int relegationDivision)
    {
        // Must come before the yellow highlight and the zone mark below, since it would wipe both.
        ResetCell();
        rowButton.ButtonClick = GoToClub;
        clubId = data.clubId;
        isPremierLeague = data.premierLeague;
        positionLabel.Text = Decimal(data.position);
        clubNameLabel.Text = data.clubName;
        clubOwnerLabel.Text = data.clubOwner;
        goalPointsLabel.Text = Decimal(data.gamesPlayed);
        winsLabel.Text = Decimal(data.wins);
        drawsLabel.Text = Decimal(data.draws);
        lossesLabel.Text = Decimal(data.losses);
        goalsForGoalsAgainstLabel.Text = data.goalsForAgainst;
        goalDifferenceLabel.Text = data.goalDifference;
        playedLabel.Text = Decimal(data.points);
        SetRecColor(rec1, data.rec1);
        SetRecColor(rec2, data.rec2);
        SetRecColor(rec3, data.rec3);
        SetRecColor(rec4, data.rec4);
        SetRecColor(rec5, data.rec5);
        // Marks the signed-in user's own row; other rows keep the white that ResetCell has just
        // set.
        if (data.userId == DataManager.Instance.USERID)
        {
            var yellow = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
            (clubNameLabel.Color, clubOwnerLabel.Color, managerIcon.Color) = (yellow, yellow, yellow);
        }
        // Each lookup returns one mark, and ResetCell has hidden the rest, so a row ends with a
        // single mark visible.
        var (sprite, marker) = zones == LeagueTableZones.League ? LeagueZone(data.position, relegationDivision) : SuperLeagueZone(data.position);
        leftSideBackground.Sprite = sprite;
        marker.SetActive(true);
        shirtTexture.SetTexture(data.clubkit ?? ClubKit.CreateDefault(), true);
    }

    /// <summary>Hides every zone mark and turns the names white again, so a recycled cell keeps nothing of its last row.</summary>
    public void ResetCell()
    {
        // A new zone mark must be added to this list, or it stays visible when the cell is reused.
        foreach (var marker in new[] { goldTrophy, silverTrophy, arrowUp, arrowDown, neutralDash, leagueTrophy, championsTrophy, proTrophy, conferenceTrophy })
            marker.SetActive(false);
        var white = ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE);
        (managerIcon.Color, clubNameLabel.Color, clubOwnerLabel.Color) = (white, white, white);
    }

    /// <summary>Shows a result's box in its colour; no result hides it.</summary>
    public static void SetRecColor(Image img, Club.outcome result)
    {
        img.Owner.SetActive(result != Club.outcome.na);
        var colours = ConfigManager.Instance!.colorConfig;
        // A result of na keeps the old colour, which goes unseen because the box has just been
        // hidden.
        img.Color = result switch
        {
            Club.outcome.loss => colours.leagueTableBoxLoss,
            Club.outcome.draw => colours.leagueTableBoxDraw,
            Club.outcome.win => colours.leagueTableBoxWin,
            _ => img.Color,
        };
    }

    /// <summary>
    /// Reads clubId at the moment of the tap, so a reused cell opens the club it shows now.
    /// </summary>
    public void GoToClub() => PageManager.Instance.ShowPage(PageState.Page_Club, PageOptions.GetSetInstance("club_id", clubId), true, 0);

    /// <summary>Champion, then promotion places; the bottom two relegate only from the second division down.</summary>
    private (Sprite? Sprite, SceneObject Marker) LeagueZone(int position, int relegationDivision)
    {
        var colours = ConfigManager.Instance!.colorConfig;
        // The arms are tried from the top, so <= 4 means places 2 to 4, <= 7 means 5 to 7 and <=
        // 12 means 8 to 12. Place 13 in division 2 gets the red strip and down arrow; in division
        // 1 it falls through to the black strip and dash.
        return position switch
        {
            1 => (colours.buttonGreenHighLightWin, goldTrophy),
            <= 4 => (colours.buttonGreenHighLightWin, silverTrophy),
            <= 7 => (colours.buttonGreenHighLightWin, arrowUp),
            <= 12 => (colours.buttonBlack, neutralDash),
            _ when relegationDivision >= 2 => (colours.buttonRed, arrowDown),
            _ => (colours.buttonBlack, neutralDash),
        };
    }

    private (Sprite? Sprite, SceneObject Marker) SuperLeagueZone(int position)
    {
        var colours = ConfigManager.Instance!.colorConfig;
        // By order of the arms the groups are 1, 2, 3 to 4, 5 to 7, 8 to 10, and 11 onwards.
        // Second place has the champions mark in both cases, but its strip is blue in the premier
        // division and special green elsewhere. The last group is red whatever the division.
        return position switch
        {
            1 => (colours.buttonGreenSpecial, leagueTrophy),
            2 => (isPremierLeague ? colours.buttonBlue : colours.buttonGreenSpecial, championsTrophy),
            <= 4 => (colours.buttonBlue, championsTrophy),
            <= 7 => (colours.buttonBlack, proTrophy),
            <= 10 => (colours.buttonBlack, conferenceTrophy),
            _ => (colours.buttonRed, arrowDown),
        };
    }

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
