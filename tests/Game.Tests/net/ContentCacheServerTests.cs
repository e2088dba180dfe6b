/*
 * Runs CDNManager against a LocalServer over real HTTP and checks when a picture is downloaded and
 * when its saved copy is used. Requests are counted by a CountingTransport placed in CDNManager's
 * static slot, while Clock.Override sets the time relative to the creation time of the cached
 * file. Transport, clock and server domain are static state, so the finally block puts them back.
 */
using Engine;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Net;
using Engine.Scene;
using Engine.Storage;
using Engine.Timing;
using Engine.UI;
using Game.Tests.Server;

/// <summary>The download cache against the LocalServer's content route.</summary>
public sealed class ContentCacheServerTests
{
    [Fact]
    public async Task AShopPictureIsDownloadedOnceThenServedFromTheCacheUntilItExpires()
    {
        Log.ToConsole = false;
        await using var server = await ServerHarness.StartAsync();
        using var host = new HeadlessHost();
        using var http = new HttpTransport();
        var transport = new CountingTransport(http);
        CDNManager.Transport = transport;
        Config.UseSingleServer(server.Server.Domain);
        try
        {
            var image = new SceneObject("product").AddComponent<Image>();
            var sprites = new List<Sprite>();
            var fails = new List<long>();

            void Fetch(string name)
            {
                // The wait ends on one result more than before, whether sprite or failure, so a
                // failed fetch ends it too and the steps run strictly in turn.
                var before = sprites.Count + fails.Count;
                CDNManager.Instance.SetImageSprite(name, image, true)
                    .OnSuccess((Sprite sprite) => sprites.Add(sprite))
                    .OnFail((_, code) => fails.Add(code));
                Assert.True(host.RunUntil(() => sprites.Count + fails.Count > before, 10f));
            }

            Fetch("/shop/a.png");
            Assert.Equal([server.Server.Domain + "/kelvo//shop/a.png"], transport.Gets);
            Assert.Equal((64, 64), (image.Sprite!.Texture.Width, image.Sprite.Texture.Height));
            Assert.Same(image.Sprite, sprites[0]);
            var saved = DataFolder.Files.GetCreationTimeUtc("cache/shop/a.png");

            // 2159 minutes is one short of 36 hours, so the saved copy still counts; at 2160 the
            // same fetch reaches the transport again.
            Clock.Override = () => saved.AddMinutes(2159);
            Fetch("/shop/a.png");
            Assert.Single(transport.Gets);
            Assert.Equal(64, sprites[1].Width);

            Clock.Override = () => saved.AddMinutes(2160);
            Fetch("/shop/a.png");
            Assert.Equal(2, transport.Gets.Count);

            // A failure adds a code but no sprite, so the sprite count stays at the three earlier
            // fetches.
            Fetch("/shop/missing.txt");
            Assert.Equal([404L], fails);
            Assert.Equal(3, sprites.Count);
        }
        finally
        {
            Clock.Override = null;
            CDNManager.Transport = new HttpTransport();
            Config.SetServerDomains(ServerDomains.Unset);
        }
    }
}
