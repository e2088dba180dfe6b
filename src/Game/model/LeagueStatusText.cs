/// <summary>The replies' "league_status" text: "not_entered" and "pending" are their own, any other text counts as entered.</summary>
public static class LeagueStatusText
{
    public static LeagueStatus Parse(string? text) => text switch
    {
        "not_entered" => LeagueStatus.NOT_ENTERED,
        "pending" => LeagueStatus.PENDING,
        _ => LeagueStatus.ENTERED,
    };
}
