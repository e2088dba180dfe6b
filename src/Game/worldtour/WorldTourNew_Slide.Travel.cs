/*
 * Runs the screen between two tours. SetupTravelScreen clears the match view and then branches on
 * nextTourStartInTime: zero means the played tour still has to be ended through EndTour, anything
 * else means the journey is already under way. Both branches meet in SetupTravellingObjects, which
 * names the destination and starts the countdown. When that ends, Arrive reveals the start button,
 * which opens the page as a started tour.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Kelvo;

// The travel between tours: the end of a played tour, the plane's step to the next country and the wait for its start.
public sealed partial class WorldTourNew_Slide
{
    public const string EndTourPath = "world-tour/end-tour";
    public const string TravellingTerm = "Tournaments/Travelling";
    public const string ArrivedTerm = "Tournaments/Arrived";
    public const string NextDestinationTerm = "Tournaments/worldtour_nextdestination";
    public const string TravelCountdownTerm = "Tournaments/worldtour_text4";
    public const string StartTerm = "Misc/Start";
    public const int TravelCountries = 18;
    public const float ArrivalSeconds = 0.3f;

    public SceneObject travelHolder = null!, aeroplane = null!, travelBarObject = null!, navigationGroup = null!;
    public worldTourProgressBlast travelBar = null!;
    public Countdown travelCountdown = null!;
    public Label travellingLabel = null!, nextDestinationLabel = null!;
    public MainButton arrivedButton = null!;

    /// <summary>The travel takes the match row's place; points, tier and tickets stay in view above it.</summary>
    public void SetupTravelScreen()
    {
        navigationGroup.SetActive(false);
        expandRewardsButton.Owner.SetActive(false);
        EnableCountry(false);
        // With false the banner is just hidden; the 0 and 1 are not used.
        ShowCampaignBanner(false, 0, 1);
        clubHolderGroup.Owner.SetActive(false);
        SetPointsLabel(pointsTotal);
        UpdateRank(pointsTotal);
        travellingLabel.Text = LocalizeHelper.Get(TravellingTerm);
        nextDestinationLabel.Text = "";
        introLayout.SetActive(false);
        arrivedButton.SetLabel(LocalizeHelper.Get(StartTerm));
        // The button is active from the start but scaled to nothing, so it stays unseen until
        // Arrive grows it.
        arrivedButton.Transform.LocalScale = Vector3.Zero;
        arrivedButton.Owner.SetActive(true);
        travelHolder.SetActive(true);
        aeroplane.SetActive(true);
        travelBarObject.SetActive(true);
        travelBar.countryCount = TravelCountries;
        travelBar.CalculateFlightRange();
        if (nextTourStartInTime != 0)
        {
            // Reopened mid-way: the plane is already a leg on.
            travelBar.instantFlight(1);
            SetupTravellingObjects();
        }
        else EndTour();
    }

    /// <summary>Ends the played tour; a refusal opens the page again as a started tour.</summary>
    public void EndTour()
    {
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string>(), EndTourPath, data =>
        {
            var read = WorldTourActionReply.FromReply(data);
            if (read.error)
            {
                // The flight and the countdown are skipped, since there is no journey to show.
                OpenStartedTour();
                return;
            }
            travelBar.click();
            // An answer that leaves out the country or the wait keeps the value already held.
            if (read.nextCountry is { } next) stringCountry = next;
            // The extra second also keeps the field from being zero: a wait of 0 is stored as 1,
            // which SetupTravelScreen reads as a journey under way.
            if (read.nextCountryIn is { } wait) nextTourStartInTime = wait + 1;
            SetupTravellingObjects();
        });
        HideLoadingOverlay();
    }

    private static void OpenStartedTour() =>
        PageManager.Instance.ShowPage(PageState.Page_New_World_Tour, PageOptions.GetSetInstance(WorldTourNew_Page.OPTS_NEW_WORLD_TOUR, true), true, 0);

    /// <summary>
    /// Needs stringCountry and nextTourStartInTime to be set beforehand, so EndTour calls it after
    /// reading them from the answer. An empty country leaves the destination blank after the colon.
    /// </summary>
    public void SetupTravellingObjects()
    {
        nextDestinationLabel.Text = LocalizeHelper.Get(NextDestinationTerm) + ": "
            + (stringCountry.Length > 0 ? LocalizeHelper.CountryName(stringCountry) + " " + InlineFlags.getFlag(stringCountry) : "");
        arrivedButton.ButtonClick = () =>
        {
            // The points are stored before the page is opened anew.
            Store.WorldTourPoints = pointsTotal;
            OpenStartedTour();
        };
        travelCountdown.Owner.SetActive(true);
        travelCountdown.LeadingZeros = true;
        // The placeholder becomes an opening colour tag at the place of the time, so the time that
        // follows the pre-text is orange.
        travelCountdown.SetSeconds(nextTourStartInTime)
            .SetPreText(LocalizeHelper.Get(TravelCountdownTerm).Replace("[countdown]", "<color=orange>", StringComparison.Ordinal))
            .SetPostText("");
        travelCountdown.OnCountdownEnd += _ => Arrive();
        travelCountdown.Play();
    }

    /// <summary>
    /// Runs at the countdown's end; the button's click was already assigned in
    /// SetupTravellingObjects.
    /// </summary>
    private void Arrive()
    {
        travellingLabel.Text = LocalizeHelper.Get(ArrivedTerm);
        arrivedButton.Transform.TweenScale(1f, ArrivalSeconds).SetEase(Ease.InOutExpo).SetTarget(this);
    }
}
