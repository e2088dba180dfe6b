/*
 * Holds a catalogue of named dialog openings, each pairing a page with a delegate that opens one
 * dialog once that page is up. Building the catalogue opens nothing: the delegates reach for the
 * config, the career's data and the live scene only when they are called. Most need just the
 * manager hub, while others take an object off their page first, and the live tactics opening
 * moves on to a further page by itself. The fixture replies used here are also offered as plain
 * texts, so that a reader can tell data from fixed wording.
 */
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The catalogue's dialogs as the lint opens them, each on the page a player opens it from and with the data that
/// page would hand it: the career's own (its club, its played match, its squad, its pitch) where the page holds it,
/// the shipped reply fixtures where only a reply brings it.
/// </summary>
public static class ScreenLintDialogs
{
    /// <summary>A dialog the lint opens: its name, the page it is opened over and how, from what that page shows.</summary>
    public sealed record Opening(string Name, PageState Page, Action<RoadPlayer> Open);

    /// <summary>
    /// Looked up again on each use, so the catalogue can be built before a config manager exists;
    /// one must exist by the time an opening is run, or the call fails on null.
    /// </summary>
    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    /// <summary>
    /// One instance serves three openings, which take it at different depths: the achievement gift
    /// wraps the whole reply, the rewards dialog gets it as it is, and the bonus packs get only the
    /// inner array. Keep the "data" then "rewards" nesting when editing it, and remember that a
    /// change made to it during one opening would be seen by the next.
    /// </summary>
    private static readonly JObject Rewards = new()
    {
        ["data"] = new JObject
        {
            ["rewards"] = new JArray
            {
                new JObject { ["type"] = "cash", ["amount"] = 50000 },
                new JObject { ["type"] = "credits", ["amount"] = 20 },
                new JObject { ["type"] = "training", ["level"] = 2 },
            },
        },
    };

    /// <summary>
    /// Must be an object or an array, not a single value, because FixtureTexts casts it to a
    /// container to walk its descendants. That walk yields string values only; property names and
    /// numbers are left out.
    /// </summary>
    private static readonly JToken DoubleClubs = Fixtures.Data("double-clubs.json", "double_clubs");

    /// <summary>
    /// Kept as the whole reply, since the language opening parses it with FromReply each time it
    /// runs and takes just the languages from the result.
    /// </summary>
    private static readonly JObject SettingsReply = Fixtures.Load("settings.json");

    /// <summary>The texts of the fixtures the dialogs show: names in them are data, as the career's are.</summary>
    public static IEnumerable<string> FixtureTexts =>
        new[] { (JContainer)DoubleClubs, SettingsReply }.SelectMany(token => token.Descendants()).OfType<JValue>()
            .Where(value => value.Type == JTokenType.String).Select(value => (string)value!);

    /// <summary>
    /// For dialogs that need nothing from the page: the player argument is dropped and the page is
    /// fixed to the manager hub.
    /// </summary>
    private static Opening Home(string name, Action open) => new(name, PageState.Page_ManagerHub, _ => open());

    /// <summary>
    /// For dialogs fed from the page itself. The world is read from the host when the opening runs,
    /// so the delegate searches the scene as it stands then, with the page already shown.
    /// </summary>
    private static Opening Over(string name, PageState page, Action<World> open) => new(name, page, road => open(road.Host.World));

    /// <summary>
    /// Filled once, when the type is first used; a fixture that fails to load therefore breaks the
    /// whole catalogue, not one entry. The shop entries are made from the enum, limited to the
    /// sections listed, and named after them, as in "shop CASH". Anything that depends on the
    /// running game has to stay inside the lambdas, because an argument evaluated outside them
    /// would be read during this initialisation.
    /// </summary>
    public static IReadOnlyList<Opening> All { get; } =
    [
        .. Enum.GetValues<SectionType>().Where(section => section is SectionType.NONE or SectionType.CREDITS or SectionType.BUNDLES
                or SectionType.LOYALTY or SectionType.CASH or SectionType.PLAYERS or SectionType.SPECIAL)
            .Select(section => Home("shop " + section, () => Dialogs.PopShop(section))),
        Home("cash injection", () => Dialogs.PopCashInjection()),
        Home("retention reward", () => Dialogs.PopRetentionRewardModal()),
        Home("league unlocked", () => Dialogs.PopLeagueUnlockedModal()),
        Home("league level up", () => Dialogs.PopLeagueLevelUp()),
        Home("search club", () => Dialogs.PopSearchClubModal()),
        Home("invite friends", () => Dialogs.PopInviteFriends()),
        Home("privacy policy", () => Dialogs.PopPrivacyPolicy()),
        Home("terms", () => Dialogs.PopTerms()),
        Home("help", () => Dialogs.PopHelpModal()),
        Home("rate app", () => Dialogs.PopRateApp()),
        Home("discord confirm", () => Dialogs.PopDiscordConfirmModal()),
        Home("quit", () => Dialogs.PopQuitApp()),
        Home("coming soon", () => Dialogs.PopComingSoon()),
        Home("lost connection", () => Dialogs.PopLostConnection()),
        Home("first gift's shop and secretary", () => Dialogs.CloseModalAndOpenShop(showTutText: true)),
        Home("confirm", () => Dialogs.PopConfirmModal(LocalizeHelper.Get("Misc/This will open the Discord text"), () => { }, null)),
        Home("error", () => Dialogs.PopErrorMessage("", false)),
        Home("staff message", () => Dialogs.PopStaffModal(PersonnelTypes.SECRETARY, LocalizeHelper.Get("Staff/Postmatch/match_won"),
            LocalizeHelper.Get("Misc/Buttons/Got It"), PageState.Page_Empty, 0)),
        Home("staff notice", () => Dialogs.PopStaffModalNoButton(PersonnelTypes.PRESIDENT, LocalizeHelper.Get("Staff/Postmatch/match_drawn"), false)),
        Home("login reward", () => Dialogs.PopLoginRewardModal("credits")),
        Home("login reward day 3", () => Dialogs.PopLoginRewardModalDay2To4("DAY_3", 3, 3600)),
        Home("login reward day 7", () => ModalConfig.PopShared<LoginReward5t11_ModalContent>(Dialogs.loginRewardModalDay5to11,
            ModalConfig.FillMoment.After, c => c.SetData("DAY_3", 7, true, 3600))),
        Home("achievement unlocked", () => Dialogs.PopAchievementUnlockedModal("grinder", 1)),
        Home("achievement gift", () => Dialogs.PopAchievementGift(3, RarityConfig.Rarity.EPIC, ApiReply.Of(Rewards))),
        Home("rewards", () => Dialogs.PopRewardModal(Rewards, 3, RarityConfig.Rarity.RARE)),
        Home("bonus packs", () => Dialogs.PopBonusPacksClaimed(Rewards["data"]!["rewards"]!, true)),
        Home("sales offer", () => Dialogs.PopBonusOffer(new JObject { ["type"] = "youth_price", ["expires_in"] = 172_800 })),
        Home("season evaluation", () => Dialogs.PopSeasonEvaluation(App.Showcase.RewardDialogScenes.EvaluationFixture)),
        Home("select club", () => Dialogs.PopSelectClub(DoubleClubs, SelectClub_ModalContent.ClubConflictLoginType.Google, "Google")),
        Home("page assistant", () => Dialogs.OpenPageAssistant(PageAssistant_ModalContent.GetContent(PageState.Page_ManagerHub, SlideState.EMPTY_IGNORE)!)),
        Over("cancel quest", PageState.Page_ManagerHub, world => Dialogs.PopCancelQuestModal(Single<ManagerHub_Slide>(world).dailyQuestsHolder.Children[0])),
        Home("world tour tier up", () => Dialogs.PopWorldTourTierUpgradeModal(2)),
        Home("line-up stronger", () => Dialogs.PopLineUpStrengthImprovement(75)),
        Home("report club", () => Dialogs.PopReportModal(DataManager.Instance.CLUBID)),
        Home("franchise fans", () => Dialogs.PopFranchiseFanModal(_ => { })),
        Home("stadium colour", () => Dialogs.PopStadiumColorPickerModal((_, _) => { }, Engine.Graphics.Color.White, 0)),
        Home("kit colour", () => Dialogs.PopColorPickerModal((_, _) => { }, Engine.Graphics.Color.White, 1, KitSelectonPanel.KIT_PANEL_TYPE.SHIRT, new Player())),
        Home("club country", () => Dialogs.PopClubCountryModal(["de", "cn", "fr"], "cn", _ => { })),
        Home("club country for a price", () => Dialogs.PopClubCountryModal(["de", "cn", "fr"], DataManager.Instance.Club, _ => { }, 150)),
        Home("club name", () => Dialogs.PopClubInfoModal(_ => { }, ClubInfoEdit_ModalContent.CLUB_INFO_TYPE.NAME,
            DataManager.Instance.Club.name ?? "", DataManager.Instance.Club.nameShort ?? "")),
        Home("change name", () => Dialogs.PopChangeName(() => { }, null)),
        Home("change nationality", () => Dialogs.PopChangeNationality(() => { }, null)),
        Home("email", () => Dialogs.PopEmail("", () => { })),
        Home("language", () => Dialogs.PopLanguageSelect(null, ClubSettingsReply.FromReply(SettingsReply).languages, _ => { })),
        Home("youth search", () => Dialogs.PopYouthSearch(YouthSearchParametersPLAYER.ANY_PLAYER, YouthSearchParametersPOSITION.ANY_POSITION)),
        Home("training filter", () => Dialogs.PopFilterTrainingModal(TrainingPersonal_Slide.SortingOption.QUALITY, _ => { })),
        Over("custom training", PageState.Page_Training_Personal, world => Dialogs.PopCustomTrainingModal(
            world.FindLive<PersonalTrainingCellView>().Select(cell => cell.personalPlayer).First(player => player is not null)!, (_, _) => { })),
        Over("tactics presets", PageState.Page_Tactics, world => Single<TacticsField>(world).OnPresetButton()),
        Over("stadium edit", PageState.Page_Club_Stadium, world => Single<ClubStadium_Slide>(world).OpenEditModal()),
        Over("super league table", PageState.Page_Tournaments_SuperLeague, world =>
            Dialogs.PopSuperLeagueTableModal(Single<SuperLeagueTable_Slide>(world).divisionInfo!, Single<SuperLeagueTable_Slide>(world))),
        new("live tactics", PageState.Page_ManagerHub, OpenTheLiveTacticsOfThePlayedMatch),
    ];

    /// <summary>The Match Center over the career's first match, its engine taken as running live, and the tactics its button opens.</summary>
    private static void OpenTheLiveTacticsOfThePlayedMatch(RoadPlayer road)
    {
        var world = road.Server.World();
        var clubId = (long)world["OwnClubId"]!;
        // Takes the club's earliest fixture, home or away, whatever order the list is in. For club
        // 7 with 8 v 9 at time 100, 7 v 9 at 300 and 5 v 7 at 200, the first is filtered out and 5
        // v 7 wins. A career without a fixture of its own club gives null here and fails where the
        // match id is read.
        var played = world["Fixtures"]!.Where(fixture => (long)fixture["HomeClubId"]! == clubId || (long)fixture["AwayClubId"]! == clubId)
            .MinBy(fixture => (long)fixture["MatchTimeUnix"]!)!;
        // The opening starts on the manager hub and changes page here, handing over the match id
        // as a long under the page's own option key.
        PageManager.Instance.ShowPage(PageState.Page_MatchCenter, PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, (long)played["MatchId"]!), true, 0);
        // Showing the page does not mean its match is there yet. The condition tolerates a missing
        // page, controller or match and holds until all three exist; without the wait, the lookup
        // below could throw or yield a controller with no match.
        road.WaitFor("the played match", () => road.Host.World.FindLive<Match_Page>().FirstOrDefault()?._matchController?.match is not null);
        var engine = Single<Match_Page>(road.Host.World)._matchController;
        // Changes the page's own controller, not a copy, and comes before the dialog is handed
        // that same object, so the dialog meets a match already marked live.
        engine.matchRunningType = MatchRunningType.LIVEMATCH;
        Dialogs.PopLiveTactics(engine, false);
    }

    /// <summary>
    /// Gives the first live object of the type, even if the page holds several. With none it throws
    /// and names the type, so an opening run over the wrong page says what it lacked instead of
    /// failing later on a null.
    /// </summary>
    private static T Single<T>(World world) where T : class =>
        world.FindLive<T>().FirstOrDefault() ?? throw new InvalidOperationException($"no {typeof(T).Name} on the page the dialog is opened from");
}
