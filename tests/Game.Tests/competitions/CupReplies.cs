using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The cup reply fixture (second phase, the own club in the quarter-finals) and a page harness answering with it.</summary>
public static class CupReplies
{
    public const string Frame = "Slides/Schedule/Frame/";

    public static JObject Cup() => LeagueReplies.Read("cup");

    public static JObject Data(JObject reply) => (JObject)reply["data"]!;

    public static JObject Match(JObject reply, string round, int index) => (JObject)reply["data"]!["fixtures"]![round]![index.ToString(System.Globalization.CultureInfo.InvariantCulture)]!;

    /// <summary>The cup page open on a reply, its first board faded in.</summary>
    public static PageHarness Open(JObject? reply = null)
    {
        var harness = PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(Cup_Schedule_Slide.CupPath, (reply ?? Cup()).ToString()));
        LeagueReplies.SignIn();
        harness.Open(PageState.Page_Tournaments_Cup).Frames(3).Advance(0.5f).Frames(2);
        return harness;
    }

    public static Cup_Schedule_Slide Slide(PageHarness harness) => harness.Get<Cup_Schedule_Slide>("Slides/Schedule");

    /// <summary>The cell showing a match of a column, scrolled into view.</summary>
    public static CupScheduleMatchCellView Cell(PageHarness harness, CupScheduleScrollerController column, int index)
    {
        column.scroller.JumpToDataIndex(index);
        harness.Frames(2);
        return (CupScheduleMatchCellView)column.scroller.GetCellViewAtDataIndex(index)!;
    }
}
