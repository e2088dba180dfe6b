/*
 * Fills and runs the hub that ClubOwnHub_PageTemplate lays out. OnEnable prepares the hidden,
 * shifted frame, the labels and the overview's click. OnShow then sets the shirt, plays the
 * entrance and calls NotificationHandler, which decides whether the other four tiles get click
 * handlers or stay locked while the arrow shows. The tiles leave through OpenClub or straight
 * through PageManager.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The tiles of the own club: overview, staff, stadium, history and achievements, with a badge where something
/// waits. While the top bar has no way back and the sponsor waits, an arrow leads to the overview alone.
/// </summary>
public sealed class ClubOwnHub_Slide : Slide
{
    public MainButton btnOverview = null!, btnStaff = null!, btnStadium = null!, btnHistory = null!, btnAchievements = null!;
    public SceneObject notifOverview = null!, notifStaff = null!, notifStadium = null!, notifHistory = null!, notifAchievements = null!;
    public PhotoShootRequester photoForShirt = null!;
    public CanvasGroup frameObjAlpha = null!;
    public SceneObject frameObj = null!;
    public SceneObject tutorialArrow = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Alpha 0 and x -150 are the start values for the tweens in OnShow, so they have to be set
        // before it runs.
        frameObjAlpha.Alpha = 0f;
        frameObj.Transform.LocalPosition = new Vector3(-150f, 0f, 0f);
        // A translation without the placeholder is shown as it stands, since Replace then changes
        // nothing.
        btnOverview.SetLabel(LocalizeHelper.Get("Clubs/My franchise").Replace("[franchise_name_medium]", DataManager.Instance.CLUBNAMEMED, StringComparison.Ordinal));
        btnStaff.SetLabel(LocalizeHelper.Get("Staff/Staff"));
        btnStadium.SetLabel(LocalizeHelper.Get("Clubs/Stadiums/stadium"));
        btnHistory.SetLabel(LocalizeHelper.Get("Clubs/History"));
        btnAchievements.SetLabel(LocalizeHelper.Get("Clubs/Achievements"));
        btnOverview.ButtonClick = () => OpenClub("Overview");
    }

    protected override void OnShow()
    {
        photoForShirt.CustomRenderSize = 512;
        photoForShirt.SetTexture(DataManager.Instance.CLUBKIT, releaseOnDisable: true);
        // The fade ends after 0.05 + 0.2 = 0.25 seconds, the slide-in below after 0.1 + 0.1 = 0.2.
        frameObjAlpha.TweenAlpha(1f, 0.2f).SetDelay(0.05f).SetTarget(frameObjAlpha);
        frameObj.Transform.TweenLocalPositionX(0f, 0.1f).SetDelay(0.1f).SetTarget(frameObj);
        NotificationHandler();
    }

    public void NotificationHandler()
    {
        // History has no alert type in this table, so its badge is not touched.
        foreach (var (badge, alert) in new[]
                 {
                     (notifOverview, Alerts.AlertType.Sponsor), (notifStaff, Alerts.AlertType.Personnel_LevelUp),
                     (notifStadium, Alerts.AlertType.Stadium), (notifAchievements, Alerts.AlertType.Club_Achievement),
                 })
            if (Alerts.currentAlerts.Contains(alert)) badge.SetActive(true);
        // A missing top bar gives null, which counts as no back button.
        var backShown = PageManager.Instance.topAppBar?.BackButtonShown == true;
        var others = new[] { btnStaff, btnStadium, btnHistory, btnAchievements };
        // The overview badge stands for the waiting sponsor, so the loop above must run before
        // this test.
        if (!backShown && notifOverview.ActiveSelf)
        {
            tutorialArrow.SetActive(true);
            // Swings from the template's x of 360 to 304 and back, 56 units sideways, without end.
            tutorialArrow.Transform.TweenLocalPosition(new Vector3(304f, -46f, 0f), 0.5f).SetLoops(-1, LoopType.Yoyo).SetTarget(tutorialArrow);
            foreach (var tile in others)
            {
                tile.useTweenOnPress = false;
                tile.ButtonClick = null;
            }
            // Leaving here keeps the assignments below from undoing the lock.
            return;
        }
        btnStaff.ButtonClick = () => OpenClub("Staff");
        btnStadium.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Club_Stadium, true, 0);
        btnHistory.ButtonClick = () => OpenClub("History");
        btnAchievements.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Achievements, true, 0);
    }

    /// <summary>The own club's page on one part: "Overview", "History" or "Staff", as this hub's tiles open it.</summary>
    public static void OpenClub(string slide, bool addHistory = true)
    {
        // The slide name is stored first, so it is in place by the time ShowPage opens the club
        // page.
        DataManager.Instance.SetClubSlideToOpen(slide);
        PageManager.Instance.ShowPage(PageState.Page_Club, addHistory, slide == "Staff" ? 1 : 0);
    }
}
