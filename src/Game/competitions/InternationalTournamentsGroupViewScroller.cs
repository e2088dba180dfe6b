using static InternationalTournamentsObject;

/// <summary>A group of an international tournament: its name over the table of three and its fixtures, each naming the tournament; a played one opens its match.</summary>
public sealed class InternationalTournamentsGroupViewScroller : GroupViewScroller
{
    protected override bool FixturesOpenMatches => true;

    protected override string GroupTitle(GroupStandings group) => group.groupName ?? "";

    protected override string? TournamentName(GroupStandings group) => group.groupTournament;
}
