/*
 * Opens the club's dialogs as extension methods on ModalConfig. Each one names a dialog template
 * held by the config and passes PopShared a callback that fills the content component through its
 * set-up method. Callers' callbacks go straight to that component, which decides when to invoke
 * them.
 */
using Kelvo;
using Engine.Graphics;
using Newtonsoft.Json.Linq;

/// <summary>The club's own dialogs: the kit colour picker, the names and the country.</summary>
public static class ClubDialogs
{
    public static void PopColorPickerModal(this ModalConfig dialogs, Action<string, int> colorCallback, Color initColor, int palletNum,
        KitSelectonPanel.KIT_PANEL_TYPE type, Kelvo.Player p) =>
        ModalConfig.PopShared<ColorPicker_ModalContent>(dialogs.colorPickerModal, ModalConfig.FillMoment.After, c => c.SetData(colorCallback, initColor, palletNum, type, p));

    /// <summary>
    /// Uses the same dialog as the kit picker, but the shorter SetData overload, as a stadium has
    /// no kit panel or player to pass.
    /// </summary>
    public static void PopStadiumColorPickerModal(this ModalConfig dialogs, Action<string, int> colorCallback, Color initColor, int palletNum) =>
        ModalConfig.PopShared<ColorPicker_ModalContent>(dialogs.colorPickerModal, ModalConfig.FillMoment.After, c => c.SetData(colorCallback, initColor, palletNum));

    public static void PopClubInfoModal(this ModalConfig dialogs, Action<Kelvo.ClubChangeReply> callback, ClubInfoEdit_ModalContent.CLUB_INFO_TYPE type,
        string inputPlaceholder, string secondary) =>
        ModalConfig.PopShared<ClubInfoEdit_ModalContent>(dialogs.clubInfoModal, ModalConfig.FillMoment.After, c => c.SetData(callback, type, inputPlaceholder, secondary));

    /// <summary>
    /// The form that changes the club on the server: a price of 0 gives the plain confirm, a higher
    /// one the confirm with the price on it.
    /// </summary>
    public static void PopClubCountryModal(this ModalConfig dialogs, List<string> countries, Kelvo.Club club, Action<Kelvo.ClubChangeReply> callback, int price) =>
        ModalConfig.PopShared<ClubCountrySelect_ModalContent>(dialogs.clubCountryModal, ModalConfig.FillMoment.After, c => c.SetData(countries, club, callback, price));

    /// <summary>
    /// The form that only returns a code; nothing is sent to the server, and the first tap ends the
    /// dialog.
    /// </summary>
    public static void PopClubCountryModal(this ModalConfig dialogs, List<string> countries, string current, Action<string> callback) =>
        ModalConfig.PopShared<ClubCountrySelect_ModalContent>(dialogs.clubCountryModal, ModalConfig.FillMoment.After, c => c.SetDataCountryCode(countries, current, callback));
}
