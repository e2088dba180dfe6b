/*
 * Turns the arguments into an exit code: 2 with text on stderr for a bad option or a display that
 * is missing or fails to open, 0 for help, otherwise the runner's own result.
 */
using App;
using Engine.Hosting;

var (options, error) = AppOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(AppOptions.Usage);
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(AppOptions.Usage);
    return 0;
}
if (options.MissingDisplay(Environment.GetEnvironmentVariable, DisplayCheck.Answers) is { } advice)
{
    Console.Error.WriteLine(advice);
    return 2;
}
try
{
    return GameRunner.Run(options);
}
catch (DisplayUnavailableException e)
{
    // The display answered, but the window still would not open.
    Console.Error.WriteLine(e.Message);
    return 2;
}
