/*
 * Keys for the name-value pairs of an engagement, kept apart from the action values in
 * EngageActions. RunGameParEngagement looks up ACTION in the answer's "parameters" object, then
 * hands that whole object to RunsAction, so further keys are left to the handler.
 */
namespace Kelvo;

public sealed partial class DeltaDNA_Engage
{
    /// <summary>Parameter names of the engagement vocabulary; the client reads "action", "shop_section" and "offer".</summary>
    public static class Parameters
    {
        /// <summary>
        /// Without this key RunGameParEngagement returns before RunsAction is called, and the
        /// decision point is not logged as displayed.
        /// </summary>
        public const string ACTION = "action";
        public const string USER_ID = "userID";
        public const string VERSION = "engage_version";
        public const string IS_MOBILE = "engage_is_mobile";
        public const string CREDITS = "engage_credits";
        public const string CREDITS_SPENT = "engage_credits_spent";
        public const string CASH = "engage_cash";
        public const string CASH_SPENT = "engage_cash_spent";
        public const string AMOUNT = "amount";
        public const string PERSONNEL_TYPE = "personnel_type";
        public const string PRODUCT_ID = "product_id";
        public const string BTN_MAIN_LABEL = "button_main_label";
        public const string BTN_CANCEL_LABEL = "button_cancel_label";
        public const string MODAL_BACKGROUND_IMAGE = "bg_image";
        public const string PAGE = "pageName";
        public const string SLIDE = "slideName";
        /// <summary>
        /// A different key from CASH: "userCash" and "engage_cash" are not interchangeable in a
        /// lookup.
        /// </summary>
        public const string USER_CASH = "userCash";
        public const string USER_CREDITS = "userCredits";
        /// <summary>
        /// Does not stand in for ACTION: an answer carrying "actionType" but no "action" runs
        /// nothing.
        /// </summary>
        public const string ACTION_TYPE = "actionType";
        public const string UI_NAME = "UIName";
        public const string UI_TYPE = "UIType";
        public const string ACCEPT = "accept";
        public const string rewarded_ad_provider = "ad_provider";
        public const string SHOP_SECTION = "shop_section";
        public const string WORLD_TOUR_TICKET_MODAL = "rewarded_video_world_tour";
    }
}
