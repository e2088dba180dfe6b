/// <summary>A row of the card-row results: up to five cards, the empty slots left null.</summary>
public sealed class PlayerCardData : ScrollerData
{
    public const int SlotsPerRow = 5;

    public readonly PlayerCardInfoClass?[] cards = new PlayerCardInfoClass?[SlotsPerRow];
}
