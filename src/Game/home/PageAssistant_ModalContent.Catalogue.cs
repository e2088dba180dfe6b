public partial class PageAssistant_ModalContent
{
    /// <summary>Every term of the catalogue sits below this one.</summary>
    public const string AdviceTermPrefix = "Help/Advice/";

    /// <summary>
    /// Pages whose speech depends on the open slide. GetContent tests this list before the table,
    /// so a PageSpeeches row for a page listed here would have no effect. Club pages with a fixed
    /// speech, such as Page_Club_Finances, belong in the table instead.
    /// </summary>
    private static readonly PageState[] ClubPages = [PageState.Page_Club, PageState.Page_Club_Own_Hub];

    /// <summary>
    /// Must stay above PageSpeeches, as must TrainingSpeech and ChampionsLeagueSpeech: static
    /// fields are initialised in textual order, so a speech declared below the table would be
    /// stored there as null and its pages would lose their assistant without an error. In a row the
    /// first term is the topic's title and the bracketed terms are its advices, in paging order.
    /// </summary>
    private static readonly Speech NextMatchSpeech = new(PersonnelTypes.ASSISTANT_MANAGER,
        ("league30", ["league31", "league32", "league33", "league34", "league35"]),
        ("fixtures20", ["fixtures21", "fixtures22", "fixtures23", "fixtures24", "fixtures25"]),
        ("fixtures30", ["fixtures31", "fixtures32", "fixtures33", "fixtures34", "fixtures35"]),
        ("fixtures40", ["fixtures41", "fixtures42", "fixtures43", "fixtures44", "fixtures45", "fixtures46", "fixtures47"]));

    /// <summary>
    /// Shared by four training pages, but visits are recorded by page, so opening it on one leaves
    /// the others unread when no slide has a value of its own. Terms may recur: training22a serves
    /// the second and third topics, and player27a and player28a also appear on the player card, so
    /// a changed translation shows in several places.
    /// </summary>
    private static readonly Speech TrainingSpeech = new(PersonnelTypes.ASSISTANT_MANAGER,
        ("training10a", ["training11a", "training12a", "training13a", "training14a", "training15a"]),
        ("training20a", ["training21a", "training22a", "training23a", "training24a", "training25a", "training26a"]),
        ("training30a", ["training31a", "training34a_new", "training22a", "training33a", "training35a_new"]),
        ("training40a", ["training41a", "training42a", "training43a", "training44a", "training45a", "player27a", "player28a"]));

    /// <summary>
    /// A term's name does not tell where it is used: the cup terms and league27 here also appear in
    /// the Page_Tournaments_Cup row. Check the other rows before rewording or removing a
    /// translation.
    /// </summary>
    private static readonly Speech ChampionsLeagueSpeech = new(PersonnelTypes.PRESIDENT,
        ("cl10", ["cl11", "cl12", "cl13", "cl14", "cl15", "cl16", "cl17", "cl18"]),
        ("cl20", ["cl21", "cl22", "cup33", "cup24", "cl24", "cup35"]),
        ("cup40", ["cup41", "cl32", "cl33", "cl34", "league27", "cl36"]));

    /// <summary>
    /// The fallback of ClubSpeechFor, so it also speaks when no slide has a value of its own. Its
    /// club30 topic is repeated in full in the Page_Fan_Manager_Ranks row, and the settings and
    /// staff speeches borrow some of its advices.
    /// </summary>
    private static readonly Speech ClubSpeech = new(PersonnelTypes.PRESIDENT,
        ("club10", ["club11", "club12", "club13", "club14", "club15", "club16", "club17", "club18a", "club19a", "club110a", "club111a"]),
        ("club20", ["club21", "club22", "club23", "club24", "club25"]),
        ("club30", ["club31", "club32", "club33", "club34"]),
        ("club40", ["club41", "club42"]));

    /// <summary>
    /// Repeats the topics of NextMatchSpeech with the president as speaker and without fixtures47
    /// in the last one. The two lists are separate, so a term added to one does not reach the
    /// other.
    /// </summary>
    private static readonly Speech ClubFixturesSpeech = new(PersonnelTypes.PRESIDENT,
        ("league30", ["league31", "league32", "league33", "league34", "league35"]),
        ("fixtures20", ["fixtures21", "fixtures22", "fixtures23", "fixtures24", "fixtures25"]),
        ("fixtures30", ["fixtures31", "fixtures32", "fixtures33", "fixtures34", "fixtures35"]),
        ("fixtures40", ["fixtures41", "fixtures42", "fixtures43", "fixtures44", "fixtures45", "fixtures46"]));

    /// <summary>
    /// Array order is what the reader pages through: the second topic opens on club22 and then
    /// shows club21, although ClubSpeech lists them the other way round. Sorting the terms would
    /// change the display.
    /// </summary>
    private static readonly Speech ClubStaffSpeech = new(PersonnelTypes.SECRETARY,
        ("staff10", ["staff11", "staff12", "staff13"]),
        ("staff20", ["club22", "club21", "club23", "staff23"]),
        ("staff30", ["staff31", "staff32a", "staff33a", "staff34a", "staff35a", "staff36"]),
        ("staff40", ["staff41", "staff42"]));

    /// <summary>
    /// Has no row in PageSpeeches; GetContentPlayerCard builds it whatever page or slide is open.
    /// The advice home19a is in two topics on purpose of neither index: it is the fifth of twelve
    /// in the first and the sixth of eight in the second, as each topic keeps its own list.
    /// </summary>
    private static readonly Speech PlayerCardSpeech = new(PersonnelTypes.ASSISTANT_MANAGER,
        ("player10", ["player11a", "player12a", "player13a", "player14a", "home19a", "player16a", "player17a", "player18a", "player19a",
            "player110a", "player111a", "player112a"]),
        ("player20", ["home14a", "home15a", "home16a", "home17a", "home18a", "home19a", "player27a", "player28a"]),
        ("player30a", ["player31a", "player32a", "player33a", "player34a", "player35a"]));

    /// <summary>What each page's assistant says; the club pages choose by slide instead (<see cref="ClubSpeechFor"/>).</summary>
    private static readonly Dictionary<PageState, Speech> PageSpeeches = new()
    {
        [PageState.Page_Next_Match] = NextMatchSpeech,
        [PageState.Page_PreMatch] = NextMatchSpeech,
        [PageState.Page_MatchCenter] = new(PersonnelTypes.ASSISTANT_MANAGER,
            ("matchcenter10", ["matchcenter11", "matchcenter12", "matchcenter13", "matchcenter14", "matchcenter15"]),
            ("matchcenter20", ["matchcenter21a", "matchcenter22a", "matchcenter23a"]),
            ("matchcenter30", ["matchcenter31a", "matchcenter32a", "matchcenter33a", "matchcenter34a", "matchcenter35a"]),
            ("matchcenter40", ["matchcenter41a", "matchcenter42", "matchcenter43", "matchcenter44"])),
        [PageState.Page_Squad] = new(PersonnelTypes.ASSISTANT_MANAGER,
            ("squad10", ["squad11a", "squad12a", "squad13a"]),
            ("squad20", ["squad21a", "squad22a"])),
        [PageState.Page_Tactics] = new(PersonnelTypes.ASSISTANT_MANAGER,
            ("tactics10", ["tactics11", "tactics12", "tactics13", "tactics14", "tactics15", "tactics16", "tactics17", "tactics18", "tactics110",
                "tactics111", "tactics112a", "tactics113a", "tactics114", "tactics115", "tactics116", "tactics117", "tactics118", "tactics119",
                "tactics120", "tactics121"]),
            ("tactics20a", ["tactics21", "tactics22", "tactics23", "tactics24", "tactics25", "tactics26", "tactics27"]),
            ("tactics30a", ["tactics28", "tactics29", "tactics210", "tactics211"])),
        [PageState.Page_Youth] = new(PersonnelTypes.YOUTH_ACADEMY_COACH,
            ("youth10", ["youth11", "youth12", "youth13", "youth14", "youth15", "dnainventory33", "youth17", "youth18"]),
            ("youth20", ["youth21", "youth22", "youth23"]),
            ("youth30", ["youth31", "youth32"])),
        [PageState.Page_Training] = TrainingSpeech,
        [PageState.Page_Training_Report] = TrainingSpeech,
        [PageState.Page_Training_Camp] = TrainingSpeech,
        [PageState.Page_Training_Personal] = TrainingSpeech,
        [PageState.Page_Tournaments_League] = new(PersonnelTypes.PRESIDENT,
            ("league10", ["league11a", "league12", "league13"]),
            ("league20", ["league21", "league22", "league23", "league24", "league25", "league26", "league27"]),
            ("league30", ["league31", "league32", "league33", "league34", "league35"]),
            ("league40", ["league41", "league42", "league43", "league44"])),
        [PageState.Page_Tournaments_Cup] = new(PersonnelTypes.PRESIDENT,
            ("cup10", ["cup11a", "cup12", "cup13", "cup14", "cup15"]),
            ("cup20", ["cup21", "cup22", "cup23", "cup24"]),
            ("cup30", ["cup31", "cup32", "cup33", "cup34", "cup35"]),
            ("cup40", ["cup41", "cup42", "cup43", "league27", "cup45"])),
        [PageState.Page_Tournaments_ChampionsLeagueHub] = ChampionsLeagueSpeech,
        [PageState.Page_Tournaments_CL_Knockout] = ChampionsLeagueSpeech,
        [PageState.Page_Tournaments_CL_GroupView] = ChampionsLeagueSpeech,
        [PageState.Page_Tournaments_CL_NotQualified] = ChampionsLeagueSpeech,
        [PageState.Page_Transfer] = new(PersonnelTypes.SPORTING_DIRECTOR,
            ("transfer10a", ["transfer11a", "transfer12a", "transfer13a", "transfer14a", "transfer15a"]),
            ("transfer20a", ["finances32a", "transfer22a", "transfer23a", "transfer24a"])),
        [PageState.Page_Club_Finances] = new(PersonnelTypes.FINANCIAL_DIRECTOR,
            ("finances10", ["finances11a", "finances12a", "finances13a"]),
            ("finances20a", ["finances21a", "finances22a", "finances23a", "finances24a", "finances25a", "finances26a", "finances27a"]),
            ("finances30a", ["finances31a", "finances32a", "finances23a", "finances26a", "finances27a"])),
        [PageState.Page_Club_Manager_Ranks] = new(PersonnelTypes.SECRETARY,
            ("managerRepText0", ["managerRepText2", "managerRepText1"])),
        [PageState.Page_FanSection] = new(PersonnelTypes.SECRETARY,
            ("fansection10", ["fansection111", "fansection12", "fansection13", "fansection14"]),
            ("fansection20", ["fansection21", "fansection21", "fansection22", "fansection23"]),
            ("fansection30a", ["fansection31a", "fansection32a"])),
        [PageState.Page_Fan_Franchise_Ranks] = new(PersonnelTypes.SECRETARY,
            ("fanleague20", ["fanleague21", "fanleague22", "fanleague23", "fansection22"]),
            ("franchiseranks20", ["franchiseranks21", "franchiseranks22"]),
            ("fansection30a", ["fansection31a", "fansection32a"])),
        [PageState.Page_Fan_Manager_Ranks] = new(PersonnelTypes.SECRETARY,
            ("club30", ["club31", "club32", "club33", "club34"]),
            ("userrank20", ["userrank21a", "userrank22", "userrank23a", "userrank24a"])),
        [PageState.Page_Fan_League] = new(PersonnelTypes.SECRETARY,
            ("fanleague10", ["fanleague11", "fanleague12a", "fanleague13"]),
            ("fanleague20", ["fanleague21", "fanleague22", "fanleague23", "fansection22"]),
            ("fansection30a", ["fansection31a", "fansection32a"])),
        [PageState.Page_Settings] = new(PersonnelTypes.SECRETARY,
            ("settings10", ["settings11", "settings12", "settings13", "settings14"]),
            ("settings20", ["club41", "settings22", "settings23", "settings24", "settings25", "club42"]),
            ("settings30", ["settings31", "settings32", "settings33"]),
            ("settings40", ["settings41", "settings42", "settings43", "settings44"])),
        [PageState.Page_Achievements] = new(PersonnelTypes.SECRETARY,
            ("achievements10", ["achievements11", "achievements12", "achievements13", "achievements14"]),
            ("achievements20", ["achievements21", "achievements22", "achievements23", "achievements24"])),
        [PageState.Page_Club_Own_Stadium] = new(PersonnelTypes.STADIUM_MANAGER,
            ("stadium10", ["stadium11", "stadium12", "stadium13", "stadium14"]),
            ("stadium20", ["stadium21", "stadium22", "stadium23", "stadium24", "stadium25"])),
        [PageState.Page_Tournaments_SuperLeague] = new(PersonnelTypes.PRESIDENT,
            ("league10", ["league11b", "league12", "league13"]),
            ("league20", ["league21", "league22", "league23", "league24", "league25", "league26", "league27"]),
            ("league30", ["league31", "league32", "league33", "league34", "league35"]),
            ("league40", ["league41", "league42", "league43", "league44", "league45"])),
        [PageState.Page_ManagerHub] = new(PersonnelTypes.PRESIDENT,
            ("home10", ["home11a", "home12a", "home13a", "home14a", "home15a", "home16a", "home17a", "home18a", "home19a"]),
            ("finances20a", ["finances21a", "finances22a", "finances23a", "finances24a", "finances25a", "finances26a", "finances27a"]),
            ("home30a", ["staff32a", "home32a", "finances27b", "home34a"])),
        [PageState.Page_New_World_Tour] = new(PersonnelTypes.ASSISTANT_MANAGER,
            ("worldtour10", ["fixtures24", "fixtures23", "worldtour13", "worldtour14", "worldtour15"]),
            ("worldtour20", ["worldtour21", "worldtour22", "worldtour23"])),
        [PageState.Page_Masters_Tournaments_GroupView] = new(PersonnelTypes.PRESIDENT,
            ("masters1", ["masters10"])),
    };

    /// <summary>The page's assistant, none before the first tactics preset is saved or on a page without one; built anew each call.</summary>
    public static Content? GetContent(PageState page, SlideState slide)
    {
        // Tested before any lookup, so until that event is completed every page yields null, which
        // PageAssistantButton.Setup takes as the order to hide the button. GetContentPlayerCard
        // repeats the same condition, so a change to the rule has to be made in both.
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_PRESET_SAVED)) return null;
        // The slide counts on club pages alone: Page_Club with CLUB_STAFF gives ClubStaffSpeech,
        // while Page_Squad gives its own row whatever the slide. A page without a row gives null
        // here instead of throwing.
        var speech = ClubPages.Contains(page) ? ClubSpeechFor(slide) : PageSpeeches.GetValueOrDefault(page);
        // A fresh Content matters because CheckAndReplaceWords overwrites titles and advices in
        // place. Building from the terms keeps those edits out of the catalogue and translates
        // again on the next call.
        return speech?.Build();
    }

    /// <summary>The 3D player card's assistant, none before the first tactics preset is saved.</summary>
    public static Content? GetContentPlayerCard() =>
        TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_PRESET_SAVED) ? PlayerCardSpeech.Build() : null;

    /// <summary>Appends a topic of the translated title and advices, in the order given.</summary>
    public static void AddTopic(Content content, string titleTerm, string[] infoTerms)
    {
        // The prefix is added here, so callers pass the short term: "club10" is looked up as
        // "Help/Advice/club10", and a full path would get the prefix twice.
        var topic = new Topic { Title = LocalizeHelper.Translate(AdviceTermPrefix + titleTerm) };
        // Placeholders such as [credits] are not filled at this point; that happens when the
        // modal's Setup runs. An empty array gives a topic without advices, for which DrawText
        // shows an empty body.
        foreach (var term in infoTerms) topic.Advices.Add(LocalizeHelper.Translate(AdviceTermPrefix + term));
        // The position in Topics decides the button, since ShowTopicView pairs topic i with
        // buttonsTopic[i]. A content with a single topic, like that of
        // Page_Masters_Tournaments_GroupView, skips the topic list and opens on its advice.
        content.Topics.Add(topic);
    }

    /// <summary>
    /// Returns a speech for any slide, so a club page lacks an assistant only while GetContent's
    /// tutorial condition is unmet. A slide that needs its own speech gets an arm here; without one
    /// it falls to ClubSpeech. Visits are recorded by slide where it has a value of its own, so the
    /// fixtures and staff speeches are marked as read separately.
    /// </summary>
    private static Speech ClubSpeechFor(SlideState slide) => slide switch
    {
        SlideState.CLUB_FIXTURES => ClubFixturesSpeech,
        SlideState.CLUB_STAFF => ClubStaffSpeech,
        _ => ClubSpeech,
    };
}
