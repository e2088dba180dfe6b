public sealed partial class NextMatch_Slide
{
    /// <summary>The state of a competition's next match inside the match panel.</summary>
    public enum MatchStatus
    {
        MATCHREADY = 1,
        MATCHLIVE = 2,
        MATCHWAITINGFORAWAY = 3,
        MATCHTOMORROW = 4,
        MATCHNOMOREMATCHES = 5,
        MATCHWAITNGFORDRAW = 6,
        MATCHWAITING = 7,
        MATCHPREPAREFINALE = 8,
        MATCHFINALPREPARED = 9,
        MATCHWORLDTOUR = 10,
        MATCHNOLEAGUEYET = 11,
    }
}
