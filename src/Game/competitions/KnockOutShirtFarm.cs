using Kelvo;

/// <summary>
/// The hidden picture slots of a tournament's knock-out slide, each drawing one club's shirt once, keyed by the
/// club's franchise id; the match cells copy the finished pictures from here and never order their own.
/// </summary>
public sealed class KnockOutShirtFarm : Engine.Scene.Component
{
    public PhotoShootRequester[] renderFarm = [];

    public readonly Dictionary<long, PhotoShootRequester> renderedShirts = [];

    /// <summary>Orders the shirt of every club of the tournament's groups and knock-out rounds, each once, while slots last.</summary>
    public void RenderClubsOf(InternationalTournamentsObject tournament)
    {
        renderedShirts.Clear();
        foreach (var group in tournament.allGroupsStandings?.groups?.Values ?? Enumerable.Empty<InternationalTournamentsObject.GroupStandings>())
            foreach (var club in group.clubs ?? []) Render(club.franchiseId, club.kit);
        foreach (var round in tournament.knockout?.knockoutRoundsFixtures?.Values ?? Enumerable.Empty<List<Fixture>>())
            foreach (var match in round)
            {
                if (match.homeTeam_Info is { } home) Render(home.clubs_franchise_id, home.clubkit);
                if (match.awayTeam_Info is { } away) Render(away.clubs_franchise_id, away.clubkit);
            }
    }

    private void Render(long franchiseId, ClubKit? kit)
    {
        if (franchiseId == 0 || renderedShirts.ContainsKey(franchiseId) || renderedShirts.Count >= renderFarm.Length) return;
        var slot = renderFarm[renderedShirts.Count];
        slot.SetTexture(kit, releaseOnDisable: true);
        renderedShirts[franchiseId] = slot;
    }
}
