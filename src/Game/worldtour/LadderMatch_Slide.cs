/*
 * Loads the ladder once from OnStart and shows the page state that the reply calls for.
 * OnDataSuccess saves the reply, starts the countdown, sets the rating and then shows either the
 * claims or one of three lower parts: the live match, the daily maximum or the opponents, with the
 * ranks above. SetStats fades the ranks in and, after a return from a match, starts the gain
 * animation when the fade ends. The template must have filled the control fields before OnStart
 * runs. Tweens carry this slide as their target, so OnDestroy can end them together.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The ladder: the rating with the last match's gain counted in, the four ranks, up to three rated opponents to
/// challenge (or the running ladder match, or the daily maximum), the season's countdown and, while the season's
/// rank rewards wait, their claim buttons. One reply drives it; a challenge or a claim does not load it again.
/// </summary>
public sealed partial class LadderMatch_Slide : Slide
{
    public const string MainPath = "tournament/get-ladder-main";
    public const string CreateMatchPath = "tournament/create-ladder-match";
    public const string ClaimRewardPath = "tournament/claim-ladder-reward";

    public const string LadderPointsTerm = "Tournaments/Ladder points";
    public const string DailyMaxTerm = "Tournaments/ladder_dailymax";
    public const string EndsInTerm = "Tournaments/Tournament ends in";
    public const string PointsAbbreviationTerm = "Tournaments/points.abbr_pts";
    public const string WatchTerm = "Matches/NextMatch/Watch";
    public const string ClaimTerm = "Misc/Buttons/Claim";
    public const string ClaimedTerm = "Misc/Claimed";
    public const string ManagerSprite = "<sprite=10> ";
    public const string CreditsSprite = " <sprite=5>";
    public const string Unknown = "-";

    public const float FadeSeconds = 0.2f;

    /// <summary>
    /// Paired by index with RankHeaders and RankValues. Franchise comes before division here, while
    /// RewardTypes has division first, so an index from one list must not be used in the other.
    /// </summary>
    public static IReadOnlyList<string> RankHeaderTerms { get; } = ["Clubs/Global", "Clubs/Country", "Clubs/Club", "Misc/Stats/League Level"];

    /// <summary>The reward types in the order of the claim rows and their buttons.</summary>
    public static IReadOnlyList<string> RewardTypes { get; } = ["ladder_global", "ladder_country", "ladder_division", "ladder_franchise"];

    public SceneObject statsHolder = null!, challengeHolder = null!, claimHolder = null!, seasonUpdateHolder = null!, challengeBlockHolder = null!, timerHolder = null!;
    public CanvasGroup statsGroup = null!, challengeGroup = null!;
    public Label challengeBlockLabel = null!, timerText = null!, ladderHeader = null!, ladderGainsLabel = null!;
    public CanvasGroup ladderGainsGroup = null!;
    public Countdown countDownLabel = null!;
    public MainButton ShowMoreButton = null!;

    public Label worldRankValue = null!, countryRankValue = null!, franchiseRankValue = null!, leagueLevelRankValue = null!;
    public Label worldRankHeader = null!, countryRankHeader = null!, franchiseRankHeader = null!, leagueLevelRankHeader = null!;

    /// <summary>
    /// Filled by the page template; the place in the array is also the index into opponentID.
    /// </summary>
    public readonly LadderMatchSlot[] slots = new LadderMatchSlot[3];
    public SceneObject horizontalLayoutGroup = null!;

    /// <summary>By reward type, in <see cref="RewardTypes"/> order.</summary>
    public readonly Label[] rewardAmountLabels = new Label[4];
    public readonly MainButton[] claimRewardButtons = new MainButton[4];

    /// <summary>
    /// Null until a usable reply arrives. The methods that fill ranks, slots and claims read it
    /// with a null-forgiving mark, so they may run only after that.
    /// </summary>
    public LadderMainReply? savedData;
    public readonly List<Club> challengeClub = [];
    public int numberOfChallenges;
    /// <summary>
    /// The ids behind the challenge buttons, added as the slots are filled, so entry i belongs to
    /// slots[i]. It stays empty while a live match is shown.
    /// </summary>
    public readonly List<long> opponentID = [];
    public Club? liveMatchClub;
    public bool liveMatchActive;
    public long liveMatchID;
    /// <summary>
    /// After a return from a match ladderPoints is the rating before the gain; otherwise it is the
    /// rating as the reply gives it.
    /// </summary>
    public int ladderPoints, ladderGains;
    public bool redirectFromMatch;
    public long timerValue;
    /// <summary>
    /// Rewards still to be claimed; each successful claim takes one off, and at zero the claim
    /// panel gives way.
    /// </summary>
    public int numberOfRewards;
    public string claimedType = "";

    /// <summary>A challenge or a claim is waiting for its answer: the buttons take no second tap.</summary>
    public bool challengeUnderway, claimUnderway;

    private Routine? _timer;

    public override string GetSlideName() => "";

    protected override void OnStart()
    {
        // Both groups start transparent because FadeIn only tweens towards alpha 1.
        challengeGroup.Alpha = 0f;
        statsGroup.Alpha = 0f;
        var headers = RankHeaders;
        for (var i = 0; i < headers.Length; i++) headers[i].Text = LocalizeHelper.Get(RankHeaderTerms[i]);
        // These placeholders remain for values the reply does not bring, since SetRank leaves the
        // label alone on null.
        timerText.Text = Unknown;
        foreach (var value in RankValues) value.Text = Unknown;
        ShowMoreButton.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Ladder_Ranks, true, 0);
        for (var i = 0; i < claimRewardButtons.Length; i++)
        {
            // The handler outlives the loop, so it captures the type itself and not the shared
            // index, which would be out of range by the time of a press.
            var type = RewardTypes[i];
            claimRewardButtons[i].ButtonClick = () => ClaimReward(type);
        }
        // The first slot serves both opponent and live match. The flag is read at the press, not
        // here, because the reply has not arrived yet.
        slots[0].challengeButton.ButtonClick = () =>
        {
            if (liveMatchActive) PageManager.Instance.ShowPage(PageState.Page_MatchRedirect, PageOptions.GetSetInstance("matchId", liveMatchID), true, 0);
            else ChallengeSlot(0);
        };
        slots[1].challengeButton.ButtonClick = () => ChallengeSlot(1);
        slots[2].challengeButton.ButtonClick = () => ChallengeSlot(2);
        // Comes last, so the placeholders and handlers are in place before a reply can overwrite
        // or use them.
        Load();
    }

    private Label[] RankHeaders => [worldRankHeader, countryRankHeader, franchiseRankHeader, leagueLevelRankHeader];

    private Label[] RankValues => [worldRankValue, countryRankValue, franchiseRankValue, leagueLevelRankValue];

    public void Load()
    {
        ShowLoadingOverlay(false);
        APICallManager.Instance.Post(MainPath, reply => OnDataSuccess(LadderMainReply.FromReply(reply)), _ => HideLoadingOverlay());
    }

    public void OnDataSuccess(LadderMainReply reply)
    {
        // Whatever the answer, the page is not left under the loading overlay.
        HideLoadingOverlay();
        // Season update is checked first: its notice is shown and nothing else on the page is
        // filled.
        if (reply.seasonUpdate)
        {
            seasonUpdateHolder.SetActive(true);
            return;
        }
        // A reply marked as an error ends here without a message from this slide; one that merely
        // lacks data shows the general failure.
        if (reply.hasError) return;
        if (!reply.hasData)
        {
            ReplyFailure.Show();
            return;
        }
        savedData = reply;
        // Adds to the count and the club list without clearing them, so it counts on both being
        // empty. The clubs keep the order of reply.opponents, which SetChallengeClubInfo relies on
        // when it reads both by one index.
        foreach (var opponent in reply.opponents)
        {
            numberOfChallenges++;
            challengeClub.Add(opponent.club);
        }
        // Started ahead of the branches below, so the countdown also runs while rewards are being
        // claimed.
        if (reply.endsIn is { } endsIn)
        {
            timerValue = endsIn;
            timerHolder.SetActive(true);
            countDownLabel.SetSeconds(timerValue).SetSplitterText("d ", countDownLabel.splitterHours, countDownLabel.splitterMinutes, countDownLabel.splitterSeconds);
            countDownLabel.LeadingZeroExceptOnDays = true;
            _timer = StartRoutine(CountDownEverySecond());
        }
        var options = PageManager.Instance.GetPageOptions();
        if (options.Has(Match_Slide.OptsLadderPointsGained))
        {
            ladderGains = options.GetInt(Match_Slide.OptsLadderPointsGained, 0);
            redirectFromMatch = true;
            // The reply's rating already includes the gain, so it is taken off here and counted
            // back in by the animation: rating 1012 with a gain of 12 starts at 1000.
            ladderPoints = reply.rating - ladderGains;
        }
        else ladderPoints = reply.rating;
        SetHeader(ladderPoints);
        // Waiting rewards come before the rest. The ranks and opponents are left for
        // OnClaimSuccess to show after the last claim.
        if (reply.rewards.Count > 0)
        {
            numberOfRewards = reply.rewards.Count;
            SetClaimValues();
            return;
        }
        // The order decides: a running match wins over the daily maximum, and the maximum over new
        // opponents.
        if (reply.liveMatch is { } live)
        {
            liveMatchClub = live.club;
            liveMatchActive = true;
            ShowLiveMatchInfo(live.club);
        }
        else if (reply.ladderMaxReached is { } max) ShowDailyMaximum(max);
        else SetChallengeClubInfo(numberOfChallenges);
        SetStats();
    }

    /// <summary>
    /// Takes a float because the gain animation feeds it values in between, which are rounded to
    /// whole points for display.
    /// </summary>
    private void SetHeader(float points) =>
        ladderHeader.Text = LocalizeHelper.Get(LadderPointsTerm) + ": " + MathF.Round(points).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reached from the first reply and also from a challenge that is turned down, when the
    /// opponents are already showing and have to be hidden.
    /// </summary>
    private void ShowDailyMaximum(string max)
    {
        challengeHolder.SetActive(false);
        challengeBlockHolder.SetActive(true);
        challengeBlockLabel.Text = LocalizeHelper.Get(DailyMaxTerm).Replace("[amount]", max, StringComparison.Ordinal);
    }

    /// <summary>"+12pts" for a gain; a draw's or a loss's own sign.</summary>
    public static string PointsText(double points, bool plusUnlessNegative)
    {
        // With plusUnlessNegative, 0 becomes "+0" and -3 stays "-3", each followed by the
        // localized abbreviation. The invariant culture keeps the decimal point the same in all
        // languages.
        var number = points.ToString(CultureInfo.InvariantCulture);
        return (plusUnlessNegative && points >= 0 ? "+" : "") + number + LocalizeHelper.Get(PointsAbbreviationTerm);
    }

    private static void SetPoints(LadderMatchSlot slot, LadderMainReply.Opponent entry)
    {
        // The win gets its plus here, the draw gets one unless it is negative, and the loss shows
        // only the sign it carries. A missing value leaves its label unchanged.
        if (entry.win is { } win) slot.winGain.Text = "+" + PointsText(win, false);
        if (entry.draw is { } draw) slot.drawGain.Text = PointsText(draw, true);
        if (entry.loss is { } loss) slot.lossGain.Text = PointsText(loss, false);
    }

    public void SetChallengeClubInfo(int amount)
    {
        claimHolder.SetActive(false);
        challengeHolder.SetActive(true);
        horizontalLayoutGroup.SetActive(false);
        // Bounded by both the amount and the slots: five opponents fill three slots, and two leave
        // the third card inactive.
        for (var index = 0; index < amount && index < slots.Length; index++)
        {
            var club = challengeClub[index];
            FillSlot(slots[index], club, savedData!.opponents[index], ManagerSprite);
            opponentID.Add(club.id);
        }
        horizontalLayoutGroup.SetActive(true);
        FadeIn(challengeGroup, null);
    }

    /// <summary>
    /// Uses the first slot only and leaves the others inactive. It needs savedData.liveMatch to be
    /// set, and liveMatchID must be filled here because the first button passes it to the match
    /// page.
    /// </summary>
    public void ShowLiveMatchInfo(Club club)
    {
        challengeHolder.SetActive(true);
        horizontalLayoutGroup.SetActive(false);
        var slot = slots[0];
        slot.challengeButton.SetLabel(LocalizeHelper.Get(WatchTerm));
        FillSlot(slot, club, savedData!.liveMatch!, "");
        liveMatchID = savedData.liveMatchId;
        horizontalLayoutGroup.SetActive(true);
        FadeIn(challengeGroup, null);
    }

    private static void FillSlot(LadderMatchSlot slot, Club club, LadderMainReply.Opponent entry, string managerPrefix)
    {
        slot.challengeClubsObj.SetActive(true);
        // Club and manager names are escaped so that markup in them is shown as text; the manager
        // prefix stays unescaped because it is a sprite tag.
        slot.clubName.Text = RichText.Escape(club.nameMed ?? club.name ?? "");
        slot.managerName.Text = managerPrefix + RichText.Escape(club.managerName ?? "");
        slot.shirtRequester.SetTexture(club.kit, true);
        // A club without strengths gets a default object, so the four circles are still set up.
        var strength = club.strenght ?? new Club.Strenght();
        Circle(slot.keeperCircle, CircleSkill.SkillCircleType.GOAKEEPER, strength.goalkeeping);
        Circle(slot.defenseCircle, CircleSkill.SkillCircleType.DEFENSE, strength.defending);
        Circle(slot.midCircle, CircleSkill.SkillCircleType.MIDFIELD, strength.midfeilding);
        Circle(slot.attackCircle, CircleSkill.SkillCircleType.ATTACK, strength.attacking);
        SetPoints(slot, entry);
        slot.leagueLevelBadge.Sprite = Club.ClubLeagueTypeIconFromToken(club.league_type);
        slot.leagueLevelText.Text = Club.GetLeagueDivisionText(club.league_type, club.league_division);
    }

    private static void Circle(CircleSkill circle, CircleSkill.SkillCircleType type, float value) =>
        circle.SetupSkillCircle(type, value, true, SkillCircleConfig.SkillCircleType.PLAYER, 0f);

    private void FadeIn(CanvasGroup group, Action? onComplete)
    {
        var fade = group.TweenAlpha(1f, FadeSeconds).SetEase(Ease.InOutQuad).SetTarget(this);
        if (onComplete is not null) fade.OnComplete(onComplete);
    }

    public void SetStats()
    {
        statsHolder.SetActive(true);
        claimHolder.SetActive(false);
        var reply = savedData!;
        SetRank(worldRankValue, reply.globalRank);
        SetRank(countryRankValue, reply.countryRank);
        SetRank(franchiseRankValue, reply.franchiseRank);
        SetRank(leagueLevelRankValue, reply.divisionRank);
        HideLoadingOverlay();
        // The gain waits for the fade to finish, so it does not play over ranks that are still
        // appearing. With rewards to claim, this happens only after the last one.
        FadeIn(statsGroup, () =>
        {
            if (redirectFromMatch) AnimateLadderGainPoints();
        });
    }

    private static void SetRank(Label label, int? rank)
    {
        // Null keeps the label's present text, and a rank of 0 is shown as a dash.
        if (rank is { } value) label.Text = value == 0 ? Unknown : value.ToString(CultureInfo.InvariantCulture);
    }

    public void AnimateLadderGainPoints()
    {
        ladderGainsLabel.Owner.SetActive(true);
        ladderGainsLabel.Transform.LocalScale = Vector3.Zero;
        // A gain of 1 or more is green with a plus. Zero and losses are red, a loss bringing its
        // own minus sign.
        var gained = ladderGains >= 1;
        ladderGainsLabel.Color = ColorSwatches.GetTextColor(gained ? TextColorPresets.GREEN : TextColorPresets.RED);
        ladderGainsLabel.Text = (gained ? "+" : "") + ladderGains.ToString(CultureInfo.InvariantCulture);
        var header = ladderHeader.Transform.LocalPosition;
        // The text must be set before this line, as its width is used. With a rating 400 wide and
        // a gain 80 wide, the offset is 200 + 80 = 280, so centred labels stand 40 apart.
        ladderGainsLabel.Transform.LocalPosition = new Vector3(header.X + ladderHeader.PreferredWidth * 0.5f + ladderGainsLabel.PreferredWidth, header.Y, 0f);
        ladderGainsLabel.Transform.TweenScale(1f, 0.4f).SetEase(Ease.OutElastic).SetTarget(this);
        ladderGainsGroup.TweenAlpha(0f, 0.6f).SetDelay(2.5f).SetTarget(this);
        // The gain pops up in 0.4 seconds, then the rating counts up until 0.9; the gain stays
        // until 2.5 and has faded by 3.1. The count ends at the reply's rating, while the
        // ladderPoints field keeps the starting value.
        Tweens.Value(ladderPoints, ladderPoints + ladderGains, 0.5f, SetHeader).SetDelay(0.4f).SetTarget(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_timer is not null) StopRoutine(_timer);
        _timer = null;
        // The check avoids touching the page manager when there is none, and the top bar may be
        // missing too.
        if (PageManager.IsInstantiated) PageManager.Instance.GetTopBar()?.SetCurrencyCountDelayed(false);
    }

    /// <summary>
    /// Ends the fades and the gain animation, whose callbacks would otherwise go on writing to
    /// labels of a destroyed page.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);
}
