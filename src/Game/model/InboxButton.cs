using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// An action button of a staff message, by its "type": a page ("page", "slide", "label", "params"), a squad
/// player, a club, the shop ("label"), the cash injection or a gift ("offer_type"). A type it does not know keeps
/// only its type and shows nothing.
/// </summary>
public sealed class InboxButton
{
    public string type = "";
    public string page = "";
    public string slide = "";
    public string label = "";
    public JObject? pageParams;
    public Player? player;
    public string clubName = "";
    public string clubCountry = "";
    public long clubId;
    public long clubFranchiseId;
    public string clubManagerName = "";
    public long clubUserId;
    public string offerType = "";

    /// <summary>The keys of its type are required; one missing throws to the message's guard.</summary>
    public static InboxButton FromToken(JToken d)
    {
        var button = new InboxButton { type = (string)d["type"]! };
        switch (button.type)
        {
            case "page":
                button.page = (string)d["page"]!;
                button.slide = (string?)d["slide"] ?? "";
                button.label = (string?)d["label"] ?? "";
                button.pageParams = d["params"] as JObject;
                break;
            case "player":
                button.player = Player.PlayerFromToken(d["player"] ?? throw new FormatException("a player button without its player"));
                break;
            case "club":
                var club = d["club"] ?? throw new FormatException("a club button without its club");
                button.clubName = (string)club["name"]!;
                button.clubCountry = (string)club["country"]!;
                button.clubId = club["id"]!.Whole();
                button.clubFranchiseId = club["franchise_id"]!.Whole();
                button.clubManagerName = (string)club["manager_name"]!;
                button.clubUserId = club["user_id"]!.Whole();
                break;
            case "pop_shop":
                button.label = (string?)d["label"] ?? "";
                break;
            case "claim_offer":
                button.offerType = (string)d["offer_type"]!;
                break;
        }
        return button;
    }
}
