/*
 * Tallies the runtime's allocation tick events by type name while On is set, and Dump prints the
 * 25 highest tallies. Ticks are samples taken as allocation volume grows, so a tally ranks types
 * and is neither an object count nor a byte total.
 */
using System.Diagnostics.Tracing;
public sealed class AllocSampler : EventListener
{
    public static readonly Dictionary<string, long> Counts = new();
    public static bool On;
    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }
    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        // The prefix match also accepts versioned event names such as GCAllocationTick_V4.
        if (!On || e.EventName is null || !e.EventName.StartsWith("GCAllocationTick")) return;
        var i = e.PayloadNames!.IndexOf("TypeName");
        var name = e.Payload![i]?.ToString() ?? "?";
        lock (Counts) Counts[name] = Counts.GetValueOrDefault(name) + 1;
    }
    public static void Dump()
    {
        lock (Counts) foreach (var kv in Counts.OrderByDescending(k => k.Value).Take(25)) Console.WriteLine($"  {kv.Value,6} {kv.Key}");
    }
}
