using Engine.Net;
using Engine.Scene;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A test screen that asks the server for the squad when shown and lists it, or shows its failure look when
/// the reply cannot be read; the options bring the transport and the path.
/// </summary>
public sealed class ReplyProbeSlide : Slide
{
    public const string TransportOption = "transport";
    public const string PathOption = "path";
    public const string PlayersPath = "player/get-players";

    public Label status = null!;

    public SceneObject failure = null!;

    public bool ShowsData { get; private set; }

    public bool ShowsFailure => failure.ActiveSelf;

    protected override void OnShow()
    {
        var options = PageManager.Instance.GetPageOptions();
        // Built alone (as the template table builds every template) it has no transport and asks nothing.
        if (options.GetObject(TransportOption, null) is not IHttpTransport transport) return;
        var path = options.GetString(PathOption, PlayersPath);
        PageManager.ShowLoadingOverlay(true);
        transport.PostForm(Config.API_URL + "/" + path, new WebForm().AddField("club_id", "5000001")).Completed += OnReply;
    }

    private void OnReply(HttpExchange exchange)
    {
        PageManager.HideLoadingOverlay();
        try
        {
            var players = Player.PlayersFromToken(JObject.Parse(exchange.Text)["data"]!["players"]!);
            status.Text = $"{players.Count} players, {players[0].name?.fullName}";
            ShowsData = true;
        }
        catch (Exception e) when (e is InvalidCastException or NullReferenceException or ArgumentException
                                      or Newtonsoft.Json.JsonException or InvalidOperationException)
        {
            failure.SetActive(true);
        }
    }
}
