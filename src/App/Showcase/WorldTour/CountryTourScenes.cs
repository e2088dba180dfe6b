using Engine.Net;
using Engine.Scene;
using Engine.Storage;
using Newtonsoft.Json.Linq;

namespace App.Showcase.WorldTour;

/// <summary>
/// The country-by-country world tour from the "country-tour" fixture through a fake transport: "country-tour-start"
/// (the flag row and three chests), "country-tour" (flag 1 completed, country 2 open at its third club),
/// "country-tour-return" (back from club 2's match, its result counting in), "country-tour-prize" (every club
/// played, the prize button), "country-tour-travel" (flying to country 3), "country-tour-over" (refuelling
/// before the next tour) and "country-tour-grand-prize".
/// </summary>
public static class CountryTourScenes
{
    public const string Start = "country-tour-start";
    public const string Country = "country-tour";
    public const string Return = "country-tour-return";
    public const string Prize = "country-tour-prize";
    public const string Travel = "country-tour-travel";
    public const string Over = "country-tour-over";
    public const string GrandPrize = "country-tour-grand-prize";

    /// <summary>The match id of the second club of country 2, the last one played in the fixture.</summary>
    public const long SecondClubMatchId = 7012;

    public static JObject Running(Action<JObject>? change = null)
    {
        var reply = ShowcaseFixtures.Reply("country-tour");
        change?.Invoke((JObject)reply["data"]!);
        return reply;
    }

    /// <summary>No tour running: the world's countries and chests, and the wait before the next tour when given.</summary>
    public static JObject NotRunning(long? nextWorldTour = null)
    {
        var reply = Running(d =>
        {
            d.Remove("world_tour");
            d["countries"] = JArray.Parse("""["cn", "en", "de", "es", "it"]""");
            if (nextWorldTour is { } next) d["next_world_tour"] = next;
        });
        return reply;
    }

    /// <summary>Country 2's last two clubs played: a 2-2 and a 3-1, eight points in all.</summary>
    public static JObject AllPlayed() => Running(d =>
    {
        var country = (JObject)d["world_tour"]![1]!;
        var matches = (JArray)country["matches"]!;
        Play((JObject)matches[2], 7013, "2-2", 1);
        Play((JObject)matches[3], 7014, "3-1", 3);
        country["points"] = 8;
        country["done"] = true;
    });

    public static JObject Travelling(long availableIn) => Running(d =>
    {
        var tour = (JArray)d["world_tour"]!;
        var second = (JObject)tour[1];
        var matches = (JArray)second["matches"]!;
        Play((JObject)matches[2], 7013, "2-2", 1);
        Play((JObject)matches[3], 7014, "3-1", 3);
        second["points"] = 8;
        second["done"] = second["claimed"] = true;
        second["active"] = false;
        tour[2]["active"] = true;
        tour[2]["available_in"] = availableIn;
    });

    public static JObject AllClaimed() => Running(d =>
    {
        foreach (var country in ((JArray)d["world_tour"]!).Cast<JObject>())
        {
            foreach (var (match, i) in ((JArray)country["matches"]!).Cast<JObject>().Select((m, i) => (m, i)))
                if (match["result"] is null) Play(match, 7100 + i, "1-0", 3);
            country["done"] = country["claimed"] = true;
            country["active"] = false;
        }
    });

    private static void Play(JObject match, long matchId, string result, int points)
    {
        match["match_id"] = matchId;
        match["result"] = result;
        match["points"] = points;
    }

    /// <summary>What the page remembers between visits: the match last gone to and the country last shown.</summary>
    public static void Remember(long lastMatchId, string lastCountry)
    {
        Settings.SetString(WorldTour_Slide.ShowPointsOnReturnKey, lastMatchId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Settings.SetString(WorldTour_Slide.WorldTourCountryKey, lastCountry);
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_WORLD_TOUR);
    }

    [SceneBuilder(Start)]
    public static void BuildStart() => Show(NotRunning(), 0, "0");

    [SceneBuilder(Country)]
    public static void BuildCountry() => Show(Running(), 0, "en");

    [SceneBuilder(Return)]
    public static void BuildReturn() => Show(Running(), SecondClubMatchId, "en");

    [SceneBuilder(Prize)]
    public static void BuildPrize() => Show(AllPlayed(), 0, "en");

    [SceneBuilder(Travel)]
    public static void BuildTravel() => Show(Travelling(2700), 0, "en");

    [SceneBuilder(Over)]
    public static void BuildOver() => Show(NotRunning(7200), 0, "it");

    [SceneBuilder(GrandPrize)]
    public static void BuildGrandPrize() => Show(AllClaimed(), 0, "de");

    private static void Show(JObject reply, long lastMatchId, string lastCountry)
    {
        var pages = ShowcasePageFrame.Start();
        if (Modal.IsInstantiated && Modal.Instance.IsVisible) Modal.Instance.Hide(false);
        Remember(lastMatchId, lastCountry);
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(WorldTour_Slide.GetPath, reply.ToString());
        pages.ShowPage(PageState.Page_World_Tour, new PageOptions(), true, 0);
    }
}
