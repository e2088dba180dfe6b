using Kelvo;

/// <summary>The group's fixture list, from the page options, opened at the own first fixture without a score.</summary>
public sealed class MastersFixtures_Slide : Slide
{
    public const string FixturesOption = "fixtures";
    public const string HasLiveOption = "hasLive";

    public MastersFixtureScrollerController mastersScrollerController = null!;

    public override string GetSlideName() => "- " + LocalizeHelper.Get("Tournaments/Fixtures");

    protected override void OnShow()
    {
        var options = PageManager.Instance.GetPageOptions();
        if (options.GetObject(FixturesOption, null) is List<Fixture> fixtures) mastersScrollerController.FillData(fixtures, options.GetBool(HasLiveOption));
    }
}
