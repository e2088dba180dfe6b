/*
 * Shows one entry of the reserve list and is reused for others as the list scrolls. The list calls
 * SetRow with an entry, which picks the divider or the player view and then fills the face, the
 * status mark, the texts and the skill circles. Because the same row may have shown something else
 * before, each call sets the visibility of its parts explicitly, on or off. The entry and the
 * expanded flag are kept so that RefreshCellView can draw the same entry again. Taps go out
 * through OnRowTapped with the row itself as argument.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;
using CircleType = CircleSkill.SkillCircleType;

/// <summary>
/// One row of the reserve list: the divider, or a player with his face, status mark, new-signing mark, short name,
/// age and his skill circles, the dominant one large and, while the list is not expanded, alone.
/// </summary>
public sealed class TacticsPlayerRow : CellView
{
    /// <summary>
    /// Both scales apply to circles that the template builds at full diameter.
    /// </summary>
    public static readonly Vector3 smallCircleScale = new(0.35f);
    public static readonly Vector3 largerCircleScale = new(0.45f);

    public CirclePlayer playerCircle = null!;

    public Image background = null!;

    public SceneObject dataRow = null!, headerRow = null!, youthSplitRow = null!;

    public SceneObject? playerCircleBack, playerCell;

    public SceneObject newPlayerIcon = null!;

    public SceneObject redCard = null!, yellowCard = null!, yellowRedCard = null!, injury = null!;

    public Label player_name = null!, age = null!;

    public CircleSkill goalkeepingCircle = null!, defendingCircle = null!, midfieldingCircle = null!, attackingCircle = null!;

    /// <summary>
    /// Copied from the entry so that the list can ignore taps on a divider.
    /// </summary>
    public bool isYouthSplitterPublic;

    public MatchPlayer? player;

    /// <summary>
    /// The entry last shown, null until the first SetRow. It is held by reference, so a refresh
    /// picks up changes made to its player.
    /// </summary>
    public TacticsPlayerList.TacticsPlayerListData? data;

    public bool _expanded;

    /// <summary>Told of a tap on the row; the list decides what it means.</summary>
    public Action<TacticsPlayerRow>? OnRowTapped;

    /// <summary>The tap behaviour of the row, which the list view may scroll under.</summary>
    public ButtonClickBehaviour? rowButton;

    /// <summary>
    /// Wires the tap once. The handler reads OnRowTapped at the moment of the tap, so the list may
    /// assign it later or replace it when the row is reused. Without a rowButton at this point the
    /// row reports no taps.
    /// </summary>
    protected override void OnCreate()
    {
        if (rowButton is not null) rowButton.OnButtonClick = () => OnRowTapped?.Invoke(this);
    }

    /// <summary>
    /// Shows the entry; the list calls it each time it hands out the row, so every branch must also
    /// undo what the other one showed.
    /// </summary>
    public void SetRow(TacticsPlayerList.TacticsPlayerListData rowData, bool expanded)
    {
        data = rowData;
        player = rowData.player;
        _expanded = expanded;
        isYouthSplitterPublic = rowData.isYouthSplitter;
        headerRow.SetActive(false);
        // An entry without a player is drawn as a divider too, though isYouthSplitterPublic then
        // stays false. Texts and circles keep their old content here, hidden together with
        // dataRow.
        if (rowData.isYouthSplitter || player is null)
        {
            youthSplitRow.SetActive(true);
            dataRow.SetActive(false);
            background.Owner.SetActive(false);
            return;
        }
        youthSplitRow.SetActive(false);
        dataRow.SetActive(true);
        background.Owner.SetActive(true);
        playerCircle.SetPicture(player);
        SetPlayerState(player);
        newPlayerIcon.SetActive(player.is_new);
        // Falls back to the colour asset when there is no ConfigManager instance yet.
        var colours = ConfigManager.Instance?.colorConfig ?? DataAssets.Load<ColorConfig>();
        // Without a configured sprite the plate keeps the one from the template.
        if (colours.buttonGreen is { } green) background.Sprite = green;
        // Escaped so that characters in a name are shown as text and not read as markup.
        player_name.Text = RichText.Escape(player.name?.shortName);
        // A player without age data shows 0.
        age.Text = (player.age?.ageInYears ?? 0).ToString(CultureInfo.CurrentCulture);
        SetCircles(player);
    }

    /// <summary>One mark at most: injury before a red card before a yellow one.</summary>
    public void SetPlayerState(MatchPlayer p)
    {
        // Clears the marks first, as a reused row may still show those of another player; a null
        // status then leaves them off.
        redCard.SetActive(false);
        yellowCard.SetActive(false);
        yellowRedCard.SetActive(false);
        injury.SetActive(false);
        var status = p.status;
        if (status is null) return;
        // The first match wins: with injury 0, red 1 and yellow 1 only the red card shows.
        if (status.injury >= 1) injury.SetActive(true);
        else if (status.red >= 1) redCard.SetActive(true);
        else if (status.yellow >= 1) yellowCard.SetActive(true);
    }

    public override void RefreshCellView()
    {
        if (data is not null) SetRow(data, _expanded);
    }

    /// <summary>Midfield wins when it beats attack and reaches defence, attack when it reaches midfield and beats defence, else defence.</summary>
    public static CircleType DominantArea(Player.SkillSum sums) =>
        sums.attack < sums.midfield && sums.midfield >= sums.defense ? CircleType.MIDFIELD
        : sums.attack >= sums.midfield && sums.attack > sums.defense ? CircleType.ATTACK
        : CircleType.DEFENSE;

    /// <summary>
    /// Fills the circles from the skill sums, with an empty set of sums when the player has none. A
    /// goalkeeper gets just his own circle, large; others get three, of which the dominant one is
    /// large and coloured as such.
    /// </summary>
    private void SetCircles(MatchPlayer p)
    {
        var sums = p.skillSum ?? new Player.SkillSum();
        var scale = SkillCircleConfig.SkillCircleType.PLAYER;
        if (p.isGoalkeeper)
        {
            Show(goalkeepingCircle, true);
            Show(defendingCircle, false);
            Show(midfieldingCircle, false);
            Show(attackingCircle, false);
            goalkeepingCircle.SetupSkillCircle(CircleType.GOAKEEPER, sums.goalkeeper, false, scale, 0f);
            goalkeepingCircle.Transform.LocalScale = largerCircleScale;
            goalkeepingCircle.SetColors(true);
            return;
        }
        // Undoes the goalkeeper view of an earlier player.
        Show(goalkeepingCircle, false);
        defendingCircle.SetupSkillCircle(CircleType.DEFENSE, sums.defense, false, scale, 0f);
        midfieldingCircle.SetupSkillCircle(CircleType.MIDFIELD, sums.midfield, false, scale, 0f);
        attackingCircle.SetupSkillCircle(CircleType.ATTACK, sums.attack, false, scale, 0f);
        // Ties are settled by DominantArea: defence 50, midfield 50, attack 40 gives midfield;
        // attack 60, midfield 60, defence 50 gives attack; three equal sums give defence.
        var dominant = DominantArea(sums);
        foreach (var (circle, type) in new[] { (defendingCircle, CircleType.DEFENSE), (midfieldingCircle, CircleType.MIDFIELD), (attackingCircle, CircleType.ATTACK) })
        {
            var isDominant = type == dominant;
            circle.Transform.LocalScale = isDominant ? largerCircleScale : smallCircleScale;
            circle.SetColors(isDominant);
            // The smaller circles are set up even when hidden, so their values are ready whichever
            // way the flag goes.
            Show(circle, isDominant || _expanded);
        }
    }

    /// <summary>
    /// Switches the whole object of the circle, not just the component.
    /// </summary>
    private static void Show(CircleSkill circle, bool on) => circle.Owner.SetActive(on);
}
