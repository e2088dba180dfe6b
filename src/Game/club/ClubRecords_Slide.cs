/*
 * Loads a club's records by a single request and lays them out as text rows. OnShow makes both
 * tables invisible and calls LoadData, which posts the club id and names OnDataSuccess as the
 * receiver. That method parses the reply into a Record, writes both tables, and only then starts
 * the fade, so half-filled rows stay unseen on a first load. The fill methods address rows by
 * fixed position, and the small static formatters below them decide how a missing value looks.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A club's records in two fixed tables, overall and by season, faded in once a reply's records have been
/// written into them (a record it lacks shows dashes); in the club's first season only the overall table shows.
/// A refusal, or a reply without one readable record, ends in the error message.
/// </summary>
public sealed class ClubRecords_Slide : Slide
{
    public const string RecordsPath = "club/get-records";
    public const float FadeSeconds = 0.2f;
    public const string NoDate = "-";

    /// <summary>
    /// Rows are addressed by index, so the overall table needs at least 12 entries and the season
    /// table at least 9. A shorter array throws while filling, before shownRecord is set or the
    /// fade begins.
    /// </summary>
    public ClubRecordRow[] overallRecords = [], seasonRecords = [];
    public CanvasGroup canvasClub = null!, canvasSeason = null!;
    public SceneObject seasonRecordsObj = null!, overallRecordObj = null!;
    public RectTransform scrollContentRect = null!;
    public Label text_Overall = null!, text_SeasonRecord = null!;

    /// <summary>Lays the overall table out alone; the template knows where it goes.</summary>
    public Action<ClubRecords_Slide>? applyFirstSeasonLayout;

    /// <summary>The records last shown; null until a readable reply came.</summary>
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
        // Taken down before the reply is examined, so the two early returns below leave no overlay
        // behind.
        HideLoadingOverlay();
        if (reply.Refused)
        {
            ReplyFailure.ShowRefusal(reply);
            return;
        }
        // A missing, null or non-object "records" token gives a null record here. The pattern
        // below then catches both that null and a record in which nothing could be read.
        var record = reply.Data?["records"] is JObject records ? Record.RecordFromToken(records) : null;
        if (record is not { anyRead: true })
        {
            ReplyFailure.ShowUnreadable(RecordsPath);
            return;
        }
        // A record the reply lacks, or could not be read, shows its row with dashes.
        FillOverall(record);
        FillSeason(record);
        shownRecord = record;
        // One tween drives both canvases: it reads its starting alpha from canvasClub alone and
        // writes the same value to both. OnShow sets both to 0, which keeps them in step from the
        // start.
        Tweens.To(() => canvasClub.Alpha, a => (canvasClub.Alpha, canvasSeason.Alpha) = (a, a), 1f, FadeSeconds).SetTarget(this);
        if (record.first_season)
        {
            seasonRecordsObj.SetActive(false);
            applyFirstSeasonLayout?.Invoke(this);
        }
    }

    private void FillOverall(Record r)
    {
        var rows = overallRecords;
        rows[0].Set("Clubs/Records/MostMatchesPlayed", Name(r.mostMatches?.player_name), Number(r.mostMatches?.amount));
        rows[1].Set("Clubs/Records/MostGoals", Name(r.mostGoals?.player_name), Number(r.mostGoals?.amount));
        rows[2].Set("Clubs/Records/MostAssists", Name(r.mostAssists?.player_name), Number(r.mostAssists?.amount));
        rows[3].Set("Clubs/Records/MostExpensivePurchase", Name(r.mostExpensivePurchase?.player_name), Money(r.mostExpensivePurchase?.amount));
        rows[4].Set("Clubs/Records/MostExpensiveSale", Name(r.mostExpensiveSale?.player_name), Money(r.mostExpensiveSale?.amount));
        // Match rows put the fixture in the middle column and its date in the last. A missing
        // match becomes time 0, which Date turns into a dash.
        rows[5].Set("Clubs/Records/BiggestWin", Match(r.biggestVictory), Date(r.biggestVictory?.time ?? 0));
        rows[6].Set("Clubs/Records/GreatestLoss", Match(r.biggestDefeat), Date(r.biggestDefeat?.time ?? 0));
        rows[7].Set("Clubs/Records/MostGoalsInAMatch", Match(r.mostGoalsInMatch), Date(r.mostGoalsInMatch?.time ?? 0));
        // Streak rows carry the count in the middle column, where the player rows carry a name,
        // and the period in the last.
        rows[8].Set("Clubs/Records/MostMatchesWonInARow", Number(r.matchesWonInARow?.amount), Streak(r.matchesWonInARow));
        rows[9].Set("Clubs/Records/MostMatchesLostInARow", Number(r.matchesLostInARow?.amount), Streak(r.matchesLostInARow));
        rows[10].Set("Clubs/Records/LongestStreakWithoutConceeding", Number(r.matchesWithoutConceding?.amount), Streak(r.matchesWithoutConceding));
        rows[11].Set("Clubs/Records/LongestStreakWithoutScoring", Number(r.matchesWithoutScoring?.amount), Streak(r.matchesWithoutScoring));
    }

    private void FillSeason(Record r)
    {
        var rows = seasonRecords;
        // The last column holds the season, so a player's amount and name share the middle one:
        // amount 21, name Ana and season 3 give "21 - Ana" and "3".
        rows[0].Set("Clubs/Records/MostGoalsScored", Holder(r.seasonGoals), Number(r.seasonGoals?.season));
        rows[1].Set("Clubs/Records/MostAssists", Holder(r.seasonAssists), Number(r.seasonAssists?.season));
        rows[2].Set("Clubs/Records/BestAverageRating", Holder(r.seasonRating), Number(r.seasonRating?.season));
        rows[3].Set("Clubs/Records/MostPoints", Number(r.mostPointsSeason?.amount), Number(r.mostPointsSeason?.season));
        // Same heading as row 0, but the middle column is a plain amount with no player attached.
        rows[4].Set("Clubs/Records/MostGoalsScored", Number(r.mostGoalsSeason?.amount), Number(r.mostGoalsSeason?.season));
        rows[5].Set("Clubs/Records/MostGoalsAgainst", Number(r.mostGoalsAgainstSeason?.amount), Number(r.mostGoalsAgainstSeason?.season));
        rows[6].Set("Clubs/Records/FewestGoalsAgainst", Number(r.fewestGoalsAgainstSeason?.amount), Number(r.fewestGoalsAgainstSeason?.season));
        rows[7].Set("Clubs/Records/FewestGoalsScored", Number(r.fewestGoalsSeason?.amount), Number(r.fewestGoalsSeason?.season));
        rows[8].Set("Clubs/Records/FewestPoints", Number(r.fewestPointsSeason?.amount), Number(r.fewestPointsSeason?.season));
    }

    private static string Holder(Record.SeasonPlayerRecord? holder) =>
        holder is null ? NoDate : Number(holder.amount) + " - " + Name(holder.player_name);

    /// <summary>
    /// Names are escaped because the labels interpret tags, as the sprite tag in Money shows. A
    /// null name becomes empty text rather than a dash, so a missing player row has its dash in the
    /// number column only.
    /// </summary>
    private static string Name(string? name) => RichText.Escape(name ?? "");

    /// <summary>
    /// Only null gives the dash; a real 0 prints as "0". The invariant culture keeps the digits the
    /// same on every device.
    /// </summary>
    private static string Number(long? value) => value?.ToString(CultureInfo.InvariantCulture) ?? NoDate;

    private static string Money(long? amount) => amount is { } cash ? "<sprite=3>" + UtilityFunctions.CashToString(cash, true) : NoDate;

    /// <summary>
    /// The dash needs both parts to be blank. With only a result of "3-1" the text is "3-1 v ". A
    /// null match satisfies both tests, so match cannot be null in the last branch.
    /// </summary>
    private static string Match(Record.MatchRecord? match) =>
        string.IsNullOrWhiteSpace(match?.result) && string.IsNullOrWhiteSpace(match?.opponent)
            ? NoDate
            : RichText.Escape((match!.result ?? "") + " v " + (match.opponent ?? ""));

    /// <summary>
    /// Zero stands for "no time", which is why callers pass 0 for a missing record.
    /// </summary>
    private static string Date(long time) =>
        time == 0 ? NoDate : KelvoHelper.TimeConverter(time, KelvoHelper.TimeConvertOptionsEnum.DateMonthAbbrYearAbbar, false);

    /// <summary>
    /// Only the start time decides whether the period is shown; the end goes through Date on its
    /// own, so an end of 0 prints a dash after the start date.
    /// </summary>
    private static string Streak(Record.StreakRecord? streak) => streak is null || streak.time == 0 ? NoDate : Date(streak.time) + " - " + Date(streak.time_to);
}
