/*
 * Fills a club card from one account's JSON and reports the player's choice back to the modal that
 * shows it. SetDataForClub keeps the arguments and runs Fill under RecordGuard, and a false result
 * hides the select button. Fill reads the values in a fixed order and throws a FormatException at
 * the first required one that is missing. Its last step schedules SetTshirts, which goes back to
 * the kept JSON for the players.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// One of the two clubs to choose between: its shirt, manager, name, founding date, cash, credits, league and
/// best players. A value that cannot be read ends the filling there and hides the choice of this club.
/// </summary>
public sealed class ClubSelectionOverview : Component
{
    public const string FoundedTerm = "Clubs/Founded";
    public const int ShirtRenderSize = 512;
    public const float CardScale = 0.35f;
    public const float CardsAfterSeconds = 0.1f;

    public PhotoShootRequester photoForTshirt = null!;
    public Label managerName = null!, clubName = null!, creationDate = null!, cashAmount = null!, proAmount = null!, clubLevel = null!;
    public Image league_icon = null!;
    public SceneObject[] bestPlayerCardHolders = [];
    public MainButton selectThisClub = null!;

    public JToken? savedData;
    public string tokenForUser = "";
    public long userId;
    public Club? clubFromData;
    public SelectClub_ModalContent? parentModalSlide;

    public void SetDataForClub(JToken account, SelectClub_ModalContent modal, string token)
    {
        savedData = account;
        tokenForUser = token;
        parentModalSlide = modal;
        // The static lambda captures nothing, so the card is passed in as an argument. Labels
        // written before a failure keep their new text, and nothing here switches the button on
        // again.
        if (!RecordGuard.Fill(account, this, static (d, card) => card.Fill(d), nameof(ClubSelectionOverview)))
            selectThisClub.Owner.SetActive(false);
    }

    private void Fill(JToken account)
    {
        userId = account.Present("user_id", out var v) ? v.Whole() : throw new FormatException("no user id");
        selectThisClub.ButtonClick = ClubSelected;
        if (!account.Present("club", out var clubData)) throw new FormatException("no club");
        // The field is set before the parse, so after an unreadable club it holds a Club that is
        // not to be relied on, rather than null.
        var club = clubFromData = new Club();
        if (!Club.ClubFromToken(clubData, club)) throw new FormatException("an unreadable club");
        // Only the manager's name is escaped, so markup typed into it shows as plain text while
        // the sprite tag in front still works.
        managerName.Text = "<sprite=10> " + Engine.Text.RichText.Escape(club.managerName ?? "");
        clubName.Text = Engine.Text.RichText.Escape(club.name ?? "");
        var created = account.Present("user_created", out v) ? v.Whole() : throw new FormatException("no creation time");
        creationDate.Text = LocalizeHelper.Get(FoundedTerm) + ": <color=orange>"
            + KelvoHelper.TimeConverter(created, KelvoHelper.TimeConvertOptionsEnum.DateMonthAbbrYear, false) + "</color=orange>";
        cashAmount.Text = UtilityFunctions.CashToString(club.cash, true);
        var credits = account.Present("credits", out v) ? v.Whole() : throw new FormatException("no credits");
        proAmount.Text = LocalizeHelper.Grouped(credits);
        // Without a league type the bare division number is shown, 3 as "3", and the icon is left
        // as it was.
        if (club.hasLeagueType)
        {
            league_icon.Sprite = Club.ClubLeagueTypeIconFromToken(club.league_type);
            league_icon.Enabled = league_icon.Sprite is not null;
            clubLevel.Text = Club.GetLeagueDivisionText(club.league_type, club.division);
        }
        else clubLevel.Text = club.division.ToString(CultureInfo.CurrentCulture);
        photoForTshirt.CustomRenderSize = ShirtRenderSize;
        photoForTshirt.SetTexture(club.kit, releaseOnDisable: true);
        CallAfter(CardsAfterSeconds, SetTshirts);
    }

    /// <summary>One small card per holder from the best players in order; a missing or unreadable player is skipped.</summary>
    public void SetTshirts()
    {
        if (savedData?["players"] is not JArray players) return;
        // The index serves both lists, so a skipped player leaves a gap: if players[1] is empty,
        // holder 1 gets no card and players[2] still goes to holder 2.
        for (var i = 0; i < bestPlayerCardHolders.Length && i < players.Count; i++)
        {
            if (players[i] is not JObject { HasValues: true } data) continue;
            PlayerCard.GeneratePlayerCard2D(Vector2.Zero, CardScale, bestPlayerCardHolders[i].Transform, Player.ClubFromToken(data));
        }
    }

    public void ClubSelected() => parentModalSlide?.SelectPlatformToken(tokenForUser, userId);
}
