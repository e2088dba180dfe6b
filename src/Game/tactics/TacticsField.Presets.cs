using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Storage;
using Engine.Tweening;
using Engine.UI.Tweening;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

public sealed partial class TacticsField
{
    public const string SavedFormationKey = "playerSavedFormation";
    public const string SavedLineupKey = "playerSavedLineup";
    public const int StoredSlots = 3;

    /// <summary>How long the widgets take to slide off before the refill places the new line-up.</summary>
    public const float RefillSlideSeconds = 0.3f;
    public const float RefillGroupsHiddenAt = 0.27f;
    public static readonly Vector3 OffPitch = new(-500, 0, 0);

    /// <summary>The preset button; the match's pitches have none.</summary>
    public MainButton? button_Refresh;

    public List<string> formationStrings = [];

    public List<List<Position>> formationEnums = [];

    public List<string> lineUpStrings = [];

    public List<List<long>> listOfSavedLineUps = [];

    public List<Position> tacticsPresetPositions = [];

    public List<long> tacticsPresetPlayerIds = [];

    public bool tacticsPresetUseBest;

    public List<Position> defPositionsUnfilled = [], midPositionsUnfilled = [], forPositionsUnfilled = [];

    /// <summary>The four fixed formations in slot order.</summary>
    public IEnumerable<string> StaticFormations => [staticFormation442, staticFormation41221, staticFormation42211, staticFormation32212];

    /// <summary>Opens the preset selection; a changed choice refills the pitch when the dialog goes.</summary>
    public void OnPresetButton()
    {
        var arrow = parentSlide?.TutorialArrow;
        var arrowShown = arrow is { ActiveSelf: true };
        arrow?.SetActive(false);
        var firstUse = !Done(TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP);
        if (firstUse)
        {
            if (button_Refresh is not null) button_Refresh.IsInteractable = false;
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP);
        }
        UpdateStoredFormations();
        UpdateStoredLineUps();
        formationEnums.Add([.. parentSlide?.CurrentFormation ?? []]);
        listOfSavedLineUps.Add([.. parentSlide?.CurrentLineUp ?? []]);

        var modal = ConfigManager.Instance!.modalConfig.PopTacticsPresetSelect(formationEnums, listOfSavedLineUps);
        Modal.Instance.OnHide = () =>
        {
            tacticsPresetPositions = modal.savedFormation;
            tacticsPresetPlayerIds = modal.savedLineup;
            tacticsPresetUseBest = modal.useBestLineUp;
            if ((modal.formationHasChanged || modal.lineUpHasChanged) && !modal.setFieldError)
            {
                RefreshField();
                return;
            }
            // Nothing was put on the pitch: the lesson still waits for this button, so it and its arrow come back.
            if (firstUse && button_Refresh is not null) button_Refresh.IsInteractable = true;
            if (arrowShown) arrow!.SetActive(true);
        };
    }

    public void UpdateStoredFormations()
    {
        formationStrings = [.. StaticFormations];
        for (var n = 1; n <= StoredSlots; n++) formationStrings.Add(Settings.GetString(SavedFormationKey + n));
        formationEnums = [.. formationStrings.Select(ReadFormation)];
    }

    public void UpdateStoredLineUps()
    {
        lineUpStrings = [];
        for (var n = 1; n <= StoredSlots; n++) lineUpStrings.Add(Settings.GetString(SavedLineupKey + n));
        listOfSavedLineUps = [.. lineUpStrings.Select(ReadLineUp)];
    }

    /// <summary>A stored formation: position names in either case, each followed by ","; pieces that name no position are skipped.</summary>
    public static List<Position> ReadFormation(string text)
    {
        var positions = new List<Position>();
        foreach (var piece in Pieces(text))
            if (Enum.TryParse<Position>(piece.ToUpperInvariant(), false, out var position) && Enum.IsDefined(position) && !int.TryParse(piece, out _))
                positions.Add(position);
        return positions;
    }

    /// <summary>A stored line-up: decimal ids each followed by ","; pieces that are no number are skipped.</summary>
    public static List<long> ReadLineUp(string text)
    {
        var ids = new List<long>();
        foreach (var piece in Pieces(text))
            if (long.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) ids.Add(id);
        return ids;
    }

    /// <summary>Starts a refill from the taken-over choice: the widgets slide off, then the new line-up is placed.</summary>
    public void RefreshField()
    {
        if (!refreshComplete) return;
        refreshComplete = false;
        alteringFieldPresent = true;
        parentSlide?.AutosetImgAnimationIn();
        foreach (var widget in Widgets())
        {
            widget.Transform.TweenLocalPosition(OffPitch, RefillSlideSeconds).SetTarget(widget);
            widget.canvasGroup.TweenAlpha(0f, 0.1f).SetDelay(0.1f).SetTarget(widget);
        }
        CallAfter(RefillGroupsHiddenAt, () =>
        {
            fieldBench.Alpha = 0f;
            fieldInner.Alpha = 0f;
        });
        CallAfter(RefillSlideSeconds, PlacePlayers);
    }

    public void PlacePlayers()
    {
        if (tacticsPlayerList is not null)
            foreach (var player in tacticsPlayerList.Players.Where(p => p.onField).ToList())
                RemovePlayerFromField(player, true);
        defPositionsUnfilled.Clear();
        midPositionsUnfilled.Clear();
        forPositionsUnfilled.Clear();
        StartRoutine(SetNewLayout(tacticsPresetPlayerIds, tacticsPresetPositions, tacticsPresetUseBest));
    }

    /// <summary>Places the stored ids at their places (fit or not) and fills the rest by skill, then ends the refill a frame later.</summary>
    public IEnumerator SetNewLayout(List<long> playerIds, List<Position> playerPositions, bool useBest)
    {
        playerPositions.AddRange([Position.SUB1, Position.SUB2, Position.SUB3, Position.SUB4, Position.SUB5]);
        if (tacticsPlayerList is not null && parentSlide is not null) tacticsPlayerList.Players = [.. parentSlide.FullPlayerList];
        Reorder(SortGk);
        var toFill = new List<Position>();
        for (var i = 0; i < playerPositions.Count; i++)
        {
            var id = !useBest && i < playerIds.Count ? playerIds[i] : 0;
            var player = id > 0 ? tacticsPlayerList?.Players.FirstOrDefault(p => p.id == id) : null;
            if (player is not null && BoxOf(playerPositions[i]) is { } box) SetPlayerFieldBox(box, player, true, false);
            else toFill.Add(playerPositions[i]);
        }
        var left = FindAndSetPlayers(toFill, false);
        if (left.Count > 0) FindAndSetPlayers(left, true);
        yield return null;
        EndRefill();
    }

    /// <summary>
    /// Fills each position with the first available player by its line's key: in the first pass the first of the
    /// line's type, so each plays where his position is; in left-over mode whoever leads the raw sum. Answers the
    /// positions it left.
    /// </summary>
    public List<Position> FindAndSetPlayers(List<Position> positionsToFill, bool useLeftOverSort)
    {
        var unfilled = new List<Position>();
        foreach (var position in positionsToFill)
        {
            if (position is < Position.GK or > Position.SUB5) continue;
            var (key, leftOver, wanted) = LineOf(position);
            Reorder(key);
            if (useLeftOverSort && leftOver is not null) Reorder(leftOver);
            var candidate = useLeftOverSort ? FirstAvailable() : FirstAvailable(p => p.type_simplified == wanted);
            if (candidate is not null && BoxOf(position) is { } box)
                SetPlayerFieldBox(box, candidate, true, false);
            else
                unfilled.Add(position);
        }
        return unfilled;
    }

    /// <summary>The squad ordered by role, the list shown and the boxes hidden; the line-up saved a little later.</summary>
    public void SaveFieldRefresh()
    {
        if (tacticsPlayerList is not null)
        {
            tacticsPlayerList.Players =
            [
                .. tacticsPlayerList.Players.OrderByDescending(p => Sums(p).goalkeeper).ThenByDescending(TacticsPlayerList.SortDef)
                    .ThenByDescending(TacticsPlayerList.SortMid).ThenByDescending(p => Sums(p).attack),
            ];
            tacticsPlayerList.RefreshListData();
        }
        parentSlide?.ShowPositions(false);
        parentSlide?.HidePositions();
        SaveFullLineupDelayed([.. tacticsPlayerList?.Players.Where(p => p.onField) ?? []]);
        refreshComplete = true;
    }

    public void UpdateAfterFieldRefresh()
    {
        ListToFieldMovement();
        OnFieldChange?.Invoke();
        SetTopPlayerStars();
        SetMidAndDefSpacing(false);
    }

    /// <summary>The new line-up slides in from the left and fades up.</summary>
    public void ListToFieldMovement()
    {
        var widgets = Widgets().ToList();
        foreach (var widget in widgets) widget.Transform.LocalPosition = OffPitch;
        fieldBench.Alpha = 1f;
        fieldInner.Alpha = 1f;
        parentSlide?.AutosetImgAnimationOut();
        foreach (var widget in widgets)
        {
            var rest = widget.player?.IsSub(false) == true ? BenchWidgetPosition : Vector3.Zero;
            widget.Transform.TweenLocalPosition(rest, RefillSlideSeconds).SetDelay(0.1f).SetTarget(widget);
            widget.canvasGroup.TweenAlpha(1f, 0.1f).SetDelay(0.1f).SetTarget(widget);
        }
    }

    // The shared end of a refill and of a scripted layout.
    private void EndRefill()
    {
        SaveFieldRefresh();
        UpdateAfterFieldRefresh();
        alteringFieldPresent = false;
    }

    private (Func<Player, int> Key, Func<Player, int>? LeftOver, Player.PlayerTypeSimplified Wanted) LineOf(Position position) => position switch
    {
        Position.GK or Position.SUB1 => (SortGk, null, Player.PlayerTypeSimplified.goalkeeper),
        >= Position.DL and <= Position.DR or Position.SUB2 => (SortDef, SortDefLeftOver, Player.PlayerTypeSimplified.defender),
        >= Position.FCL and <= Position.FCR or Position.SUB5 => (SortFor, SortForLeftOver, Player.PlayerTypeSimplified.attacker),
        _ => (SortMid, SortMidLeftOver, Player.PlayerTypeSimplified.midfielder),
    };

    private IEnumerable<TacticsPlayerBox> Widgets() => fieldPositions.Where(box => box.ShownPlayer is not null).Select(box => box.playerbox!);

    // Only empty pieces are skipped (the one after the last comma among them); a one-digit id is an id.
    private static IEnumerable<string> Pieces(string text) => text.Split(',').Select(p => p.Trim()).Where(p => p.Length > 0);
}
