/// <summary>The rank tables of the ladder and, with "show_as_world_tour", of the world tour's seasons.</summary>
public sealed class LadderRanks_Page : BriskoPage
{
    public const string OPTS_SHOW_WORLD_TOUR = "show_as_world_tour";

    public override string GetPageName() => PageManager.Instance.GetPageOptions().GetBool(OPTS_SHOW_WORLD_TOUR)
        ? LocalizeHelper.Get("Tournaments/TourneyNames/World Tour") + " - " + LocalizeHelper.Get("Tournaments/Season Score")
        : LocalizeHelper.Get("Tournaments/TourneyNames/Ladder Match") + " - " + LocalizeHelper.Get("Tournaments/Table");
}
