/*
 * Turns a list of match players into a filled pitch and then plays its entrance. InitField comes
 * first: it binds boxes to positions, places or rejects players and raises turnOnTacticsAlert,
 * which SetButtonClicks reads, while CalculateStrenght and SetTopPlayers rely on the onField flags
 * and filled boxes it leaves. SetTopPlayers stores the chosen boxes in bestPlayerField, and
 * MoveObjectsIn later flies the matching cards into them and starts the count to teamStrength.
 * Tweens and delayed calls carry this component as target or id, so OnDestroy can stop them
 * together.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>
/// One side's line-up on the pre-match page, read-only: the eleven in the line-up pitch's boxes and stance rows,
/// the three best as cards that fly into their boxes, the strength counting up, the attack style, and a button to
/// the tactics (my side) or the club page (the other side). Tapping a player opens his big card.
/// </summary>
public sealed class MatchField : Component
{
    public const int Starters = 11;
    public const int TopPlayers = 3;
    public const float PlayerBoxScale = 0.53f;
    public static readonly Vector3 PlayerBoxAt = new(0, 10, 0);
    public static readonly Color FirstPlacedColour = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>
    /// Resting places of the cards, best player on top and the next two below; the index matches
    /// Slots and bestPlayerField.
    /// </summary>
    private static readonly Vector2[] SlotTargets = [new(0, 146), new(-119, -94), new(119, -94)];

    /// <summary>The line-up pitch whose rows and boxes this pitch shows; its bench and strength badge stay hidden.</summary>
    public TacticsField pitch = null!;

    public List<FieldPositionBox> fieldPositions = [];
    public Template playerBoxPrefab = null!;
    public MainButton gotoTactics = null!;
    public MainButton gotoClub = null!;
    public CanvasGroup innerField = null!;
    public CanvasGroup bestPlayer1 = null!, bestPlayer2 = null!, bestPlayer3 = null!;
    public CanvasGroup tacticsPreview = null!;
    public Image tacticsPreviewLabelBackground = null!;
    public Label tacticsPreviewLabel = null!;
    /// <summary>
    /// Box objects of the chosen players by rank; an entry stays null when fewer than three
    /// qualify.
    /// </summary>
    public SceneObject?[] bestPlayerField = new SceneObject?[TopPlayers];
    public Sprite? greenButton;
    public Sprite? orangeButton;
    public bool turnOnTacticsAlert;
    public SceneObject alertFieldOutLine = null!;
    public Label strength = null!;
    public int attackStyle;
    public SceneObject strenghtBox = null!;
    public int teamStrength;
    public float duration = 0.3f;

    private long _clubId;

    /// <summary>
    /// Builds a new array on each read, so the methods take it once into a local before looping.
    /// </summary>
    private CanvasGroup[] Slots => [bestPlayer1, bestPlayer2, bestPlayer3];

    private static long MyClubId => DataManager.Instance.CLUBID;

    /// <summary>
    /// Writes its verdict back into the players: a placed one gets onField and his box's position,
    /// a rejected one loses both. attackStyle must be set beforehand, because the preview label is
    /// filled here.
    /// </summary>
    public void InitField(List<MatchPlayer> playersList, long clubID)
    {
        _clubId = clubID;
        AssignBoxes();
        var count = 0;
        foreach (var player in playersList)
        {
            if (player.fieldPositionEnum == Position.NONE)
            {
                player.onField = false;
                continue;
            }
            // No box is found for a substitute, for a position without a box, or once eleven are
            // placed; such a player is sent off.
            var box = count >= Starters || player.IsSub(false) ? null : fieldPositions.FirstOrDefault(b => b.GetBoxPosition() == player.fieldPositionEnum);
            if (box is null)
            {
                SendOff(player);
                continue;
            }
            // A player without a status raises no alert; only an explicit canPlay of false does,
            // and only for my club.
            if (player.clubID == MyClubId && player.status is { canPlay: false }) turnOnTacticsAlert = true;
            // Two players on one position: the later in the list wins. With five placed, the count
            // drops to four here and returns to five after Place, so the displaced player doesn't
            // use up one of the eleven places.
            if (box.ShownPlayer is { } earlier)
            {
                SendOff(earlier);
                box.playerbox!.Owner.Destroy();
                count--;
            }
            Place(box, player);
            count++;
        }
        // Ten or fewer placed players also call for the tactics alert.
        if (clubID == MyClubId && count <= Starters - 1) turnOnTacticsAlert = true;
        foreach (var box in fieldPositions)
        {
            // The handler asks the box for its player at the moment of the tap, so an empty box
            // does nothing.
            var tapped = box;
            box.button?.OnClick.AddListener(() =>
            {
                if (tapped.ShownPlayer is { } shown) PlayerCard.GeneratePlayerCard3D(shown.id.ToString(CultureInfo.InvariantCulture), null);
            });
        }
        tacticsPreviewLabel.Text = LocalizeHelper.Get(AttackStyleTerm(attackStyle));
        pitch.SetMidAndDefSpacing(false);
    }

    /// <summary>
    /// Maps styles 2 to 6 to their own terms; 0, 1 and anything above 6 read as balanced.
    /// </summary>
    public static string AttackStyleTerm(int style) => style switch
    {
        2 => "Matches/AttackStyle/Wing",
        3 => "Matches/AttackStyle/ThroughBalls",
        4 => "Matches/AttackStyle/Direct",
        5 => "Matches/AttackStyle/LongBalls",
        6 => "Matches/AttackStyle/Shortpassing",
        _ => "Matches/Balanced",
    };

    /// <summary>
    /// A filled box loses just its highlight, an empty one disappears whole. Depends on boxSet,
    /// which Place sets, so it belongs after InitField.
    /// </summary>
    public void HidePositions()
    {
        foreach (var box in fieldPositions)
        {
            if (box.boxSet) box.positionHighlight.Owner.SetActive(false);
            else box.Owner.SetActive(false);
        }
    }

    /// <summary>Adds each starter's skill sum of his line to the strength; the label waits for the count-up.</summary>
    public void CalculateStrenght(List<MatchPlayer> playersList)
    {
        foreach (var player in playersList.Where(p => p.onField && !p.IsSub(false)))
        {
            var sums = player.skillSum ?? new Player.SkillSum();
            // Each starter counts with one sum only. The ranges compare enum values, so reordering
            // the positions would move players between lines; whatever is neither defence, attack
            // nor goalkeeper counts as midfield.
            teamStrength += player.fieldPositionEnum switch
            {
                >= Position.DL and <= Position.DR => sums.defense,
                >= Position.FCL and <= Position.FCR => sums.attack,
                Position.GK => sums.goalkeeper,
                _ => sums.midfield,
            };
        }
        strength.Text = "0";
    }

    /// <summary>My pitch gets the tactics button (orange when the line-up needs work), any other the club button.</summary>
    public void SetButtonClicks(bool amPlaying, bool homeField, bool amHomeTeam, long clubId)
    {
        // The pitch is mine when both flags agree: for an away player amHomeTeam is false, so the
        // pitch with homeField false is his. A spectator owns neither pitch and gets the club
        // button on both.
        var mine = amPlaying && homeField == amHomeTeam;
        gotoTactics.Owner.SetActive(mine);
        gotoClub.Owner.SetActive(!mine);
        if (!mine)
        {
            if (amPlaying) gotoClub.ButtonColor = MainButton.ButtonColors.Black;
            gotoClub.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Club,
                new PageOptions().Add("club_id", clubId.ToString(CultureInfo.InvariantCulture)), true, 0);
            return;
        }
        // Colour and outline are read once here, so the alert must already be settled by
        // InitField.
        if (gotoTactics.buttonGraphicsImage is { } graphic) graphic.Sprite = turnOnTacticsAlert ? orangeButton : greenButton;
        alertFieldOutLine.SetActive(turnOnTacticsAlert);
        gotoTactics.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Tactics, new PageOptions(), true, 0);
    }

    /// <summary>The line-up pitch's layouts for mentality 1 to 7; any other value keeps the rows as they are.</summary>
    public void SetFieldStance(int stance) => pitch.SetFieldStance(stance);

    /// <summary>Stars the three best starters who may play and lifts them out as cards, their boxes hidden until they land.</summary>
    public void SetTopPlayers()
    {
        // A missing status doesn't rule a player out. The sort is stable, so equal skill values
        // keep the order of fieldPositions, which runs from the forwards to the goalkeeper.
        var candidates = fieldPositions
            .Where(b => b.ShownPlayer is { } p && !p.IsSub(false) && p.status is not { red: > 0 } && p.status is not { injury: > 0 })
            .OrderByDescending(b => b.ShownPlayer!.topSkillValue)
            .Take(TopPlayers)
            .ToList();
        foreach (var box in fieldPositions)
        {
            if (box.ShownPlayer is null) continue;
            // Clearing the star before setting it keeps a box that is no longer among the best
            // from holding an old one.
            box.playerbox!.DeactivateStar();
            if (candidates.Contains(box)) box.playerbox.ActivateStar();
        }
        var slots = Slots;
        for (var i = 0; i < candidates.Count; i++)
        {
            var box = candidates[i];
            // The same index ties box, card and slot together; PlaceBestPlayers relies on it to
            // send each card to its own box.
            bestPlayerField[i] = box.Owner;
            box.Owner.SetActive(false);
            // Alpha zero is the starting point for the fade-in that follows once PlaceBestPlayers
            // activates the box again.
            box.playerbox!.canvasGroup.Alpha = 0f;
            PlayerCard.GeneratePlayerCard2D(Vector2.Zero, 0.6f, slots[i].Transform, box.ShownPlayer);
        }
    }

    public void HomeMoveObjectsOut() => MoveObjectsOut(-1f);

    public void AwayMoveObjectsOut() => MoveObjectsOut(1f);

    /// <summary>
    /// Runs the entrance on a fixed timetable: the cards start at 0.2, 0.3 and 0.4 seconds and the
    /// last arrives at 0.7, the pitch follows at 3.2, and the cards leave for their boxes from 3.3.
    /// It expects MoveObjectsOut to have set the starting places.
    /// </summary>
    public void MoveObjectsIn()
    {
        PreMatchSounds.Play(s => s.preMatchThreeBestPlayersAppear);
        var slots = Slots;
        for (var i = 0; i < slots.Length; i++)
        {
            var delay = 0.2f + 0.1f * i;
            slots[i].TweenAlpha(1f, 0.1f).SetDelay(delay).SetTarget(this);
            slots[i].Transform.TweenLocalPosition(new Vector3(SlotTargets[i], 0), 0.3f).SetEase(Ease.OutCubic).SetDelay(delay).SetTarget(this);
        }
        Tweens.DelayedCall(3.2f, () =>
        {
            innerField.TweenAlpha(1f, 0.1f).SetTarget(this);
            // The count-up waits until the pitch has slid in, about 3.45 seconds after the start.
            innerField.Transform.TweenLocalPositionX(0f, 0.25f).SetEase(Ease.OutCubic).SetTarget(this).OnComplete(() => StartRoutine(CountUp()));
            // Both buttons are faded in, since SetButtonClicks has already decided which of them
            // is active.
            foreach (var group in new[] { Group(gotoTactics.Owner), Group(gotoClub.Owner), tacticsPreview })
                group?.TweenAlpha(1f, 0.2f).SetTarget(this);
        }).SetId(this);
        Tweens.DelayedCall(3.3f, PlaceBestPlayers).SetId(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    /// <summary>
    /// Pairs boxes and positions by index, so both lists must keep the same order and length; one
    /// entry out of step would put players in the wrong boxes.
    /// </summary>
    private void AssignBoxes()
    {
        fieldPositions =
        [
            pitch.FCL, pitch.FCR, pitch.FC, pitch.OML, pitch.OMCL, pitch.OMCR, pitch.OMR, pitch.ML, pitch.MCL, pitch.MCR, pitch.MC, pitch.MR,
            pitch.DML, pitch.DMCL, pitch.DMCR, pitch.DMR, pitch.DL, pitch.DCL, pitch.DC, pitch.DCR, pitch.DR, pitch.GK,
        ];
        Position[] order =
        [
            Position.FCL, Position.FCR, Position.FC, Position.OML, Position.OMCL, Position.OMCR, Position.OMR, Position.ML, Position.MCL, Position.MCR,
            Position.MC, Position.MR, Position.DML, Position.DMCL, Position.DMCR, Position.DMR, Position.DL, Position.DCL, Position.DC, Position.DCR,
            Position.DR, Position.GK,
        ];
        for (var i = 0; i < order.Length; i++) fieldPositions[i].SetBoxPosition(order[i]);
    }

    /// <summary>
    /// Scales the new widget to fit the box and rewrites the player's position and its text from
    /// the box, so the player and the pitch agree.
    /// </summary>
    private void Place(FieldPositionBox box, MatchPlayer player)
    {
        var widget = Templates.Instantiate(playerBoxPrefab, box.Owner);
        widget.Transform.LocalScale = new Vector3(PlayerBoxScale);
        widget.Transform.LocalPosition = PlayerBoxAt;
        player.onField = true;
        player.fieldPositionEnum = box.GetBoxPosition();
        player.fieldPosition = TacticsField.PositionText(box.GetBoxPosition());
        box.playerbox = widget.GetComponent<TacticsPlayerBox>()!;
        box.playerbox.SetPlayerBox(player, false);
        box.boxSet = true;
    }

    /// <summary>
    /// Clears flag, position and text together, so CalculateStrenght passes over the player.
    /// </summary>
    private static void SendOff(MatchPlayer player)
    {
        player.onField = false;
        player.fieldPositionEnum = Position.NONE;
        player.fieldPosition = "";
    }

    /// <summary>
    /// Sets the starting places at once, without a tween; side is -1 for left and 1 for right. For
    /// -1 the pitch goes to X -400 and the cards to X -500, the first from above at Y 400, the
    /// second from below at -400, the third at its own height.
    /// </summary>
    private void MoveObjectsOut(float side)
    {
        innerField.Transform.LocalPosition = innerField.Transform.LocalPosition with { X = 400f * side };
        var slots = Slots;
        for (var i = 0; i < slots.Length; i++)
        {
            var at = slots[i].Transform.LocalPosition with { X = 500f * side };
            if (i == 0) at.Y = 400f;
            if (i == 1) at.Y = -400f;
            slots[i].Transform.LocalPosition = at;
        }
    }

    /// <summary>
    /// Flies each card into its box and swaps it for the player's widget. Shrinking starts 0.1
    /// seconds before the move and takes as long, so for the third card it runs from 0.4 to 0.7
    /// while the move ends at 0.8; the box appears when the card has shrunk away.
    /// </summary>
    private void PlaceBestPlayers()
    {
        var slots = Slots;
        for (var i = 0; i < slots.Length; i++)
        {
            // Slots without a chosen player are passed over.
            if (bestPlayerField[i] is not { } boxObject || boxObject.GetComponent<FieldPositionBox>()?.playerbox is not { } playerBox) continue;
            var slot = slots[i].Transform;
            // Callbacks share the loop variable and would see its final value, so the test is
            // stored in a local of this round.
            var first = i == 0;
            var delay = 0.1f + 0.2f * i;
            slot.TweenPosition(boxObject.Transform.Position, 0.3f).SetEase(Ease.OutCubic).SetDelay(delay).SetTarget(this);
            slot.TweenLocalRotation(new Vector3(0, 0, 400f), 0.2f).SetDelay(delay).SetTarget(this)
                .OnStart(() => { if (first) PreMatchSounds.Play(s => s.preMatchBlueBoxEntryAndRollOutAnimation); });
            slot.TweenScale(Vector3.Zero, 0.3f).SetEase(Ease.InQuad).SetDelay(0.2f * i).SetTarget(this).OnComplete(() =>
            {
                Tweens.DelayedCall(0.15f, () => PreMatchSounds.Play(s => s.preMatchPlayersGetPlacedOnField)).SetId(this);
                // The box was switched off by SetTopPlayers and has to be active again before its
                // effects play.
                boxObject.SetActive(true);
                if (first && playerBox.Owner.GetComponent<Image>() is { } tint) tint.TweenColor(FirstPlacedColour, 1f).SetTarget(this);
                playerBox.PreMatchSpawnEffect();
                playerBox.canvasGroup.TweenAlpha(1f, 0.2f).SetEase(Ease.OutCubic).SetDelay(0.1f).SetTarget(this);
                playerBox.Transform.TweenScale(new Vector3(PlayerBoxScale, PlayerBoxScale, 0f), 0.7f).SetEase(Ease.Punch).SetTarget(this);
            });
        }
    }

    /// <summary>
    /// Uses teamStrength itself as the running number, so anyone reading it during the count gets a
    /// partial value. With a target of 500 and a duration of 0.3, it stands at 250 after 0.15
    /// seconds.
    /// </summary>
    private IEnumerator CountUp()
    {
        strenghtBox.SetActive(true);
        var target = teamStrength;
        var t = 0f;
        while (t <= duration)
        {
            teamStrength = (int)(Math.Clamp(t / duration, 0f, 1f) * target);
            strength.Text = LocalizeHelper.Grouped(teamStrength);
            yield return null;
            t += Engine.Timing.Time.DeltaTime;
        }
        // The last frame may fall short of the full duration, so the exact total is written once
        // more and teamStrength restored.
        strength.Text = target.ToString(CultureInfo.InvariantCulture);
        teamStrength = target;
    }

    private static CanvasGroup? Group(SceneObject target) => target.GetComponent<CanvasGroup>();
}
