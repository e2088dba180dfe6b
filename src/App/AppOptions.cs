using System.Globalization;
using Engine.Hosting;

namespace App;

/// <summary>The command-line options, for people and for checks.</summary>
public sealed class AppOptions
{
    public bool Headless { get; private set; }

    public int? Frames { get; private set; }

    public float? Seconds { get; private set; }

    public string? Screenshot { get; private set; }

    public string? DataDir { get; private set; }

    public int Fps { get; private set; } = 30;

    public string? Scene { get; private set; }

    public bool ListScenes { get; private set; }

    public string? Report { get; private set; }

    public string? Server { get; private set; }

    /// <summary>Minutes a game day of a new offline career lasts; null keeps whole days.</summary>
    public float? DayMinutes { get; private set; }

    /// <summary>Whether the embedded server shows live matches in 3D clips; off keeps commentary only.</summary>
    public bool LiveClips { get; private set; } = true;

    /// <summary>The sign-up the embedded server offers a new player: 1 picks a real-world club, 2 designs one.</summary>
    public int SignupVersion { get; private set; } = 2;

    /// <summary>Whether the start ends on the server page, before the sign-in.</summary>
    public bool ServerSelect { get; private set; }

    public bool ShowHelp { get; private set; }

    /// <summary>Debug lines and raylib's whole log instead of its warnings and errors.</summary>
    public bool Verbose { get; private set; }

    /// <summary>Whether the run opens a window: anything but help, the scene list and headless runs.</summary>
    public bool NeedsWindow => RunsFrames && !Headless;

    private bool RunsFrames => !ShowHelp && !ListScenes;

    public const string Usage = """
        Options:
          --headless          run without a window
          --frames N          run N frames, then quit
          --seconds S         run S seconds, then quit
          --screenshot FILE   save the last frame as a PNG before quitting (window only)
          --data-dir DIR      keep settings, saves and logs in DIR
          --fps N             target frame rate (default 30)
          --scene NAME        open a registered scene instead of the start scene
          --list-scenes       print the registered scenes and quit
          --report FILE       write a JSON run report at exit
          --server URL        use that game server instead of the embedded local one
          --day-minutes N     offline: a game day of a new career lasts N minutes
          --live-clips on|off offline: live matches in 3D clips (default on) or commentary only
          --signup-version N  offline: a new player picks a real-world club (1) or designs one (2, default)
          --server-select     open the server page before the sign-in
          --verbose           also print debug lines and raylib's own info lines
        """;

    /// <summary>Parses the arguments; a bad one yields an error text instead of options.</summary>
    public static (AppOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new AppOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            string Value() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{name} needs a value.");
            try
            {
                switch (name)
                {
                    case "--headless": options.Headless = true; break;
                    case "--frames": options.Frames = PositiveInt(name, Value()); break;
                    case "--seconds": options.Seconds = PositiveFloat(name, Value()); break;
                    case "--screenshot": options.Screenshot = Value(); break;
                    case "--data-dir": options.DataDir = Value(); break;
                    case "--fps": options.Fps = PositiveInt(name, Value()); break;
                    case "--scene": options.Scene = Value(); break;
                    case "--list-scenes": options.ListScenes = true; break;
                    case "--report": options.Report = Value(); break;
                    case "--server": options.Server = ServerUrl(Value()); break;
                    case "--day-minutes": options.DayMinutes = PositiveFloat(name, Value(), "minutes"); break;
                    case "--live-clips": options.LiveClips = OnOrOff(name, Value()); break;
                    case "--signup-version": options.SignupVersion = SignupVersionOf(name, Value()); break;
                    case "--server-select": options.ServerSelect = true; break;
                    case "--verbose": options.Verbose = true; break;
                    case "--help" or "-h": options.ShowHelp = true; break;
                    default: return (null, $"Unknown option {name}.");
                }
            }
            catch (FormatException e)
            {
                return (null, e.Message);
            }
        }
        if (options.RunsFrames && options.Headless && options.Frames is null && options.Seconds is null)
            return (null, "--headless needs --frames or --seconds.");
        return (options, null);
    }

    /// <summary>The one line to print when these options need a window and there is no display to open it on; else null.</summary>
    public string? MissingDisplay(Func<string, string?> environment, Func<string, bool> displayAnswers) =>
        NeedsWindow && !DisplayCheck.HasDisplay(environment, displayAnswers) ? DisplayCheck.Advice : null;

    private static int PositiveInt(string name, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : throw new FormatException($"{name} takes a whole number above 0.");

    private static float PositiveFloat(string name, string text, string unit = "seconds") =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : throw new FormatException($"{name} takes a number of {unit} above 0.");

    private static int SignupVersionOf(string name, string text) => text switch
    {
        "1" => 1,
        "2" => 2,
        _ => throw new FormatException($"{name} takes 1 or 2."),
    };

    private static bool OnOrOff(string name, string text) => text switch
    {
        "on" => true,
        "off" => false,
        _ => throw new FormatException($"{name} takes on or off."),
    };

    private static string ServerUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? text.TrimEnd('/')
            : throw new FormatException("--server takes an http or https address.");
}
