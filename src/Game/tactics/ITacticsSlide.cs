/// <summary>The tactics slide that owns a pitch, as the pitch needs it: to hear that the line-up tutorial's first step is done.</summary>
public interface ITacticsSlide
{
    void CompleteTutorialA();
}
