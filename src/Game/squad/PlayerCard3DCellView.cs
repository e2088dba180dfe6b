/*
 * Fills one history row from a season record. PlayerCard3DCellViewTemplate assigns the widgets and
 * both band colours while it builds the row, and that must happen before the first SetData.
 * PlayerCard3DScrollerController then calls the one-argument SetData for each row the list asks
 * for, which rewrites the labels, badge sprite and band colour, so nothing from an earlier season
 * stays on a reused row.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;

/// <summary>A season row of the 3D card's history: season, club with flag, league badge and division, matches, goals, assists and rating.</summary>
public sealed class PlayerCard3DCellView : ScrollerCellView<PlayerCard3DCellData>
{
    public Label standingLabel = null!, clubNameLabel = null!, flagNumber = null!, kLabel = null!, mLabel = null!, uLabel = null!, gradeLabel = null!;
    public SceneObject clubLevelBadge = null!;
    public Image clubLevelBadgeImage = null!;
    public Image backgroundSprite = null!;
    public int index;
    public Color evenCellBGColor, unevenCellBGColor;

    /// <summary>
    /// The press callback is ignored, so both overloads fill the row alike.
    /// </summary>
    public override void SetData(PlayerCard3DCellData data, Action OnCellPressed) => SetData(data);

    public void SetData(PlayerCard3DCellData row)
    {
        standingLabel.Text = Text(row.seasonNumber);
        clubNameLabel.Text = row.clubName;
        clubLevelBadgeImage.Sprite = Kelvo.Club.ClubLeagueTypeIconFromToken(row.leagueType);
        flagNumber.Text = Kelvo.Club.GetLeagueDivisionText(row.leagueType, row.leagueLevel);
        kLabel.Text = Text(row.matchesPlayed);
        mLabel.Text = Text(row.goalsScored);
        uLabel.Text = Text(row.assists);
        gradeLabel.Text = row.rating.ToString("G", CultureInfo.InvariantCulture);
        index = row.cellIndex;
        var position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, 0f);
        // cellIndex counts from 0: the first row gives 0 % 2 = 0 and takes the even colour, the
        // second the uneven one.
        backgroundSprite.Color = index % 2 == 1 ? unevenCellBGColor : evenCellBGColor;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
