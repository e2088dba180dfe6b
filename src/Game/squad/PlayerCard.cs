using Engine.Scene;

/// <summary>The player card. Only its 3D card's open flag is needed so far.</summary>
public sealed class PlayerCard : Component
{
    /// <summary>True while the single 3D player card is open; no rating dialog opens over it.</summary>
    public static bool playerCard3DIsActive;
}
