/*
 * Shows one search result, or the "no clubs found" line, in a row that can be filled again with
 * other data. SetData first drops the old tap handler, then either hands over to SetDataEmpty or
 * fills every part of the club view from the data. The two holders, clubObject and emptyObj, are
 * switched as a pair, so just one of them is visible after a fill.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;

/// <summary>A found club: the manager's picture and name with the flag after it, the shirt, the club's name, league badge and world rank; a tap opens the club.</summary>
public sealed class ClubSearchRow : ScrollerCellView<ClubSearch_ScrollerData>
{
    /// <summary>Everything of a found club; the empty row hides it.</summary>
    public SceneObject clubObject = null!;
    public SceneObject emptyObj = null!;
    public Label managerName = null!, teamName = null!, leagueDivision = null!, worldRank = null!, emptyText = null!;
    public Image nationality = null!, leagueTypeSprite = null!;
    public PhotoShootRequester photoShootRequester = null!;
    public ProfilePicture profilePic = null!;
    public ButtonClickBehaviour clubBtn = null!;

    public const float FlagGap = 8f;

    public long id;
    public long userID;

    /// <summary>
    /// OnCellPressed is attached only for a found club, so the empty row has no tap action.
    /// </summary>
    public override void SetData(ClubSearch_ScrollerData data, Action OnCellPressed)
    {
        // Comes before the empty check, so a row that last showed a club does not keep that club's
        // handler when it turns into the empty row.
        clubBtn.ResetData();
        if (data.empty)
        {
            SetDataEmpty();
            return;
        }
        clubObject.SetActive(true);
        emptyObj.SetActive(false);
        id = data.id;
        userID = data.userID;
        // The manager's name is escaped here because it arrives raw. The team name below arrives
        // already escaped with a flag tag added, and escaping it again would show the tag as text.
        managerName.Text = RichText.Escape(data.managerName);
        teamName.Text = data.teamName;
        managerName.Color = teamName.Color = ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE);
        nationality.Sprite = ConfigManager.Instance?.flagConfig.GetFlagSprite(data.nationality);
        // An unknown country, or no ConfigManager, gives no sprite, and the image is then switched
        // off.
        nationality.Enabled = nationality.Sprite is not null;
        // Runs after the name is set, since the flag's place depends on the width of that text.
        NameFlag.Follow(managerName, nationality, FlagGap);
        worldRank.Text = data.rank.ToString(CultureInfo.InvariantCulture);
        var type = Club.ClubLeagueTypeFromToken(data.leagueType, data.leagueDivision);
        leagueTypeSprite.Sprite = Club.ClubLeagueTypeIconFromToken(type);
        leagueTypeSprite.Enabled = leagueTypeSprite.Sprite is not null;
        // For division 3, bronze or silver shows the Super League abbreviation followed by 3, gold
        // shows the Premier Division abbreviation with no number, and any other type shows just 3.
        leagueDivision.Text = type switch
        {
            Club.LeaguelLevelType.bronze or Club.LeaguelLevelType.silver =>
                LocalizeHelper.Get("Tournaments/TourneyNames/Super League.abbr") + data.leagueDivision.ToString(CultureInfo.InvariantCulture),
            Club.LeaguelLevelType.gold => LocalizeHelper.Get("Tournaments/TourneyNames/Premier Division.abbr"),
            _ => data.leagueDivision.ToString(CultureInfo.InvariantCulture),
        };
        photoShootRequester.SetTexture(data.clubKit, releaseOnDisable: true);
        profilePic.SetPicture(data.userID);
        clubBtn.OnButtonClick = OnCellPressed;
    }

    public void SetDataEmpty()
    {
        clubObject.SetActive(false);
        emptyObj.SetActive(true);
        emptyText.Text = LocalizeHelper.Get("Game/No clubs found");
    }

    protected override void OnDisable() => clubBtn.ResetData();
}
