using App.Showcase.Clubs;
using Engine.Net;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Social;

/// <summary>The friends center over fake replies: "friends-center" with friends of every kind and ranks, "friends-none" without any.</summary>
public static class FriendsScenes
{
    public const string Center = "friends-center";
    public const string None = "friends-none";

    [SceneBuilder(Center)]
    public static void BuildCenter() => Show(Reply(24));

    [SceneBuilder(None)]
    public static void BuildNone() => Show(Reply(0));

    private static void Show(JObject reply)
    {
        var pages = ClubScenes.Frame("club-own");
        ((FakeHttpTransport)APICallManager.Transport!).ReplyJson(Friends_Slide.FriendsPath, reply.ToString());
        pages.ShowPage(PageState.Page_Friends_Center, true, 0);
    }

    private static readonly string[] Names = ["Lena Vogt", "Marco Ricci", "Wei Zhang", "Sofia Lind", "Tom Baker", "Ana Souza"];
    private static readonly string[] Countries = ["de", "it", "cn", "se", "gb", "br"];

    private static JObject Reply(int count) => new()
    {
        ["data"] = new JObject
        {
            ["total"] = count,
            ["own_club"] = new JObject { ["id"] = 1, ["rank"] = 120 },
            ["gift_value"] = 5,
            ["friends"] = new JArray(Enumerable.Range(0, Math.Min(count, 20)).Select(i => new JObject
            {
                ["id"] = 7000 + i, ["user_id"] = 8000 + i, ["name_medium"] = "FC " + Names[i % Names.Length].Split(' ')[1] + " " + i,
                ["manager_name"] = Names[i % Names.Length], ["country"] = Countries[i % Countries.Length],
                ["league_division"] = 1 + i % 4, ["league_type"] = i % 5 == 0 ? "SL" : "", ["rank"] = i == 3 ? -1 : 40 * i + 7,
                ["is_facebook_friend"] = i % 4 == 1,
                ["team_strength"] = new JObject { ["a"] = 60, ["m"] = 55, ["d"] = 58, ["g"] = 62 },
            })),
        },
    };
}
