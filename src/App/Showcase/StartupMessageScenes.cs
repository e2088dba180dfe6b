using Engine.Device;
using Engine.Net;
using Engine.Resources;
using Engine.Scene;

namespace App.Showcase;

/// <summary>
/// The messages the global reply filter and error handler show, over the connecting page where start-up ends,
/// each raised by a reply LocalServer never gives, answered by a fake transport: the error report with its id
/// (a reply that is no JSON) and the maintenance message (two terms of the server's "backup_message").
/// </summary>
public static class StartupMessageScenes
{
    public const string ErrorReport = "error-report";
    public const string Maintenance = "maintenance";

    public const string AskedPath = "club/get-club-info";
    public const string NotJson = "<html><body>502 Bad Gateway</body></html>";
    public const string MaintenanceTerms = "Game/Temporarily down for maintenance||Game/Error/This game requires connection";

    [SceneBuilder(ErrorReport)]
    public static void BuildErrorReport() => AfterStartUp(FakeReply.Json(NotJson));

    [SceneBuilder(Maintenance)]
    public static void BuildMaintenance() =>
        AfterStartUp(FakeReply.Json("{\"backup\": 1, \"backup_message\": \"" + MaintenanceTerms + "\"}"));

    private static void AfterStartUp(FakeReply reply)
    {
        // The fixture is online, so a failure is reported rather than taken for a lost connection.
        Network.Override = Reachability.LocalNetwork;
        APICallManager.Transport = new FakeHttpTransport().Reply(AskedPath, reply).ReplyJson(AppManager.ErrorLogPath, "{\"data\": {}}")
            .ReplyJson(QuickSDKTokenStore.API_CALL_GET_USER, "{\"data\": {}}");
        // The connecting page keeps waiting under the message: its connect counts as made.
        LoginManager.Instance.isConnected = true;
        Templates.Instantiate(ConfigManager.TemplatePath);
        var app = AppManager.Instance;
        app.StartApp(false);
        APICallManager.Instance.Post(AskedPath);
    }
}
