/// <summary>Signing in as another account: its token becomes the API token, is kept in the secret store, and the login runs again.</summary>
public static class AccountSwitch
{
    public const float MusicLevel = 0.08f;
    public const float MusicFadeSeconds = 1f;

    /// <summary>Adopts and keeps the token without logging in again.</summary>
    public static void Adopt(string token)
    {
        DataManager.Instance.ApiToken = token;
        Connecting_Slide.SaveToken(token);
    }

    public static void Reconnect()
    {
        LoginManager.Instance.isConnected = false;
        LoginManager.Instance.Connect();
    }

    public static void SwitchTo(string token)
    {
        Adopt(token);
        Reconnect();
    }

    public static void FadeMusic()
    {
        if (SoundManager.IsInstantiated) SoundManager.Instance.AlterMusicLoudness(MusicFadeSeconds, MusicLevel);
    }
}
