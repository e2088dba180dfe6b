/// <summary>Positions of the youth search; the chosen one is kept under "YouthSearchPosition".</summary>
public enum YouthSearchParametersPOSITION
{
    ANY_POSITION = 0,
    GOALKEEPER = 1,
    DEFENDER = 2,
    MIDFIELDER = 3,
    ATTACKER = 4,
}
