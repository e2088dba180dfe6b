using System.Globalization;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The big card of one player over the page: his rarity, portrait, name, age and skill circles, from the
/// record it was opened with or loaded by id. It lies in the top view and keeps the page from swiping; its
/// close button and the back button close it.
/// </summary>
public sealed class PlayerCardController3D : Component
{
    public const string GetPlayerPath = "player/get-player";

    public Player? CardInfo;

    public Label nameLabel = null!, ageLabel = null!, rarityLabel = null!;

    public Image cardFrame = null!, flag = null!;

    public PhotoShootRequester playerPortrait = null!;

    public CircleSkill highCircle = null!, mediumCircle = null!, lowCircle = null!, goalCircle = null!;

    public MainButton buttonClose = null!;

    protected override void OnCreate()
    {
        KelvoHelper.SetModalInTopView(Owner, shouldBlockSliding: true);
        if (Owner.Transform is RectTransform rect) rect.Stretch();
        buttonClose.ButtonClick = PlayerCard.ClosePlayerCard3D;
    }

    protected override void OnDestroy() => PageManager.UnblockSliding(false);

    /// <summary>Sets the card up from the record, or asks the server for the player of that id.</summary>
    public void LoadData(Player? player, string? playerID, ClubKit? loadedKit)
    {
        if (player is not null)
        {
            Show(player, loadedKit);
            return;
        }
        APICallManager.Instance.Post(new Dictionary<string, string> { ["player_id"] = playerID ?? "" }, GetPlayerPath, reply =>
        {
            if (reply.SelectToken("data.player") is JObject found) Show(Player.PlayerFromToken(found), loadedKit);
            else Failed();
        });
    }

    private void Show(Player player, ClubKit? loadedKit)
    {
        CardInfo = player;
        if (loadedKit is not null && player.appearance is { } appearance) appearance.kit = loadedKit;
        var rarity = Math.Clamp(player.rarity, 0, 6);
        var tier = ConfigManager.Instance!.playerCardConfig.playerCardRarityTier[rarity];
        cardFrame.Sprite = tier.cardFrame2D;
        rarityLabel.Text = KelvoHelper.GetPlayerRarityName(rarity);
        rarityLabel.Color = tier.tierNameColor;
        nameLabel.Text = RichText.Escape(player.name?.fullName ?? $"{player.name?.firstName} {player.name?.lastName}");
        ageLabel.Text = (player.age?.ageInYears ?? 0).ToString(CultureInfo.InvariantCulture);
        flag.Sprite = ConfigManager.Instance.flagConfig.GetFlagSprite(player.country ?? "");
        playerPortrait.SetTexture(player, releaseOnDisable: true);
        SkillCircleSetup.SetSkillCircles((player.skillSum ?? new Player.SkillSum()).SkillSumArray, highCircle, mediumCircle, lowCircle, goalCircle,
            SkillCircleConfig.SkillCircleType.PLAYER, true, 0f);
        SoundManager.Instance.soundConfig.playerCardOpened.Play();
        PageManager.HideLoadingOverlay();
        // Hiding the overlay lets the page swipe again; the card keeps it still.
        PageManager.BlockSliding(false);
        PlayerCard.FireSpawnEvent();
    }

    // A player the server does not give ends the card with the error message.
    private void Failed()
    {
        PageManager.HideLoadingOverlay();
        PlayerCard.FireSpawnEvent();
        PlayerCard.ClosePlayerCard3D();
        ConfigManager.Instance?.modalConfig.PopErrorMessage("", false);
    }
}
