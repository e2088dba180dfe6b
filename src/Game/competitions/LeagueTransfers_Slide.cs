using System.Globalization;
using Kelvo;

/// <summary>The purchases of the shown group's clubs, twenty a page; the show-more row asks for the next page.</summary>
public class LeagueTransfers_Slide : Slide
{
    public const string TransfersPath = "tournament/get-league-transfers";

    public LeagueTransferScrollerController leagueTransferScrollerController = null!;

    public int loadOffset;

    public int entriesToLoad = 20;

    public override string GetSlideName() => "- " + LocalizeHelper.Get("Clubs/Transfers");

    protected override void OnShow() => LoadData();

    public void LoadData()
    {
        ShowLoadingOverlay(true);
        var fields = new Dictionary<string, string>();
        LeagueRequest.AddDivision(fields, PageManager.Instance.GetPageOptions(), GroupAsText);
        // The server answers "offset" to "offset" + "limit" inclusive: a page of 20.
        fields["limit"] = (entriesToLoad - 1).ToString(CultureInfo.InvariantCulture);
        fields["offset"] = loadOffset.ToString(CultureInfo.InvariantCulture);
        APICallManager.Instance.Post(fields, TransfersPath, OnDataSuccess);
    }

    /// <summary>A reply without its transfers list throws here, which the API client reports.</summary>
    public void OnDataSuccess(Newtonsoft.Json.Linq.JObject reply)
    {
        HideLoadingOverlay();
        leagueTransferScrollerController.FillData(LeagueTransfersReply.FromReply(reply));
    }

    public void LoadNextEntries()
    {
        loadOffset += entriesToLoad;
        LoadData();
    }

    protected virtual bool GroupAsText => false;
}
