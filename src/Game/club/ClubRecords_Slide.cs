using System.Globalization;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A club's records in two fixed tables, overall and by season, faded in once a reply carrying every record
/// has been written into them; in the club's first season only the overall table shows.
/// </summary>
public sealed class ClubRecords_Slide : Slide
{
    public const string RecordsPath = "club/get-records";
    public const float FadeSeconds = 0.2f;
    public const string NoDate = "-";

    public ClubRecordRow[] overallRecords = [], seasonRecords = [];
    public CanvasGroup canvasClub = null!, canvasSeason = null!;
    public SceneObject seasonRecordsObj = null!, overallRecordObj = null!;
    public RectTransform scrollContentRect = null!;
    public Label text_Overall = null!, text_SeasonRecord = null!;

    /// <summary>Lays the overall table out alone; the template knows where it goes.</summary>
    public Action<ClubRecords_Slide>? applyFirstSeasonLayout;

    /// <summary>The records last shown; null until a complete reply came.</summary>
    public Record? shownRecord;

    public override string GetSlideName() => "";

    protected override void OnShow()
    {
        canvasClub.Alpha = 0f;
        canvasSeason.Alpha = 0f;
        LoadData();
    }

    public void LoadData()
    {
        text_Overall.Text = LocalizeHelper.Get("Clubs/Records/HeaderOverall");
        text_SeasonRecord.Text = LocalizeHelper.Get("Clubs/Records/HeaderSeasonRecords");
        ShowLoadingOverlay(true);
        var id = PageManager.Instance.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = id.ToString(CultureInfo.InvariantCulture) }, RecordsPath, OnDataSuccess);
    }

    public void OnDataSuccess(ApiReply reply)
    {
        HideLoadingOverlay();
        if (reply.DataUnlessRefused?["records"] is not JObject records) return;
        // Every row needs its record, so a reply lacking one shows none.
        if (Complete(Record.RecordFromToken(records)) is not { } record) return;
        FillOverall(record);
        FillSeason(record);
        shownRecord = record;
        Tweens.To(() => canvasClub.Alpha, a => (canvasClub.Alpha, canvasSeason.Alpha) = (a, a), 1f, FadeSeconds).SetTarget(this);
        if (record.first_season)
        {
            seasonRecordsObj.SetActive(false);
            applyFirstSeasonLayout?.Invoke(this);
        }
    }

    private static Record? Complete(Record r) =>
        r.mostMatches is null || r.mostGoals is null || r.mostAssists is null || r.mostExpensivePurchase is null || r.mostExpensiveSale is null
        || r.biggestVictory is null || r.biggestDefeat is null || r.mostGoalsInMatch is null || r.matchesWonInARow is null
        || r.matchesLostInARow is null || r.matchesWithoutConceding is null || r.matchesWithoutScoring is null || r.seasonGoals is null
        || r.seasonAssists is null || r.seasonRating is null || r.mostPointsSeason is null || r.mostGoalsSeason is null
        || r.mostGoalsAgainstSeason is null || r.fewestGoalsAgainstSeason is null || r.fewestGoalsSeason is null || r.fewestPointsSeason is null
            ? null
            : r;

    private void FillOverall(Record r)
    {
        var rows = overallRecords;
        rows[0].Set("Clubs/Records/MostMatchesPlayed", Name(r.mostMatches!.player_name), Number(r.mostMatches.amount));
        rows[1].Set("Clubs/Records/MostGoals", Name(r.mostGoals!.player_name), Number(r.mostGoals.amount));
        rows[2].Set("Clubs/Records/MostAssists", Name(r.mostAssists!.player_name), Number(r.mostAssists.amount));
        rows[3].Set("Clubs/Records/MostExpensivePurchase", Name(r.mostExpensivePurchase!.player_name), Money(r.mostExpensivePurchase.amount));
        rows[4].Set("Clubs/Records/MostExpensiveSale", Name(r.mostExpensiveSale!.player_name), Money(r.mostExpensiveSale.amount));
        rows[5].Set("Clubs/Records/BiggestWin", Match(r.biggestVictory!), Date(r.biggestVictory!.time));
        rows[6].Set("Clubs/Records/GreatestLoss", Match(r.biggestDefeat!), Date(r.biggestDefeat!.time));
        rows[7].Set("Clubs/Records/MostGoalsInAMatch", Match(r.mostGoalsInMatch!), Date(r.mostGoalsInMatch!.time));
        rows[8].Set("Clubs/Records/MostMatchesWonInARow", Number(r.matchesWonInARow!.amount), Streak(r.matchesWonInARow));
        rows[9].Set("Clubs/Records/MostMatchesLostInARow", Number(r.matchesLostInARow!.amount), Streak(r.matchesLostInARow));
        rows[10].Set("Clubs/Records/LongestStreakWithoutConceeding", Number(r.matchesWithoutConceding!.amount), Streak(r.matchesWithoutConceding));
        rows[11].Set("Clubs/Records/LongestStreakWithoutScoring", Number(r.matchesWithoutScoring!.amount), Streak(r.matchesWithoutScoring));
    }

    private void FillSeason(Record r)
    {
        var rows = seasonRecords;
        rows[0].Set("Clubs/Records/MostGoalsScored", Number(r.seasonGoals!.amount) + " - " + Name(r.seasonGoals.player_name), Number(r.seasonGoals.season));
        rows[1].Set("Clubs/Records/MostAssists", Number(r.seasonAssists!.amount) + " - " + Name(r.seasonAssists.player_name), Number(r.seasonAssists.season));
        rows[2].Set("Clubs/Records/BestAverageRating", Number(r.seasonRating!.amount) + " - " + Name(r.seasonRating.player_name), Number(r.seasonRating.season));
        rows[3].Set("Clubs/Records/MostPoints", Number(r.mostPointsSeason!.amount), Number(r.mostPointsSeason.season));
        rows[4].Set("Clubs/Records/MostGoalsScored", Number(r.mostGoalsSeason!.amount), Number(r.mostGoalsSeason.season));
        rows[5].Set("Clubs/Records/MostGoalsAgainst", Number(r.mostGoalsAgainstSeason!.amount), Number(r.mostGoalsAgainstSeason.season));
        rows[6].Set("Clubs/Records/FewestGoalsAgainst", Number(r.fewestGoalsAgainstSeason!.amount), Number(r.fewestGoalsAgainstSeason.season));
        rows[7].Set("Clubs/Records/FewestGoalsScored", Number(r.fewestGoalsSeason!.amount), Number(r.fewestGoalsSeason.season));
        rows[8].Set("Clubs/Records/FewestPoints", Number(r.fewestPointsSeason!.amount), Number(r.fewestPointsSeason.season));
    }

    private static string Name(string? name) => RichText.Escape(name ?? "");

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Money(long amount) => "<sprite=3>" + UtilityFunctions.CashToString(amount, true);

    private static string Match(Record.MatchRecord match) => RichText.Escape((match.result ?? "") + " v " + (match.opponent ?? ""));

    private static string Date(long time) =>
        time == 0 ? NoDate : KelvoHelper.TimeConverter(time, KelvoHelper.TimeConvertOptionsEnum.DateMonthAbbrYearAbbar, false);

    private static string Streak(Record.StreakRecord streak) => streak.time == 0 ? NoDate : Date(streak.time) + " - " + Date(streak.time_to);
}
