/*
 * Handles the reply to the scripted first match, which LoadData requests while
 * TutorialMatchPending holds. The reply fills the ordinary match panel with team names, shirts and
 * posed players, and offers either kick-off or the live button. FIRST_MATCH_UNDERWAY_CHECK chooses
 * between the two: kicking off marks it, so a later visit leads back into the running match. Both
 * buttons open the match centre with the whole reply.
 */
using Engine.Text;
using Engine.Tweening;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

// The scripted first match: the only match the hub offers until the tutorial's first match is done.
public sealed partial class NextMatch_Slide
{
    public const int PlayersShownASide = 3;
    public const float TutorialArrowY = 375f;
    public const float TutorialArrowSeconds = 1.5f;
    public const float TutorialArrowFadeSeconds = 0.5f;
    public const float TutorialArrowFadeDelay = 0.1f;

    /// <summary>
    /// Everything below needs "match" to be an object; a refused reply, a missing key or a JSON
    /// null ends in the failure message with the panel untouched.
    /// </summary>
    public void OnDataSuccessTutorial(ApiReply reply)
    {
        if (reply.DataUnlessRefused?["match"] is not JObject match)
        {
            ReplyFailure.Show();
            return;
        }
        // The match page is given the full reply, not just the "match" part read here.
        var data = reply.Whole;
        HideLoadingOverlay();
        // Both clicks are emptied so that only the button chosen below gets an action.
        matchReadyButton.ButtonClick = null;
        matchLiveButton.ButtonClick = null;
        if (matchPanelEntry is not null) matchPanelEntry.firstRun = false;
        ChangeStatus(PanelMatch);
        tutorialMatch = new Match(match);
        var underway = TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_UNDERWAY_CHECK);
        matchLive.SetActive(underway);
        matchReady.SetActive(!underway);
        if (underway)
        {
            matchLiveButton.ButtonClick = () => OpenTutorialMatch(data);
        }
        else
        {
            SetKickOffButton(LocalizeHelper.Translate(KickOffTerm), iconWhistle, TutorialKickOffIconSize);
            matchReadyButton.ButtonClick = () => KickOffTutorialMatch(data);
        }
        SetTutorialTeamLabels(tutorialMatch.clubs?.home, tutorialMatch.clubs?.away);
        // The arrow points at kick-off, so it is left out once the match is underway.
        if (!underway) BounceTutorialArrow();
        PoseModels(PickOutfielders(tutorialMatch.clubs?.home), PickOutfielders(tutorialMatch.clubs?.away));
        // Flips the tab row once more; OnEnable has already flipped it twice for a pending
        // tutorial, once directly and once through HideGUI.
        Render();
    }

    /// <summary>
    /// The event is marked before the page opens, so coming back to the hub offers the live button
    /// instead of a second kick-off.
    /// </summary>
    private void KickOffTutorialMatch(JObject reply)
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_UNDERWAY_CHECK);
        OpenTutorialMatch(reply);
        if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.preMatchMusic.Play();
        DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(System.Globalization.CultureInfo.InvariantCulture), 3, 1, 10, 2);
    }

    /// <summary>
    /// The option set to 1 tells the match page that this is the tutorial match.
    /// </summary>
    private static void OpenTutorialMatch(JObject reply) => PageManager.Instance.ShowPage(PageState.Page_MatchCenter,
        PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_IS_TUT, 1).SetData(reply), true, 0);

    /// <summary>
    /// A missing club or name gives empty text instead of an error. Names are escaped because these
    /// labels read markup, and the home flag goes before the name, the away flag after it.
    /// </summary>
    private void SetTutorialTeamLabels(MatchClub? home, MatchClub? away)
    {
        WhitenTeamLabels();
        ShowShirts(home?.kit, away?.kit);
        homeTeamName.Text = InlineFlags.getFlag(home?.country) + " " + RichText.Escape(home?.nameMed ?? "");
        homeTeamManagerName.Text = ManagerIcon + " " + RichText.Escape(home?.managerName ?? "");
        awayTeamName.Text = RichText.Escape(away?.nameMed ?? "") + InlineFlags.getFlag(away?.country);
        awayTeamManagerName.Text = RichText.Escape(away?.managerName ?? "");
    }

    /// <summary>
    /// The movement repeats endlessly, 1.5 seconds each way. The fade-in needs a canvas group;
    /// without one the arrow only moves.
    /// </summary>
    private void BounceTutorialArrow()
    {
        kickOffTutorialArrow.SetActive(true);
        kickOffTutorialArrow.Transform.TweenLocalPositionY(TutorialArrowY, TutorialArrowSeconds).SetLoops(-1, LoopType.Yoyo);
        if (kickOffTutorialArrow.GetComponent<Engine.UI.CanvasGroup>() is { } group)
            group.TweenAlpha(1f, TutorialArrowFadeSeconds).SetEase(Ease.InOutCubic).SetDelay(TutorialArrowFadeDelay).SetTarget(this);
    }

    /// <summary>Three random draws among the side's outfield players, repeats allowed; none for a side without one.</summary>
    public List<Player> PickOutfielders(MatchClub? club)
    {
        // A missing club or player list becomes an empty list, which the check below turns into no
        // picks.
        var outfield = club?.players?.Where(p => p.type_simplified != Player.PlayerTypeSimplified.goalkeeper).ToList<Player>() ?? [];
        var picks = new List<Player>();
        if (outfield.Count == 0) return picks;
        // Next(count) gives 0 to count - 1, so the index always fits. A side with a single
        // outfielder yields that player three times.
        for (var turn = 0; turn < PlayersShownASide; turn++) picks.Add(outfield[_random.Next(outfield.Count)]);
        return picks;
    }
}
