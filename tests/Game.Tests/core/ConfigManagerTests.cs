/*
 * Checks the configuration holder that is made from a template, and the lookups and spawners that
 * hang off it. The constructor starts a headless host and instantiates the template, which sets
 * the static instance that the tests then share through a field. Lookup tests compare picture
 * names or pixels, including values outside the known range, while a reflection walk looks for
 * unset fields in the whole configuration. The spawner tests place objects on the page manager's
 * effects layer and step the host's clock to see them move and disappear.
 */
using System.Numerics;
using System.Reflection;
using Engine;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using static BackgroundConfig;

public sealed class ConfigManagerTests : IDisposable
{
    /// <summary>
    /// Made by the field initializer, so the host is already in place when the constructor body
    /// instantiates the template.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly ConfigManager _config;

    public ConfigManagerTests()
    {
        Log.ToConsole = false;
        // An instance left over from an earlier test would make the copy below a duplicate that
        // gets destroyed, and the tests would run on the old holder.
        Assert.Null(ConfigManager.Instance);
        // The result is not needed, because the holder registers itself as ConfigManager.Instance
        // while it is being made, before a frame has run.
        Templates.Instantiate(ConfigManager.TemplatePath);
        _config = ConfigManager.Instance!;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheHolderIsMadeFromItsTemplateOnceAndKept()
    {
        Assert.True(_config.Owner.IsKeptAcrossScenes);
        // A second holder must give way to the first. The check waits one frame for the
        // destruction to take effect, and Instance must still be the first holder.
        var copy = Templates.Instantiate(ConfigManager.TemplatePath)!;
        _host.RunFrames(1);
        Assert.True(copy.IsDestroyed);
        Assert.Same(_config, ConfigManager.Instance);
        Assert.Same(_config.soundConfig, SoundManager.Instance.soundConfig);
    }

    [Fact]
    public void EveryPictureTheHolderNamesIsARealPicture()
    {
        // Gathers paths instead of stopping at the first gap, so a failure lists all the unset
        // fields at once.
        var missing = new List<string>();
        foreach (var (name, value) in Members(_config, nameof(ConfigManager)))
            Collect(name, value, missing);
        Assert.Empty(missing);
        // The length of eight goes with the lookups below: staff portraits run up to number 8 and
        // rank badges from 0 to 7.
        Assert.All(new[] { _config.iconsConfig.staff, _config.iconsConfig.staffSmall, _config.iconsConfig.managerRankSprites },
            pictures => Assert.Equal(8, pictures.Length));
        Assert.Equal(7, _config.playerCardConfig.playerCardRarityTier.Length);
        Assert.True(_config.flagConfig.flagSprites.Length > 240);
    }

    /// <summary>
    /// Walks a value depth first and adds the path of each null it meets to the list. The path
    /// grows on the way down, so an entry reads like ConfigManager.iconsConfig.staff[3].
    /// </summary>
    private static void Collect(string name, object? value, List<string> missing)
    {
        switch (value)
        {
            // These values end the walk. Strings must be caught before the sequence case, since a
            // string is also a sequence of characters. A null matches no type pattern, so an unset
            // string or sprite falls through to the null case.
            case Sprite or Texture or Template or Color or string or float or int or bool or Enum:
                return;
            case null:
                missing.Add(name);
                return;
            case System.Collections.IEnumerable items:
                // The index moves on for null items too, so a gap in an array is reported at its
                // true position.
                var i = 0;
                foreach (var item in items) Collect($"{name}[{i++}]", item, missing);
                return;
            default:
                // Objects from other assemblies are not opened; those of the game's own assembly
                // are searched field by field. Visited objects are not remembered, so the
                // configuration must not refer back to itself.
                if (value.GetType().Assembly != typeof(ConfigManager).Assembly) return;
                foreach (var (field, inner) in Members(value, name)) Collect(field, inner, missing);
                return;
        }
    }

    /// <summary>
    /// Yields the public instance fields that the object's own class declares, paired with their
    /// paths. Inherited fields and properties are left out, so an unset value there goes
    /// unreported.
    /// </summary>
    private static IEnumerable<(string, object?)> Members(object owner, string path) =>
        owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.DeclaringType == owner.GetType())
            .Select(f => ($"{path}.{f.Name}", f.GetValue(owner)));

    /// <summary>
    /// Several pages share the default stadium picture, and the undefined value 99 falls back to it
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(Backgrounds.STADIUM_DEFAULT, "BG_Stadium_Default")]
    [InlineData(Backgrounds.STADIUM_CROWD, "BG_Stadium_Jump")]
    [InlineData(Backgrounds.GOALIE_JUMP, "BG_Goalie_Jump")]
    [InlineData(Backgrounds.CLUBHOUSE, "BG_Stadium_Default")]
    [InlineData(Backgrounds.LOGIN, "BG_Stadium_Default")]
    [InlineData(Backgrounds.LEAGUE, "BG_League")]
    [InlineData(Backgrounds.CLEAR, "BG_Clear")]
    [InlineData(Backgrounds.FANCLUB, "BG_Fan_Club")]
    [InlineData(Backgrounds.CONNECTING, "BG_Connecting")]
    [InlineData(Backgrounds.TRAINING, "BG_Training")]
    [InlineData(Backgrounds.LANDING, "BG_Landing")]
    [InlineData(Backgrounds.PROLEAGUE, "BG_ProLeague")]
    [InlineData(Backgrounds.CONFLEAGUE, "BG_ConfLeague")]
    [InlineData(Backgrounds.MASTERLEAGUE, "BG_MasterLeague")]
    [InlineData((Backgrounds)99, "BG_Stadium_Default")]
    public void BackgroundsByPage(Backgrounds background, string picture) =>
        Assert.Equal(picture, _config.backgroundConfig.GetBG(background)!.Name);

    [Fact]
    public void AnUnsetBackgroundFallsBackToTheDefaultStadium()
    {
        // This configuration has nothing but the default set, so the training picture is null and
        // the lookup has to return the default instead.
        var stadium = _config.backgroundConfig.BG_Stadium_Default;
        Assert.Same(stadium, new BackgroundConfig { BG_Stadium_Default = stadium }.GetBG(Backgrounds.TRAINING));
    }

    /// <summary>
    /// A language with a region gives the region's flag in lower case: pt-BR becomes br. Without a
    /// region the language code itself is looked up, whatever its case, and an unknown or empty
    /// code gives null.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "cn")]
    [InlineData("en", "en")]
    [InlineData("EN", "en")]
    [InlineData("pt-BR", "br")]
    [InlineData("xx", null)]
    [InlineData("", null)]
    public void FlagsOfLanguages(string language, string? flag) =>
        Assert.Equal(flag, _config.flagConfig.GetFlagSpriteFromLanguage(language)?.Name);

    [Fact]
    public void FlagsMatchTheirCodesExactlyAndShowTheirOwnCell()
    {
        var flags = _config.flagConfig;
        // Unlike the lookup by language, this one is case-sensitive: CN finds nothing while cn
        // does.
        Assert.Null(flags.GetFlagSprite("CN"));
        var china = flags.GetFlagSprite("cn")!;
        // Two points per flag tell whether the sprite covers the right cell: China's red field and
        // yellow star, then Germany's black band near the top and gold band near the bottom, with
        // y growing downwards.
        Assert.Equal(Color.FromBytes(0xDE, 0x29, 0x10), Pixel(china, 40, 28));
        Assert.Equal(Color.FromBytes(0xFF, 0xE1, 0x00), Pixel(china, 8, 8));
        var germany = flags.GetFlagSprite("de")!;
        Assert.Equal(Color.Black, Pixel(germany, 24, 2));
        Assert.Equal(Color.FromBytes(0xFF, 0xCE, 0x00), Pixel(germany, 24, 30));
    }

    /// <summary>
    /// Coordinates are relative to the sprite, so the region's corner is added; reading the texture
    /// directly would hit the same point of the whole picture instead.
    /// </summary>
    private static Color Pixel(Sprite sprite, int x, int y) => sprite.Texture.GetPixel(sprite.Region.X + x, sprite.Region.Y + y);

    /// <summary>
    /// Kinds with a portrait map to the same number in the small and large sets. NONE and the
    /// undefined value 9 must give null, not an index error.
    /// </summary>
    [Theory]
    [InlineData(PersonnelTypes.PRESIDENT, "1")]
    [InlineData(PersonnelTypes.PHYSIO, "5")]
    [InlineData(PersonnelTypes.SECRETARY, "8")]
    [InlineData(PersonnelTypes.NONE, null)]
    [InlineData((PersonnelTypes)9, null)]
    public void StaffPortraitsByKind(PersonnelTypes kind, string? portrait)
    {
        Assert.Equal(portrait is null ? null : "small_" + portrait, _config.iconsConfig.GetStaffSpriteSmall(kind)?.Name);
        Assert.Equal(portrait is null ? null : "large_" + portrait, _config.iconsConfig.GetStaffSpriteLarge(kind)?.Name);
    }

    /// <summary>
    /// Several ranks share a badge: 15 and 16 both show rank_5, 17 and 18 both show rank_6. A badge
    /// of -1 means that no sprite is expected, which holds for ranks below 0 and above 19.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(8, 2)]
    [InlineData(9, 3)]
    [InlineData(14, 4)]
    [InlineData(15, 5)]
    [InlineData(16, 5)]
    [InlineData(17, 6)]
    [InlineData(18, 6)]
    [InlineData(19, 7)]
    [InlineData(20, -1)]
    [InlineData(-1, -1)]
    public void RankBadgesByBand(int rank, int badge) =>
        Assert.Equal(badge < 0 ? null : "rank_" + badge, _config.iconsConfig.GetRankSpriteFromRank((ManagerRankType)rank)?.Name);

    [Fact]
    public void TheTutorialHandStandsAtItsPointShowingItsGesture()
    {
        // The position goes on the holder, which sits on the effects layer; the hand is its child
        // and keeps a scale of one.
        var holder = _config.prefabConfig.SpawnTutorialHand(120f, -340f, TutorialHandController.TutorialHandState.SWIPE_LEFT, out var hand);
        _host.RunFrames(1);
        Assert.Equal(new Vector3(120f, -340f, 0f), holder.Transform.LocalPosition);
        Assert.Same(PageManager.Instance.effectsLayer, holder.Parent);
        Assert.Same(holder, hand.Parent);
        Assert.Equal(Vector3.One, hand.Transform.LocalScale);
        Assert.Equal("handSwipeLeftAnimation", hand.GetComponent<TutorialHandController>()!.animatorStateString);
        Assert.NotNull(hand.GetComponentInChildren<Image>()!.Sprite);

        // The undefined state 7 must leave the animation that was set before.
        hand.GetComponent<TutorialHandController>()!.SetupHand((TutorialHandController.TutorialHandState)7);
        Assert.Equal("handSwipeLeftAnimation", hand.GetComponent<TutorialHandController>()!.animatorStateString);
    }

    [Fact]
    public void ARewardBurstFliesToItsTargetAndRemovesItselfWithTheLastArrival()
    {
        // A target away from the start gives the icons a distance to cover, so scattering and
        // arriving can be told apart by position.
        var target = new SceneObject("cash counter");
        target.Transform.Position = new Vector3(400f, 900f, 0f);
        var start = new Vector3(-100f, 50f, 0f);
        _config.prefabConfig.SpawnAParticleSpawner(start, target.Transform, ParticleSpawner.ParticleType.Pro, 10, 0.5f,
            ParticleSpawner.EffectType.Nothing, false);
        // Single also checks that the spawn put exactly one object on the effects layer.
        var burst = PageManager.Instance.objectsOnEffectLayer.Single();
        var spawner = burst.GetComponent<ParticleSpawner>()!;
        Assert.True(Vector3.Distance(start, burst.Transform.Position) < 0.01f);
        Assert.Equal(10, spawner.spawnedIcons.Count);
        Assert.All(spawner.spawnedIcons, icon => Assert.Equal("particle_pro", icon.GetComponentInChildren<Image>()!.Sprite!.Name));

        _host.Advance(0.3f);
        // At 0.3 s the icons are still scattered around the start, no further than 130 × 1.5 = 195
        // units from it.
        Assert.All(spawner.spawnedIcons, icon => Assert.InRange(Vector3.Distance(icon.Transform.Position, start), 0f, 130f * 1.5f));
        // Picked out while it is still flying, to be followed to the target.
        var last = spawner.spawnedIcons[^1];
        _host.Advance(0.8f); // the first icon lands at 0.96 s, the last at 1.14 s

        // At 1.1 s the first icon has landed and is destroyed, yet it still stands in the list.
        // The last one is near the target, so the burst must live on.
        Assert.False(burst.IsDestroyed);
        Assert.True(spawner.spawnedIcons[0].IsDestroyed);
        Assert.True(Vector3.Distance(last.Transform.Position, target.Transform.Position) < 60f);
        _host.Advance(0.1f);
        // At 1.2 s the last icon has arrived too. The burst is gone, and the layer, now empty, is
        // switched off.
        Assert.True(burst.IsDestroyed);
        Assert.False(PageManager.Instance.effectsLayer.ActiveSelf);
    }

    [Fact]
    public void ABurstWithNowhereToFlyEndsAfterItsScatter()
    {
        _config.prefabConfig.SpawnAParticleSpawner(Vector3.Zero, null, ParticleSpawner.ParticleType.Cash, 5, 0.5f,
            ParticleSpawner.EffectType.Nothing, false);
        var burst = PageManager.Instance.objectsOnEffectLayer.Single();
        // With a null target there is no flight, so the burst lives through the scatter and is
        // gone between 0.29 s and 0.34 s.
        _host.Advance(0.29f);
        Assert.False(burst.IsDestroyed);
        _host.Advance(0.05f);
        Assert.True(burst.IsDestroyed);
    }
}
