/*
 * Runs a loaded world through an ordered list of tests and returns the reason for the first that
 * fails, as a phrase that continues a sentence, or null when none does; it repairs nothing. Damage
 * goes first through presence and shape: the world itself, its format, then lists, entries and the
 * fields inside them. Only then does it hand over to OutOfBounds, which tests numbers and draws
 * the moments to test from Times. The order matters, because later tests dereference what earlier
 * ones have shown to be there. Optional parts such as the cup, the ladder or the sponsor may be
 * null and then pass.
 */
namespace LocalServer.World;

/// <summary>What a world read from a file must hold before the routes may rely on it.</summary>
public static class WorldCheck
{
    /// <summary>The last second a date can hold; times past it cannot be told.</summary>
    private const long LatestUnix = 253_402_300_799;

    /// <summary>
    /// The division drops the remainder, so this is the number of the day that holds the last
    /// second, and a day equal to it is still accepted.
    /// </summary>
    private const long LatestDay = LatestUnix / Ledger.SecondsPerDay;

    /// <summary>
    /// How far before the career's start the ledger's next day to book may lie: only an edited file puts it there,
    /// and a year of days is still booked at once; further back it is damage, not days to book.
    /// </summary>
    private const long LedgerDaysBeforeCareer = 366;

    /// <summary>A competition's day far longer than any the server is started with; its rounds stay inside the calendar.</summary>
    private const long LongestDaySeconds = 366 * Ledger.SecondsPerDay;

    /// <summary>A skill far above any the game gives; ten of them still sum inside an int.</summary>
    private const int MaxSkill = 10_000;

    /// <summary>Why the world cannot be used, or null when it can.</summary>
    public static string? Damage(WorldState? world)
    {
        if (world is null) return "it holds no world";
        // Tested before any content, since the tests below assume the current format's shape.
        if (world.Format != WorldState.CurrentFormat) return $"its format {world.Format} is not {WorldState.CurrentFormat}";
        if (world.SessionHashes.Any(h => h is null) || world.CountrySort.Any(c => c is null)) return "a list holds an empty entry";
        // The ?. makes one test cover both a null entry and an entry whose kit is null; the same
        // form is used for most lists below.
        if (world.Franchises.Any(f => f?.Kit is null)) return "a franchise or its kit is missing";
        // Has to stay ahead of the other tests on world.Clubs here and of Times, which read a
        // club's members without asking whether the club is null.
        if (world.Clubs.Concat(world.OtherManagers).Any(c => c?.Kit is null || c.AwayKit is null || c.KeeperKit is null)) return "a club or one of its kits is missing";
        // Null staff levels pass; an array that is there must have exactly one entry per kind.
        if (world.Clubs.Any(c => c.StaffLevels is { } staff && staff.Length != ClubStaff.Kinds)) return "a club's staff levels are not one per kind";
        // The negated pattern matches a null player, null skills and an array of the wrong length
        // alike, so the player tests that follow can use p and p.Skills directly.
        if (world.Players.Any(p => p?.Skills is not { Length: PlayerRecord.SkillCount })) return "a player or his skills are missing";
        if (world.Players.Any(p => p.Skills.Any(skill => skill is < 0 or > MaxSkill))) return "a player's skill is out of range";
        if (world.Players.Any(p => p.Position is null || p.FirstName is null || p.LastName is null || p.Country is null || p.ContractStatus is null || p.Season is null
                                   || p.PastSeasons is null || p.PastSeasons.Any(s => s?.ClubName is null || s.Country is null || s.LeagueType is null)))
            return "a player's position, names or season are missing";
        // An empty place is accepted and never reaches Lineup.IsKnown; any other text must be one
        // it knows.
        if (world.Players.Any(p => p.LineupPosition is null || (p.LineupPosition.Length > 0 && !Lineup.IsKnown(p.LineupPosition))))
            return "a player's line-up place is unreadable";
        if (world.Players.Any(p => p.LastGains is { } gains && gains.Skills is not { Length: PlayerRecord.SkillCount }))
            return "a player's training gains are unreadable";
        // Comes before the test of fixture times below, which reads each fixture without a null
        // test.
        if (world.Fixtures.Any(f => f is null)) return "a fixture is missing";
        if (world.InboxMessages.Any(m => m?.Body is null) || world.SentMessages.Any(m => m?.Content is null)) return "a message is missing";
        if (world.Ladder is { } ladder && (ladder.Clubs is null || ladder.Rewards is null || ladder.Clubs.Any(c => c?.Club?.Kit is null || c.Club.AwayKit is null
                || c.Club.KeeperKit is null) || ladder.Rewards.Any(r => r?.Type is null)))
            return "the ladder's clubs or rewards are unreadable";
        if (world.CountryTour is { } countryTour && (countryTour.Countries is null || countryTour.Countries.Any(c => c?.Country is null || c.Opponents is null || c.Opponents.Any(o => o is null))))
            return "the world tour's countries are unreadable";
        if (world.Fixtures.Any(f => f.MatchTimeUnix is < 0 or > LatestUnix || f.MatchType is null)) return "a fixture's time or type is unreadable";
        // Only null is refused: a new career's manager name is an empty string and must pass. The
        // start is ranged here because OutOfBounds later computes a ledger day from it.
        if (world.User.Language is null || world.User.ManagerName is null || world.User.CreatedUnix is < 0 or > LatestUnix) return "the user's language, name or start is unreadable";
        // A slot must be a valid index into DailyQuests.Kinds: with five kinds, 4 passes and 5
        // does not.
        if (world.Quests is null || world.Quests.Any(q => q is null || q.Slot < 0 || q.Slot >= DailyQuests.Kinds.Count || q.Type is null))
            return "a quest is missing or in no slot";
        // An enum variable can hold a number that no member has, so a line read from a file is
        // compared with the defined ones.
        if (world.Ledger is null || world.Ledger.Any(e => e is null || !Enum.IsDefined(e.Line))) return "a ledger entry is missing or of no line";
        if (world.Sponsor is { } deal && deal.Days is < 1 or > 366) return "the sponsor deal's length is unreadable";
        if (world.Sales is null || world.Sales.Any(s => s?.Player?.Skills is not { Length: PlayerRecord.SkillCount } || s.Player.Position is null || s.Player.FirstName is null || s.Player.LastName is null || s.Player.PastSeasons is null))
            return "a sale or its player is missing";
        // These players hang from the purchase records, so the tests over world.Players do not
        // reach them and their fields are tested again. Null purchases pass, as LeaveClub leaves
        // them so.
        if (world.Purchases is { } purchases && purchases.Any(p => p?.Player?.Skills is not { Length: PlayerRecord.SkillCount } || p.Player.Position is null
                || p.Player.FirstName is null || p.Player.LastName is null || p.Player.Country is null || p.Player.ContractStatus is null || p.Player.Season is null
                || p.Player.PastSeasons is null))
            return "a purchase or its player is missing";
        if (world.TransferListings is { } listings && listings.Any(l => l?.Player?.Skills is not { Length: PlayerRecord.SkillCount } || l.Player.Position is null
                || l.Player.FirstName is null || l.Player.LastName is null || l.Player.Country is null || l.Player.ContractStatus is null || l.Player.Season is null
                || l.Player.PastSeasons is null))
            return "a transfer listing or its player is missing";
        if (world.PurchaseLog is { } log && (log.BoughtProducts is null || log.OrderIds is null || log.LastBoughtUnix is null || log.Loyalties is null
                || log.BoughtProducts.Any(p => p is null) || log.OrderIds.Any(o => o is null) || log.Loyalties.Any(l => l?.ProductId is null)))
            return "the purchase log's products, orders or loyalty packs are unreadable";
        if (world.EngagementTransactions.Any(t => t is null)) return "an engagement transaction is missing";
        if (world.AchievementClaims.Any(a => a?.Type is null)) return "an achievement claim is missing";
        if (world.User.BlockedUserIds is null || world.User.FriendUserIds is null) return "the user's blocked or friend list is missing";
        if (world.FriendGifts is { } gifts && (gifts.Sent is null || gifts.Sent.Any(g => g?.Request is null))) return "the friend gifts sent are unreadable";
        if (world.WorldTour is { } tour && (tour.Tickets < 0 || tour.CashTicketsToday < 0 || tour.CreditTicketsToday < 0 || tour.PointsTotal < 0))
            return "the world tour's tickets or points are below zero";
        // Phase one needs exactly 32 clubs. Phase two is either empty or complete with 30; a list
        // of 12 is refused.
        if (world.Cup is { } cup && (cup.PhaseOneClubIds is not { Count: 32 } || cup.PhaseTwoClubIds is not { Count: 0 or 30 } || cup.Ties is null || cup.Ties.Any(t => t is null)))
            return "the cup's clubs or matches are unreadable";
        // A null list makes the whole expression null, which is not equal to true, so a world
        // without these tournaments passes.
        if (world.InternationalEditions?.Any(e => e is null) == true) return "an international tournament is missing";
        // Group count and size are compared with each edition's own format, and the first edition
        // that fails is kept so the message can give its code.
        if (TournamentEditions.All(world).FirstOrDefault(e => e.Groups is null || e.Groups.Count != e.Format.GroupCount
                || e.Groups.Any(g => g is null || g.Count != e.Format.GroupSize) || e.Ties is null || e.Ties.Any(t => t is null)) is { } edition)
            return $"the {edition.Code} groups or matches are unreadable";
        if (world.PastSeasons?.Any(s => s?.Leagues is null || s.Leagues.Any(l => l?.ClubIds is null || l.LeagueType is null) || s.Fixtures is null
                || s.Fixtures.Any(f => f is null) || s.Competitions is null || s.Competitions.Any(c => c?.Stages is null || c.Code is null)
                || s.Editions is null || s.Editions.Any(e => e?.Groups is null || e.Groups.Any(g => g is null) || e.Ties is null || e.Ties.Any(t => t is null))) == true)
            return "a past season is unreadable";
        if (world.League is { ClubIds: null } || world.OtherLeagues.Any(l => l?.ClubIds is null || l.LeagueType is null)) return "a league has no club list";
        if (!ChannelAccount.IsWhole(world)) return "its channel account binding is unreadable";
        // The upgrading facility may be -1 or 0 to 9, the indexes of a ten-entry array. Both
        // colour patterns apply to the appearance, and a null appearance passes.
        if (world.Clubs.Any(c => c.StadiumRecord is { } s && (s.Levels is not { Length: 10 } || s.Levels.Any(l => l is < 0 or > StadiumFacilities.TopLevel)
                || s.UpgradingFacility is < -1 or > 9 || s.PrevFacility is null || s.Appearance is { Color1: null } or { Color2: null })))
            return "a stadium's levels, upgrade or look are unreadable";
        if (world.CrossPromo is { } promo && (promo.HandedOut is null || promo.ClaimedGames is null
                || promo.HandedOut.Values.Any(c => c?.Code is null) || promo.ClaimedGames.Any(g => g is null)))
            return "the cross-promotion codes are unreadable";
        if (world.TrainingCampsRun is null || world.TrainingCampsRun.Any(c => c is null)) return "a training camp run is missing";
        // Clubs are referred to by id, as in the leagues' club lists. Ids 5, 6, 5 give two
        // distinct values for three clubs and fail.
        if (world.Clubs.Select(c => c.Id).Distinct().Count() != world.Clubs.Count) return "two clubs share an id";
        if (world.Clubs.Any(c => c.Youth is { } youth && youth.LastPullUnix is not { Length: YouthAcademy.Tiers })) return "a youth academy's pulls are unreadable";
        // An own club id of 0 is a career without a club, the state LeaveClub sets, and is valid.
        if (world.OwnClubId != 0 && world.OwnClub is null) return $"its own club {world.OwnClubId} is not among its clubs";
        // Must stay last: OutOfBounds walks the ledger, clubs, players and tournaments without
        // null tests of its own.
        return OutOfBounds(world);
    }

    /// <summary>
    /// Which kept moment, day or count lies where no career can have put it. The routes turn these into dates and
    /// count days or payments from them, so one far off would make them throw or book without end.
    /// </summary>
    private static string? OutOfBounds(WorldState world)
    {
        // Zero passes, as a last connect of 0 means none yet. Past the upper limit,
        // DateTimeOffset.FromUnixTimeSeconds throws.
        if (Times(world).Any(unix => unix is < 0 or > LatestUnix)) return "a kept moment lies outside the calendar";
        // A null day, as after LeaveClub, passes because comparisons with null are false. For a
        // career started on day 19,800, the earliest day accepted is 19,434.
        if (world.LedgerBookedDay < Ledger.DayOf(world.User.CreatedUnix) - LedgerDaysBeforeCareer || world.LedgerBookedDay > LatestDay) return "the ledger's next day to book is long before the career or past the calendar";
        if (world.Ledger.Any(e => e.Day is < 0 or > LatestDay)) return "a ledger entry's day lies outside the calendar";
        // Days paid may equal the length, a deal paid in full: for 30 days, 30 passes and 31
        // fails.
        if (world.Sponsor is { } deal && (deal.DaysPaid < 0 || deal.DaysPaid > deal.Days)) return "the sponsor deal's days paid are out of range";
        // The values are nullable so that a missing league or cup adds a null, which matches
        // neither range pattern below and so passes.
        var days = new long?[] { world.League?.DaySeconds, world.Cup?.DaySeconds }.Concat(world.OtherLeagues.Select(l => (long?)l.DaySeconds))
            .Concat(TournamentEditions.All(world).Select(e => (long?)e.DaySeconds));
        if (days.Any(day => day is < 1 or > LongestDaySeconds)) return "a competition's day length is out of range";
        if (world.User.LoginGiftsClaimed < 0 || world.Players.Any(p => p.ExtraTrainingsToday < 0) || world.Ladder is { ChallengesToday: < 0 } || world.Bank is { Uses: < 0 })
            return "a count of the day is below zero";
        return null;
    }

    /// <summary>The moments the world keeps of its career that the routes turn into dates or count time from.</summary>
    private static IEnumerable<long> Times(WorldState world)
    {
        // A new stored moment is ranged only if it is yielded here; fixture times and the user's
        // start are tested in Damage instead.
        yield return world.User.LastConnectUnix;
        yield return world.User.LastLoginGiftUnix;
        if (world.Sponsor is { } deal) yield return deal.SignedUnix;
        if (world.WorldTour is { } tour)
        {
            if (tour.RefillFromUnix is { } refill) yield return refill;
            yield return tour.GlobetrotterUntilUnix;
            yield return tour.NextTourAtUnix;
        }
        if (world.CountryTour is { } countryTour) yield return countryTour.NextTourUnix;
        if (world.Cup is { } cup) yield return cup.DrawUnix;
        foreach (var edition in TournamentEditions.All(world)) yield return edition.StartUnix;
        foreach (var club in world.Clubs)
        {
            yield return club.CreatedUnix;
            yield return club.LastTrainingUnix;
            yield return club.NextStaffUnix;
            if (club.StadiumRecord is { } stadium) yield return stadium.UpgradeEndUnix;
            // Relies on Damage having refused a youth academy whose pulls array is null.
            if (club.Youth is { } youth)
                foreach (var pull in youth.LastPullUnix) yield return pull;
        }
        foreach (var player in world.Players) yield return player.InjuryEndUnix;
    }
}
