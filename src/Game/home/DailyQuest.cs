/*
 * Drives one slot in the hub's row of daily quests. SetValues must run before OnStart: it stores
 * the hub and fills the slot as a claimable quest, a quest in progress or an empty slot, and
 * OnStart then fades in whatever was made active. A claim goes from the button through ClaimQuest
 * and OnClaimSuccess to HideThisObject, which animates the slot away and has the hub spawn an
 * empty one. The hub's isAnimating flag and the tweens tagged with this component keep clicks out
 * while something moves. A slot does not survive being disabled, since OnDisable destroys it.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// One of the hub's three daily-quest slots: a quest with its sentence, reward and progress and a claim or a
/// cancel, or an empty slot (the first one counting down to the next quest, the others locked). A quest that is
/// claimed or cancelled fades, shrinks away and has the hub add an empty slot at the end.
/// </summary>
public sealed class DailyQuest : Component
{
    public const string API_CALL_CLAIM_QUEST = "club/claim-quest";
    public const string NextQuestTerm = "Game/Quests/Nextquest_ unlocksin";
    public const string NextQuestSoonTerm = "Game/Quests/Nextquest_soon";
    public const string CountdownPlaceholder = "[countdown]";
    public const string WorldRankTerm = "Clubs/World Rank";
    public const string CountryTermPrefix = "Countries/Country/";
    public const string CountryScope = "country";

    /// <summary>
    /// The full width, from which HideThisObject shrinks the slot to 0 while the height stays as it
    /// is.
    /// </summary>
    public const float CellWidth = 230f;
    public const float CellHeight = 274.7f;
    public const float FillWidth = 220f;
    public const float FadeInDelay = 0.1f;
    public const float FadeInSeconds = 0.35f;
    public const float FadeOutSeconds = 0.15f;
    public const float ShrinkSeconds = 0.8f;

    /// <summary>
    /// A claimable quest hides its progress bar, and the sentence and the reward take these places
    /// instead.
    /// </summary>
    public static readonly Vector2 ClaimableDescriptionPosition = new(0f, 53.8f);
    public static readonly Vector2 ClaimableRewardPosition = new(0f, -33.3f);


    public CanvasGroup canvas = null!, canvasCloseBtn = null!, canvasClaimBtn = null!;

    public Label questDescription = null!, rewardLabel = null!, progressBarLabel = null!, nextQuestAvailableLabel = null!;

    public SceneObject progressBarObj = null!;

    public RectTransform progressBarFill = null!;

    public MainButton claimBtn = null!, closeBtn = null!, questBtn = null!;

    public SceneObject padlockIcon = null!;

    /// <summary>The hub, set when the slot is filled.</summary>
    public ManagerHub_Slide? parentSlide;

    public ManagerHubReply.Quest? dataQuest;

    public KelvoScrollRect? scrollRectForScroll;

    public string questType = "";

    public long questID;

    public KelvoHelper.I2LConversionTypes questTypeEnum;

    /// <summary>The match-type code of the "[match_type]" placeholder.</summary>
    public string matchType = "";

    public bool isComplete;

    /// <summary>
    /// Seconds. It is copied from the hub once, and from then on this slot counts it down by
    /// itself.
    /// </summary>
    public long timeToNextQuestValue;

    /// <summary>
    /// Kept so that SetEmpty can stop a running countdown before it starts another.
    /// </summary>
    private Routine? _counter;

    /// <summary>Whether <paramref name="type"/> is a quest kind the row can show.</summary>
    public static bool IsKnownKind(string? type) =>
        type is not null && Enum.TryParse<KelvoHelper.I2LConversionTypes>(type, out var kind) && Enum.IsDefined(kind)
        && kind != KelvoHelper.I2LConversionTypes.non_existing && !int.TryParse(type, out _);

    protected override void OnCreate()
    {
        claimBtn.ButtonClick = () =>
        {
            // Ignored until the hub is set, while any slot of the hub is being claimed away, and
            // during this slot's own tweens. The fade-in counts too, so the button answers only
            // after 0.1 + 0.35 = 0.45 s.
            if (parentSlide is { isAnimating: false } && !Tweens.IsTweening(this)) ClaimQuest(questID);
        };
        closeBtn.ButtonClick = () =>
        {
            // The modal is given the slot's object, not the quest's id.
            if (!Tweens.IsTweening(this)) ConfigManager.Instance!.modalConfig.PopCancelQuestModal(Owner);
        };
    }

    /// <summary>
    /// Chooses the button to fade by which one is active, so SetValues must have decided that
    /// already. In an empty slot both are off and only the slot itself fades in.
    /// </summary>
    protected override void OnStart()
    {
        canvas.Alpha = 0f;
        canvasCloseBtn.Alpha = 0f;
        canvasClaimBtn.Alpha = 0f;
        FadeIn(canvas);
        if (closeBtn.Owner.ActiveSelf) FadeIn(canvasCloseBtn);
        else if (claimBtn.Owner.ActiveSelf) FadeIn(canvasClaimBtn);
    }

    /// <summary>
    /// The id ties the tween to this component; IsTweening(this) and Kill(this) depend on it.
    /// </summary>
    private void FadeIn(CanvasGroup group) => group.TweenAlpha(1f, FadeInSeconds).SetDelay(FadeInDelay).SetId(this);

    /// <summary>
    /// The tweens are killed first, so that none goes on to write to the destroyed slot. Whoever
    /// shows the row again has to build new slots.
    /// </summary>
    protected override void OnDisable()
    {
        Tweens.Kill(this);
        Owner.Destroy();
    }

    /// <summary>An empty slot needs no quest; a quest slot is filled from <paramref name="data"/>.</summary>
    public void SetValues(ManagerHub_Slide slide, ManagerHubReply.Quest? data, KelvoScrollRect? scrollToParse, bool empty, int placement)
    {
        parentSlide = slide;
        dataQuest = data;
        scrollRectForScroll = scrollToParse;
        // Missing data is treated like an empty slot, so everything below can rely on a quest.
        if (empty || data is null)
        {
            SetEmpty(slide, placement);
            return;
        }
        questType = data.type;
        questID = data.id;
        rewardLabel.Text = RewardText(data.rewardKey, data.rewardAmount);
        questBtn.ButtonClick = () => QuestPageNavigator(questType);
        // A country placeholder among the replacements selects the country wording of the quest's
        // term.
        var scope = data.textReplace?.Any(member => member.Key == "[country]") == true ? CountryScope : "";
        var description = LocalizeHelper.Translate(KelvoHelper.TypeToI2LConverter(questType, scope));
        if (data.textReplace is { } textReplace) description = FillPlaceholders(description, textReplace);
        questDescription.Text = description;
        isComplete = data.claimable;
        // Exactly one of the two buttons is active in a quest slot; OnStart and HideThisObject
        // build on that.
        claimBtn.Owner.SetActive(isComplete);
        closeBtn.Owner.SetActive(!isComplete);
        progressBarObj.SetActive(!isComplete);
        if (isComplete)
        {
            questDescription.RectTransform.AnchoredPosition = ClaimableDescriptionPosition;
            rewardLabel.RectTransform.AnchoredPosition = ClaimableRewardPosition;
            claimBtn.SetLabel(LocalizeHelper.Translate(ManagerHub_Slide.ClaimTerm));
            return;
        }
        // The share is held between 0 and 1: 3 of 4 gives 0.75 * 220 = 165, and 12 of 10 still
        // gives 220.
        progressBarFill.SizeDelta = progressBarFill.SizeDelta with { X = FillShare(data.currentAmount, data.goal) * FillWidth };
        progressBarLabel.Text = data.currentAmount.ToString(CultureInfo.InvariantCulture) + " / " + data.goal.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A goal of 0 or less is reached at once, unless nothing has been done yet.</summary>
    public static float FillShare(double current, double goal) =>
        goal > 0 ? (float)Math.Clamp(current / goal, 0d, 1d) : current == 0 ? 0f : 1f;

    private void SetEmpty(ManagerHub_Slide slide, int placement)
    {
        claimBtn.Owner.SetActive(false);
        closeBtn.Owner.SetActive(false);
        rewardLabel.Owner.SetActive(false);
        progressBarObj.SetActive(false);
        // Only the row's first place may count down, and only while the hub has not yet marked its
        // first empty slot as spawned. Any other empty slot gets the padlock and no text.
        if (placement == 0 && !slide.firstEmptyHasSpawned)
        {
            timeToNextQuestValue = slide.timeToNextQuestValue;
            // A second countdown beside the first would take off two seconds every second.
            StopRoutine(_counter);
            _counter = StartRoutine(EverySecond());
            return;
        }
        padlockIcon.SetActive(true);
        questDescription.Text = "";
    }

    /// <summary>
    /// The first pass runs at once, before any wait, so the label has its text from the start. The
    /// loop has no end of its own and runs until the routine is stopped.
    /// </summary>
    private IEnumerator<object?> EverySecond()
    {
        while (true)
        {
            UpdateCounters();
            yield return new WaitSeconds(1f);
        }
    }

    /// <summary>The reward's amount after its icon: cash and credits by their sprite, any other currency by its name.</summary>
    public static string RewardText(string? currency, decimal amount)
    {
        // Without a currency there is no reward to show, so the amount is dropped as well.
        if (currency is null) return "";
        var icon = currency switch
        {
            "credits" => "<sprite=5>",
            "cash" => "<sprite=4>",
            _ => Engine.Text.RichText.Escape(currency),
        };
        return icon + " " + UtilityFunctions.CashToString(amount, true);
    }

    /// <summary>Each member replaces its placeholder, in order; its value is escaped first, since the server's text joins the term's tags.</summary>
    private string FillPlaceholders(string description, List<KeyValuePair<string, string>> textReplace)
    {
        // Each replacement works on the result of the one before, so the order of the list
        // matters.
        foreach (var (key, text) in textReplace)
        {
            var value = text;
            if (key.Contains("[match_type]", StringComparison.Ordinal))
            {
                // The raw code is kept before it is translated, because QuestPageNavigator
                // compares it with "f". A code without a term goes into the sentence as it came.
                matchType = value;
                if (ManagerHub_Slide.MatchTypeTerms.TryGetValue(value, out var term)) value = LocalizeHelper.Translate(term);
            }
            var toReplace = key;
            if (key.Contains("[world]", StringComparison.Ordinal))
            {
                // The sentence has no placeholder called [world]; such a member fills [rank_type]
                // with the translated world rank, and the server's own value is dropped.
                toReplace = "[rank_type]";
                value = LocalizeHelper.Translate(WorldRankTerm).ToLower(CultureInfo.CurrentCulture);
            }
            // The value is the last part of a country term and is looked up as such before it goes
            // into the sentence.
            if (toReplace.Contains("[country]", StringComparison.Ordinal)) value = LocalizeHelper.Translate(CountryTermPrefix + value);
            // For this quest the target is a rarity given as a number, so "3" becomes the name of
            // rarity 3 in lower case. Text that is no whole number stays as it is.
            if (questType == "youth_pull" && key == "[target]" && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var rarity))
                value = KelvoHelper.GetPlayerRarityName(rarity).ToLower(CultureInfo.CurrentCulture);
            // Escaped last, so that translated values are covered as well as raw ones.
            description = description.Replace(toReplace, Engine.Text.RichText.Escape(value), StringComparison.Ordinal);
        }
        return description;
    }

    /// <summary>
    /// The overlay stays until one of the two callbacks takes it down. A failed call does no more
    /// than that, so the quest can be claimed again.
    /// </summary>
    public void ClaimQuest(long id)
    {
        PageManager.ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["quest_id"] = id.ToString(CultureInfo.InvariantCulture) }, API_CALL_CLAIM_QUEST,
            OnClaimSuccess, _ => PageManager.HideLoadingOverlay());
    }

    /// <summary>A refusal leaves the slot; an answer whose packs cannot be read is said, and the slot stays for the next load to settle.</summary>
    public void OnClaimSuccess(ApiReply reply)
    {
        // Comes before every return, so that no outcome leaves the overlay standing.
        PageManager.HideLoadingOverlay();
        if (reply.HasErrorKey) return;
        if (PacksOf(reply) is not { } packs)
        {
            ReplyFailure.ShowUnreadable(API_CALL_CLAIM_QUEST);
            return;
        }
        ConfigManager.Instance!.modalConfig.PopBonusPacksClaimed(packs, false);
        // Set before the animation starts, since the claim buttons of the other slots check it.
        // The last step of HideThisObject clears it.
        parentSlide!.isAnimating = true;
        parentSlide.currentDailyQuestAmount--;
        HideThisObject();
    }

    /// <summary>"data"."result" when it came, else "data"; a value that is no list or object is no packs.</summary>
    private static JContainer? PacksOf(ApiReply reply)
    {
        if (reply.Data is not { } data) return null;
        // Three outcomes: without a result the whole data is taken as the packs, a list or object
        // in result is used itself, and a plain value such as a number gives null, which the
        // caller reports as unreadable.
        if (!JsonUtilityFunctions.CheckIfJTokenExists(data["result"])) return data;
        return data["result"] as JContainer;
    }

    /// <summary>Fades and shrinks the slot away; the hub then adds an empty slot at the end of the row.</summary>
    public void HideThisObject()
    {
        // The button has a canvas group of its own, which is faded along with the slot's.
        if (closeBtn.Owner.ActiveSelf) canvasCloseBtn.TweenAlpha(0f, FadeOutSeconds).SetId(this);
        else if (claimBtn.Owner.ActiveSelf) canvasClaimBtn.TweenAlpha(0f, FadeOutSeconds).SetId(this);
        // The steps are chained: a fade of 0.15 s, then 0.8 s of shrinking, then the handover to
        // the hub. The slot is destroyed last, because its place in the row is still read for
        // SpawnEmptyQuest.
        canvas.TweenAlpha(0f, FadeOutSeconds).SetId(this).OnComplete(() =>
            Tweens.Value(CellWidth, 0f, ShrinkSeconds, CallBackUpdate).SetEase(Ease.OutBounce).SetId(this).OnComplete(() =>
            {
                parentSlide!.SpawnEmptyQuest(Owner.SiblingIndex);
                parentSlide.isAnimating = false;
                Owner.Destroy();
            }));
    }

    public void CallBackUpdate(float val) => ((RectTransform)Owner.Transform).SizeDelta = new Vector2(val, CellHeight);

    /// <summary>One second off the next quest's countdown; it never stops and nothing reloads at zero, where the quest reads soon.</summary>
    public void UpdateCounters()
    {
        // The second comes off before the text is made, so a value of 2 reads as 1 second left,
        // and a value of 1 already reads as soon.
        timeToNextQuestValue--;
        nextQuestAvailableLabel.Text = timeToNextQuestValue < 1
            ? LocalizeHelper.Translate(NextQuestSoonTerm)
            : LocalizeHelper.Translate(NextQuestTerm).Replace(CountdownPlaceholder, KelvoHelper.SecondsToHours(timeToNextQuestValue), StringComparison.Ordinal);
    }

    /// <summary>Opens the page where the quest's kind is worked on; an unknown kind goes nowhere.</summary>
    public void QuestPageNavigator(string type)
    {
        // The check comes before the parse, so Enum.Parse cannot throw on an unknown name. Numbers
        // written as text are turned away too, although the enum parser would accept them.
        questTypeEnum = IsKnownKind(type) ? Enum.Parse<KelvoHelper.I2LConversionTypes>(type) : KelvoHelper.I2LConversionTypes.non_existing;
        var pages = PageManager.Instance;
        switch (questTypeEnum)
        {
            case KelvoHelper.I2LConversionTypes.personal_trainings or KelvoHelper.I2LConversionTypes.training_camp
                or KelvoHelper.I2LConversionTypes.motivational_speak or KelvoHelper.I2LConversionTypes.training_score:
                pages.ShowPage(PageState.Page_Training_Redirect, true, 0);
                break;
            case KelvoHelper.I2LConversionTypes.youth_pull:
                pages.ShowPage(PageState.Page_Youth, true, 0);
                break;
            case KelvoHelper.I2LConversionTypes.stadium_maintenance or KelvoHelper.I2LConversionTypes.stadium_facilities:
                pages.ShowPage(PageState.Page_Club_Stadium, true, 0);
                break;
            case KelvoHelper.I2LConversionTypes.sponsor_negotiation:
                pages.ShowPage(PageState.Page_Club, true, 0);
                break;
            case KelvoHelper.I2LConversionTypes.beat_higher_ranked_team or KelvoHelper.I2LConversionTypes.win_country_top_x
                or KelvoHelper.I2LConversionTypes.score_country_top_x or KelvoHelper.I2LConversionTypes.avoid_loss_country_top_x:
                GoToCountryRanksClub();
                break;
            case KelvoHelper.I2LConversionTypes.win_top_x or KelvoHelper.I2LConversionTypes.score_top_x or KelvoHelper.I2LConversionTypes.avoid_loss_top_x:
                GoToClubRanksClub();
                break;
            case KelvoHelper.I2LConversionTypes.win_world_top_x or KelvoHelper.I2LConversionTypes.score_world_top_x
                or KelvoHelper.I2LConversionTypes.avoid_loss_world_top_x:
                GoToWorldRanksClub();
                break;
            // Goes to the country ranks only for match type "f", which FillPlaceholders must have
            // stored from the quest's replacements. With any other code this kind falls through to
            // the default, the next match.
            case KelvoHelper.I2LConversionTypes.score_x_goals when matchType == "f":
                GoToCountryRanksClub();
                break;
            // Needs a case of its own, or an unknown kind would land in the default and open the
            // next match.
            case KelvoHelper.I2LConversionTypes.non_existing:
                break;
            default:
                pages.ShowPage(PageState.Page_Next_Match, true, 0);
                break;
        }
    }

    /// <summary>
    /// Sorts by the club's country and passes its franchise along; both are read from the session
    /// at the click.
    /// </summary>
    public void GoToCountryRanksClub() => PageManager.Instance.ShowPage(PageState.Page_Club_Manager_Ranks,
        PageOptions.GetSetInstance("sort_type", DataManager.Instance.COUNTRY).Add("franchise_id", DataManager.Instance.CLUBFRANCHISEID), true, 0);

    /// <summary>
    /// Opens the ranks of the club's own franchise, with the medium club name passed along.
    /// </summary>
    public void GoToClubRanksClub() => PageManager.Instance.ShowPage(PageState.Page_Fan_Manager_Ranks,
        PageOptions.GetSetInstance("franchise_id", DataManager.Instance.CLUBFRANCHISEID).Add("club_name", DataManager.Instance.CLUBNAMEMED), true, 0);

    /// <summary>
    /// Uses the same page as GoToCountryRanksClub, but passes neither the club's country nor its
    /// franchise.
    /// </summary>
    public void GoToWorldRanksClub() => PageManager.Instance.ShowPage(PageState.Page_Club_Manager_Ranks,
        PageOptions.GetSetInstance("sort_type", "").Add("franchise_id", "0"), true, 0);
}
