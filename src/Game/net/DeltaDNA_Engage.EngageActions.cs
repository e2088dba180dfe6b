/*
 * Fixed texts for the value that RunGameParEngagement takes from an answer's "action" parameter
 * and passes to RunsAction. The decision point is logged as displayed when that handler returns
 * true; a false result or an unset handler leaves it unlogged.
 */
namespace Kelvo;

public sealed partial class DeltaDNA_Engage
{
    /// <summary>The actions an engagement answer may name; the client carries out five of them.</summary>
    public static class EngageActions
    {
        public const string BONUS_OFFER = "bonus_offer";
        public const string SHOW_STORE = "show_store";
        public const string SHOW_BUY_CASH = "show_buy_cash";
        public const string APP_RATING = "app_rating";
        public const string INTERSTITIAL_AD = "show_interstitial_ad";
        public const string REWARDED_AD = "show_rewarded_ad";
        public const string MIXED_REWARDED_INTERSTITIAL_AD = "mixed_rewarded_interstitial_ad";
        public const string DISCOUNT_PURCHASE = "discount_purchase";
        public const string RETENTION_OFFER_PRO = "retention_offer_pro";
        public const string RETENTION_OFFER_CASH = "retention_offer_cash";
        public const string MESSAGE_PLAIN = "message_plain";
        public const string REWARDED_VIDEO = "rewarded_video";
        /// <summary>
        /// The value lacks the name's "free ticket" part and equals
        /// Parameters.WORLD_TOUR_TICKET_MODAL, but here it names an action, there a parameter.
        /// </summary>
        public const string REWARDED_VIDEO_WORLD_TOUR_FREE_TICKET = "rewarded_video_world_tour";
    }
}
