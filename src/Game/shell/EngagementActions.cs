/*
 * Turns the action name of an engagement answer into a prompt, a dialog or a prepared video offer.
 * PageManagerTemplate assigns Run to the engagement component's RunsAction, and the returned bool
 * reports the outcome. The shop section and the bonus offer are read from the parameters, while
 * the transaction id is read from the answer itself.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The screens an engagement answer's action opens; the page manager's template hands it to the engagement component.</summary>
public static class EngagementActions
{
    private const string OfferKey = "offer";
    private const string TransactionIdKey = "transactionID";

    /// <summary>
    /// The configuration holder must exist by the time an action opens a dialog, as a null instance
    /// throws here.
    /// </summary>
    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    /// <summary>True when the action was one of the five and got far enough to count as shown.</summary>
    public static bool Run(string action, IReadOnlyDictionary<string, object?> parameters, IReadOnlyDictionary<string, object?> answer)
    {
        switch (action)
        {
            case DeltaDNA_Engage.EngageActions.APP_RATING:
                AppRatingPrompt.Pop();
                return true;
            case DeltaDNA_Engage.EngageActions.SHOW_BUY_CASH:
                Dialogs.PopCashInjection();
                return true;
            case DeltaDNA_Engage.EngageActions.SHOW_STORE:
                // A section that comes out as NONE opens no shop, and the action then reports
                // false.
                var section = ShopSection.GetShopSectionType(Brisko_DeltaDNA.TextOf(parameters.GetValueOrDefault(DeltaDNA_Engage.Parameters.SHOP_SECTION)), SectionType.NONE);
                if (section == SectionType.NONE) return false;
                Dialogs.PopShop(section);
                return true;
            case DeltaDNA_Engage.EngageActions.BONUS_OFFER:
                BGUtil.Log("BONUS OFFER!");
                // Without an offer no dialog opens, but the result is still true.
                if (parameters.GetValueOrDefault(OfferKey) is { } offer) Dialogs.PopBonusOffer(JToken.FromObject(offer));
                return true;
            case DeltaDNA_Engage.EngageActions.REWARDED_VIDEO or DeltaDNA_Engage.EngageActions.REWARDED_VIDEO_WORLD_TOUR_FREE_TICKET:
                // Nothing opens here: the id and the flag are only left on OffersManager. Without
                // an id both keep their earlier values.
                if (answer.GetValueOrDefault(TransactionIdKey) is { } transactionId)
                {
                    OffersManager.Instance.TransactionId = Brisko_DeltaDNA.TextOf(transactionId);
                    OffersManager.Instance.VideoOfferable = true;
                }
                return true;
            default:
                BGUtil.Log("pars", "ignored the engagement action", action);
                return false;
        }
    }
}
