/*
 * Shows one player on a small card and handles what can be done with it. A screen calls
 * GenerateCardInfo or RefreshPlayerCard, which store the player in CardInfo and write the widgets,
 * circles and rarity look from it; the widget fields have to be assigned before that. A tap opens
 * the 3D card through OpenPlayerCard3D. For selling, SetSellButton arms the button, SellPlayer
 * posts the request, and OnSold either stamps the card as sold or explains a refusal in a staff
 * modal.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The small card of one player: name, flag, age, portrait, skill circles and the look of his rarity. A tap
/// opens his 3D card; screens that sell from it turn it into a sell offer.
/// </summary>
public sealed class PlayerCardController2D : Component
{
    public const string SellPath = "player/sell-player";

    /// <summary>Accounts at most this old see the short skill description.</summary>
    public const long SkillDescriptionAccountAge = 604_800;

    public const int SoldCashIcons = 10;
    public const float SoldCashFlightSeconds = 0.3f;
    public const float StampSeconds = 0.35f;
    public const float StampScale = 2.5f;

    public static readonly Vector3 KeeperDescriptionPosition = new(45.5f, -195f, -0.5f);
    public static readonly Vector3 OutfieldDescriptionPosition = new(78f, -213f, 0f);

    /// <summary>
    /// Inline icon markup put before the amount, so the price label must render rich text.
    /// </summary>
    private const string CashSprite = "<sprite=3>";

    /// <summary>
    /// Null until a player is given; the methods that need a player then return or fall back to a
    /// neutral value.
    /// </summary>
    public Player? CardInfo;

    public Label guiPlayerFirstNameLabel = null!, guiPlayerSurnameLabel = null!, guiPlayerAgeLabel = null!;

    public Image guiPlayerFlag = null!;

    public CircleSkill highCircle = null!, mediumCircle = null!, lowCircle = null!, goalCircle = null!;

    public bool animateSkillCircles;

    public PhotoShootRequester playerModelTextureRequester = null!;

    public SceneObject newPlayerIcon = null!, retiredPlayerIcon = null!;

    public SceneObject priceLabel = null!;

    public Label priceLabelText = null!;

    public Label skillDesctiption = null!;

    public SceneObject colliderObject = null!;

    /// <summary>
    /// Has to be assigned before the component is enabled, because OnEnable writes its click
    /// handler.
    /// </summary>
    public ButtonClickBehaviour clickBehaviour = null!;

    public MainButton buttonSellPlayer = null!;

    public SceneObject soldStamp = null!;

    public Label soldStampLabel = null!;

    public Image cardFrame = null!;

    public Label rarityLabelLow = null!, rarityLabelMid = null!, rarityLabelHigh = null!;

    public Label skillCircleGain1 = null!, skillCircleGain2 = null!, skillCircleGain3 = null!, skillCircleGain4 = null!;

    public SceneObject skillCircleGain1GameObject = null!, skillCircleGain2GameObject = null!, skillCircleGain3GameObject = null!,
        skillCircleGain4GameObject = null!;

    public Image skillCircleGain1Image = null!, skillCircleGain2Image = null!, skillCircleGain3Image = null!, skillCircleGain4Image = null!;

    /// <summary>Rarity confetti: 2 bronze, 3 silver, 4 gold, 5 legendary, 6 mythical.</summary>
    public BurstEffect? bronze, silver, gold, legendary, mythical;

    /// <summary>Set by the screen that sold the player; a sold card no longer opens the 3D card.</summary>
    public bool hasBeenSold;

    /// <summary>
    /// Checks that the manager exists before reading its instance; without one the result is false
    /// and the new badge may show.
    /// </summary>
    private static bool IsTrainingPage => PageManager.IsInstantiated &&
        PageManager.Instance.CurrentPageState is PageState.Page_Training or PageState.Page_Training_Camp;

    /// <summary>
    /// A tap passes false, so the 3D card is opened by id and not with this card's record. Plain
    /// assignment replaces the handler, so enabling the card again does not add a second one.
    /// </summary>
    protected override void OnEnable() => clickBehaviour.OnButtonClick = () => OpenPlayerCard3D(false);

    public void GenerateCardInfo(Player player)
    {
        CardInfo = player;
        GenerateCardInfo();
    }

    /// <summary>
    /// Redraws the card from CardInfo, for callers that changed the record in place; without a
    /// player the card stays as it is. It does not hide rarity labels of an earlier player, which
    /// is why a change of player goes through RefreshPlayerCard.
    /// </summary>
    public void GenerateCardInfo()
    {
        if (CardInfo is not { } player) return;
        guiPlayerFirstNameLabel.Text = RichText.Escape(player.name?.firstName);
        guiPlayerSurnameLabel.Text = RichText.Escape(player.name?.lastName);
        guiPlayerFlag.Sprite = ConfigManager.Instance?.flagConfig.GetFlagSprite(player.country ?? "");
        guiPlayerAgeLabel.Text = (player.age?.ageInYears ?? 0).ToString(CultureInfo.InvariantCulture);
        playerModelTextureRequester.SetTexture(player, releaseOnDisable: true);
        newPlayerIcon.SetActive(!IsTrainingPage && player.is_new);
        retiredPlayerIcon.SetActive(player.is_retired);
        // A player without a skill sum gets a fresh SkillSum, so the circles still receive an
        // array.
        SkillCircleSetup.SetSkillCircles((player.skillSum ?? new Player.SkillSum()).SkillSumArray, highCircle, mediumCircle,
            lowCircle, goalCircle, SkillCircleConfig.SkillCircleType.PLAYER, animateSkillCircles, 0f);
        ApplyRarity(player.rarity);
        // Comes after the circle setup because ShowSkillDescription reads the type held by
        // highCircle. The limit of 604,800 seconds is seven days, and an account exactly that old
        // still sees the text.
        if (AccountAgeSeconds() <= SkillDescriptionAccountAge) ShowSkillDescription();
    }

    /// <summary>Seconds since the account was made, on the engine's UTC clock.</summary>
    public static long AccountAgeSeconds() =>
        new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds() - DataManager.Instance.CREATED_DATE;

    /// <summary>Shows another player on this card.</summary>
    public void RefreshPlayerCard(Player newCardInfo)
    {
        CardInfo = newCardInfo;
        // ApplyRarity switches one label on and leaves the other two alone. Without hiding all
        // three first, a card going from rarity 6 to rarity 1 would show the high and the low
        // label together.
        rarityLabelLow.Owner.SetActive(false);
        rarityLabelMid.Owner.SetActive(false);
        rarityLabelHigh.Owner.SetActive(false);
        SkillCircleSetup.ResetSkillCircles(highCircle, mediumCircle, lowCircle, goalCircle);
        GenerateCardInfo();
    }

    /// <summary>
    /// Clamps the rarity to 0 to 6, then uses it for the label, the name and the index into the
    /// tier table, which therefore needs at least seven entries. For example, 4 picks the middle
    /// label, while 9 becomes 6 and picks the high one.
    /// </summary>
    public void ApplyRarity(int cardRarity)
    {
        var rarity = Math.Clamp(cardRarity, 0, 6);
        var label = rarity switch
        {
            <= 2 => rarityLabelLow,
            <= 5 => rarityLabelMid,
            _ => rarityLabelHigh,
        };
        var tier = ConfigManager.Instance!.playerCardConfig.playerCardRarityTier[rarity];
        label.Owner.SetActive(true);
        label.Text = KelvoHelper.GetPlayerRarityName(rarity);
        label.Color = tier.tierNameColor;
        cardFrame.Sprite = tier.cardFrame2D;
    }

    /// <summary>
    /// Keepers are recognised by their flag and get their own colour and position. For others the
    /// type of the high circle decides, and a type outside the three cases clears the text.
    /// </summary>
    public void ShowSkillDescription()
    {
        skillDesctiption.Owner.SetActive(true);
        if (CardInfo is { isGoalkeeper: true })
        {
            Describe("Players/Goalkeeper.shortened", ColorSwatches.GoalkeepingPurpleDescription, KeeperDescriptionPosition);
            return;
        }
        var (term, colour) = (CircleSkill.SkillCircleType)highCircle.circleSkillType switch
        {
            CircleSkill.SkillCircleType.DEFENSE => ("Players/Defense.shortened", ColorSwatches.DefendingBlue),
            CircleSkill.SkillCircleType.MIDFIELD => ("Players/Midfield.shortened", ColorSwatches.MidfieldingYellow),
            CircleSkill.SkillCircleType.ATTACK => ("Players/Attack.shortened", ColorSwatches.AttackingRed),
            _ => ("", ColorSwatches.TextWhite),
        };
        Describe(term, colour, OutfieldDescriptionPosition);
    }

    /// <summary>Plays the confetti of a rarity from 2 to 6; other values play nothing.</summary>
    public void ActivateConfetti(int rarityNumber)
    {
        var confetti = rarityNumber switch
        {
            2 => bronze,
            3 => silver,
            4 => gold,
            5 => legendary,
            6 => mythical,
            _ => null,
        };
        if (confetti is null) return;
        // Switching the object off first means that a repeated call enables it afresh, even when
        // the effect is still active from the last time.
        confetti.Owner.SetActive(false);
        confetti.Owner.SetActive(true);
    }

    /// <summary>Badges "+gain" over the high, medium, low and goalkeeper circles; a 0 leaves its badge as it is.</summary>
    public void AnimateSkillCircleGains(int skill1, int skill2, int skill3, int skill4)
    {
        // The numbered badges follow the order of the circles: 1 high, 2 medium, 3 low, 4
        // goalkeeper.
        Gain(skill1, skillCircleGain1, skillCircleGain1GameObject, skillCircleGain1Image, highCircle);
        Gain(skill2, skillCircleGain2, skillCircleGain2GameObject, skillCircleGain2Image, mediumCircle);
        Gain(skill3, skillCircleGain3, skillCircleGain3GameObject, skillCircleGain3Image, lowCircle);
        Gain(skill4, skillCircleGain4, skillCircleGain4GameObject, skillCircleGain4Image, goalCircle);
    }

    /// <summary>
    /// Applies the same condition as GenerateCardInfo to the badge alone, so it can be updated
    /// without redrawing the card. Without a player the badge is hidden.
    /// </summary>
    public void CheckForNewPlayerAndMark() => newPlayerIcon.SetActive(!IsTrainingPage && CardInfo is { is_new: true });

    public void SetPriceLabel(long priceForLabel)
    {
        priceLabel.SetActive(true);
        priceLabelText.Text = CashSprite + UtilityFunctions.CashToString(priceForLabel, abbrValue: true);
    }

    public void DeactivatePriceLabel() => priceLabel.SetActive(false);

    /// <summary>The shown asking price shakes and falls by the amount, on the client only.</summary>
    public void PriceReduction(long amountToReduce)
    {
        if (CardInfo?.transfer is not { } transfer) return;
        // ShakeIt is given the price from before the reduction, so the subtraction has to follow
        // it: with a price of 1000 and a reduction of 200 it receives 200 and 1000, and the record
        // then holds 800.
        KelvoHelper.ShakeIt(amountToReduce, transfer.price, priceLabelText.Owner, priceLabelText.Owner.Layer, 0.8f);
        transfer.price -= amountToReduce;
    }

    public void ToggleCollider(bool toggle) => colliderObject.SetActive(toggle);

    /// <summary>Opens the 3D card with this card's record, or by id so the card loads fresh data; a sold card opens nothing.</summary>
    public void OpenPlayerCard3D(bool openWithCardInfoPlayer)
    {
        if (hasBeenSold || CardInfo is not { } player) return;
        SoundManager.Instance.soundConfig.playerCardSmallIsClicked.Play();
        // One of the two is passed and the other is null: the record itself, or the id as
        // culture-independent text.
        if (openWithCardInfoPlayer) PlayerCard.GeneratePlayerCard3D(player, null, out _, null);
        else PlayerCard.GeneratePlayerCard3D(null, player.id.ToString(CultureInfo.InvariantCulture), out _, null);
    }

    /// <summary>Turns the card into a sell offer at the player's sell price; from rarity 2 a sale needs a second press.</summary>
    public void SetSellButton()
    {
        // Call this after GenerateCardInfo, which can switch the description and the new badge on
        // again.
        buttonSellPlayer.ButtonClick = SellPlayer;
        if (CardInfo is { rarity: >= 2 }) buttonSellPlayer.useConfirm = true;
        buttonSellPlayer.Owner.SetActive(true);
        buttonSellPlayer.SetLabel(LocalizeHelper.Get("Players/Transfer/Sell"));
        skillDesctiption.Owner.SetActive(false);
        newPlayerIcon.SetActive(false);
        // Without a player the price shown is 0.
        SetPriceLabel(CardInfo?.sellPrice ?? 0);
    }

    /// <summary>
    /// Only sends the request; the card changes when the reply reaches OnSold.
    /// </summary>
    public void SellPlayer()
    {
        if (CardInfo is not { } player) return;
        PageManager.Instance.topAppBar.SetCurrencyCountDelayed(false);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["player_id"] = player.id.ToString(CultureInfo.InvariantCulture) },
            SellPath, OnSold);
    }

    private void OnSold(ApiReply reply)
    {
        // Only a JSON boolean true counts as a sale. A missing field, the text "true" or the
        // number 1 goes on to the error branch.
        if (reply.Data?["success"] is JValue { Type: JTokenType.Boolean, Value: true })
        {
            ShowSold();
            return;
        }
        var term = reply.Error switch
        {
            "squad_gk_too_small" => "Staff/Staff_modals/squad_too_smallGK",
            "squad_too_small" => "Staff/Staff_modals/squad_too_small",
            "cant_sell_player" => "Staff/Staff_modal/toogreattalent_tosell",
            _ => null,
        };
        // Errors without a text of their own end here silently, and the sell button stays visible.
        if (term is null) return;
        // Escaped because the name is inserted into the modal's text, where markup characters in
        // it could otherwise be read as tags.
        var name = RichText.Escape($"{CardInfo?.name?.firstName} {CardInfo?.name?.lastName}");
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.SPORTING_DIRECTOR,
            LocalizeHelper.Get(term).Replace("[player]", name, StringComparison.Ordinal), LocalizeHelper.Get("Misc/Buttons/Okay"),
            PageState.Page_Empty, 0);
    }

    private void ShowSold()
    {
        // The button is only deactivated, since its transform still serves as the starting point
        // of the cash flight below.
        buttonSellPlayer.Owner.SetActive(false);
        soldStampLabel.Text = "<color=red>" + LocalizeHelper.Get("Players/Stamps/Sold");
        var sounds = SoundManager.Instance.soundConfig;
        sounds.youthCardsSell.Play();
        sounds.playerCardPlayerSold.Play();
        ParticleSpawner.StaticSpawner(buttonSellPlayer.Transform, PageManager.Instance.topAppBar.CashTarget,
            ParticleSpawner.ParticleType.Cash, SoldCashIcons, SoldCashFlightSeconds, ParticleSpawner.EffectType.Nothing, false);
        soldStamp.SetActive(true);
        // OutBack overshoots the target scale of 2.5 before settling on it, which gives the stamp
        // its punch.
        soldStamp.Transform.TweenScale(new Vector3(StampScale, StampScale, 0f), StampSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// An empty term skips the lookup and clears the label. Colour and position are written on each
    /// call, so a card that changes between keeper and outfield player does not keep the old ones.
    /// </summary>
    private void Describe(string term, Engine.Graphics.Color colour, Vector3 position)
    {
        skillDesctiption.Text = term.Length == 0 ? "" : LocalizeHelper.Get(term);
        skillDesctiption.Color = colour;
        skillDesctiption.Transform.LocalPosition = position;
    }

    /// <summary>
    /// Writes the gain with a plus sign, so 3 becomes "+3", and tints the badge with the colour of
    /// the circle's body. A circle without a body leaves the badge colour unchanged.
    /// </summary>
    private static void Gain(int gain, Label label, SceneObject badge, Image image, CircleSkill circle)
    {
        if (gain == 0) return;
        label.Text = "+" + gain.ToString(CultureInfo.InvariantCulture);
        badge.SetActive(true);
        if (circle.skillCircleBody is { } body) image.Color = body.Color;
    }
}
