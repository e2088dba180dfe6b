namespace Kelvo;

public sealed partial class DeltaDNA_Engage
{
    /// <summary>The places of the game where the server is asked for an engagement; the server knows them by these names.</summary>
    public static class DecisionPoints
    {
        public const string LEAGUE = "league";
        public const string TRAINING = "training";
        public const string MANAGER_HUB = "manager_hub";
        public const string TACTICS = "tactics";
        public const string TRANSFER = "transfer";
        public const string YOUTH = "youth";
        public const string NEXT_MATCH = "next_match";
        public const string HOME = "home";
        public const string ADS = "ads";
        public const string TEST = "test";
        public const string REWARDED_AD_REQUEST = "rewarded_ad_request";
        public const string REWARDED_VIDEOS = "rewarded_videos";
        public const string FIRST_OFFER = "first_offer";
        public const string REWARDED_VIDEO_WORLD_TOUR = "rewarded_video_world_tour";
    }
}
