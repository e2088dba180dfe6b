using Kelvo;
using BriskoGames;
using Newtonsoft.Json.Linq;

/// <summary>
/// The channel's token store: the game server keeps the token of the channel account that signed in on the
/// first scene, so a load asks the server for it and a save keeps nothing on the device.
/// </summary>
public sealed class QuickSDKTokenStore : TokenStore
{
    public const string API_CALL_GET_USER = "cn-public/get-quick-sdk-user";

    public override string GetUserName() => DataManager.Instance.UserInfo.UserName;

    public override string GetUserId() => DataManager.Instance.UserInfo.UserId;

    /// <summary>Sent once: a failed request is a load error the player can retry from the connecting page.</summary>
    public override void LoadToken()
    {
        var user = DataManager.Instance.UserInfo;
        var fields = new OrderedDictionary<string, string>
        {
            ["quick_token"] = user.Token,
            ["quick_uid"] = user.UserId,
            ["quick_platform"] = "android",
        };
        APICallManager.Instance.PostNoRepost(fields, API_CALL_GET_USER, OnLoadToken, OnLoadTokenFail);
    }

    public override void SaveToken(string token) => ReportSaved(TokenStores.TokenStatus.SUCCESS, token);

    /// <summary>
    /// A reply without a "data" object is a load error. A token that is not a non-empty text is no token: taking
    /// it would connect without one, while a new player's new id connects.
    /// </summary>
    public void OnLoadToken(ApiReply result)
    {
        if (result.Data is not { } data)
        {
            Engine.Log.Info("NO DATA IN RESULT");
            ReportLoaded(TokenStores.TokenStatus.LOAD_ERROR, "");
            return;
        }
        if (data["token"] is JValue { Type: JTokenType.String } value && (string?)value is { Length: > 0 } token)
        {
            Token = token;
            ReportLoaded(TokenStores.TokenStatus.SUCCESS, token);
            return;
        }
        ReportLoaded(TokenStores.TokenStatus.NO_TOKEN, "");
    }

    public void OnLoadTokenFail(string error)
    {
        Log("Token request failed:", error);
        ReportLoaded(TokenStores.TokenStatus.LOAD_ERROR, "");
    }
}
