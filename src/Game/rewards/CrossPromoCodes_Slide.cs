/*
 * Asks the server for the promotions when the slide is shown and on later enables, then turns the
 * reply into rows. Show takes the reply's parts in turn: it rebuilds the claim rows, marks the
 * code rows whose promotion runs, then applies the codes handed out, which depends on those marks.
 * UpdateRewardButtons draws the code rows from the flags stored on them and from hasRewardsCodes.
 * A code row's button goes through GetRewardCode and OnCodeSuccess, which stores the new code and
 * redraws that row alone.
 */
using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The cross-promotion codes: a claim row per promoted game, in a fixed order, and under them the promo-code
/// block, where the manager fetches a code for each game whose promotion runs. The server decides everything;
/// the slide shows its replies and sends what was typed.
/// </summary>
public sealed class CrossPromoCodes_Slide : Slide
{
    public const string GamesPath = "user/get-promo-games";
    public const string CodePath = "user/get-promo-code";
    public const string SlideNameTerm = "Users/Manager";
    public const string HeaderTerm = "Game/Crosspromo/Play other brisko games and";
    public const string PromoTextTerm = "Users/Settings/promotext";
    public const string GetCodeTerm = "Game/Crosspromo/Get code";
    public const string LevelRequiredTerm = "Game/Crosspromo/Level required";

    /// <summary>Claim rows come in this order, whatever the reply's.</summary>
    public static readonly IReadOnlyList<string> ClaimRowOrder = ["kelvo", "pindara", "trn", "vsk", "bm"];

    /// <summary>The panel's height for three entries, and what each entry more or less adds or takes.</summary>
    public const float PanelBaseHeight = 760f, PanelStep = 170f, PanelWidth = 100f;

    public Template crossPromoTemplate = null!;
    public RectTransform layoutGroup = null!, pagePanel = null!;
    public ScrollView scrollRect = null!;
    public SceneObject layoutForPromosCodesObj = null!;
    public Label headerLabel = null!;

    /// <summary>The promo-code block's rows: VSK, BM, TRN, Kelvo, Pindara.</summary>
    public CrossPromoCodeRow[] codeRows = [];

    /// <summary>
    /// Set by the page template from the theme's text sizes; LabelFormatter writes them into the
    /// size tags.
    /// </summary>
    public int fontSizeHeader, fontSizeText;

    /// <summary>The last reply carried promo codes.</summary>
    public bool hasRewardsCodes;

    /// <summary>
    /// The code reply is handled without being told its game, so GetRewardCode notes the game here
    /// before posting and OnCodeSuccess finds the row by it.
    /// </summary>
    public string gameToFecthCodeFor = "";

    public readonly List<CrossPromoTemplate> claimRows = [];

    public override string GetSlideName() => LocalizeHelper.Get(SlideNameTerm);

    /// <summary>A later enable loads again; the first comes with the page's show.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (firstOnShowHasRun) Load();
    }

    /// <summary>
    /// Sets the texts and clicks that don't depend on a reply, before the first load. Each click
    /// keeps its own copy of the row's game code, taken here, so gameCode must be set by then.
    /// </summary>
    protected override void OnShow()
    {
        headerLabel.Text = LocalizeHelper.Get(HeaderTerm).Replace("[brisko]", "Brisko", StringComparison.Ordinal).Replace("[gametitle]", "Kelvo", StringComparison.Ordinal);
        foreach (var row in codeRows)
        {
            var code = row.gameCode;
            row.rewardCodeButton.ButtonClick = () => GetRewardCode(code);
            row.rewardCodeButton.SetLabel(LocalizeHelper.Get(GetCodeTerm));
            row.levelRequirementLabel.Text = LocalizeHelper.Get(LevelRequiredTerm);
        }
        Load();
    }

    /// <summary>
    /// A failed call goes through the same Show with an empty reply, so the code block is still
    /// placed and drawn.
    /// </summary>
    public void Load() => APICallManager.Instance.Post(GamesPath, OnDataSuccess, _ => Show(new CrossPromoGamesReply()));

    public void OnDataSuccess(JObject data) => Show(CrossPromoGamesReply.FromReply(data));

    /// <summary>
    /// Each part of the reply is optional, and a missing part leaves what an earlier load put
    /// there. The order counts: activePromo has to be set from the enabled promotions before
    /// ShowHandedOut reads it.
    /// </summary>
    private void Show(CrossPromoGamesReply reply)
    {
        if (!reply.hasData) hasRewardsCodes = false;
        else
        {
            if (reply.games is { } games)
            {
                RemoveClaimRows();
                foreach (var code in ClaimRowOrder)
                    if (games.TryGetValue(code, out var entry)) InstantiateCrossPromoTemplate(entry, CrossPromoTemplate.GameOf(code)!.Value);
                // Five games and two running promotions give 5 + 2 - 3 = 4 steps, so a height of
                // 760 + 4 * 170 = 1440.
                SizePanel(games.Count + (reply.promosEnabled?.Count ?? 0) - 3);
            }
            if (reply.promosEnabled is { Count: > 0 } enabled)
            {
                foreach (var row in codeRows) row.activePromo = false;
                foreach (var row in codeRows.Where(r => enabled.Contains(r.gameCode)))
                {
                    row.activePromo = true;
                    row.hasGottenCode = false;
                    row.Owner.SetActive(true);
                }
            }
            if (reply.promoCodes is { } codes)
            {
                hasRewardsCodes = true;
                foreach (var row in codeRows) ShowHandedOut(row, codes);
            }
        }
        // The claim rows just added share this parent and would come after the block, so it is
        // moved to the end on each load. The first load also brings it in from outside the stack
        // and switches it on.
        layoutForPromosCodesObj.SetParent(layoutGroup.Owner, false);
        layoutForPromosCodesObj.SetAsLastSibling();
        layoutForPromosCodesObj.SetActive(true);
        UpdateRewardButtons();
        scrollRect.VerticalNormalizedPosition = 1f;
    }

    /// <summary>
    /// Sorts a row into one of its cases: no running promotion hides it; running without a code
    /// keeps it, with hasGottenCode off; a code that is claimed hides it, unless the entry asks to
    /// be shown, and then the code is drawn struck through.
    /// </summary>
    private static void ShowHandedOut(CrossPromoCodeRow row, Dictionary<string, PromoCodeEntry> codes)
    {
        if (!row.activePromo)
        {
            row.hasGottenCode = false;
            row.Owner.SetActive(false);
            return;
        }
        row.Owner.SetActive(true);
        if (!codes.TryGetValue(row.gameCode, out var entry))
        {
            row.hasGottenCode = false;
            return;
        }
        row.hasGottenCode = true;
        row.code = entry.code;
        if (entry.claimed && !entry.show) row.Owner.SetActive(false);
        else if (entry.claimed) row.hasBeenClaimed = true;
    }

    /// <summary>The rows of an earlier load go at once, so a new load never shows a game twice.</summary>
    private void RemoveClaimRows()
    {
        // Detaching takes a row out of the stack without relying on when Destroy takes effect. The
        // list is cleared after the loop, since changing it inside would break the enumeration.
        foreach (var row in claimRows)
        {
            row.Owner.SetParent(null);
            row.Owner.Destroy();
        }
        claimRows.Clear();
    }

    /// <summary>
    /// Setup follows the copy directly, because the row has no texts or click of its own before it.
    /// Adding the row to claimRows is what lets the next load remove it.
    /// </summary>
    public CrossPromoTemplate InstantiateCrossPromoTemplate(CrossPromoGameEntry entry, CrossPromoTemplate.Game game)
    {
        var row = Templates.Instantiate(crossPromoTemplate, layoutGroup.Owner).GetComponent<CrossPromoTemplate>()!;
        row.Setup(game, this, entry.claimed, entry.reward);
        claimRows.Add(row);
        return row;
    }

    /// <summary>Grows the panel by one step for each entry past three; never below its base height.</summary>
    public void SizePanel(int n)
    {
        // Only the height has a floor; the position follows n as it is. For n = 2 the height is
        // 1100 and y is -170; for n = -1 the height stays 760 while y becomes 340.
        pagePanel.SizeDelta = new Vector2(PanelWidth, Math.Max(PanelBaseHeight + PanelStep * n, PanelBaseHeight));
        pagePanel.LocalPosition = new Vector3(0f, PanelStep - PanelStep * n, 0f);
    }

    public void UpdateRewardButtons()
    {
        foreach (var row in codeRows) SetRewardButton(row);
    }

    /// <summary>
    /// Shows one of three things: the level requirement while no codes came with the reply, the
    /// button when codes came but this row has none, or the code itself.
    /// </summary>
    public void SetRewardButton(CrossPromoCodeRow row)
    {
        row.rewardLabel.Text = LabelFormatter(row.title, LocalizeHelper.Get(PromoTextTerm))
            .Replace("[game]", "<AaBb>" + row.title + "</AaBb>", StringComparison.Ordinal);
        row.levelRequirement.SetActive(!hasRewardsCodes);
        var known = hasRewardsCodes && row.hasGottenCode;
        row.rewardCodeButton.Owner.SetActive(hasRewardsCodes && !row.hasGottenCode);
        row.codeLabel.Owner.SetActive(known);
        if (!known) return;
        // Escaping keeps characters of the code from being read as tags by the rich-text label.
        // The strike tags go on afterwards so that they still work as tags.
        var code = Engine.Text.RichText.Escape(row.code);
        row.codeLabel.Text = row.hasBeenClaimed ? "<s>" + code + "</s>" : code;
    }

    /// <summary>A header line over a text line, each in its own size.</summary>
    public string LabelFormatter(string header, string text) =>
        "<AaBb><size=" + fontSizeHeader.ToString(CultureInfo.InvariantCulture) + ">" + header + "</AaBb>\n<size="
        + fontSizeText.ToString(CultureInfo.InvariantCulture) + "><Aabb>" + text + "</Aabb>";

    /// <summary>
    /// Success and failure both end in OnCodeSuccess, with null for a failure, so the overlay
    /// raised here comes down either way and a hidden button can return.
    /// </summary>
    public void GetRewardCode(string code)
    {
        ShowLoadingOverlay(true);
        gameToFecthCodeFor = code;
        RowOf(code)?.rewardCodeButton.Owner.SetActive(false);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["game"] = code }, CodePath, OnCodeSuccess, _ => OnCodeSuccess(null));
    }

    public void OnCodeSuccess(JObject? data)
    {
        // Comes before the early returns, so the overlay doesn't outlast a reply without a code or
        // a row.
        HideLoadingOverlay();
        var reply = PromoCodeReply.FromReply(data);
        if (RowOf(gameToFecthCodeFor) is not { } row) return;
        if (reply.code is null)
        {
            row.rewardCodeButton.Owner.SetActive(true);
            return;
        }
        row.code = reply.code;
        row.hasGottenCode = true;
        SetRewardButton(row);
    }

    /// <summary>
    /// Gives null for a code that no row has; both callers allow for that.
    /// </summary>
    private CrossPromoCodeRow? RowOf(string code) => codeRows.FirstOrDefault(r => r.gameCode == code);
}
