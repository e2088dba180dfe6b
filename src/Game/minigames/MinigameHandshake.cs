using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Storage;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// The sponsor negotiation until its handshake game exists: the manager picks the deal points and strikes the deal,
/// or skips, free as in the game's tutorial or for credits. The result is stored for the sponsor slide, and the
/// final-deal box goes along to it.
/// </summary>
public sealed class MinigameHandshake : Slide
{
    public const int MaxDealPoints = 20, SkippedScore = 110, SkipCredits = 10;
    public const float HandOverDelay = 1f;

    public int dealPoints = 10;
    public bool isTutorial;

    public Label dealPointsLabel = null!, titleLabel = null!;
    public MainButton buttonLess = null!, buttonMore = null!, buttonStrike = null!, buttonSkip = null!, buttonPaidSkip = null!;
    public SceneObject textBoxHolder = null!;
    public Template? textBoxTemplate;

    /// <summary>The box that tells the result; it survives the page switch to the sponsor slide.</summary>
    public MiniGameTextBoxSystem? finalDealBox;

    private bool _struck;

    public override string GetSlideName() => LocalizeHelper.Get("Game/Negotiation/Title");

    protected override void OnEnable()
    {
        base.OnEnable();
        titleLabel.Text = LocalizeHelper.Get("Game/Negotiation/Title");
        buttonLess.ButtonClick = () => SetDealPoints(dealPoints - 1);
        buttonMore.ButtonClick = () => SetDealPoints(dealPoints + 1);
        buttonStrike.SetLabel(LocalizeHelper.Get("Game/Negotiation/Strike deal"));
        buttonStrike.ButtonClick = () => DealStruck(dealPoints, false);
        buttonSkip.SetLabel(LocalizeHelper.Get("Game/Negotiation/Skip"));
        buttonSkip.ButtonClick = () =>
        {
            isTutorial = true;
            DealStruck(0, true);
        };
        buttonPaidSkip.SetLabel(LocalizeHelper.Get("Game/Negotiation/Skip for credits")
            .Replace("[credits]", SkipCredits.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        buttonPaidSkip.ButtonClick = () => DealStruck(0, true);
        SetDealPoints(dealPoints);
    }

    public void SetDealPoints(int points)
    {
        dealPoints = Math.Clamp(points, 0, MaxDealPoints);
        dealPointsLabel.Text = "+" + dealPoints.ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>Ends the negotiation: stores the score (110 when skipped), tells it in the final-deal box, and hands over.</summary>
    public void DealStruck(int points, bool skipped)
    {
        if (_struck) return;
        _struck = true;
        var score = skipped ? SkippedScore : 100 + Math.Clamp(points, 0, MaxDealPoints);
        Settings.SetInt(Sponsor_Slide.ScoreKey, score);
        Settings.SetInt(Sponsor_Slide.SkippedKey, skipped && !isTutorial ? 1 : 0);
        foreach (var button in new[] { buttonLess, buttonMore, buttonStrike, buttonSkip, buttonPaidSkip }) button.IsInteractable = false;
        if (textBoxTemplate is not null)
        {
            finalDealBox = Templates.Instantiate(textBoxTemplate, textBoxHolder).GetComponent<MiniGameTextBoxSystem>();
            finalDealBox?.SetBoxInfo(LocalizeHelper.Get("Game/Negotiation/Praise"), "+" + (score - 100).ToString(CultureInfo.InvariantCulture) + "%",
                true, doNotDestory: true);
        }
        Tweens.DelayedCall(HandOverDelay, ChangeToSponsor).SetTarget(this);
    }

    /// <summary>Marks the result as waiting and opens the sponsor slide with the box, kept above the pages meanwhile.</summary>
    public void ChangeToSponsor()
    {
        Settings.SetInt(Sponsor_Slide.AnimatedKey, 0);
        Settings.SetInt(Sponsor_Slide.PlayedKey, 1);
        var pages = PageManager.Instance;
        var options = new PageOptions();
        if (finalDealBox is { } box)
        {
            pages.MoveObjectToEffectLayer(box.Owner);
            box.Transform.LocalPosition = new Vector3(0f, 700f, 0f);
            options.Add(Sponsor_Slide.FinalDealOption, box.Owner);
        }
        pages.ShowPage(PageState.Page_Club_Finances, options, true, 1);
    }
}
