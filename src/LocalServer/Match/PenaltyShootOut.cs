namespace LocalServer.Match;

/// <summary>
/// Who scores in a generated shoot-out: five kicks each, then sudden death, three kicks in four going in.
/// Sudden death stops at <see cref="LastRound"/>, whose away kick settles it, so every shoot-out has a winner.
/// </summary>
public static class PenaltyShootOut
{
    public const int LastRound = 15;
    private const int RegularRounds = 5;

    /// <summary>Each round's two kicks, home first, until one side is ahead for good.</summary>
    public static IEnumerable<(bool Home, bool Away)> Rounds(Random rng)
    {
        int home = 0, away = 0;
        for (var round = 1; round <= LastRound; round++)
        {
            var homeGoal = Scores(rng);
            if (homeGoal) home++;
            // Level going into the last round: the away side scores after a home miss and misses after a home goal.
            var awayGoal = round == LastRound ? home == away : Scores(rng);
            if (awayGoal) away++;
            yield return (homeGoal, awayGoal);
            var decided = round >= RegularRounds ? home != away : Math.Abs(home - away) > RegularRounds - round;
            if (decided) yield break;
        }
    }

    private static bool Scores(Random rng) => rng.Next(4) != 0;
}
