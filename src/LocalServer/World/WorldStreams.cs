namespace LocalServer.World;

/// <summary>
/// The seeds of a world's draws, one for each concern and what it draws for, taken from the world's seed and
/// not from the order of the world's ids: another concern drawing more or less, or taking more or fewer ids,
/// leaves these draws as they were.
/// </summary>
public static class WorldStreams
{
    private const ulong Offset = 14_695_981_039_346_656_037;
    private const ulong Prime = 1_099_511_628_211;

    /// <param name="concern">What is drawn, e.g. "league match ll1.1"; two concerns never share a seed by chance of their keys.</param>
    /// <param name="keys">What the draw is for within the concern, e.g. a round and a pairing.</param>
    public static int Seed(int worldSeed, string concern, params long[] keys)
    {
        var hash = Mix(Offset, worldSeed);
        foreach (var c in concern) hash = Mix(hash, c);
        // The concern's end, so "a" with key 1 and "a1" never meet.
        hash = Mix(hash, -1);
        foreach (var key in keys) hash = Mix(hash, key);
        return unchecked((int)(hash ^ (hash >> 32)));
    }

    private static ulong Mix(ulong hash, long value)
    {
        for (var i = 0; i < 8; i++) hash = unchecked((hash ^ (byte)(value >> (i * 8))) * Prime);
        return hash;
    }
}
