using System.Globalization;
using System.Text;
using Engine.Services;

/// <summary>
/// The analytics wrapper. Events never go to the analytics service directly: each is a silent form call to
/// the game server, which forwards it. Of the service's client library only the device facts are used.
/// </summary>
public static partial class Brisko_DeltaDNA
{
    public const string SendEventPath = "delta-dna/send-event";
    public const string ClientDeviceEvent = "clientDevice";
    public const string TutorialStepEvent = "tutorialStep";
    private const string IgnoreGameParams = "ignore_game_params";

    private static Dictionary<string, GlobalParam>? _globalParams;

    /// <summary>Switches the "[DDNA]" debug lines.</summary>
    public static bool DEBUG { get; set; }

    /// <summary>None until <see cref="Init"/>.</summary>
    public static DeltaOptions? Options { get; private set; }

    public static bool IsInitialized { get; private set; }

    /// <summary>Seconds between engagement requests; -1 until the options give a wait.</summary>
    public static float EngagementWaitSeconds { get; private set; } = -1f;

    public static bool PlatformEnabled => Options is { ANDROID_ENABLED: true };

    /// <summary>Where the client-device event takes its facts from; tests put a fixed device in.</summary>
    internal static Func<DeviceFacts> DeviceFactsSource { get; set; } = DeviceFacts.Read;

    /// <summary>Runs after every connect: keeps the options and, with the platform enabled, reports the device.</summary>
    public static void Init(DeltaOptions options)
    {
        Options = options;
        Log("INIT DELTA", options.USER_ID);
        if (!PlatformEnabled) return;
        SendClientDeviceAPI();
        if (options.ENGAGEMENT_WAIT_SECONDS >= 0f) EngagementWaitSeconds = options.ENGAGEMENT_WAIT_SECONDS;
        IsInitialized = true;
        _globalParams ??= new();
    }

    /// <summary>The device facts as "clientDevice"; a failure on the way is logged and goes no further.</summary>
    public static void SendClientDeviceAPI()
    {
        try
        {
            var facts = DeviceFactsSource();
            var parameters = new OrderedDictionary<string, object?>
            {
                ["deviceName"] = facts.DeviceName,
                ["deviceType"] = facts.DeviceType,
                ["hardwareVersion"] = facts.HardwareVersion,
                ["operatingSystem"] = facts.OperatingSystem,
                ["operatingSystemVersion"] = facts.OperatingSystemVersion,
                ["timezoneOffset"] = facts.TimezoneOffset,
                ["userLanguage"] = facts.UserLanguage,
            };
            if (facts.Manufacturer is { } manufacturer) parameters["manufacturer"] = manufacturer;
            SendEventAPI(ClientDeviceEvent, parameters, IgnoringGameParams());
        }
        catch (Exception e)
        {
            Engine.Log.Error("SEND CLIENT DEVICE " + e.StackTrace);
        }
    }

    /// <summary>Sends an event once initialised, with the global parameters when asked for.</summary>
    public static void SendEvent(string eventName, EventBuilder builder, bool addGlobals)
    {
        if (!PlatformEnabled) return;
        if (!IsInitialized)
        {
            Log("Error: Delta DNA not initialized");
            return;
        }
        Log("Record event", eventName);
        if (addGlobals && _globalParams is not null)
            foreach (var global in _globalParams.Values) builder.AddParam(global.paramname, global.value);
        SendEventAPI(eventName, builder, null);
    }

    /// <summary>
    /// Posts one event: "name", the extra fields (one called "name" replaces the event name), a "params[key]"
    /// field per parameter and, on the development key, "use_dev_key".
    /// </summary>
    public static void SendEventAPI(string eventName, IEnumerable<KeyValuePair<string, object?>> parameters, IDictionary<string, string>? extra)
    {
        var fields = new OrderedDictionary<string, string> { ["name"] = eventName };
        if (extra is not null)
            foreach (var (key, value) in extra) fields[key] = value;
        foreach (var (key, value) in parameters) fields["params[" + key + "]"] = TextOf(value);
        if (Options is { USE_DEV: true }) fields["use_dev_key"] = "1";
        APICallManager.Instance.PostSilent(fields, SendEventPath);
    }

    public static void SendEventAPI(string eventName, EventBuilder builder, IDictionary<string, string>? extra) =>
        SendEventAPI(eventName, builder.ToDict(), extra);

    /// <summary>A tutorial step by name; two names end in a blank, and the server gets them so.</summary>
    public static void SendTutEvent(string step) =>
        SendEventAPI(TutorialStepEvent, new EventBuilder().AddParam("step", step), IgnoringGameParams());

    /// <summary>Forgets options, globals, shown engagements and the initialised state, as a new process starts; for tests.</summary>
    internal static void Reset()
    {
        Options = null;
        DEBUG = false;
        IsInitialized = false;
        EngagementWaitSeconds = -1f;
        _globalParams = null;
        _engagementTimers = null;
        DeviceFactsSource = DeviceFacts.Read;
    }

    public static void AddGlobalParam(string name, object? value)
    {
        _globalParams ??= new();
        _globalParams[name] = GlobalParam.Create(name, value);
    }

    public static void Log(params object?[] values)
    {
        if (!DEBUG) return;
        var text = new StringBuilder("[DDNA]");
        foreach (var value in values) text.Append(value?.ToString() ?? "null").Append(' ');
        Engine.Log.Info(text.ToString());
    }

    private static Dictionary<string, string> IgnoringGameParams() => new() { [IgnoreGameParams] = "1" };

    /// <summary>A value of an event or an engagement as text, numbers written the invariant way; none reads as empty.</summary>
    internal static string TextOf(object? value) => value switch
    {
        null => "",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
