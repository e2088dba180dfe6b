using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>Gifts the tutorials hand out, and the daily login gifts.</summary>
public static class TutorialRoutes
{
    public const string TransferGift = "TRANSFER_2";

    /// <summary>The cash the club gets once the transfer tutorial is done: two fifths of a new club's cash.</summary>
    public const long TransferGiftCash = WorldGenerator.StartingCash * 2 / 5;

    /// <summary>The help after a second lost match, asked for with "type" instead of "gift_type".</summary>
    public const string MatchLostGift = "MATCH_LOST";

    /// <summary>The help after a second lost match: as much as a new club's cash.</summary>
    public const long MatchLostGiftCash = WorldGenerator.StartingCash;

    public static void Map(ApiRouter api)
    {
        api.Session("tutorial/claim-gift2", ClaimGift);
        api.Session("tutorial/get-fake-match", FakeMatch);
        api.Session("tutorial/start-tutorial-retention", StartRetention);
    }

    /// <summary>
    /// The first match's dialog asks for this at its full time, so the match's reward is paid now, once. The retention
    /// rewards start once; a second start is an error.
    /// </summary>
    private static ApiReply StartRetention(ApiCall call)
    {
        PayFirstMatch(call);
        return call.World.Change(world =>
        {
            if (world.User.RetentionStarted) return ApiReply.Error("retention_started");
            world.User.RetentionStarted = true;
            return ApiReply.Data(new JObject { ["success"] = true });
        });
    }

    /// <summary>Pays the club what the first match's post-match summary announces (it plays at home), once it was told.</summary>
    private static void PayFirstMatch(ApiCall call)
    {
        if (!call.World.Read(world => world.User.FirstMatchRewardDue)) return;
        if (FixedFirstMatch.Generate(call.World, call.Server.Addresses.Live) is not { } match) return;
        var now = call.Server.Options.Clock();
        call.World.Change(world =>
        {
            if (!world.User.FirstMatchRewardDue || world.OwnClub is not { } club) return ApiReply.Error("first_match_paid");
            world.User.FirstMatchRewardDue = false;
            FixtureMatches.Pay(world, club, MatchGenerator.PostMatch(match), "home", Ledger.DayOf(now));
            return ApiReply.Of(new JObject());
        });
    }

    private static ApiReply ClaimMatchLostGift(ApiCall call) =>
        call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            if (world.User.MatchLostGiftClaimed) return ApiReply.Error("gift_claimed");
            world.User.MatchLostGiftClaimed = true;
            Ledger.Book(world, club, LedgerLine.Gifts, MatchLostGiftCash);
            return ApiReply.Data(new JObject { ["success"] = true });
        });

    /// <summary>The fixed first match, told as the match info tells a played match.</summary>
    private static ApiReply FakeMatch(ApiCall call)
    {
        if (FixedFirstMatch.Generate(call.World, call.Server.Addresses.Live) is not { } match) return ApiReply.Error("no_club");
        // Told again after the first telling's change, so every showing tells the club as it stands from then on.
        if (!call.World.Read(world => world.User.FirstMatchPlayed) && FirstMatchTold(call))
            match = FixedFirstMatch.Generate(call.World, call.Server.Addresses.Live) ?? match;
        var data = new JObject
        {
            ["settings"] = new JObject { ["live_clips_on"] = false },
            ["match_type"] = FixtureMatches.MatchTypeCode("league"),
        };
        MatchRoutes.AddPlayed(data, call.Server.Matches.Told(match), FixedFirstMatch.Round);
        return ApiReply.Data(data);
    }

    /// <summary>
    /// The first time the fixed first match is told it counts as played: its reward waits for its full time, and the
    /// league's first round moves to 10 minutes from now.
    /// </summary>
    private static bool FirstMatchTold(ApiCall call)
    {
        var now = call.Server.Options.Clock();
        return !call.World.Change(world =>
        {
            if (world.User.FirstMatchPlayed || world.OwnClub is not { } club) return ApiReply.Error("first_match_played");
            world.User.FirstMatchPlayed = true;
            world.User.FirstMatchRewardDue = true;
            var ownPlayed = world.Fixtures.Any(f => f.HomeScore >= 0 && (f.HomeClubId == club.Id || f.AwayClubId == club.Id));
            if (!ownPlayed && world.League is { } league)
                SeasonCalendar.Schedule(world, now + SeasonCalendar.FirstRoundAfterFirstMatch, TimeSpan.FromSeconds(league.DaySeconds));
            return ApiReply.Of(new JObject());
        }).IsError;
    }

    /// <summary>Pays the gift once, answering with the new balances; a second claim is refused.</summary>
    private static ApiReply ClaimGift(ApiCall call)
    {
        if (call.OptionalText("type", "") == MatchLostGift) return ClaimMatchLostGift(call);
        var giftType = call.Text("gift_type");
        if (LoginGifts.IsLoginGift(giftType)) return ClaimLoginGift(call, giftType);
        if (giftType != TransferGift) throw new BadInputException("unknown_gift", "gift_type");
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            if (world.User.TransferGiftClaimed) return ApiReply.Error("gift_claimed");
            world.User.TransferGiftClaimed = true;
            Ledger.Book(world, club, LedgerLine.Gifts, TransferGiftCash);
            return ApiReply.Of(new JObject
            {
                ["data"] = new JObject { ["success"] = true },
                ["user"] = new JObject { ["cash"] = club.Cash, ["credits"] = world.User.Credits },
            });
        });
    }

    /// <summary>Pays the login gift that is ready, answering with what it paid and the new balances; any other "DAY_…" is not ready yet.</summary>
    private static ApiReply ClaimLoginGift(ApiCall call, string giftType)
    {
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            if (LoginGifts.Next(world) is not { } next || next.Type != giftType || now < next.ReadyAt) return ApiReply.Error("gift_not_ready");
            var claimed = LoginGifts.Pay(world, club, world.User.LoginGiftsClaimed, now.ToUnixTimeSeconds());
            world.User.LoginGiftsClaimed++;
            world.User.LastLoginGiftUnix = now.ToUnixTimeSeconds();
            return ApiReply.Of(new JObject
            {
                ["data"] = new JObject
                {
                    ["success"] = true,
                    ["claimed"] = claimed,
                    ["gifts"] = new JObject { ["countdown"] = (long)GameDay.Scaled(world, LoginGifts.Between).TotalSeconds },
                },
                ["user"] = new JObject { ["cash"] = club.Cash, ["credits"] = world.User.Credits },
            });
        });
    }
}
