public partial class MatchController
{
    /// <summary>A minute of the report: the period it belongs to and its number on the match clock.</summary>
    private readonly record struct ReportedMinute(MatchState Period, int Minute);
}
