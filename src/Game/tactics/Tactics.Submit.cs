/*
 * Turns the pending live changes into a single form post. OnSubmit either hands over to the
 * tutorial or calls PostSubmitChanges, which lets OrderFields build the numbered fields and posts
 * them with OnLiveChangeSuccess as the reply handler. The style, focus and mentality picks are
 * compared with _matchData through Differs, the same test HasPendingChanges uses, so both agree on
 * what counts as a change.
 */
using System.Globalization;
using Kelvo;
using Newtonsoft.Json.Linq;

public sealed partial class Tactics
{
    public const string LiveOrdersPath = "match/run-live-orders";

    private void OnSubmit(List<LiveTacticsList.LiveOrder> orders)
    {
        if (IsTutorial)
        {
            OnTutorialSubmit();
            return;
        }
        PostSubmitChanges(orders, _controller!.currentMinute);
        var controller = _controller!;
        // OnPlayerChange counts movesLeft down and sets movesDepleted at zero, so both are reset
        // together here; resetting one alone would leave the flag and the counter contradicting
        // each other.
        controller.movesDepleted = false;
        controller.movesLeft = MovesPerOpening;
        controller.tacticsLocked = true;
        controller.tacticsModalOpen = false;
    }

    /// <summary>The orders in list order, then style, focus and mentality where they differ from the match; posted only when something changed.</summary>
    public bool PostSubmitChanges(List<LiveTacticsList.LiveOrder> orders, int min)
    {
        var fields = OrderFields(orders, min, out var valueChanged);
        var club = DataManager.Instance.Club.strenght;
        // Without a stored strength the comparison value is 0, so a non-zero line-up sum then
        // counts as a change.
        var stored = club is null ? 0f : (float)(club.goalkeeping + club.defending + club.midfeilding + club.attacking);
        // All three must hold to skip the post: no orders, no differing pick and an unchanged
        // line-up sum. The sum comes from the last OnFieldChange and is compared exactly, without
        // a tolerance.
        if (orders.Count == 0 && !valueChanged && currentTeamStrength == stored) return false;
        APICallManager.Instance.Post(fields, LiveOrdersPath, OnLiveChangeSuccess);
        return true;
    }

    public Dictionary<string, string> OrderFields(List<LiveTacticsList.LiveOrder> orders, int min, out bool valueChanged)
    {
        var fields = new Dictionary<string, string>
        {
            ["match_id"] = Text(_controller!.matchId),
            ["min"] = Text(min),
        };
        // One index runs through the player orders and the picks, keeping the numbering free of
        // gaps. With two orders and only a new focus, the focus becomes orders[2][command]=foc
        // with its value in orders[2][par1].
        var i = 0;
        foreach (var order in orders)
        {
            // The command is the first three letters of the enum name in lower case, so renaming
            // an order type changes what is posted, and a name shorter than three letters would
            // throw.
            fields[Key(i, "command")] = order.type.ToString().ToLowerInvariant()[..3];
            if (order.player1 is { } p1) fields[Key(i, "par1")] = Text(p1.id);
            if (order.player2 is { } p2) fields[Key(i, "par2")] = Text(p2.id);
            if (order.position1 != MatchPlayer.FieldPositions.NONE) fields[Key(i, "par3")] = order.position1.ToString().ToUpperInvariant();
            i++;
        }
        var before = i;
        foreach (var (command, value, matchValue) in (ReadOnlySpan<(string, int, int)>)
                 [("att", attackStyleValue, _matchData.attackingStyle), ("foc", focusSideValue, _matchData.focus), ("men", mentalityValue, _matchData.mentality)])
        {
            if (!Differs(value, matchValue)) continue;
            fields[Key(i, "command")] = command;
            fields[Key(i, "par1")] = Text(value);
            i++;
        }
        // Only picks move the index past this mark: two orders and one pick give 3 > 2, while
        // orders alone leave it equal.
        valueChanged = i > before;
        return fields;
    }

    /// <summary>A refusal locks tactics and tells the Match Center; the modal closes either way and nothing is sent again.</summary>
    public void OnLiveChangeSuccess(ApiReply reply)
    {
        // Only a JSON boolean false counts as a refusal; missing data, a missing key or the text
        // "false" skips this branch.
        if (reply.Data?["success"] is JValue { Type: JTokenType.Boolean, Value: false })
        {
            _controller!.tacticsLocked = true;
            _controller!.OnLiveActionError?.Invoke(MatchSkip.ORDERINPROGRESS);
        }
        Modal.Instance.Hide(false);
    }

    /// <summary>Whether closing now would drop something: an order, a style, focus or mentality pick, or a player in hand.</summary>
    public bool HasPendingChanges =>
        liveTacticList.listData.Count > 0 || _draggedObject is not null
        || Differs(attackStyleValue, _matchData.attackingStyle) || Differs(focusSideValue, _matchData.focus) || Differs(mentalityValue, _matchData.mentality);

    /// <summary>
    /// Zero means nothing was picked. Against a match value of 3, a pick of 0 or 3 gives false and
    /// a pick of 2 gives true.
    /// </summary>
    private static bool Differs(int value, int matchValue) => value > 0 && value != matchValue;

    private static string Key(int index, string part) => "orders[" + index.ToString(CultureInfo.InvariantCulture) + "][" + part + "]";

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
