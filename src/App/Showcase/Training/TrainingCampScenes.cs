using Engine.Net;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Training;

/// <summary>
/// The training camps fed the camp-cost fixture: "training-camps" three open camps at their prices,
/// "training-camps-discounted" a third off with its countdown, "training-camps-boosted" a boost with extra balls,
/// "training-camps-closed" the first camp free and the others closed for three days, and
/// "training-camps-bonus" a bonus-pack camp alone.
/// </summary>
public static class TrainingCampScenes
{
    public const string Regular = "training-camps";
    public const string Discounted = "training-camps-discounted";
    public const string Boosted = "training-camps-boosted";
    public const string Closed = "training-camps-closed";
    public const string BonusPack = "training-camps-bonus";

    [SceneBuilder(Regular)]
    public static void BuildRegular() => ShowCamps(Cost());

    [SceneBuilder(Discounted)]
    public static void BuildDiscounted()
    {
        var cost = Cost();
        cost["data"]!["offer"] = new JObject
        {
            ["expires_in"] = 7200, ["type"] = "training_camp_price",
            ["price_off"] = new JObject { ["1"] = 33, ["2"] = 0, ["3"] = 33 },
        };
        ShowCamps(cost);
    }

    [SceneBuilder(Boosted)]
    public static void BuildBoosted()
    {
        var cost = Cost();
        cost["data"]!["offer"] = new JObject
        {
            ["expires_in"] = 7200, ["type"] = "training_camp_ti",
            ["ti"] = new JObject { ["1"] = 20, ["2"] = 20, ["3"] = 0 },
            ["bonus_values"] = new JArray(new JArray(1, 2, 1), new JArray(3, 1, 1), new JArray(1, 1, 1)),
        };
        ShowCamps(cost);
    }

    [SceneBuilder(Closed)]
    public static void BuildClosed()
    {
        var cost = Cost();
        cost["data"]!["cost"]!["camp_open"] = new JArray(false, true, false, false);
        cost["data"]!["cost"]!["camp_cost"]![1] = 0;
        ShowCamps(cost);
    }

    [SceneBuilder(BonusPack)]
    public static void BuildBonusPack()
    {
        var cost = Cost();
        cost["data"]!["bonus_pack"] = new JObject { ["camp_id"] = 2, ["id"] = 41 };
        ShowCamps(cost);
    }

    private static JObject Cost() => ShowcaseFixtures.Reply("camp-cost");

    private static void ShowCamps(JObject cost)
    {
        var pages = ShowcasePageFrame.Start();
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(TrainingCamp_Slide.CostPath, cost.ToString());
        pages.ShowPage(PageState.Page_Training_Camp, true, 0);
    }
}
