/*
 * Turns a shop card's JSON into a squad member with a newly allocated id, filling gaps with
 * defaults so that an incomplete card still gives a full record. The season and career records are
 * filled before he is added to the world's players.
 */
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>A player the shop offers, joining the squad as his card showed him: name, country, age, position, skills, wage, rarity and type.</summary>
public static class OfferedPlayer
{
    public static PlayerRecord Join(WorldState world, ClubRecord club, JObject card, long atUnix)
    {
        // A null entry becomes 1 and 120 becomes 99. A list of the wrong length is not padded or
        // cut: all its values are dropped and each skill is set to 50.
        var skills = (card["skills"] as JArray ?? []).Select(s => Math.Clamp((int?)s ?? 1, 1, 99)).ToArray();
        var player = new PlayerRecord
        {
            Id = world.AllocateId(),
            ClubId = club.Id,
            FirstName = (string?)card["name"]?["first_name"] ?? "",
            LastName = (string?)card["name"]?["last_name"] ?? "",
            Country = (string?)card["country"] ?? club.Country,
            Age = (int?)card["age"]?["years"] ?? 20,
            Position = (string?)card["field_position"] ?? "MC",
            ShirtNumber = world.Players.Where(p => p.ClubId == club.Id).Select(p => p.ShirtNumber).DefaultIfEmpty(0).Max() + 1,
            Skills = skills.Length == PlayerRecord.SkillCount ? skills : Enumerable.Repeat(50, PlayerRecord.SkillCount).ToArray(),
            Wage = (long?)card["wage"] ?? 1000,
            Rarity = (int?)card["rarity"] ?? 0,
            Type = (int?)card["type_int"] ?? 3,
            IsNew = true,
        };
        SquadRecords.FillRecord(player, atUnix);
        CareerRecords.Fill(world, player);
        world.Players.Add(player);
        return player;
    }
}
