/*
 * Builds the friends center page against canned JSON, so each scene is a reply plus, where needed,
 * the slide to open on. Reply makes the base friend list, and Social adds social-network friends
 * and gift credits to it. Show then sets up the club frame, registers the reply on the fake
 * transport and only afterwards opens the page. The gifts scene goes one step further and toggles
 * two boxes after a delay.
 */
using App.Showcase.Clubs;
using Engine.Net;
using Engine.Scene;
using Engine.Tweening;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Social;

/// <summary>
/// The friends center over fake replies: "friends-center" with friends of every kind and ranks, "friends-none"
/// without any; with a social token, "friends-bonuses" with three social friends and "friends-gifts" with seven,
/// two picked, and 40 credits to claim.
/// </summary>
public static class FriendsScenes
{
    public const string Center = "friends-center";
    public const string None = "friends-none";
    public const string Bonuses = "friends-bonuses";
    public const string Gifts = "friends-gifts";

    [SceneBuilder(Center)]
    public static void BuildCenter() => Show(Reply(24));

    [SceneBuilder(None)]
    public static void BuildNone() => Show(Reply(0));

    [SceneBuilder(Bonuses)]
    public static void BuildBonuses() => Show(Social(3, 0), FriendsCenter_Page.Slides.BONUSES);

    /// <summary>Two friends are picked this long in, once the page has its boxes.</summary>
    private const float PickAfter = 0.5f;

    /// <summary>
    /// Social(7, 40) lists ten friends, three in-game and seven social, and uses up the last entry
    /// of SocialNames.
    /// </summary>
    [SceneBuilder(Gifts)]
    public static void BuildGifts()
    {
        Show(Social(7, 40), FriendsCenter_Page.Slides.GIFTS);
        Tweens.DelayedCall(PickAfter, () =>
        {
            // The pick is dropped if the page has gone or the slide isn't there. Since boxes 0 and
            // 2 are toggled, at least three must exist, hence the count above 2.
            if (PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<Friends_Gifts_Slide>() is not { boxList.Count: > 2 } slide) return;
            slide.boxList[0].Toggle(true);
            slide.boxList[2].Toggle(true);
        });
    }

    private static void Show(JObject reply, FriendsCenter_Page.Slides? slide = null)
    {
        // Frame has to come first: the next line casts the current transport to the fake one and
        // adds the friends reply to it.
        var pages = ClubScenes.Frame("club-own");
        ((FakeHttpTransport)APICallManager.Transport!).ReplyJson(Friends_Slide.FriendsPath, reply.ToString());
        var options = new PageOptions();
        if (slide is { } named) options.SetSlide(named.ToString());
        pages.ShowPage(PageState.Page_Friends_Center, options, true, 0);
    }

    /// <summary>
    /// Social indexes this array without wrapping, unlike Countries, so its length of seven is the
    /// largest social count a scene may ask for.
    /// </summary>
    private static readonly string[] SocialNames = ["Lin Wei", "Clara Ortiz", "Jonas <b>Berg</b>", "Mei Chen", "Paul Fischer", "Ana Costa", "Yuki Sato"];

    /// <summary>Three in-game friends and <paramref name="social"/> friends from the social network, who sent <paramref name="credits"/>.</summary>
    private static JObject Social(int social, int credits)
    {
        var reply = Reply(3);
        var data = (JObject)reply["data"]!;
        var friends = (JArray)data["friends"]!;
        // Reply(3) flags friend 1 as a social friend, so the flags are cleared to leave only the
        // friends added below counted as social.
        foreach (var friend in friends) friend["is_facebook_friend"] = false;
        for (var i = 0; i < social; i++)
            friends.Add(new JObject
            {
                ["id"] = 7100 + i, ["user_id"] = 8100 + i, ["name_medium"] = "FC Social " + i, ["manager_name"] = SocialNames[i].Split(' ')[0],
                ["country"] = Countries[i % Countries.Length], ["league_division"] = 2, ["rank"] = 300 + 10 * i,
                ["is_facebook_friend"] = true, ["facebook_id"] = "10000" + i, ["facebook_name"] = SocialNames[i],
                ["team_strength"] = new JObject { ["a"] = 50, ["m"] = 50, ["d"] = 50, ["g"] = 50 },
            });
        // Recounted after the additions, because Reply set the total to 3.
        data["total"] = friends.Count;
        data["gifts_credits"] = credits;
        return reply;
    }

    private static readonly string[] Names = ["Lena Vogt", "Marco Ricci", "Wei Zhang", "Sofia Lind", "Tom Baker", "Ana Souza"];
    private static readonly string[] Countries = ["de", "it", "cn", "se", "nl", "br"];

    /// <summary>
    /// The total keeps the full count while the list stops at 20 friends, so 24 gives a total of 24
    /// with 20 entries. Values cycle with the index: friend 1 has rank 47, division 2 and the
    /// social flag, while friend 3 has rank -1 instead of 127.
    /// </summary>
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
