/*
 * Turns the world-tour part of a reply into the fields that the tab, the highlight and the season
 * board work from. ReadCompetitions calls SetWorldTour before any tab is selected, so labels and
 * colours already see the new tickets, status and campaign. A running campaign also starts its own
 * countdown, and its banner doubles as the sign that a campaign is on.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Kelvo;

// The world tour's state from "wt" and "wt2"; its tab is NextMatchWorldTourTab.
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
    public const float HolderStartY = -500f;
    public const float HolderRiseSeconds = 0.5f;
    public const float HolderRiseDelay = 0.1f;
    public const float CampaignFadeSeconds = 0.3f;

    /// <summary>
    /// True if either "wt" or "wt2" reports a season update. OnDataSuccess shows the season board
    /// only when this joins the three competition flags.
    /// </summary>
    public bool worldTourSeasonUpdate;
    /// <summary>
    /// Zero when "wt" names no match; a live "wt2" then puts its own id here.
    /// </summary>
    public long liveWorldTourMatchId;
    public int worldTourTickets;
    /// <summary>
    /// Seconds left in the campaign, as handed to the countdown.
    /// </summary>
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

    /// <summary>The world tour's state from "wt" and "wt2"; "wt2" is also the world-tour tab's match.</summary>
    public void SetWorldTour(NextMatchReply.MatchData worldData)
    {
        worldTourSeasonUpdate = worldData.wtSeasonUpdate;
        liveWorldTourMatchId = worldData.wtMatchId ?? 0;
        worldTourMatchData = worldData.worldTour;
        // Without "wt2" the tab's match is cleared but the method stops here, so tickets,
        // campaign, progress and status stay as they were.
        if (worldData.worldTour is not { } wt2) return;
        worldTourTickets = wt2.tickets;
        // The banner must be switched off when there is no campaign, since WorldTourHighLightCheck
        // reads its active state to colour the tab.
        if (wt2.hasCampaign) StartCampaign(wt2);
        else campaignWTObject.SetActive(false);
        intWorldTourMathchesPlayed = wt2.totalMatches;
        intWorldTourMatchesRequired = wt2.totalMatchesRequired;
        // The first case that fits wins, so the order matters: a tour in season update that also
        // has a match id becomes SEASON_UPDATE, not LIVE, and READY is what remains when nothing
        // else applies.
        if (wt2.notStarted) currentWorldTourStatus = WorldTourStatus.NOT_STARTED;
        else if (wt2.seasonUpdate)
        {
            currentWorldTourStatus = WorldTourStatus.SEASON_UPDATE;
            // Raises the flag even if "wt" did not report the update.
            worldTourSeasonUpdate = true;
        }
        else if (wt2.noOpponent) currentWorldTourStatus = WorldTourStatus.NO_OPPONENT;
        else if (wt2.hasMatchId)
        {
            currentWorldTourStatus = WorldTourStatus.LIVE;
            // Replaces the id taken from "wt" above.
            liveWorldTourMatchId = wt2.matchId;
        }
        else currentWorldTourStatus = WorldTourStatus.READY;
    }

    private void StartCampaign(NextMatchReply.WorldTour tour)
    {
        campaignWTTimer = tour.campaignExpiresIn;
        campaignWTMultiplier = tour.campaignMultiplier;
        // The multiplier fills its placeholder, while the countdown's placeholder is removed
        // because the time is drawn by the countdown itself, after this text.
        campaignWTLabel.Text = LocalizeHelper.Translate(CampaignTerm)
            .Replace("[amount]", campaignWTMultiplier.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace(CountdownPlaceholder, "", StringComparison.Ordinal);
        countdownWTCampaign.LeadingZeros = true;
        // Reads the finished label back as the text before the time, so the label must be set
        // first.
        countdownWTCampaign.SetSeconds(campaignWTTimer).SetPreText(campaignWTLabel.Text);
        // Attached before Play so that the end cannot come unheard; hiding the banner also ends
        // the campaign's claim on the orange tab.
        countdownWTCampaign.OnCountdownEnd += _ => campaignWTObject.SetActive(false);
        countdownWTCampaign.Play();
        campaignWTObject.SetActive(true);
        wtCampaignTimerHasbeenSet = true;
    }
}
