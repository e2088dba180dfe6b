/*
 * Drives the fan section from opening to filled page. OnEnable sets captions and click handlers,
 * then OnShow picks the own or a rival's franchise, switches the matching blocks on and posts for
 * the ranks. OnRanksReply chooses between the season notice, the content and the no-franchise
 * notice. ShowContent stores the reply in fields first, because ShowDuel, ShowManagerRows and the
 * click handlers read those fields and not the reply.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A franchise's ranks, active managers, top and newest managers, and for the own franchise the fan duel with
/// its chest to claim once won. The page option "franchise_id" picks a rival's view; 0 or the own id the own.
/// </summary>
public sealed partial class FanSection_Slide : Slide
{
    public const string RanksPath = "club/get-club-fan-ranks2";
    public const string ClaimPath = "tournament/claim-fan-league-reward";
    /// <summary>
    /// Both the template's bar layout and the score split in SetupQuestProgress use this width,
    /// which keeps the drawn track and the computed widths in step.
    /// </summary>
    public const float BarsWidth = 451f;
    public const int RivalRows = 5;
    public const int NewManagerRows = 3;

    /// <summary>
    /// The id that was asked for. linkFranchise holds the id the reply gave back, and that is the
    /// one used for links to other pages and for choosing the rank labels.
    /// </summary>
    public long FranchiseIDGotten;
    public long linkFranchise;
    public string? linkClubName;
    public float _fansCurrent;
    /// <summary>
    /// The country of the first ranked club, empty until a reply brings one. It is passed on as the
    /// sort when the country ranks are opened.
    /// </summary>
    public string _clubCountry = "";
    public List<Club> _clubRanks = [];
    public List<Club> _newClub = [];
    /// <summary>
    /// Null when the reply's quest says it has no running duel, even though chestRarity and
    /// isClaimable may still be set from that same quest.
    /// </summary>
    public FanDuelQuest? questData;
    public int chestRarity;
    public bool isClaimable;
    public long timerValue;

    /// <summary>
    /// The template fills these and the node fields below while building the page. None has a
    /// usable default, so the slide cannot run without that wiring.
    /// </summary>
    public CanvasGroup clubInfoCanvas = null!, otherClubInfo = null!, clubRankListCanvas = null!, scarfCanvasGroup = null!;
    public Image scarfMainColor = null!, scarfSecondaryColor = null!;
    public Label clubTitleText = null!;

    public Label worldRanKText = null!, countryRankText = null!, activeManagers = null!;
    public MainButton buttonWorldRank = null!, buttonCountryRank = null!, buttonShowMore = null!;
    public SceneObject rankListObj = null!;
    public MainButton topManager = null!;
    public Label tapManName = null!, topManPos = null!, topManLeagueLevel = null!;
    public Image topManBadge = null!;
    public MainButton[] newManagers = [];
    public Label[] newManPos = [], newManName = [], newManLevel = [];
    public Image[] newManBadge = [];
    public MainButton showMoreNewManagers = null!;
    public Label topManagers = null!, topFans = null!;

    /// <summary>
    /// Rival twins of the own labels and buttons. Code that writes ranks or active managers has to
    /// pick one set, as ShowContent does.
    /// </summary>
    public Label otherFranchiseWorldRanKText = null!, otherFranchiseCountryRankText = null!, otherFranchiseactiveManagers = null!;
    public MainButton buttonWorldRankRival = null!, buttonCountryRankRival = null!, showMoreRival = null!;
    public SceneObject rivalRankListObj = null!;
    public MainButton[] rivalManagers = [];
    public Label[] rivalManPos = [], rivalManName = [], rivalManLevel = [];
    public Image[] rivalManBadge = [];

    public SceneObject questDuelHolder = null!;
    public Label questTimer = null!, questDescription = null!, questHomeTeamName = null!, questAwayTeamName = null!;
    public Label questHomeTeamPoints = null!, questAwayTeamPoints = null!;
    public RectTransform questHomeProgress = null!, questAwayProgress = null!;
    public PhotoShootRequester homeTeamTshirt = null!, awayTeamTshirt = null!;
    public Image questGiftImgSmall = null!;
    public Countdown countDownLabel = null!;
    public SceneObject questClaimHolder = null!;
    public Label questClaimDescription = null!, questClaimRewardLabel = null!;
    public Image questGiftImg = null!;
    public MainButton buttonClaimReward = null!;
    public Label improveText = null!;

    public SceneObject changeClubObj = null!;
    public Label changeClubText = null!;
    public MainButton changeClubBtn = null!;
    public SceneObject seasonUpdateObj = null!;
    public MainButton friendsInviteButton = null!;
    public SceneObject buttonInviteAFan = null!;

    /// <summary>
    /// The running countdown, kept so that ShowDuel can stop it before starting another or showing
    /// the won chest.
    /// </summary>
    private Routine? _countdown;
    private long _topManagerClubId;

    public override string GetSlideName() => "";

    private static DataManager Store => DataManager.Instance;

    /// <summary>
    /// Captions and handlers are set on each enable. Handlers are assigned and not added, so
    /// enabling the slide again replaces them and a click still acts once.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        buttonWorldRank.SetLabel(LocalizeHelper.Get("Clubs/World Rank"));
        buttonCountryRank.SetLabel(LocalizeHelper.Get("Clubs/Country Rank"));
        buttonWorldRankRival.SetLabel(LocalizeHelper.Get("Clubs/World Rank"));
        buttonCountryRankRival.SetLabel(LocalizeHelper.Get("Clubs/Country Rank"));
        foreach (var more in new[] { showMoreRival, buttonShowMore, showMoreNewManagers }) more.SetLabel(LocalizeHelper.Get("Misc/Buttons/Show More"));
        buttonClaimReward.SetLabel(LocalizeHelper.Get("Misc/Buttons/Claim"));
        topManagers.Text = LocalizeHelper.Get("Clubs/FanSection/newest_managers");
        topFans.Text = LocalizeHelper.Get("Clubs/FanSection/Top fans");
        friendsInviteButton.ButtonClick = () => ConfigManager.Instance!.modalConfig.PopInviteFriends();
        buttonWorldRank.ButtonClick = buttonWorldRankRival.ButtonClick = () => OpenFranchiseRanks("world");
        // The country is not known yet at this point, so the lambda reads _clubCountry at the
        // click, after the reply has filled it.
        buttonCountryRank.ButtonClick = buttonCountryRankRival.ButtonClick = () => OpenFranchiseRanks(_clubCountry);
        buttonShowMore.ButtonClick = showMoreRival.ButtonClick = () => OpenWithFranchise(PageState.Page_Fan_Manager_Ranks);
        showMoreNewManagers.ButtonClick = () => OpenWithFranchise(PageState.Page_New_Managers);
        // Reloading after the choice makes the page ask again, now with the newly chosen
        // franchise.
        changeClubBtn.ButtonClick = () => ConfigManager.Instance!.modalConfig.PopFranchiseFanModal(_ => PageManager.Instance.ReloadPage());
        buttonClaimReward.ButtonClick = ClaimReward;
        buttonInviteAFan.SetActive(false);
        // Without a dialog host (a page built on its own) the lesson waits for a visit that can show it.
        if (ConfigManager.Instance is { } config && !TutorialProgress.IsEventCompleted(TutorialEvent.FANSECTION_EVENT))
        {
            // The event is marked before the dialog opens, so the lesson is not repeated if the
            // fan leaves without finishing it.
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.FANSECTION_EVENT);
            config.modalConfig.PopStaffModal(PersonnelTypes.SECRETARY,
                LocalizeHelper.Get("Staff/Staff_modals/fansection_new").Replace("[franchise_medium]", Store.FRANCHISENAMEMED, StringComparison.Ordinal),
                LocalizeHelper.Get("Players/Training/MiniGame/Cool"), PageState.Page_Empty, 0);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Releases the hold that ClaimReward puts on the top bar's counts, in case the page closes
        // before that was undone. The check avoids reaching for a page manager that does not
        // exist.
        if (PageManager.IsInstantiated) PageManager.Instance.GetTopBar().SetCountsDelayed(false);
    }

    /// <summary>
    /// The active flag of the rival block is itself the state, with no separate field behind it.
    /// OnShow sets it, so anything else that toggles that block would also change which rows and
    /// labels get filled.
    /// </summary>
    public bool IsRivalView => otherClubInfo.Owner.ActiveSelf;

    protected override void OnShow()
    {
        ShowLoadingOverlay(true);
        var asked = PageManager.Instance.GetPageOptions().GetLong(FanSection_Page.OPTS_FRANCHISE_ID, 0);
        // With own franchise 7, an option of 0 or 7 gives the own view and 9 gives a rival's. A
        // missing option reads as 0 and so also means the own view.
        var rival = asked != 0 && asked != Store.CLUBFRANCHISEID;
        FranchiseIDGotten = rival ? asked : Store.CLUBFRANCHISEID;
        clubInfoCanvas.Owner.SetActive(!rival);
        rankListObj.SetActive(!rival);
        otherClubInfo.Owner.SetActive(rival);
        rivalRankListObj.SetActive(rival);
        // Everything is made transparent before the request, so nothing half filled shows until
        // OnRanksReply fades it in.
        foreach (var canvas in Canvases) canvas.Alpha = 0f;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["franchise_id"] = FranchiseIDGotten.ToString(CultureInfo.InvariantCulture) },
            RanksPath, reply => OnRanksReply(FanSectionReply.FromReply(reply)));
    }

    /// <summary>
    /// Both info blocks are listed whichever view is open. Fading in the unused one does not reveal
    /// it, because its object stays inactive.
    /// </summary>
    private CanvasGroup[] Canvases => [clubInfoCanvas, otherClubInfo, clubRankListCanvas, scarfCanvasGroup];

    /// <summary>
    /// Handles the reply's cases, then sets the title and removes the loading overlay whatever the
    /// outcome, so the page does not stay covered when there is no content.
    /// </summary>
    public void OnRanksReply(FanSectionReply reply)
    {
        if (reply.hasContent)
        {
            // A season-update value takes the place of the content: ShowContent runs only when the
            // reply carries none.
            if (reply.seasonUpdate is { } notice) seasonUpdateObj.SetActive(notice);
            else ShowContent(reply);
            foreach (var canvas in Canvases) canvas.TweenAlpha(1f, 0.2f).SetEase(Ease.InQuad).SetTarget(canvas);
        }
        else if (reply.NoFranchiseChosen)
        {
            // Nothing is faded in here, so the scarf, blocks and lists stay transparent and the
            // notice stands alone.
            changeClubObj.SetActive(true);
            changeClubText.Text = NoFranchiseText;
        }
        // The title uses the name that ShowContent has just stored, so it has to come after it.
        // Without a name the placeholder becomes empty text.
        PageManager.Instance.GetTopBar().SetTitle(LocalizeHelper.Get("Clubs/FanSection/franchise Fan Section")
            .Replace("[franchise]", RichText.Escape(linkClubName ?? ""), StringComparison.Ordinal));
        HideLoadingOverlay();
    }

    public static string NoFranchiseText =>
        LocalizeHelper.Get("Staff/Staff_modals/nofranchise_chosen_txt").Replace("[franchise_medium]", RichText.Escape(Store.FRANCHISENAMEMED), StringComparison.Ordinal);

    /// <summary>
    /// The order matters: the franchise goes first because the rank labels are chosen by
    /// linkFranchise, and the quest fields and club lists must be stored before ShowDuel and
    /// ShowManagerRows read them.
    /// </summary>
    private void ShowContent(FanSectionReply reply)
    {
        if (reply.franchise is { } franchise)
        {
            linkClubName = franchise.nameMed;
            linkFranchise = franchise.id;
            clubTitleText.Text = RichText.Escape(franchise.nameMed ?? "");
            // A franchise without a kit still gets colours, from the default kit.
            ColourScarf(franchise.kit ?? ClubKit.ReturnDefault(), scarfMainColor, scarfSecondaryColor, clubTitleText);
        }
        if (reply.hasRankInfo)
        {
            _fansCurrent = reply.clubsCount;
            _clubRanks.AddRange(reply.clubs);
            if (_clubRanks.Count > 0) _clubCountry = _clubRanks[0].country ?? "";
            // An id of 0, meaning no franchise has come with a reply, counts as the own franchise
            // here.
            var rivalFranchise = linkFranchise != 0 && linkFranchise != Store.CLUBFRANCHISEID;
            (rivalFranchise ? otherFranchiseWorldRanKText : worldRanKText).Text = reply.worldRank;
            (rivalFranchise ? otherFranchiseCountryRankText : countryRankText).Text = reply.countryRank;
        }
        _newClub.AddRange(reply.newClubs);
        if (reply.quest is { } quest)
        {
            // The chest fields are taken even when there is no running duel, so a won chest can
            // still be claimed after its duel has gone.
            questData = quest.hasQuest ? quest : null;
            chestRarity = quest.chestRarity;
            isClaimable = quest.isClaimable;
        }
        // The text names the fan's own franchise from the store, not the one being viewed.
        improveText.Text = LocalizeHelper.Get("Clubs/FanSection/text_fanduel").Replace("[franchise]", RichText.Escape(Store.FRANCHISENAMEMED), StringComparison.Ordinal);
        ShowDuel(reply.quest);
        // Without rank info _fansCurrent keeps its starting 0, which reads as "<50". A count of 49
        // gives the same text and 50 is the first shown as a number.
        var active = LocalizeHelper.Get("Clubs/FanSection/active_managers") + ": " + ActiveManagersText(_fansCurrent);
        (IsRivalView ? otherFranchiseactiveManagers : activeManagers).Text = active;
        ShowManagerRows();
    }

    /// <summary>"&lt;50" below fifty, else the count.</summary>
    public static string ActiveManagersText(double count) =>
        count < 50 ? "<50" : count.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// The name shares the second kit colour with the scarf's secondary part, leaving the first
    /// colour to the main part alone.
    /// </summary>
    public static void ColourScarf(ClubKit kit, Image main, Image secondary, Label text)
    {
        main.Color = UtilityFunctions.HexToColor(kit.two_colors_1);
        secondary.Color = UtilityFunctions.HexToColor(kit.two_colors_2);
        text.Color = UtilityFunctions.HexToColor(kit.two_colors_2);
    }

    /// <summary>
    /// The sort is either the word "world" or a country taken from the reply, both carried by the
    /// same page option.
    /// </summary>
    private void OpenFranchiseRanks(string sort) => PageManager.Instance.ShowPage(PageState.Page_Fan_Franchise_Ranks,
        PageOptions.GetSetInstance(FanSection_Page.OPTS_RANK_SORT, sort), true, 0);

    /// <summary>
    /// Passes on the franchise from the reply, so from a rival's view the opened page is about that
    /// rival. The name goes over unescaped, unlike where this slide writes it into a label.
    /// </summary>
    private void OpenWithFranchise(PageState page) => PageManager.Instance.ShowPage(page,
        new PageOptions().Add(FanSection_Page.OPTS_FRANCHISE_ID, linkFranchise).Add(FanSection_Page.OPTS_CLUB_NAME, linkClubName), true, 0);

    private static void OpenClub(long clubId) =>
        PageManager.Instance.ShowPage(PageState.Page_Club, PageOptions.GetSetInstance(Club_Page.OPTS_CLUB_ID, clubId), true, 0);

    /// <summary>
    /// Marks the fan's own club in yellow among the rival and newest rows, and leaves the others in
    /// the default white.
    /// </summary>
    private static Engine.Graphics.Color NameColour(long clubId) =>
        ColorSwatches.GetTextColor(clubId == Store.CLUBID ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);

    /// <summary>The change-club dialog for a fan whose club plays elsewhere; no button of the page offers it, so only its scene opens it.</summary>
    public void changeClubButtonClick() => FanChangeClubDialog.Show();
}
