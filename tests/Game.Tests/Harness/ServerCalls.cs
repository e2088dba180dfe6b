using System.Net.Http;
using Newtonsoft.Json.Linq;

/// <summary>Calls straight to a LocalServer, beside the client, to set up a career the way the client would have.</summary>
public static class ServerCalls
{
    /// <summary>Posts the fields with the two fields every client call carries; answers the reply.</summary>
    public static async Task<JObject> PostAsync(Uri api, string path, params (string Name, string Value)[] fields)
    {
        using var http = new HttpClient();
        var form = fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value))
            .Concat([new("APP_VERSION", "100127"), new("DEVICE_PLATFORM", "Android")]);
        using var reply = await http.PostAsync(new Uri(api, path), new FormUrlEncodedContent(form));
        return JObject.Parse(await reply.Content.ReadAsStringAsync());
    }

    public static Task<JObject> ConnectAsync(Uri api, string token, string channelUser) =>
        PostAsync(api, "cn-public/connect", ("token_type", "QUICKSDK"), ("quick_token", "qt"), ("quick_uid", channelUser),
            ("quick_platform", "android"), ("token", token));

    /// <summary>Connects the channel user with the session token and creates the career's club; answers the club.</summary>
    public static async Task<JObject> SignInWithAClubAsync(Uri api, string token, string channelUser)
    {
        await ConnectAsync(api, token, channelUser);
        var created = await PostAsync(api, "user/create-club-2", ("country", "DE"), ("club_name", "Harbour Town"), ("city", "Kiel"),
            ("manager_name", "Li Wei"), ("kit", Game.Tests.Server.ServerHarness.DefaultKit), ("language", "en"), ("token", token));
        return (JObject)created["data"]!["club"]!;
    }
}
