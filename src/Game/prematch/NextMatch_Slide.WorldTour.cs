using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Newtonsoft.Json.Linq;

// The world tour: its state from "wt" and "wt2", its tab's panel and its one button.
public sealed partial class NextMatch_Slide
{
    public const string CampaignTerm = "Tournaments/worldtour_pointscampaigntxt";
    public const string GoToTournamentTerm = "Matches/NextMatch/GoToTournament";
    public const string WatchTerm = "Matches/NextMatch/Watch";
    public const string SeasonUpdateTerm = "Misc/Season update";
    public const string FirstWorldTourVisitTerm = "Staff/Staff_modals/firstworldtourtabvisit";
    public const string OkayTerm = "Misc/Buttons/Okay";
    public const string OptFirstWorldTour = "first_world_tour";
    public const string OptWorldTourIsStarted = "world_tour_is_started";

    public static readonly Vector2 LiveButtonSize = new(295f, 124f);
    public const float LiveButtonY = -110.8f;
    public static readonly Vector2 LiveLabelSize = new(294.5f, 124.09f);
    public static readonly Vector2 LiveLabelPosition = new(0.11f, 1.46f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    public const float HolderStartY = -500f;
    public const float HolderRiseSeconds = 0.5f;
    public const float HolderRiseDelay = 0.1f;
    public const float CampaignFadeSeconds = 0.3f;

    public bool worldTourSeasonUpdate;
    public long liveWorldTourMatchId;
    public int worldTourTickets;
    public long campaignWTTimer;
    public int campaignWTMultiplier;
    public bool wtCampaignTimerHasbeenSet;
    public int intWorldTourMathchesPlayed, intWorldTourMatchesRequired;
    public WorldTourStatus currentWorldTourStatus;

    public MainButton worldTourButton = null!;
    public SceneObject worldTourButtonLive = null!, worldTourBothHolder = null!, worldTourGraphics = null!, worldTourBackground = null!;
    public CanvasGroup countdownWTCanvasGroup = null!;
    public SceneObject campaignWTObject = null!;
    public Label campaignWTLabel = null!;
    public Countdown countdownWTCampaign = null!;

    public void SetWorldTour(JObject worldData)
    {
        worldTourSeasonUpdate = false;
        liveWorldTourMatchId = 0;
        if (worldData["wt"] is JObject wt)
        {
            if (IsTrue(wt["season_update"])) worldTourSeasonUpdate = true;
            else if (wt["match_id"] is JValue { Type: JTokenType.Integer } id) liveWorldTourMatchId = (long)id;
        }
        if (worldData["wt2"] is not JObject wt2)
        {
            worldTourMatchData = null;
            return;
        }
        worldTourMatchData = wt2;
        worldTourTickets = IntOf(wt2["tickets"]);
        if (wt2["campaign"] is JObject { HasValues: true } campaign) StartCampaign(campaign);
        else campaignWTObject.SetActive(false);
        intWorldTourMathchesPlayed = IntOf(wt2["total_matches"]);
        intWorldTourMatchesRequired = IntOf(wt2["total_matches_required"]);
        if (IsTrue(wt2["not_started"])) currentWorldTourStatus = WorldTourStatus.NOT_STARTED;
        else if (IsTrue(wt2["season_update"]))
        {
            currentWorldTourStatus = WorldTourStatus.SEASON_UPDATE;
            worldTourSeasonUpdate = true;
        }
        else if (wt2.ContainsKey("no_opponent")) currentWorldTourStatus = WorldTourStatus.NO_OPPONENT;
        else if (wt2["match_id"] is JValue { Type: JTokenType.Integer } matchId)
        {
            currentWorldTourStatus = WorldTourStatus.LIVE;
            liveWorldTourMatchId = (long)matchId;
        }
        else currentWorldTourStatus = WorldTourStatus.READY;
    }

    private void StartCampaign(JObject campaign)
    {
        campaignWTTimer = campaign["expires_in"] is JValue { Type: JTokenType.Integer } expires ? (long)expires : 0;
        campaignWTMultiplier = IntOf(campaign["multiplier"]);
        campaignWTLabel.Text = LocalizeHelper.Translate(CampaignTerm)
            .Replace("[amount]", campaignWTMultiplier.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace(CountdownPlaceholder, "", StringComparison.Ordinal);
        countdownWTCampaign.LeadingZeros = true;
        countdownWTCampaign.SetSeconds(campaignWTTimer).SetPreText(campaignWTLabel.Text);
        countdownWTCampaign.OnCountdownEnd += _ => campaignWTObject.SetActive(false);
        countdownWTCampaign.Play();
        campaignWTObject.SetActive(true);
        wtCampaignTimerHasbeenSet = true;
    }

    private static bool IsTrue(JToken? token) => token is JValue { Type: JTokenType.Boolean } flag && (bool)flag;

    private void SelectWorldTour()
    {
        WorldTourHighLightCheck();
        currentSelectedMatchData = worldTourMatchData;
        worldTourButton.Owner.SetActive(worldTourMatchData is not null);
        if (worldTourMatchData?["best_players"] is JObject best)
        {
            worldTourGraphics.SetActive(false);
            worldTourBackground.SetActive(false);
            if (wtCampaignTimerHasbeenSet) countdownWTCanvasGroup.TweenAlpha(1f, CampaignFadeSeconds).SetTarget(this);
            PoseModels(PlayersOf(best["home_team"]), PlayersOf(best["away_team"]));
            PlayTabsSlideIn();
            ChangeStatus(PanelMatch);
            UpdateMatchInfo(MatchStatus.MATCHWORLDTOUR, worldTourMatchData, false);
        }
        else
        {
            ChangeStatus(NoPanel);
            worldTourGraphics.SetActive(true);
            worldTourBackground.SetActive(true);
        }
        // Without the world tour's own data there is nothing to go to.
        if (worldTourMatchData is not null) SetWorldTourButton();
        challengesObj.SetActive(true);
        if (PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_WORLD_TOUR))
        {
            PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_WORLD_TOUR);
            ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Translate(FirstWorldTourVisitTerm),
                LocalizeHelper.Translate(OkayTerm), PageState.Page_Empty, 0);
        }
        if (tutArrow.ActiveSelf) tutArrow.SetActive(false);
    }

    private static void PlayTabsSlideIn()
    {
        if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.nextMatchChangingTabsTeamsSlideIn.Play();
    }

    private void SetWorldTourButton()
    {
        var ticketsColour = worldTourTickets >= 1 ? MainButton.ButtonColors.Orange : MainButton.ButtonColors.Green;
        switch (currentWorldTourStatus)
        {
            case WorldTourStatus.NOT_STARTED:
                SetWorldTourButton(GoToTournamentTerm, MainButton.ButtonColors.Orange, () => PageManager.Instance.ShowPage(PageState.Page_New_World_Tour,
                    PageOptions.GetSetInstance(OptFirstWorldTour, true), false, 0));
                worldTourBothHolder.Transform.LocalPosition = new Vector3(0f, HolderStartY, 0f);
                worldTourBothHolder.Transform.TweenLocalPositionY(0f, HolderRiseSeconds).SetEase(Ease.OutCubic).SetDelay(HolderRiseDelay);
                break;
            case WorldTourStatus.NO_OPPONENT:
                SetWorldTourButton(GoToTournamentTerm, ticketsColour, () => PageManager.Instance.ShowPage(PageState.Page_New_World_Tour,
                    PageOptions.GetSetInstance(OptWorldTourIsStarted, true), true, 0));
                break;
            case WorldTourStatus.READY:
                SetWorldTourButton(GoToTournamentTerm, ticketsColour, () => PageManager.Instance.ShowPage(PageState.Page_New_World_Tour, true, 0));
                break;
            case WorldTourStatus.LIVE:
                worldTourButtonLive.SetActive(true);
                // Sized from the middle, whatever the template anchored them to.
                if (worldTourButton.buttonGraphics?.Transform is RectTransform graphics) graphics.Set(Centre, Centre, Centre, Vector2.Zero, LiveButtonSize);
                worldTourButton.Transform.LocalPosition = worldTourButton.Transform.LocalPosition with { Y = LiveButtonY, Z = 0f };
                if (worldTourButton.labelText?.Transform is RectTransform label) label.Set(Centre, Centre, Centre, LiveLabelPosition, LiveLabelSize);
                SetWorldTourButton(WatchTerm, MainButton.ButtonColors.Orange, () => PageManager.Instance.ShowPage(PageState.Page_MatchRedirect,
                    PageOptions.GetSetInstance(OptMatchId, liveWorldTourMatchId), true, 0));
                break;
            case WorldTourStatus.SEASON_UPDATE:
                seasonUpdateOn = true;
                ShowSeasonBoard();
                worldTourButtonLive.SetActive(false);
                SetWorldTourButton(SeasonUpdateTerm, MainButton.ButtonColors.Grey, () => { });
                break;
        }
    }

    private void SetWorldTourButton(string term, MainButton.ButtonColors color, Action click)
    {
        worldTourButton.SetLabel(LocalizeHelper.Translate(term));
        worldTourButton.ButtonColor = color;
        worldTourButton.ButtonClick = () => click();
    }
}
