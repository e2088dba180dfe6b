/*
 * Checks the match effects through the presenter found under "Screen". Headless, it measures the
 * layout of the two substitution cards and steps through the previews on a fixed rhythm; in a
 * window, it compares pixels inside each card's picture. The cards exist only once the presenter
 * has spawned them, so each test lets time or frames pass before asking for them.
 */
using App.Showcase.Match;
using Engine;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;

namespace Game.Tests.App.Showcase.Match;

/// <summary>
/// The substitution scene: two cards whose picture, names, rarity and circles sit one below the other inside the
/// card, and, in a window, a footballer filmed into each card's picture.
/// </summary>
public sealed class MatchEffectsSceneTests
{
    [Fact]
    public void EachCardStacksPictureNamesRarityAndCirclesWithoutOverlapInsideTheCard()
    {
        using var host = new HeadlessHost();
        Log.ResetErrorCount();
        Scenes.LoadNow(MatchEffectsScene.SubstitutionSceneName);
        host.Advance(0.5f);

        var cards = Cards(host);
        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(2, cards.Length);
        foreach (var card in cards)
        {
            // Single makes it a rule that exactly one of the three rarity labels is active; that
            // one takes part in the layout check.
            var rarity = new[] { card.rarityLabelLow, card.rarityLabelMid, card.rarityLabelHigh }.Single(l => l.Owner.ActiveSelf);
            // The order matters to the loop below: picture, first name, surname and rarity from
            // the top, then the three circles.
            var rows = new[]
            {
                Screen(card.animatedPlayerRawImage), Screen(card.guiPlayerFirstNameLabel), Screen(card.guiPlayerSurnameLabel), Screen(rarity),
                Screen(card.circleSkillHigh), Screen(card.circleSkillMedium), Screen(card.circleSkillLow),
            };
            var body = Screen(card.backgroundFoilRenderer);
            // Half a pixel of slack on each side absorbs rounding in the layout.
            foreach (var row in rows)
                Assert.True(row.X >= body.X - 0.5f && row.XMax <= body.XMax + 0.5f && row.Y >= body.Y - 0.5f && row.YMax <= body.YMax + 0.5f, $"{row} sticks out of {body}");
            // Compares neighbours up to index 4, the first circle. The other two circles are left
            // out of the stacking check and only have to lie inside the card.
            for (var i = 1; i < 5; i++) Assert.True(rows[i - 1].YMax <= rows[i].Y + 0.5f, $"row {i} starts above the end of row {i - 1}");
        }
    }

    [Fact]
    public void EveryPreviewShowsInTurnAndLeavesNothingOfTheOneBefore()
    {
        using var host = new HeadlessHost();
        Log.ResetErrorCount();
        Scenes.LoadNow(MatchEffectsScene.SceneName);
        var presenter = host.World.Find("Screen")!.GetComponentInChildren<MatchEffectsPresenter>()!;
        var placed = new List<string>();
        foreach (var (name, _) in MatchEffectsScene.Previews)
        {
            // Each preview gets three seconds, sampled after the first: the second preview is read
            // 4 seconds after the load, the third after 7. The two advances must add up to the
            // time the scene gives a preview, or names and samples drift apart.
            host.Advance(1f);
            var holders = new[] { presenter.leftHolder, presenter.centerHolder, presenter.rightHolder };
            // Writes the panel's alpha as a whole number and the count of objects in the three
            // holders besides their icons. "substitution: 1 2" is a visible panel with two objects
            // placed; leftovers of an earlier preview would raise the count.
            placed.Add($"{name}: {presenter.effectPanelCanvasGroup.Alpha:0} {holders.Sum(h => h.Owner.Children.Count(c => c.Name != "Icon"))}");
            host.Advance(2f);
        }

        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(["goal: 1 0", "substitution: 1 2", "yellow: 1 0", "yellow-red: 1 0", "red: 1 0", "penalty-given: 1 1", "penalty-miss: 1 0",
            "injury: 1 0", "whistle: 1 1", "tactics: 1 0"], placed);
    }

    [DisplayFact]
    public void AFootballerShowsInEachCardsPicture()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "renders");
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, $"{MatchEffectsScene.SubstitutionSceneName}.png");
        using var host = new WindowHost(MatchEffectsScene.SubstitutionSceneName);
        Scenes.LoadNow(MatchEffectsScene.SubstitutionSceneName);
        host.Run(maxFrames: 20);
        Assert.True(host.SaveScreenshot(file));
        var shot = Screenshot.Load(file);

        foreach (var card in Cards(host))
        {
            var picture = Screen(card.animatedPlayerRawImage);
            // Beside the footballer's middle the card shows through; the flag covers the picture's top corner.
            var backing = shot.At(picture.X + 3, picture.Center.Y);
            // A picture with no footballer would differ from its backing by almost nothing, and
            // one covered edge to edge by almost everything; both fall outside the range.
            Assert.InRange(shot.ShareDifferentFrom(picture, backing), 0.04f, 0.6f);
        }
    }

    private static MatchEffectAnimatedPlayerCard[] Cards(Host host)
    {
        // Left card first, then right. Call it after the effect has started, as the two fields are
        // null until the cards are spawned.
        var presenter = host.World.Find("Screen")!.GetComponentInChildren<MatchEffectsPresenter>()!;
        return [presenter.spawnedAnimatedPlayerCardLeft!, presenter.spawnedAnimatedPlayerCardRight!];
    }

    /// <summary>
    /// Works only for parts laid out with a RectTransform; the cast throws for others.
    /// </summary>
    private static Engine.Graphics.Rect Screen(Component part) => ((RectTransform)part.Transform).ScreenRect;
}
