using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>One dot of a formation slot's small pitch, standing for one position.</summary>
public sealed class TacticsFormationPlayer : Component
{
    public MatchPlayer.FieldPositions playerPosition = MatchPlayer.FieldPositions.NONE;

    public Image playerDot = null!;

    public bool playerSet;
}
