/// <summary>The sponsor negotiation's page; its one slide holds the game.</summary>
public sealed class NegotiationGame_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Game/Negotiation/Title");
}
