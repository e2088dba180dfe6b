public static partial class Brisko_DeltaDNA
{
    /// <summary>
    /// The settings the application manager hands over after a connect. Of these only the development-key
    /// switch, the platform switch and the engagement settings change what is sent; the key itself never travels.
    /// </summary>
    public sealed class DeltaOptions
    {
        public string? KEY;

        /// <summary>Asks the game server for the development environment ("use_dev_key").</summary>
        public bool USE_DEV;

        public string? COLLECT_URL;

        public string? ENGAGE_URL;

        public string? APP_VERSION;

        public string? USER_ID;

        public bool REGISTER_PUSH;

        public string? ANDROID_SENDER_ID;

        public bool OnFirstRunSendNewPlayerEvent = true;

        public bool OnInitSendGameStartedEvent = true;

        /// <summary>Negative: keep the current engagement wait.</summary>
        public float ENGAGEMENT_WAIT_SECONDS = -1f;

        public bool ANDROID_ENABLED;

        public bool IOS_ENABLED;

        public bool WINDOWS_ENABLED;

        public bool STEAM_ENABLED;

        public bool ANDROID_ENGAGEMENTS_ENABLED;

        public bool IOS_ENGAGEMENTS_ENABLED;

        public bool WINDOWS_ENGAGEMENTS_ENABLED;

        public bool STEAM_ENGAGEMENTS_ENABLED;
    }
}
