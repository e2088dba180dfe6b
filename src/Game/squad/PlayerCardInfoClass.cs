using Kelvo;

/// <summary>One slot of a card row: the listed player and his price as shown.</summary>
public sealed class PlayerCardInfoClass
{
    public Player player = null!;
    public string price = "";
}
