/*
 * Requests profile pictures through LogoHelper from a running server and collects the callbacks in
 * one list, in order of arrival. Three different users are asked for first, then the career's own
 * manager again, to show that his picture is reused and that missing ones fall back without an
 * error.
 */
using Engine.Graphics;
using Engine.Net;
using Game.Tests.Server;

/// <summary>Managers' profile pictures from the LocalServer: known managers get theirs, others the default, quietly.</summary>
public sealed class LogoHelperTests
{
    private const string Token = "5c1f7a20-8d3e-4b69-a0f2-71e4c9b3d865";

    [Fact]
    public async Task TheCareersManagerGetsHisPictureOnceAndOthersTheDefaultWithoutAnErrorMessage()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.CareerFixtureAsync(Token);
        var ownUser = (string)server.World()["User"]!["Id"]!;
        using var http = new HttpTransport();
        using var app = new ApiClientFixture(http, server.Server.Domain);
        DataManager.Instance.ApiToken = Token;
        // At 2 by 2 the fallback cannot be mistaken for the 128 by 128 picture from the server.
        var fallback = new Sprite("default", new Texture("default", 2, 2, TextureFormat.Rgba32));
        DataManager.Instance.SetDefaultManagerPicture(fallback);
        var pictures = new List<(Sprite? Sprite, string UserId)>();
        void Keep(Sprite? sprite, string userId) => pictures.Add((sprite, userId));

        // A computer manager's club has the user id 0.
        foreach (var userId in new[] { ownUser, "0", "999999999" }) LogoHelper.Instance.GetLogoFromServer(userId, Keep);
        app.RunUntil(() => pictures.Count == 3);
        // No frames run after this repeat, so its callback must come during the call itself for
        // pictures[3] to exist.
        LogoHelper.Instance.GetLogoFromServer(ownUser, Keep);

        // Replies may arrive in any order, so the first three are looked up by user id.
        var byUser = pictures.Take(3).ToDictionary(p => p.UserId, p => p.Sprite);
        Assert.Equal((128, 128), ((int)byUser[ownUser]!.Width, (int)byUser[ownUser]!.Height));
        Assert.Same(fallback, byUser["0"]);
        Assert.Same(fallback, byUser["999999999"]);
        Assert.Same(byUser[ownUser], pictures[3].Sprite);
        Assert.Equal(1, server.Server.Journal.Calls.Count(c => c.Path == LogoHelper.ProfileImagePath && c.Fields.Contains(new("user_id", ownUser))));
        Assert.Empty(app.Errors);
    }
}
