/// <summary>The youth academy's pull that a card pack belongs to: its chosen tier and the cards it shows after the burst.</summary>
public interface IPackPull
{
    int tierChosen { get; }

    void SpawnPlayerCard2D();
}
