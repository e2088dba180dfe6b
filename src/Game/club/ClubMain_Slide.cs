/*
 * Shows a club's overview page and switches it between the player's own club and another one.
 * OnShow hides the windows, wires the buttons and calls LoadData; the reply lands in OnClubData,
 * which keeps the club and fills the parts through the Show methods. Its last step asks for the
 * manager's picture, and OnManagerPicture then brings the windows in and ends the loading overlay.
 * The button handlers read the fields that OnClubData sets, at the time of the press. OnDisable
 * takes back the swipe handler and the hint.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Storage;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The club overview: name, id, league badge, ranks, strength circles, the manager with his level; for the own
/// club the finances and the staff-booster banner, for another the friendly challenge, blocking, a message,
/// friendship and a report.
/// </summary>
public sealed partial class ClubMain_Slide : Slide
{
    public const string FriendlyPath = "match/create-friendly";
    public const string BlockPath = "user/block-user";
    public const string UnblockPath = "user/unblock-user";
    public const string AddFriendPath = "user/add-friend";
    public const string DeleteFriendPath = "user/delete-friend";

    public const string NoClubTerm = "Users/Sorry, no club was found";
    public const string TooManyFriendliesTerm = "Staff/Staff_modals/Too many friendlies played";
    public const string BlockQuestionTerm = "Users/pmblock_text";
    public const string BlockedLabel = "<sprite=23>";
    public const string UnblockedLabel = "<sprite=22>";

    /// <summary>
    /// The tags are left open and so style whatever follows them; the level number has to be the
    /// last thing in the text.
    /// </summary>
    private const string LevelSizeTag = " <size=32><b><voffset=-0.09em>";
    private const string XpSprite = " <sprite=13>";

    /// <summary>
    /// Null until a reply with a readable club has come; handlers that need the manager check it
    /// first.
    /// </summary>
    public Club? playerClub;
    public bool isAlreadyFriends;
    /// <summary>
    /// Kept at 0 unless the manager is a friend. FriendButtonPressed acts only at 0, and the value
    /// 1 greys its button.
    /// </summary>
    public int isFacebookFriend;
    public bool playerIsBlocked;
    /// <summary>
    /// The club LoadData asks for. Despite the name it holds the own club's id on the own page.
    /// </summary>
    public long otherClubsID;
    /// <summary>
    /// The id from the page options, 0 when they carry none.
    /// </summary>
    public long thisClubId;
    public bool ownClub;
    /// <summary>
    /// These three feed the rank buttons' pages. The click handlers read them when pressed, so they
    /// can be wired before the club is loaded.
    /// </summary>
    public string? linkCountry;
    public long linkFranchise;
    public string? linkClubName;
    public SceneObject? tutorialHandGameObject;

    public CanvasGroup frameWindow = null!, buttonWindow = null!, scoreWindow = null!, clubNameWindow = null!;

    public MainButton buttonWorldRank = null!, buttonCountryRank = null!, buttonClubRank = null!, financesButton = null!,
        renewSponsorButton = null!, buttonLevelUp = null!, buttonChallenge = null!, buttonBlockPlayer = null!,
        buttonSendMessage = null!, buttonAddFriend = null!, buttonSearch = null!, buttonReport = null!;

    public ReputationButton reputationButton = null!;

    public CircleSkill goalKeeperSkill = null!, defenseSkill = null!, midfieldSkill = null!, attackSkill = null!;

    public Label gk = null!, def = null!, mid = null!, att = null!, clubName = null!, leagueLevel = null!, labelClubLeagueLevel = null!,
        clubIDLabel = null!, worldRank = null!, countryRank = null!, clubRank = null!, financeLabel = null!, managerName = null!,
        managerRepBarLabel = null!, labelManagerLevel = null!, noClubLabel = null!;

    public Image managerProfilePicture = null!;

    public Image clubLevelBadge = null!;

    /// <summary>
    /// leveledUPGameObject and reputationBarGameObject take turns on the own club's page and are
    /// both off on another's.
    /// </summary>
    public SceneObject financesNormal = null!, financesRenew = null!, tutorialArrow = null!, leveledUPGameObject = null!,
        reputationBarGameObject = null!, noClubObj = null!, messageOtherPlayer = null!, challengeOtherPlayer = null!;

    public RectTransform reputationBar = null!;

    /// <summary>
    /// The bar's width at full experience; ShowExperience multiplies the share by it, so it must be
    /// set before a reply arrives.
    /// </summary>
    public float reputationBarMaxSize;

    /// <summary>The last "club/get-club" reply, as read.</summary>
    public ClubPageReply? lastReply;

    /// <summary>
    /// Pairs the OnSwipe subscription with its removal, since only another club's page subscribes.
    /// </summary>
    private bool _swipeRegistered;

    public override string GetSlideName()
    {
        // Asking for the name also sets thisClubId and ownClub from the page options. OnShow works
        // both out again, so it does not depend on this call.
        thisClubId = PageManager.Instance.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0);
        ownClub = !Club_Page.IsOtherClub(PageManager.Instance.GetPageOptions(), DataManager.Instance.CLUBID);
        return ownClub
            ? LocalizeHelper.Get("Clubs/My franchise").Replace("[franchise_name_medium]", DataManager.Instance.CLUBNAMEMED, StringComparison.Ordinal)
            : LocalizeHelper.Get("Clubs/Club");
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoveSwipeHint();
        // The PageManager may already be gone when the slide is torn down, so it is checked before
        // the handler is taken off.
        if (_swipeRegistered && PageManager.IsInstantiated) PageManager.Instance.OnSwipe -= TutorialHandLogic;
        _swipeRegistered = false;
    }

    protected override void OnShow()
    {
        ShowLoadingOverlay(true);
        PrepareIntro();
        // Must come before LoadData: for a club without a franchise OnClubData takes the fan rank
        // handler away, and wiring afterwards would put it back.
        WireButtons();
        var options = PageManager.Instance.GetPageOptions();
        var store = DataManager.Instance;
        ownClub = !Club_Page.IsOtherClub(options, store.CLUBID);
        thisClubId = options.GetLong(Club_Page.OPTS_CLUB_ID, 0);
        buttonReport.Owner.SetActive(!ownClub);
        if (!ownClub)
        {
            // The first hint is set up by hand, as TutorialHandLogic only answers later swipes.
            SetupSwipeHint();
            PageManager.Instance.OnSwipe += TutorialHandLogic;
            _swipeRegistered = true;
            buttonReport.ButtonClick = () => ConfigManager.Instance!.modalConfig.PopReportModal(thisClubId);
        }
        // On the own page thisClubId can be 0, so the number comes from the store there.
        clubIDLabel.Text = "<Aabb>" + LocalizeHelper.Get("Users/Club ID") + "</Aabb>: "
                           + (ownClub ? store.CLUBID : thisClubId).ToString(CultureInfo.InvariantCulture);
        gk.Text = LocalizeHelper.Get("Players/Quality/Goalkeeper");
        def.Text = LocalizeHelper.Get("Players/Quality/Defense");
        mid.Text = LocalizeHelper.Get("Players/Quality/Midfield");
        att.Text = LocalizeHelper.Get("Players/Quality/Attack");
        LoadData();
    }

    /// <summary>
    /// Sets the starting state that OnManagerPicture animates away from: windows invisible, three
    /// of them shifted to x = -150, the name at 0.7 of its size and the experience bar at width 0.
    /// </summary>
    private void PrepareIntro()
    {
        foreach (var window in new[] { frameWindow, buttonWindow, scoreWindow, clubNameWindow }) window.Alpha = 0f;
        foreach (var window in new[] { frameWindow, buttonWindow, scoreWindow })
            window.Transform.LocalPosition = window.Transform.LocalPosition with { X = -150f };
        clubNameWindow.Transform.LocalScale = new Vector3(0.7f);
        reputationBar.SizeDelta = reputationBar.SizeDelta with { X = 0f };
    }

    private void WireButtons()
    {
        buttonWorldRank.SetLabel(LocalizeHelper.Get("Clubs/World Rank"));
        buttonWorldRank.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Club_Manager_Ranks,
            new PageOptions().Add(ClubManagerRanking_Page.OPTS_SORT_TYPE, "").Add("franchise_id", "0"), true, 0);
        buttonCountryRank.SetLabel(LocalizeHelper.Get("Clubs/Country Rank"));
        // linkCountry and linkFranchise are read at the press, so the page opens with the loaded
        // club's values.
        buttonCountryRank.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Club_Manager_Ranks,
            new PageOptions().Add(ClubManagerRanking_Page.OPTS_SORT_TYPE, linkCountry).Add("franchise_id", linkFranchise), true, 0);
        buttonClubRank.SetLabel(LocalizeHelper.Get("Clubs/Fan Rank"));
        buttonClubRank.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Fan_Manager_Ranks,
            new PageOptions().Add("franchise_id", linkFranchise).Add("club_name", linkClubName), true, 0);
        renewSponsorButton.SetLabel(LocalizeHelper.Get("Clubs/Finances/Renew sponsor deal"));
        renewSponsorButton.ButtonClick = () =>
        {
            // Until the setting is 1, the button leads to the negotiation game instead of the
            // finances.
            if (Settings.GetInt("NegotiationGamePlayed") == 1) PageManager.Instance.ShowPage(PageState.Page_Club_Finances, true, 1);
            else PageManager.Instance.ShowPage(PageState.Page_Negotiation_Game, false, 0);
        };
        financesButton.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Club_Finances, true, 0);
        buttonLevelUp.SetLabel(LocalizeHelper.Get("Staff/StaffBooster/Staff Booster Earned"));
        buttonLevelUp.ButtonClick = () =>
        {
            // The slide to open is chosen before the page is shown, so that the choice is already
            // there when the club page opens.
            DataManager.Instance.SetClubSlideToOpen("Staff");
            PageManager.Instance.ShowPage(PageState.Page_Club, true, 1);
        };
        buttonChallenge.ButtonClick = ChallengeClub;
        buttonBlockPlayer.ButtonClick = BlockButtonPressed;
        buttonSendMessage.ButtonClick = () =>
        {
            // Before a club is loaded there is nobody to write to, and the press does nothing.
            if (playerClub is not { } club) return;
            PageManager.Instance.ShowPage(PageState.Page_InboxCompose, new PageOptions()
                .Add("player_id", club.userId.ToString(CultureInfo.InvariantCulture))
                .Add("club_name", club.managerName + " / " + club.name)
                .Add("club_id", club.id), true, 0);
        };
        buttonAddFriend.ButtonClick = FriendButtonPressed;
        buttonSearch.ButtonClick = () => ConfigManager.Instance!.modalConfig.PopSearchClubModal();
    }

    /// <summary>
    /// Also runs again after a friendship change, so what OnClubData does must bear repeating. It
    /// does not show the overlay itself; its callers have done so.
    /// </summary>
    public void LoadData()
    {
        var options = PageManager.Instance.GetPageOptions();
        var other = Club_Page.IsOtherClub(options, DataManager.Instance.CLUBID);
        if (other)
        {
            // Both are put away before the request, so that they do not show on another club's
            // page while it is loading.
            leveledUPGameObject.SetActive(false);
            reputationBarGameObject.SetActive(false);
        }
        otherClubsID = other ? options.GetLong(Club_Page.OPTS_CLUB_ID, 0) : DataManager.Instance.CLUBID;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = otherClubsID.ToString(CultureInfo.InvariantCulture) },
            Club_Page.ClubPath, OnClubData);
    }

    /// <summary>A reply without a readable club shows the notice; the windows stay hidden.</summary>
    public void OnClubData(JObject reply)
    {
        var read = ClubPageReply.FromReply(reply);
        lastReply = read;
        // No picture is requested on this path, so OnManagerPicture never gets to end the overlay
        // and it is hidden here. playerClub keeps what it held before.
        if (read.club is not { } club)
        {
            noClubObj.SetActive(true);
            noClubLabel.Text = LocalizeHelper.Get(NoClubTerm);
            HideLoadingOverlay();
            return;
        }
        noClubObj.SetActive(false);
        playerClub = club;
        var store = DataManager.Instance;
        // Decided by the id in the reply and not by the page options, so the store is only written
        // with the player's own club.
        var isOwn = club.id == store.CLUBID;
        if (isOwn)
        {
            store.SetGroup(club.group);
            store.SetDivision(club.league_division);
            store.SetHasLeagueType(club.hasLeagueType);
            // A reply without a league type leaves the stored type alone, while the flag above
            // records that there was none.
            if (club.hasLeagueType) store.SetLeagueType(club.league_type);
            store.Club = club;
        }
        playerIsBlocked = club.isBlocked;
        linkCountry = club.country;
        linkFranchise = club.franchiseId;
        // Without a franchise in the reply the earlier name is kept.
        if (club.franchise is { } franchise) linkClubName = isOwn ? store.FRANCHISENAMEMED : franchise.nameMed;
        // Franchise 0 means there is no fan ranking to open, so the button goes grey and loses its
        // handler.
        if (club.franchiseId == 0)
        {
            buttonClubRank.IsInteractable = false;
            buttonClubRank.ButtonColor = MainButton.ButtonColors.Grey;
            buttonClubRank.ButtonClick = null;
        }
        // Strength, ranks and manager level are taken as present once FromReply has given a club;
        // none of them is checked for null here.
        ShowStrength(club.strenght!);
        // Escaped so that a name holding markup is shown as written and not read as tags.
        clubName.Text = RichText.Escape(club.name ?? "");
        ShowLeague(club);
        reputationButton.SetReputation(club);
        reputationButton.mainButton!.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Club_Manager_Ranks, new PageOptions()
            .Add(ClubManagerRanking_Page.OPTS_INFO_TYPE, ClubManagerRanking_Page.MANAGER_REPUTATION).Add("franchise_id", "0")
            .Add(ClubManagerRanking_Page.OPTS_SORT_TYPE, club.isOwnClub ? club.country : ""), true, 0);
        worldRank.Text = RankText(club.ranks!.world);
        countryRank.Text = RankText(club.ranks.country);
        clubRank.Text = RankText(club.ranks.club);
        // Shortened before escaping, so the limit of 22 applies to the name itself and cannot cut
        // through an escape.
        managerName.Text = RichText.Escape(KelvoHelper.GetShortenedManagerName(club.managerName ?? "", 22));
        var level = club.manager_level!;
        labelManagerLevel.Text = LocalizeHelper.Get("Clubs/Experience Level") + LevelSizeTag + level.current.level.ToString(CultureInfo.InvariantCulture);
        ShowExperience(level);
        if (isOwn) ShowOwnClub(read, level);
        else ShowOtherClub(read, club);
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.CLUB_ARROW) && isOwn)
        {
            // Marked as done as soon as it is shown, so the arrow appears on one visit only. Its
            // move then repeats back and forth without end.
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.CLUB_ARROW);
            tutorialArrow.SetActive(true);
            tutorialArrow.Transform.TweenLocalPosition(new Vector3(199.3f, -296.1f, 0f), 0.6f).SetLoops(-1, LoopType.Yoyo).SetTarget(tutorialArrow);
        }
        // Comes last because its callback reveals the windows, and by then the labels should hold
        // their texts.
        LogoHelper.Instance.GetLogoFromServer(club.userId.ToString(CultureInfo.InvariantCulture), OnManagerPicture);
    }

    /// <summary>
    /// Ranks start at 1, so 0 or below reads "-" and 1 reads "1".
    /// </summary>
    public static string RankText(int rank) => rank < 1 ? "-" : rank.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The scores are set before StartCircles, which starts the circles off.
    /// </summary>
    private void ShowStrength(Club.Strenght strength)
    {
        goalKeeperSkill.scoreValue = strength.goalkeeping;
        defenseSkill.scoreValue = strength.defending;
        midfieldSkill.scoreValue = strength.midfeilding;
        attackSkill.scoreValue = strength.attacking;
        foreach (var circle in new[] { goalKeeperSkill, defenseSkill, midfieldSkill, attackSkill })
            circle.StartCircles(SkillCircleConfig.SkillCircleType.CLUB, false);
    }

    private void ShowLeague(Club club)
    {
        labelClubLeagueLevel.Text = LocalizeHelper.Get("Misc/Stats/League Level");
        var badge = clubLevelBadge.Transform;
        // Puts the badge 60 beyond half the caption's width: a caption 200 wide gives x = 160. The
        // caption's text must be set first, because PreferredWidth follows from it.
        badge.LocalPosition = badge.LocalPosition with { X = labelClubLeagueLevel.PreferredWidth / 2f + 60f };
        if (club.hasLeagueType)
        {
            clubLevelBadge.Sprite = Club.ClubLeagueTypeIconFromToken(club.league_type);
            // Without a sprite for the type the image is switched off, so no blank picture is
            // drawn.
            clubLevelBadge.Enabled = clubLevelBadge.Sprite is not null;
            leagueLevel.Text = Club.GetLeagueDivisionText(club.league_type, club.league_division);
        }
        else
        {
            // Without a league type only the division's number can be shown.
            leagueLevel.Text = club.league_division.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The top level, or a level whose span is not above zero, shows the whole experience and a full bar.</summary>
    private void ShowExperience(Club.Manager_level level)
    {
        // The experience between the start of this level and the next. With 1000 and 1500 as the
        // limits and 1200 earned, the span is 500, the label reads "200 / 500" and the share is
        // 0.4 of the bar.
        var span = level.next.xp - level.current.xp;
        float share;
        // This also keeps a span of zero from reaching the division below.
        if (level.next.level == level.current.level || span <= 0)
        {
            managerRepBarLabel.Text = level.xp.ToString(CultureInfo.InvariantCulture) + XpSprite;
            share = 1f;
        }
        else
        {
            var gained = level.xp - level.current.xp;
            managerRepBarLabel.Text = gained.ToString(CultureInfo.InvariantCulture) + " / " + span.ToString(CultureInfo.InvariantCulture) + XpSprite;
            // The cast makes this a fractional division. The clamp keeps the bar within its frame
            // when the experience lies outside the level's limits.
            share = Math.Clamp(gained / (float)span, 0f, 1f);
        }
        var target = share * reputationBarMaxSize;
        // A second load may arrive while the bar is still growing; without the kill two tweens
        // would set the same width.
        Tweens.Kill(reputationBar);
        Tweens.Value(0f, target, 0.5f, width => reputationBar.SizeDelta = reputationBar.SizeDelta with { X = width })
            .SetDelay(0.1f).SetEase(Ease.OutQuad).SetTarget(reputationBar);
    }

    private void ShowOwnClub(ClubPageReply read, Club.Manager_level level)
    {
        // The renewal panel needs an expiry in the reply that is below 1. A reply without one
        // counts as a running deal and shows the cash.
        if (read.hasSponsorExpiry && read.club!.sponsorExpiry < 1)
        {
            financesRenew.SetActive(true);
            financesNormal.SetActive(false);
            challengeOtherPlayer.SetActive(false);
            messageOtherPlayer.SetActive(false);
        }
        else
        {
            financesNormal.SetActive(true);
            financesRenew.SetActive(false);
            financeLabel.Text = "<sprite=3>" + UtilityFunctions.CashToString(read.userCash, true);
        }
        // One booster or more swaps the experience bar and the level label for the banner;
        // HideUnusedLevelUpBanner swaps them back.
        var boosters = level.boostersAvailable >= 1;
        leveledUPGameObject.SetActive(boosters);
        reputationBarGameObject.SetActive(!boosters);
        labelManagerLevel.Owner.SetActive(!boosters);
    }

    private void ShowOtherClub(ClubPageReply read, Club club)
    {
        reputationBarGameObject.SetActive(false);
        leveledUPGameObject.SetActive(false);
        financesNormal.SetActive(false);
        financesRenew.SetActive(false);
        // A user id of 0 means that nobody manages the club. The buttons aimed at a person go
        // away, while the friendly challenge stays.
        var hasManager = club.userId != 0;
        buttonAddFriend.Owner.SetActive(hasManager);
        messageOtherPlayer.SetActive(hasManager);
        buttonSendMessage.Owner.SetActive(hasManager);
        buttonBlockPlayer.Owner.SetActive(hasManager);
        challengeOtherPlayer.SetActive(true);
        buttonChallenge.Owner.SetActive(true);
        buttonBlockPlayer.SetLabel(playerIsBlocked ? BlockedLabel : UnblockedLabel);
        buttonChallenge.SetLabel("<sprite=26> " + LocalizeHelper.Get("Clubs/Challenge"));
        buttonSendMessage.SetLabel("<sprite=27> " + LocalizeHelper.Get("Users/Send Message"));
        isAlreadyFriends = read.isFriend;
        // Set to 0 for those who are not friends, so that FriendButtonPressed lets them be added.
        isFacebookFriend = read.isFriend ? read.isFacebookFriend : 0;
        if (!hasManager) return;
        // Three looks follow: green to add, grey and locked for a Facebook friend, blue to remove.
        // Colour and lock are set in all three, because the button is reused after a reload.
        if (!isAlreadyFriends)
        {
            buttonAddFriend.SetLabel("<sprite=25> " + LocalizeHelper.Get("Users/FriendsCenter/Add friend"));
            buttonAddFriend.ButtonColor = MainButton.ButtonColors.Green;
            buttonAddFriend.IsInteractable = true;
        }
        else if (isFacebookFriend == 1)
        {
            buttonAddFriend.SetLabel("<size=+5><sprite=10></size> " + LocalizeHelper.Get("Users/Facebook"));
            buttonAddFriend.ButtonColor = MainButton.ButtonColors.Grey;
            buttonAddFriend.IsInteractable = false;
        }
        else
        {
            buttonAddFriend.SetLabel("<size=+5><sprite=10></size> " + LocalizeHelper.Get("Users/FriendsCenter/Remove friend"));
            buttonAddFriend.ButtonColor = MainButton.ButtonColors.Blue;
            buttonAddFriend.IsInteractable = true;
        }
    }

    /// <summary>The windows come in once the manager's picture is there.</summary>
    private void OnManagerPicture(Sprite? picture, string userId)
    {
        // The picture comes from the server and may arrive after the slide is gone.
        if (Owner.IsDestroyed || Owner.IsDestroying) return;
        // Without a picture the present one stays, and the windows still come in.
        if (picture is not null) managerProfilePicture.Sprite = picture;
        foreach (var window in new[] { frameWindow, buttonWindow, scoreWindow })
        {
            // The fade takes 0.2 seconds and the slide to x = 0 runs from 0.1 to 0.2, so both end
            // together. The club name starts then, fading until 0.6 and growing until 0.7.
            window.TweenAlpha(1f, 0.2f).SetEase(Ease.InCirc).SetTarget(window);
            window.Transform.TweenLocalPositionX(0f, 0.1f).SetDelay(0.1f).SetTarget(window.Owner);
        }
        clubNameWindow.TweenAlpha(1f, 0.4f).SetDelay(0.2f).SetEase(Ease.InCirc).SetTarget(clubNameWindow);
        clubNameWindow.Transform.TweenScale(Vector3.One, 0.5f).SetDelay(0.2f).SetEase(Ease.OutQuad).SetTarget(clubNameWindow.Owner);
        // Ends the overlay that OnShow or FriendButtonPressed put up.
        HideLoadingOverlay();
    }

    /// <summary>Puts the experience bar back in place of the level-up banner.</summary>
    public void HideUnusedLevelUpBanner()
    {
        // Does nothing unless the banner is showing and a club with a manager level is loaded.
        if (!leveledUPGameObject.ActiveSelf || playerClub?.manager_level is not { } level) return;
        leveledUPGameObject.SetActive(false);
        reputationBarGameObject.SetActive(true);
        // Uses the whole name here, not the one shortened to 22 characters.
        managerName.Text = RichText.Escape(playerClub.managerName ?? "");
        labelManagerLevel.Owner.SetActive(true);
        labelManagerLevel.Text = LocalizeHelper.Get("Clubs/Experience Level") + LevelSizeTag + level.current.level.ToString(CultureInfo.InvariantCulture);
    }
}
