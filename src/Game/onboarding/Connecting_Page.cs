/// <summary>The connecting page; its one slide does the work.</summary>
public sealed class Connecting_Page : BriskoPage
{
}
