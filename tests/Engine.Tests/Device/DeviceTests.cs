/*
 * Checks the wrappers around the system: network reach, opening addresses, quitting, and screen
 * and machine figures. The switches the tests set are static, so Dispose puts them back after each
 * test.
 */
using Engine.Device;

namespace Engine.Tests.Device;

public class DeviceTests : IDisposable
{
    public void Dispose()
    {
        Network.Override = null;
        Browser.RecordOnly = false;
        Browser.ClearOpened();
        AppQuit.Reset();
    }

    [Fact]
    public void ReachabilityFollowsTheTestSwitchAndOtherwiseTheSystem()
    {
        foreach (var reach in Enum.GetValues<Reachability>())
        {
            Network.Override = reach;
            Assert.Equal(reach, Network.Reachability);
        }
        Network.Override = null;
        // The system's own answer differs between machines, so only its being a defined value can
        // be checked.
        Assert.True(Enum.IsDefined(Network.Reachability));
        // The number itself is pinned, so reordering the enum fails here.
        Assert.Equal(2, (int)Reachability.LocalNetwork);
    }

    [Fact]
    public void OpenUrlRecordsWebAndMailAddressesOnly()
    {
        // Set before the first call, so that the accepted addresses can be read back from Opened.
        Browser.RecordOnly = true;
        using var log = new LogProbe();

        Assert.True(Browser.OpenUrl("https://support.example.com/a/kelvo/?contact=1"));
        Assert.True(Browser.OpenUrl("http://example.com/a b"));
        Assert.True(Browser.OpenUrl("mailto:help@example.com"));
        // Only http, https and mailto pass; other schemes, plain paths, option-like text, null and
        // empty return false and leave no entry in Opened.
        foreach (var bad in new[] { null, "", "not a url", "javascript:alert(1)", "file:///etc/passwd", "ftp://example.com", "/usr/bin/xterm", "--help" })
            Assert.False(Browser.OpenUrl(bad));

        // Addresses are kept in their escaped form, so the space in "a b" becomes %20.
        Assert.Equal(["https://support.example.com/a/kelvo/?contact=1", "http://example.com/a%20b", "mailto:help@example.com"], Browser.Opened);
    }

    [Fact]
    public void QuitIsRequestedOnceUntilReset()
    {
        var raised = 0;
        void OnRequested() => raised++;
        AppQuit.Requested += OnRequested;
        try
        {
            AppQuit.Request();
            // The second request raises nothing, as one is already pending; after Reset the event
            // can be raised again, bringing the count to 2.
            AppQuit.Request();
            Assert.True(AppQuit.IsRequested);
            Assert.Equal(1, raised);
            AppQuit.Reset();
            AppQuit.Request();
            Assert.Equal(2, raised);
        }
        finally
        {
            // The event is static, so a handler left on it would outlive the test.
            AppQuit.Requested -= OnRequested;
        }
    }

    [Fact]
    public void ScreenAndMachineFigures()
    {
        ScreenInfo.Set(540, 960, 144f);
        Assert.Equal((540, 960, 144f), (ScreenInfo.Width, ScreenInfo.Height, ScreenInfo.Dpi));
        Assert.Throws<ArgumentOutOfRangeException>(() => ScreenInfo.Set(0, 960));
        Assert.True(DeviceInfo.MemoryMB > 0);
        Assert.False(string.IsNullOrEmpty(DeviceInfo.PlatformName));
    }
}
