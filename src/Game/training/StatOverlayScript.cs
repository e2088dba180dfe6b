using System.Globalization;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The training gains overlay: lies in the top view above the page and turns a training's reply into a timed
/// reveal (the squad's total, the drill's bonus, the three most improved players on cards with the flex
/// effect, their boxes, a one-time staff message) ending with the button to the training report. While it
/// lives the top bar is hidden and the back button does not step back; it destroys itself when switched off.
/// </summary>
public sealed partial class StatOverlayScript : Component
{
    public const string ProceedTerm = "Players/TrainingTrainingReport";
    public const string TotalTerm = "Players/Training/Total_improvement";
    public const string StaffTerm = "Staff/Staff_modals/Great training. Train every day";
    public const string GotItTerm = "Misc/Buttons/Got It";
    public const string PointsSprite = "<sprite=8>";

    public const float TotalShowAt = 0.5f;
    public const float CardsShowAt = 2f;
    public const float BoxesShowAt = 5f;
    public const float PromptAt = 7.8f;

    /// <summary>The reply of the training, set by whoever ran it before the overlay starts.</summary>
    public JObject? overlayData;

    /// <summary>The drill's score (115), then its factor (1.15); 0 without the drill.</summary>
    public float extraTrainingFromMiniGame;

    public readonly List<StatOverLayData> dataSquad = [];
    public List<Player> players = [];
    public readonly List<Player> highLightPlayers = [];

    public int totalTiNumber;
    public float extraTotalTiNumber;

    public skillGainMost player1MostGain, player2MostGain, player3MostGain;
    public int player1GainAmount, player2GainAmount, player3GainAmount;
    public int player1GainAmountSecondary, player2GainAmountSecondary, player3GainAmountSecondary;
    public int player1GainAmountTiertiary, player2GainAmountTiertiary, player3GainAmountTiertiary;
    public PlayerCardController2D? playerCard1Info, playerCard2Info, playerCard3Info;

    public Label totalHeader = null!;
    public SceneObject totalTi = null!;
    public Label totalValueGain = null!;
    public SceneObject swooshTotal = null!;
    public SceneObject playerCardHolder = null!;
    public SceneObject playerCard1 = null!, playerCard2 = null!, playerCard3 = null!;
    public SceneObject playerCard1Flash = null!, playerCard2Flash = null!, playerCard3Flash = null!;
    public SceneObject[] arrows = [];
    public Template flexMan = null!;
    public SceneObject movementHolder = null!;
    public SceneObject SkillGainHolder1 = null!, SkillGainHolder2 = null!, SkillGainHolder3 = null!;
    public Label SkillGainCard1 = null!, SkillGainCard2 = null!, SkillGainCard3 = null!;
    public SceneObject Flare1 = null!, Flare2 = null!, Flare3 = null!;
    public SceneObject swooshEffect = null!, blinkEffect = null!;
    public SceneObject extraScoreGameObject = null!;
    public Label extraScoreTextLabel = null!;
    public SceneObject extraScoreDestination = null!, extraScoreDestinationTwo = null!;
    public MainButton proceedButton = null!;

    /// <summary>The highlighted rows, at most three: the reply may hold fewer players.</summary>
    private int Highlighted => Math.Min(3, dataSquad.Count);

    protected override void OnEnable()
    {
        if (PageManager.IsInstantiated)
        {
            PageManager.Instance.ShowTopBar(false);
            PageManager.Instance.BlockBackButton = true;
        }
        totalTi.SetActive(false);
        playerCardHolder.SetActive(false);
        proceedButton.Owner.SetActive(false);
        proceedButton.SetLabel(LocalizeHelper.Get(ProceedTerm));
        proceedButton.ButtonClick = Proceed;
        totalHeader.Text = LocalizeHelper.Get(TotalTerm);
    }

    protected override void OnDisable()
    {
        if (PageManager.IsInstantiated)
        {
            PageManager.Instance.ShowTopBar(true);
            PageManager.Instance.BlockBackButton = false;
        }
        Owner.Destroy();
    }

    /// <summary>
    /// Makes the overlay for a training's reply, as whoever ran the training does, and lifts it into the top view
    /// with page swiping blocked; the caller then starts it.
    /// </summary>
    public static StatOverlayScript Open(Template template, JObject reply, SceneObject parent)
    {
        var made = Templates.Instantiate(template, parent);
        var overlay = made.GetComponent<StatOverlayScript>()!;
        overlay.overlayData = reply;
        KelvoHelper.SetModalInTopView(made, true);
        return overlay;
    }

    /// <summary>A drill score above 0 shows its bonus badge first; 0 or less reveals at once.</summary>
    public void StartOverlay(float extraTrainingAmount)
    {
        if (extraTrainingAmount > 0)
        {
            extraTrainingFromMiniGame = extraTrainingAmount;
            extraScoreTextAndEffects();
        }
        else
        {
            DataNumberExtractor();
        }
    }

    private void extraScoreTextAndEffects()
    {
        extraScoreTextLabel.Text = "+" + (extraTrainingFromMiniGame - 100f).ToString("0.##", CultureInfo.InvariantCulture) + "%";
        extraScoreGameObject.SetActive(true);
        extraScoreGameObject.Transform.TweenLocalPosition(extraScoreDestination.Transform.LocalPosition, 0.5f).SetDelay(0.5f).SetEase(Ease.OutCubic);
        Group(extraScoreGameObject).TweenAlpha(1f, 0.5f).SetDelay(0.5f).SetEase(Ease.OutCubic).OnComplete(() =>
        {
            extraTrainingFromMiniGame /= 100f;
            DataNumberExtractor();
        });
    }

    /// <summary>Reads the squad and its gains into rows, ranks them by improvement and starts the reveal.</summary>
    public void DataNumberExtractor()
    {
        var reply = TrainingGainsReply.FromReply(overlayData);
        players = reply.players;
        dataSquad.Clear();
        foreach (var player in players) dataSquad.Add(RowOf(player, reply.GainsOf(player)));
        totalTiNumber = dataSquad.Sum(row => row.totalTi);
        // A stable sort keeps rows of equal improvement in the reply's order.
        var ranked = dataSquad.OrderByDescending(row => row.totalTi).ToList();
        dataSquad.Clear();
        dataSquad.AddRange(ranked);
        highLightPlayers.Clear();
        highLightPlayers.AddRange(dataSquad.Take(3).Select(row => row.playerForCard));
        var factor = extraTrainingFromMiniGame;
        if (factor > 1f)
        {
            extraTotalTiNumber = (factor - 1f) / factor * totalTiNumber;
            totalTiNumber -= (int)extraTotalTiNumber;
        }
        ShowImprovement();
    }

    /// <summary>The row of one player; his card's sums go back to their values before the training.</summary>
    private static StatOverLayData RowOf(Player player, TrainingGainsReply.Gains gains)
    {
        var sums = player.skillSum ?? new Player.SkillSum();
        var row = new StatOverLayData
        {
            id = player.id.ToString(CultureInfo.InvariantCulture),
            rarity = player.rarity,
            country = player.country ?? "",
            firstName = player.name?.firstName ?? "",
            lastName = player.name?.lastName ?? "",
            age = (player.age?.ageInYears ?? 0).ToString(CultureInfo.InvariantCulture),
            isAKeeper = player.isGoalkeeper,
            totalTi = gains.SkillTotal,
            playerForCard = player,
        };
        Player.SkillSum before;
        if (player.isGoalkeeper)
        {
            row.keeperSkill = Text(sums.goalkeeper);
            row.gainSkill = Text(gains.goalkeeping);
            row.keeperSkillGain = gains.goalkeeping;
            before = new Player.SkillSum { goalkeeper = sums.goalkeeper - gains.goalkeeping };
        }
        else
        {
            row.attackSkill = Text(sums.attack);
            row.midSkill = Text(sums.midfield);
            row.defenseSkill = Text(sums.defense);
            row.gainSkill = Text(gains.attack + gains.midfield + gains.defense);
            (row.attackSkillGain, row.midSkillGain, row.defSkillGain) = (gains.attack, gains.midfield, gains.defense);
            before = new Player.SkillSum
            {
                attack = sums.attack - gains.attack,
                midfield = sums.midfield - gains.midfield,
                defense = sums.defense - gains.defense,
            };
        }
        before.SkillSumArray = [before.attack, before.midfield, before.defense, before.goalkeeper];
        player.skillSum = before;
        return row;
    }

    private void ShowImprovement()
    {
        CallAfter(TotalShowAt, TotalTiShow);
        CallAfter(CardsShowAt, PlayerCardHolderShow);
        CallAfter(BoxesShowAt, ShowSkillGain);
        CallAfter(PromptAt, CheckTutorialPrompt);
        foreach (var faded in new[] { totalTi, playerCard1, playerCard2, playerCard3, playerCard1Flash, playerCard2Flash, playerCard3Flash,
                     proceedButton.Owner, swooshEffect, blinkEffect }.Concat(arrows))
            Group(faded).Alpha = 0f;
        Group(swooshTotal).Alpha = 0f;
        totalTi.Transform.LocalScale = new(2.4f);
        foreach (var slot in new[] { playerCard1, playerCard2, playerCard3 }) slot.Transform.LocalScale = new(2f);
    }

    private void TotalTiShow()
    {
        TweenTiNumberBonus(0, totalTiNumber, 0.5f, 0.1f);
        totalTi.SetActive(true);
        Play(s => s.reportPointsAddedOnFieldLoud);
        var box = totalTi.Transform;
        Group(totalTi).TweenAlpha(1f, 0.2f);
        box.TweenScale(1f, 0.2f).SetEase(Ease.InCubic);
        box.TweenScale(1.65f, 0.1f).SetDelay(0.2f).SetEase(Ease.InQuad);
        box.TweenScale(1.5f, 0.1f).SetDelay(0.3f).SetEase(Ease.InQuad);
        Group(totalValueGain.Owner).TweenAlpha(1f, 0.2f).SetDelay(0.75f);
        var swoosh = Group(swooshTotal);
        swoosh.TweenAlpha(0.6f, 0.05f).SetDelay(0.4f);
        swooshTotal.Transform.TweenLocalPositionX(100f, 0.4f).SetDelay(0.4f).SetEase(Ease.OutCubic);
        swoosh.TweenAlpha(0f, 0.38f).SetDelay(0.5f);
        if (extraTotalTiNumber <= 0) return;
        extraScoreGameObject.Transform.TweenLocalPosition(extraScoreDestinationTwo.Transform.LocalPosition, 0.5f).SetDelay(0.6f).SetEase(Ease.OutCubic);
        Group(extraScoreGameObject).TweenAlpha(0f, 0.5f).SetDelay(0.6f).SetEase(Ease.OutCubic);
        TweenTiNumberBonus(totalTiNumber, extraTotalTiNumber, 0.5f, 1f);
    }

    /// <summary>Counts the total label from the first number to the first plus the bonus, in whole points.</summary>
    private void TweenTiNumberBonus(int beginNumber, float bonusNumber, float time, float delay)
    {
        Tweens.Value(beginNumber, beginNumber + bonusNumber, time, value =>
                totalValueGain.Text = ((int)value).ToString(CultureInfo.InvariantCulture) + PointsSprite)
            .SetDelay(delay).SetEase(Ease.OutQuad).SetTarget(totalValueGain);
    }

    /// <summary>Loads the next training's time and opens the report on it; the button may be pressed again if it fails.</summary>
    public void Proceed() =>
        APICallManager.Instance.Post(new Dictionary<string, string>(), TrainingRedirect_Slide.NextTrainingPath, ProceedDataSuccess);

    private void ProceedDataSuccess(JObject reply)
    {
        var options = new PageOptions().SetData(reply).Add("animate", true);
        PageManager.Instance.ShowPage(PageState.Page_Training_Report, options, false, 0);
        PageManager.UnblockSliding(false);
        Owner.SetActive(false);
    }

    private static CanvasGroup Group(SceneObject faded) => faded.GetComponent<CanvasGroup>()!;

    private static void Play(Func<SoundConfig, AudioContainerSound> sound)
    {
        if (ConfigManager.Instance is { } holder) sound(holder.soundConfig).Play();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
