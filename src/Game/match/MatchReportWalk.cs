using Kelvo;

/// <summary>
/// Walks a match report minute by minute in its own order and remembers which minutes were handed on, so a
/// replay, a catch-up or an early end never plays a reported minute twice.
/// </summary>
public sealed class MatchReportWalk
{
    // Report minutes already handed to minute processing, by period and minute.
    private readonly HashSet<ReportedMinute> _processed = [];
    private List<ReportedMinute>? _order;
    private MatchReport? _orderOf;
    private int _cursor;

    /// <summary>Marks a minute as handed on; false when it already was.</summary>
    public bool MarkProcessed(MatchState period, int minute) => _processed.Add(new ReportedMinute(period, minute));

    /// <summary>The first minute in report order not yet handed on, or none when the report is done.</summary>
    public ReportedMinute? Next(MatchReport report)
    {
        var order = Order(report);
        while (_cursor < order.Count && _processed.Contains(order[_cursor])) _cursor++;
        return _cursor < order.Count ? order[_cursor] : null;
    }

    /// <summary>Every minute of the report not yet handed on, in report order.</summary>
    public List<ReportedMinute> Unprocessed(MatchReport report) => Order(report).Where(m => !_processed.Contains(m)).ToList();

    /// <summary>Every minute of the report, period by period in the report's own order.</summary>
    public List<ReportedMinute> Order(MatchReport report)
    {
        if (_order is not null && ReferenceEquals(_orderOf, report)) return _order;
        _orderOf = report;
        _cursor = 0;
        _order = [];
        foreach (var period in (ReadOnlySpan<MatchState>)[MatchState.FIRSTHALF, MatchState.SECONDHALF,
                     MatchState.FIRSTEXTRATIME, MatchState.SECONDEXTRATIME, MatchState.PENALTIES])
        {
            if (PeriodMap(report, period) is not { } map) continue;
            foreach (var minute in map.Keys) _order.Add(new ReportedMinute(period, minute));
        }
        return _order;
    }

    public static bool Holds(OrderedDictionary<int, List<MatchReport.MinuteEvent>>? map, int minute) => map?.ContainsKey(minute) == true;

    /// <summary>The period whose map a state plays from: injury time belongs to the second half.</summary>
    public static MatchState PeriodOf(MatchState state) =>
        state == MatchState.INJURYTIME ? MatchState.SECONDHALF : state;

    public static OrderedDictionary<int, List<MatchReport.MinuteEvent>>? PeriodMap(MatchReport report, MatchState period) => period switch
    {
        MatchState.FIRSTHALF => report.half1,
        MatchState.SECONDHALF => report.half2,
        MatchState.FIRSTEXTRATIME => report.extra1,
        MatchState.SECONDEXTRATIME => report.extra2,
        MatchState.PENALTIES => report.penalties,
        _ => null,
    };
}
