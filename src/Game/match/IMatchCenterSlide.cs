/// <summary>
/// A slide of the Match Center. The page hands each slide that exists the engine when the match starts; a slide
/// joins the page by registering its template under <see cref="Match_PageTemplate.SlideTemplatePath"/>.
/// </summary>
public interface IMatchCenterSlide
{
    void OnData(MatchController controller);
}
