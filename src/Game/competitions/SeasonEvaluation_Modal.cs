/*
 * Shows a finished season's results and, on claiming, hands over to the reward dialog. OnEnable
 * writes the fixed headings; Set parses the token into data, fills the three rows through
 * SetLeague and SetKnockout, starts the login bar and wires Claim to the button. The labels,
 * images and button must already be assigned by then, because they are written without null
 * checks. Claim hides the host and continues from its OnAfterHide slot, which is assigned rather
 * than added to, so the order of those assignments matters.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The season just ended: the league place, how far the cup and the champions league went, the board's comment,
/// the login days and the claim of the season reward, which is the only way out.
/// </summary>
public sealed class SeasonEvaluation_Modal : Component
{
    /// <summary>
    /// The number of days that fills the bar, also shown after the slash: 9 days read "9/14".
    /// </summary>
    public const int NeededLogins = 14;
    public const float BarSeconds = 0.5f, BarDelay = 0.1f;

    public Label labelLeagueHeader = null!, labelLeaguePosition = null!, labelCupHeader = null!, labelCupPosition = null!;
    public Label labelChampionsLeagueHeader = null!, labelChampionsLeaguePosition = null!;
    public Image imageLeague = null!, imageCup = null!, imageChampionsLeague = null!;
    public Sprite? leaguePlacementnSprite, LeaguePromotionSprite, LeagueWinSprite;
    public Sprite? cupStandardnSprite, cupWinnerSprite, CLStandardnSprite, CLWinnerSprite;

    public Label labelModalHeader = null!, labelRewardInfo = null!, labelReward = null!, labelStaffMessage = null!;
    public Label labelProgressBarHeaderText = null!, labelProgressBarText = null!;
    public RectTransform progressBarMeter = null!;
    public MainButton buttonClaim = null!;
    public float loginBarMaxSize;
    public SceneObject objLeague = null!, objCup = null!, objChampionsLeague = null!;

    /// <summary>The opener's follow-up: runs only after a reward dialog, so only when the evaluation has rewards.</summary>
    public Action? OnAfterHideThis;

    /// <summary>
    /// Null until Set has run; Claim then works on an empty evaluation instead.
    /// </summary>
    public SeasonEvaluationData? data;

    protected override void OnEnable()
    {
        labelLeagueHeader.Text = LocalizeHelper.Get("Tournaments/TourneyNames/League");
        labelCupHeader.Text = LocalizeHelper.Get("Tournaments/TourneyNames/Cup");
        labelChampionsLeagueHeader.Text = LocalizeHelper.Get("Tournaments/TourneyNames/Champions League");
        labelModalHeader.Text = LocalizeHelper.Get("Game/Season evaluation");
        labelRewardInfo.Text = LocalizeHelper.Get("Game/Based on performance");
        labelReward.Text = LocalizeHelper.Get("Game/Season reward");
    }

    /// <param name="token">The "season_evaluation" object.</param>
    public void Set(JToken token)
    {
        var evaluation = data = SeasonEvaluationData.FromToken(token);
        ConfigManager.Instance?.modalConfig.PopStaffModal(PersonnelTypes.SECRETARY, LocalizeHelper.Get("Staff/Staff_modals/Welcome to the new season, boss!"),
            LocalizeHelper.Get("Misc/Buttons/Thanks"), PageState.Page_Empty, 0);
        // Without a tournament status the three rows keep the texts and sprites they had.
        if (evaluation.hasTournamentStatus)
        {
            SetLeague(evaluation.league);
            SetKnockout(evaluation.cup, labelCupPosition, SeasonEvaluationTerms.CupStage);
            SetKnockout(evaluation.championsLeague, labelChampionsLeaguePosition, SeasonEvaluationTerms.ChampionsLeagueStage);
            // The two picture tests fall back in opposite directions: a cup image other than 1
            // shows the winner sprite, while a champions league image other than 2 shows the
            // standard one.
            imageCup.Sprite = evaluation.cup.image == 1 ? cupStandardnSprite : cupWinnerSprite;
            imageChampionsLeague.Sprite = evaluation.championsLeague.image == 2 ? CLWinnerSprite : CLStandardnSprite;
        }
        labelStaffMessage.Text = LocalizeHelper.Get(SeasonEvaluationTerms.BoardComment(evaluation.boardComment));
        if (evaluation.uniqueDailyLogins is { } logins) SetupLoginBar(logins, NeededLogins);
        labelProgressBarHeaderText.Text = LocalizeHelper.Get("Game/Unique days with login last season");
        buttonClaim.ButtonColor = MainButton.ButtonColors.Orange;
        buttonClaim.SetLabel(LocalizeHelper.Get("Game/Claim") + "!");
        buttonClaim.ButtonClick = Claim;
    }

    /// <summary>
    /// Later writes win here: first the outcome word or the place from the text, then the round
    /// number, then the promotion term for image 2. A text of "3" gives "#3", a round number of 5
    /// turns that into "#5", and image 2 replaces both with the promotion word.
    /// </summary>
    private void SetLeague(SeasonEvaluationData.Outcome league)
    {
        if (league.text is { } text)
        {
            if (SeasonEvaluationTerms.LeagueWord(text) is { } word) labelLeaguePosition.Text = LocalizeHelper.Get(word);
            if (SeasonEvaluationTerms.IsStageNumber(text, out var place)) labelLeaguePosition.Text = "#" + place.ToString(CultureInfo.InvariantCulture);
        }
        if (league.roundNumber is { } round) labelLeaguePosition.Text = "#" + round;
        imageLeague.Sprite = league.image switch
        {
            3 => LeagueWinSprite,
            2 => LeaguePromotionSprite,
            _ => leaguePlacementnSprite,
        };
        if (league.image == 2) labelLeaguePosition.Text = LocalizeHelper.Get(SeasonEvaluationTerms.Promotion);
    }

    /// <summary>
    /// The round number takes precedence over the text, and if both are null the label stays
    /// untouched. Only one of the two writes can happen, since a stage number has at most two
    /// characters and the shortest word tested for has three: "3" becomes the semi-final, "dnq"
    /// becomes not qualified.
    /// </summary>
    private static void SetKnockout(SeasonEvaluationData.Outcome outcome, Label position, Func<int, string> stage)
    {
        if ((outcome.roundNumber ?? outcome.text) is not { } value) return;
        if (SeasonEvaluationTerms.IsStageNumber(value, out var number)) position.Text = stage(number);
        if (SeasonEvaluationTerms.KnockoutWord(value) is { } word) position.Text = LocalizeHelper.Get(word);
    }

    /// <summary>The count as sent; the bar no wider than full however many days are counted.</summary>
    public void SetupLoginBar(float currentLogins, float neededLogins)
    {
        labelProgressBarText.Text = currentLogins.ToString(CultureInfo.InvariantCulture) + "/" + neededLogins.ToString(CultureInfo.InvariantCulture);
        var height = progressBarMeter.SizeDelta.Y;
        // With a full width of 700, 7 of 14 days give 350, and 20 of 14 are clamped to 700. The
        // label above still shows the unclamped count.
        var width = loginBarMaxSize * Math.Clamp(currentLogins / neededLogins, 0f, 1f);
        // Empties the bar at once, because the tween waits for BarDelay and the old width could
        // stay visible until then.
        ReputationBarUpdater(new System.Numerics.Vector2(0f, height));
        Tweens.Value(new System.Numerics.Vector2(0f, height), new System.Numerics.Vector2(width, height), BarSeconds, ReputationBarUpdater)
            .SetEase(Ease.OutQuad).SetDelay(BarDelay).SetTarget(this);
    }

    public void ReputationBarUpdater(System.Numerics.Vector2 newSize) => progressBarMeter.SizeDelta = newSize;

    /// <summary>The host fades out keeping its after-hide step, which then pays out or only lets the counters go.</summary>
    public void Claim()
    {
        // Unhooked first, so a second click during the fade can't start another claim.
        buttonClaim.ButtonClick = null;
        var evaluation = data ?? new SeasonEvaluationData();
        // Copied to a local, as the evaluation is, so the step below needs nothing from this
        // component once the host has hidden it.
        var onAfterHide = OnAfterHideThis;
        Modal.Instance.Hide(true);
        Modal.Instance.OnAfterHide = () =>
        {
            // Must be cleared before ActionFirst, which may put the follow-up into this same slot;
            // clearing it afterwards would lose that follow-up.
            Modal.Instance.OnAfterHide = null;
            if (evaluation.rewards is { } rewards) ActionFirst(rewards, onAfterHide);
            else ReleaseCounters();
        };
    }

    /// <summary>The reward dialog over the emptied host; the opener's follow-up runs when it closes.</summary>
    public static void ActionFirst(JToken rewards, Action? onAfterHideThis)
    {
        // Released before the dialog opens, so the top bar's counts are no longer held back while
        // the rewards are shown.
        ReleaseCounters();
        ConfigManager.Instance!.modalConfig.PopRewardModal(rewards, 0, RarityConfig.Rarity.COMMON);
        // Set only after the reward dialog has been requested, so that it runs on that dialog's
        // hiding. With no follow-up the slot is left as it is.
        if (onAfterHideThis is not null) Modal.Instance.OnAfterHide = () => onAfterHideThis();
    }

    public void ActionAfter() => OnAfterHideThis?.Invoke();

    private static void ReleaseCounters()
    {
        // Without a page manager there is no top bar to reach, so nothing is released.
        if (!PageManager.IsInstantiated) return;
        PageManager.Instance.GetTopBar().SetCountsDelayed(false);
    }
}
