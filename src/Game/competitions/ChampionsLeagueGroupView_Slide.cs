/// <summary>A champions-league group's slide.</summary>
public sealed class ChampionsLeagueGroupView_Slide : GroupViewSlide
{
}
