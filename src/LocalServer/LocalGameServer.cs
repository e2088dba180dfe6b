using System.Net;
using LocalServer.Api;
using LocalServer.Live;
using LocalServer.Routes;
using LocalServer.World;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace LocalServer;

/// <summary>
/// The stand-in game server on loopback: the API below "/api/v1/", content below "/kelvo/", the
/// connectivity probe at "/health" and the live-match socket at "/{app id}". Start it in-process with
/// <see cref="Start"/> or <see cref="StartAsync"/>; dispose it to stop.
/// </summary>
public sealed class LocalGameServer : IAsyncDisposable, IDisposable
{
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(5);
    private readonly WebApplication _app;
    private readonly ServerContext _server;

    private LocalGameServer(WebApplication app, ServerContext server)
    {
        _app = app;
        _server = server;
    }

    /// <summary>"http://127.0.0.1:port/": the domain for every server address of the client.</summary>
    public Uri BaseAddress => _server.Addresses.Base;

    /// <summary>"http://127.0.0.1:port": the API and content domain of the client's configuration.</summary>
    public string Domain => _server.Addresses.Domain;

    /// <summary>"http://127.0.0.1:port/api/v1/".</summary>
    public Uri ApiBase => _server.Addresses.Api;

    /// <summary>"ws://127.0.0.1:port": the live-match base, to which the client appends "/" and its app id.</summary>
    public string LiveBase => _server.Addresses.Live;

    /// <summary>The connectivity probe's address; it answers 204.</summary>
    public Uri HealthAddress => new(BaseAddress, ContentRoutes.HealthPath.TrimStart('/'));

    public int Port => BaseAddress.Port;

    public ServerJournal Journal => _server.Journal;

    /// <summary>Turns on replies the world does not give by itself (see <see cref="ReplySwitches"/>).</summary>
    public ReplySwitches Switches => _server.Switches;

    /// <summary>The pattern of every route the server answers ("/api/v1/club/get-manager-hub", "/kelvo/{**name}"…).</summary>
    public IReadOnlyList<string> RoutePatterns =>
        [.. _app.Services.GetRequiredService<EndpointDataSource>().Endpoints.OfType<RouteEndpoint>().Select(e => e.RoutePattern.RawText ?? "")];

    public string WorldFile => _server.World.FilePath;

    /// <summary>Writes the world file whole with every change so far, as the server itself does once changes pause.</summary>
    public void SaveWorldFile() => _server.World.SaveWhole();

    /// <summary>How many matches the server has generated since it started.</summary>
    public long MatchesGenerated => _server.Matches.Generated;

    /// <summary>Starts the server and waits until it listens; for callers that are not asynchronous.</summary>
    public static LocalGameServer Start(LocalServerOptions options) => StartAsync(options).GetAwaiter().GetResult();

    /// <exception cref="ServerStartException">The data folder or the world file in it cannot be used.</exception>
    public static async Task<LocalGameServer> StartAsync(LocalServerOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        var log = options.Log ?? (line => Console.WriteLine("[LocalServer] " + line));
        var world = WorldStore.Open(options, log);
        LoadedWorld.Complete(world);
        var server = new ServerContext(world, new ServerJournal(options.DataFolder), options, log);
        server.Switches.Set(ReplySwitches.LiveClipsOn, options.LiveClips);

        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Logging.ClearProviders();
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        if (!options.OwnsConsole) builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, options.Port));
        var app = builder.Build();
        app.UseWebSockets();

        var api = new ApiRouter(app, server);
        ConnectRoutes.Map(api);
        OnboardingRoutes.Map(api);
        AccountRoutes.Map(api);
        ReportRoutes.Map(api);
        MatchRoutes.Map(api);
        UserRoutes.Map(api);
        UserSettingsRoutes.Map(api);
        TutorialRoutes.Map(api);
        TacticsRoutes.Map(api);
        HubRoutes.Map(api);
        QuestRoutes.Map(api);
        HubClaimRoutes.Map(api);
        NextMatchRoutes.Map(api);
        LeagueRoutes.Map(api);
        LeagueStatsRoutes.Map(api);
        CupRoutes.Map(api);
        InternationalRoutes.Map(api);
        EngagementRoutes.Map(api);
        RatingRoutes.Map(api);
        NotificationRoutes.Map(api);
        SocialRoutes.Map(api);
        PageAssistantRoutes.Map(api);
        PlayerRoutes.Map(api);
        ClubRoutes.Map(api);
        ClubFixturesRoutes.Map(api);
        ClubHistoryRoutes.Map(api);
        ClubRecordsRoutes.Map(api);
        ClubSeasonStatsRoutes.Map(api);
        ClubAchievementsRoutes.Map(api);
        ClubSearchRoutes.Map(api);
        FranchiseRoutes.Map(api);
        InboxRoutes.Map(api);
        ClubDetailRoutes.Map(api);
        StadiumRoutes.Map(api);
        ManagerTiesRoutes.Map(api);
        WorldTourRoutes.Map(api);
        WorldTourMatchRoutes.Map(api);
        WorldTourRewardRoutes.Map(api);
        LadderRoutes.Map(api);
        CountryTourRoutes.Map(api);
        TrainingRoutes.Map(api);
        StaffRoutes.Map(api);
        FriendsRoutes.Map(api);
        ExtraTrainingRoutes.Map(api);
        YouthRoutes.Map(api);
        PersonalTrainingRoutes.Map(api);
        SigningRoutes.Map(api);
        TransferRoutes.Map(api);
        FinanceRoutes.Map(api);
        BankRoutes.Map(api);
        PurchaseRoutes.Map(api);
        FanRoutes.Map(api);
        ShopRoutes.Map(api);
        CrossPromoRoutes.Map(api);
        ContentRoutes.Map(app, server);
        SocialRoutes.MapGraph(app, server);
        SupportRoutes.Map(app);
        LiveMatchRoutes.Map(app, server);

        await app.StartAsync();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        server.Addresses = new ServerAddresses(new Uri(address.TrimEnd('/') + "/"));
        log($"Listening on {server.Addresses.Base} (world: {world.FilePath})");
        return new LocalGameServer(app, server);
    }

    /// <summary>Completes when the server stops, from a signal (when it owns the console) or from disposal.</summary>
    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        using var limit = new CancellationTokenSource(StopLimit);
        await _app.StopAsync(limit.Token);
        await _app.DisposeAsync();
        _server.World.Dispose();
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();
}
