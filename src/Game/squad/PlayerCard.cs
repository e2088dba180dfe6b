using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Kelvo;

/// <summary>
/// The factory of player cards: small 2D cards wherever a screen asks for one, and the single 3D card over the
/// page, with the class-wide events of its appearing and closing. While one 3D card is open every further
/// open request is refused without effect.
/// </summary>
public partial class PlayerCard
{
    public static event CardSpawnEvent? OnPlayerCard3DSpawn;

    public static event CardSpawnEvent? OnPlayerCard3DDestroy;

    /// <summary>The open 3D card's object, or none.</summary>
    public static SceneObject? activePlayerCard;

    /// <summary>True while the single 3D card is open.</summary>
    public static bool playerCard3DIsActive;

    /// <summary>Whether the 3D card is open, for screens that must wait for it; only the card sets it.</summary>
    public static bool IsCard3DOpen => playerCard3DIsActive;

    /// <summary>A card for the player at (x, y, 0) under the parent, at the given scale.</summary>
    public static void GeneratePlayerCard2D(Vector2 position, float scale, Transform parent, Player? cardInfo, out PlayerCardController2D controller)
    {
        var card = Templates.Instantiate(ConfigManager.Instance!.prefabConfig.playerCard2D!, parent.Owner);
        card.Transform.LocalRotation = Quaternion.Identity;
        card.Transform.LocalPosition = new Vector3(position, 0f);
        card.Transform.LocalScale = new Vector3(scale);
        controller = card.GetComponent<PlayerCardController2D>()!;
        controller.CardInfo = cardInfo;
        controller.GenerateCardInfo();
    }

    public static void GeneratePlayerCard2D(Vector2 position, float scale, Transform parent, Player? cardInfo) =>
        GeneratePlayerCard2D(position, scale, parent, cardInfo, out _);

    public static void GeneratePlayerCard3D(Player player, ClubKit? preloadedKit) => GeneratePlayerCard3D(player, null, out _, preloadedKit);

    public static void GeneratePlayerCard3D(Player player, out PlayerCardController3D? controller, ClubKit? preloadedKit) =>
        GeneratePlayerCard3D(player, null, out controller, preloadedKit);

    public static void GeneratePlayerCard3D(string playerID, out PlayerCardController3D? controller, ClubKit? preloadedKit) =>
        GeneratePlayerCard3D(null, playerID, out controller, preloadedKit);

    public static void GeneratePlayerCard3D(string playerID, ClubKit? preloadedKit) => GeneratePlayerCard3D(null, playerID, out _, preloadedKit);

    /// <summary>The common body: the card comes up over the page and loads its player, from the record or by id.</summary>
    internal static void GeneratePlayerCard3D(Player? player, string? playerID, out PlayerCardController3D? controller, ClubKit? preloadedKit)
    {
        controller = null;
        if (playerCard3DIsActive) return;
        PageManager.ShowLoadingOverlay(true);
        PageManager.Instance.topAppBar.ShowDarknessOverlay(true);
        // The card lifts itself into the top view, over the whole screen.
        activePlayerCard = Templates.Instantiate(ConfigManager.Instance!.prefabConfig.playerCard3D!);
        controller = activePlayerCard.GetComponent<PlayerCardController3D>()!;
        controller.LoadData(player, playerID, preloadedKit);
        playerCard3DIsActive = true;
    }

    /// <summary>Raised by the 3D card once it has its content, or has failed to get it.</summary>
    public static void FireSpawnEvent() => OnPlayerCard3DSpawn?.Invoke();

    /// <summary>Closes the open 3D card with the close sound; nothing when none is open.</summary>
    public static void ClosePlayerCard3D()
    {
        if (activePlayerCard is null) return;
        SoundManager.Instance.soundConfig.generalClose.Play();
        PageManager.Instance.topAppBar.ShowDarknessOverlay(false);
        if (!activePlayerCard.IsDestroyed) activePlayerCard.Destroy();
        activePlayerCard = null;
        playerCard3DIsActive = false;
        OnPlayerCard3DDestroy?.Invoke();
    }

    /// <summary>Back to the start of a run: no card open and nobody listening.</summary>
    public static void Reset()
    {
        activePlayerCard = null;
        playerCard3DIsActive = false;
        OnPlayerCard3DSpawn = null;
        OnPlayerCard3DDestroy = null;
    }
}
