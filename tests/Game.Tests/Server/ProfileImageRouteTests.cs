/*
 * Exercises the manager picture routes over HTTP: what an upload stores, what is refused and what
 * is served when nothing was uploaded. Each test starts its own server and builds the career
 * fixture first, because the user ids it asks for are read from the world that step makes.
 * UploadAsync posts the multipart form and PictureAsync fetches the bytes by user id, so the tests
 * compare whole images rather than stored state.
 */
using System.Net;
using System.Text;

namespace Game.Tests.Server;

/// <summary>
/// The manager's uploaded picture: kept beside the world across a restart, served for him; other files refused.
/// A manager without one, the career's before an upload and every other, gets a portrait of his own.
/// </summary>
public sealed class ProfileImageRouteTests
{
    private const string Token = "3f0b8c51-6a2d-4e97-b1c4-9d8e7a6f5b40";

    /// <summary>
    /// The pixel data needs exactly 3 * 2 * 4 = 24 bytes, four for each Rgba32 pixel.
    /// </summary>
    private static readonly byte[] Png = Engine.Graphics.ImageFiles.OpaqueRgbPng(
        new Engine.Graphics.Texture("pick", 3, 2, Engine.Graphics.TextureFormat.Rgba32, [.. Enumerable.Repeat((byte)90, 3 * 2 * 4)]));

    /// <summary>
    /// A null image sends the form without a file part, and another field name sends the file where
    /// the route does not look for it.
    /// </summary>
    private static async Task<ServerHarness.Reply> UploadAsync(ServerHarness server, byte[]? image, string field = "image")
    {
        using var http = new HttpClient();
        using var form = new MultipartFormDataContent
        {
            { new StringContent(Token), "token" },
            { new StringContent("100127"), "APP_VERSION" },
            { new StringContent("Android"), "DEVICE_PLATFORM" },
        };
        if (image is not null) form.Add(new ByteArrayContent(image), field, "newLogo");
        using var response = await http.PostAsync(new Uri(server.Server.ApiBase, "user/set-profile-image"), form);
        // The body is parsed only for a 200 or a JSON reply. Any other refusal gets an empty
        // object, so its status can still be checked.
        return response.StatusCode == HttpStatusCode.OK || response.Content.Headers.ContentType?.MediaType == "application/json"
            ? await ServerHarness.Reply.ReadAsync(response)
            : new ServerHarness.Reply(response.StatusCode, new Newtonsoft.Json.Linq.JObject());
    }

    /// <summary>
    /// Any status but 200 gives an empty array, which can never equal Png.
    /// </summary>
    private static async Task<byte[]> PictureAsync(ServerHarness server, string userId)
    {
        using var response = await server.GetAsync($"api/v1/files/get-profile-image?user_id={userId}&token={Token}&APP_VERSION=100127&DEVICE_PLATFORM=Android");
        return response.StatusCode == HttpStatusCode.OK ? await response.Content.ReadAsByteArrayAsync() : [];
    }

    [Fact]
    public async Task AnUploadedPngIsServedForTheManagerAlsoAfterARestart()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.CareerFixtureAsync(Token);
        var own = (string)server.World()["User"]!["Id"]!;

        var upload = await UploadAsync(server, Png);
        Assert.False(upload.Body.ContainsKey("error"), upload.Body.ToString());
        Assert.Equal(Png, await PictureAsync(server, own));
        await server.RestartAsync();
        Assert.Equal(Png, await PictureAsync(server, own));
    }

    [Fact]
    public async Task AFileThatIsNoPngNoFileAndTooBigAFileAreRefusedAndTheOldPictureStays()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.CareerFixtureAsync(Token);
        var own = (string)server.World()["User"]!["Id"]!;
        var before = await PictureAsync(server, own);

        Assert.Equal("bad_image", (string?)(await UploadAsync(server, Encoding.UTF8.GetBytes("GIF89a not a png"))).Body["error"]);
        Assert.Equal("bad_image", (string?)(await UploadAsync(server, null)).Body["error"]);
        Assert.Equal("bad_image", (string?)(await UploadAsync(server, Png, "picture")).Body["error"]);
        var tooBig = new byte[1024 * 1024 + 1];
        // The buffer is 1,048,577 bytes, one over 1 MiB. It begins with a real PNG, so a wrong
        // signature cannot be the reason for the refusal.
        Png.CopyTo(tooBig, 0);
        Assert.NotEqual(HttpStatusCode.OK, (await UploadAsync(server, tooBig)).Status);
        Assert.Equal(before, await PictureAsync(server, own));
    }

    [Fact]
    public async Task AManagerWithoutAnUploadGetsAPortraitOfHisOwnNotAPlaceholder()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.CareerFixtureAsync(Token);
        var world = server.World();
        var managers = new[]
        {
            (string)world["User"]!["Id"]!, (string)world["OtherManagers"]![0]!["UserId"]!, (string)world["OtherManagers"]![1]!["UserId"]!,
        };

        var pictures = new List<byte[]>();
        foreach (var manager in managers)
        {
            var bytes = await PictureAsync(server, manager);
            // The loader is given a path, so the bytes go through a temporary file, and the Guid
            // keeps runs side by side from sharing a name.
            var file = Path.Combine(Path.GetTempPath(), $"portrait-{Guid.NewGuid():N}.png");
            File.WriteAllBytes(file, bytes);
            var portrait = Engine.Graphics.TextureFiles.Load(file);
            File.Delete(file);
            // A round picture: clear in the corners, the face opaque in the middle.
            Assert.Equal((128, 128), (portrait.Width, portrait.Height));
            Assert.Equal(0f, portrait.GetPixel(1, 1).A);
            Assert.Equal(1f, portrait.GetPixel(64, 64).A);
            // A second request must give the same bytes, so a portrait may not vary from call to
            // call.
            Assert.Equal(bytes, await PictureAsync(server, manager));
            pictures.Add(bytes);
        }
        // Distinct would compare arrays by reference, so they are turned into Base64 text to
        // compare their contents.
        Assert.Equal(managers.Length, pictures.Select(Convert.ToBase64String).Distinct().Count());
    }
}
