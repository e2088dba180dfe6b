/// <summary>The super league's table slide; its league and group choice opens the league picker.</summary>
public sealed class SuperLeagueTable_Slide : Slide;
