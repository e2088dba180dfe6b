/*
 * Shows the squad's wages and their totals, loaded from the server each time the slide is shown.
 * OnShow writes the headings, raises the loading overlay and calls LoadData, which posts the
 * club's id. The reply arrives in OnWagesSuccess, which passes the players to the list controller
 * and writes the totals it returns.
 */
using System.Globalization;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The squad's wages per day and per season, the highest first, with both totals.</summary>
public sealed class Wages_Slide : Slide
{
    public const string WagesPath = "club/get-wages";

    public PlayerWagesController playerWagesController = null!;
    public Label header_Name = null!, header_WagePerDay = null!, header_WagePerSeason = null!, header_Total = null!, totalDailyWage = null!,
        totalSeasonWage = null!;

    public override string GetSlideName() => LocalizeHelper.Get("Clubs/Finances/Finances") + " - " + LocalizeHelper.Get("Clubs/Finances/Wages");

    protected override void OnShow()
    {
        header_Name.Text = LocalizeHelper.Get("Players/Headers/Name");
        header_WagePerDay.Text = LocalizeHelper.Get("Clubs/Finances/Wage per day");
        header_WagePerSeason.Text = LocalizeHelper.Get("Clubs/Finances/Wage per season");
        header_Total.Text = LocalizeHelper.Get("Misc/Total");
        ShowLoadingOverlay(true);
        LoadData();
    }

    public void LoadData() =>
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = DataManager.Instance.CLUBID.ToString(CultureInfo.InvariantCulture) },
            WagesPath, OnWagesSuccess);

    public void OnWagesSuccess(ApiReply reply)
    {
        // Done before the reply is checked, so a failed read does not leave the overlay up.
        HideLoadingOverlay();
        var read = WagesReply.FromReply(reply.Whole);
        if (read.players is null)
        {
            // The list and the totals keep what they showed.
            if (reply.Data is not null) ReplyFailure.Show();
            return;
        }
        // The controller returns both totals as one text, daily first: "1200,36000" gives 1200 per
        // day and 36000 per season. Fewer than two parts, or a part that is not a whole number,
        // throws here.
        var totals = playerWagesController.FillWagesData(read).Split(',');
        totalDailyWage.Text = UtilityFunctions.CashToString(long.Parse(totals[0], CultureInfo.InvariantCulture));
        totalSeasonWage.Text = UtilityFunctions.CashToString(long.Parse(totals[1], CultureInfo.InvariantCulture));
    }
}
