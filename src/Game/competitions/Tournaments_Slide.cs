/*
 * Runs the tournaments hub: it labels the buttons, opens their pages and animates the entrance.
 * OnEnable hides and shifts the content, wires all the buttons and sets the five-button layout as
 * the default. OnShow then starts the animations and, for a club outside the normal level, swaps
 * the box and rewires the league button. It relies on OnEnable having run first, since it never
 * restores the five-button layout itself. OnDisable cancels the pending star.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The competition buttons by the club's tier: five for a normal-league club, four for one in the upper tiers,
/// whose league button opens the super league; a star shines over them 0.6 s after the page shows.
/// </summary>
public sealed class Tournaments_Slide : Slide
{
    public const float StarDelay = 0.6f;
    public const float FrameStartX = -150f;

    public SceneObject frameHolder = null!, fiveBox = null!, fourBox = null!;

    public CanvasGroup fadeParent = null!;

    public RectTransform starElement = null!;

    public MainButton buttonLeague = null!, buttonSuperLeague = null!, buttonCup = null!, buttonFixtures = null!,
        buttonInternationalTournaments = null!, buttonCup2 = null!, buttonInternationalTournaments2 = null!;

    /// <summary>
    /// The pending star call; null when none is waiting.
    /// </summary>
    private Tween? _starCall;

    protected override void OnEnable()
    {
        base.OnEnable();
        fadeParent.Alpha = 0f;
        frameHolder.Transform.LocalPosition = new Vector3(FrameStartX, 0f, 0f);
        Wire(buttonLeague, "Tournaments/TourneyNames/League", () => OpenLeague(PageState.Page_Tournaments_League));
        Wire(buttonCup, "Tournaments/TourneyNames/Cup", OpenCup);
        Wire(buttonCup2, "Tournaments/TourneyNames/Cup", OpenCup);
        Wire(buttonFixtures, "Tournaments/Fixtures", OpenFixtures);
        Wire(buttonInternationalTournaments, "Tournaments/International_pagename", OpenInternational);
        Wire(buttonInternationalTournaments2, "Tournaments/International_pagename", OpenInternational);
        Wire(buttonSuperLeague, "Tournaments/TourneyNames/Super League", OpenPremierDivision);
        fiveBox.SetActive(true);
        fourBox.SetActive(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Otherwise the delayed call could still start the shine after the slide is disabled.
        _starCall?.Kill();
        _starCall = null;
        Tweens.Kill(starElement);
    }

    protected override void OnShow()
    {
        _starCall = Tweens.DelayedCall(StarDelay, StarShine);
        // Only X is reset, so each show slides in from -150 again.
        frameHolder.Transform.LocalPosition = frameHolder.Transform.LocalPosition with { X = FrameStartX };
        fadeParent.TweenAlpha(1f, 0.2f);
        // Waits 0.1 s and moves for 0.1 s, ending together with the 0.2 s fade.
        frameHolder.Transform.TweenLocalPositionX(0f, 0.1f).SetDelay(0.1f);
        if (DataManager.Instance.LEAGUETYPE == Kelvo.Club.LeaguelLevelType.normal) return;
        fiveBox.SetActive(false);
        fourBox.SetActive(true);
        // Replaces both the label and the click set in OnEnable; the same button now leads to the
        // super league.
        Wire(buttonLeague, "Tournaments/TourneyNames/Super League", () => OpenLeague(PageState.Page_Tournaments_SuperLeague));
    }

    public override string GetSlideName() => "";

    public void StarShine()
    {
        // The call has fired, so OnDisable has nothing left to kill.
        _starCall = null;
        TournamentStar.Shine(starElement);
    }

    /// <summary>
    /// Assigns the click rather than adding to it, so wiring again on each enable does not stack
    /// handlers.
    /// </summary>
    private static void Wire(MainButton button, string term, Action click)
    {
        button.SetLabel(LocalizeHelper.Get(term));
        button.ButtonClick = () => click();
    }

    private static void OpenLeague(PageState page)
    {
        PageManager.Instance.ShowPage(page, true, 0);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TOURNAMENTS_LEAGUE_NOTIFICATION);
    }

    private static void OpenCup() => PageManager.Instance.ShowPage(PageState.Page_Tournaments_Cup, true, 0);

    private static void OpenInternational() => PageManager.Instance.ShowPage(PageState.Page_International_Tournaments, true, 0);

    private static void OpenFixtures()
    {
        // Set before the page is shown, so the choice is in place when the club page opens.
        DataManager.Instance.SetClubSlideToOpen(ManagerHub_Slide.FixturesSlide);
        PageManager.Instance.ShowPage(PageState.Page_Club, true, 0);
    }

    /// <summary>The premier division, unless the server has the super league switched off.</summary>
    private static void OpenPremierDivision()
    {
        // When switched off, the president's dialog appears and the hub stays open.
        if (!DataManager.Instance.SL_ENABLED)
        {
            ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.PRESIDENT, LocalizeHelper.Get("Staff/Staff_modals/Super League"),
                LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0);
            return;
        }
        // Only this route passes options; the upper-tier league button opens the same page without
        // them.
        var options = new PageOptions().Add("division_num", 1).Add("division_type", "pd").Add("group", 1).Add("forced_pd", true);
        Modal.Instance.Hide(false);
        PageManager.Instance.ShowPage(PageState.Page_Tournaments_SuperLeague, options, true, 0);
    }
}
