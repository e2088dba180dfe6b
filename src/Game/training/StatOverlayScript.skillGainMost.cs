public sealed partial class StatOverlayScript
{
    /// <summary>The area a highlighted player improved his card in most.</summary>
    public enum skillGainMost
    {
        attack = 0,
        midfield = 1,
        defense = 2,
        goalkeeping = 3,
    }
}
