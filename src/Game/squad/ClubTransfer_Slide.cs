using Kelvo;
using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>Loads the club's sales a page of 20 at a time; the show-more row asks for the next page.</summary>
public sealed class ClubTransfer_Slide : Slide
{
    public const string HistoryPath = "club/get-history-transfers";

    public ClubTransfer_ScrollerController scrollerToFill = null!;

    public int loadOffset;

    public int entriesToLoad = 20;

    protected override void OnEnable()
    {
        base.OnEnable();
        LoadData();
    }

    public void LoadData()
    {
        ShowLoadingOverlay(true);
        var clubId = PageManager.Instance.GetPageOptions().GetLong("club_id", 0);
        APICallManager.Instance.Post(new Dictionary<string, string>
        {
            ["club_id"] = clubId.ToString(CultureInfo.InvariantCulture),
            ["offset"] = loadOffset.ToString(CultureInfo.InvariantCulture),
            // One more than a page tells whether there are more.
            ["limit"] = (entriesToLoad + 1).ToString(CultureInfo.InvariantCulture),
        }, HistoryPath, OnDataSuccesful);
    }

    /// <summary>A reply without its sales, or with none that can be read, ends in the error message.</summary>
    public void OnDataSuccesful(ApiReply reply)
    {
        HideLoadingOverlay();
        if (reply.Data is { } data && scrollerToFill.FillClubTransfers(data)) return;
        ReplyFailure.Show();
    }

    public void LoadNextEntries()
    {
        loadOffset += entriesToLoad;
        LoadData();
    }
}
