/*
 * Handles the changes a manager makes to the own club's kits, names, stadium, city and country.
 * Each handler reads and checks its fields first, then enters World.Change, where the checks that
 * depend on the world come before the first write, so a refused request leaves the club as it was.
 * Name, stadium and city go through Checked and ChangeOwnClub, which share the text rules and the
 * ownership test. Malformed text throws BadInputException, while a refusal that depends on the
 * world comes back as an ApiReply error.
 */
using System.Globalization;
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The own club's details the manager changes from its settings: its kits, names, stadium, city and country.
/// Every change answers with the club as it now stands.
/// </summary>
public static class ClubDetailRoutes
{
    public const string SetKitPath = "club/set-kit";
    public const string SetNamePath = "club/set-name";
    public const string SetStadiumNamePath = "club/set-stadium-name";
    public const string SetCityPath = "club/set-city";
    public const string SetCountryPath = "club/set-country";

    /// <summary>
    /// Lower bound for every text that passes Checked, so stadium and city names need two
    /// characters as well.
    /// </summary>
    public const int MinNameLength = 2;
    public const int MaxNameLength = 31;
    public const int MaxShortNameLength = 14;
    public const int MaxPlaceLength = 40;
    private const int MaxKitTextLength = 2000;

    /// <summary>The first change of country is free, every later one costs these credits; choosing the country already set is no change.</summary>
    public const long CountryChangeCredits = 150;

    private static readonly string[] KitTypes = ["primary", "secondary", "keeperary"];

    public static void Map(ApiRouter api)
    {
        api.Session(SetKitPath, SetKit);
        api.Session(SetNamePath, SetName);
        api.Session(SetStadiumNamePath, SetStadiumName);
        api.Session(SetCityPath, SetCity);
        api.Session(SetCountryPath, SetCountry);
    }

    /// <summary>
    /// Depends on the count of earlier changes alone: 0 changes cost 0, 1 or more cost 150.
    /// SetCountry must therefore ask for the price before it raises the count.
    /// </summary>
    public static long CountryPrice(ClubRecord club) => club.CountryChanges == 0 ? 0 : CountryChangeCredits;

    /// <summary>The countries a club may belong to: those of the world's clubs and franchises.</summary>
    public static IEnumerable<string> Countries(WorldState world) =>
        world.Clubs.Select(c => c.Country).Concat(world.Franchises.Select(f => f.Country))
            .Where(c => c.Length > 0).Select(c => c.ToLowerInvariant()).Distinct().Order(StringComparer.Ordinal);

    private static ApiReply SetKit(ApiCall call)
    {
        var type = call.Text("type", 16);
        if (!KitTypes.Contains(type)) throw new BadInputException("bad_kit_type", "type");
        var kit = KitParser.Parse(call.Text("kit", MaxKitTextLength));
        // The requested type decides this flag, whatever the parsed text led to.
        kit.Keeper = type == "keeperary";
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("club_does_not_exist");
            // The kits the new one must differ from: an outfield kit is held against the other
            // outfield kit, a keeper kit against both. The kit being replaced is left out, so a
            // slight alteration of it is not refused for resembling itself.
            KitRecord[] others = type switch
            {
                "primary" => [club.AwayKit],
                "secondary" => [club.Kit],
                _ => [club.Kit, club.AwayKit],
            };
            if (others.Any(other => KitSimilarity.TooSimilar(kit, other))) return ApiReply.Error("kits_too_similar");
            switch (type)
            {
                case "primary": club.Kit = kit; break;
                case "secondary": club.AwayKit = kit; break;
                default: club.KeeperKit = kit; break;
            }
            return ClubReply(world, club);
        });
    }

    private static ApiReply SetName(ApiCall call)
    {
        var clubId = call.Long("club_id");
        var name = Checked(call, "name", MaxNameLength);
        // A missing or blank short name means "keep the present one", not an error; only a
        // filled-in one is checked and stored.
        var shortName = string.IsNullOrWhiteSpace(call.Field("name_medium")) ? null : Checked(call, "name_medium", MaxShortNameLength);
        return ChangeOwnClub(call, clubId, club =>
        {
            club.Name = name;
            if (shortName is not null) club.NameMedium = shortName;
        });
    }

    private static ApiReply SetStadiumName(ApiCall call)
    {
        var clubId = call.Long("club_id");
        var stadium = Checked(call, "stadium", MaxPlaceLength);
        // The city is optional here and stays unchanged when blank, so the stadium can be renamed
        // alone.
        var city = string.IsNullOrWhiteSpace(call.Field("city")) ? null : Checked(call, "city", MaxPlaceLength);
        return ChangeOwnClub(call, clubId, club =>
        {
            club.Stadium = stadium;
            if (city is not null) club.City = city;
        });
    }

    private static ApiReply SetCity(ApiCall call)
    {
        var clubId = call.Long("club_id");
        var city = Checked(call, "city", MaxPlaceLength);
        return ChangeOwnClub(call, clubId, club => club.City = city);
    }

    private static ApiReply SetCountry(ApiCall call)
    {
        // Lowercased because Countries yields lowercase codes and Contains compares exactly; "DE"
        // would otherwise never match "de".
        var country = call.Text("country", 16).ToLowerInvariant();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("club_does_not_exist");
            if (!Countries(world).Contains(country)) return ApiReply.Error("country_does_not_exist");
            // The country already set is no change: nothing is charged or counted.
            if (string.Equals(club.Country, country, StringComparison.OrdinalIgnoreCase)) return ClubReply(world, club);
            var price = CountryPrice(club);
            // Tested before anything is written, so the balance can't go below zero here: with a
            // price of 150, 149 credits are refused and 150 leave 0.
            if (world.User.Credits < price) return ApiReply.Error("not_enough_credits");
            world.User.Credits -= price;
            club.Country = country;
            // Counting the change is what ends the free one: the first raises this from 0 to 1,
            // and CountryPrice then gives 150.
            club.CountryChanges++;
            return ClubReply(world, club);
        });
    }

    /// <summary>A trimmed name within its length, clean and free of forbidden words.</summary>
    private static string Checked(ApiCall call, string field, int maxLength)
    {
        // A missing field becomes empty text and so fails as too short instead of causing a null
        // error.
        var text = (call.Field(field) ?? "").Trim();
        // Counts characters as a reader sees them: an "e" followed by a combining accent is one
        // text element, though string.Length would say 2.
        var length = new StringInfo(text).LengthInTextElements;
        if (length < MinNameLength) throw new BadInputException("name_too_short", field);
        if (length > maxLength) throw new BadInputException("name_too_long", field);
        NameText.Check(text, field, maxLength);
        if (ForbiddenWords.Contains(text)) throw new BadInputException("bad_word", field);
        return text;
    }

    private static ApiReply ChangeOwnClub(ApiCall call, long clubId, Action<ClubRecord> change) => call.World.Change(world =>
    {
        // The id sent must be the own club's, so a request naming another club changes nothing.
        // The test runs inside the same World.Change as the write, so both see the same club.
        if (world.OwnClub is not { } club || club.Id != clubId) return ApiReply.Error("not_own_club");
        change(club);
        return ClubReply(world, club);
    });

    /// <summary>
    /// Built after the change and within the same World.Change call, so the reply shows the new
    /// values.
    /// </summary>
    private static ApiReply ClubReply(WorldState world, ClubRecord club) =>
        ApiReply.Data(new JObject { ["club"] = WorldJson.Club(world, club) });
}
