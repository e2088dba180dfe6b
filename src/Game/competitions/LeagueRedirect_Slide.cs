/*
 * Forwards to a league page as soon as it is shown. With no division in the options it follows the
 * signed-in club's league type; otherwise it reads the division, works out its type and passes the
 * values on.
 */
using Kelvo;

/// <summary>Opens the league page for a normal-league division, else the super league page, with the division in the options.</summary>
public sealed class LeagueRedirect_Slide : Slide
{
    public int divisionNumber;

    public string? leagueType;

    public int groupNumber;

    public bool forcedPremierDivision;

    public Club.LeaguelLevelType typeOfLeagueCurrent;

    public override string GetSlideName() => "";

    protected override void OnShow()
    {
        // Only the redirect page on screen goes on; a copy built elsewhere stays put.
        if (PageManager.Instance.CurrentPageState != PageState.Page_League_Redirect) return;
        var options = PageManager.Instance.GetPageOptions();
        if (!options.Has("division_num"))
        {
            var own = DataManager.Instance.LEAGUETYPE == Club.LeaguelLevelType.normal ? PageState.Page_Tournaments_League : PageState.Page_Tournaments_SuperLeague;
            // Opens with empty options, so the target page is given no division either.
            PageManager.Instance.ShowPage(own, new PageOptions(), false, 0);
            return;
        }
        divisionNumber = options.GetInt("division_num", 0);
        // Null marks a missing type, as distinct from one given as empty text.
        leagueType = options.Has("division_type") ? options.GetString("division_type", "") : null;
        groupNumber = options.GetInt("group", 0);
        forcedPremierDivision = options.GetBool("forced_pd");
        typeOfLeagueCurrent = Club.ClubLeagueTypeFromToken(leagueType, divisionNumber);
        var target = new PageOptions().Add("division_num", divisionNumber).Add("division_type", leagueType).Add("group", groupNumber);
        // The flag is passed on only to the super league page, and plays no part in choosing the
        // page.
        if (typeOfLeagueCurrent != Club.LeaguelLevelType.normal) target.Add("forced_pd", forcedPremierDivision);
        var page = typeOfLeagueCurrent == Club.LeaguelLevelType.normal ? PageState.Page_Tournaments_League : PageState.Page_Tournaments_SuperLeague;
        PageManager.Instance.ShowPage(page, target, false, 0);
    }
}
