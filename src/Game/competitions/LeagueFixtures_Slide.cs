using Kelvo;

/// <summary>Every match of the league group under matchday headers, opening at the signed-in club's next matchday.</summary>
public sealed class LeagueFixtures_Slide : Slide
{
    public const string FixturesPath = "tournament/get-league-fixtures-3";

    public LeagueFixtureScrollerController leagueFixtureScrollerController = null!;

    /// <summary>The super league sends the page's group as given; the league sends the number it read.</summary>
    public bool groupAsText;

    public override string GetSlideName() => "- " + LocalizeHelper.Get("Tournaments/Fixtures");

    protected override void OnShow() => LoadData();

    public void LoadData()
    {
        ShowLoadingOverlay(true);
        var fields = new Dictionary<string, string>();
        LeagueRequest.AddDivision(fields, PageManager.Instance.GetPageOptions(), groupAsText);
        APICallManager.Instance.Post(fields, FixturesPath, reply => OnDataSuccess(LeagueFixturesReply.FromReply(reply)));
    }

    public void OnDataSuccess(LeagueFixturesReply reply)
    {
        if (reply.listable) leagueFixtureScrollerController.FillData(reply);
        HideLoadingOverlay();
    }
}
