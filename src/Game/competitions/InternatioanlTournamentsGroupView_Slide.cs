/// <summary>An international tournament group's slide.</summary>
public sealed class InternatioanlTournamentsGroupView_Slide : GroupViewSlide
{
}
