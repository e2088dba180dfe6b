/*
 * Tests how long cached pictures live and when the cache cleans itself, using a clock the tests
 * move by hand. Clock.Override reads _now on every call, so assigning _now is enough to age
 * entries. The override is static, and Dispose has to clear it after each test.
 */
using Engine.Graphics;
using Engine.Timing;

public sealed class PictureCacheTests : IDisposable
{
    private static readonly DateTime Start = new(2025, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly DataManager.DataProfilePictures _cache = new();
    private DateTime _now = Start;

    public PictureCacheTests() => Clock.Override = () => _now;

    public void Dispose() => Clock.Override = null;

    private static Sprite Picture(string name) => new(name, new Texture(name, 2, 2, TextureFormat.Rgba32));

    [Theory]
    [InlineData(600, true)]
    [InlineData(601, false)]
    public void APictureLivesSixHundredSeconds(int age, bool returned)
    {
        var picture = Picture("u7");
        _cache.Set("7", picture);
        _now = Start.AddSeconds(age);

        Assert.Equal(returned ? picture : null, _cache.Get("7"));
        // Expiry empties the entry instead of removing it: at 601 seconds the key is still there
        // with a null value.
        Assert.True(_cache.logos.ContainsKey("7"));
        Assert.Equal(returned, _cache.logos["7"] is not null);
    }

    [Fact]
    public void APictureWhoseTextureIsGoneIsNotReturned()
    {
        var picture = Picture("u8");
        _cache.Set("8", picture);
        picture.Texture.Dispose();

        Assert.Null(_cache.Get("8"));
        Assert.Null(_cache.Get("unknown"));
    }

    [Fact]
    public void CleaningAboveTheLimitRemovesExpiredAndEmptiedEntries()
    {
        for (var id = 0; id < 150; id++) _cache.Set($"old{id}", Picture("old"));
        _now = Start.AddSeconds(601);
        // Reading an expired entry empties it, so the later cleaning meets both kinds: one emptied
        // entry and 149 expired ones still holding pictures.
        Assert.Null(_cache.Get("old0"));
        for (var id = 0; id < 50; id++) _cache.Set($"new{id}", Picture("new"));
        Assert.Equal(200, _cache.logos.Count);

        // 200 entries are held without cleaning. This one goes above that, the 150 old ones are
        // removed, and 50 + 1 remain.
        _cache.Set("new50", Picture("new"));

        Assert.Equal(51, _cache.logos.Count);
        Assert.All(_cache.logos.Keys, id => Assert.StartsWith("new", id));
        Assert.NotNull(_cache.Get("new50"));
    }

    [Fact]
    public void EachCacheNamesItsEntriesByItsKindOfId()
    {
        var social = new DataManager.DataFacebookPictures();
        social.Set("fb-1", Picture("fb"));
        _cache.Set("7", Picture("u7"));
        Assert.Equal(("fb-1", "7"), (social.logos["fb-1"]!.facebookId, _cache.logos["7"]!.userId));
    }
}
