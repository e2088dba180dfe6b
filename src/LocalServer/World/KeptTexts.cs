using System.Text;

namespace LocalServer.World;

/// <summary>
/// Texts the server keeps only as sent (messages to other managers, reports of clubs, the requests of friend gifts), bounded so that sending
/// them again and again cannot grow the world file: past <see cref="MaxCount"/> entries or <see cref="MaxBytes"/>
/// of text the oldest go first.
/// </summary>
public static class KeptTexts
{
    public const int MaxCount = 100;
    public const int MaxBytes = 32 * 1024;

    public static void Add<T>(List<T> kept, T added, Func<T, string> text)
    {
        kept.Add(added);
        var bytes = kept.Sum(entry => Encoding.UTF8.GetByteCount(text(entry)));
        while (kept.Count > MaxCount || bytes > MaxBytes)
        {
            bytes -= Encoding.UTF8.GetByteCount(text(kept[0]));
            kept.RemoveAt(0);
        }
    }
}
