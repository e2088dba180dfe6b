/*
 * Loads up to three players from the server into parallel arrays indexed by slot, then runs each
 * sale as a small state machine. OnStart wires the buttons and calls LoadData, whose reply fills
 * the slots in GetDataSuccess. A tap goes through SellSlot, which blocks the slot and greys it
 * before SellThisPlayer posts the request; the answer ends in Confirm or Restore. Replies can
 * arrive after the dialog is gone, so the handlers check Owner.IsDestroyed before touching the
 * scene.
 */
using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The full squad's dialog: the club's three weakest players as cards with their prices, each sold with one tap,
/// and how many must still go. A slot shows sold at once and stays so; the stamp and the lower count follow only
/// the server's confirmation, a refusal gives the slot and the count back.
/// </summary>
public sealed class TooManyPlayers_ModalContent : Component
{
    public const string WorstPlayersPath = "club/get-worst-players";
    public const string SellPath = "player/sell-player";
    public const int Slots = 3;
    public const float CardScale = 0.75f;
    public const int SoldCashIcons = 10;

    /// <summary>
    /// Must hold the starting number before the player list arrives: GetDataSuccess writes it into
    /// the text without reading a count from the reply, and Confirm only lowers it.
    /// </summary>
    public int numberOfPlayersToSell;
    public List<Player> listOfPlayers = [];
    /// <summary>
    /// True once a player was loaded into the slot; it guards the reads of listOfPlayers, which may
    /// hold fewer than three entries.
    /// </summary>
    public readonly bool[] playerExists = new bool[Slots];
    public readonly long[] playerID = new long[Slots];
    /// <summary>
    /// True means the slot accepts a tap. SellSlot clears it, Restore sets it again, and Confirm
    /// leaves it false so that a sold slot stays closed.
    /// </summary>
    public readonly bool[] playerAntiSpam = [true, true, true];
    public Transform[] playerHolder = [];
    public MainButton[] playerSellButton = [];
    public readonly SceneObject?[] playerSold = new SceneObject?[Slots];
    public Template soldImage = null!;
    public Label[] priceOfPlayerToSell = [];
    public Label teamTooBig = null!, amountOfPlayersToSellText = null!;
    public MainButton closeButton = null!;
    public string sellPlayerName = "";

    /// <summary>The slots whose sale waits for the server's answer.</summary>
    public readonly bool[] playerPending = new bool[Slots];

    private readonly PlayerCardController2D?[] _cards = new PlayerCardController2D?[Slots];

    protected override void OnStart()
    {
        teamTooBig.Text = LocalizeHelper.Get("Players/TooLarge_squad/header");
        foreach (var button in playerSellButton) button.SetLabel(LocalizeHelper.Get("Players/Transfer/Sell"));
        for (var slot = 0; slot < Slots; slot++)
        {
            // The lambda needs its own copy: a for loop shares one variable among its closures, so
            // a later tap would otherwise see slot as 3, past the end of the arrays.
            var chosen = slot;
            playerSellButton[slot].ButtonClick = () => SellSlot(chosen);
        }
        closeButton.ButtonClick = CloseTheWindow;
        // Both outcomes of LoadData hide this overlay again, so a failed request does not leave it
        // covering the page.
        if (PlayerCard.IsCard3DOpen) PageManager.ShowLoadingOverlay(true);
        LoadData();
    }

    /// <summary>
    /// The amount is sent as text and has to agree with Slots; extra players in a reply would be
    /// ignored by the loop in GetDataSuccess.
    /// </summary>
    public void LoadData() =>
        APICallManager.Instance.Post(new Dictionary<string, string> { ["amount"] = "3" }, WorstPlayersPath, GetDataSuccess, _ => PageManager.HideLoadingOverlay());

    private void GetDataSuccess(JObject reply)
    {
        // Comes before the destroyed check so that the overlay goes away even when the dialog was
        // closed while the request was running.
        PageManager.HideLoadingOverlay();
        if (Owner.IsDestroyed) return;
        var read = WorstPlayersReply.FromReply(reply);
        if (read.hasError) return;
        WriteCount();
        listOfPlayers = read.players;
        // Stops at the shorter of the two lengths. With two players returned, slot 2 keeps
        // playerExists false and its sell button stays inactive.
        for (var slot = 0; slot < Slots && slot < listOfPlayers.Count; slot++)
        {
            var shown = listOfPlayers[slot];
            playerExists[slot] = true;
            PlayerCard.GeneratePlayerCard2D(Vector2.Zero, CardScale, playerHolder[slot], shown, out var card);
            _cards[slot] = card;
            if (shown.is_retired) playerSellButton[slot].SetLabel(LocalizeHelper.Get("Players/Fire"));
            playerID[slot] = shown.id;
            priceOfPlayerToSell[slot].Text = UtilityFunctions.CashToString(shown.sellPrice, true) + "<sprite=4>";
            playerSellButton[slot].Owner.SetActive(true);
        }
    }

    /// <summary>
    /// Only exactly 1 takes the singular text. The number is formatted culture-independently and
    /// replaces the [amount] mark where the chosen text has one.
    /// </summary>
    private void WriteCount() =>
        amountOfPlayersToSellText.Text = LocalizeHelper.Get(numberOfPlayersToSell == 1 ? "Players/TooLarge_squad/Wemustsell1player" : "Players/TooLarge_squad/WemustsellXplayers")
            .Replace("[amount]", numberOfPlayersToSell.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public void SellPlayer1() => SellSlot(0);

    public void SellPlayer2() => SellSlot(1);

    public void SellPlayer3() => SellSlot(2);

    /// <summary>Ignored for an empty slot and for one already sold or waiting.</summary>
    private void SellSlot(int slot)
    {
        // The existence test comes first, and together the two tests ensure that listOfPlayers has
        // this index and that no second request starts while one is waiting.
        if (!playerExists[slot] || !playerAntiSpam[slot]) return;
        var shown = listOfPlayers[slot];
        // Blocked before the request is sent, so a quick second tap finds the slot closed without
        // waiting for the server.
        playerAntiSpam[slot] = false;
        playerPending[slot] = true;
        SetSlotLive(slot, false);
        sellPlayerName = $"{shown.name?.firstName} {shown.name?.lastName}";
        SellThisPlayer(slot, shown.id);
    }

    /// <summary>
    /// Switches the card and button together. Going live again has to choose the label anew,
    /// because the sold text replaced it and a retired player's button says fire rather than sell.
    /// </summary>
    private void SetSlotLive(int slot, bool live)
    {
        if (_cards[slot] is { } card) card.clickBehaviour.isInteractable = live;
        var button = playerSellButton[slot];
        button.ButtonColor = live ? MainButton.ButtonColors.Green : MainButton.ButtonColors.Grey;
        button.useTweenOnPress = live;
        button.IsInteractable = live;
        button.SetLabel(LocalizeHelper.Get(live ? (listOfPlayers[slot].is_retired ? "Players/Fire" : "Players/Transfer/Sell") : "Players/Stamps/Sold"));
    }

    private void SellThisPlayer(int slot, long thisPlayersID) =>
        APICallManager.Instance.Post(new Dictionary<string, string> { ["player_id"] = thisPlayersID.ToString(CultureInfo.InvariantCulture) }, SellPath,
            reply => OnSellPlayerSuccess(slot, reply), _ => Restore(slot));

    /// <summary>
    /// Anything but an error-free reply with success set counts as a refusal. The slot is then
    /// freed, and a message appears only for the three error codes known here; other codes end
    /// silently.
    /// </summary>
    private void OnSellPlayerSuccess(int slot, JObject reply)
    {
        if (Owner.IsDestroyed) return;
        var read = CardActionReply.FromReply(reply);
        if (!read.hasError && read.success)
        {
            Confirm(slot);
            return;
        }
        var term = read.error switch
        {
            "squad_gk_too_small" => "Staff/Staff_modals/squad_too_smallGK",
            "squad_too_small" => "Staff/Staff_modals/squad_too_small",
            "cant_sell_player" => "Staff/Staff_modal/toogreattalent_tosell",
            _ => null,
        };
        // Runs before the null test so that a refusal without a matching text frees the slot as
        // well.
        Restore(slot);
        if (term is null) return;
        // The player's name is escaped because it is inserted into rich text, where characters in
        // it could otherwise be read as markup.
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.SPORTING_DIRECTOR,
            LocalizeHelper.Get(term).Replace("[player]", RichText.Escape(sellPlayerName), StringComparison.Ordinal), LocalizeHelper.Get("Misc/Buttons/Okay"),
            PageState.Page_Empty, 0);
    }

    private void Confirm(int slot)
    {
        playerPending[slot] = false;
        // The flying cash needs the top bar's target from the page manager, so it is skipped when
        // there is none; the stamp and the count follow regardless.
        if (PageManager.IsInstantiated)
            ParticleSpawner.StaticSpawner(playerSellButton[slot].Transform, PageManager.Instance.topAppBar.CashTarget, ParticleSpawner.ParticleType.Cash,
                SoldCashIcons, 0.3f, ParticleSpawner.EffectType.Nothing, false);
        SpawnSoldImage(slot);
        numberOfPlayersToSell--;
        // More players than required can be sold. Starting from 1, the first sale gives 0 and the
        // second -1, and the negative number is not written.
        if (numberOfPlayersToSell >= 0) WriteCount();
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT)) TutorialProgress.MarkEventAsCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT);
        SoundManager.Instance.soundConfig.playerCardPlayerSold.Play();
        // Replaces the text WriteCount may just have set: starting from 2, the first sale shows
        // the singular text and the second shows this one.
        if (numberOfPlayersToSell < 1) amountOfPlayersToSellText.Text = LocalizeHelper.Get("Players/TooLarge_squad/Enough Sold");
    }

    /// <summary>A refused or failed sale gives the slot back.</summary>
    private void Restore(int slot)
    {
        // Cleared even if the dialog is gone; the lines after the destroyed check touch scene
        // objects and must not run then.
        playerPending[slot] = false;
        if (Owner.IsDestroyed) return;
        playerAntiSpam[slot] = true;
        SetSlotLive(slot, true);
    }

    /// <summary>The sold stamp of slot 0, 1 or 2 drops onto its card and tilts.</summary>
    public void SpawnSoldImage(int slot)
    {
        SoundManager.Instance.soundConfig.playerCardBoughtSoldStamp.Play();
        if (!playerExists[slot]) return;
        // The stamp is created under the dialog rather than under the holder, so it has to copy
        // the holder's position and rotation.
        var stamp = Templates.Instantiate(soldImage, Owner);
        stamp.Transform.Position = playerHolder[slot].Position;
        stamp.Transform.LocalRotation = playerHolder[slot].LocalRotation;
        playerSold[slot] = stamp;
        // Starts at scale 2 and shrinks to 0.3 in 0.35 seconds, while the tilt to 40 degrees is
        // finished after 0.1.
        stamp.Transform.LocalScale = new Vector3(2f);
        stamp.Transform.TweenScale(0.3f, 0.35f).SetEase(Ease.OutBack).SetTarget(this);
        stamp.Transform.TweenLocalRotation(new Vector3(0f, 0f, 40f), 0.1f).SetTarget(this);
    }

    public void CloseTheWindow()
    {
        for (var slot = 0; slot < Slots; slot++) playerAntiSpam[slot] = true;
        Modal.Instance.Hide(false);
    }

    /// <summary>
    /// The stamp's tweens carry this component as their target, which is how they are found and
    /// stopped here.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);
}
