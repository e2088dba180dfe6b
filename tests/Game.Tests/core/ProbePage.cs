/// <summary>A test page of three slides that counts its shows and its button's taps.</summary>
public sealed class ProbePage : BriskoPage
{
    public const string LoadPath = "Test/ProbePage";
    public const string ThirdSlideName = "third";

    public int shows;

    public int taps;

    public List<string> slideNamesAsked = [];

    public ProbeSlide[] slides = [];

    public override string GetPageName() => "Probe";

    public override Slide? GetSlide(string name)
    {
        slideNamesAsked.Add(name);
        return name == ThirdSlideName ? slides[2] : null;
    }

    protected override void OnShow() => shows++;

    public void Tapped() => taps++;
}
