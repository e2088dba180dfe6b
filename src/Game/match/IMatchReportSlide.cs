/// <summary>The report slide: it gets the engine only at the match's end, then shows its rows.</summary>
public interface IMatchReportSlide : IMatchCenterSlide
{
    void ActivateReportElements();
}
