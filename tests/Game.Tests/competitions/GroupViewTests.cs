using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The group pages from the hubs' replies: the own group first, refills on a swipe, the own club's colours and each fixture's mark.</summary>
public sealed class GroupViewTests
{
    [Fact]
    public void Probe()
    {
        using var harness = InternationalReplies.OpenChampionsLeague(InternationalReplies.ChampionsGroups());
        var page = (ChampionsLeagueGroupView_Page)harness.Pages.CurrentPageObject!.Owner.GetComponent<BriskoPage>()!;
        var content = page.scroller.scrollRect.Content!;
        harness.Advance(2f).Frames(5);
        Assert.Fail($"{page.scroller.groupNameLabel.Text}|{page.scroller.groupNameLabel.Owner.ActiveInHierarchy}|{page.scroller.Owner.Parent?.Name} {harness.Pages.CurrentSlideIndex} {harness.Pages.CurrentPageState} {content.AnchoredPosition} {page.scroller.scrollRect.ViewBounds} {page.scroller.scrollRect.ContentBounds}");
    }
}
