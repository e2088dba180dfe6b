/*
 * Loads the own franchise's weekly league and lets the manager claim earned chests. OnEnable hides
 * the chests and goal panels and raises the loading overlay; OnShow wires the buttons, then either
 * shows the no-franchise notice or posts for the league. OnReply sorts the answer and, given
 * league data, starts the countdown, fills the rows and calls SetPersonalGoal and SetSeasonGoal,
 * which fade their panels in. Those two also store the chest rarities that ClaimPersonal and
 * ClaimSeason read later, so a claim builds on a reply handled before it.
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
/// The week's fan league of the own franchise: its standings, the time to the week's end, the manager's
/// personal goal and the franchise's season goal, each with a chest to claim once earned.
/// </summary>
public sealed class FanLeague_Slide : Slide
{
    public const string LeaguePath = "tournament/get-fan-league-2";
    /// <summary>
    /// Shared with the fan section slide: both chests are claimed through this path, and the posted
    /// reward_type, "personal" or "team", tells them apart.
    /// </summary>
    public const string ClaimPath = FanSection_Slide.ClaimPath;

    public FanLeagueReply? pageData;
    /// <summary>
    /// Time left in the league week. FanCountdown.Tick takes it by reference, so OnReply sets it
    /// before the countdown routine starts.
    /// </summary>
    public long timerValue;
    /// <summary>
    /// Both rarities are kept from the league reply because the reward dialog needs them when the
    /// claim's answer arrives.
    /// </summary>
    public int personalChestRarity;
    public int seasonChestRarity;

    public FanLeagueScrollerController fanLeagueScrollerController = null!;
    public SceneObject suPendingObj = null!, relegatedObj = null!;
    public Label relegatedLabel = null!, improvementDescription = null!, timerText = null!;
    public MainButton relegatedBtn = null!;
    public Countdown countDownLabel = null!;
    public CanvasGroup seasonGoalHolderObj = null!, personalGoalHolderObj = null!;
    /// <summary>The standings' heads, riding on the rows.</summary>
    public MagicScroll magicScrollerContent = null!;

    public SceneObject seasonGoalHeaderObj = null!, personalTextHolder = null!, ownClubShirtObj = null!, interactableContent = null!;
    public Label headerSeasonGoalHeader = null!, headerSeasonGoalReward = null!, headerSeasonGoalLabel = null!;
    public Image seasonChest = null!, personalChest = null!;
    public MainButton seasonClaimButton = null!, personalClaimButton = null!, friendsInviteButton = null!;
    public PhotoShootRequester photoshootRequester = null!;
    public Label headerPersonalGoalHeader = null!, headerPersonalGoalReward = null!, personalGoalDescription = null!, personalGoalYouScore = null!, personalGoalAvgScore = null!;
    public Label header_club = null!, header_w = null!, header_d = null!, header_tot = null!, header_active = null!;

    /// <summary>
    /// Kept so that a later reply can stop the running countdown before starting its own.
    /// </summary>
    private Routine? _countdown;

    private static DataManager Store => DataManager.Instance;

    public override string GetSlideName() => LocalizeHelper.Get("Page Headers/Fan-Section");

    protected override void OnEnable()
    {
        base.OnEnable();
        // Chests start at scale zero and goal panels transparent; the tweens ending
        // SetPersonalGoal and SetSeasonGoal bring them up, so without league data they stay out of
        // sight.
        personalChest.Transform.LocalScale = Vector3.Zero;
        seasonChest.Transform.LocalScale = Vector3.Zero;
        personalGoalHolderObj.Alpha = seasonGoalHolderObj.Alpha = 0f;
        ShowLoadingOverlay(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A claim may have left the top bar's currency count delayed, so leaving the slide ends
        // that. The check comes first because the slide can be disabled when no page manager
        // exists.
        if (PageManager.IsInstantiated) PageManager.Instance.GetTopBar().SetCurrencyCountDelayed(false);
    }

    protected override void OnShow()
    {
        friendsInviteButton.ButtonClick = () => ConfigManager.Instance!.modalConfig.PopInviteFriends();
        // Wired ahead of the franchise check, whose early return would otherwise leave it dead.
        // After a choice the page reloads, so the league is asked for again with the new
        // franchise.
        relegatedBtn.ButtonClick = () => ConfigManager.Instance!.modalConfig.PopFranchiseFanModal(_ => PageManager.Instance.ReloadPage());
        personalClaimButton.SetLabel(LocalizeHelper.Get("Misc/Buttons/Claim"));
        seasonClaimButton.SetLabel(LocalizeHelper.Get("Misc/Buttons/Claim"));
        personalClaimButton.ButtonClick = ClaimPersonal;
        seasonClaimButton.ButtonClick = ClaimSeason;
        fanLeagueScrollerController.OnRowPressed = id => PageManager.Instance.ShowPage(PageState.Page_FanSection,
            PageOptions.GetSetInstance(FanSection_Page.OPTS_FRANCHISE_ID, id), true, 0);
        foreach (var (label, term) in new[]
                 {
                     (headerSeasonGoalHeader, "Clubs/FanSection/Season Goal"), (headerSeasonGoalReward, "Game/Reward"),
                     (headerPersonalGoalHeader, "Clubs/FanSection/personal_goal"), (headerPersonalGoalReward, "Game/Reward"),
                     (header_club, "Clubs/Club"), (header_w, "Tournaments/Won"), (header_d, "Tournaments/Drawn"),
                     (header_tot, "Clubs/FanSection/total_fanscore"), (header_active, "Clubs/FanSection/active_managers"),
                 })
            label.Text = LocalizeHelper.Get(term);
        // An id below 1 counts as having no franchise: nothing is posted, so OnReply will not run
        // and the overlay has to be lifted here.
        if (Store.CLUBFRANCHISEID < 1)
        {
            relegatedObj.SetActive(true);
            relegatedLabel.Text = FanSection_Slide.NoFranchiseText;
            HideLoadingOverlay();
            return;
        }
        APICallManager.Instance.Post(new Dictionary<string, string> { ["franchise_id"] = Store.CLUBFRANCHISEID.ToString(CultureInfo.InvariantCulture) },
            LeaguePath, reply => OnReply(FanLeagueReply.FromReply(reply)));
    }

    /// <summary>
    /// Puts the franchise's name where the key stands in the translated text. Escaping keeps markup
    /// characters in the name from acting as rich text; the key differs between terms, and a text
    /// without it comes back unchanged.
    /// </summary>
    private static string WithFranchise(string term, string key) =>
        LocalizeHelper.Get(term).Replace(key, RichText.Escape(Store.FRANCHISENAMEMED), StringComparison.Ordinal);

    public void OnReply(FanLeagueReply reply)
    {
        // Tested before the plain data case: during a season update only the pending notice
        // appears, and pageData, the countdown and the goals stay as they were.
        if (reply.hasData && reply.seasonUpdate) suPendingObj.SetActive(true);
        else if (reply.hasData)
        {
            pageData = reply;
            improvementDescription.Text = WithFranchise("Clubs/FanSection/text_fanleague", "[franchise]");
            timerValue = reply.tournamentCountdown;
            countDownLabel.LeadingZeros = false;
            countDownLabel.splitterDays = "d ";
            // Without this a second reply would leave two routines ticking the same timerValue.
            StopRoutine(_countdown);
            _countdown = StartRoutine(FanCountdown.EverySecond(UpdateCountDownTimer));
            if (!TutorialProgress.IsEventCompleted(TutorialEvent.FANLEAGUE_EVENT))
            {
                // Marked before the dialog opens, so a further reply does not bring the
                // introduction up again.
                TutorialProgress.MarkEventAsCompleted(TutorialEvent.FANLEAGUE_EVENT);
                ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.SECRETARY, LocalizeHelper.Get("Staff/Staff_modals/fanleague_new"),
                    LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0);
            }
            // Rows first, then the heads that ride on them, so Set works on a filled list.
            fanLeagueScrollerController.FillData(reply);
            magicScrollerContent.Set();
            SetPersonalGoal(reply);
            SetSeasonGoal(reply);
            interactableContent.SetAsLastSibling();
        }
        else if (reply.error == FanLeagueReply.FranchiseInactive)
        {
            relegatedObj.SetActive(true);
            relegatedLabel.Text = WithFranchise("Users/franchise_relegated_new", "[franchise_medium]");
        }
        // Reached from each branch above and also when none applies, so a failed reply does not
        // leave the overlay up.
        HideLoadingOverlay();
    }

    private void SetPersonalGoal(FanLeagueReply reply)
    {
        // The personal chest is shown whether or not it can be claimed, so its rarity is taken
        // before the test, unlike the season chest's.
        personalChestRarity = reply.personalChestRarity;
        personalChest.Sprite = FanChests.Sprite(personalChestRarity);
        if (reply.personalClaimable)
        {
            personalClaimButton.Owner.SetActive(true);
            personalTextHolder.SetActive(false);
        }
        else
        {
            personalGoalDescription.Text = WithFranchise("Clubs/FanSection/personal_goal_text", "[franchise]");
            personalGoalYouScore.Text = reply.personalPoints.ToString(CultureInfo.CurrentCulture);
            personalGoalAvgScore.Text = reply.franchisePoints.ToString(CultureInfo.CurrentCulture);
        }
        personalGoalHolderObj.TweenAlpha(1f, 0.3f).SetTarget(personalGoalHolderObj);
        // The chest starts while its panel is still fading: the fade runs from 0 to 0.3 s, the
        // chest from 0.1 to 0.4 s.
        personalChest.Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutExpo).SetDelay(0.1f).SetTarget(personalChest.Transform);
    }

    private void SetSeasonGoal(FanLeagueReply reply)
    {
        if (reply.seasonClaimable)
        {
            // Needed only here, since this branch is what offers the season claim button.
            seasonChestRarity = reply.seasonChestRarity;
            seasonChest.Sprite = FanChests.Sprite(seasonChestRarity);
            seasonClaimButton.Owner.SetActive(true);
            seasonChest.Owner.SetActive(true);
            seasonGoalHeaderObj.SetActive(true);
            headerSeasonGoalLabel.Owner.SetActive(false);
            timerText.Owner.SetActive(false);
        }
        else
        {
            seasonClaimButton.Owner.SetActive(false);
            seasonChest.Owner.SetActive(false);
            headerSeasonGoalLabel.Text = RichText.Escape(Store.FRANCHISENAMEMED);
            photoshootRequester.SetTexture(Store.FRANCHISEKIT ?? ClubKit.ReturnDefault(), releaseOnDisable: true);
            var label = headerSeasonGoalLabel.Transform.LocalPosition;
            var shirt = ownClubShirtObj.Transform;
            var shirtWidth = shirt is RectTransform rect ? rect.Size.X : 0f;
            // Sets the shirt flush against the left end of the centred name. With the label at x
            // 0, a text 200 wide and a shirt 60 wide, x becomes 0 - 100 - 30 = -130, so the shirt
            // ends at -100 where the text begins.
            shirt.LocalPosition = new Vector3(label.X - headerSeasonGoalLabel.PreferredWidth * 0.5f - shirtWidth * 0.5f, shirt.LocalPosition.Y, 0f);
        }
        seasonGoalHolderObj.TweenAlpha(1f, 0.3f).SetTarget(seasonGoalHolderObj);
        seasonChest.Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutExpo).SetDelay(0.1f).SetTarget(seasonChest.Transform);
    }

    /// <summary>The week's time left, rewritten each second by the routine the load starts; it stops at zero, the next load brings the next week.</summary>
    public void UpdateCountDownTimer() => timerText.Text = FanCountdown.Tick(countDownLabel, ref timerValue, "Tournaments/Tournament ends in");

    public void ClaimPersonal()
    {
        PageManager.Instance.GetTopBar().SetCurrencyCountDelayed(true);
        // Hidden before the request goes out, so a second press cannot send the same claim twice;
        // Refused brings it back if nothing was paid.
        personalClaimButton.Owner.SetActive(false);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["reward_type"] = "personal" }, ClaimPath, reply =>
        {
            var claim = Claimed(reply);
            // The reward dialog's rarity lies one above the reply's number: 0 becomes the enum
            // value 1, 2 becomes 3. The chest sprite uses the number unshifted.
            if (claim.paid) ConfigManager.Instance!.modalConfig.PopRewardModal(reply, FanClaimReply.ChestCount, (RarityConfig.Rarity)(personalChestRarity + 1));
            else Refused(personalClaimButton);
        });
    }

    public void ClaimSeason()
    {
        PageManager.Instance.GetTopBar().SetCurrencyCountDelayed(true);
        seasonClaimButton.Owner.SetActive(false);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["reward_type"] = "team" }, ClaimPath, reply =>
        {
            var claim = Claimed(reply);
            if (!claim.hasData)
            {
                Refused(seasonClaimButton);
                return;
            }
            // SetSeasonGoal hid this label while the chest was claimable; once the claim is
            // answered with data it returns.
            headerSeasonGoalLabel.Owner.SetActive(true);
            ConfigManager.Instance!.modalConfig.PopRewardModal(reply, FanClaimReply.ChestCount, (RarityConfig.Rarity)(seasonChestRarity + 1));
        });
    }

    /// <summary>
    /// Parses a claim's answer for both chests. If the server says the manager has no franchise, it
    /// also opens the settings page; the caller still gets the reply and handles it as usual.
    /// </summary>
    private static FanClaimReply Claimed(JObject reply)
    {
        var claim = FanClaimReply.FromReply(reply);
        if (claim.error == FanSectionReply.NoFranchise) PageManager.Instance.ShowPage(PageState.Page_Settings, true, 0);
        return claim;
    }

    /// <summary>
    /// Undoes what a claim did before posting: the currency count is no longer delayed and the
    /// button can be pressed again.
    /// </summary>
    private static void Refused(MainButton button)
    {
        PageManager.Instance.GetTopBar().SetCurrencyCountDelayed(false);
        button.Owner.SetActive(true);
    }

    /// <summary>The change-club dialog for a fan whose club plays elsewhere; no button of the page offers it, so only its scene opens it.</summary>
    public void changeClubButtonClick() => FanChangeClubDialog.Show();
}
