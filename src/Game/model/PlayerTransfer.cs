using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A player's club history: the holder's <see cref="transferList"/> has one row per season and club;
/// the rows use the same type with their own list left absent.
/// </summary>
public class PlayerTransfer
{
    public int season;
    public long club_id;
    public int goals;
    public int assists;
    public int cards;
    public int mom;
    public float rating;
    public float avg_rating;
    public int matches;
    public string? type;
    public int group;
    public long transfer_price;
    public long drop_per_second;
    public int division;
    public Club? club;
    public string? clubName;
    public List<PlayerTransfer>? transferList;

    public static PlayerTransfer TransferFromToken(JToken transferData)
    {
        var transfer = new PlayerTransfer();
        TransferFromToken(transferData, transfer);
        return transfer;
    }

    /// <summary>Rows read before a bad one are kept; the bad one and those after it are dropped.</summary>
    public static void TransferFromToken(JToken transferData, PlayerTransfer transfer)
    {
        transfer.transferList = [];
        RecordGuard.Fill(transferData, transfer, static (d, history) =>
        {
            foreach (var entry in (JArray)d) history.transferList!.Add(ReadRow(entry));
        });
    }

    private static PlayerTransfer ReadRow(JToken d)
    {
        var row = new PlayerTransfer();
        if (d.Present("club", out var v)) row.club = Club.ClubFromToken(v);
        if (d.Present("season", out v)) row.season = (int)v;
        if (d.Present("club_id", out v)) row.club_id = (long)v;
        if (d.Present("goals", out v)) row.goals = (int)v;
        if (d.Present("assists", out v)) row.assists = (int)v;
        if (d.Present("cards", out v)) row.cards = (int)v;
        if (d.Present("mom", out v)) row.mom = (int)v;
        if (d.Present("rating", out v)) row.rating = (float)v;
        if (d.Present("avg_rating", out v)) row.avg_rating = (float)v;
        if (d.Present("matches", out v)) row.matches = (int)v;
        if (d.Present("type", out v)) row.type = (string?)v;
        if (d.Present("group", out v)) row.group = (int)v;
        if (d.Present("division", out v)) row.division = (int)v;
        if (d.Present("transfer_price", out v)) row.transfer_price = (long)v;
        if (d.Present("drop_per_second", out v)) row.drop_per_second = (long)v;
        if (d.Present("club_name", out v)) row.clubName = (string?)v;
        return row;
    }
}
