/*
 * Turns each minute event into two separate products, both written to the engine handed in.
 * CountEvent walks the event's parameters and changes goals, cards, line-up positions,
 * substitutions left and the minute's report row. QueueActions turns the same event's texts into
 * actions for display, and FormatMatchText later fills in names, sprites and the score. Counting
 * adds to what is there on each call and only the report rows guard against a repeated minute, so
 * an event should be counted once. The engine's match state must be set before counting, because
 * it decides the row's period and whether a shot enters the statistics.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Localization;
using Engine.Text;
using Kelvo;

/// <summary>
/// Reads a minute's events into the engine's statistics, report rows and action queue, and formats the texts
/// shown for them. A card, injury, substitution or position change of a player in neither line-up skips what
/// needs him (icons, position, his club's counters) and leaves the row's name empty; the rest of the minute goes on.
/// </summary>
public sealed class MatchMinuteReader(MatchController engine)
{
    /// <summary>
    /// Fills a shot row whose player id is given but matches nobody; cards and substitutions leave
    /// the name empty instead.
    /// </summary>
    private const string PlayerNotFound = "player not found";
    private const string UnknownPlayer = "player";
    /// <summary>
    /// The boundary is inclusive: a whistle text in minute 51 gets the REFBLOW effect, one in
    /// minute 50 gets NONE.
    /// </summary>
    private const int FirstRefereeWhistleMinute = 51;

    /// <summary>
    /// The lazy group stops at the first closing bracket, so "[player=12] to [player=15]" gives two
    /// matches, with captures 12 and 15, rather than one long match.
    /// </summary>
    private static readonly Regex PlayerPlaceholder = new(@"\[player=(.*?)\]", RegexOptions.Compiled | RegexOptions.CultureInvariant);

    // Report rows per minute come from the first event of each reported minute; a number that two periods
    // share (added time of the first half, the start of the second) keeps the rows of both.
    private readonly HashSet<(MatchState Period, int Minute)> _rowMinutes = [];

    /// <summary>
    /// Read from the data manager on each use, so no copy here can fall behind it.
    /// </summary>
    private static long MyClubId => DataManager.Instance.CLUBID;

    private long HomeId => engine.HomeId;

    private long AwayId => engine.AwayId;

    /// <summary>Defenders, midfielders and forwards of a line-up by their match positions, as "4 - 4 - 2".</summary>
    public static string GetFormationString(List<MatchPlayer>? players)
    {
        if (players is null) return "";
        int defence = 0, midfield = 0, attack = 0;
        foreach (var player in players)
        {
            // The letters are tested in the order M, D, F, so a position such as DMCL, which holds
            // both D and M, counts as midfield. NONE and SUBOUT hold none of the three, so players
            // who were sent off or went out injured without a replacement drop out of the
            // formation.
            var position = player.matchPositionEnum.ToString();
            if (position.Contains('M')) midfield++;
            else if (position.Contains('D')) defence++;
            else if (position.Contains('F')) attack++;
        }
        return string.Create(CultureInfo.InvariantCulture, $"{defence} - {midfield} - {attack}");
    }

    /// <summary>
    /// The text to show for an action or a report row: player placeholders become last names (as typed,
    /// never read as tags), the marks become their sprites, "[score]" the running score.
    /// </summary>
    public string FormatMatchText(string? unformattedText)
    {
        if (string.IsNullOrEmpty(unformattedText)) return "";
        // The right-to-left fix runs before names and sprites are put in, so the inserted parts do
        // not pass through it.
        var text = Localizer.CurrentLanguage.IsRightToLeft ? RtlFixer.Fix(unformattedText) : unformattedText;
        foreach (System.Text.RegularExpressions.Match placeholder in PlayerPlaceholder.Matches(unformattedText))
            text = text.Replace(placeholder.Value, PlaceholderName(placeholder.Groups[1].Value), StringComparison.Ordinal);
        text = text.Replace("[goal]", SpriteHelper.GOAL_BALL, StringComparison.Ordinal)
            .Replace("[yellow]", SpriteHelper.YELLOW_CARD, StringComparison.Ordinal)
            .Replace("♪", SpriteHelper.SONG_NOTE, StringComparison.Ordinal)
            .Replace("♫", SpriteHelper.SONG_NOTE, StringComparison.Ordinal)
            .Replace("[red]", SpriteHelper.RED_CARD, StringComparison.Ordinal);
        // The score is the engine's tally at the moment of formatting, so a goal shows only if its
        // event was counted before. A club without statistics shows 0.
        if (!text.Contains("[score]", StringComparison.Ordinal)) return text;
        return text.Replace("[score]", string.Create(CultureInfo.InvariantCulture, $"{GoalsOf(HomeId)} - {GoalsOf(AwayId)}"), StringComparison.Ordinal);
    }

    /// <summary>The player in comes on in the place of the player out, who leaves for the bench.</summary>
    private void SubPlayers(List<MatchPlayer>? lineup, MatchReport.Sub sub)
    {
        var playerIn = lineup?.FirstOrDefault(p => p.id == sub.player_in);
        var playerOut = lineup?.FirstOrDefault(p => p.id == sub.player_out);
        // Both players must be in this line-up; if either is missing, neither the icons nor the
        // positions change.
        if (playerIn is null || playerOut is null) return;
        playerIn.matchEvents.Add(MatchIcon.SUBIN);
        (playerIn.matchPositionEnum, playerOut.matchPositionEnum) = (playerOut.matchPositionEnum, playerIn.matchPositionEnum);
        // The swap above has already given him the position the other player held before coming
        // on; this flag is what marks him as having left.
        playerOut.subbedOut = true;
        playerOut.matchEvents.Add(MatchIcon.SUBOUT);
    }

    private void ChangePlayerPostition(List<MatchPlayer>? lineup, MatchReport.PlayerChange change)
    {
        if (lineup?.FirstOrDefault(p => p.id == change.player) is not { } player) return;
        // The code is upper-cased before parsing, so "dmc" and "DMC" give the same position, and a
        // null position is parsed as empty text.
        var position = UtilityFunctions.EnumUtils.ParseNotNull<MatchPlayer.FieldPositions>((change.position ?? "").ToUpperInvariant());
        // DMC and OMC are stored as DMCL and OMCL; any other position is kept as parsed.
        player.matchPositionEnum = position switch
        {
            MatchPlayer.FieldPositions.DMC => MatchPlayer.FieldPositions.DMCL,
            MatchPlayer.FieldPositions.OMC => MatchPlayer.FieldPositions.OMCL,
            _ => position,
        };
        if (IsMyClubsPlayer(player.id)) engine.tacticalChange = true;
    }

    /// <summary>Counts the event into the statistics, the players' icons and the report rows of the minute.</summary>
    public void CountEvent(MatchReport.MinuteEvent minuteEvent, int minute)
    {
        var row = new MatchEvent
        {
            min = minute,
            text = minuteEvent.minuteContent,
            club = minuteEvent.club,
            teamColor = minuteEvent.club == HomeId ? ShirtColour(engine.match?.clubs?.home)
                : minuteEvent.club == AwayId ? ShirtColour(engine.match?.clubs?.away) : "",
        };
        // One parameter may carry several happenings, and all of them write to the same row. The
        // order of the checks therefore decides what the row shows: with both a shot and a yellow
        // card, the card's name and first icon replace the shot's.
        foreach (var parameter in minuteEvent.parameters ?? [])
        {
            if (parameter is null) continue;
            if (parameter.boost is { } boost) CountBoost(boost, minute);
            if (parameter.shot is { } shot) CountShot(shot, minute, row);
            if (parameter.yellow > 0) CountYellow(parameter.yellow, row);
            if (parameter.yellow_red > 0) CountSendingOff(parameter.yellow_red, minute, row, MatchIcon.YELLOWRED);
            if (parameter.red > 0) CountSendingOff(parameter.red, minute, row, MatchIcon.RED);
            if (parameter.sub is { } sub) CountSubstitution(sub, minuteEvent.club, row);
            if (parameter.tacticalChange is { } change) CountTacticalChange(change);
            if (parameter.player_change is { } positionChange)
            {
                // The line-up is chosen by the event's club, and any id other than the home one
                // selects the away side.
                ChangePlayerPostition(LineupOf(minuteEvent.club), positionChange);
                engine.playerEventChange = true;
            }
        }
        // An event earns a row through its parameters, or through a first text that is not empty;
        // with neither, it leaves no visible row.
        var hasRow = minuteEvent.parameters is { Count: > 0 }
                     || minuteEvent.minuteContent?.FirstOrDefault()?.texts?.FirstOrDefault()?.text is { Length: > 0 };
        // The period and minute are taken by the first event even if it has no row, so later
        // events of that minute add none, though their statistics have been counted above. Minute
        // 46 in the first half's added time and minute 46 in the second half are two keys here but
        // share one list in the engine.
        if (_rowMinutes.Add((MatchReportWalk.PeriodOf(engine.matchState), minute)))
        {
            if (!engine.matchEvents.TryGetValue(minute, out var rows)) engine.matchEvents[minute] = rows = [];
            if (hasRow) rows.Add(row);
        }
        engine._lastUpdatedStatsMin = minute;
    }

    /// <summary>Turns the event's texts into queued actions and one list of the minute's clip sequence.</summary>
    public void QueueActions(MatchReport.MinuteEvent minuteEvent, int minute)
    {
        var actions = new List<MatchAction>();
        if (minuteEvent.minuteContent is not { Count: > 0 } contents)
        {
            // An event without content still puts one blank action in the queue, while its entry
            // in the clip sequence is an empty list.
            engine._actionQue.Enqueue(new MatchAction());
            engine.matchActionsListForMin?.Add(actions);
            return;
        }
        // Texts of an event above the match's priority level are not shown; highlights without text still are.
        var showsTexts = minuteEvent.priority <= (engine.match?.settings?.priorityLevel ?? 0);
        foreach (var content in contents)
        {
            if (content.texts is not { Count: > 0 } texts)
            {
                Queue(actions, new MatchAction { fieldhl = content.highlight, boost = content.boost });
                continue;
            }
            if (!showsTexts) continue;
            for (var i = 0; i < texts.Count; i++)
            {
                // A new action is made for each text, all sharing the highlight, boost and
                // reference mark of their content.
                var action = new MatchAction { fieldhl = content.highlight, refText = content.refText, boost = content.boost };
                // Clips pair with texts by index; with three texts and two clips, the third action
                // gets no clip.
                if (content.clips is { } clips && i < clips.Count) action.vid = clips[i];
                action.text = texts[i].text;
                // Must run before the team is chosen: a boost sets the action's team, and SideOf
                // falls back on that value when neither the text nor the event names a side.
                SetEffect(action, texts[i].effect, minuteEvent.parameters, minute);
                // A reference text keeps whatever team SetEffect left on the action.
                if (!action.refText) action.team = SideOf(minuteEvent.club, texts[i].team, action.team);
                action.actionType = texts[i].team;
                action.actionClub = minuteEvent.club;
                Queue(actions, action);
            }
        }
        engine.matchActionsListForMin?.Add(actions);
    }

    /// <summary>
    /// The same action object goes into the queue and the minute's list, so a change made through
    /// one shows in the other.
    /// </summary>
    private void Queue(List<MatchAction> actions, MatchAction action)
    {
        engine._actionQue.Enqueue(action);
        actions.Add(action);
    }

    /// <summary>The club a text is shown for: "a" the event's own side, "d" the other one.</summary>
    private long SideOf(long eventClub, string? sideCode, long otherwise)
    {
        // Any event club other than the home one counts as away. With home 7 and away 9, an event
        // of club 7 gives 7 for "a", 9 for "d" and 7 without a code; an event of club 0 without a
        // code returns the fallback.
        var own = eventClub == HomeId ? HomeId : AwayId;
        return sideCode switch
        {
            "a" => own,
            "d" => eventClub == HomeId ? AwayId : HomeId,
            _ => eventClub >= 1 ? own : otherwise,
        };
    }

    /// <summary>
    /// Sets the effect for the text's word and takes the players from the event's parameters, the
    /// first fitting one each time, so two "goal" texts in one event name the same scorer. An
    /// unknown or missing word leaves the action as it was.
    /// </summary>
    private void SetEffect(MatchAction action, string? word, List<MatchReport.Parameters>? parameters, int minute)
    {
        // Null entries are removed first because the lookups below read each parameter's fields
        // directly.
        var given = parameters?.Where(p => p is not null).ToList() ?? [];
        switch (word)
        {
            case "goal":
                action.effect = MatchEffect.GOAL;
                action.p1 = Scorer(given);
                break;
            case "sub":
                action.effect = MatchEffect.SUBSTITUTION;
                // When no parameter fits, the id is null and FindPlayer returns null, so the
                // action keeps its effect but has no player.
                action.p1 = FindPlayer(given.FirstOrDefault(p => p.sub?.player_out > 0)?.sub!.player_out);
                action.p2 = FindPlayer(given.FirstOrDefault(p => p.sub?.player_in > 0)?.sub!.player_in);
                break;
            case "pen_given":
                action.effect = MatchEffect.PENALTYGIVEN;
                break;
            case "pen_miss":
                action.effect = MatchEffect.PENALTYMISS;
                action.p1 = Scorer(given);
                break;
            case "injury":
                action.effect = MatchEffect.INJURY;
                // The player shown is the one going out, not the id in the injury field, so an
                // injury without a player out names nobody.
                action.p1 = FindPlayer(given.FirstOrDefault(p => p.sub?.player_out > 0)?.sub!.player_out);
                break;
            case "yellow":
                action.effect = MatchEffect.YELLOW;
                // Without a plain yellow the second-yellow player is used; the "red" case falls
                // back the same way, so one sending-off can serve both texts.
                action.p1 = FindPlayer(given.FirstOrDefault(p => p.yellow > 0)?.yellow) ?? SecondYellow(given);
                break;
            case "red":
                action.effect = MatchEffect.RED;
                action.p1 = FindPlayer(given.FirstOrDefault(p => p.red > 0)?.red) ?? SecondYellow(given);
                break;
            case "whistle":
                action.effect = minute >= FirstRefereeWhistleMinute ? MatchEffect.REFBLOW : MatchEffect.NONE;
                break;
            case "halftime":
                action.effect = MatchEffect.HALFTIME;
                break;
            case "boost":
                action.effect = MatchEffect.BOOSTER;
                // The booster effect stays even when no parameter holds a boost; only the team,
                // minutes and type are then left unset.
                if (given.FirstOrDefault(p => p.boost is not null)?.boost is not { } boost) break;
                action.team = boost.team;
                action.min = boost.mins;
                action.boosterType = boost.type;
                break;
            case "save":
                action.effect = MatchEffect.SHOTON;
                break;
            case "miss":
                action.effect = MatchEffect.SHOTOFF;
                break;
        }
    }

    /// <summary>
    /// Takes the first shot with a player id whether or not it was a goal, which is why a missed
    /// penalty can use it too.
    /// </summary>
    private MatchPlayer? Scorer(List<MatchReport.Parameters> given) => FindPlayer(given.FirstOrDefault(p => p.shot?.player > 0)?.shot!.player);

    private MatchPlayer? SecondYellow(List<MatchReport.Parameters> given) => FindPlayer(given.FirstOrDefault(p => p.yellow_red > 0)?.yellow_red);

    private void CountBoost(MatchReport.Boost boost, int minute)
    {
        // MatchLiveFeed.RequestSkip reads this flag: once it is set, a match that blocks skipping
        // on action refuses the skip.
        if (boost.team == MyClubId) engine.boostUsed = true;
        // Listeners are told only while the match is running, and the catch-up flag lets them tell
        // a replayed report from a live minute.
        if (!engine._matchEnded) engine.OnBoostUsed?.Invoke(minute, boost, engine.catchup);
    }

    /// <summary>A kick of the shoot-out decides who goes through: it shows in its row but counts into no statistics.</summary>
    private void CountShot(MatchReport.Shot shot, int minute, MatchEvent row)
    {
        // Null statistics, in the shoot-out or for an unknown club, switch off each count below as
        // well as the scorer's goal icon, while the row is still filled in.
        var stats = engine.matchState == MatchState.PENALTIES ? null : StatsOf(shot.team);
        if (stats is not null)
        {
            stats.shots++;
            if (shot.setPiece) stats.setPieces++;
            if (shot.penalty) stats.penalty++;
        }
        if (shot.penalty) engine.playerEventChange = true;
        if (shot.goal)
        {
            if (stats is not null)
            {
                // A goal is also a shot on target: the first shot of a match, if scored, gives
                // shots 1, on target 1 and goals 1.
                stats.goals++;
                stats.shotsOnTarget++;
                AddTo(stats.scoredPlayers, minute, shot);
            }
            row.eventIcon1 = shot.penalty ? MatchIcon.PENALTY : MatchIcon.GOAL;
            engine.playerEventChange = true;
            if (stats is not null) FindPlayer(shot.player)?.matchEvents.Add(MatchIcon.GOAL);
        }
        else
        {
            var onTarget = shot.target == "on";
            if (onTarget && stats is not null) stats.shotsOnTarget++;
            // A missed penalty shows its own icon even when it was on target, though the line
            // above has still counted it as on target.
            row.eventIcon1 = shot.penalty ? MatchIcon.PENALTYMISS : onTarget ? MatchIcon.SHOTON : MatchIcon.SHOTOFF;
        }
        // Without a player id the row's name is left untouched.
        if (shot.player > 0) row.playerName1 = FindPlayer(shot.player)?.name?.fullName ?? PlayerNotFound;
        // The rest concerns the assist only: an assistant who is found is shown in brackets, one
        // who is not gives an empty name.
        if (shot.assist <= 0) return;
        row.playerName2 = FindPlayer(shot.assist) is { } assistant ? "(" + assistant.name?.fullName + ")" : "";
        row.eventIcon2 = MatchIcon.NONE;
    }

    private void CountYellow(long playerId, MatchEvent row)
    {
        // Cleared first, so a player who is not found does not leave the name of an earlier
        // parameter in the row.
        row.playerName1 = "";
        if (FindPlayer(playerId) is { } player)
        {
            player.matchEvents.Add(MatchIcon.YELLOW);
            if (ClubStatsOf(playerId) is { } stats) stats.yellowCards++;
            row.playerName1 = player.name?.fullName ?? "";
        }
        row.eventIcon1 = MatchIcon.YELLOW;
        row.eventIcon2 = MatchIcon.NONE;
        engine.playerEventChange = true;
    }

    /// <summary>A second yellow or a straight red: the player leaves the pitch and his club plays one short.</summary>
    private void CountSendingOff(long playerId, int minute, MatchEvent row, MatchIcon icon)
    {
        row.playerName1 = "";
        if (FindPlayer(playerId) is { } player)
        {
            player.matchEvents.Add(icon);
            // With no position he is no longer counted by GetFormationString, so a 4 - 4 - 2 that
            // loses a forward reads 4 - 4 - 1.
            player.matchPositionEnum = MatchPlayer.FieldPositions.NONE;
            if (ClubStatsOf(playerId) is { } stats)
            {
                // A second yellow counts as both cards: together with his first booking the club
                // has two yellows and one red from him. A straight red adds only the red.
                if (icon == MatchIcon.YELLOWRED) stats.yellowCards++;
                stats.redCards++;
                AddTo(stats.redCardPlayers, minute, player.name?.lastName ?? "");
            }
            row.playerName1 = player.name?.lastName ?? "";
            if (IsMyClubsPlayer(playerId)) engine.tacticalChange = true;
        }
        row.eventIcon1 = icon;
        row.eventIcon2 = MatchIcon.NONE;
        if (icon == MatchIcon.RED) row.playerName2 = "";
        engine.playerEventChange = true;
    }

    private void CountSubstitution(MatchReport.Sub sub, long eventClub, MatchEvent row)
    {
        // An id below 1 means nobody comes on, which matters for an injury without a replacement.
        var playerIn = sub.player_in >= 1 ? FindPlayer(sub.player_in) : null;
        var playerOut = FindPlayer(sub.player_out);
        // The injury field holds the injured player's id, so a value below 1 means an ordinary
        // substitution.
        if (sub.injury < 1)
        {
            row.playerName1 = playerIn?.name?.fullName ?? "";
            row.eventIcon1 = MatchIcon.SUBIN;
            row.playerName2 = playerOut?.name?.fullName ?? "";
            row.eventIcon2 = MatchIcon.SUBOUT;
            SubPlayers(LineupOf(eventClub), sub);
        }
        else
        {
            var injured = FindPlayer(sub.injury);
            injured?.matchEvents.Add(MatchIcon.INJURY);
            row.playerName1 = injured?.name?.fullName ?? "";
            row.eventIcon1 = MatchIcon.INJURY;
            if (sub.player_in < 1)
            {
                row.playerName2 = "";
                row.eventIcon2 = MatchIcon.SUBOUT;
                // Nobody takes his place, so there is no swap; the SUBOUT position alone takes him
                // out of the formation.
                if (injured is not null) injured.matchPositionEnum = MatchPlayer.FieldPositions.SUBOUT;
            }
            else
            {
                row.playerName2 = playerIn?.name?.fullName ?? "";
                row.eventIcon2 = MatchIcon.SUBIN;
                SubPlayers(LineupOf(eventClub), sub);
            }
        }
        // Only a player of the manager's own club who comes on uses up a substitution; an injury
        // without a replacement costs none. Going from 1 to 0 disables further substitutions, and
        // RequestSkip also reads this number.
        if (playerIn is not null && IsMyClubsPlayer(playerIn.id))
        {
            engine.subs--;
            engine.tempSubs = engine.subs;
            if (engine.subs <= 0) engine.subsDisabled = true;
            engine.tacticalChange = true;
        }
        engine.playerEventChange = true;
    }

    private void CountTacticalChange(MatchReport.TacticalChange change)
    {
        // A team other than the home one is taken as the away side.
        var club = change.team == HomeId ? engine.match?.clubs?.home : engine.match?.clubs?.away;
        if (club is not null)
        {
            var data = club.matchData ??= new MatchClub.MatchData();
            // Each setting is replaced only by a value above zero, so a change that carries just a
            // new mentality keeps the style and focus already set.
            if (change.style > 0) data.attackingStyle = change.style;
            if (change.mentality > 0) data.mentality = change.mentality;
            if (change.focus > 0) data.focus = change.focus;
        }
        if (change.team == MyClubId) engine.tacticalChange = true;
    }

    private static void AddTo<T>(Dictionary<int, List<T>> perMinute, int minute, T entry)
    {
        // The list is made on the minute's first entry, so a second goal in the same minute joins
        // the first instead of replacing it.
        if (!perMinute.TryGetValue(minute, out var entries)) perMinute[minute] = entries = [];
        entries.Add(entry);
    }

    /// <summary>
    /// Accepts null so that callers can pass on a failed parameter search; a null id, a missing
    /// match and missing clubs give null.
    /// </summary>
    private MatchPlayer? FindPlayer(long? id) => id is { } playerId ? engine.match?.clubs?.FindPlayer(playerId) : null;

    /// <summary>The line-up of a club: the home side's for the home id, else the away side's.</summary>
    private List<MatchPlayer>? LineupOf(long clubId) => clubId == HomeId ? engine.match?.clubs?.home?.players : engine.match?.clubs?.away?.players;

    /// <summary>
    /// An id without statistics gives null, and callers then skip their counting.
    /// </summary>
    private MatchStats? StatsOf(long clubId) => engine.matchStats.GetValueOrDefault(clubId);

    /// <summary>The statistics of the club a line-up player plays for.</summary>
    private MatchStats? ClubStatsOf(long playerId) => engine.match?.clubs is { } clubs ? StatsOf(clubs.FindPlayerClubId(playerId)) : null;

    /// <summary>
    /// The player must be found before his club is compared, so an id in neither line-up is not
    /// taken for one of the manager's own.
    /// </summary>
    private bool IsMyClubsPlayer(long playerId) => engine.match?.clubs is { } clubs && FindPlayer(playerId) is not null && clubs.FindPlayerClubId(playerId) == MyClubId;

    private int GoalsOf(long clubId) => StatsOf(clubId)?.goals ?? 0;

    private static string ShirtColour(MatchClub? club) => club?.kit?.shirt_color_1 ?? "";

    private string PlaceholderName(string capture)
    {
        // A capture that is not a whole number, as in "[player=abc]", becomes the word "player",
        // and so does an id that matches nobody or a player without a last name.
        if (!long.TryParse(capture, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) return UnknownPlayer;
        return FindPlayer(id)?.name?.lastName is { } lastName ? RichText.Escape(lastName) : UnknownPlayer;
    }
}
