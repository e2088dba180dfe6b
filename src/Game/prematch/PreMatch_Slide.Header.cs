/*
 * Fills the slide's header from preMatchData and answers taps on it. SetHeader writes both clubs
 * through SetClub, then turns tournamentButtonType into a name and a stage kind with
 * CompetitionTerm, and StageText words the stage. OpenCompetition switches on the same type codes
 * to pick a page, so a new code has to be added in both places. Both preMatchData and
 * tournamentButtonType must be set before SetHeader runs.
 */
using System.Globalization;
using Engine.Text;
using Engine.UI;
using Kelvo;

// The header: both clubs with flags, managers and league tiers, the competition and its stage.
public sealed partial class PreMatch_Slide
{
    /// <summary>
    /// A fixed total for the "X of Y" matchday text; it is not read from the match data.
    /// </summary>
    public const int LeagueRounds = 13;

    /// <summary>
    /// Indexed by stage - 6, so cup stage 6 is round 4 and stage 9 is round 1. The leading space
    /// parts the number from the translated word.
    /// </summary>
    private static readonly string[] RoundNumbers = [" 4", " 3", " 2", " 1"];

    /// <summary>
    /// Needs preMatchData to be present, though its clubs may be missing, in which case their
    /// widgets keep what they had.
    /// </summary>
    private void SetHeader()
    {
        var home = preMatchData!.clubs?.home;
        var away = preMatchData.clubs?.away;
        SetClub(home, homeButton, homeButtonManager, hometeamLevel, leagueLevelHome);
        SetClub(away, awayButton, awayButtonManager, awayteamlevel, leagueLevelAway);
        // True only when the user's own club is the away side; a match between two other clubs
        // counts as showing home.
        showingAway = MyClubPlays && !HomeIsMine;
        homeButton.ButtonClick = SwipeByButton;
        awayButton.ButtonClick = SwipeByButton;
        var (competition, stage) = CompetitionTerm(tournamentButtonType);
        // A type without a known competition hides both the button and the stage, and the method
        // ends before writing their texts.
        tournamentButton.Owner.SetActive(competition is not null);
        stageLabel.Owner.SetActive(competition is not null);
        if (competition is null) return;
        tournamentButton.SetLabel(LocalizeHelper.Get(competition));
        // The matchStatus value serves as the stage number: a matchday for league and group
        // matches, otherwise a round counted back from the final.
        stageLabel.Text = StageText(stage, preMatchData.matchStatus);
    }

    private static void SetClub(MatchClub? club, MainButton button, Label manager, Label level, Image levelIcon)
    {
        if (club is null) return;
        var mine = club.id == MyClubId;
        // Names are escaped because the label reads rich text; the flag is appended afterwards,
        // unescaped, so that its markup still works.
        button.SetLabel(RichText.Escape(club.nameMed) + InlineFlags.getFlag(club.country));
        manager.Text = (mine ? "<sprite=10 tint=2> " : "<sprite=10> ") + RichText.Escape(club.managerName);
        if (mine)
        {
            var yellow = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
            manager.Color = yellow;
            if (button.labelText is { } label) label.Color = yellow;
        }
        // With a league type the icon and a worded division appear; without one the icon is hidden
        // and the bare division number is shown.
        levelIcon.Owner.SetActive(club.hasLeagueType);
        if (club.hasLeagueType)
        {
            levelIcon.Sprite = Club.ClubLeagueTypeIconFromToken(club.league_type);
            level.Text = Club.GetLeagueDivisionText(club.league_type, club.league_division);
        }
        else
        {
            level.Text = club.league_division.ToString(CultureInfo.InvariantCulture);
        }
    }

    public const string ChampionsLeagueTerm = "Tournaments/TourneyNames/Champions League";
    public const string ConferenceLeagueTerm = "Tournaments/Conference League";
    public const string ProLeagueTerm = "Tournaments/Pro League";
    public const string MatchdayTerm = "Tournaments/Matchday";

    /// <summary>
    /// The competition's name on the button and how its stage reads; none for a type without a page. A tournament's
    /// group matches have their own type, whose stage is the matchday; its knock-out and final types count back from the final.
    /// </summary>
    public static (string? Term, StageKind Kind) CompetitionTerm(string type) => type switch
    {
        "l" => ("Tournaments/TourneyNames/League", StageKind.League),
        "c" => ("Tournaments/TourneyNames/Cup", StageKind.Cup),
        "cl" => (ChampionsLeagueTerm, StageKind.Group),
        "conf" => (ConferenceLeagueTerm, StageKind.Group),
        "pro" => (ProLeagueTerm, StageKind.Group),
        "clknl" or "clf" => (ChampionsLeagueTerm, StageKind.KnockOut),
        "confknl" or "conff" => (ConferenceLeagueTerm, StageKind.KnockOut),
        "proknl" or "prof" => (ProLeagueTerm, StageKind.KnockOut),
        _ => (null, StageKind.None),
    };

    /// <summary>
    /// None accompanies a null term, and SetHeader returns on that before asking for a stage text.
    /// </summary>
    public enum StageKind
    {
        None,
        League,
        Cup,
        Group,
        KnockOut,
    }

    /// <summary>
    /// The kind decides how the same number reads. Stage 5 is the round of 32 in a cup but the
    /// group stage in a knock-out; stage 6 is round 4 in a cup and empty in a knock-out. A group
    /// stage of zero or less gives an empty text, while a league always gets its matchday sentence.
    /// </summary>
    public static string StageText(StageKind kind, int stage)
    {
        var number = stage.ToString(CultureInfo.InvariantCulture);
        if (kind == StageKind.League)
            return LocalizeHelper.Get("Matches/NextMatch/MatchdayXofY")
                .Replace("[match_number]", number, StringComparison.Ordinal)
                .Replace("[total_rounds]", LeagueRounds.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (kind == StageKind.Group) return stage > 0 ? LocalizeHelper.Get(MatchdayTerm) + " " + number : "";
        return stage switch
        {
            1 => LocalizeHelper.Get("Tournaments/RoundNames/Final"),
            2 => LocalizeHelper.Get("Tournaments/RoundNames/SemiFinal"),
            3 => LocalizeHelper.Get("Tournaments/RoundNames/QuarterFinal"),
            4 => LocalizeHelper.Get("Tournaments/RoundNames/Roundof16"),
            5 => LocalizeHelper.Get(kind == StageKind.Cup ? "Tournaments/RoundNames/Roundof32" : "Tournaments/RoundNames/Group Stage"),
            >= 6 and <= 9 when kind == StageKind.Cup => LocalizeHelper.Get("Tournaments/RoundNames/Round") + RoundNumbers[stage - 6],
            _ => "",
        };
    }

    /// <summary>
    /// The league page is found by the home club's division, type and group, with division and
    /// group falling back to 0 when the club is missing.
    /// </summary>
    private void OpenCompetition()
    {
        var home = preMatchData?.clubs?.home;
        var (state, options) = tournamentButtonType switch
        {
            "l" => (PageState.Page_League_Redirect, new PageOptions().Add("division_num", home?.division ?? 0)
                .Add("division_type", home?.LeagueLevelTypeAbbr).Add("group", home?.group ?? 0)),
            "c" => (PageState.Page_Tournaments_Cup, new PageOptions()),
            "cl" or "clknl" or "clf" => (PageState.Page_Tournaments_ChampionsLeagueHub, new PageOptions()),
            "pro" or "proknl" or "prof" => (PageState.Page_International_Tournaments_LeagueHub, new PageOptions().Add("TournamentType", "pro")),
            "conf" or "confknl" or "conff" => (PageState.Page_International_Tournaments_LeagueHub, new PageOptions().Add("TournamentType", "conf")),
            _ => (PageState.Page_Empty, (PageOptions?)null),
        };
        // Null options mark an unknown type, for which no page is opened; Page_Empty only fills
        // the pair.
        if (options is not null) PageManager.Instance.ShowPage(state, options, true, 0);
    }

    /// <summary>
    /// Both club buttons share this handler, so a tap does not say which club was pressed.
    /// CreatePitches runs before each swipe and must therefore tolerate repeated calls.
    /// </summary>
    private void SwipeByButton()
    {
        CreatePitches();
        Swipe();
    }
}
