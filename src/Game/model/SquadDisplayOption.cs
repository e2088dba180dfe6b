/// <summary>The squad views; the chosen one is kept under "SquadDispByOption".</summary>
public enum SquadDisplayOption
{
    BOOK = 0,
    LIST = 1,
    STATS = 2,
}
