using System.Globalization;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The world tour page's slide: one reply drives it. It shows the start panel on the first visit, the tickets
/// with their refill countdown, the lifetime points counted up from those of the last visit, the season score,
/// the tier badge and, once per new tier, the tier-upgrade dialog; the tour's matches, the gain since the last
/// visit, the lifetime and season rewards, the campaign and the travel to the next country (the partials).
/// </summary>
public sealed partial class WorldTourNew_Slide : Slide
{
    public const string GetWorldTourPath = "world-tour/get-world-tour";
    public const string NoMatchesError = "no_matches";
    public const string TicketsTerm = "Tournaments/Tickets";
    public const string PointsTerm = "Tournaments/Points";
    public const string SeasonScoreTerm = "Tournaments/Season Score";
    public const string StartTextTerm = "Tournaments/worldtour_start";
    public const string StartButtonTerm = "Tournaments/Start world tour";

    public const float ArrowY = -134f;
    public const float ArrowSeconds = 0.5f;

    public SceneObject startPanel = null!;
    public MainButton startButton = null!;
    public CanvasGroup pointsGroup = null!;
    public Label pointsLabel = null!;
    public MainButton seasonScoreButton = null!;
    public SceneObject tutorialArrow = null!;
    public SceneObject countryObject = null!;
    public Label countryLabel = null!;

    /// <summary>The reply the page was laid out from; what it says is read from here.</summary>
    public WorldTourReply? reply;
    public LeagueStatus currentLeagueStatus;
    public int pointsTotal, intWorldTourPointsAtLastVisit, worldtourPointDifference;

    /// <summary>The country bonus still to be counted in; the gain banner spends it.</summary>
    public int tourBonusPoints;

    /// <summary>The tour's country and the wait for the next one, which the travel moves on.</summary>
    public int nextTourStartInTime;
    public string stringCountry = "";

    /// <summary>The season rewards still to be claimed; a claim spends them.</summary>
    public JToken? seasonRewardsToken;
    public bool showLevelUpModal, showGoodwill;

    public bool TourIsComplete => reply?.tour?.isComplete ?? false;

    private int IntroAmount => reply?.wtAmount ?? 0;
    private int PointsSeason => reply?.pointsSeason ?? 0;
    private int TourNumber => reply?.tour?.number ?? 0;

    private static DataManager Store => DataManager.Instance;

    private static bool Option(string key) => PageManager.Instance.GetPageOptions().GetBool(key);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_REALVISIT_WORLD_TOUR))
        {
            PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_REALVISIT_WORLD_TOUR);
            Alerts.RemoveNextMatchNotif();
        }
        rankClickArea.ButtonClick = PopRankStaffMessage;
        expandRewardsButton.ButtonClick = ExpandRewardTier;
        seasonScoreButton.ButtonClick = SeasonButtonClick;
        ticketsButton.SetLabel(LocalizeHelper.Get(TicketsTerm));
        ticketsButton.ButtonClick = CallApiAndSetupWorldTourTicketsModal;
        refreshButton.ButtonClick = () => PageManager.Instance.ReloadPage();
        if (Option(WorldTourNew_Page.OPTS_FIRST_WORLD_TOUR)) SetupStartWorldTour();
        else Load();
    }

    public void Load()
    {
        ShowLoadingOverlay(true);
        Post(Option(WorldTourNew_Page.OPTS_NEW_WORLD_TOUR) ? "1" : "", OnDataSuccess);
    }

    private static void Post(string start, Action<WorldTourReply> onReply) =>
        APICallManager.Instance.Post(new Dictionary<string, string> { ["start"] = start }, GetWorldTourPath,
            (ApiReply answer) => onReply(WorldTourReply.FromReply(answer.Whole)));

    public void SetupStartWorldTour()
    {
        startPanel.SetActive(true);
        pointsGroup.Owner.SetActive(false);
        ticketsButton.IsInteractable = false;
        ticketHolder.SetActive(false);
        startButton.ButtonClick = () =>
        {
            ShowLoadingOverlay(true);
            Post("1", data =>
            {
                OnDataSuccess(data);
                ticketHolder.SetActive(true);
            });
        };
    }

    /// <summary>Reads the reply once and lays the screen out from it; a reply without its data ends on the error message.</summary>
    public void OnDataSuccess(WorldTourReply read)
    {
        HideLoadingOverlay();
        if (startPanel.ActiveSelf) startPanel.SetActive(false);
        reply = read;
        if (read.error == NoMatchesError) BGUtil.Log("NO MATCHES in the world tour's reply");
        if (!read.hasData)
        {
            ReplyFailure.Show();
            return;
        }
        ticketsButton.IsInteractable = true;
        pointsGroup.Owner.SetActive(true);
        expandRewardsButton.Owner.SetActive(true);
        SetTickets(read);
        if (read.leagueStatus is not null) currentLeagueStatus = LeagueStatusText.Parse(read.leagueStatus);
        if (read.pointsTotal is { } total) SetPoints(total);
        if (read.pointsSeason is { } season) SetSeasonScore(season - worldtourPointDifference);
        SetTicketRefill(read);
        if (read.lifetime.Count > 0) SetupLifetimeRewards(read.lifetime);
        if (read.seasonRewards is { } rewards) SetSeasonRewards(rewards);
        if (read.tour is { } tour)
        {
            tourBonusPoints = tour.bonusPoints;
            stringCountry = tour.country;
            ReadTour(tour);
        }
        if (intWorldTourMatchesPlayed <= 4 && TourNumber == 1 && currentLeagueStatus != LeagueStatus.ENTERED) SetupWorldTourIntroLayout();
        if (read.campaign is { } campaign && !CanUserClaimReward(read))
            ShowCampaignBanner(true, campaign.expiresIn, campaign.multiplier);
        CheckTier();
        if (worldtourPointDifference != 0 || (tourBonusPoints != 0 && !TourIsComplete)) showGoodwill = true;
        else if (CanUserClaimReward(read) || !TourIsComplete)
        {
            if (TourIsComplete && !Store.IsWTBannerShownOnCompletedTour)
            {
                showGoodwill = true;
                Store.IsWTBannerShownOnCompletedTour = true;
            }
            else SetPointsLabel(pointsTotal + tourBonusPoints);
        }
        else SetupTravelScreen();
        if (!TourIsComplete && nextTourStartInTime == 0)
        {
            SetPointsLabel(intWorldTourPointsAtLastVisit);
            UpdateRank(pointsTotal);
            EnableCountry(true);
            Store.IsWTBannerShownOnCompletedTour = false;
        }
        if (showGoodwill)
        {
            showGoodwill = false;
            GainGoodwill();
        }
        else if (showLevelUpModal) ShowLevelUpTierModal();
    }

    /// <summary>The points shown before the gain: the current ones when the tour was started or first entered, else those stored at the last visit.</summary>
    private void SetPoints(int total)
    {
        pointsTotal = total;
        if (Option(WorldTourNew_Page.OPTS_NEW_WORLD_TOUR)) intWorldTourPointsAtLastVisit = total;
        else if (Option(WorldTourNew_Page.OPTS_FIRST_WORLD_TOUR))
        {
            Store.WorldTourPoints = total;
            intWorldTourPointsAtLastVisit = total;
        }
        else intWorldTourPointsAtLastVisit = Store.WorldTourPoints;
        Store.WorldTourPoints = total;
        worldtourPointDifference = pointsTotal - intWorldTourPointsAtLastVisit;
        SetPointsLabel(intWorldTourPointsAtLastVisit);
    }

    private void SetPointsLabel(int points) =>
        pointsLabel.Text = points.ToString(CultureInfo.InvariantCulture) + " " + LocalizeHelper.Get(PointsTerm);

    private void SetSeasonScore(int score) =>
        seasonScoreButton.SetLabel(LocalizeHelper.Get(SeasonScoreTerm) + ":<br>" + score.ToString(CultureInfo.InvariantCulture));

    /// <summary>Season rewards wait: the button turns orange, and the first time an arrow bobs at it.</summary>
    private void SetSeasonRewards(JArray rewards)
    {
        seasonRewardsToken = rewards;
        seasonScoreButton.ButtonColor = MainButton.ButtonColors.Orange;
        if (PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.WORLD_TOUR_SEASON_REWARDS_ARROW_SHOWN)) return;
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.WORLD_TOUR_SEASON_REWARDS_ARROW_SHOWN);
        tutorialArrow.SetActive(true);
        tutorialArrow.Transform.TweenLocalPositionY(ArrowY, ArrowSeconds).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
    }

    public void EnableCountry(bool show)
    {
        countryObject.SetActive(show && stringCountry.Length > 0);
        if (stringCountry.Length > 0) countryLabel.Text = LocalizeHelper.CountryName(stringCountry) + " " + InlineFlags.getFlag(stringCountry);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
