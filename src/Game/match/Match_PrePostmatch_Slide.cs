using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// A Match Center panel that shows the pre-match block (both clubs, their leagues, strength, form and league
/// position, and the tactics button) or, after a match, the staff notification.
/// </summary>
public sealed class Match_PrePostmatch_Slide : Slide
{
    public SceneObject panel_Pre = null!, panel_Post = null!;
    public Label text_HomeName = null!, text_AwayName = null!;
    public Label text_HomeLeague = null!, text_AwayLeague = null!;
    public Label text_Strenght = null!, text_TeamForm = null!, text_LeaguePosition = null!;
    public TeamForm form_Home = null!, form_Away = null!;
    public MainButton button_PrepTactics = null!;
    public Transform panel_Personell = null!;
    public Template notifications_Personnel = null!;
    public MatchController? _matchController;

    public override string GetSlideName() => "";

    /// <summary>Keeps the engine; after a match the pre-match block gives way to a staff notification.</summary>
    public void OnData(MatchController controller)
    {
        _matchController = controller;
        panel_Post.SetActive(false);
        if (controller.matchRunningType != MatchRunningType.POSTMATCH) return;
        panel_Pre.SetActive(false);
        Templates.Instantiate(notifications_Personnel, panel_Personell.Owner);
    }
}
