/*
 * Builds the sidebar's node tree and stores each control in the Tactics_Sidebar component added to
 * the same node. Player-dependent texts start empty, because the component fills them each time it
 * is enabled with a player; the three hints get their wording here. Several nodes share one place
 * on purpose, and the component decides which of them shows. The slide's tacticsField must be set
 * before Build, which copies the reference. The finished bar is switched off and appears through
 * Show.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The look of the sidebar: close button and portrait at the top, name, type and routine, the ten attributes
/// (names of either kind over one column of values on tier colours), the skill circles, the status with its
/// timer, and the remove button with the hint of how else to remove him.
/// </summary>
public static class Tactics_SidebarTemplate
{
    public const string DragHintTerm = "Players/Tactics/Remove_drag_hint";
    public const string ClickHintTerm = "Players/Tactics/Remove_click_hint";
    public const string InListTerm = "Players/Tactics/Player_in_list";

    public const float Photo = 200f;
    /// <summary>
    /// Row pitch shared by the name and value columns; changing it in one place only would pull
    /// names and numbers apart.
    /// </summary>
    public const float AttributeRow = 46f;
    /// <summary>
    /// Where both attribute columns start. The circles above end at 362 + 84 = 446, which leaves a
    /// gap of 14.
    /// </summary>
    public const float AttributesTop = 460f;
    public const float ValueWidth = 70f;

    private static UiTheme Theme => UiTheme.Current;

    public static Tactics_Sidebar Build(UiNode node, Tactics_Slide s)
    {
        var bar = node.Object.AddComponent<Tactics_Sidebar>();
        bar.tacticsSlide = s;
        bar.tacticsFieldScript = s.tacticsField;
        var width = Tactics_SlideTemplate.ColumnWidth;
        var icons = DataAssets.Load<IconsConfig>();
        node.Rounded(Theme.Palette.Surface, Theme.CornerMedium)
            .Child("Close", c => MainButtonNode.Build(c.Anchor(Anchor.TopRight).Pivot(1, 1).Size(84, 84).At(-10, -10), "×", MainButton.ButtonColors.Grey, b =>
            {
                bar.closeButton = b;
                // Assigned, not added: the sidebar adds its close sound with += when enabled and
                // takes it off with -= when disabled, so this handler stays in place throughout.
                b.ButtonClick = s.SidebarDeactivate;
            }))
            .Child("Face", f => MainButtonNode.Build(f.Anchor(Anchor.Top).Size(Photo, Photo).At(0, -16), "", MainButton.ButtonColors.Black,
                    b => bar.playerFaceButton = b)
                .Child("Photo", p => PhotoShootRequesterNode.Build(p.Fill(8), PlayerModel.ViewModes.HEAD, withBackground: true,
                    slot => bar.playerFacePhoto = slot)))
            .Text("Name", "", TextRole.Body, t => t.Band(228, 52, 12).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = Theme.Palette.TextPrimary;
                bar.playerName = l;
            }))
            .Text("Type", "", TextRole.Small, t => t.Band(282, 36, 12).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                bar.playerType = l;
            }))
            .Text("Routine", "", TextRole.Small, t => t.Band(320, 36, 12).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                bar.playerRoutine = l;
            }))
            .Child("Circles", circles =>
            {
                circles.Band(362, 84, 12);
                // The array must exist before the loop, whose callbacks write into it by index.
                bar.skillCircles = new CircleSkill[4];
                for (var i = 0; i < 4; i++)
                {
                    // A for variable is shared by the lambdas made in its loop, so each callback
                    // gets its own copy of the index.
                    var at = i;
                    // Circles 0, 1 and 2 land at -96, 0 and 96; circle 3, goalkeeping, lies at 0
                    // over the midfield one. SetStats gives a goalkeeper zeros for the first three
                    // and an outfield player a zero for the fourth.
                    var x = i == 3 ? 0f : (i - 1) * 96f;
                    circles.Child("Circle" + i, c => CircleSkillTemplate.Build(c.Anchor(Anchor.Center).Size(80, 80).At(x, 0), circle => bar.skillCircles[at] = circle));
                }
            })
            .Child("OutfieldNames", names => bar.statOutLabels = Names(names, Tactics_Sidebar.OutfieldTerms.Length, bar, keeper: false))
            .Child("KeeperNames", names => bar.statGkLabels = Names(names, Tactics_Sidebar.GoalkeeperTerms.Length, bar, keeper: true))
            .Child("Values", values => Values(values, bar))
            .Child("Injury", i =>
            {
                // Injury and ban occupy the same spot; SetStatus hides both and then shows one at
                // most.
                bar.playerStatusObjectInjury = Status(i, icons.matchInjury);
                bar.injuryTimer = Timer(i, TextRole.Body);
            })
            .Child("Ban", i =>
            {
                bar.playerStatusObjectRedCard = Status(i, icons.matchRed);
                bar.banTimer = Timer(i, TextRole.Body);
            })
            .Text("InList", LocalizeHelper.Get(InListTerm), TextRole.Small, t => bar.playerInList = Hint(t).Object)
            .Text("DragHint", LocalizeHelper.Get(DragHintTerm), TextRole.Small, t => bar.dragRemove = Hint(t).Object)
            .Text("ClickHint", LocalizeHelper.Get(ClickHintTerm), TextRole.Small, t => bar.clickRemove = Hint(t).Object)
            .Child("Remove", r => MainButtonNode.Build(r.Anchor(Anchor.Bottom).Size(width - 40, 110).At(0, 30 + 55), "", MainButton.ButtonColors.Orange,
                b => bar.removeButton = b));
        // Starts hidden; the slide sets playerData before calling Show, and enabling then fills
        // the panel.
        node.Active(false);
        return bar;
    }

    /// <summary>
    /// Makes one column of empty name labels and returns its object, so the sidebar can switch a
    /// whole kind on or off. The count comes from the term list and must not exceed the ten setters
    /// below.
    /// </summary>
    private static SceneObject Names(UiNode names, int count, Tactics_Sidebar bar, bool keeper)
    {
        // The right inset is 12 + 70 + 8 = 90: the value column's margin, its width and a gap of
        // 8, so names end before the numbers begin.
        names.Fill(12, AttributesTop, 12 + ValueWidth + 8, 0);
        // The setters follow the order of the matching term array, so row i, label field i and
        // attribute value i belong together.
        Action<Label>[] wire = keeper
            ?
            [
                l => bar.sbKeeperStr = l, l => bar.sbKeeperSta = l, l => bar.sbKeeperPac = l, l => bar.sbKeeperHAN = l, l => bar.sbKeeper1v1 = l,
                l => bar.sbKeeperREF = l, l => bar.sbKeeperAER = l, l => bar.sbKeeperJUMP = l, l => bar.sbKeeperCOM = l, l => bar.sbKeeperDIS = l,
            ]
            :
            [
                l => bar.sbNonKeeperStr = l, l => bar.sbNonKeeperSta = l, l => bar.sbNonKeeperPac = l, l => bar.sbNonKeeperTac = l,
                l => bar.sbNonKeeperHea = l, l => bar.sbNonKeeperPos = l, l => bar.sbNonKeeperCro = l, l => bar.sbNonKeeperPas = l,
                l => bar.sbNonKeeperTec = l, l => bar.sbNonKeeperFin = l,
            ];
        for (var i = 0; i < count; i++)
        {
            // Taken out inside the loop body, so each callback keeps its own setter.
            var label = wire[i];
            names.Text("Name" + i, "", TextRole.Small, t => t.Band(i * AttributeRow, AttributeRow - 4).Label(l =>
            {
                l.VerticalAlignment = VerticalAlignment.Middle;
                LabelAlignment.LineFitted(l);
                label(l);
            }));
        }
        return names.Object;
    }

    /// <summary>
    /// Builds the one column of numbers that both name columns share. SetStats walks these ten
    /// labels and writes 0 where the player has no value.
    /// </summary>
    private static void Values(UiNode values, Tactics_Sidebar bar)
    {
        // Ten rows of 46 make a height of 460, starting at the same AttributesTop as the names;
        // the offset is negative because it runs down from the top edge.
        values.Anchor(Anchor.TopRight).Pivot(1, 1).Size(ValueWidth, AttributeRow * 10).Pivot(1, 1).At(-12, -AttributesTop);
        bar.statLabels = new Label[10];
        bar.statBackgrounds = new Image[10];
        for (var i = 0; i < 10; i++)
        {
            var at = i;
            values.Child("Value" + i, v => SkillNumbersTemplate.Build(v.Band(i * AttributeRow, AttributeRow - 6), numbers =>
            {
                bar.statLabels[at] = numbers.label;
                bar.statBackgrounds[at] = numbers.background;
            }));
        }
    }

    /// <summary>
    /// Both status nodes get this same place, which works because they are never shown together. A
    /// missing icon falls back to the theme's circle, and the picture ignores pointer rays.
    /// </summary>
    private static SceneObject Status(UiNode node, Engine.Graphics.Sprite? icon)
    {
        node.Anchor(Anchor.Bottom).Size(200, 56).At(0, 280);
        node.Picture("Icon", icon ?? Theme.Circle, p => p.Anchor(Anchor.Left).Size(48, 48).At(24, 0).With<Image>(i => i.RaycastTarget = false));
        return node.Object;
    }

    /// <summary>
    /// The label is handed out through a captured local, so this relies on the Label callback
    /// running before Text returns. The left inset of 64 keeps the text clear of the 48 wide icon.
    /// </summary>
    private static Label Timer(UiNode node, TextRole role)
    {
        Label timer = null!;
        node.Text("Timer", "", role, t => t.Fill(64, 0, 0, 0).Label(l =>
        {
            l.VerticalAlignment = VerticalAlignment.Middle;
            l.Wrap = false;
            l.Color = Theme.Palette.TextPrimary;
            timer = l;
        }));
        return timer;
    }

    /// <summary>
    /// The three hints lie on one spot; when the sidebar is enabled with a player, one shows: in
    /// the list, dragged from the line-up, or tapped in the line-up.
    /// </summary>
    private static UiNode Hint(UiNode text) => text.Anchor(Anchor.StretchBottom).Height(90).At(0, 200).Label(l =>
    {
        LabelAlignment.Centre(l);
        l.Wrap = true;
    });
}
