/*
 * Builds the node tree of one list row and hands its parts to the row's PersonalTrainingCellView,
 * which does the rest. The four templates run the same Build with two flags, special and bonus,
 * that add a focus line and a bonus button. Build makes the player part through Band, which leaves
 * the circles, skill tiles and train button to Circles, Tiles and Train, then adds a hidden
 * separator as its sibling. Builder callbacks store each part in a field of the cell, and SetUp
 * comes last, when those fields are filled. Row and header share the column constants, so one
 * change moves both.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The personal-training row's looks: on a 75-high band the face (red while a training waits for its confirm),
/// the name, the four circles with their gain badges, the ten skill tiles with their gain pop-ups and the train
/// button with its price (struck through beside the offer's under a discount); the special rows add the focus
/// line, which opens the regime, and the bonus rows the homegrown bonus button. The separator carries the
/// goalkeeper column headers.
/// </summary>
public static class PersonalTrainingCellViewTemplate
{
    public const string TrainButtonName = "TrainButton";
    public const float Width = 1230f, BandHeight = 75f;
    /// <summary>
    /// From the left edge of the row, the columns must not run into each other: four circles end at
    /// 280 + 4 * 62 = 528, before the skills at 536; ten skills end at 536 + 10 * 50 = 1036, before
    /// the button at 1046, which ends at 1226 within the width of 1230.
    /// </summary>
    public const float NameX = 84f, NameWidth = 190f, CircleX = 280f, CircleStep = 62f, StatX = 536f, StatWidth = 50f, TrainX = 1046f, TrainWidth = 180f;

    /// <summary>
    /// The identifier tells only bonus rows from the others, so a special row carries the same one
    /// as its plain counterpart.
    /// </summary>
    public static readonly CellTemplate Regular = new(PersonalTrainingScrollerController.RegularIdentifier, row => Build(row, special: false, bonus: false));
    public static readonly CellTemplate Bonus = new(PersonalTrainingScrollerController.BonusIdentifier, row => Build(row, special: false, bonus: true));
    public static readonly CellTemplate Special = new(PersonalTrainingScrollerController.RegularIdentifier, row => Build(row, special: true, bonus: false));
    public static readonly CellTemplate SpecialBonus = new(PersonalTrainingScrollerController.BonusIdentifier, row => Build(row, special: true, bonus: true));

    private static CellView Build(UiNode row, bool special, bool bonus)
    {
        var theme = UiTheme.Current;
        var cell = row.Object.AddComponent<PersonalTrainingCellView>();
        row.Child("Player", player =>
        {
            // The whole player part hangs under this object and the separator under listInfoCell,
            // so a cell can show either by switching the two objects.
            cell.standardCell = player.Fill().Rounded(theme.Palette.Surface, theme.CornerSmall).Object;
            player.Child("Band", band =>
            {
                band.Anchor(Anchor.StretchTop).Height(BandHeight).At(0, 0);
                Band(band, cell);
            });
            if (special)
                player.Child("Focus", focus =>
                {
                    // Starts right under the band and is 50 high, which makes 75 + 50 = 125, the
                    // controller's SpecialHeight. The field customTrainingFocus is filled only in
                    // special rows.
                    focus.Anchor(Anchor.StretchTop).Height(50).At(0, -BandHeight);
                    cell.customTrainingFocus = SquadRowNode.Line(focus, "Line", TextRole.Small, NameX, 0, Width - NameX - 20, 44);
                });
            // Hangs from the bottom edge, so one placement fits both bonus heights: 54 + 6 = 60 is
            // what BonusHeight (135) leaves under the band, and in a row of 200 the button starts
            // at 140, below the focus line's end at 125. Without the flag upgradeHomeGrown is not
            // assigned here.
            if (bonus)
                player.Child("Bonus", b => MainButtonNode.BuildPrice(b.Anchor(Anchor.BottomRight).Size(560, 54).At(-8, 6), "", MainButton.ButtonColors.Orange, false,
                    button => cell.upgradeHomeGrown = button));
        });
        row.Child("Separator", separator =>
        {
            // Starts hidden, so a new cell shows the player part until something switches it.
            cell.listInfoCell = separator.Fill().Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall).Active(false).Object;
            cell.separatorLabels = HeaderLabels(separator);
        });
        // Has to stay after both child blocks, because the cell's fields are assigned inside them.
        cell.SetUp();
        return cell;
    }

    private static void Band(UiNode band, PersonalTrainingCellView cell)
    {
        var theme = UiTheme.Current;
        SquadRowNode.Portrait(band, face => cell.playerProfileTexture = face);
        // The player area opens the regime in the special rows; the view decides.
        band.Child("PlayerArea", b => MainButtonNode.Bare(b.Anchor(Anchor.Left).Size(StatX - 10, BandHeight).Pivot(0f, 0.5f).At(0, 0).Image(null, Color.Clear),
            button => cell.buttonCellPlayerArea = button));
        cell.playerNameText = SquadRowNode.Line(band, "Name", TextRole.Caption, NameX, 0, NameWidth, 50);
        band.Child("Stats", stats =>
        {
            // Everything inside is placed from CircleX, not from the row's edge. Group has to come
            // before the Get on the next line, which fetches the canvas group that lets circles
            // and tiles fade as one.
            stats.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(TrainX - CircleX, BandHeight).At(CircleX, 0).Group();
            cell.statsParentCanvasgroup = stats.Get<CanvasGroup>();
            Circles(stats, cell);
            Tiles(stats, cell);
        });
        band.Text("Confirm", LocalizeHelper.Get(MainButton.ConfirmTerm) + "?", TextRole.Caption, t =>
        {
            // Takes exactly the rectangle of Stats, 766 wide from CircleX, and starts hidden, as
            // the question and the stats would otherwise lie over each other.
            cell.confirmLabel = t.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(TrainX - CircleX, BandHeight).At(CircleX, 0).Active(false).Object;
            t.Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = theme.Palette.Danger;
                TermLabel.Bind(l, MainButton.ConfirmTerm);
            });
        });
        // Covers just the ten skill columns, 1046 - 536 = 510 wide, and stays hidden until it is
        // switched on.
        band.Child("Particles", p => cell.trainingParticleEffects = p.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(TrainX - StatX, BandHeight).At(StatX, 0)
            .Image(theme.Ring, new Color(1f, 0.85f, 0.3f, 0.35f)).Active(false).Object);
        Train(band, cell);
    }

    private static void Circles(UiNode stats, PersonalTrainingCellView cell)
    {
        var theme = UiTheme.Current;
        // Each slot carries setters, so one loop can fill differently named fields of the cell.
        // The order here is the order on screen and differs from the one documented for
        // PersonalTrainingData.qualityGains (attack, defence, midfield, goalkeeping), so gains
        // must be matched by field and not by slot index.
        var slots = new (string Name, Action<CircleSkill> Circle, Action<Image> Colour, Action<QualityGainEffects, Label> Badge)[]
        {
            ("Defence", c => cell.defenseCircle = c, i => cell.defenseStatColor = i, (b, l) => (cell.defenseStatGain, cell.defenseStatGainText) = (b, l)),
            ("Midfield", c => cell.midCircle = c, i => cell.midStatColor = i, (b, l) => (cell.midStatGain, cell.midStatGainText) = (b, l)),
            ("Attack", c => cell.attackCircle = c, i => cell.attStatColor = i, (b, l) => (cell.attStatGain, cell.attStatGainText) = (b, l)),
            ("Keeper", c => cell.keeperCircle = c, i => cell.gkStatColor = i, (b, l) => (cell.gkStatGain, cell.gkStatGainText) = (b, l)),
        };
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            var x = i * CircleStep;
            // Within a step of 62 the colour strip takes 0 to 6 and the circle 8 to 58, which
            // leaves 4 before the next strip. The third slot, for example, has its strip at 124
            // and its circle at 132.
            stats.Child(slot.Name + "Colour", c => slot.Colour(c.Anchor(Anchor.Left).Size(6, 50).Pivot(0f, 0.5f).At(x, 0).Image(theme.Circle).Get<Image>()))
                .Child(slot.Name, c => CircleSkillTemplate.Build(c.Anchor(Anchor.Left).Size(50, 50).Pivot(0f, 0.5f).At(x + 8, 0), slot.Circle))
                .Child(slot.Name + "Gain", badge =>
                {
                    // Covers the right part of its circle, from 30 to 74, and is inactive until a
                    // gain is shown.
                    badge.Anchor(Anchor.Left).Size(44, 26).Pivot(0f, 0.5f).At(x + 30, 0).Active(false);
                    // Pop adds the flare and the plate first; the text is created after them so
                    // that it lies on top of the plate.
                    var effect = Pop<QualityGainEffects>(badge, theme.Palette.Primary);
                    slot.Badge(effect, SquadRowNode.Line(badge, "Text", TextRole.Small, 0, 0, 44, 26, HorizontalAlignment.Center, theme.Palette.TextPrimary));
                });
        }
    }

    private static void Tiles(UiNode stats, PersonalTrainingCellView cell)
    {
        var theme = UiTheme.Current;
        // The four arrays share one index, the skill's column, so entry 3 of each belongs to the
        // same tile.
        var (labels, backgrounds, gains, effects) = (new Label[10], new Image[10], new Label[10], new SkillGainEffect[10]);
        for (var i = 0; i < 10; i++)
        {
            // The lambdas below capture this copy; a for loop has a single i for all its rounds,
            // so capturing that would tie the lambdas to a changing value.
            var column = i;
            // Converts the row's column into a position inside Stats by taking off CircleX: column
            // 0 is at 536 - 280 = 256 and column 9 at 256 + 450 = 706, ending at 750 of 766.
            var x = StatX - CircleX + column * StatWidth;
            stats.Child("Skill" + column, tile =>
            {
                tile.Anchor(Anchor.Left).Size(StatWidth - 6, 40).Pivot(0f, 0.5f).At(x, -6);
                // Rounded comes first in the chain because the image fetched by Get is the tile's
                // background, which the cell keeps for recolouring.
                backgrounds[column] = tile.Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall).Get<Image>();
                labels[column] = SquadRowNode.Line(tile, "Value", TextRole.Caption, 0, 0, StatWidth - 6, 40, HorizontalAlignment.Center, theme.Palette.TextOnAccent);
            }).Child("Gain" + column, box =>
            {
                // A sibling of the tile and not its child, laid over the same column, so the
                // tile's own settings don't affect the pop-up.
                box.Anchor(Anchor.Left).Size(StatWidth - 6, 26).Pivot(0f, 0.5f).At(x, 0).Active(false);
                effects[column] = Pop<SkillGainEffect>(box, theme.Palette.Accent);
                gains[column] = SquadRowNode.Line(box, "Text", TextRole.Small, 0, 0, StatWidth - 6, 26, HorizontalAlignment.Center, theme.Palette.TextOnAccent);
            });
        }
        (cell.statLabels, cell.statBackgrounds, cell.statGainLables, cell.levelUpEffect) = (labels, backgrounds, gains, effects);
    }

    /// <summary>A gain plate that pops: its flare ring behind, the plate fading in over it.</summary>
    private static T Pop<T>(UiNode box, Color plate) where T : GainPopEffect, new()
    {
        var theme = UiTheme.Current;
        // Starts at alpha 0 and creates the canvas group that is handed to the effect two lines
        // below, so it can't be moved behind that.
        box.Group(0f);
        var effect = box.Object.AddComponent<T>();
        effect.group = box.Get<CanvasGroup>();
        box.Child("Flare", f =>
        {
            // The flare has a canvas group of its own, also at 0, because the effects' Blink fades
            // it separately from the plate.
            f.Anchor(Anchor.Center).Size(60, 60).Image(theme.Ring, new Color(1f, 1f, 1f, 0.8f)).Group(0f);
            (effect.flare, effect.flareGroup) = (f.Object, f.Get<CanvasGroup>());
        }).Child("Plate", p => p.Fill().Rounded(plate, 12));
        return effect;
    }

    private static void Train(UiNode band, PersonalTrainingCellView cell)
    {
        var theme = UiTheme.Current;
        band.Child("Train", train =>
        {
            train.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(TrainWidth, 64).At(TrainX, 0);
            train.Child(TrainButtonName, yellow =>
            {
                // The yellow button and the gray plate fill the same 180 by 64 area; the yellow
                // one starts visible and the gray one hidden.
                cell.buttonYellow = yellow.Anchor(Anchor.Center).Size(TrainWidth, 64).Object;
                MainButtonNode.BuildPrice(yellow, LocalizeHelper.Get(TrainingPersonal_Slide.TrainTerm), MainButton.ButtonColors.Yellow, false, b => cell.buttonUpgrade = b);
                // Relies on BuildPrice having called its callback before it returned, since
                // buttonUpgrade is set only there. Moving this line up would read a missing
                // button.
                cell.originalPriceLabel = cell.buttonUpgrade.labelTextCurrency!;
                // Under a price cut the plate shows the new price and the old one sits struck above it.
                yellow.Child("Discount", d =>
                {
                    // Lies over the whole button, so it must let clicks through or the button
                    // beneath would not get them.
                    d.Fill().With<CanvasGroup>(g => g.BlocksRaycasts = false);
                    d.Child("Cone", c => cell.discountCone = c.Anchor(Anchor.TopLeft).Size(26, 26).At(-8, 8).Image(theme.Circle, theme.Palette.Danger).Object);
                    cell.oldPriceLabel = SquadRowNode.Line(d, "Old", TextRole.Small, TrainWidth - 80, 30, 76, 22, HorizontalAlignment.Center, theme.Palette.Danger);
                    // Centred on the old price: that label starts at 180 - 80 = 100 and is 76
                    // wide, so its middle is 138, the same as 180 - 42, and both sit at height 30.
                    // Move or resize them together.
                    d.Child("Strike", s => cell.theRedLine = s.Anchor(Anchor.Left).Pivot(0.5f, 0.5f).Size(30, 3).At(TrainWidth - 42, 30).Color(theme.Palette.Danger).Object.Transform);
                    cell.newPriceLabel = SquadRowNode.Line(d, "New", TextRole.Caption, TrainWidth - 84, 0, 80, 48, HorizontalAlignment.Center, theme.Palette.TextOnAccent);
                });
            });
            train.Child("Gray", gray =>
            {
                // Shows a dash in place of a price and has no button of its own.
                cell.buttonGray = gray.Fill().Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall).Active(false).Object;
                gray.Text("Label", "-", TextRole.Caption, t => t.Fill().Label(LabelAlignment.Centre));
            });
        });
    }

    /// <summary>Name, quality, the ten goalkeeper skills and train over the columns of a row.</summary>
    public static Label[] HeaderLabels(UiNode line)
    {
        var theme = UiTheme.Current;
        // The result holds 13 labels and callers depend on their order: 0 is the name, 1 the
        // quality, 2 to 11 the skills and 12 the train column, so skill i is at index 2 + i.
        var labels = new List<Label>
        {
            SquadRowNode.Line(line, "Name", TextRole.Small, NameX, 0, NameWidth, 40, HorizontalAlignment.Left, theme.Palette.TextSecondary),
            SquadRowNode.Line(line, "Quality", TextRole.Small, CircleX, 0, StatX - CircleX - 10, 40, HorizontalAlignment.Center, theme.Palette.TextSecondary),
        };
        for (var i = 0; i < 10; i++)
            labels.Add(SquadRowNode.Line(line, "Skill" + i, TextRole.Small, StatX + i * StatWidth, 0, StatWidth - 6, 40, HorizontalAlignment.Center, theme.Palette.TextSecondary));
        labels.Add(SquadRowNode.Line(line, "Train", TextRole.Small, TrainX, 0, TrainWidth, 40, HorizontalAlignment.Center, theme.Palette.TextSecondary));
        return [.. labels];
    }
}
