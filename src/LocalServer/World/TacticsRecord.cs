namespace LocalServer.World;

/// <summary>A club's tactics: mentality 1 to 7, playing style 1 to 6, focus side 1 to 4, captain and set-piece takers.</summary>
public sealed class TacticsRecord
{
    public int Mentality { get; set; } = 4;
    public int PlayingStyle { get; set; } = 1;
    public int FocusSide { get; set; } = 1;
    public long Captain { get; set; }
    public long Corners { get; set; }
    public long Penalty { get; set; }
    public long Freekick { get; set; }
}
