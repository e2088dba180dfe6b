/*
 * Runs the kit editing from loading to saving. OnStart reads which kit is meant and posts for the
 * settings; their reply reaches SetupSelectorSlide, which fills the selector and only then gives
 * confirm its action. Confirm collects the panels' state with EditedKit and posts it, and
 * OnSendSuccess decides whether to stay or step back. The _sending flag links these last steps.
 */
using System.Globalization;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>
/// Reads the club's kits, hands the chosen one to the selector and sends the edited kit back. Confirm rests from
/// its tap until the reply, so a second success cannot step back twice; a similar-kit refusal keeps the page
/// with its red line, any other refusal steps back.
/// </summary>
public sealed partial class KitSelection_Slide : Slide
{
    public const string SettingsPath = "user/get-settings";
    public const string SetKitPath = "club/set-kit";
    public const string TooSimilarTerm = "Clubs/Shirt color1 is too close to the main color";

    public KitSelector kitSelector = null!;
    public MainButton confirm = null!, cancel = null!;
    public Label error = null!;

    private KIT_TYPE _kitType = KIT_TYPE.PRIMARY;
    /// <summary>
    /// True while a kit is on its way, and again after a saved kit while the page is being left;
    /// Confirm does nothing then.
    /// </summary>
    private bool _sending;

    public KIT_TYPE KitType => _kitType;

    /// <summary>The settings reply has set the selector up.</summary>
    public bool IsEditing { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        // A missing option gives 0, the primary kit. The number is cast unchecked; one outside the
        // enum later gives the selector no kit.
        _kitType = (KIT_TYPE)PageManager.Instance.GetPageOptions().GetInt(KitSelection_Page.OPTS_KIT_TYPE, 0);
        cancel.SetLabel(LocalizeHelper.Get("Misc/Buttons/Cancel"));
        cancel.ButtonClick = GoBack;
        confirm.SetLabel(LocalizeHelper.Get("Misc/Buttons/Confirm"));
        // Confirm has no action until the settings have arrived, so an unloaded kit cannot be
        // sent, while cancel works from the start.
        confirm.ButtonClick = null;
        LoadData();
    }

    public void LoadData() => APICallManager.Instance.Post(new Dictionary<string, string>(), SettingsPath, OnDataSuccess, _ => ShowFailure());

    public void OnDataSuccess(JObject reply)
    {
        var settings = ClubSettingsReply.FromReply(reply);
        // A reply without a club is shown as a general error, and confirm stays without its
        // action.
        if (settings.club is not { } club)
        {
            ShowFailure();
            return;
        }
        SetupSelectorSlide(club);
    }

    public void SetupSelectorSlide(Club club)
    {
        // The club's kits may be missing, in which case the selector is given null. The flag is
        // true for the two outfield kits only.
        var (kit, large) = _kitType switch
        {
            KIT_TYPE.PRIMARY => (club.kits?.primary, true),
            KIT_TYPE.SECONDARY => (club.kits?.secondary, true),
            KIT_TYPE.KEEPERARY => (club.kits?.keeper, false),
            _ => (null, false),
        };
        kitSelector.SetSelector(kit, large);
        confirm.ButtonClick = Confirm;
        cancel.ButtonClick = GoBack;
        IsEditing = true;
    }

    /// <summary>The edited kit: the panels' patterns and colours with one leading "#", the collar as shown, the rest as the kit had it.</summary>
    public ClubKit EditedKit()
    {
        // Supplies the fields the panels do not hold: the collar and the single and two-colour
        // values. With no kit in the selector they come from the default kit.
        var edited = kitSelector.Kit ?? ClubKit.CreateDefault();
        var kit = ClubKit.CreateDefault();
        kit.shirt_pattern = kitSelector.shirtP.chosenPattern;
        (kit.shirt_color_1, kit.shirt_color_2, kit.shirt_color_3) = Colours(kitSelector.shirtP);
        kit.shorts_pattern = kitSelector.shortP.chosenPattern;
        (kit.shorts_color_1, kit.shorts_color_2, kit.shorts_color_3) = Colours(kitSelector.shortP);
        kit.socks_pattern = kitSelector.sockP.chosenPattern;
        (kit.socks_color_1, kit.socks_color_2, kit.socks_color_3) = Colours(kitSelector.sockP);
        kit.polo_collar = edited.polo_collar;
        kit.single_color = edited.single_color;
        kit.two_colors_1 = edited.two_colors_1;
        kit.two_colors_2 = edited.two_colors_2;
        return kit;
    }

    public void SendData(ClubKit kit)
    {
        // Raised before the post, so a quick second tap on confirm is already turned away. A
        // failed post lowers it, which allows another try.
        _sending = true;
        // The invariant culture matters for the kit's name: under Turkish rules the "I" in
        // "PRIMARY" would turn into a dotless letter.
        APICallManager.Instance.Post(new Dictionary<string, string>
        {
            ["type"] = _kitType.ToString().ToLower(CultureInfo.InvariantCulture),
            ["kit"] = JsonConvert.SerializeObject(kit, Formatting.None),
        }, SetKitPath, OnSendSuccess, _ => _sending = false);
    }

    public void OnSendSuccess(JObject reply)
    {
        _sending = false;
        var change = ClubChangeReply.FromReply(reply);
        // Must be tested before the general refusal, which would step back and take the message
        // with it.
        if (change.error == ClubChangeReply.KitsTooSimilar)
        {
            ShowError(LocalizeHelper.Get(TooSimilarTerm));
            return;
        }
        if (change.Refused)
        {
            GoBack();
            return;
        }
        // A reply that is no refusal but has no data changes nothing: the page stays and confirm
        // can be used again.
        if (!change.hasData) return;
        // Puts the kit from the reply, not the one sent, into the shared data before leaving.
        if (change.club?.kit is { } kit) DataManager.Instance.SetClubKit(kit);
        _sending = true;
        GoBack();
    }

    private void Confirm()
    {
        if (_sending) return;
        SendData(EditedKit());
    }

    private static (string, string, string) Colours(KitSelectonPanel panel) =>
        (Hex(panel.pallet1Color), Hex(panel.pallet2Color), Hex(panel.pallet3Color));

    /// <summary>
    /// Removes each "#" before adding one, so "FF0000", "#FF0000" and "##FF0000" all become
    /// "#FF0000".
    /// </summary>
    private static string Hex(string held) => "#" + held.Replace("#", "", StringComparison.Ordinal);

    private void ShowFailure() => ShowError(LocalizeHelper.ErrorText(null));

    private void ShowError(string text)
    {
        error.Text = text;
        error.Color = ConfigManager.Instance?.colorConfig.redPositionColor ?? UiTheme.Current.Palette.Danger;
        error.Owner.SetActive(true);
    }

    private static void GoBack() => PageManager.Instance.GoBackHistory(true);
}
