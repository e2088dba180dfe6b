/*
 * Tests the engine's PopUp through its Show and Hide calls, with a page harness supplying frames,
 * dialogs and the side menu. The constructor hands the engine what it needs, a main slide, a
 * presenter template and a container, and then sets a match and starts it. Two separate guards are
 * covered: Show refuses to open anything while the slide is hidden or covered, and a check on the
 * next frame removes a pop-up that was already open.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json.Linq;
using static MatchEffect;

/// <summary>
/// The pop-up the score bar asks the engine for, over the page frame: one at a time, only on the visible main
/// slide, never over a dialog, a staff message or the side menu, and gone at once when one of them opens.
/// </summary>
public sealed class MatchEffectPopUpTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();
    private readonly MatchController _engine;
    private readonly Slide _mainSlide;
    private readonly MatchPlayer _player = App.Showcase.Match.MatchEffectsScene.FixturePlayer();

    public MatchEffectPopUpTests()
    {
        var slides = new SceneObject("Slides");
        _mainSlide = new SceneObject("Match_Slide", slides).AddComponent<Slide>();
        // Makes the slide work out whether it is visible, here while it is the current one;
        // without such a call a change of slide goes unnoticed.
        _mainSlide.CheckOnShow();
        _engine = new SceneObject("Match").AddComponent<MatchController>();
        _engine._matchSlide = _mainSlide;
        _engine.presenterPrefab = Templates.Find(MatchEffectsPresenterTemplate.Path);
        _engine.presenterContainer = UiNode.Canvas("Effects").Object;
        _engine.isLive = true;
        _engine.SetMatch(MatchJson.Match(new JObject()), true);
        _engine.Play();
    }

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void ANewPopUpReplacesTheOpenOneAndNoneShowsOffTheMainSlide()
    {
        _engine.PopUp.Show(GOAL, _player, null);
        var goal = _engine.PopUp.Presenter!;
        _engine.PopUp.Show(YELLOW, _player, null);
        // Destruction of the replaced pop-up is read after a frame has run.
        _harness.Frames(1);

        Assert.True(goal.IsDestroyed);
        Assert.NotSame(goal, _engine.PopUp.Presenter);
        Assert.NotNull(_engine.PopUp.Presenter!.spawnedAnimatedPlayerCardRight);

        // The open pop-up is hidden first, so the null at the end can only mean that Show made no
        // new one.
        _engine.PopUp.Hide();
        PageManager.Instance.CurrentSlideIndex = 1;
        _mainSlide.CheckOnShow();
        _engine.PopUp.Show(RED, _player, null);
        Assert.Null(_engine.PopUp.Presenter);
    }

    [Theory]
    [InlineData("dialog")]
    [InlineData("staff message")]
    [InlineData("side menu")]
    public void NoPopUpOpensOverACoverAndTheOpenOneGoesOnTheNextFrame(string cover)
    {
        _engine.PopUp.Show(GOAL, _player, null);
        var open = _engine.PopUp.Presenter!;
        var dialogs = ConfigManager.Instance!.modalConfig;
        if (cover == "dialog") dialogs.PopComingSoon();
        if (cover == "staff message") dialogs.PopStaffModal(PersonnelTypes.PRESIDENT, "Hello", "Ok", null);
        if (cover == "side menu") PageManager.Instance.BurgerMenu().burgerMenuPanelOpen = true;

        // A refused request leaves the open pop-up untouched: it is still the same object until
        // the next frame takes it away.
        _engine.PopUp.Show(RED, _player, null);
        Assert.Same(open, _engine.PopUp.Presenter);

        _harness.Frames(1);
        Assert.Null(_engine.PopUp.Presenter);
        Assert.True(open.IsDestroyed);
        // The destroyed presenter must also have let go of its player card.
        Assert.True(open.spawnedAnimatedPlayerCardRight is null);
    }
}
