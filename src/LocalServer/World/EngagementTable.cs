using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>The server's engagement answers by decision point; a point not listed gets no engagement.</summary>
public static class EngagementTable
{
    /// <summary>Days a career must run before the rating dialog is asked for.</summary>
    public const int RatingCareerDays = 3;

    /// <summary>Armed rewards kept unpaid at most; the oldest goes first.</summary>
    public const int MaxOpenTransactions = 20;

    private const long FirstOfferSeconds = 48 * 3600;

    private const int FirstOfferPercent = 20;

    public static readonly IReadOnlyDictionary<string, EngagementRule> Rules = new Dictionary<string, EngagementRule>(StringComparer.Ordinal)
    {
        ["manager_hub"] = new(Action("app_rating"), CareerDays: RatingCareerDays),
        ["first_offer"] = new(new JObject
        {
            ["action"] = "bonus_offer",
            ["offer"] = new JObject { ["type"] = BankOffer.ExtraType, ["percent_extra"] = FirstOfferPercent, ["expires_in"] = FirstOfferSeconds },
        }),
        ["rewarded_videos"] = new(Action("rewarded_video"), RewardCredits: 10, RewardRarity: 1),
        ["rewarded_video_world_tour"] = new(Action("rewarded_video_world_tour"), RewardWorldTourTicket: true),
    };

    private static JObject Action(string action) => new() { ["action"] = action };
}
