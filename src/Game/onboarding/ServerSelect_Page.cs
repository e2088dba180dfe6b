/// <summary>The developer's choice of game server, shown at start-up in place of the connecting page.</summary>
public sealed class ServerSelect_Page : BriskoPage
{
}
