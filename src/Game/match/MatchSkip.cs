/// <summary>Why a skip or a live order was refused.</summary>
public enum MatchSkip
{
    BOTHONLINE = 0,
    BOOSTERORSUB = 1,
    NOTSTARTER = 2,
    ORDERINPROGRESS = 3,
}
