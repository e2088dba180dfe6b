/// <summary>A minute of the report: the period it belongs to and its number on the match clock.</summary>
public readonly record struct ReportedMinute(MatchState Period, int Minute);
