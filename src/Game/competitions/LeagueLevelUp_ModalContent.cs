using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>The promotion's celebration: the level badge grows in, then the heading, the level, the pictures and the stars fade and pop in.</summary>
public sealed class LeagueLevelUp_ModalContent : Component
{
    /// <summary>The opener passes no level: the badge always reads this.</summary>
    public const string ShownLevel = "4";

    public MainButton closeBtn = null!;

    public Label leagueLevelValueLabel = null!, leagueLevelHeaderLabel = null!, congratsLabel = null!;

    public CanvasGroup leagueLevelHeaderGroup = null!, imagesCanvasGroup = null!, starsCanvasGroup = null!;

    public SceneObject leagueLevelObj = null!;

    /// <summary>Run by the template once the content exists.</summary>
    public void Prepare()
    {
        closeBtn.ButtonClick = () => Modal.Instance.Hide(false);
        (imagesCanvasGroup.Alpha, starsCanvasGroup.Alpha, leagueLevelHeaderGroup.Alpha) = (0f, 0f, 0f);
        leagueLevelObj.Transform.LocalScale = Vector3.Zero;
        Set();
    }

    public void Set()
    {
        leagueLevelValueLabel.Transform.LocalScale = Vector3.Zero;
        leagueLevelValueLabel.Text = ShownLevel;
        congratsLabel.Text = LocalizeHelper.Get("Staff/Staff_modals/promotion_congrats");
        leagueLevelObj.Transform.TweenScale(1f, 0.2f).SetDelay(0.4f).SetEase(Ease.OutBack).SetTarget(this).OnComplete(Reveal);
    }

    private void Reveal()
    {
        leagueLevelHeaderGroup.TweenAlpha(1f, 0.3f).SetTarget(this);
        leagueLevelValueLabel.Transform.TweenScale(1f, 0.5f).SetDelay(0.8f).SetEase(Ease.OutElastic).SetTarget(this);
        imagesCanvasGroup.TweenAlpha(1f, 1.2f).SetTarget(this);
        starsCanvasGroup.TweenAlpha(1f, 1.2f).SetDelay(0.2f).SetTarget(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
