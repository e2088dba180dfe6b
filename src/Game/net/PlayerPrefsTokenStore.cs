using BriskoGames;
using Engine.Storage;

/// <summary>A token store on the device itself: the token is kept in the secret store, never in the settings file.</summary>
public sealed class PlayerPrefsTokenStore : TokenStore
{
    public const string PLAYER_PREF_GAMESERVICE_UUID = "token_store_uuid";

    public override void LoadToken()
    {
        var stored = Secrets.Get(PLAYER_PREF_GAMESERVICE_UUID);
        if (stored.Length == 0)
        {
            ReportLoaded(TokenStores.TokenStatus.NO_TOKEN, stored);
            return;
        }
        Token = stored;
        ReportLoaded(TokenStores.TokenStatus.SUCCESS, stored);
    }

    /// <summary>A token the secret store could not keep is reported as not saved.</summary>
    public override void SaveToken(string token)
    {
        if (!Secrets.Set(PLAYER_PREF_GAMESERVICE_UUID, token))
        {
            ReportSaved(TokenStores.TokenStatus.SAVE_ERROR, token);
            return;
        }
        Token = token;
        ReportSaved(TokenStores.TokenStatus.SUCCESS, token);
    }
}
