/*
 * Reads the own club's stadium, upgrades its facilities and changes its look. Work inside a world
 * change starts with StadiumFacilities.Prepare, after which the club's StadiumRecord is taken as
 * present. Buying, skipping and overdue reads then call Settle, so a finished upgrade is applied
 * before anything is decided or shown. Both reading routes go through ReadSettled and differ only
 * in the function that shapes the reply. Each request takes the time once and uses it throughout.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The own club's stadium: its record (facility levels, states, requirements, boosts and look) and the change
/// of its look. An upgrade whose time is up is settled when the record is read.
/// </summary>
public static partial class StadiumRoutes
{
    public const string GetStadiumPath = "club/get-stadium-3";
    public const string SetAppearancePath = "club/set-stadium-appearance";
    public const string UpgradePath = "club/upgrade-facility";
    public const string SkipPath = "club/skip-facility-upgrade-time";
    public const string OlderStadiumPath = "club/getStadium2";

    public static void Map(ApiRouter api)
    {
        api.Session(GetStadiumPath, GetStadium);
        api.Session(SetAppearancePath, SetAppearance);
        api.Session(UpgradePath, Upgrade);
        api.Session(SkipPath, Skip);
        api.Session(OlderStadiumPath, GetOlderStadium);
    }

    /// <summary>Buys the next level for cash; the older list sends no "bypass_stadium_lvl" and is held to the size a facility asks.</summary>
    private static ApiReply Upgrade(ApiCall call)
    {
        var key = call.Text("facility_name", 40);
        // Only the exact text "true" counts; an absent field or any other spelling leaves the size
        // requirement in force.
        var bypass = call.Field("bypass_stadium_lvl") == "true";
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("club_does_not_exist");
            StadiumFacilities.Prepare(world);
            // Must precede the purchase, so that an upgrade whose time has run out is closed
            // before Buy judges the new one.
            StadiumFacilities.Settle(club.StadiumRecord!, now);
            // Buy returns null when it succeeds and an error code when it refuses.
            if (StadiumUpgrades.Buy(world, club, key, bypass, now) is { } refused) return ApiReply.Error(refused);
            // The client gets the seconds left, not a point in time: an end 600 seconds after now
            // is sent as 600.
            return ApiReply.Data(new JObject
            {
                ["upgrade_finished"] = club.StadiumRecord!.UpgradeEndUnix - now,
                ["show_notification"] = true,
            });
        });
    }

    private static ApiReply Skip(ApiCall call)
    {
        var key = call.Text("facility_name", 40);
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("club_does_not_exist");
            StadiumFacilities.Prepare(world);
            StadiumFacilities.Settle(club.StadiumRecord!, now);
            // As with Buy, null means success; the stadium in the reply is built after the skip
            // has taken effect.
            return StadiumUpgrades.Skip(world.User, club.StadiumRecord!, key, now) is { } refused
                ? ApiReply.Error(refused)
                : ApiReply.Data(new JObject { ["stadium"] = StadiumFacilities.Reply(club.StadiumRecord!, now) });
        });
    }


    private static ApiReply GetStadium(ApiCall call) => ReadSettled(call, StadiumReply);

    private static ApiReply GetOlderStadium(ApiCall call) =>
        ReadSettled(call, (stadium, now) => ApiReply.Data(new JObject { ["stadium"] = StadiumUpgrades.OlderReply(stadium, now) }));

    /// <summary>Answers from the stadium, writing the world only when it has none yet or an upgrade's time is up.</summary>
    private static ApiReply ReadSettled(ApiCall call, Func<StadiumRecord, long, ApiReply> reply)
    {
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        // Checked under a read so that an ordinary request does not write. A missing club also
        // counts as due, because the pattern fails on null; the change below then answers with the
        // error.
        var due = call.World.Read(world => world.OwnClub?.StadiumRecord is not { } stadium || StadiumFacilities.IsDue(stadium, now));
        if (due)
            return call.World.Change(world =>
            {
                if (world.OwnClub is not { } club) return ApiReply.Error("club_does_not_exist");
                StadiumFacilities.Prepare(world);
                StadiumFacilities.Settle(club.StadiumRecord!, now);
                return reply(club.StadiumRecord!, now);
            });
        // Reached only when the check above found both a club and its stadium, which is what the
        // null-forgiving marks rely on.
        return call.World.Read(world => reply(world.OwnClub!.StadiumRecord!, now));
    }

    /// <summary>Surroundings and roof style 1 to 3, and either colour as "#RRGGBB"; a colour not sent stays (the kit's until one is).</summary>
    private static ApiReply SetAppearance(ApiCall call)
    {
        // While this switch is on, a change of look is refused before its fields are even read.
        if (call.Server.Switches.IsOn(ReplySwitches.StadiumAppearanceRefused)) return ApiReply.Error("stadium_appearance_refused");
        // All four fields are parsed before the world is opened, so one bad value throws and none
        // of the others is applied.
        var environment = Choice(call, "environment");
        var grade = Choice(call, "grade");
        var color1 = Colour(call, "color1");
        var color2 = Colour(call, "color2");
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("club_does_not_exist");
            StadiumFacilities.Prepare(world);
            // The first change of look starts from the kit's shirt colours; later ones keep the
            // stored look. A first request that sends only "color1" therefore leaves Color2 at the
            // kit's second colour.
            var look = club.StadiumRecord!.Appearance ??= new StadiumAppearance
            {
                Color1 = KitColour(club.Kit.ShirtColor1),
                Color2 = KitColour(club.Kit.ShirtColor2),
            };
            look.Environment = environment;
            look.Grade = grade;
            if (color1 is not null) look.Color1 = color1;
            if (color2 is not null) look.Color2 = color2;
            return StadiumReply(club.StadiumRecord, now);
        });
    }

    private static ApiReply StadiumReply(StadiumRecord stadium, long now) =>
        ApiReply.Data(new JObject { ["stadium"] = StadiumFacilities.Reply(stadium, now) });

    /// <summary>
    /// NumberStyles.None allows digits only, without sign or spaces: "2" and "02" give 2, while
    /// "+2", "0" and "4" throw.
    /// </summary>
    private static int Choice(ApiCall call, string field) =>
        int.TryParse(call.Text(field, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value is >= 1 and <= 3
            ? value
            : throw new BadInputException("bad_choice", field);

    private static string? Colour(ApiCall call, string field)
    {
        // Null means the field was not sent and the caller keeps the old colour; text that is sent
        // but malformed is an error.
        if (call.Field(field) is not { } text) return null;
        return HexColour().IsMatch(text) ? text.ToUpperInvariant() : throw new BadInputException("bad_colour", field);
    }

    /// <summary>A kit colour in the stadium's form; a kit's colour is kept with or without its "#".</summary>
    private static string KitColour(string? kit)
    {
        // "a1b2c3" becomes "#a1b2c3" and is returned as "#A1B2C3". A null or malformed kit colour
        // falls back to white instead of failing the request, since the client did not send it.
        var text = kit is null ? "" : kit.StartsWith('#') ? kit : "#" + kit;
        return HexColour().IsMatch(text) ? text.ToUpperInvariant() : "#FFFFFF";
    }

    /// <summary>
    /// Six hex digits are required after the mark, so the short form "#FFF" does not match.
    /// </summary>
    [GeneratedRegex("^#[0-9A-Fa-f]{6}$")]
    private static partial Regex HexColour();
}
