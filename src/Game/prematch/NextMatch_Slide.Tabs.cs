/*
 * Builds the rich-text labels of the hub's competition tabs and decides which tabs look and act as
 * open. LeagueSelection calls UpdateLeagueStatus, which lets the tab objects label themselves,
 * then applies the live lock, click handlers and world-tour highlight; the selected tab is
 * coloured after that. The colours and clicks read the availability, live and season fields, so
 * ReadCompetitions must have filled these first. HideGUI and ShowButtons work as a pair around a
 * load: one flips the row's shown state and flattens the bottom frame, the other slides the row in
 * and flips the state back.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI.Tweening;

// The tab row: the label forms, the live lock, the click rules and the row's visibility; each tab labels itself.
public sealed partial class NextMatch_Slide
{
    /// <summary>
    /// These terms are localisation keys, not display text. They must go through
    /// LocalizeHelper.Translate, which L, H and W do for their arguments.
    /// </summary>
    public const string LeagueTerm = "Tournaments/TourneyNames/League";
    public const string CupTerm = "Tournaments/TourneyNames/Cup";
    public const string ChampionsLeagueTerm = "Tournaments/TourneyNames/Champions League";
    public const string ProLeagueTerm = "Tournaments/Pro League";
    public const string ConferenceLeagueTerm = "Tournaments/Conference League";
    public const string MastersTerm = "Tournaments/TourneyNames/Masters";
    public const string MastersLeagueTerm = "Tournaments/TourneyNames/Masters League";
    public const string WorldTourTerm = "Tournaments/TourneyNames/World Tour";
    public const string PendingTerm = "Matches/Pending";
    public const string MatchdayTerm = "Matches/NextMatch/MatchdayXofY";
    public const string NotQualifiedLineTerm = "Matches/NextMatch/NotQualified_CL";
    public const string WaitingForDrawTerm = "Matches/NextMatch/WaitingForDraw";
    public const string RunnerUpTerm = "Matches/NextMatch/RunnerUp";
    public const string KnockedOutLineTerm = "Matches/NextMatch/KnockedOut";
    public const string WinnerNameTerm = "Matches/NextMatch/Winner";
    public const string WinnerLineTerm = "Tournaments/Winner";
    public const string SeasonDayTerm = "Misc/Season day X of 14";
    public const string SeasonDoneTerm = "Matches/NextMatch/Season Done";
    public const string NoLeagueWaitingTerm = "Matches/NextMatch/Nullleaguetext2";
    public const string NoLeagueTerm = "Matches/NextMatch/Nullleaguetext1";
    public const string RoundTerm = "Tournaments/RoundNames/Round";
    public const string GroupStageTerm = "Tournaments/RoundNames/Group Stage";

    /// <summary>
    /// The arrow bounces between y -175 here and TutArrowBounceY at -150, a travel of 25 units that
    /// takes half a second each way.
    /// </summary>
    public static readonly Vector3 TutArrowStart = new(454f, -175f, 0f);
    public const float TutArrowTurn = -180f;
    public const float TutArrowBounceY = -150f;
    public const float TutArrowBounceSeconds = 0.5f;
    /// <summary>
    /// The resting height of the row. OnEnable parks it at TabRowHiddenY, -600, so showing it is a
    /// rise of 240 units.
    /// </summary>
    public const float TabRowShownY = -360f;
    public const float TabRowShowSeconds = 0.3f;
    public const float TabRowShowDelay = 0.1f;

    /// <summary>
    /// The order is the rule: status n reads entry n - 1, so 1 gives the final and 4 the round of
    /// 16. Reordering the entries would mislabel the stages.
    /// </summary>
    private static readonly string[] StageTerms =
    [
        "Tournaments/RoundNames/Final", "Tournaments/RoundNames/SemiFinal", "Tournaments/RoundNames/QuarterFinal", "Tournaments/RoundNames/Roundof16",
    ];

    public Engine.UI.Label nullLeagueLabel = null!;
    public SceneObject tutArrow = null!;

    /// <summary>
    /// Both arguments are terms and are translated here. Text that is already translated or
    /// composed belongs in LText, which leaves its second line as it is.
    /// </summary>
    public static string L(string name, string line) => H(name) + "<size=20><Aabb>" + LocalizeHelper.Translate(line) + "</Aabb></size>";

    /// <summary>
    /// The closing line break is part of the heading, so callers append the second line directly.
    /// </summary>
    public static string H(string name) => "<uppercase>" + LocalizeHelper.Translate(name) + "</uppercase>\n";

    /// <summary>
    /// Unlike L, this puts a second translated word inside the upper-case first line, after the
    /// competition's name, and has a fixed second line.
    /// </summary>
    public static string W(string name) => "<uppercase>" + LocalizeHelper.Translate(name) + " " + LocalizeHelper.Translate(WinnerNameTerm)
                                           + "</uppercase>\n<size=20><Aabb>" + LocalizeHelper.Translate(WinnerLineTerm) + "</Aabb></size>";

    /// <summary>A two-line label whose second line is already a text, not a term.</summary>
    public static string LText(string name, string lineText) => H(name) + "<size=20><Aabb>" + lineText + "</Aabb></size>";

    /// <summary>The international tournament's name; an unknown type is named as the champions league.</summary>
    public static string InternationalNameOf(string type) => type switch
    {
        "pro" => ProLeagueTerm,
        "conf" => ConferenceLeagueTerm,
        _ => ChampionsLeagueTerm,
    };

    /// <summary>
    /// Called while a reply is read, and again by OnDataSuccess when all three season flags are
    /// set, because the selection in between has the tabs label themselves anew.
    /// </summary>
    public void GiveSeasonUpdateLabel(LeagueType tab, string nameTerm) =>
        nextMatchButtons.SetButton(tab, L(nameTerm, PendingTerm), MainButton.ButtonColors.Blue);

    /// <summary>The five tabs in the order they are labelled, each with its own label and selection rules.</summary>
    private (LeagueType Type, NextMatchTab Tab)[] Tabs => _tabs ??=
    [
        (LeagueType.LEAGUE, new NextMatchLeagueTab(this)),
        (LeagueType.CUP, new NextMatchCupTab(this)),
        (LeagueType.INTERNATIONAL, new NextMatchInternationalTab(this)),
        (LeagueType.MASTERS, new NextMatchMastersTab(this)),
        (LeagueType.WORLDTOUR, new NextMatchWorldTourTab(this)),
    ];

    /// <summary>
    /// Built on first use because the tabs take this slide, which a field initialiser cannot pass.
    /// The same five objects then serve every later reply.
    /// </summary>
    private (LeagueType Type, NextMatchTab Tab)[]? _tabs;

    /// <summary>Labels every tab in turn (the league's sets the league status), then the live lock, the click rules and the highlight.</summary>
    public void UpdateLeagueStatus()
    {
        // Labels come first so that the grey of the live lock and the orange of the highlight are
        // applied on top of them.
        foreach (var (_, tab) in Tabs) tab.Label();
        ApplyLiveLock();
        SetNextMatchButtonsDefaultClidk();
        WorldTourHighLightCheck();
    }

    /// <summary>The stage line of a numeric status: 1 is the final, counting back; the cup's early rounds are numbered.</summary>
    public static string StageLabel(string name, int n, bool cup)
    {
        // Shared by cup and international: 2 is the semi-final for both. From 5 on they part, and
        // outside the cup any number beyond 1 to 4, zero included, reads as the group stage.
        if (n is >= 1 and <= 4) return L(name, StageTerms[n - 1]);
        if (!cup) return L(name, GroupStageTerm);
        if (n == 5) return L(name, "Tournaments/RoundNames/Roundof32");
        // The number counts down to the round of 32, so the round shown is 10 - n: status 9 is
        // round 1 and status 6 is round 4.
        if (n is >= 6 and <= 9)
            return H(name) + "<size=20><Aabb>" + LocalizeHelper.Translate(RoundTerm) + "</Aabb> " + (10 - n).ToString(CultureInfo.InvariantCulture) + "</size>";
        // Cup numbers outside 1 to 9 get the bare word for a round, with no number.
        return L(name, RoundTerm);
    }

    /// <summary>A live match greys the other available competitions of the three.</summary>
    public void ApplyLiveLock()
    {
        // With a live league match, an available cup and no international match, only the cup
        // turns grey. Masters and the world tour take no part in this lock.
        if (leaguePlayIsLive) GreyIfAvailable((LeagueType.CUP, cupMatchAvailable), (LeagueType.INTERNATIONAL, internationalLeagueMatchAvailable));
        if (cupPlayIsLive) GreyIfAvailable((LeagueType.LEAGUE, leagueMatchAvailable), (LeagueType.INTERNATIONAL, internationalLeagueMatchAvailable));
        if (internationalPlayIsLive) GreyIfAvailable((LeagueType.LEAGUE, leagueMatchAvailable), (LeagueType.CUP, cupMatchAvailable));
    }

    /// <summary>
    /// Changes the colour only; whether a click is refused is decided separately by IsLocked.
    /// </summary>
    private void GreyIfAvailable(params (LeagueType Tab, bool Available)[] tabs)
    {
        // A competition without a match is passed over and keeps the colour it already has.
        foreach (var (tab, available) in tabs)
            if (available) nextMatchButtons.SetButton(tab, "", MainButton.ButtonColors.Grey);
    }

    /// <summary>
    /// The handlers read the fields when clicked, not when set, so they follow the state of the
    /// newest reply. OnEnable can therefore set them before any data has arrived.
    /// </summary>
    public void SetNextMatchButtonsDefaultClidk()
    {
        nextMatchButtons.SetButtonClick(LeagueType.LEAGUE, () =>
        {
            // With a cup match live and a league match available but not live, this click does
            // nothing. If no league match is available, the click goes through and the tab can
            // show its own status panel.
            if (!IsLocked(leagueMatchAvailable, leaguePlayIsLive, cupPlayIsLive || internationalPlayIsLive)) LeagueSelection(LeagueType.LEAGUE);
        });
        nextMatchButtons.SetButtonClick(LeagueType.CUP, () =>
        {
            if (!IsLocked(cupMatchAvailable, cupPlayIsLive, leaguePlayIsLive || internationalPlayIsLive)) LeagueSelection(LeagueType.CUP);
        });
        nextMatchButtons.SetButtonClick(LeagueType.INTERNATIONAL, () =>
        {
            if (!IsLocked(internationalLeagueMatchAvailable, internationalPlayIsLive, leaguePlayIsLive || cupPlayIsLive))
                LeagueSelection(LeagueType.INTERNATIONAL);
        });
        // World tour and masters ask only about the season update, so they can still be opened
        // while a league, cup or international match is live.
        nextMatchButtons.SetButtonClick(LeagueType.WORLDTOUR, () =>
        {
            if (!seasonUpdateOn) LeagueSelection(LeagueType.WORLDTOUR);
        });
        nextMatchButtons.SetButtonClick(LeagueType.MASTERS, () =>
        {
            if (!seasonUpdateOn) LeagueSelection(LeagueType.MASTERS);
        });
    }

    /// <summary>A tab does not react in the season update, nor while another competition's match is live and its own is not.</summary>
    private bool IsLocked(bool available, bool ownLive, bool otherLive) => seasonUpdateOn || (available && !ownLive && otherLive);

    /// <summary>
    /// Depends on the tickets and the campaign banner, which SetWorldTour updates before the tabs
    /// are labelled.
    /// </summary>
    public void WorldTourHighLightCheck()
    {
        if (PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_REALVISIT_WORLD_TOUR))
        {
            // After the first real visit the tab is orange only for a reason: tickets in hand or a
            // campaign banner on show.
            if (worldTourTickets > 0 || campaignWTObject.ActiveSelf) nextMatchButtons.SetButton(LeagueType.WORLDTOUR, "", MainButton.ButtonColors.Orange);
            else tutArrow.SetActive(false);
            return;
        }
        // Until that first visit the arrow and the orange colour appear whatever the tickets say.
        tutArrow.SetActive(true);
        nextMatchButtons.SetButton(LeagueType.WORLDTOUR, "", MainButton.ButtonColors.Orange);
        // The bounce loops endlessly and this method runs at every label update, so a running
        // bounce is left alone. Otherwise the arrow would jump back to its start and gain a second
        // tween.
        if (Tweens.IsTweening(tutArrow.Transform)) return;
        tutArrow.Transform.LocalPosition = TutArrowStart;
        // The constant is in degrees and the quaternion takes radians: -180 becomes minus pi, a
        // half turn in the plane of the screen.
        tutArrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, TutArrowTurn * MathF.PI / 180f);
        tutArrow.Transform.TweenLocalPositionY(TutArrowBounceY, TutArrowBounceSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>
    /// ToggleButtons flips a state instead of setting it, so each call here needs one matching flip
    /// from ShowButtons. A countdown reload does not pass through here, which is why it renders
    /// with toggle off.
    /// </summary>
    public void HideGUI()
    {
        nextMatchButtons.ToggleButtons();
        // Only the height is flattened; Render brings the scale back to one.
        backdropFrameBottom.LocalScale = backdropFrameBottom.LocalScale with { Y = 0f };
    }

    /// <summary>Fades and slides the row in, then flips its shown state unless told to keep it.</summary>
    public void ShowButtons(bool toggle = true)
    {
        // Targeting the slide lets Tweens.Kill(this) in OnDisable stop the fade.
        nextMatchButtons.canvasGroup.TweenAlpha(1f, TabRowShowSeconds).SetEase(Ease.OutQuart).SetDelay(TabRowShowDelay).SetTarget(this);
        nextMatchButtons.Transform.TweenLocalPositionY(TabRowShownY, TabRowShowSeconds).SetEase(Ease.OutQuart).SetDelay(TabRowShowDelay);
        if (toggle) nextMatchButtons.ToggleButtons();
    }
}
