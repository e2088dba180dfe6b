/*
 * Builds showcase scenes for a club's kit and details without a server. Each scene goes through
 * Frame, which starts the page frame, signs in as the club of the settings fixture and installs a
 * fake transport; only then is a page shown, so its requests meet the prepared replies. The modal
 * scenes show their page first and open the modal over it, with callbacks that discard the result.
 */
using Engine.Net;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Clubs;

/// <summary>
/// The kit and club details screens over the settings fixture: "kit-page" (the first kit on its footballer),
/// "colour-picker" (the shirt's second colour being picked over the kit page), "club-info-modal" (the club's
/// names to edit) and "country-modal" (the countries with the credits confirm).
/// </summary>
public static class KitScenes
{
    public const string KitPage = "kit-page";
    public const string ClubInfo = "club-info-modal";
    public const string Country = "country-modal";
    public const string ColourPicker = "colour-picker";

    [SceneBuilder(KitPage)]
    public static void BuildKitPage() => Frame().ShowPage(PageState.Page_KitSelecion,
        PageOptions.GetSetInstance(KitSelection_Page.OPTS_KIT_TYPE, (int)KitSelection_Slide.KIT_TYPE.PRIMARY), true, 0);

    [SceneBuilder(ColourPicker)]
    public static void BuildColourPicker()
    {
        // Runs first because it also sets up the frame, the signed-in club and the transport that
        // the modal opens over.
        BuildKitPage();
        // Takes the kit from kits.primary, while Frame stores the club's separate kit entry. The
        // sample player is given this same object, so the start colour and the player's shirt
        // agree.
        var kit = ClubKit.FromJToken(SettingsClub()["kits"]!["primary"]);
        var player = ScriptForDefaultKelvoSelectionModel.SamplePlayer();
        (player.appearance ??= new PlayerAppearance()).kit = kit;
        ConfigManager.Instance!.modalConfig.PopColorPickerModal((_, _) => { }, UtilityFunctions.HexToColor(kit.shirt_color_2), 2,
            KitSelectonPanel.KIT_PANEL_TYPE.SHIRT, player);
    }

    [SceneBuilder(ClubInfo)]
    public static void BuildClubInfo()
    {
        Frame().ShowPage(PageState.Page_Club_Own_Hub, true, 0);
        var club = SettingsClub();
        // A missing or null name reaches the modal as an empty string.
        ConfigManager.Instance!.modalConfig.PopClubInfoModal(_ => { }, ClubInfoEdit_ModalContent.CLUB_INFO_TYPE.NAME,
            (string?)club["name"] ?? "", (string?)club["name_medium"] ?? "");
    }

    [SceneBuilder(Country)]
    public static void BuildCountry()
    {
        Frame().ShowPage(PageState.Page_Club_Own_Hub, true, 0);
        var settings = ClubSettingsReply.FromReply(ShowcaseFixtures.Reply("settings"));
        ConfigManager.Instance!.modalConfig.PopClubCountryModal(settings.countries, settings.club!, _ => { }, 150);
    }

    private static JObject SettingsClub() => (JObject)ShowcaseFixtures.Reply("settings")["data"]!["club"]!;

    private static PageManager Frame()
    {
        var pages = ShowcasePageFrame.Start();
        var club = SettingsClub();
        var store = DataManager.Instance;
        // The id is required, since the cast throws without one; a missing name_medium is passed
        // on as null.
        store.SetClubId((long)club["id"]!);
        store.SetClubKit(ClubKit.FromJToken(club["kit"]));
        store.SetClubNameMed((string?)club["name_medium"]);
        // Replaces the whole transport, with replies for these two paths only. A scene whose page
        // requests another path needs that reply chained here.
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(Club_Page.ClubPath, ShowcaseFixtures.Reply("club-own").ToString())
            .ReplyJson(KitSelection_Slide.SettingsPath, ShowcaseFixtures.Reply("settings").ToString());
        return pages;
    }
}
