using Engine.Scene;

/// <summary>The player cards' factory; for now the single 3D card's open state and its closing.</summary>
public partial class PlayerCard
{
    /// <summary>True while the single 3D card is open.</summary>
    public static bool playerCard3DIsActive;

    /// <summary>The open 3D card's object.</summary>
    public static SceneObject? playerCard3D;

    public static event Action? OnPlayerCard3DDestroy;

    /// <summary>Closes the open 3D card with the close sound; nothing when none is open.</summary>
    public static void ClosePlayerCard3D()
    {
        if (!playerCard3DIsActive) return;
        SoundManager.Instance.soundConfig.generalClose.Play();
        if (playerCard3D is { IsDestroyed: false } card) card.Destroy();
        playerCard3D = null;
        playerCard3DIsActive = false;
        OnPlayerCard3DDestroy?.Invoke();
    }
}
