using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Layout;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>
/// One club's line-up on a pitch: 22 position boxes in six rows (no DMC and OMC box) and 5 bench boxes, a player
/// widget in each occupied box. The mentality stance moves the rows; the pitch colours the circles for a picked
/// player, stars the three best starters, spaces the central groups, and places, swaps, removes and saves players.
/// </summary>
public sealed partial class TacticsField : Component
{
    public const int StarCount = 3;

    /// <summary>Spacing of a central group that holds exactly two players.</summary>
    public const float TwoPlayerSpacing = 30f;

    /// <summary>Half widths of the rows and of the central sub-rows.</summary>
    public const float RowHalfWidth = 280f;
    public const float OuterCentreHalfWidth = 150f;
    public const float InnerCentreHalfWidth = 154f;

    public const string ForwardTerm = "Players/Tactics/Subs/Forward";
    public const string WingerTerm = "Players/Tactics/Subs/Winger";
    public const string MidfielderTerm = "Players/Tactics/Subs/Midfielder";
    public const string DefenderTerm = "Players/Tactics/Subs/Defender";
    public const string GoalkeeperTerm = "Players/Tactics/Subs/Goalkeeper";

    // Per stance 1..7, the vertical band of the forwards, attacking mids, midfield, defensive mids, defence and
    // goalkeeper rows, and of the four central groups inside their rows.
    private static readonly (float From, float To)[][] StanceBands =
    [
        [(500.5f, 604.5f), (396.5f, 500.5f), (292.5f, 396.5f), (188.5f, 292.5f), (84.5f, 188.5f), (0f, 104f), (0f, 104f)],
        [(507f, 611f), (403f, 507f), (299f, 403f), (195f, 299f), (91f, 195f), (0f, 110.5f), (0f, 104f)],
        [(513.5f, 617.5f), (409.5f, 513.5f), (305.5f, 409.5f), (201.5f, 305.5f), (97.5f, 201.5f), (0f, 117f), (0f, 104f)],
        [(520f, 624f), (416f, 520f), (312f, 416f), (208f, 312f), (104f, 208f), (0f, 117f), (0f, 104f)],
        [(520f, 624f), (429f, 533f), (325f, 429f), (221f, 325f), (117f, 221f), (0f, 117f), (-13f, 91f)],
        [(526.5f, 630.5f), (442f, 546f), (338f, 442f), (234f, 338f), (130f, 234f), (0f, 123.5f), (-19.5f, 84.5f)],
        [(533f, 637f), (468f, 572f), (364f, 468f), (260f, 364f), (156f, 260f), (0f, 130f), (-39f, 65f)],
    ];

    public RectTransform row_Forewards = null!;
    public RectTransform row_OffensiveMids = null!;
    public RectTransform row_OffensiveMids_Center = null!;
    public RectTransform row_Midfielders = null!;
    public RectTransform row_Midfielders_Center = null!;
    public RectTransform row_DefensiveMids = null!;
    public RectTransform row_DefensiveMids_Center = null!;
    public RectTransform row_Defenders = null!;
    public RectTransform row_Defenders_Center = null!;
    public RectTransform row_Goalkeeper = null!;

    public FieldPositionBox FCL = null!, FC = null!, FCR = null!;
    public FieldPositionBox OML = null!, OMCL = null!, OMCR = null!, OMR = null!;
    public FieldPositionBox ML = null!, MCL = null!, MC = null!, MCR = null!, MR = null!;
    public FieldPositionBox DML = null!, DMCL = null!, DMCR = null!, DMR = null!;
    public FieldPositionBox DL = null!, DCL = null!, DC = null!, DCR = null!, DR = null!;
    public FieldPositionBox GK = null!;
    public FieldPositionBox Sub1 = null!, Sub2 = null!, Sub3 = null!, Sub4 = null!, Sub5 = null!;

    /// <summary>Bench captions, filled when the pitch is initialised.</summary>
    public Label bForward = null!, bWing = null!, bMidfield = null!, bDefence = null!, bGoaly = null!;

    /// <summary>The player widget every occupied box holds a copy of.</summary>
    public Template playerBoxPrefab = null!;

    /// <summary>The reserve list beside the pitch; none on the match's pitches.</summary>
    public ITacticsPlayerList? tacticsPlayerList;

    /// <summary>The tactics slide the pitch belongs to; none outside the tactics screen.</summary>
    public ITacticsSlide? parentSlide;

    public CanvasGroup fieldBench = null!;

    public CanvasGroup fieldInner = null!;

    public PlayerPositionChart playerPositionChart = new();

    /// <summary>The 27 boxes in walking order, filled when the pitch is initialised.</summary>
    public List<FieldPositionBox> fieldPositions = [];

    /// <summary>The most players on the pitch proper; the bench does not count.</summary>
    public int fieldPlayersAllowed = 11;

    /// <summary>The pitch serves a running match; every widget it fills hides the match-day marks then.</summary>
    public bool liveMatch;

    public string staticFormation442 = "gk,dl,dcl,dcr,dr,ml,mcl,mcr,mr,fcl,fcr";
    public string staticFormation41221 = "gk,dl,dcl,dcr,dr,dmcl,mcl,mcr,oml,omr,fc";
    public string staticFormation42211 = "gk,dl,dcl,dcr,dr,dmcl,dmcr,ml,mr,omcl,fc";
    public string staticFormation32212 = "gk,dcl,dc,dcr,dml,dmr,mcl,mcr,omcl,fcl,fcr";

    /// <summary>Told after every change of the line-up; one listener, set by the screen that owns the pitch.</summary>
    public Action? OnFieldChange;

    /// <summary>Told who was put into a box and whom he displaced (or none).</summary>
    public Action<MatchPlayer, MatchPlayer?>? OnPlayerChange;

    /// <summary>Told which box was tapped.</summary>
    public Action<FieldPositionBox>? OnPositionClickedOnField;

    private bool _buttonsWired;

    /// <summary>Lays the rows out for mentality 1 to 7; any other value changes nothing.</summary>
    public void SetFieldStance(int stance)
    {
        switch ((FieldStance)stance)
        {
            case FieldStance.CATENACCIO: SetCatenaccioStance(); break;
            case FieldStance.DEFENSIVE: SetDefensiveStance(); break;
            case FieldStance.SLIGHTLY_DEFENSIVE: SetSlightlyDefensiveStance(); break;
            case FieldStance.NORMAL: SetNormalStance(); break;
            case FieldStance.SLIGHTLY_ATTACKING: SetSlightlyAttackingStance(); break;
            case FieldStance.ATTACKING: SetAttackingStance(); break;
            case FieldStance.ALL_OUT: SetAllOutStance(); break;
        }
    }

    public void SetCatenaccioStance() => ApplyStance(FieldStance.CATENACCIO);

    public void SetDefensiveStance() => ApplyStance(FieldStance.DEFENSIVE);

    public void SetSlightlyDefensiveStance() => ApplyStance(FieldStance.SLIGHTLY_DEFENSIVE);

    public void SetNormalStance() => ApplyStance(FieldStance.NORMAL);

    public void SetSlightlyAttackingStance() => ApplyStance(FieldStance.SLIGHTLY_ATTACKING);

    public void SetAttackingStance() => ApplyStance(FieldStance.ATTACKING);

    public void SetAllOutStance() => ApplyStance(FieldStance.ALL_OUT);

    /// <summary>
    /// Two players in a central group of three stand apart (spacing 30); one or three need none. While a
    /// player is being placed every box shows, so both groups close up.
    /// </summary>
    public void SetMidAndDefSpacing(bool placingNew)
    {
        Spacing(row_Midfielders_Center, placingNew ? 0f : SpacingFor(MCL, MC, MCR));
        Spacing(row_Defenders_Center, placingNew ? 0f : SpacingFor(DCL, DC, DCR));
    }

    /// <summary>Only the line-up shows: occupied boxes lose their circle (and on the match intro their circle and cards), empty ones hide.</summary>
    public void HidePositions(bool isMatchIntro)
    {
        foreach (var box in fieldPositions)
        {
            if (box.ShownPlayer is null)
            {
                box.Owner.SetActive(false);
                continue;
            }
            box.positionHighlight.Owner.SetActive(false);
            if (isMatchIntro) box.playerbox!.DisableForNextMatch();
        }
    }

    /// <summary>Colours every circle by how well the picked player fits it; bench circles are orange, his own box selected.</summary>
    public void ColorForPlayerPositions(MatchPlayer mPlayer, FieldPositionBox? currentPlayerBox)
    {
        var chart = playerPositionChart.GetChartsForType(mPlayer.type_int);
        foreach (var box in fieldPositions)
        {
            var colours = box.colorConfig;
            var position = box.GetBoxPosition();
            box.ColoredCircle(box.bench ? colours.orangePositionColor
                : chart.greenPositions.Contains(position) ? colours.greenPositionColor
                : chart.yellowPositions.Contains(position) ? colours.yellowPositionColor
                : chart.orangePositions.Contains(position) ? colours.orangePositionColor
                : colours.redPositionColor);
        }
        currentPlayerBox?.SelectedCircle();
    }

    public void ColorAllHighlightsNormal()
    {
        foreach (var box in fieldPositions) box.NormalCircle();
    }

    /// <summary>Tells the field-change listener (when one is set, or when forced), then restars and respaces the pitch.</summary>
    public void ForceFieldChangeUpdate(bool forced)
    {
        if (OnFieldChange is null && !forced) return;
        OnFieldChange?.Invoke();
        SetTopPlayerStars();
        SetMidAndDefSpacing(false);
    }

    /// <summary>The three starters with the highest top skill carry a star; injured, sent-off and bench players never do.</summary>
    public void SetTopPlayerStars()
    {
        var best = fieldPositions
            .Select(box => box.ShownPlayer)
            .OfType<MatchPlayer>()
            .Where(p => !p.IsSub(false) && p.status is not { red: > 0 } && p.status is not { injury: > 0 })
            .OrderByDescending(p => p.topSkillValue)
            .Take(StarCount)
            .Select(p => p.id)
            .ToHashSet();
        foreach (var box in fieldPositions)
        {
            if (box.ShownPlayer is not { } shown) continue;
            box.playerbox!.DeactivateStar();
            if (best.Contains(shown.id)) box.playerbox.ActivateStar();
        }
    }

    /// <summary>The position as the pitch writes it: its lower-case name, the empty text for none.</summary>
    public static string PositionText(Position position) => IsPosition(position) ? position.ToString().ToLowerInvariant() : "";

    protected override void OnDisable()
    {
        if (TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISON))
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.RETENTION_DAY1_ISDONE);
            DataManager.Instance.HasGottenRetetionRewards = true;
        }
        if (!setLineUpOnDisable) return;
        StopRoutine(saveFieldRoutine);
        saveFieldRoutine = null;
        SetAllPositions(FullSaveList());
    }

    private static bool IsPosition(Position position) => position is >= Position.GK and <= Position.SUBOUT;

    private void ApplyStance(FieldStance stance)
    {
        var bands = StanceBands[(int)stance - 1];
        Band(row_Forewards, RowHalfWidth, bands[0]);
        Band(row_OffensiveMids, RowHalfWidth, bands[1]);
        Band(row_Midfielders, RowHalfWidth, bands[2]);
        Band(row_DefensiveMids, RowHalfWidth, bands[3]);
        Band(row_Defenders, RowHalfWidth, bands[4]);
        Band(row_Goalkeeper, RowHalfWidth, bands[5]);
        Band(row_OffensiveMids_Center, OuterCentreHalfWidth, bands[6]);
        Band(row_DefensiveMids_Center, OuterCentreHalfWidth, bands[6]);
        Band(row_Midfielders_Center, InnerCentreHalfWidth, bands[6]);
        Band(row_Defenders_Center, InnerCentreHalfWidth, bands[6]);
    }

    private static void Band(RectTransform row, float halfWidth, (float From, float To) band) =>
        row.SetOffsets(new Vector2(-halfWidth, band.From), new Vector2(halfWidth, band.To));

    private static float SpacingFor(params FieldPositionBox[] group) => group.Count(box => box.ShownPlayer is not null) == 2 ? TwoPlayerSpacing : 0f;

    private static void Spacing(RectTransform group, float spacing)
    {
        if (group.Owner.GetComponent<HorizontalLayoutGroup>() is { } layout) layout.Spacing = spacing;
    }
}
