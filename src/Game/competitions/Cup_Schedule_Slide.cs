/*
 * Loads the national cup and shows it as one of two brackets, or as a message when there is none
 * to show. OnShow wires the buttons and swipes and posts the request; OnDataSuccess sorts out the
 * season change and league cases and leaves the rest to ShowCup. ShowCup keeps the reply in
 * knockoutData, collects the clubs and opens the board of the club's latest round. That path and
 * the swipe path through SwitchBoard both end in ToggleKnockoutView, which fades, swaps and
 * refills the boards. Both also call RenderShirts, which rebuilds renderedShirts for the board
 * about to appear.
 */
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;

/// <summary>
/// The national cup as two knock-out boards: the first phase's four rounds and the second phase's round of 32 to
/// the final. The club's latest round picks the board and its first page; swiping past board 1's end brings board
/// 2 in from the right, and before board 2's start board 1 back from the left. Texts stand in for the bracket
/// while the club is in no league, before the draw, when it did not qualify and during the season change.
/// </summary>
public sealed partial class Cup_Schedule_Slide : Slide
{
    public const string CupPath = "tournament/get-cup";
    /// <summary>
    /// Upper limit for the auto-sized message text in the not-qualified case.
    /// </summary>
    public const float NotQualifiedFontCap = 60f;
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// Round keys count down to the final, which is "1". Each array follows the column order of its
    /// board, so index i here belongs to controller i.
    /// </summary>
    public static readonly string[] RoundsView1 = ["9", "8", "7", "6"];
    public static readonly string[] RoundsView2 = ["5", "4", "3", "2", "1"];

    public KnockOutScroller knockoutView1 = null!, knockoutView2 = null!;
    public CupScheduleScrollerController[] scrollerControllersView1 = [], scrollerControllersView2 = [];
    public CanvasGroup canvasGroupView1 = null!, canvasGroupView2 = null!;
    public SceneObject frameHolder = null!;
    public MainButton backButton = null!;
    public PhotoShootRequester[] renderFarm = [];
    public Label errorLabel = null!;
    public Label round1 = null!, round2 = null!, round3 = null!, round4 = null!;
    public Label roundOf32 = null!, roundOf16 = null!, quarterFinals = null!, semiFinals = null!, finals = null!;
    public SceneObject suPendingObj = null!, nullLeagueHolder = null!;
    public Label labelNullLeague = null!;

    public CupReply? knockoutData;
    /// <summary>
    /// The club's latest round in the reply's numbering: above 5 it lies on board 1, otherwise on
    /// board 2.
    /// </summary>
    public int roundProgress;
    /// <summary>
    /// Clubs of each board in bracket order with their kits; the order decides which render slot a
    /// club gets.
    /// </summary>
    public readonly OrderedDictionary<long, ClubKit?> franchisesView1 = [], franchisesView2 = [];

    /// <summary>Club id to the render-farm slot drawing that club's shirt.</summary>
    public readonly Dictionary<long, PhotoShootRequester> renderedShirts = [];

    public int renderShirtIndexer;
    /// <summary>
    /// Set once a reply reports a season change; the swipes between boards are then ignored.
    /// </summary>
    public bool suPendingBool;
    public LeagueStatus currentLeagueStatus = LeagueStatus.NOT_ENTERED;

    public override string GetSlideName() => LocalizeHelper.Get("Page Headers/Cup");

    protected override void OnShow()
    {
        backButton.SetLabel(LocalizeHelper.Get("Misc/Buttons/Back"));
        backButton.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Tournaments, true, 0);
        // The boards report a swipe past their edge through these callbacks, and only the inner
        // edges are connected: the right of board 1 and the left of board 2.
        knockoutView1.ScrollBeyondRightSide = ShowPhaseTwo;
        knockoutView2.ScrollBeyondLeftSide = ShowPhaseOne;
        ShowLoadingOverlay(true);
        SetRoundHeaders();
        LoadData();
    }

    public void SetRoundHeaders()
    {
        var round = LocalizeHelper.Get("Tournaments/RoundNames/Round");
        (round1.Text, round2.Text, round3.Text, round4.Text) = (round + " 1", round + " 2", round + " 3", round + " 4");
        roundOf32.Text = LocalizeHelper.Get("Tournaments/RoundNames/Roundof32");
        roundOf16.Text = LocalizeHelper.Get("Tournaments/RoundNames/Roundof16");
        quarterFinals.Text = LocalizeHelper.Get("Tournaments/RoundNames/QuarterFinals");
        semiFinals.Text = LocalizeHelper.Get("Tournaments/RoundNames/SemiFinals");
        finals.Text = LocalizeHelper.Get("Tournaments/RoundNames/Final");
    }

    public void LoadData() => APICallManager.Instance.Post(new Dictionary<string, string>(), CupPath, reply => OnDataSuccess(CupReply.FromReply(reply)));

    /// <summary>
    /// A season change is checked before the league status, so its panel wins even for a club that
    /// is in a league. A reply without a status leaves currentLeagueStatus as it was, which is
    /// NOT_ENTERED at first.
    /// </summary>
    public void OnDataSuccess(CupReply reply)
    {
        if (!reply.hasData)
        {
            ReplyFailure.Show();
            return;
        }
        if (reply.leagueStatus is { } status)
            currentLeagueStatus = LeagueStatusText.Parse(status);
        if (reply.seasonUpdate)
        {
            frameHolder.SetActive(false);
            suPendingObj.SetActive(true);
            suPendingBool = true;
        }
        else if (currentLeagueStatus != LeagueStatus.ENTERED)
        {
            // PENDING lands here as well as NOT_ENTERED.
            frameHolder.SetActive(false);
            nullLeagueHolder.SetActive(true);
            labelNullLeague.Text = LocalizeHelper.Get("Matches/NextMatch/Nullleaguetext3");
        }
        else ShowCup(reply);
        HideLoadingOverlay();
    }

    private void ShowCup(CupReply reply)
    {
        frameHolder.SetActive(true);
        switch (reply.status)
        {
            // No status shows the message with the frame still active, while the next two cases
            // hide the frame and offer the back button.
            case null:
                ShowText("Game/Error/NoDataAvailable");
                break;
            case "not_qualified":
                frameHolder.SetActive(false);
                ShowText("Matches/NextMatch/CupWillStart_NextSeason");
                backButton.Owner.SetActive(true);
                errorLabel.MaxSize = NotQualifiedFontCap;
                break;
            case "not_drawn":
                frameHolder.SetActive(false);
                ShowText("Matches/NextMatch/WaitingForDraw");
                backButton.Owner.SetActive(true);
                break;
            case "phase_1" or "phase_2":
                (knockoutData, roundProgress) = (reply, reply.clubLastRound);
                // Must follow the assignment of knockoutData, which Collect reads.
                FindFranchises();
                if (roundProgress > 5)
                {
                    // Turns the round key into a column index: 4 + 5 - 9 = 0 for the first round
                    // and 9 - 6 = 3 for the fourth. It is set before the toggle so that it is in
                    // place when SetupScroller runs.
                    knockoutView1.currentRoundClub = RoundsView1.Length + RoundsView2.Length - roundProgress;
                    ToggleKnockoutView(knockoutView1, false);
                    // The columns are filled when the toggle's fade completes, so the shirts
                    // requested here are registered by then.
                    RenderShirts(franchisesView1);
                }
                else
                {
                    // On board 2 the same conversion gives 5 - 5 = 0 for the round of 32 and 5 - 1
                    // = 4 for the final.
                    knockoutView2.currentRoundClub = RoundsView2.Length - roundProgress;
                    ToggleKnockoutView(knockoutView2, false);
                    RenderShirts(franchisesView2);
                }
                break;
        }
    }

    private void ShowText(string term)
    {
        errorLabel.Owner.SetActive(true);
        errorLabel.Text = LocalizeHelper.Get(term);
    }

    /// <summary>Each board's clubs come from its first round; later rounds hold none of their own.</summary>
    public void FindFranchises()
    {
        Collect("9", franchisesView1);
        Collect("5", franchisesView2);
    }

    /// <summary>
    /// Walks the 16 match slots by number, home before away, so the order does not depend on the
    /// dictionary. Missing matches and absent sides are skipped, and TryAdd keeps the first kit if
    /// a club id turns up again. A missing reply or round adds nothing.
    /// </summary>
    private void Collect(string round, OrderedDictionary<long, ClubKit?> into)
    {
        if (knockoutData?.rounds.GetValueOrDefault(round) is not { } matches) return;
        for (var i = 0; i < 16; i++)
        {
            if (!matches.TryGetValue(i, out var match)) continue;
            if (match.homeTeamExists && match.homeTeam_Info is { } home) into.TryAdd(home.id, home.clubkit);
            if (match.awayTeamExists && match.awayTeam_Info is { } away) into.TryAdd(away.id, away.clubkit);
        }
    }

    public void RenderShirts(OrderedDictionary<long, ClubKit?> franchises)
    {
        // The slots are shared by both boards, so each call drops the old mapping and hands them
        // out again from slot 0.
        renderedShirts.Clear();
        renderShirtIndexer = 0;
        foreach (var (clubId, kit) in franchises)
        {
            // Clubs beyond the number of slots get no entry in renderedShirts.
            if (renderShirtIndexer >= renderFarm.Length) break;
            var slot = renderFarm[renderShirtIndexer];
            slot.SetTexture(kit, releaseOnDisable: true);
            renderedShirts[clubId] = slot;
            renderShirtIndexer++;
        }
    }

    /// <summary>
    /// Fades the other board out first and does everything else in that tween's completion: swap
    /// the active board, reset its scroll, set up the scroller, fill the columns and fade in.
    /// Callers therefore set currentRoundClub beforehand and cannot expect filled columns when this
    /// returns.
    /// </summary>
    public void ToggleKnockoutView(KnockOutScroller board, bool animate)
    {
        var first = board == knockoutView1;
        var (shown, other) = first ? (canvasGroupView1, canvasGroupView2) : (canvasGroupView2, canvasGroupView1);
        var otherBoard = first ? knockoutView2 : knockoutView1;
        other.TweenAlpha(0f, FadeSeconds).SetTarget(this).OnComplete(() =>
        {
            otherBoard.Owner.SetActive(false);
            board.Owner.SetActive(true);
            board.SetNormalizedVerticalPosition(1f);
            if (animate)
            {
                var rect = (RectTransform)board.Transform;
                // Board 1 enters from the left and board 2 from the right, each starting one cell
                // width away and sliding to x = 0 while it fades in.
                var from = first ? -board.matchCellSize.X : board.matchCellSize.X;
                rect.AnchoredPosition = rect.AnchoredPosition with { X = from };
                rect.TweenAnchoredPosition(rect.AnchoredPosition with { X = 0 }, board.dragAnimationTime).SetEase(Ease.OutQuad).SetTarget(this);
            }
            board.SetupScroller();
            FillColumns(first);
            // The loading overlay raised by SwitchBoard is lifted only once the new board is fully
            // visible.
            shown.TweenAlpha(1f, FadeSeconds).SetTarget(this).OnComplete(HideLoadingOverlay);
        });
    }

    private void FillColumns(bool firstBoard)
    {
        var fixtures = knockoutData?.rounds ?? [];
        var (controllers, rounds) = firstBoard ? (scrollerControllersView1, RoundsView1) : (scrollerControllersView2, RoundsView2);
        // Each round has half the matches of the one before: 16, 8, 4, 2 on board 1, and 16, 8, 4,
        // 2, 1 on board 2. Every controller needs a round key at its index, so a new column needs
        // a new key too.
        for (var i = 0; i < controllers.Length; i++) controllers[i].FillData(fixtures, rounds[i], 16 >> i);
    }

    private void ShowPhaseTwo()
    {
        if (suPendingBool) return;
        SwitchBoard(knockoutView2, franchisesView2, 0);
    }

    private void ShowPhaseOne()
    {
        if (suPendingBool) return;
        // Coming back from board 2, board 1 opens at index 4 - 1 = 3, its last round, so the swipe
        // continues to the neighbouring round.
        SwitchBoard(knockoutView1, franchisesView1, RoundsView1.Length - 1);
    }

    private void SwitchBoard(KnockOutScroller board, OrderedDictionary<long, ClubKit?> franchises, int roundClub)
    {
        ShowLoadingOverlay(true);
        RenderShirts(franchises);
        board.currentRoundClub = roundClub;
        ConfigManager.Instance?.soundConfig.cupSwipe.Play();
        ToggleKnockoutView(board, true);
    }
}
