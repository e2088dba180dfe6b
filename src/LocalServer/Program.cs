/*
 * Starts the game server from the command line and keeps it up until it is told to shut down.
 * Parse turns the arguments into LocalServerOptions, StartAsync brings the server up from them,
 * and Main prints its addresses and waits. The exit code tells the caller how it ended: 2 for
 * arguments that Parse rejects with a FormatException, 1 for a failed start, 0 after a normal
 * stop.
 */
using System.Globalization;
using LocalServer.World;

namespace LocalServer;

/// <summary>
/// Runs the server alone: dotnet run --project src/LocalServer -- [--port N] [--data-dir DIR] [--seed N]
/// [--reset] [--minute-seconds S] [--day-minutes N] [--live-clips on|off] [--signup-version N]. Stops on Ctrl+C.
/// </summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        LocalServerOptions options;
        try
        {
            options = Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        LocalGameServer server;
        try
        {
            server = await LocalGameServer.StartAsync(options);
        }
        catch (ServerStartException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        // Ties disposal to the end of Main, so the server is released after the wait, and also if
        // the wait throws.
        await using var running = server;
        Console.WriteLine($"API base: {server.ApiBase}  live: {server.LiveBase}  (Ctrl+C stops)");
        await server.WaitForShutdownAsync();
        return 0;
    }

    /// <summary>
    /// Begins with the defaults and walks the arguments once, so an option given twice keeps its
    /// last value.
    /// </summary>
    private static LocalServerOptions Parse(string[] args)
    {
        var port = 0;
        var seed = 1;
        var reset = false;
        var minuteSeconds = 1.0;
        var signupVersion = 2;
        var liveClips = true;
        var dayMinutes = SeasonCalendar.StandardDay.TotalMinutes;
        var dataFolder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Kelvo", "LocalServer");
        for (var i = 0; i < args.Length; i++)
        {
            // Moves the loop's own index onto the value, so the next pass starts at the following
            // option: in "--port 8080 --reset", i goes from 0 to 1 here and the loop goes on at 2.
            // With nothing left, i stays put and the error names the option.
            string Value() => i + 1 < args.Length ? args[++i] : throw new FormatException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--port": port = int.Parse(Value(), CultureInfo.InvariantCulture); break;
                case "--data-dir": dataFolder = Value(); break;
                case "--seed": seed = int.Parse(Value(), CultureInfo.InvariantCulture); break;
                case "--reset": reset = true; break;
                case "--minute-seconds": minuteSeconds = double.Parse(Value(), CultureInfo.InvariantCulture); break;
                case "--day-minutes": dayMinutes = double.Parse(Value(), CultureInfo.InvariantCulture); break;
                // Arguments are evaluated left to right, so args[i] is still the option's name
                // when read; Value() moves i only afterwards.
                case "--live-clips": liveClips = OnOrOff(args[i], Value()); break;
                case "--signup-version": signupVersion = int.Parse(Value(), CultureInfo.InvariantCulture); break;
                default: throw new FormatException($"Unknown option {args[i]}");
            }
        }
        // Written as a negated comparison so that NaN, which double.Parse accepts, is refused too;
        // "dayMinutes < 1" would let it through.
        if (!(dayMinutes >= 1)) throw new FormatException("--day-minutes needs at least 1");
        return new LocalServerOptions
        {
            DayLength = TimeSpan.FromMinutes(dayMinutes),
            Port = port,
            DataFolder = dataFolder,
            Seed = seed,
            Reset = reset,
            LiveMinuteSeconds = minuteSeconds,
            SignupVersion = signupVersion,
            LiveClips = liveClips,
            OwnsConsole = true,
        };
    }

    private static bool OnOrOff(string name, string value) => value switch
    {
        "on" => true,
        "off" => false,
        _ => throw new FormatException($"{name} takes on or off"),
    };
}
