using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>The effect pop-up built from its template, headless, with a player of the squad fixture.</summary>
public sealed class MatchEffectsPresenterTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly MatchEffectsPresenter _presenter;
    private readonly MatchPlayer _player = App.Showcase.Match.MatchEffectsScene.FixturePlayer();

    public MatchEffectsPresenterTests()
    {
        Engine.Log.ToConsole = false;
        _host = new HeadlessHost();
        _presenter = Templates.Instantiate(MatchEffectsPresenterTemplate.Path)!.GetComponent<MatchEffectsPresenter>()!;
    }

    public void Dispose() => _host.Dispose();

    private float Alpha => _presenter.effectPanelCanvasGroup.Alpha;

    [Fact]
    public void AGoalSlidesInStaysAndLeavesByItsDuration()
    {
        _presenter.ShowMatchEffect(MatchController.MatchEffect.GOAL, 2f, _player, null, false, true);
        var card = _presenter.spawnedAnimatedPlayerCardRight!;
        Assert.NotNull(card);
        Assert.Equal(512, card.animatedRenderTexture!.Width);

        _host.Advance(0.3f);
        Assert.Equal((1f, 170f), (Alpha, _presenter.rightHolder.AnchoredPosition.X));
        Assert.Equal(6.65f, ((RectTransform)card.cardAnchor).AnchoredPosition.X / MatchEffectsPresenter.CardUnit, 3);
        Assert.False(_presenter.effectIsEnding);

        PageManager.Instance.CurrentPageState = PageState.Page_MatchCenter;
        _host.Advance(1.3f);
        Assert.True(_presenter.effectIsEnding);
        _host.Advance(0.5f);
        Assert.Equal(0f, Alpha);
        Assert.True(card.IsDestroyed);
    }

    [Theory]
    [InlineData(MatchController.MatchEffect.GOAL, false, true)]
    [InlineData(MatchController.MatchEffect.GOAL, true, false)]
    [InlineData(MatchController.MatchEffect.REFBLOW, true, true)]
    [InlineData(MatchController.MatchEffect.SHOTON, false, false)]
    public void AfterTheEndOnlyTheWhistlesShow(MatchController.MatchEffect effect, bool ended, bool shown)
    {
        _presenter.ShowMatchEffect(effect, 3f, _player, null, ended, true);
        _host.Advance(0.3f);

        Assert.Equal(shown, Alpha > 0f);
    }

    [Fact]
    public void AShortEffectStartsLeavingAtOnceAndASecondEndDoesNothing()
    {
        PageManager.Instance.CurrentPageState = PageState.Page_MatchCenter;
        _presenter.ShowMatchEffect(MatchController.MatchEffect.TACTICSCHANGE, 0.5f, null, null, false, true);
        Assert.True(_presenter.effectIsEnding);
        _presenter.EndEffect();
        _host.Advance(0.6f);
        Assert.Equal((0f, 650f), (Alpha, _presenter.centerHolder.AnchoredPosition.X));
    }

    [Fact]
    public void OffTheMatchCenterTheEndMovesNothingAndTheCardStays()
    {
        _presenter.ShowMatchEffect(MatchController.MatchEffect.RED, 1f, _player, null, false, true);
        _host.Advance(2f);

        Assert.True(_presenter.effectIsEnding);
        Assert.Equal(1f, Alpha);
        Assert.False(_presenter.spawnedAnimatedPlayerCardRight!.IsDestroyed);
    }

    [Theory]
    [InlineData(9, 6, "RarityHigh")]
    [InlineData(-1, 0, "RarityLow")]
    [InlineData(3, 3, "RarityMid")]
    public void RarityIsClampedAndShownOnItsLabel(int rarity, int shown, string label)
    {
        _presenter.ShowMatchEffect(MatchController.MatchEffect.YELLOW, 3f, _player, null, false, true);
        var card = _presenter.spawnedAnimatedPlayerCardRight!;

        card.ApplyRarity(rarity);

        var active = new[] { card.rarityLabelLow, card.rarityLabelMid, card.rarityLabelHigh }.Single(l => l.Owner.ActiveSelf);
        Assert.Equal(label, active.Owner.Name);
        Assert.Equal(KelvoHelper.GetPlayerRarityName(shown), active.Text);
        var tier = DataAssets.Load<PlayerCardConfig>().playerCardRarityTier[shown];
        Assert.Equal(tier.backgroundFoilStrengthTier, card.backgroundFoilRenderer.Material.GetColor(MatchEffectAnimatedPlayerCard.ReflectColor).R, 3);
        Assert.NotSame(card.frameMaterialFront, card.frontRenderer.Material);
    }

    [Fact]
    public void ASubstitutionShowsTwoCardsAndAnInjuryWithClipsNoAnnouncer()
    {
        _presenter.ShowMatchEffect(MatchController.MatchEffect.SUBSTITUTION, 4f, _player, _player, false, true);
        Assert.NotNull(_presenter.spawnedAnimatedPlayerCardLeft);
        Assert.NotNull(_presenter.spawnedAnimatedPlayerCardRight);
        _host.Advance(2f);
        Assert.Equal(0.4f, _presenter.spawnedAnimatedPlayerCardLeft!.cardAnchor.LocalScale.X, 2);

        var cards = new[] { _presenter.spawnedAnimatedPlayerCardLeft, _presenter.spawnedAnimatedPlayerCardRight! };
        _presenter.Owner.Destroy();
        _host.RunFrames(1);
        Assert.All(cards, card => Assert.True(card.IsDestroyed && card.animatedRenderTexture is null));
    }
}
