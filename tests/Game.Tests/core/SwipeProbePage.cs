/// <summary>A test page of three slides for swiping: a once-shown slide with a button, an every-time slide with a list, and a container.</summary>
public sealed class SwipeProbePage : BriskoPage
{
    public const string LoadPath = "Test/SwipePage";

    public int taps;

    public override string GetPageName() => "Swipe";

    public void Tapped() => taps++;
}
