using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Device;

/// <summary>
/// Opens web and mail links in the desktop's handler. Only http, https and mailto addresses are accepted, and
/// the address goes to the opener as one argument, never through a shell. Tests set <see cref="RecordOnly"/>
/// to collect the addresses instead.
/// </summary>
public static class Browser
{
    private static readonly string[] AllowedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];
    private static readonly List<string> Recorded = [];

    /// <summary>When true, addresses are recorded in <see cref="Opened"/> and nothing is launched.</summary>
    public static bool RecordOnly { get; set; }

    /// <summary>The addresses accepted while <see cref="RecordOnly"/> was on, in order.</summary>
    public static IReadOnlyList<string> Opened => Recorded;

    /// <summary>True when the address was accepted and handed to the opener (or recorded).</summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !AllowedSchemes.Contains(uri.Scheme))
        {
            Log.Warning("Browser: refused an address that is not http, https or mailto");
            return false;
        }
        var address = uri.AbsoluteUri;
        if (RecordOnly)
        {
            Recorded.Add(address);
            return true;
        }
        try
        {
            using var opener = Process.Start(Opener(address));
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Browser: could not open a {uri.Scheme} address: {e.Message}");
            return false;
        }
    }

    public static void ClearOpened() => Recorded.Clear();

    private static ProcessStartInfo Opener(string address)
    {
        // Windows hands a URL to its registered handler directly; elsewhere the desktop's opener takes it as one argument.
        if (OperatingSystem.IsWindows()) return new ProcessStartInfo(address) { UseShellExecute = true };
        var opener = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        opener.ArgumentList.Add(address);
        return opener;
    }
}
