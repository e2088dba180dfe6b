/*
 * Shows the advanced tactics and saves each player choice as it is made. OnData stores the squad
 * and the tactics record, then FillTactics fills the labels and wires the buttons; a button opens
 * a dialog whose callback writes the record, posts the id and refreshes the card. The four player
 * settings share one path through PopPlayerModal, SetPlayer and Show, each described by a row of
 * Settings(). The template must have wired the labels, buttons and dialog templates before OnData
 * is called.
 */
using System.Globalization;
using Engine.Resources;
using Engine.Text;
using Engine.UI;
using Kelvo;
using PickerKind = TacticsPlayerSelect_ModalContent.TacticsPlayerModalType;

/// <summary>
/// The advanced slide: playing style, focus side, captain and the three set-piece takers. Each choice is made
/// in a dialog, written into the shared tactics record and saved at once; the labels change without waiting.
/// </summary>
public sealed partial class TacticsAdvanced_Slide : Slide
{
    public const string AdvancedTerm = "Players/Tactics/Advanced";
    public const string SetCaptainPath = "tactics/set-captain";
    public const string SetCornerPath = "tactics/set-corner";
    public const string SetFreeKickPath = "tactics/set-freekick";
    public const string SetPenaltyPath = "tactics/set-penalty";

    /// <summary>
    /// The list handed to OnData, kept as it is; holders are looked up in it by id and the pickers
    /// offer the same players.
    /// </summary>
    public List<MatchPlayer> _players = [];

    /// <summary>
    /// Held by reference, so a choice written here is seen by whoever passed the record in. The
    /// empty record only stands until OnData replaces it.
    /// </summary>
    public TacticsStyle.Tactics _tactics = new();

    public Label text_Captain = null!, text_CornerKicker = null!, text_FreeKicker = null!, text_PenaltyKicker = null!, text_FocusSide = null!;

    public MainButton captainDropdown = null!, cornerKickDropdown = null!, freeKickDropdown = null!, penaltyDropdown = null!, focusSideDropdown = null!;

    public Label captainPlayer = null!, cornerKickPlayer = null!, freeKickPlayer = null!, penaltyKickPlayer = null!;

    public Label focusSideLabel = null!, focusSet = null!;

    /// <summary>
    /// The template creates these faces inactive, and Show activates one once its holder is found.
    /// </summary>
    public CirclePlayer captainCircle = null!, cornerKickerCircle = null!, freeKickerCircle = null!, penaltyKickerCircle = null!;

    public TacticsStyle tacticsStyle = null!;

    public Template selectPlayerModal = null!, selectfocusModal = null!;

    public override string GetSlideName() => "- " + LocalizeHelper.Get(AdvancedTerm);

    public void OnData(List<MatchPlayer> players, TacticsStyle.Tactics tactics)
    {
        text_FocusSide.Text = LocalizeHelper.Get("Matches/FocusSide/FocusSide");
        text_Captain.Text = LocalizeHelper.Get("Matches/Tactics/Captain");
        text_CornerKicker.Text = LocalizeHelper.Get("Matches/Tactics/CornerTaker");
        text_FreeKicker.Text = LocalizeHelper.Get("Matches/Tactics/FreeKickTaker");
        text_PenaltyKicker.Text = LocalizeHelper.Get("Matches/Tactics/PenaltyTaker");
        // Both fields must be set before FillTactics, which reads the squad and the record to find
        // each holder.
        _players = players;
        _tactics = tactics;
        FillTactics();
    }

    /// <summary>A setting whose id names nobody in the squad keeps its labels as laid out.</summary>
    public void FillTactics()
    {
        tacticsStyle.InitStyle(_tactics);
        focusSideLabel.Text = LocalizeHelper.FocusSide(_tactics.focusSide);
        foreach (var setting in Settings())
            if (_players.FirstOrDefault(p => p.id == setting.Holder()) is { } holder) Show(setting, holder);
        // The handlers are assigned, not added, so filling the slide again replaces them and a
        // click still opens one dialog.
        captainDropdown.ButtonClick = PopCaptainModal;
        cornerKickDropdown.ButtonClick = PopCornerModal;
        freeKickDropdown.ButtonClick = PopFreeKickModal;
        penaltyDropdown.ButtonClick = PopPenaltyModal;
        focusSideDropdown.ButtonClick = PopFocusModal;
    }

    /// <summary>
    /// The index must match the row order in Settings(): 0 captain, 1 corners, 2 free kicks, 3
    /// penalties. Reordering the rows without these calls and the Set methods below would save a
    /// choice under another setting. The rows are rebuilt on each call, and their delegates read
    /// _tactics when invoked, so they follow a record replaced by OnData.
    /// </summary>
    public void PopCaptainModal() => PopPlayerModal(Settings()[0]);

    public void PopCornerModal() => PopPlayerModal(Settings()[1]);

    public void PopFreeKickModal() => PopPlayerModal(Settings()[2]);

    public void PopPenaltyModal() => PopPlayerModal(Settings()[3]);

    /// <summary>
    /// The dialog receives the record itself, and the text it reports back goes into focusSet, the
    /// label beside the card's title.
    /// </summary>
    public void PopFocusModal()
    {
        var copy = Templates.Instantiate(selectfocusModal);
        var content = copy.GetComponent<TacticsFocusSelect_ModalContent>()!;
        content.SetContent(_tactics);
        content.OnButtonClicked = text => focusSet.Text = text;
        Modal.Instance.SetContent(copy).Show();
    }

    /// <summary>
    /// Posts and relabels without writing the record; in the dialog path the callback in
    /// PopPlayerModal has called Keep beforehand.
    /// </summary>
    public void SetCaptainPlayer(long playerId) => SetPlayer(Settings()[0], playerId);

    public void SetCornerPlayer(long playerId) => SetPlayer(Settings()[1], playerId);

    public void SetFreeKickPlayer(long playerId) => SetPlayer(Settings()[2], playerId);

    public void SetPenaltyPlayer(long playerId) => SetPlayer(Settings()[3], playerId);

    private void PopPlayerModal(Setting setting)
    {
        var copy = Templates.Instantiate(selectPlayerModal);
        var content = copy.GetComponent<TacticsPlayerSelect_ModalContent>()!;
        // The current holder is read from the record now, so reopening the dialog after a choice
        // passes the new holder.
        content.InitPlayerSelect(_players, setting.Holder(), setting.Kind);
        content.OnButtonClicked = id =>
        {
            // The record is written before the post and without waiting for a reply, so a reopened
            // picker or a refill of the slide already sees the new id.
            setting.Keep(id);
            SetPlayer(setting, id);
        };
        var host = Modal.Instance;
        // Set before Show, so the picker's pictures are released however the dialog comes to be
        // hidden.
        host.OnBeforeHide = content.ReleaseAllPictures;
        host.SetContent(copy).Show();
    }

    /// <summary>
    /// An id outside the squad is still posted, but the card keeps the previous name and face
    /// because no player is found to show.
    /// </summary>
    private void SetPlayer(Setting setting, long playerId)
    {
        APICallManager.Instance.Post(new Dictionary<string, string> { ["player_id"] = playerId.ToString(CultureInfo.InvariantCulture) }, setting.Path);
        if (_players.FirstOrDefault(p => p.id == playerId) is { } player) Show(setting, player);
    }

    private static void Show(Setting setting, MatchPlayer player)
    {
        // Escaping keeps characters in a player's name from being read as rich-text markup.
        setting.Name.Text = RichText.Escape(player.name?.shortName);
        // Needed for the first holder, since the face starts inactive; on later changes it has no
        // further effect.
        setting.Face.Owner.SetActive(true);
        setting.Face.SetPicture(player);
    }

    // The four player settings, one family: where the holder is kept, the picker, the path and the labels.
    private Setting[] Settings() =>
    [
        new(PickerKind.CAPTAIN, SetCaptainPath, () => _tactics.captain, id => _tactics.captain = id, captainPlayer, captainCircle),
        new(PickerKind.CORNER, SetCornerPath, () => _tactics.corners, id => _tactics.corners = id, cornerKickPlayer, cornerKickerCircle),
        new(PickerKind.FREEKICKS, SetFreeKickPath, () => _tactics.freekick, id => _tactics.freekick = id, freeKickPlayer, freeKickerCircle),
        new(PickerKind.PENALTY, SetPenaltyPath, () => _tactics.penalty, id => _tactics.penalty = id, penaltyKickPlayer, penaltyKickerCircle),
    ];
}
