/*
 * Covers two things the server does beside the game itself: keeping error reports and analytics
 * events without the player's token, and serving content files from a folder. The report tests
 * connect, post with the token in various places, then search the journal, its files and the log
 * for it. Most content tests fill a temporary folder before the server starts, pass it as
 * contentFolder and request names under kelvo/. The names that must fail matter as much as those
 * that must be served.
 */
using System.Net;

namespace Game.Tests.Server;

public sealed class ReportAndContentTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000004";

    [Fact]
    public async Task ReportsAndEventsAreKeptWithoutTokens()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);

        await harness.PostAsync("public/log-app-start");
        await harness.PostAsync("public/log-error",
            ("url", "http://x/api/v1/player/get-players"), ("uuid", "e-1"), ("type", "PARSE_ERROR"), ("code", "200"), ("token", Token));
        await harness.PostAsync("delta-dna/send-event",
            ("name", "tutorialStep"), ("ignore_game_params", "1"), ("params[step]", "tut_staffHire "), ("params[empty]", ""), ("token", Token));
        // In this raw string only doubled braces are filled in. The token is put both inside
        // params and at the top level, so both places have to be stripped.
        await harness.PutJsonAsync("public/send-delta-event",
            $$"""{"name":"tutorialStep2","params":{"token":"{{Token}}","tutorialPart":"1"},"user_id":"1000","token":"{{Token}}","APP_VERSION":"100127","DEVICE_PLATFORM":"Android"}""");

        var journal = harness.Server.Journal;
        Assert.Equal(1, journal.AppStarts);
        var report = Assert.Single(journal.ErrorReports);
        // The comparison includes order: the sent fields keep theirs, the token is gone, and the
        // two device fields come last although this test did not pass them for the report.
        Assert.Equal(["url", "uuid", "type", "code", "APP_VERSION", "DEVICE_PLATFORM"], report.Properties().Select(p => p.Name));
        // The trailing space must survive, so values are kept as sent and not trimmed.
        Assert.Equal("tut_staffHire ", (string?)journal.AnalyticsEvents[0]["params"]!["step"]);
        Assert.Equal("", (string?)journal.AnalyticsEvents[0]["params"]!["empty"]);
        // A form field outside the params[...] names is kept under fields, apart from the event's
        // own parameters.
        Assert.Equal("1", (string?)journal.AnalyticsEvents[0]["fields"]!["ignore_game_params"]);
        Assert.Equal("1", (string?)journal.AnalyticsEvents[1]["params"]!["tutorialPart"]);
        Assert.Equal("1000", (string?)journal.AnalyticsEvents[1]["user_id"]);
        // Searches the files on disk as well, since the journal in memory could be clean while a
        // written line still held the token.
        foreach (var file in Directory.GetFiles(harness.DataFolder, "*.jsonl"))
            Assert.DoesNotContain(Token, await File.ReadAllTextAsync(file));
        Assert.DoesNotContain(journal.Calls, call => call.Fields.Any(f => f.Value == Token));
    }

    [Fact]
    public async Task TheTokenInTheQueryOfAReportedAddressIsNeitherKeptNorLogged()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);

        // The token stands between two other parameters, so cutting it out must leave one
        // ampersand between club_id=7 and APP_VERSION.
        await harness.PostAsync("public/log-error",
            ("url", $"http://x/api/v1/player/get-players?club_id=7&token={Token}&APP_VERSION=100127"), ("uuid", "e-2"),
            ("type", "PARSE_ERROR"), ("token", Token));

        var report = Assert.Single(harness.Server.Journal.ErrorReports);
        Assert.Equal("http://x/api/v1/player/get-players?club_id=7&APP_VERSION=100127", (string?)report["url"]);
        Assert.DoesNotContain(Token, await File.ReadAllTextAsync(Path.Combine(harness.DataFolder, "error-reports.jsonl")));
        Assert.DoesNotContain(harness.LogLines, line => line.Contains(Token));
    }

    [Fact]
    public async Task ATokenInTheQuotedReplyOfAReportIsNotKept()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);

        // Here the token is inside JSON text that is itself the value of a field, so dropping the
        // field named token is not enough. The rest of the quoted reply, the user object, must
        // remain.
        await harness.PostAsync("public/log-error",
            ("url", "http://x/api/v1/cn-public/get-quick-sdk-user"), ("uuid", "e-3"), ("type", "SUCCESS_ERROR"),
            ("data", "{\"data\":{\"token\":\"" + Token + "\",\"user\":{\"id\":1}}}"), ("token", Token));

        var report = Assert.Single(harness.Server.Journal.ErrorReports);
        Assert.Equal("""{"data":{"user":{"id":1}}}""", (string?)report["data"]);
        Assert.DoesNotContain(Token, await File.ReadAllTextAsync(Path.Combine(harness.DataFolder, "error-reports.jsonl")));
    }

    [Fact]
    public async Task ContentRouteServesFilesAndMadeUpPicturesButNothingOutsideItsFolder()
    {
        var content = Directory.CreateTempSubdirectory("kelvo-content-").FullName;
        Directory.CreateDirectory(Path.Combine(content, "shop"));
        await File.WriteAllTextAsync(Path.Combine(content, "shop", "offer.json"), "{\"offer\":1}");
        await using var harness = await ServerHarness.StartAsync(contentFolder: content);

        // The doubled slash must still lead to shop/offer.json.
        var file = await harness.GetAsync("kelvo//shop/offer.json");
        // No ball.png exists in the folder, so the picture is made up. The same name must give the
        // same bytes again, and another name different ones.
        var ball = await (await harness.GetAsync("kelvo/shop/ball.png")).Content.ReadAsByteArrayAsync();
        var ballAgain = await (await harness.GetAsync("kelvo/shop/ball.png")).Content.ReadAsByteArrayAsync();
        var boot = await (await harness.GetAsync("kelvo/shop/boot.png")).Content.ReadAsByteArrayAsync();
        var health = await harness.GetAsync("health");

        Assert.Equal("{\"offer\":1}", await file.Content.ReadAsStringAsync());
        Assert.Equal(ball, ballAgain);
        Assert.NotEqual(ball, boot);
        Assert.Equal(HttpStatusCode.NoContent, health.StatusCode);
        // Once decoded, %2F is a slash, %5C a backslash and %2e a dot, so the first three names
        // point above the folder. The last is simply absent, and its ending gets no made-up
        // picture.
        foreach (var escape in new[] { "kelvo/..%2F..%2Fworld.json", "kelvo/%2e%2e/world.json", "kelvo/shop/..%5C..%5Cworld.json", "kelvo/missing.txt" })
            Assert.NotEqual(HttpStatusCode.OK, (await harness.GetAsync(escape)).StatusCode);
        Directory.Delete(content, recursive: true);
    }

    [Fact]
    public async Task AContentFolderNamedWithATrailingSeparatorServesItsFiles()
    {
        var content = Directory.CreateTempSubdirectory("kelvo-content-").FullName;
        await File.WriteAllTextAsync(Path.Combine(content, "offer.json"), "{}");
        // With the separator already at the end, a check for names inside the folder that added a
        // second one would match no file.
        await using var harness = await ServerHarness.StartAsync(contentFolder: content + Path.DirectorySeparatorChar);

        var file = await harness.GetAsync("kelvo/offer.json");

        Assert.Equal(HttpStatusCode.OK, file.StatusCode);
        Directory.Delete(content, recursive: true);
    }

    [Fact]
    public async Task ASymbolicLinkIsServedOnlyWhenItsRealTargetLiesInsideTheContentFolder()
    {
        var root = Directory.CreateTempSubdirectory("kelvo-links-").FullName;
        var content = Directory.CreateDirectory(Path.Combine(root, "content")).FullName;
        var outside = Directory.CreateDirectory(Path.Combine(root, "outside")).FullName;
        await File.WriteAllTextAsync(Path.Combine(outside, "secret.json"), "{\"secret\":1}");
        await File.WriteAllTextAsync(Path.Combine(content, "offer.json"), "{\"offer\":1}");
        Directory.CreateDirectory(Path.Combine(content, "shop"));
        File.CreateSymbolicLink(Path.Combine(content, "secret.json"), Path.Combine(outside, "secret.json"));
        // A relative target is resolved from the link's own folder: content/../outside is
        // root/outside. The link in shop lies one level deeper and needs two steps up.
        File.CreateSymbolicLink(Path.Combine(content, "relative.json"), "../outside/secret.json");
        File.CreateSymbolicLink(Path.Combine(content, "shop", "up.json"), "../../outside/secret.json");
        // A picture name must not fall back to a made-up picture when its link leads outside; it
        // has to be a 404 like the others.
        File.CreateSymbolicLink(Path.Combine(content, "shop", "ball.png"), Path.Combine(outside, "secret.json"));
        // The requested file is no link here, only its parent folder is, so looking at the last
        // part of the path alone would miss it.
        Directory.CreateSymbolicLink(Path.Combine(content, "mirror"), outside);
        // Points at itself and so has no real target; the expected answer is a 404, not a server
        // error.
        File.CreateSymbolicLink(Path.Combine(content, "loop.json"), Path.Combine(content, "loop.json"));
        File.CreateSymbolicLink(Path.Combine(content, "alias.json"), "offer.json");
        // Leads back to the content folder, so same/same/offer.json passes two links and still
        // ends at offer.json inside it.
        Directory.CreateSymbolicLink(Path.Combine(content, "same"), content);
        await using var harness = await ServerHarness.StartAsync(contentFolder: content);

        foreach (var name in new[] { "secret.json", "relative.json", "shop/up.json", "shop/ball.png", "mirror/secret.json", "loop.json" })
            Assert.Equal(HttpStatusCode.NotFound, (await harness.GetAsync("kelvo/" + name)).StatusCode);
        foreach (var name in new[] { "alias.json", "same/offer.json", "same/same/offer.json" })
            Assert.Equal("{\"offer\":1}", await (await harness.GetAsync("kelvo/" + name)).Content.ReadAsStringAsync());
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public async Task AContentNameWithAControlCharacterIsRefusedRatherThanAFault()
    {
        await using var harness = await ServerHarness.StartAsync();

        // The names decode to a NUL, a line feed and the character 1. Any 4xx will do, but a 500
        // fails the test.
        foreach (var name in new[] { "kelvo/a%00b.png", "kelvo/a%0Ab.json", "kelvo/%01" })
            Assert.InRange((int)(await harness.GetAsync(name)).StatusCode, 400, 499);
    }
}
