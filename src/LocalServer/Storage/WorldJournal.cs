using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LocalServer.Storage;

/// <summary>
/// The changes made since the world file was last written whole, one line each: a check sum, then the
/// change's steps. A line is on disk before its change is answered; a line cut off by a crash was never
/// answered and is left out. The journal is numbered, so the world file can be written from a moment
/// while the changes after it go on into the next number.
/// </summary>
internal sealed class WorldJournal(string folder) : IDisposable
{
    private const string Prefix = "world-";
    private const string Suffix = ".journal";
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private FileStream? _stream;
    private int _number = Numbers(folder).DefaultIfEmpty(0).Max() + 1;

    /// <summary>Bytes appended to the journal now being written.</summary>
    public long Length { get; private set; }

    /// <summary>The journal files of a folder, oldest first.</summary>
    public static IReadOnlyList<string> Files(string folder) => Numbers(folder).Order().Select(n => PathOf(folder, n)).ToList();

    /// <summary>The changes of one journal file in order.</summary>
    /// <exception cref="InvalidDataException">A line before the last is damaged.</exception>
    public static IEnumerable<JArray> Read(string file)
    {
        var lines = File.ReadAllText(file, Utf8).Split('\n');
        // The text after the last line end is a line whose write was cut off.
        for (var i = 0; i < lines.Length - 1; i++)
        {
            var line = lines[i];
            var space = line.IndexOf(' ', StringComparison.Ordinal);
            if (space < 0 || line[..space] != Sum(line[(space + 1)..]))
            {
                if (i == lines.Length - 2 && lines[^1].Length == 0) yield break;
                throw new InvalidDataException($"Line {i + 1} of {Path.GetFileName(file)} is damaged.");
            }
            yield return Parse(line[(space + 1)..]);
        }
    }

    /// <summary>Parses JSON as the world file is read: texts stay texts, whatever they look like.</summary>
    public static JToken ParseDocument(TextReader text)
    {
        using var reader = new JsonTextReader(text) { DateParseHandling = DateParseHandling.None, FloatParseHandling = FloatParseHandling.Double };
        return JToken.Load(reader);
    }

    /// <summary>Appends a change and flushes it to disk; answers the bytes it took.</summary>
    public long Append(JArray steps)
    {
        var json = steps.ToString(Formatting.None);
        var bytes = Utf8.GetBytes(Sum(json) + " " + json + "\n");
        _stream ??= DurableFile.OpenForAppend(PathOf(folder, _number));
        _stream.Write(bytes);
        _stream.Flush(flushToDisk: true);
        Length += bytes.Length;
        return bytes.Length;
    }

    /// <summary>Ends the journal being written and returns its number; changes from now on go into the next.</summary>
    public int Close()
    {
        _stream?.Dispose();
        _stream = null;
        Length = 0;
        return _number++;
    }

    /// <summary>Removes the journals up to a number, once the world file holds their changes.</summary>
    public void RemoveThrough(int number)
    {
        foreach (var n in Numbers(folder).Where(n => n <= number)) File.Delete(PathOf(folder, n));
    }

    public void Dispose() => _stream?.Dispose();

    private static JArray Parse(string json) => (JArray)ParseDocument(new StringReader(json));

    private static string Sum(string json) => Convert.ToHexString(SHA256.HashData(Utf8.GetBytes(json)), 0, 8);

    private static string PathOf(string folder, int number) => Path.Combine(folder, $"{Prefix}{number}{Suffix}");

    private static IEnumerable<int> Numbers(string folder) =>
        Directory.EnumerateFiles(folder, Prefix + "*" + Suffix)
            .Select(Path.GetFileName)
            .Select(name => name![Prefix.Length..^Suffix.Length])
            .Where(n => n.Length is > 0 and < 10 && n.All(char.IsAsciiDigit))
            .Select(int.Parse);
}
