using Engine.Scene;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A test screen that asks the server for the squad when shown, as a squad slide does, and lists it; a reply
/// it cannot read ends in its failure look. The options name the path.
/// </summary>
public sealed class ReplyProbeSlide : Slide
{
    public const string PathOption = "path";
    public const string PlayersPath = "player/get-players";

    public Label status = null!;

    public SceneObject failure = null!;

    public bool ShowsData { get; private set; }

    public bool ShowsFailure => failure.ActiveSelf;

    protected override void OnShow()
    {
        // Built on its own (the template table), without a path, it asks nothing.
        var path = PageManager.Instance.GetPageOptions().GetString(PathOption, "");
        if (path.Length == 0) return;
        PageManager.ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = "5000001" }, path, OnReply);
    }

    private void OnReply(JObject reply)
    {
        PageManager.HideLoadingOverlay();
        try
        {
            var players = Player.PlayersFromToken(reply["data"]!["players"]!);
            status.Text = $"{players.Count} players, {players[0].name?.fullName}";
            ShowsData = true;
        }
        catch (Exception e) when (e is InvalidCastException or NullReferenceException or ArgumentException or InvalidOperationException)
        {
            failure.SetActive(true);
        }
    }
}
