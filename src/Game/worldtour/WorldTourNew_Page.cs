/// <summary>The current world tour; its one slide does the work.</summary>
public sealed class WorldTourNew_Page : BriskoPage
{
    public const string TitleTerm = "Tournaments/TourneyNames/World Tour";

    /// <summary>The next-match hub's first visit: the start panel instead of a load.</summary>
    public const string OPTS_FIRST_WORLD_TOUR = "first_world_tour";

    /// <summary>The tour is under way: the load starts it and shows no gain for points won before.</summary>
    public const string OPTS_NEW_WORLD_TOUR = "world_tour_is_started";

    public override string GetPageName() => LocalizeHelper.Get(TitleTerm);
}
