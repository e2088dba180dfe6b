/*
 * Loads a club's fixtures each time the slide is shown and lets the player narrow them by group.
 * OnShow posts the request and OnFixtures shows one of three things: the season-update notice, the
 * no-league notice or the list. The loaded fixtures and the five toggles stay in fields, so a
 * filter change refills the list without a new request. OpenFilter and CloseFilter keep the
 * dialog, the button's look and filterOpen in step.
 */
using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Newtonsoft.Json.Linq;

/// <summary>
/// The shown club's season fixtures, filtered by five competition groups, or a notice when the club has no
/// league this season. The groups live as long as the slide, so a new visit starts with all on.
/// </summary>
public sealed partial class ClubFixtures_Slide : Slide
{
    public const string FixturesPath = "club/get-fixtures-2";
    public const float FadeSeconds = 0.5f;
    public const float IconSeconds = 0.5f;
    public const float OpenIconDegrees = 45f;

    public long id;
    public LeagueStatus currentLeagueStatus = LeagueStatus.ENTERED;
    /// <summary>
    /// Indexed by the group constants of ClubFixtureGroups, League at 0 to Friendly at 4. Only the
    /// contents change; the list is given this same array at each fill.
    /// </summary>
    public readonly bool[] savedFilterToggles = [true, true, true, true, true];
    public bool filterOpen;
    public List<Kelvo.Fixture>? fixtureData;
    public bool hasLiveMatchCurrently;

    public FixtureScrollerController fixtureScrollerController = null!;
    public Template? modalFilter;
    public MainButton buttonFilter = null!;
    public Image filterButton = null!;
    public Transform filterIcon = null!;
    public Canvas bottomHolder = null!;
    public CanvasGroup holderOfObjects = null!;
    public SceneObject suPendingObj = null!, objNoLeague = null!;
    public Label labelNoLeague = null!;

    public override string GetSlideName() => LocalizeHelper.Get("Clubs/Club") + " - " + LocalizeHelper.Get("Tournaments/Fixtures");

    protected override void OnEnable()
    {
        base.OnEnable();
        buttonFilter.ButtonClick = () =>
        {
            if (filterOpen) CloseFilter();
            else OpenFilter();
        };
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The filter dialog lives in the shared Modal and not under this slide, so it has to be
        // closed by hand when the slide goes away.
        if (filterOpen) CloseFilter();
    }

    protected override void OnShow()
    {
        ShowLoadingOverlay(true);
        // 0 stands for the player's own club; id keeps the 0, while the request carries the real
        // club id.
        id = PageManager.Instance.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0);
        var clubId = id == 0 ? DataManager.Instance.CLUBID : id;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = clubId.ToString(CultureInfo.InvariantCulture) },
            FixturesPath, OnFixtures);
    }

    public void OnFixtures(JObject json)
    {
        var reply = ClubFixturesReply.FromReply(json);
        currentLeagueStatus = reply.leagueStatus;
        // The order matters: a season update wins over the league status, and fixtures are read
        // only for a club that has entered. A reply without fixtures shows nothing new, but the
        // overlay is still hidden below.
        if (reply.seasonUpdate) suPendingObj.SetActive(true);
        else if (currentLeagueStatus != LeagueStatus.ENTERED) ShowNoLeague(reply.wtAmount);
        else if (reply.fixtures is { } fixtures)
        {
            // A reply that doesn't mention a live match leaves the earlier value in place.
            if (reply.hasLiveMatch is { } live) hasLiveMatchCurrently = live;
            fixtureData = fixtures;
            // The template leaves the holder inactive at alpha 0, so it must be switched on before
            // the fade can be seen.
            holderOfObjects.Owner.SetActive(true);
            fixtureScrollerController.FillFixturesData(fixtures, savedFilterToggles, hasLiveMatchCurrently);
            holderOfObjects.TweenAlpha(1f, FadeSeconds).SetTarget(holderOfObjects);
        }
        HideLoadingOverlay();
    }

    private void ShowNoLeague(int worldTourAmount)
    {
        objNoLeague.SetActive(true);
        // Only the text for a club that hasn't entered has the [amount] mark; an amount of 3 puts
        // "3" in its place.
        labelNoLeague.Text = currentLeagueStatus == LeagueStatus.PENDING
            ? LocalizeHelper.Get("Matches/NextMatch/Nullleaguetext2")
            : LocalizeHelper.Get("Matches/NextMatch/Nullleaguetext1").Replace("[amount]", worldTourAmount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    public void OpenFilter()
    {
        bottomHolder.SortingOrder = ClubFixtures_SlideTemplate.BottomHolderOrderOpen;
        var copy = Templates.Instantiate(modalFilter!);
        var content = copy.GetComponent<ViewControllerClubFixture_ModalContent>()!;
        var modal = Modal.Instance;
        // The handlers are attached just before the dialog shows, with its toggles first set to
        // the saved ones, so it opens on the filter now in use.
        modal.OnBeforeShow = () =>
        {
            content.Set(savedFilterToggles);
            content.OnFilterUpdated = () => UpdateFilters(content.States);
            content.OnFilterClose = () =>
            {
                // Closing keeps the toggles as they stand but doesn't refill the list;
                // UpdateFilters does that.
                content.States.CopyTo(savedFilterToggles, 0);
                CloseFilter();
            };
        };
        modal.SetContent(copy).Show();
        filterButton.Sprite = ConfigManager.Instance!.colorConfig.buttonCornerRed;
        TurnIcon(OpenIconDegrees);
        filterOpen = true;
        PageManager.Instance.RestartCanvases();
    }

    /// <summary>The groups of the dialog's toggles; with a list loaded it is rebuilt with them.</summary>
    public void UpdateFilters(IReadOnlyList<bool> savedToggles)
    {
        // Stops at the shorter of the two lists, so a list of three toggles changes groups 0 to 2
        // and leaves 3 and 4 as they were.
        for (var i = 0; i < savedFilterToggles.Length && i < savedToggles.Count; i++) savedFilterToggles[i] = savedToggles[i];
        // With no toggles or no fixtures loaded the method ends here and the dialog stays open;
        // the copied toggles count at the next fill.
        if (savedToggles.Count == 0 || fixtureData is null) return;
        fixtureScrollerController.FillFixturesData(fixtureData, savedFilterToggles, hasLiveMatchCurrently);
        CloseFilter();
    }

    public void CloseFilter()
    {
        // The hide is skipped when no modal is visible, yet the button, icon and flag are reset
        // regardless, so a repeated call does no harm.
        if (Modal.IsInstantiated && Modal.Instance.IsVisible) Modal.Instance.Hide(false);
        bottomHolder.SortingOrder = ClubFixtures_SlideTemplate.BottomHolderOrder;
        filterButton.Sprite = ConfigManager.Instance!.colorConfig.buttonCornerBlue;
        TurnIcon(0f);
        filterOpen = false;
    }

    private void TurnIcon(float degrees) =>
        filterIcon.TweenLocalRotation(new Vector3(0, 0, degrees), IconSeconds).SetEase(Ease.OutExpo).SetTarget(filterIcon);
}
