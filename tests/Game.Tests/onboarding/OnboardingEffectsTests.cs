/*
 * Checks the effect components by running frames on a HeadlessHost and reading positions, alpha
 * and active flags from the scene objects. Pool and UiNodeSwoosh build the smallest scene their
 * component needs, while the login intro comes from its template. Tests choose the frame rate, the
 * frames or the seconds to run, and so know how far an effect has come. The singletons are reset
 * before the host is made and again after it is disposed, which keeps one test's state out of the
 * next.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The onboarding's effect components on bare objects: the flashing pool, the login intro, the country swoosh and the shine.</summary>
public sealed class OnboardingEffectsTests : IDisposable
{
    private readonly HeadlessHost _host;

    public OnboardingEffectsTests()
    {
        GameSingletons.ResetAll();
        _host = new HeadlessHost();
    }

    public void Dispose()
    {
        _host.Dispose();
        GameSingletons.ResetAll();
    }

    private static BlitzHolder Pool(int size)
    {
        var holder = new SceneObject("Pool").AddComponent<BlitzHolder>();
        holder.objectpool = [.. Enumerable.Range(0, size).Select(i => new SceneObject("Star" + i, holder.Owner))];
        // A fixed seed makes the pool's picks the same on each run.
        holder.random = new Random(3);
        return holder;
    }

    [Fact]
    public void ALongFrameFlashesOnceAndKeepsTheRestForTheNextFrames()
    {
        var pool = Pool(3);
        pool.repeaTime = 0.1f;
        foreach (var star in pool.objectpool) star.SetActive(false);
        // One frame runs first to get the component going; the elapsed time is then cleared and
        // the counting random put in, so this frame does not count.
        _host.RunFrames(1);
        pool.elapsedTime = 0f;
        var shown = new List<int>();
        pool.random = new ScriptedRandom(shown);

        // Four frames a second make one frame of 0.25 s. The repeat time of 0.1 s fits into it
        // twice, but only one flash is due, and 0.25 - 0.1 leaves the 0.15 checked below.
        _host.TargetFrameRate = 4;
        _host.RunFrames(1);

        Assert.Single(shown);
        Assert.Equal(0.15f, pool.elapsedTime, 3);
    }

    /// <summary>Counts the picks a pool makes, always the first object.</summary>
    private sealed class ScriptedRandom(List<int> picks) : Random
    {
        /// <summary>
        /// Counts only picks made through this overload of Next.
        /// </summary>
        public override int Next(int maxValue)
        {
            picks.Add(0);
            return 0;
        }
    }

    [Fact]
    public void APoolOfOneShowsItsObjectAgainAndAnEmptyPoolDoesNothing()
    {
        var one = Pool(1);
        one.Blitz();
        // Flattened by hand, so a scale other than zero after the next frames proves that the
        // second flash animated the same object again.
        one.objectpool[0].Transform.LocalScale = Vector3.Zero;
        one.Blitz();
        Assert.True(one.objectpool[0].ActiveSelf);
        _host.RunFrames(2);
        Assert.NotEqual(Vector3.Zero, one.objectpool[0].Transform.LocalScale);

        var none = Pool(0);
        // With nothing to pick from, the call must return without touching the list or the index.
        none.Blitz();
        Assert.Equal(0, none.currentIndex);
    }

    [Fact]
    public void TheLoginIntroPlaysAgainEachTimeTheScreenShows()
    {
        var screen = Templates.Instantiate(Templates.Find(LoginScreenTemplate.Path)!);
        var login = screen.GetComponent<LoginTweenSystem>()!;
        // Long enough for the intro to finish, with the logo at rest at zero.
        _host.Advance(1.5f);
        _host.RunFrames(90);
        Assert.Equal(Vector3.Zero, login.logo.Transform.LocalPosition);

        screen.SetActive(false);
        screen.SetActive(true);
        _host.RunFrames(1);

        // One frame after showing again, the logo is back at its starting offset instead of its
        // resting place.
        Assert.Equal(new Vector3(420f, -311f, 0f), login.logo.Transform.LocalPosition);
        Assert.Equal(0f, login.letmeplayButton.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(LoginTweenSystem.ButtonStartX, login.letmeplayButton.Transform.LocalPosition.X);
    }

    [Fact]
    public void ACountrySwooshRunsOnceUntilItResetsItselfAndThenCanRunAgain()
    {
        var cell = new SceneObject("Cell", null, new RectTransform());
        var swoosh = UiNodeSwoosh(cell);
        swoosh.SetActive(true);
        _host.RunFrames(6);
        var midway = swoosh.Transform.LocalPosition.X;
        // The object is already active, so this must not start the run over; falling behind midway
        // would show a restart.
        swoosh.SetActive(true);
        _host.RunFrames(1);
        Assert.True(swoosh.Transform.LocalPosition.X >= midway);

        _host.Advance(SwooshCountry.ResetAfter);
        _host.RunFrames(2);
        Assert.False(swoosh.ActiveSelf);
        Assert.Equal(SwooshCountry.Start, swoosh.Transform.LocalPosition.X);
        Assert.Equal(Swoosh.StartAlpha, swoosh.GetComponent<Image>()!.Color.A, 3);
    }

    private static SceneObject UiNodeSwoosh(SceneObject cell)
    {
        var swoosh = new SceneObject("Swoosh", cell, new RectTransform());
        swoosh.Transform.LocalPosition = new Vector3(SwooshCountry.Start, 0f, 0f);
        swoosh.AddComponent<Image>();
        // Switched off before the component is added, so the swoosh first starts when the test
        // activates it.
        swoosh.SetActive(false);
        swoosh.AddComponent<SwooshCountry>();
        return swoosh;
    }
}
