/*
 * Drives the effect pop-up directly and reads its state at chosen moments of simulated time.
 * ShowMatchEffect takes the effect, its duration, up to two players, whether the match has ended
 * and whether clips are shown. The pop-up arrives within 0.3 seconds, plays its sound then, and
 * leaves so as to be gone when the duration is up. Leaving depends on shared state: the panel
 * moves out only while PageManager's current page is the Match Center, so tests that watch the
 * exit set it beforehand.
 */
using Engine.Audio;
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
        // Reading the instance brings the sound manager up, and the frame that follows lets it
        // start before any effect asks for a sound.
        _ = SoundManager.Instance;
        _host.RunFrames(1);
        _presenter = Templates.Instantiate(MatchEffectsPresenterTemplate.Path)!.GetComponent<MatchEffectsPresenter>()!;
    }

    public void Dispose() => _host.Dispose();

    private float Alpha => _presenter.effectPanelCanvasGroup.Alpha;

    private static SoundConfig Sounds => SoundManager.Instance.soundConfig;

    /// <summary>
    /// A deferred query: each use looks at the sources again, so it tells what is playing at that
    /// moment and not when a test first read it.
    /// </summary>
    private static IEnumerable<AudioClip?> Heard => SoundManager.Instance.soundSources.Where(s => s.IsPlaying).Select(s => s.Clip);

    [Fact]
    public void AGoalSlidesInStaysAndLeavesByItsDuration()
    {
        _presenter.ShowMatchEffect(MatchEffect.GOAL, 2f, _player, null, false, true);
        var card = _presenter.spawnedAnimatedPlayerCardRight!;
        Assert.NotNull(card);
        Assert.Equal(512, card.animatedRenderTexture!.Width);

        _host.Advance(0.3f);
        Assert.Equal((1f, 170f), (Alpha, _presenter.rightHolder.AnchoredPosition.X));
        Assert.Equal(6.65f, ((RectTransform)card.cardAnchor).AnchoredPosition.X / MatchEffectsPresenter.CardUnit, 3);
        Assert.False(_presenter.effectIsEnding);

        // Must be set before the exit begins, or the panel would stay where it is.
        PageManager.Instance.CurrentPageState = PageState.Page_MatchCenter;
        // At 0.3 + 1.3 = 1.6 seconds the exit of the two-second effect has begun; half a second
        // later, at 2.1, panel and card are gone.
        _host.Advance(1.3f);
        Assert.True(_presenter.effectIsEnding);
        _host.Advance(0.5f);
        Assert.Equal(0f, Alpha);
        Assert.True(card.IsDestroyed);
    }

    /// <summary>
    /// The goal shows during play and not after the end, while the final whistle shows even then.
    /// SHOTON has no pop-up at all, even with the match running.
    /// </summary>
    [Theory]
    [InlineData(MatchEffect.GOAL, false, true)]
    [InlineData(MatchEffect.GOAL, true, false)]
    [InlineData(MatchEffect.REFBLOW, true, true)]
    [InlineData(MatchEffect.SHOTON, false, false)]
    public void AfterTheEndOnlyTheWhistlesShow(MatchEffect effect, bool ended, bool shown)
    {
        _presenter.ShowMatchEffect(effect, 3f, _player, null, ended, true);
        _host.Advance(0.3f);

        Assert.Equal(shown, Alpha > 0f);
    }

    [Fact]
    public void AShortEffectStartsLeavingAtOnceAndASecondEndDoesNothing()
    {
        PageManager.Instance.CurrentPageState = PageState.Page_MatchCenter;
        _presenter.ShowMatchEffect(MatchEffect.TACTICSCHANGE, 0.5f, null, null, false, true);
        // No frame has run yet: half a second is too short for any stay, so the exit starts within
        // the call itself. The second EndEffect must neither restart nor disturb it.
        Assert.True(_presenter.effectIsEnding);
        _presenter.EndEffect();
        _host.Advance(0.6f);
        Assert.Equal((0f, 650f), (Alpha, _presenter.centerHolder.AnchoredPosition.X));
    }

    /// <summary>
    /// The page state is left alone here. Twice the duration passes and the ending flag is set, yet
    /// the panel keeps its full opacity and the card is not destroyed.
    /// </summary>
    [Fact]
    public void OffTheMatchCenterTheEndMovesNothingAndTheCardStays()
    {
        _presenter.ShowMatchEffect(MatchEffect.RED, 1f, _player, null, false, true);
        _host.Advance(2f);

        Assert.True(_presenter.effectIsEnding);
        Assert.Equal(1f, Alpha);
        Assert.False(_presenter.spawnedAnimatedPlayerCardRight!.IsDestroyed);
    }

    /// <summary>
    /// Values outside 0 to 6 are moved to the nearest end: 9 becomes 6 and -1 becomes 0, while 3
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(9, 6, "RarityHigh")]
    [InlineData(-1, 0, "RarityLow")]
    [InlineData(3, 3, "RarityMid")]
    public void RarityIsClampedAndShownOnItsLabel(int rarity, int shown, string label)
    {
        _presenter.ShowMatchEffect(MatchEffect.YELLOW, 3f, _player, null, false, true);
        var card = _presenter.spawnedAnimatedPlayerCardRight!;

        card.ApplyRarity(rarity);

        // Single throws unless exactly one of the three labels is active, so a label left over
        // from the earlier rarity fails here.
        var active = new[] { card.rarityLabelLow, card.rarityLabelMid, card.rarityLabelHigh }.Single(l => l.Owner.ActiveSelf);
        Assert.Equal(label, active.Owner.Name);
        Assert.Equal(KelvoHelper.GetPlayerRarityName(shown), active.Text);
        var tier = DataAssets.Load<PlayerCardConfig>().playerCardRarityTier[shown];
        Assert.Equal(tier.backgroundFoilStrengthTier, card.backgroundFoilRenderer.Material.GetColor(MatchEffectAnimatedPlayerCard.ReflectColor).R, 3);
        // The renderer needs a material of its own; otherwise the tier's colours would be written
        // into frameMaterialFront.
        Assert.NotSame(card.frameMaterialFront, card.frontRenderer.Material);
    }

    [Fact]
    public void ASubstitutionShowsTwoCardsWhosePicturesGoWithThePopUp()
    {
        _presenter.ShowMatchEffect(MatchEffect.SUBSTITUTION, 4f, _player, _player, false, true);
        Assert.NotNull(_presenter.spawnedAnimatedPlayerCardLeft);
        Assert.NotNull(_presenter.spawnedAnimatedPlayerCardRight);
        _host.Advance(2f);
        // Two seconds in, the left card has shrunk to 0.4 of its size.
        Assert.Equal(0.4f, _presenter.spawnedAnimatedPlayerCardLeft!.cardAnchor.LocalScale.X, 2);

        // The cards are taken into an array first so that they can still be examined after their
        // presenter is destroyed. Each must have released its render texture, not only left the
        // scene.
        var cards = new[] { _presenter.spawnedAnimatedPlayerCardLeft, _presenter.spawnedAnimatedPlayerCardRight! };
        _presenter.Owner.Destroy();
        _host.RunFrames(1);
        Assert.All(cards, card => Assert.True(card.IsDestroyed && card.animatedRenderTexture is null));
    }

    /// <summary>What plays once the panel is in: the crowd and the referee only without clips, the clapping always.</summary>
    [Theory]
    [InlineData(MatchEffect.GOAL, false, "matchGoalCheering")]
    [InlineData(MatchEffect.GOAL, true, "")]
    [InlineData(MatchEffect.PENALTYMISS, false, "matchSavedChance2:3")]
    [InlineData(MatchEffect.RED, false, "matchBooing")]
    [InlineData(MatchEffect.YELLOW, true, "")]
    [InlineData(MatchEffect.PENALTYGIVEN, false, "matchPenaltyGiven matchHalfTimeWhistle")]
    [InlineData(MatchEffect.HALFTIME, true, "")]
    [InlineData(MatchEffect.REFBLOW, false, "matchFullTimeWhistle")]
    [InlineData(MatchEffect.INJURY, true, "matchSubstitutionsClappingForInjuries")]
    [InlineData(MatchEffect.TACTICSCHANGE, false, "")]
    public void TheArrivalSoundPlaysOnlyWithoutClipsSaveTheClapping(MatchEffect effect, bool clips, string expected)
    {
        _presenter.ShowMatchEffect(effect, 3f, _player, _player, false, clips);
        // Nothing sounds at the call itself; the sound belongs to the panel's arrival.
        Assert.Empty(Heard);

        _host.Advance(0.3f);

        var sounds = expected.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The count rules out extra sounds, which the search below would not notice. A row that
        // expects silence splits into no names and so requires zero.
        Assert.Equal(sounds.Length, Heard.Count());
        Assert.All(sounds, sound => Assert.Contains(Heard, clip => Takes(sound).Contains(clip)));
    }

    [Theory]
    [InlineData(MatchEffect.SUBSTITUTION, false, true)]
    [InlineData(MatchEffect.INJURY, false, true)]
    [InlineData(MatchEffect.INJURY, true, false)]
    public void TheAnnouncerComesThreeSecondsAfterTheClappingWithoutClipsEvenWhenThePopUpIsGone(MatchEffect effect, bool clips, bool announced)
    {
        _presenter.ShowMatchEffect(effect, 4f, _player, _player, false, clips);
        _host.Advance(0.3f);
        // The clapping must be the only sound at this point, with or without clips.
        Assert.Equal([Sounds.matchSubstitutionsClappingForInjuries.clip], Heard);

        _presenter.Owner.Destroy();
        // Now 3.1 seconds after the call but less than three after the clapping, so silence shows
        // that the wait counts from the clapping. Another 0.3 seconds brings the announcer,
        // although the pop-up no longer exists.
        _host.Advance(2.8f);
        Assert.Empty(Heard);
        _host.Advance(0.3f);

        // Any of the announcer's takes will do. An injury with clips still claps but is not
        // announced.
        Assert.Equal(announced, Heard.Any(clip => Sounds.matchStadiumAnnouncer.clips.Contains(clip)));
    }

    /// <summary>The clips a sound may play: "name" is any of its takes, "name:3" that take alone.</summary>
    private static AudioClip?[] Takes(string sound)
    {
        var parts = sound.Split(':');
        // Finds the sound by field name, so a renamed SoundConfig field breaks the test data at
        // run time, not at compile time. For "matchSavedChance2:3" the part after the colon picks
        // index 3, the fourth clip; without it, all clips of an array are allowed. A field that
        // holds a single sound gives a list of one.
        return typeof(SoundConfig).GetField(parts[0])!.GetValue(Sounds) switch
        {
            AudioContainerSoundArray array when parts.Length > 1 => [array.clips[int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)]],
            AudioContainerSoundArray array => array.clips,
            var single => [((AudioContainerSound)single!).clip],
        };
    }
}
