/*
 * Checks that Config reads odd values in a local JSON settings file as empty text or plain
 * numbers, using a second copy of the game assembly so that the file written here is the one it
 * reads.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;

public sealed class LocalSettingsTests
{
    [Fact]
    public void Values_of_the_local_file_that_are_not_plain_are_read_as_empty()
    {
        var folder = Directory.CreateTempSubdirectory("kelvo-local-").FullName;
        var working = Environment.CurrentDirectory;
        var culture = CultureInfo.CurrentCulture;
        // Loading the assembly again gives this Config static state of its own, so values already
        // read through the normal copy cannot leak into the result.
        var context = new AssemblyLoadContext(nameof(LocalSettingsTests), isCollectible: true);
        try
        {
            File.WriteAllText(Path.Combine(folder, LocalSettings.FileName),
                """{ "FB_APP_ID": { "id": 1 }, "WIN_APP_ID": ["a"], "IOS_APPSTORE_ID": 42, "STEAM_ID": "480" }""");
            // No path is passed to Config, so the folder has to be current before its first
            // property is read.
            Environment.CurrentDirectory = folder;
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ar-SA");
            var config = context.LoadFromAssemblyPath(typeof(Config).Assembly.Location).GetType(nameof(Config))!;

            Assert.Equal("", Read(config, nameof(Config.FB_APP_ID)));
            Assert.Equal("", Read(config, nameof(Config.WIN_APP_ID)));
            Assert.Equal("42", Read(config, nameof(Config.IOS_APPSTORE_ID)));
            Assert.Equal(480L, Read(config, nameof(Config.STEAM_ID)));
        }
        finally
        {
            Environment.CurrentDirectory = working;
            CultureInfo.CurrentCulture = culture;
            context.Unload();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static object? Read(Type config, string property)
    {
        try
        {
            return config.GetProperty(property)!.GetValue(null);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Reflection wraps what a getter throws; unwrapping it makes a failing test show the
            // real cause.
            throw e.InnerException;
        }
    }
}
