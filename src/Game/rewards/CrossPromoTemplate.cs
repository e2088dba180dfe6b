/*
 * Runs one claim row from setup to payout. The slide calls Setup right after copying the row,
 * which picks the texts and picture by the game's number and wires the input and buttons. Typing
 * switches the claim button on or off, and ClaimPromoCode posts the game and the typed code.
 * Success and failure both arrive in OnPromoClaimSuccess, which either opens the reward modal or
 * releases the top bar's counters. The game tables, play links and background sprites are all
 * indexed by the Game value, so their orders must stay in step.
 */
using Engine.Device;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// One promoted game's claim row: reach the goal in that game, get its promo code there and type it in here
/// for a credit reward. A right code opens the reward reveal, whose close reloads the page.
/// </summary>
public sealed partial class CrossPromoTemplate : Component
{
    public const string ClaimPath = "user/claim-promo";
    public const string ObjectiveTerm = "Game/Crosspromo/Reach league level 3 in";
    public const string InputTerm = "Game/Crosspromo/Type in promo code from";
    public const string PlayTerm = "Game/Crosspromo/Play gametitle";
    public const string InvalidCodeTerm = "Game/Crosspromo/Invalid code. Please doublecheck";
    public const string ClaimTerm = "Misc/Buttons/Claim";
    public const string ClaimedTerm = "Misc/Claimed";

    /// <summary>Where each game's play button leads; the project's own stand-in addresses.</summary>
    public static readonly IReadOnlyList<string> PlayLinks =
    [
        "https://store.example.com/apps/pindara",
        "https://store.example.com/apps/kelvo",
        "https://store.example.com/apps/trn-ladies",
        "https://store.example.com/apps/vsk-rivals",
        "https://brisko.example.com/",
    ];

    /// <summary>
    /// Header is the row's heading, Title replaces [gametitle] in the translated texts, and Code is
    /// what the server gets. The position is the Game value: "trn" stands at index 2, which is
    /// Game.TRN.
    /// </summary>
    private static readonly IReadOnlyList<(string Header, string Title, string Code)> Games =
    [
        ("Pindara", "Pindara", "pindara"),
        ("Kelvo", "Kelvo", "kelvo"),
        ("TRN Ladies", "<uppercase>TRN</uppercase>", "trn"),
        ("VSK Rivals", "<uppercase>VSK</uppercase>", "vsk"),
        ("Brisko Manager", "<uppercase>BM</uppercase>", "bm"),
    ];

    public Label headerLabel = null!, objectiveLabel = null!, inputFieldTempLabel = null!, invalidCodeLabel = null!, rewardLabel = null!;
    public MainButton claimBtn = null!, playGameBtn = null!;
    public InputField inputField = null!;
    public Image background = null!;
    public Sprite[] backgroundSprite = [];

    public CrossPromoCodes_Slide? parentSlide;
    public string textReplace = "";
    public string gameToClaim = "";

    /// <summary>The game value of a protocol game code, or none.</summary>
    public static Game? GameOf(string code)
    {
        // The match is exact, including case: "vsk" is found at index 3 and gives Game.VSK, while
        // "VSK" gives null. The slide takes the value without a null check, so each code in its
        // ClaimRowOrder needs an entry in this table.
        for (var i = 0; i < Games.Count; i++)
            if (Games[i].Code == code) return (Game)i;
        return null;
    }

    /// <summary>
    /// Has no range check, unlike Setup, so a value outside the enum throws.
    /// </summary>
    public static string CodeOf(Game game) => Games[(int)game].Code;

    /// <summary>
    /// Meant for a fresh copy of the row: it adds a listener to the input field, and a second call
    /// would add another.
    /// </summary>
    public void Setup(Game type, CrossPromoCodes_Slide parent, bool claimed, int amount)
    {
        parentSlide = parent;
        inputField.Owner.SetActive(!claimed);
        if (!claimed) inputField.OnValueChanged.AddListener(OnInputChanged);
        // The tuple fills the heading, textReplace and gameToClaim at once. It has to come before
        // the WithTitle calls below, which insert textReplace.
        if ((int)type >= 0 && (int)type < Games.Count)
        {
            (headerLabel.Text, textReplace, gameToClaim) = Games[(int)type];
            background.Sprite = backgroundSprite[(int)type];
        }
        objectiveLabel.Text = WithTitle(ObjectiveTerm);
        inputFieldTempLabel.Text = WithTitle(InputTerm);
        invalidCodeLabel.Text = "";
        // The field starts empty, so the button starts grey. On a claimed row it stays so, as
        // neither the input listener nor the click is attached there.
        SetClaimable(false);
        if (claimed) claimBtn.SetLabel(LocalizeHelper.Get(ClaimedTerm, ""));
        else
        {
            claimBtn.ButtonClick = ClaimPromoCode;
            if (amount != 0)
            {
                claimBtn.SetLabel(LocalizeHelper.Get(ClaimTerm).Replace("[amount]", amount.ToString(System.Globalization.CultureInfo.CurrentCulture), StringComparison.Ordinal));
                rewardLabel.Text = "+" + amount.ToString(System.Globalization.CultureInfo.CurrentCulture) + SpriteHelper.CREDIT_COIN;
            }
        }
        playGameBtn.SetLabel(WithTitle(PlayTerm));
        playGameBtn.ButtonClick = () => PlayGameRedirect(type);
    }

    private string WithTitle(string term) => LocalizeHelper.Get(term).Replace("[gametitle]", textReplace, StringComparison.Ordinal);

    /// <summary>
    /// One character is enough to enable the button; whether the code is right is left to the
    /// server. The caret is put behind the last character after each change.
    /// </summary>
    private void OnInputChanged(string text)
    {
        SetClaimable(text.Length > 0);
        inputField.CaretPosition = text.Length;
    }

    private void SetClaimable(bool claimable)
    {
        claimBtn.ButtonColor = claimable ? MainButton.ButtonColors.Green : MainButton.ButtonColors.Grey;
        claimBtn.IsInteractable = claimable;
    }

    /// <summary>Holds the top bar's counters so the reveal can fly the credits in; every reply that pays nothing lets them go.</summary>
    public void ClaimPromoCode()
    {
        PageManager.Instance.GetTopBar().SetCountsDelayed(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["game"] = gameToClaim, ["code"] = inputField.Text }, ClaimPath,
            OnPromoClaimSuccess, _ => OnPromoClaimSuccess(null));
    }

    public void OnPromoClaimSuccess(JObject? data)
    {
        var reply = PromoClaimReply.FromReply(data);
        if (!reply.success)
        {
            // Only this error writes a message; other failures just let the counters go.
            if (reply.error == PromoClaimReply.InvalidCode)
            {
                invalidCodeLabel.Text = WithTitle(InvalidCodeTerm);
                invalidCodeLabel.Color = new Color(1f, 0f, 0f, 1f);
            }
            PageManager.Instance.GetTopBar().SetCountsDelayed(false);
            return;
        }
        // Clears the text and the red left by an earlier wrong try. The counters are not released
        // on this path, because the reveal still has credits to fly in.
        invalidCodeLabel.Text = "";
        invalidCodeLabel.Color = Color.White;
        ConfigManager.Instance!.modalConfig.PopRewardModal(reply.data!, 0, RarityConfig.Rarity.COMMON);
        Modal.Instance.OnHide = PageManager.Instance.ReloadPage;
    }

    /// <summary>
    /// A value without a link opens nothing.
    /// </summary>
    public static void PlayGameRedirect(Game type)
    {
        if ((int)type >= 0 && (int)type < PlayLinks.Count) Browser.OpenUrl(PlayLinks[(int)type]);
    }
}
