using Engine.Graphics;
using Engine.Net;
using Game.Tests.Server;

/// <summary>Managers' profile pictures from the LocalServer: known managers get theirs, others the default, quietly.</summary>
public sealed class LogoHelperTests
{
    private const string Token = "5c1f7a20-8d3e-4b69-a0f2-71e4c9b3d865";

    [Fact]
    public async Task KnownManagersGetTheirPictureOnceAndUnknownOnesTheDefaultWithoutAnErrorMessage()
    {
        await using var server = await ServerHarness.StartAsync();
        var fixture = await server.CareerFixtureAsync(Token);
        var world = server.World();
        var ownUser = (string)world["User"]!["Id"]!;
        var opponentId = (long)fixture["HomeClubId"]! == (long)world["OwnClubId"]! ? (long)fixture["AwayClubId"]! : (long)fixture["HomeClubId"]!;
        var computerManager = (string)world["Clubs"]!.First(c => (long)c["Id"]! == opponentId)["UserId"]!;
        using var http = new HttpTransport();
        using var app = new ApiClientFixture(http, server.Server.Domain);
        DataManager.Instance.ApiToken = Token;
        var fallback = new Sprite("default", new Texture("default", 2, 2, TextureFormat.Rgba32));
        DataManager.Instance.SetDefaultManagerPicture(fallback);
        var pictures = new List<(Sprite? Sprite, string UserId)>();
        void Keep(Sprite? sprite, string userId) => pictures.Add((sprite, userId));

        foreach (var userId in new[] { ownUser, computerManager, "999999999" }) LogoHelper.Instance.GetLogoFromServer(userId, Keep);
        app.RunUntil(() => pictures.Count == 3);
        LogoHelper.Instance.GetLogoFromServer(ownUser, Keep);

        Assert.NotEqual("0", computerManager);
        var byUser = pictures.Take(3).ToDictionary(p => p.UserId, p => p.Sprite);
        Assert.All([ownUser, computerManager], id => Assert.Equal((64, 64), ((int)byUser[id]!.Width, (int)byUser[id]!.Height)));
        Assert.Same(fallback, byUser["999999999"]);
        Assert.Same(byUser[ownUser], pictures[3].Sprite);
        Assert.Equal(1, server.Server.Journal.Calls.Count(c => c.Path == LogoHelper.ProfileImagePath && c.Fields.Contains(new("user_id", ownUser))));
        Assert.Empty(app.Errors);
    }
}
