/*
 * Lays a squad out on the boxes of a shared line-up pitch for the transfer screen. InitField ties
 * each box to a place, puts a player widget in every box that wins a player, hides the rest and
 * picks the stars from the placed starters. It also writes the outcome back into the MatchPlayer
 * objects it is given. TransferSelectTutorial reads the boxes InitField filled, so it has to run
 * after it.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI.Tweening;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>
/// The transfer pitch, read-only on the line-up pitch's rows and boxes: the first eleven starters by their
/// places and the bench, the three best starred. A tap on a player selects him; in the first transfer's
/// guide a pointer marks the weakest starter.
/// </summary>
public sealed class PlayersOnField : Component
{
    public const int Starters = 11;
    public const int TopPlayers = 3;
    public const float BenchScale = 0.6f;
    public const float PitchScale = 0.55f;
    public static readonly Vector3 PlayerBoxAt = new(0, 10, 0);

    /// <summary>The line-up pitch whose rows and boxes this pitch shows.</summary>
    public TacticsField pitch = null!;

    public List<FieldPositionBox> fieldPositions = [];
    public Template playerBoxPrefab = null!;
    public SceneObject tutorialArrow = null!, tutorialArrowImage = null!, tutorialGlow = null!;

    /// <summary>
    /// Runs parallel to the box list in AssignBoxes: GK stands at index 21 in both, so a place
    /// added or moved here must change there too. It also settles skill ties, because the sort is
    /// stable and the earlier box wins.
    /// </summary>
    private static readonly Position[] Order =
    [
        Position.FCL, Position.FCR, Position.FC, Position.OML, Position.OMCL, Position.OMCR, Position.OMR, Position.ML, Position.MCL, Position.MCR,
        Position.MC, Position.MR, Position.DML, Position.DMCL, Position.DMCR, Position.DMR, Position.DL, Position.DCL, Position.DC, Position.DCR,
        Position.DR, Position.GK, Position.SUB1, Position.SUB2, Position.SUB3, Position.SUB4, Position.SUB5,
    ];

    public void InitField(List<MatchPlayer> playersList, TransferSelect_Slide theTransferController, int currentMentality)
    {
        AssignBoxes();
        var count = 0;
        foreach (var player in playersList)
        {
            if (player.fieldPositionEnum == Position.NONE)
            {
                player.onField = false;
                continue;
            }
            var sub = player.IsSub(false);
            // The cap counts starters only: once eleven are placed, a twelfth is turned away even
            // if his place is already taken, while a substitute can still get a bench box. A place
            // without a box gives null as well.
            var box = count >= Starters && !sub ? null : fieldPositions.FirstOrDefault(b => b.GetBoxPosition() == player.fieldPositionEnum);
            if (box is null)
            {
                SendOff(player);
                continue;
            }
            // When two players claim one place, the later in the list keeps it. A starter's count
            // drops before the newcomer is added, so 5 goes to 4 and back to 5.
            if (box.ShownPlayer is { } earlier)
            {
                SendOff(earlier);
                box.playerbox!.Owner.Destroy();
                box.boxSet = false;
                if (!sub) count--;
            }
            Place(box, player, theTransferController);
            if (!sub) count++;
        }
        foreach (var box in fieldPositions)
        {
            if (box.boxSet) box.positionHighlight.Owner.SetActive(false);
            else box.Owner.SetActive(false);
        }
        pitch.SetFieldStance(currentMentality);
        // A player whose status is null still qualifies, as the property patterns match only a
        // real status. ToList fixes the choice once, so Contains below does not sort again for
        // each box; fewer than three candidates give fewer stars.
        var stars = Candidates().OrderByDescending(b => b.ShownPlayer!.topSkillValue).Take(TopPlayers).ToList();
        foreach (var box in fieldPositions.Where(b => b.boxSet))
        {
            box.playerbox!.DeactivateStar();
            if (stars.Contains(box)) box.playerbox.ActivateStar();
        }
        pitch.SetMidAndDefSpacing(false);
        foreach (var box in fieldPositions.Where(b => b.boxSet && !b.ShownPlayer!.IsSub(false))) box.playerbox!.DisableInjuriesAndCards();
    }

    /// <summary>Starters who may play: neither sent off nor injured.</summary>
    private IEnumerable<FieldPositionBox> Candidates() =>
        fieldPositions.Where(b => b.ShownPlayer is { } p && !p.IsSub(false) && p.status is not { red: > 0 } && p.status is not { injury: > 0 });

    /// <summary>Points at the weakest starter who may play and answers his id; 0, with no pointer, when there is none.</summary>
    public long TransferSelectTutorial()
    {
        // An empty box list ends here too, before the arrow or glow is touched.
        if (Candidates().OrderBy(b => b.ShownPlayer!.topSkillValue).FirstOrDefault() is not { } box) return 0;
        tutorialArrow.SetActive(true);
        tutorialArrow.Transform.Position = box.Transform.Position;
        tutorialGlow.SetParent(box.Owner, keepWorldPlacement: false);
        tutorialGlow.SetAsFirstSibling();
        tutorialGlow.SetActive(true);
        // Relies on the text Place wrote. For these three codes the arrow image swings between
        // -120 and -100; for the others it is mirrored vertically and swings between 120 and 100,
        // on the opposite side.
        var forward = box.ShownPlayer!.fieldPosition is "fcl" or "fc" or "fcr";
        var image = tutorialArrowImage.Transform;
        image.LocalScale = forward ? Vector3.One : new Vector3(1, -1, 1);
        image.LocalPosition = image.LocalPosition with { Y = forward ? -120f : 120f };
        image.TweenLocalPositionY(forward ? -100f : 100f, 1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        return box.ShownPlayer.id;
    }

    /// <summary>
    /// The arrow's swing loops without end, so it has to be killed through the target it was given.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);

    private void AssignBoxes()
    {
        fieldPositions =
        [
            pitch.FCL, pitch.FCR, pitch.FC, pitch.OML, pitch.OMCL, pitch.OMCR, pitch.OMR, pitch.ML, pitch.MCL, pitch.MCR, pitch.MC, pitch.MR,
            pitch.DML, pitch.DMCL, pitch.DMCR, pitch.DMR, pitch.DL, pitch.DCL, pitch.DC, pitch.DCR, pitch.DR, pitch.GK,
            pitch.Sub1, pitch.Sub2, pitch.Sub3, pitch.Sub4, pitch.Sub5,
        ];
        for (var i = 0; i < Order.Length; i++) fieldPositions[i].SetBoxPosition(Order[i]);
    }

    private void Place(FieldPositionBox box, MatchPlayer player, TransferSelect_Slide slide)
    {
        var widget = Templates.Instantiate(playerBoxPrefab, box.Owner);
        widget.Transform.LocalPosition = PlayerBoxAt;
        widget.Transform.LocalScale = new Vector3(box.bench ? BenchScale : PitchScale);
        player.onField = true;
        player.fieldPositionEnum = box.GetBoxPosition();
        player.fieldPosition = TacticsField.PositionText(box.GetBoxPosition());
        box.playerbox = widget.GetComponent<TacticsPlayerBox>()!;
        box.playerbox.SetPlayerBox(player, false);
        var selector = widget.GetComponent<TransferSelector>()!;
        selector.thisCardsTransfer = slide;
        // Earlier listeners go first, so a box filled again calls only the selector of its newest
        // widget.
        box.button?.OnClick.RemoveAllListeners();
        box.button?.OnClick.AddListener(selector.ClickToSetSelection);
        box.boxSet = true;
    }

    /// <summary>
    /// Clears flag, place and text together; if he is passed to InitField again like this, he takes
    /// the NONE branch.
    /// </summary>
    private static void SendOff(MatchPlayer player)
    {
        player.onField = false;
        player.fieldPositionEnum = Position.NONE;
        player.fieldPosition = "";
    }
}
