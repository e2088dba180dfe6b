using Engine.Hosting;
using Engine.Resources;

/// <summary>A headless host with the configuration holder made from its template, as after start-up.</summary>
public sealed class ConfigHolderHost : IDisposable
{
    public ConfigHolderHost()
    {
        Engine.Log.ToConsole = false;
        Host = new HeadlessHost();
        Templates.Instantiate(ConfigManager.TemplatePath);
        Config = ConfigManager.Instance!;
    }

    public HeadlessHost Host { get; }

    public ConfigManager Config { get; }

    public void Dispose() => Host.Dispose();
}
