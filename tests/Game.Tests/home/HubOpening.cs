using Newtonsoft.Json.Linq;

/// <summary>Opens the manager hub on a reply through the fake transport, as the hub panels' tests need it.</summary>
public static class HubOpening
{
    public const string Slide = "Slides/ManagerHub/";

    public static JObject Reply => Fixtures.Load("manager-hub.json");

    public static JObject Data(JObject reply) => (JObject)reply["data"]!;

    public static ManagerHub_Slide Open(PageHarness harness, JObject reply)
    {
        harness.Fake!.ReplyJson(ManagerHub_Slide.API_CALL_GET_MANAGER_HUB, reply.ToString())
            .ReplyJson(Brisko_DeltaDNA.RequestEngagementPath, """{"data": {}}""");
        var before = harness.Pages.CurrentSlide;
        harness.Pages.ShowPage(PageState.Page_ManagerHub, true, 0);
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentSlide is ManagerHub_Slide { savedData: not null } hub && hub != before
                                            && !LoadingSpinner.spinnerIsActive), "the hub never showed its reply");
        return (ManagerHub_Slide)harness.Pages.CurrentSlide!;
    }

    public static T? Shared<T>() where T : class => Modal.Instance.IsVisible ? Modal.Instance.CurrentContent?.GetComponent<T>() : null;

    /// <summary>The bonus packs in the shared host, once they show.</summary>
    public static BonusPacks_ModalContent? ShownPacks => Shared<BonusPacks_ModalContent>();

    /// <summary>The operations a placeholder in the shared host was filled with.</summary>
    public static IEnumerable<ModalFill> SharedFills => Shared<Placeholder_ModalContent>()?.Fills ?? [];
}
