namespace LocalServer.World;

/// <summary>
/// A player's skill sums by area, as the client's circles show them: four skills each, and for a keeper the
/// sum of his seven keeping skills. Skills are in reply order: strength, stamina, pace, tackling/handling,
/// heading/one-on-ones, positioning/reflexes, crossing/aerial, passing/jumping, technique/communication,
/// finishing/distribution.
/// </summary>
public readonly record struct SkillAreas(int Attack, int Midfield, int Defence, int? Keeper)
{
    public static SkillAreas Of(PlayerRecord player)
    {
        var s = player.Skills;
        return new SkillAreas(s[2] + s[4] + s[8] + s[9], s[1] + s[6] + s[7] + s[8], s[0] + s[3] + s[4] + s[5],
            player.Position == "GK" ? s[3..].Sum() : null);
    }

    /// <summary>The highest of his sums.</summary>
    public int Best => Math.Max(Math.Max(Attack, Midfield), Math.Max(Defence, Keeper ?? 0));
}
