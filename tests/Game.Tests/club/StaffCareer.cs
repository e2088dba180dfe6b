using Engine.Timing;
using Game.Tests.Server;
using Newtonsoft.Json.Linq;

/// <summary>
/// A LocalServer career with its club for the staff slide's tests: the world file edited before the client comes
/// in, the client's clock on the server's, and a restart that points the client at the server's new address.
/// </summary>
public sealed class StaffCareer : IAsyncDisposable
{
    public const string Token = "3f2b7c1e-0000-4000-8000-000000000264";
    public const string Slide = "Slides/Staff/Own/";
    public const string LevelUp = Slide + "PerkColumn/InfoPanelStaff/LevelUp";
    public const string Close = Slide + "PerkColumn/InfoPanelStaff/Close";
    public const string Reset = Slide + "PerkColumn/LevelUpNotReady/ResetStaff";

    private StaffCareer(ServerHarness server, long clubId)
    {
        Server = server;
        ClubId = clubId;
        Harness = PageHarness.WithLocalServer(server.Server);
        SignIn();
    }

    public ServerHarness Server { get; }

    public PageHarness Harness { get; private set; }

    public long ClubId { get; }

    /// <summary>A new club; <paramref name="edit"/> changes its world before the client signs in.</summary>
    public static async Task<StaffCareer> StartAsync(Action<JObject>? edit = null)
    {
        var server = await ServerHarness.StartAsync();
        await server.ConnectAsync(Token);
        var clubId = (long)(await server.CreateDesignedClubAsync(Token)).Data["club"]!["id"]!;
        if (edit is not null) await server.EditWorldAsync(edit);
        return new StaffCareer(server, clubId);
    }

    private void SignIn()
    {
        var store = DataManager.Instance;
        store.ApiToken = Token;
        store.IsLoggedIn = true;
        store.SetClubId(ClubId);
        Clock.Override = () => Server.Now.UtcDateTime;
    }

    public static string StaffButton(int type) => Slide + "ListColumn/ListFrames/StaffList/Staff" + type + "/Button";

    public static string HireButton(int card) => Slide + "HireView/Content/" + (card == 0 ? "Left" : "Right") + "/Hire";

    /// <summary>The club page on the staff slide alone, once its reply is applied.</summary>
    public ClubStaff_Slide Open()
    {
        DataManager.Instance.SetClubSlideToOpen("Staff");
        Harness.Open(PageState.Page_Club);
        var slide = Harness.Page.GetComponent<Club_Page>()!.staff;
        Settle(slide);
        return slide;
    }

    /// <summary>Waits for every reply and for the overlay to go.</summary>
    public void Settle(ClubStaff_Slide slide) =>
        Assert.True(Harness.RunUntil(() => slide.lastReply is not null && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive),
            "the staff never showed");

    public int CallsTo(string path) => Server.Server.Journal.Calls.Count(c => c.Path == path);

    public JObject Post(string path, params (string Name, string Value)[] fields)
    {
        JObject? reply = null;
        APICallManager.Instance.Post(fields.ToDictionary(f => f.Name, f => f.Value), path, r => reply = r);
        Assert.True(Harness.RunUntil(() => reply is not null), path + " gave no answer");
        return reply!;
    }

    /// <summary>Restarts the server on its world and the client on its settings, as a new run of the game.</summary>
    public async Task RestartAsync()
    {
        Harness.Dispose();
        await Server.RestartAsync();
        Harness = PageHarness.WithLocalServer(Server.Server);
        SignIn();
    }

    public async ValueTask DisposeAsync()
    {
        Harness.Dispose();
        await Server.DisposeAsync();
    }
}
