using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Timing;
using Kelvo;
using Newtonsoft.Json.Linq;
using Position = Kelvo.MatchPlayer.FieldPositions;

public sealed partial class TacticsField
{
    public const string SetPlayersPosPath = "tactics/set-players-pos";
    public const string SetFullLineupPath = "tactics/set-full-lineup";

    /// <summary>Seconds after the last preset refill before the whole line-up is saved.</summary>
    public const float FullSaveDelay = 1.5f;

    public const float BenchWidgetScale = 0.6f;
    public const float PitchWidgetScale = 0.55f;
    public static readonly Vector3 BenchWidgetPosition = new(0, 10, 0);

    /// <summary>The players on pitch and bench at the last preset refill.</summary>
    public List<MatchPlayer> saveList = [];

    /// <summary>A full save is pending; leaving the pitch sends it.</summary>
    public bool setLineUpOnDisable;

    public int saveFieldCounter;

    public Routine? saveFieldRoutine;

    /// <summary>No preset refill is in progress.</summary>
    public bool refreshComplete = true;

    /// <summary>A preset refill is in progress; removals do not tell the field-change listener then.</summary>
    public bool alteringFieldPresent;

    /// <summary>Builds the pitch for a squad, walking it in its order; nothing is reported.</summary>
    public void InitField(List<MatchPlayer> playersList, bool isLiveMatch)
    {
        liveMatch = isLiveMatch;
        AssignBoxes();
        bGoaly.Text = LocalizeHelper.Get(GoalkeeperTerm);
        bDefence.Text = LocalizeHelper.Get(DefenderTerm);
        bMidfield.Text = LocalizeHelper.Get(MidfielderTerm);
        bWing.Text = LocalizeHelper.Get(WingerTerm);
        bForward.Text = LocalizeHelper.Get(ForwardTerm);
        WireButtons();

        // While the first line-up step of the tutorial is open the tactics screen's pitch starts empty; a match's never does.
        var lineupTutorialDone = isLiveMatch || TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP);
        var starters = 0;
        foreach (var player in playersList)
        {
            if (player.fieldPositionEnum == Position.NONE || !lineupTutorialDone)
            {
                player.onField = false;
                continue;
            }
            var isBench = player.IsSub(false);
            var box = isBench || starters < fieldPlayersAllowed ? BoxOf(player.fieldPositionEnum) : null;
            if (box is null)
            {
                SetPosition(player, Position.NONE);
                continue;
            }
            player.onField = true;
            SetPlayerFieldBox(box, player, true, false);
            if (!isBench) starters++;
        }

        if (button_Refresh is not null) button_Refresh.ButtonClick = OnPresetButton;
        SetFieldStance((int)FieldStance.NORMAL);
        ForceFieldChangeUpdate(false);
        SetTopPlayerStars();
    }

    /// <summary>
    /// Puts a player into a box: into an occupied box as a swap (or, from the reserve list, sending the occupant
    /// there), into an empty bench box always, into an empty pitch box only while the pitch is not full.
    /// </summary>
    public void SetPlayerFieldBox(FieldPositionBox fieldBox, MatchPlayer player, bool initField, bool liveTactics)
    {
        try
        {
            if (player is null || fieldBox is null || fieldBox.ShownPlayer?.id == player.id) return;
            MatchPlayer? second = null;
            var placed = true;
            if (fieldBox.boxSet && fieldBox.ShownPlayer is { } occupant)
            {
                second = occupant;
                var from = player.onField ? BoxShowing(player) : null;
                if (from is not null && from.GetBoxPosition() != Position.NONE)
                {
                    SetPosition(occupant, from.GetBoxPosition());
                    from.playerbox!.SetPlayerBox(occupant, liveMatch);
                }
                else
                {
                    LeaveLineup(occupant);
                }
                player.onField = true;
                SetPosition(player, fieldBox.GetBoxPosition());
                fieldBox.playerbox!.SetPlayerBox(player, liveMatch);
            }
            else if (fieldBox.bench)
            {
                MoveInto(fieldBox, player, initField, BenchWidgetScale, BenchWidgetPosition);
            }
            else if (initField || (player.onField && !player.IsSub(false))
                     || (tacticsPlayerList is not null && tacticsPlayerList.GetOnFieldCount() < fieldPlayersAllowed))
            {
                MoveInto(fieldBox, player, initField, PitchWidgetScale, Vector3.Zero);
            }
            else
            {
                placed = false;
            }

            if (initField) return;
            if (placed) OnPlayerChange?.Invoke(player, second);
            if (!liveTactics)
            {
                SetPlayerPosition(player, second);
                tacticsPlayerList?.RefreshListData();
            }
            ForceFieldChangeUpdate(false);
            ColorAllHighlightsNormal();
        }
        catch (Exception e)
        {
            // A failed placement leaves the pitch as far as it got and reports nothing.
            BGUtil.LogWarning("Placing a player failed:", e.Message);
        }
    }

    /// <summary>Takes a player off the pitch or bench; with noSave (a preset refill) nothing is posted.</summary>
    public void RemovePlayerFromField(MatchPlayer fieldPlayer, bool noSave)
    {
        LeaveLineup(fieldPlayer);
        if (BoxShowing(fieldPlayer) is { } box) Empty(box);
        if (!noSave)
        {
            SetPlayerPosition(fieldPlayer, null);
            tacticsPlayerList?.RefreshListData();
        }
        if (OnFieldChange is not null && !alteringFieldPresent)
        {
            OnFieldChange();
            SetTopPlayerStars();
            SetMidAndDefSpacing(false);
        }
        ColorAllHighlightsNormal();
    }

    /// <summary>Posts one change of the line-up: a player's position and, for a swap or a displacement, the other's.</summary>
    public void SetPlayerPosition(MatchPlayer p1, MatchPlayer? p2)
    {
        var fields = new Dictionary<string, string>
        {
            ["player1_id"] = p1.id.ToString(CultureInfo.InvariantCulture),
            ["player1_pos"] = PositionText(p1.fieldPositionEnum),
        };
        if (p2 is not null)
        {
            fields["player2_id"] = p2.id.ToString(CultureInfo.InvariantCulture);
            fields["player2_pos"] = PositionText(p2.fieldPositionEnum);
        }
        APICallManager.Instance.Post(fields, SetPlayersPosPath, LogReply);
    }

    /// <summary>Posts the whole line-up: each player's position as it is now ("none" for a player off it).</summary>
    public void SetAllPositions(List<MatchPlayer> players)
    {
        setLineUpOnDisable = false;
        var fields = new Dictionary<string, string>();
        foreach (var player in players)
            fields["lineup[" + player.id.ToString(CultureInfo.InvariantCulture) + "]"] = FullLineupText(player.fieldPositionEnum);
        APICallManager.Instance.Post(fields, SetFullLineupPath, LogReply);
    }

    /// <summary>
    /// After a preset refill has taken its list: the whole line-up is saved 1.5 s after the last refill, or when the
    /// pitch is left before that.
    /// </summary>
    public void SaveFullLineupDelayed(List<MatchPlayer> refilled)
    {
        saveList = refilled;
        setLineUpOnDisable = true;
        StopRoutine(saveFieldRoutine);
        saveFieldCounter++;
        saveFieldRoutine = StartRoutine(CheckForSave(saveFieldCounter));
    }

    private IEnumerator CheckForSave(int counter)
    {
        yield return new WaitSeconds(FullSaveDelay);
        if (refreshComplete && counter == saveFieldCounter) SetAllPositions(FullSaveList());
    }

    // Also everyone standing in a box now, so a placement made since the refill is not undone by the save.
    private List<MatchPlayer> FullSaveList()
    {
        var players = new List<MatchPlayer>(saveList);
        foreach (var shown in fieldPositions.Select(box => box.ShownPlayer).OfType<MatchPlayer>())
            if (players.All(p => p.id != shown.id)) players.Add(shown);
        return players;
    }

    // The one place a position off the line-up is written as the name of NONE.
    private static string FullLineupText(Position position) => PositionText(position) is { Length: > 0 } text ? text : "none";

    private static void LogReply(JObject reply)
    {
        if (Config.DEBUG) BGUtil.Log("[Tactics]", reply.ToString(Newtonsoft.Json.Formatting.None));
    }

    private void AssignBoxes()
    {
        fieldPositions =
        [
            FCL, FCR, FC, OML, OMCL, OMCR, OMR, ML, MCL, MCR, MC, MR, DML, DMCL, DMCR, DMR, DL, DCL, DC, DCR, DR, GK,
            Sub1, Sub2, Sub3, Sub4, Sub5,
        ];
        Position[] positions =
        [
            Position.FCL, Position.FCR, Position.FC, Position.OML, Position.OMCL, Position.OMCR, Position.OMR, Position.ML,
            Position.MCL, Position.MCR, Position.MC, Position.MR, Position.DML, Position.DMCL, Position.DMCR, Position.DMR,
            Position.DL, Position.DCL, Position.DC, Position.DCR, Position.DR, Position.GK,
            Position.SUB1, Position.SUB2, Position.SUB3, Position.SUB4, Position.SUB5,
        ];
        for (var i = 0; i < positions.Length; i++) fieldPositions[i].SetBoxPosition(positions[i]);
    }

    // Once per pitch: a later initialisation keeps the listeners it has.
    private void WireButtons()
    {
        if (_buttonsWired) return;
        _buttonsWired = true;
        foreach (var box in fieldPositions)
        {
            var tapped = box;
            box.button?.OnClick.AddListener(() => OnPositionClickedOnField?.Invoke(tapped));
        }
    }

    private FieldPositionBox? BoxOf(Position position) => fieldPositions.FirstOrDefault(box => box.GetBoxPosition() == position);

    private FieldPositionBox? BoxShowing(MatchPlayer player) => fieldPositions.FirstOrDefault(box => box.ShownPlayer?.id == player.id);

    private void MoveInto(FieldPositionBox box, MatchPlayer player, bool initField, float scale, Vector3 position)
    {
        if (!initField && player.onField && BoxShowing(player) is { } from) Empty(from);
        var widget = Templates.Instantiate(playerBoxPrefab, box.Owner);
        widget.Transform.LocalScale = new Vector3(scale);
        widget.Transform.LocalPosition = position;
        player.onField = true;
        SetPosition(player, box.GetBoxPosition());
        box.playerbox = widget.GetComponent<TacticsPlayerBox>()!;
        box.playerbox.SetPlayerBox(player, liveMatch);
        box.boxSet = true;
    }

    private static void Empty(FieldPositionBox box)
    {
        box.boxSet = false;
        if (box.playerbox is null) return;
        box.playerbox.Owner.SetActive(false);
        box.playerbox.Owner.Destroy();
        box.playerbox = null;
    }

    private static void LeaveLineup(MatchPlayer player)
    {
        player.onField = false;
        SetPosition(player, Position.NONE);
    }

    private static void SetPosition(MatchPlayer player, Position position)
    {
        player.fieldPositionEnum = position;
        player.fieldPosition = PositionText(position);
    }
}
