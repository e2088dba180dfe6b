using Engine.Net;
using Engine.Resources;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Home;

/// <summary>
/// The settings page over the settings fixture: "settings-club" (the manager and club slide), "settings-game"
/// (the account and game slide), "language-modal" (the languages the game ships, the session's marked),
/// "nationality-modal" (the flags under their continents) and "settings-modals" (the change-club confirm with a
/// price over the name dialog's page).
/// </summary>
public static class SettingsScenes
{
    public const string Club = "settings-club";
    public const string Game = "settings-game";
    public const string Language = "language-modal";
    public const string Nationality = "nationality-modal";
    public const string Modals = "settings-modals";

    [SceneBuilder(Club)]
    public static void BuildClub() => Frame().ShowPage(PageState.Page_Settings, new PageOptions(), true, 0);

    [SceneBuilder(Game)]
    public static void BuildGame() => Frame().ShowPage(PageState.Page_Settings, new PageOptions(), true, 1);

    [SceneBuilder(Language)]
    public static void BuildLanguage()
    {
        BuildGame();
        var languages = ClubSettingsReply.FromReply(ShowcaseFixtures.Reply("settings")).languages;
        ConfigManager.Instance!.modalConfig.PopLanguageSelect(null, languages, _ => { });
    }

    [SceneBuilder(Nationality)]
    public static void BuildNationality()
    {
        BuildClub();
        ConfigManager.Instance!.modalConfig.PopChangeNationality(() => { }, null);
    }

    [SceneBuilder(Modals)]
    public static void BuildModals()
    {
        BuildClub();
        ModalConfig.PopShared<SettingsChangeClub_ModalContent>(Templates.Find(ModalConfig.TemplateFolder + nameof(SettingsChangeClub_ModalContent)),
            ModalConfig.FillMoment.Before, c => c.Set(300, 7));
    }

    private static PageManager Frame()
    {
        var pages = ShowcasePageFrame.Start();
        var settings = ShowcaseFixtures.Reply("settings");
        var club = (JObject)settings["data"]!["club"]!;
        var store = DataManager.Instance;
        store.SetClubId((long)club["id"]!);
        store.SetUserId((long)club["user_id"]!);
        store.SetNationality((string?)club["manager_country"]);
        store.SetLanguage("en-GB");
        store.User.SetManagerName((string?)club["manager_name"] ?? "");
        store.SetCreatedDate(DateAndTimeHelper.CurrentDateTimeInSeconds());
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(ClubSettings_Slide.SettingsPath, settings.ToString());
        return pages;
    }
}
