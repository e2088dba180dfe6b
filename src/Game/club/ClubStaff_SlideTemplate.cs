/*
 * Builds the scene tree of the staff slide and hands the created widgets to the fields of
 * ClubStaff_Slide, which later fills, shows and moves them. Build sets the colours and portraits
 * first, then has List, Perks, Hire and Effects make their parts, with Line and Card for the
 * repeated labels and cards. Fields are assigned inside the builder callbacks, so the slide can
 * rely on them only once Build has returned. The views start inactive, because the slide shows
 * them when a reply has been applied.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Engine.UI.Widgets;

/// <summary>
/// The staff slide's look under the footballers: the staff list on the left (a row per member in slot order with
/// his portrait, button and level bar, and the free place a new member lands on), the panels on the right (the
/// staff overview or a member's perks above, the experience or the boosters below, the unlock countdown at the
/// foot), the hire view with its two cards over both, and the level-up effects on top.
/// </summary>
public static class ClubStaff_SlideTemplate
{
    public const float ColumnHeight = 1250f;
    public const float ListWidth = 500f, PerkWidth = 520f;
    /// <summary>
    /// Eight rows and the place for a new member need 9 * 120 + 8 * 8 = 1144 units, which fits the
    /// 1160 left of the column after the header and margins. A taller row or wider gap would
    /// overflow.
    /// </summary>
    public const float RowHeight = 120f, RowSpacing = 8f;
    public const float PanelHeight = 640f;
    public const float CardWidth = 380f, CardHeight = 880f;

    /// <summary>The type each slot of the list shows.</summary>
    private static readonly int[] SlotTypes = [1, 2, 3, 4, 5, 6, 8, 7];

    public static void Build(UiNode slide, ClubStaff_Slide staff)
    {
        // The slide loads its data in OnShow, so that must not be limited to a single run.
        staff.onlyRunOnShowOnce = false;
        var palette = UiTheme.Current.Palette;
        // The slide paints the level bars with these two colours in SetupStaffLevelIndicators, so
        // they have to be set before the first reply is applied.
        staff.levelColorIndicatorFull = palette.Primary;
        staff.levelColorIndicatorEmpty = palette.Track;
        var icons = ConfigManager.Instance?.iconsConfig;
        // Filled before Perks runs, because the overview grid there reads these sprites while it
        // is being built. Without an icon configuration the entries stay null.
        for (var slot = 0; slot < ClubStaff_Slide.StaffCount; slot++) staff.staffPics[slot] = icons?.GetStaffSpriteLarge((PersonnelTypes)SlotTypes[slot]);
        slide.Child("Own", own =>
        {
            staff.ownClubObject = own.Fill(0, Club_PageTemplate.ContentTop, 0, 0).Object;
            // The moving parts sit on centred pivots, so the positions the slide sets are offsets from their homes.
            own.Child("ListColumn", column => List(column.Anchor(Anchor.TopLeft).Size(ListWidth, ColumnHeight).Pivot(0.5f, 0.5f)
                .At(20 + ListWidth / 2, -(10 + ColumnHeight / 2)), staff, icons));
            own.Child("PerkColumn", column => Perks(column.Anchor(Anchor.TopRight).Size(PerkWidth, ColumnHeight).At(-20, -10), staff));
            own.Child("HireView", hire => Hire(hire.Anchor(Anchor.Center).Size(1040, ColumnHeight), staff));
            own.Child("HiredStaff", image =>
            {
                // Starts inactive and fully transparent, and does not block taps, so it can lie
                // over the hire view unnoticed until the slide uses it.
                staff.hiredStaffImage = image.Anchor(Anchor.Center).Size(260, 260).Image(null).Group(0f, blocksRaycasts: false).Active(false).Get<Image>();
                staff.hiredStaffCanvas = image.Get<CanvasGroup>();
            });
            own.Child("Effects", effects => Effects(effects.Fill().Active(false), staff));
        });
    }

    /// <summary>
    /// Makes a label placed from the parent's top left corner; top is given as a positive distance
    /// downwards and negated here. The label is caught inside the callback and returned, which
    /// relies on Text running that callback before it returns.
    /// </summary>
    private static Label Line(UiNode parent, string name, TextRole role, float top, float height, float width, Action<Label>? configure = null,
        float left = 0f, HorizontalAlignment align = HorizontalAlignment.Center)
    {
        Label made = null!;
        parent.Text(name, "", role, t => t.Anchor(Anchor.TopLeft).Size(width, height).At(left, -top).Label(l =>
        {
            LabelAlignment.CentreFitted(l);
            l.HorizontalAlignment = align;
            // Runs after the alignment is set, so a caller's own settings win over the defaults.
            configure?.Invoke(l);
            made = l;
        }));
        return made;
    }

    private static void List(UiNode column, ClubStaff_Slide staff, IconsConfig? icons)
    {
        column.Child("ListFrames", frames =>
        {
            // The group lets the whole list fade as one, apart from the panels on the right.
            staff.listFramesObj = frames.Anchor(Anchor.Center).Size(ListWidth, ColumnHeight).At(0, -10).Group().Active(false).Get<CanvasGroup>();
            frames.Panel("Frame", panel => panel.Fill().Shadow());
            staff.text_Header = Line(frames, "Header", TextRole.Title, 10, 60, ListWidth);
            frames.Child("StaffList", list =>
            {
                staff.staffObjHolder = list.Fill(10, 80, 10, 10).Active(false).Object;
                staff.staffListLayoutGroup = list.With<VerticalLayoutGroup>(g =>
                {
                    g.Spacing = RowSpacing;
                    // With height control and expansion off, the rows keep their own 120 units
                    // however few of them are active; otherwise the layout could stretch them over
                    // the free space.
                    g.ChildControlHeight = false;
                    g.ChildForceExpandHeight = false;
                }).Get<VerticalLayoutGroup>();
                // Entries and swooshes are stored by type minus one, but buttons by slot. In slot
                // 6 the type is 8, so the row goes to entry 7 and its button to index 6.
                var entries = new SceneObject[ClubStaff_Slide.StaffCount];
                var swooshes = new CanvasGroup[ClubStaff_Slide.StaffCount];
                var buttons = new MainButton[ClubStaff_Slide.StaffCount];
                for (var slot = 0; slot < ClubStaff_Slide.StaffCount; slot++)
                {
                    var type = SlotTypes[slot];
                    // A copy for the button callback below, which would otherwise capture the loop
                    // variable itself.
                    var index = slot;
                    list.Child("Staff" + type, row =>
                    {
                        // The row stays hidden until OnDataSuccess finds its type among the
                        // available personnel. Clipping keeps the swoosh from being seen outside
                        // the row as it passes.
                        entries[type - 1] = row.Height(RowHeight).Rounded(UiTheme.Current.Palette.SurfaceRaised).ClipChildren().Active(false).Object;
                        row.Child("Portrait", p => p.Anchor(Anchor.Left).Size(100, 100).At(10, 0).Image(icons?.GetStaffSpriteSmall((PersonnelTypes)type))
                            .With<Image>(i => i.PreserveAspect = true));
                        row.Child("Button", b => MainButtonNode.Build(b.Anchor(Anchor.Left).Size(345, 64).At(120, 16), "", MainButton.ButtonColors.Green,
                            m => buttons[index] = m));
                        var bars = new Image[ClubStaff_Slide.PerkCount];
                        row.Child("Level", bar =>
                        {
                            bar.Anchor(Anchor.Left).Size(345, 18).At(120, -38);
                            for (var i = 0; i < bars.Length; i++)
                            {
                                var level = i;
                                // The bars are 42 wide in steps of 48, which leaves gaps of 6.
                                // They start in the track colour, the same as the empty indicator,
                                // so a row looks empty until its level is applied.
                                bar.Child("L" + (i + 1), l => bars[level] = l.Anchor(Anchor.Left).Size(42, 14).At(24 + level * 48, 0)
                                    .Rounded(UiTheme.Current.Palette.Track, 7).Get<Image>());
                            }
                        });
                        // Kept in the slot's own element; Apply later fills in the title, type,
                        // level and id around it and reads the images back to colour them.
                        staff.staffMembers[slot].levelIndicators = bars;
                        row.Child("SwooshTrack", track => track.Anchor(Anchor.Center).Size(0, 0).At(640, 0).Child("Swoosh", s =>
                            swooshes[type - 1] = s.Anchor(Anchor.Center).Size(300, RowHeight).At(ClubStaff_Slide.SwooshStartX, 0)
                                .Image(GeneratedSprites.White, Color.White).Group(0.5f, blocksRaycasts: false).Active(false).Get<CanvasGroup>()));
                    });
                }
                // Added after the eight rows, so the layout puts it below them, and hidden so that
                // it takes no room until it is wanted.
                list.Child("NewStaffPlace", place => staff.tempHirePosObj = place.Height(RowHeight).Rounded(UiTheme.Current.Palette.Outline).Active(false).Object);
                staff.staffGameObjects = entries;
                staff.swooshHolders = swooshes;
                (staff.buttonClubPresident, staff.buttonSporting, staff.buttonFinancial, staff.buttonAssistant) = (buttons[0], buttons[1], buttons[2], buttons[3]);
                (staff.buttonPhysio, staff.buttonStadium, staff.buttonSecretary, staff.buttonYouth) = (buttons[4], buttons[5], buttons[6], buttons[7]);
            });
        });
    }

    private static void Perks(UiNode column, ClubStaff_Slide staff)
    {
        // The group covers the upper and lower panels together, so they can fade as one.
        staff.perkFramesObj = column.Group().Active(false).Get<CanvasGroup>();
        column.Panel("InfoPanelDefault", panel =>
        {
            staff.infoPanelDefault = panel.Anchor(Anchor.Top).Size(PerkWidth, PanelHeight).At(0, 0).Shadow().Active(false).Object;
            staff.text_Header2 = Line(panel, "Header", TextRole.Title, 10, 60, PerkWidth);
            panel.Child("Portraits", grid =>
            {
                grid.Anchor(Anchor.Top).Size(480, 500).At(0, -90);
                for (var slot = 0; slot < ClubStaff_Slide.StaffCount; slot++)
                {
                    // Four portraits to a line: slot 5 gives 5 % 4 = 1 and 5 / 4 = 1, so x is 120
                    // - 180 = -60 and y is -(240 + 20) = -260. The offset of 180 centres the four
                    // columns at -180, -60, 60 and 180.
                    var (x, y) = (slot % 4 * 120 - 180, -(slot / 4 * 240 + 20));
                    grid.Child("Portrait" + slot, p => p.Anchor(Anchor.Top).Size(110, 220).At(x, y).Image(staff.staffPics[slot]).With<Image>(i => i.PreserveAspect = true));
                }
            });
        });
        column.Panel("InfoPanelStaff", panel => InfoPanel(panel, staff));
        column.Panel("LevelUpNotReady", block =>
        {
            // Has the same place and size as LevelUpReady, so the slide must show one of the two
            // at a time. Both end at 660 + 480 = 1140 of the column's 1250, which leaves room for
            // the countdown at the foot.
            staff.levelUpNOTReady = block.Anchor(Anchor.Top).Size(PerkWidth, 480).At(0, -(PanelHeight + 20)).Shadow().Active(false).Object;
            staff.managerLevel = Line(block, "ManagerLevel", TextRole.Heading, 14, 50, PerkWidth);
            // The range of 0 to 100 matches the percentage that TurnDefaultOn writes. The slider
            // is a display only, so interaction is switched off.
            block.Slider("XpSlider", 0f, 100f, 0f, build: s =>
            {
                staff.xpSlider = s.Anchor(Anchor.Top).Size(440, 30).At(0, -80).Get<Slider>();
                staff.xpSlider.Interactable = false;
            });
            staff.currentXPLabel = Line(block, "CurrentXp", TextRole.Body, 120, 44, PerkWidth);
            staff.remainingXpLabel = Line(block, "RemainingXp", TextRole.Small, 170, 70, PerkWidth - 40, left: 20);
            staff.text_LevelUpNotReady = Line(block, "SelectStaff", TextRole.Small, 250, 70, PerkWidth - 40, left: 20);
            // Built as a price button, since TurnDefaultOn writes the reset cost into its currency
            // label. It stays hidden until the manager's level is high enough.
            block.Child("ResetStaff", b => MainButtonNode.BuildPrice(b.Anchor(Anchor.Bottom).Size(440, 90).At(0, 24),
                LocalizeHelper.Get("Staff/StaffBooster/Reset boosters"), MainButton.ButtonColors.Blue, false, m => staff.resetStaffButton = m).Active(false));
        });
        column.Panel("LevelUpReady", block =>
        {
            staff.levelUpReady = block.Anchor(Anchor.Top).Size(PerkWidth, 480).At(0, -(PanelHeight + 20)).Shadow().Active(false).Object;
            staff.text_Descripton2 = Line(block, "BoosterEarned", TextRole.Heading, 20, 60, PerkWidth);
            block.Child("BoosterCounter", counter =>
            {
                // Has its own active state inside LevelUpReady, so both objects must be on for the
                // number to show; TurnLevelUpOn switches on the two together.
                staff.boosterCounterObject = counter.Anchor(Anchor.Top).Size(180, 180).At(0, -100).Image(GeneratedSprites.Circle(), UiTheme.Current.Palette.Accent)
                    .Active(false).Object;
                counter.Text("Count", "0", TextRole.Hero, t => staff.boosterCounter = t.Fill().Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Color = UiTheme.Current.Palette.TextOnAccent;
                }).Get<Label>());
            });
            staff.text_Descripton3 = Line(block, "SelectStaff", TextRole.Small, 320, 90, PerkWidth - 40, left: 20);
        });
        column.Child("Countdown", countdown =>
        {
            // This outer object is the one that is shown and hidden, while the Countdown component
            // sits on the label inside it.
            staff.staffCountDownGameObject = countdown.Anchor(Anchor.Bottom).Size(PerkWidth, 70).At(0, 10).Rounded(UiTheme.Current.Palette.Surface).Active(false).Object;
            countdown.Text("Time", "", TextRole.Caption, t => staff.staffCountDown = t.Fill().Label(LabelAlignment.Centre).Object.AddComponent<Countdown>());
        });
    }

    private static void InfoPanel(UiNode panel, ClubStaff_Slide staff)
    {
        staff.infoPanelStaff = panel.Anchor(Anchor.Top).Size(PerkWidth, PanelHeight).At(0, 0).Shadow().Active(false).Object;
        panel.Child("Avatar", avatar =>
        {
            // The pivot is centred, so a scale effect would grow evenly. With the centre at 85 and
            // a size of 130 the portrait runs from 20 to 150 on both axes.
            staff.avatarImageHolder = avatar.Anchor(Anchor.TopLeft).Size(130, 130).Pivot(0.5f, 0.5f).At(85, -85).Active(false).Object;
            staff.avatarImage = avatar.Image(null).With<Image>(i => i.PreserveAspect = true).Get<Image>();
        });
        staff.infoPanelHeader = Line(panel, "Header", TextRole.Title, 50, 70, 300, left: 160);
        panel.Child("Close", b => MainButtonNode.Build(b.Anchor(Anchor.TopRight).Size(70, 70).At(-14, -14), "X", MainButton.ButtonColors.Red,
            m => staff.closeInfoPanelButton = m).Active(false));
        const int perks = ClubStaff_Slide.PerkCount;
        // The arrays are created at full length before the loop, because the callbacks inside it
        // write straight into them by perk index.
        staff.perkDescriptionLabels = new Label[perks];
        staff.numbersPerks = new Label[perks];
        staff.perkIconCanvases = new CanvasGroup[perks];
        staff.perkIconsUnlocked = new SceneObject[perks];
        staff.perkIconsLocked = new SceneObject[perks];
        staff.upgradeIcon = new SceneObject[perks];
        var palette = UiTheme.Current.Palette;
        // Null without a configuration or arrow sprite; the upgrade image then falls back to a
        // plain circle.
        var arrow = ConfigManager.Instance?.iconsConfig.singleArrow;
        for (var i = 0; i < perks; i++)
        {
            var perk = i;
            // Rows start at 170 and follow every 56 units, so the seventh is at 506. The icon is
            // 44 high in a row of 52 and is moved down by 4 to sit in its middle.
            var top = 170f + i * 56f;
            panel.Child("PerkIcon" + (i + 1), icon =>
            {
                staff.perkIconCanvases[perk] = icon.Anchor(Anchor.TopLeft).Size(44, 44).At(40, -(top + 4)).Group(blocksRaycasts: false).Get<CanvasGroup>();
                // These three images fill the same square and are built active, so what is seen
                // depends on which of them is switched off afterwards.
                icon.Child("Unlocked", u => staff.perkIconsUnlocked[perk] = u.Fill().Image(GeneratedSprites.Circle(), palette.Primary).Object);
                icon.Child("Locked", l => staff.perkIconsLocked[perk] = l.Fill().Image(GeneratedSprites.Ring(), palette.Track).Object);
                icon.Child("Upgrade", u => staff.upgradeIcon[perk] = u.Fill().Image(arrow ?? GeneratedSprites.Circle(), palette.Accent)
                    .With<Image>(a => a.PreserveAspect = true).Object);
            });
            staff.numbersPerks[perk] = Line(panel, "PerkNumber" + (i + 1), TextRole.Caption, top, 52, 40, l => l.Text = (perk + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), left: 92);
            staff.perkDescriptionLabels[perk] = Line(panel, "Perk" + (i + 1), TextRole.Small, top, 52, 370, left: 138, align: HorizontalAlignment.Left);
        }
        panel.Child("LevelUp", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(440, 70).At(0, 14), "", MainButton.ButtonColors.Green,
            m => staff.buttonLevelUp = m).Active(false));
    }

    private static void Hire(UiNode hire, ClubStaff_Slide staff)
    {
        staff.hireModeGameObject = hire.Active(false).Object;
        hire.Child("Frames", frames =>
        {
            // The frame and heading have a group of their own, beside the cards and not above
            // them, so they can fade out while the cards stay visible. DisableVisuals sets the
            // opacity back to 1.
            staff.hireFramesObj = frames.Fill().Group(blocksRaycasts: false).Get<CanvasGroup>();
            frames.Panel("Frame", panel => panel.Fill().Shadow());
            staff.text_Descripton = Line(frames, "MakePick", TextRole.Title, 20, 80, 1000, left: 20);
        });
        hire.Child("Content", content =>
        {
            staff.hireContentObj = content.Anchor(Anchor.Center).Size(1040, CardHeight).Object;
            staff.horizontalLeftAndRightLayout = content.With<HorizontalLayoutGroup>(g =>
            {
                // The same spacing that DisableVisuals restores, so the cards start out and come
                // back at equal distance. Size control is off, which keeps each card at the size
                // Card gives it.
                g.Spacing = ClubStaff_Slide.HireCardSpacing;
                g.ChildControlWidth = false;
                g.ChildControlHeight = false;
                g.ChildForceExpandWidth = false;
                g.ChildForceExpandHeight = false;
                g.ChildAlignment = ChildAlignment.MiddleCenter;
            }).Get<HorizontalLayoutGroup>();
            // Left is created first and so is both entry 0 and the first card in the horizontal
            // layout.
            staff.hireLeftAndRight = [Card(content, "Left"), Card(content, "Right")];
        });
    }

    private static ClubStaffHires Card(UiNode content, string name)
    {
        ClubStaffHires card = null!;
        content.Panel(name, panel =>
        {
            // Group has to come before the canvas is fetched below, as it adds the CanvasGroup
            // that each card fades with. The card stays hidden until it has a candidate to show.
            panel.Size(CardWidth, CardHeight).Group().Shadow().Active(false);
            card = panel.Object.AddComponent<ClubStaffHires>();
            card.canvas = panel.Get<CanvasGroup>();
            panel.Child("Portrait", p => card.staffImage = p.Anchor(Anchor.Top).Size(300, 420).At(0, -30).Image(null).With<Image>(i => i.PreserveAspect = true).Get<Image>());
            card.title = Line(panel, "Title", TextRole.Title, 470, 70, CardWidth);
            card.boost = Line(panel, "Boost", TextRole.Small, 550, 180, CardWidth - 40, left: 20);
            panel.Child("Hire", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(300, 90).At(0, 30), "", MainButton.ButtonColors.Green,
                m => card.hireButton = m));
        });
        return card;
    }

    private static void Effects(UiNode effects, ClubStaff_Slide staff)
    {
        staff.effectsHolder = effects.Object;
        // Comes to (280, -600) from the top centre. The height is that of the level-up button,
        // whose middle lies at 10 + 640 - 14 - 35 = 601, so the flash and the fragments start out
        // there.
        var at = new Vector2(ListWidth / 2 + 20 + 10, -(10 + PanelHeight - 50));
        effects.Child("ButtonFlash", flash => staff.buttonFlashEffect = flash.Anchor(Anchor.Top).Size(60, 60).At(at.X, at.Y)
            .Image(GeneratedSprites.Circle(), Color.White).Group(0f, blocksRaycasts: false).Get<CanvasGroup>());
        effects.Child("Fragments", holder =>
        {
            // The holder has no size, so the fragments, centred in it, all start from one point.
            // Its opacity of 0 hides them together.
            staff.fragmentHolder = holder.Anchor(Anchor.Top).Size(0, 0).At(at.X, at.Y).Group(0f, blocksRaycasts: false).Get<CanvasGroup>();
            // One fragment for each entry of FragmentTargets, so the two can be paired by index.
            // Select is lazy; ToArray makes the children here, once.
            staff.buttonFragments = Enumerable.Range(0, ClubStaff_Slide.FragmentTargets.Length).Select(i =>
            {
                CanvasGroup fragment = null!;
                holder.Child("Fragment" + i, f => fragment = f.Anchor(Anchor.Center).Size(22, 22).Rounded(UiTheme.Current.Palette.Accent, 4)
                    .Group(blocksRaycasts: false).Get<CanvasGroup>());
                return fragment;
            }).ToArray();
        });
        // Has the 370 by 52 size of a perk description, so it can be laid exactly over the line of
        // a perk.
        effects.Child("TextFlash", flash => staff.textFlashEffect = flash.Anchor(Anchor.TopLeft).Size(370, 52).Rounded(Color.White, 10)
            .Group(0f, blocksRaycasts: false).Get<CanvasGroup>());
    }
}
