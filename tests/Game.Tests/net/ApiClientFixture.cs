using Engine.Hosting;
using Engine.Net;

/// <summary>
/// A headless app whose API client sends through the given transport to the given server domain, with the
/// error events it raises collected. Everything it changed is put back when disposed.
/// </summary>
public sealed class ApiClientFixture : IDisposable
{
    public ApiClientFixture(IHttpTransport transport, string domain)
    {
        Engine.Log.ToConsole = false;
        Config.UseSingleServer(domain);
        APICallManager.Transport = transport;
        DataManager.ResetDataManagerInstance();
        APICallManager.OnApiError += Collect;
    }

    public HeadlessHost Host { get; } = new();

    public List<(APICallManager.ErrorType Type, APICallManager.Request Request)> Errors { get; } = [];

    public IEnumerable<int> ErrorCodes => Errors.Select(e => (int)e.Type);

    public static APICallManager Client => APICallManager.Instance;

    public void Dispose()
    {
        APICallManager.OnApiError -= Collect;
        Host.Dispose();
        APICallManager.Transport = new HttpTransport();
        Config.SetServerDomains(ServerDomains.Unset);
        NetAddresses.UseSettings();
        DataManager.ResetDataManagerInstance();
    }

    /// <summary>Runs frames until the condition holds; fails the test when it never does.</summary>
    public void RunUntil(Func<bool> condition, float timeoutSeconds = 10f) =>
        Assert.True(Host.RunUntil(condition, timeoutSeconds), "timed out");

    private void Collect(APICallManager.ErrorType type, APICallManager.Request request) => Errors.Add((type, request));
}
