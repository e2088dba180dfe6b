/// <summary>Player kinds of the youth search; the chosen one is kept under "YouthSearchPlayer".</summary>
public enum YouthSearchParametersPLAYER
{
    ANY_PLAYER = 0,
    TECHNICAL = 1,
    COMMITTED = 2,
    POWERFUL = 3,
}
