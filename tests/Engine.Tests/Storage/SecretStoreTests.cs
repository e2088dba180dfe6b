/*
 * Checks that SecretStore keeps its values in a file apart from the settings, open to its owner
 * alone, and that secrets stay out of the log. Set and Delete reach the disk without a separate
 * Save call, which the tests show by opening a second store on the same folder. LogProbe collects
 * the log lines written while it is alive, so it has to be made before the calls under test.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public class SecretStoreTests : IDisposable
{
    private const string Token = "3f2b1c9e-7d44-4a51-9a0e-55c0ffee1234";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void SecretsSurviveARestartAndStayOutOfTheSettingsFile()
    {
        var settings = new SettingsStore(_folder.Path);
        settings.SetInt("SoundMuted", 1);
        var secrets = new SecretStore(_folder.Path);
        Assert.True(secrets.Set("user_login_token", Token));
        settings.Save();

        // A new instance has nothing but the file to read from, so this proves that Set has
        // written it.
        Assert.Equal(Token, new SecretStore(_folder.Path).Get("user_login_token"));
        Assert.DoesNotContain(Token, File.ReadAllText(settings.FilePath));

        Assert.True(secrets.Delete("user_login_token"));
        Assert.False(new SecretStore(_folder.Path).Has("user_login_token"));
    }

    [Fact]
    public void TheFileIsReadableByItsOwnerOnly()
    {
        // Windows has no Unix mode bits, and .NET throws PlatformNotSupportedException for these
        // calls there.
        if (OperatingSystem.IsWindows()) return;
        var secrets = new SecretStore(_folder.Path);
        secrets.Set("user_login_token", Token);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(secrets.FilePath));

        // A file left readable by others is tightened when the store opens it.
        File.SetUnixFileMode(secrets.FilePath, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        _ = new SecretStore(_folder.Path);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(secrets.FilePath));
    }

    [Fact]
    public void SecretsNeverReachTheLog()
    {
        using var log = new LogProbe();
        new SecretStore(_folder.Path).Set("user_login_token", Token);
        // The raw token goes into the message, and the log has to mask it: the expected line is
        // "calling with token=***".
        Log.Info($"calling with token={Token}");

        // A damaged file is reported without quoting any of its text.
        var path = _folder.File(SecretStore.FileName);
        // This value has not gone through Set, so it stays out of the log only if the error quotes
        // nothing from the file. The JSON ends after a colon, which makes parsing fail.
        File.WriteAllText(path, """{ "user_login_token": "never-seen-before-4711", "broken": """);
        _ = new SecretStore(_folder.Path);

        // Without a reported error, the checks below would prove nothing about the damaged file.
        Assert.NotEmpty(log.Errors);
        Assert.All(log.Lines, line => Assert.DoesNotContain(Token, line.Message));
        Assert.All(log.Lines, line => Assert.DoesNotContain("never-seen-before-4711", line.Message));
        Assert.Contains(log.Lines, line => line.Message == "calling with token=***");
    }
}
