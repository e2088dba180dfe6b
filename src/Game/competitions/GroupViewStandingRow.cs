/*
 * Fills one line of a group table through fields that GroupViewRowsTemplate.StandingRow assigns.
 * Show writes names, figures, colour and tap action, and registers the row's shirt slot in a
 * dictionary shared with the fixture rows. SetupRow calls Show, then adds the place and qualifying
 * mark and draws the shirt; a caller using Show alone, such as GroupViewScroller, has to draw the
 * shirt itself.
 */
using Engine.Scene;
using Engine.UI;
using Kelvo;
using static InternationalTournamentsObject;

/// <summary>One club's line of a group table: its shirt, name, manager and figures; a tap opens the club.</summary>
public sealed class GroupViewStandingRow : Component
{
    /// <summary>
    /// Compared with a zero-based index, so rows 0 to 15, shown as places 1 to 16, get the green
    /// mark.
    /// </summary>
    public const int QualifyingPlaces = 16;

    public MainButton rowButton = null!;
    public Label position = null!, clubName = null!, clubOwner = null!, gamesPlayed = null!, win = null!, loss = null!, draw = null!, gFGA = null!,
        difference = null!, points = null!;
    public PhotoShootRequester shirtsTextures = null!;
    public Image managerIcons = null!, maskedColor = null!;
    public SceneObject arrowUp = null!;

    /// <summary>A ranked line (the Masters League's): the place, the qualifying mark, and the shirt drawn by the row itself.</summary>
    public void SetupRow(Standing standing, List<Club>? clubsInGroupList, Dictionary<long, PhotoShootRequester> requesterPool, int rowCount)
    {
        var club = Show(standing.clubId, standing, clubsInGroupList, requesterPool);
        // A club missing from the list gives a null kit here.
        shirtsTextures.SetTexture(club?.kit, GroupViewColours.ShirtBackground, releaseOnDisable: true);
        position.Text = (rowCount + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var colours = ConfigManager.Instance!.colorConfig;
        if (rowCount < QualifyingPlaces)
        {
            maskedColor.Sprite = colours.buttonGreen;
            maskedColor.Color = Engine.Graphics.Color.White;
            arrowUp.SetActive(true);
        }
        else
        {
            maskedColor.Sprite = colours.buttonRed;
            maskedColor.Color = Engine.Graphics.Color.White;
        }
    }

    /// <summary>Names, figures and colours of the club with <paramref name="clubId"/>; without a standing the figures stay empty.</summary>
    public Club? Show(long clubId, Standing? standing, IEnumerable<Club>? clubs, Dictionary<long, PhotoShootRequester> requesterPool)
    {
        var club = clubs?.FirstOrDefault(c => c.id == clubId);
        // Done even when the club isn't found; the indexer replaces an earlier entry for the same
        // id.
        requesterPool[clubId] = shirtsTextures;
        // Escaped so that markup characters in a name are shown as text.
        clubName.Text = Engine.Text.RichText.Escape(club?.name);
        clubOwner.Text = Engine.Text.RichText.Escape(club?.managerName);
        // The order must match the assignment below, with lost before drawn. For 7 goals scored
        // and 9 conceded, the last three entries are "7-9", "-2" and the points.
        var figures = standing is null
            ? ["", "", "", "", "", "", ""]
            : new[] { standing.matches, standing.won, standing.lost, standing.drawn }.Select(Text)
                .Concat([Text(standing.goals) + "-" + Text(standing.goalsAgainst), Text(standing.goals - standing.goalsAgainst), Text(standing.points)]).ToArray();
        (gamesPlayed.Text, win.Text, loss.Text, draw.Text, gFGA.Text, difference.Text, points.Text) =
            (figures[0], figures[1], figures[2], figures[3], figures[4], figures[5], figures[6]);
        var colour = GroupViewColours.Of(clubId);
        clubName.Color = clubOwner.Color = managerIcons.Color = colour;
        // Assigned rather than added, so refilling the row replaces the previous club's action.
        rowButton.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Club,
            new PageOptions().Add("club_id", clubId.ToString(System.Globalization.CultureInfo.InvariantCulture)), true, 0);
        return club;
    }

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
