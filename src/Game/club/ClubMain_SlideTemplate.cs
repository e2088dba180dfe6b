/*
 * Creates the node tree of the club overview in code and stores the live pieces in the fields of
 * the ClubMain_Slide it is given. Build adds four windows through Window, each filled by its own
 * builder, then a notice and an arrow that both start inactive. The builders return nothing: they
 * write into the slide from inside nested callbacks, so its fields are usable only once Build has
 * finished. Texts mostly start empty and several buttons start inactive, because what to show is
 * decided outside this class. Positions count down from the top of the page's content, so a
 * downward distance is passed as a negative y.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The overview's look, in four windows below the footballers: the club's name, id and league; the ranks and
/// strength circles; the manager with his rank, level and bar (or the booster banner); the buttons of the own
/// club's finances or of another club's challenge, friendship, message and block, with search and report.
/// </summary>
public static class ClubMain_SlideTemplate
{
    /// <summary>
    /// Used for the bar's track, for the level-up banner over it and for the slide's
    /// reputationBarMaxSize, so the filled length and the track cannot drift apart.
    /// </summary>
    public const float BarWidth = 560f;
    /// <summary>
    /// The contents are measured against this: the three rank buttons take 3 x 320 plus two gaps of
    /// 10, which is 980 and leaves 20 at each side.
    /// </summary>
    private const float Width = 1020f;
    private const float RankWidth = 320f;
    private const float CircleSize = 110f;
    /// <summary>
    /// Two of these fit in a row: 20 to 500, then 520 to 1000, with 20 left at the right edge.
    /// </summary>
    private const float WideButton = 480f;
    private const float SquareButton = 110f;

    /// <summary>
    /// Read through the current theme on each use rather than kept in a field, so a build picks up
    /// the theme in force at that moment.
    /// </summary>
    private static UiPalette Palette => UiTheme.Current.Palette;

    public static void Build(UiNode slide, ClubMain_Slide main)
    {
        // The windows are stacked with gaps of 10: 10 + 160 ends at 170 and the next starts at
        // 180, which ends at 510, then 520 to 820 and 830 to 1080. Changing one height means
        // moving the windows below it.
        var top = Club_PageTemplate.ContentTop;
        main.reputationBarMaxSize = BarWidth;
        main.clubNameWindow = Window(slide, "ClubNameWindow", top + 10, 160, w => NameWindow(w, main));
        main.scoreWindow = Window(slide, "ScoreWindow", top + 180, 330, w => ScoreWindow(w, main));
        main.frameWindow = Window(slide, "FrameWindow", top + 520, 300, w => FrameWindow(w, main));
        main.buttonWindow = Window(slide, "ButtonWindow", top + 830, 250, w => ButtonWindow(w, main));
        // The notice shares the area of the score window, from 200 to 460 below the content top
        // against 180 to 510, and stays inactive until the slide needs it.
        slide.Panel("NoClub", notice =>
        {
            main.noClubObj = notice.Anchor(Anchor.Top).Size(900, 260).At(0, -top - 200).Active(false).Object;
            notice.Text("Label", "", TextRole.Heading, t => t.Fill(40).Label(l =>
            {
                LabelAlignment.Centre(l);
                main.noClubLabel = l;
            }));
        });
        slide.Child("TutorialArrow", arrow =>
        {
            main.tutorialArrow = arrow.Anchor(Anchor.Center).Size(90, 90).At(199.3f, -260f).Active(false).Object;
            // The fallback covers both a missing ConfigManager and a config without this arrow; in
            // either case the icon comes from the IconsConfig loaded as a data asset.
            arrow.Image(ConfigManager.Instance?.iconsConfig.singleArrow ?? DataAssets.Load<IconsConfig>().singleArrow, Palette.Accent)
                .With<Image>(i => i.RaycastTarget = false);
            // A quarter turn about Z takes the image's +X direction to +Y.
            arrow.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        });
    }

    /// <summary>
    /// Adds one top-anchored panel, lets the given builder fill it and returns its CanvasGroup,
    /// through which the slide can then control the window as a whole.
    /// </summary>
    private static CanvasGroup Window(UiNode slide, string name, float top, float height, Action<UiNode> build)
    {
        // Assigned inside the callback below, so the return value depends on Panel running that
        // callback before it returns.
        CanvasGroup group = null!;
        slide.Panel(name, window =>
        {
            // The group starts at 0 and is captured before the contents are built.
            window.Anchor(Anchor.Top).Size(Width, height).At(0, -top).Group(0f).With<CanvasGroup>(g => group = g);
            build(window);
        }, Palette.Surface.WithAlpha(0.85f));
        return group;
    }

    private static void NameWindow(UiNode w, ClubMain_Slide main)
    {
        main.clubName = Line(w, "ClubName", TextRole.Title, 10, 80, HorizontalAlignment.Center);
        main.clubIDLabel = Line(w, "ClubID", TextRole.Caption, 86, 36, HorizontalAlignment.Center, Palette.TextSecondary);
        w.Child("League", league =>
        {
            // The text and the badge share this parent, so moving it keeps the league line
            // together.
            league.Anchor(Anchor.Top).Size(600, 40).At(-40, -146);
            main.labelClubLeagueLevel = Line(league, "Label", TextRole.Caption, 0, 40, HorizontalAlignment.Center);
            league.Child("Badge", badge => badge.Anchor(Anchor.Center).Size(40, 40).With<Image>(image =>
            {
                image.RaycastTarget = false;
                image.PreserveAspect = true;
                // Only the Image component is switched off, not its object, so the division text
                // beneath it can be shown without a badge picture. No sprite is set here; whoever
                // sets one must also enable the image.
                image.Enabled = false;
                main.clubLevelBadge = image;
            }).Text("Division", "", TextRole.Caption, t => t.Anchor(Anchor.Left).Size(80, 40).At(50, 0).Label(l =>
            {
                l.Color = Palette.Accent;
                main.leagueLevel = l;
            })));
        });
    }

    private static void ScoreWindow(UiNode w, ClubMain_Slide main)
    {
        // The step of 330 is a button's width plus a gap of 10. The middles lie at -330, 0 and
        // 330, so the outer edges reach 490 of the 510 on either side of the window's middle.
        RankButton(w, "WorldRank", -RankWidth - 10, b => main.buttonWorldRank = b, l => main.worldRank = l);
        RankButton(w, "CountryRank", 0, b => main.buttonCountryRank = b, l => main.countryRank = l);
        RankButton(w, "ClubRank", RankWidth + 10, b => main.buttonClubRank = b, l => main.clubRank = l);
        // Each row pairs a skill type with the two setters that store its circle and its caption
        // in the slide, so the loop can lay out all four alike. A wrong setter would show one
        // skill's value under another's name.
        var circles = new (string Name, CircleSkill.SkillCircleType Type, Action<CircleSkill> Circle, Action<Label> Caption)[]
        {
            ("Goalkeeper", CircleSkill.SkillCircleType.GOAKEEPER, c => main.goalKeeperSkill = c, l => main.gk = l),
            ("Defense", CircleSkill.SkillCircleType.DEFENSE, c => main.defenseSkill = c, l => main.def = l),
            ("Midfield", CircleSkill.SkillCircleType.MIDFIELD, c => main.midfieldSkill = c, l => main.mid = l),
            ("Attack", CircleSkill.SkillCircleType.ATTACK, c => main.attackSkill = c, l => main.att = l),
        };
        for (var i = 0; i < circles.Length; i++)
        {
            var (name, type, circle, caption) = circles[i];
            // Subtracting 1.5 centres four items: i = 0, 1, 2, 3 gives -360, -120, 120 and 360.
            // Captions are 230 wide on a step of 240, which leaves 10 between neighbours.
            var x = (i - 1.5f) * 240f;
            w.Child(name, c => CircleSkillTemplate.Build(c.Anchor(Anchor.Top).Size(CircleSize, CircleSize).At(x, -165), made =>
            {
                // The circle keeps its type as a plain number, hence the cast; it is set before
                // the slide receives the circle.
                made.circleSkillType = (int)type;
                circle(made);
            }));
            // The circle ends at 165 + 110 = 275, so the caption begins 5 below it and ends at
            // 316, inside the window's 330.
            w.Text(name + "Label", "", TextRole.Small, t => t.Anchor(Anchor.Top).Size(230, 36).At(x, -280).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                caption(l);
            }));
        }
    }

    /// <summary>
    /// Builds a button with two texts: its own caption in the upper half, and a separate rank label
    /// in the lower half. The two setters hand the button and the rank label to the slide.
    /// </summary>
    private static void RankButton(UiNode w, string name, float x, Action<MainButton> wire, Action<Label> rank) =>
        w.Child(name, node =>
        {
            MainButtonNode.Build(node.Anchor(Anchor.Top).Size(RankWidth, 140).At(x, -10), "", MainButton.ButtonColors.Blue, button =>
            {
                wire(button);
                // A button without a label, or with one that has no RectTransform, keeps its
                // layout and is still wired.
                if (button.labelText?.Transform is RectTransform caption)
                {
                    // Raising the lower anchor to half the height clears the bottom 70 of the
                    // button's 140 for the rank label, which is 70 high.
                    caption.AnchorMin = new Vector2(0f, 0.5f);
                    caption.OffsetMin = new Vector2(12f, 0f);
                }
            });
            node.Text("Rank", "", TextRole.Heading, t => t.Anchor(Anchor.StretchBottom).Height(70).At(0, 4).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                // Asks for the text colour that goes with the blue passed to the button above;
                // change both colours together.
                l.Color = MainButtonNode.CaptionColourOn(MainButton.ButtonColors.Blue);
                // Keeps the label from taking presses meant for the button beneath it.
                l.RaycastTarget = false;
                rank(l);
            }));
        });

    private static void FrameWindow(UiNode w, ClubMain_Slide main)
    {
        // The picture spans 20 to 240, and the name, reputation button and bar all start at 260 to
        // clear it.
        w.Child("ManagerPicture", picture => picture.Anchor(Anchor.Left).Size(220, 220).At(20, 0).Rounded(Palette.SurfaceRaised)
            .With<Image>(image =>
            {
                image.RaycastTarget = false;
                image.PreserveAspect = true;
                main.managerProfilePicture = image;
            }));
        main.managerName = LeftLine(w, "ManagerName", TextRole.Heading, 260, 20, 520, 64);
        // The reputation button comes from a template rather than being built here, so it is
        // placed through its RectTransform. A template that cannot be found fails on the next
        // statement, not on this one.
        var badge = Engine.Resources.Templates.Instantiate(ReputationButtonTemplate.LabelledPath, w.Object)!;
        badge.Name = "Reputation";
        var place = (RectTransform)badge.Transform;
        // With both anchors on the upper left corner, the position below is an offset from that
        // corner and the template keeps its own size.
        place.AnchorMin = place.AnchorMax = new Vector2(0f, 1f);
        // Half the width is added because the position refers to the button's middle when its
        // pivot is centred; its left edge then falls at 260, in line with the name.
        place.AnchoredPosition = new Vector2(260 + ReputationButtonTemplate.LabelledWidth / 2f, -130);
        main.reputationButton = badge.GetComponent<ReputationButton>()!;
        main.labelManagerLevel = LeftLine(w, "ManagerLevel", TextRole.Caption, 700, 20, 300, 64);
        w.Child("ExperienceBar", bar =>
        {
            // The radius of 23 is half the height of 46, which makes the ends full half circles.
            main.reputationBarGameObject = bar.Anchor(Anchor.TopLeft).Size(BarWidth, 46).At(260, -210).Rounded(Palette.Track, 23).Object;
            bar.Child("Fill", fill =>
            {
                // The fill starts with no width and has its pivot on the left edge, so setting a
                // width makes it grow to the right: 280 covers half of the 560 track.
                fill.Anchor(Anchor.Left).Size(0, 46).Pivot(0f, 0.5f).At(0, 0).Rounded(Palette.Accent, 23).With<Image>(i => i.RaycastTarget = false);
                main.reputationBar = fill.Rect;
            });
            // The label belongs to the track, not to the fill, so it stays centred on the full
            // width while the fill changes.
            bar.Text("Label", "", TextRole.Caption, t => t.Fill().Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                main.managerRepBarLabel = l;
            }));
        });
        w.Child("LevelUp", banner =>
        {
            // The banner reaches from 190 to 280 and so covers the bar's 210 to 256. It starts
            // inactive; showing it should go with hiding the bar.
            main.leveledUPGameObject = banner.Anchor(Anchor.TopLeft).Size(BarWidth, 90).At(260, -190).Active(false).Object;
            MainButtonNode.Build(banner, "", MainButton.ButtonColors.Orange, b => main.buttonLevelUp = b);
        });
    }

    private static void ButtonWindow(UiNode w, ClubMain_Slide main)
    {
        // This group, FinancesRenew and ChallengeOtherPlayer occupy the same box, so at most one
        // of them should have a visible button at a time.
        w.Child("FinancesNormal", f =>
        {
            main.financesNormal = f.Anchor(Anchor.TopLeft).Size(WideButton, SquareButton).At(20, -20).Active(false).Object;
            MainButtonNode.Build(f, "", MainButton.ButtonColors.Green, b =>
            {
                main.financesButton = b;
                // Unlike the rank buttons, this one counts on having a label, since the slide
                // receives it as its own field.
                main.financeLabel = b.labelText!;
            });
        });
        w.Child("FinancesRenew", f =>
        {
            main.financesRenew = f.Anchor(Anchor.TopLeft).Size(WideButton, SquareButton).At(20, -20).Active(false).Object;
            MainButtonNode.Build(f, "", MainButton.ButtonColors.Orange, b => main.renewSponsorButton = b);
        });
        w.Child("ChallengeOtherPlayer", g =>
        {
            // The group is active but the button inside it is not. Both must be active for the
            // button to appear, so activating the group alone shows nothing; the message group
            // below works the same way.
            main.challengeOtherPlayer = g.Anchor(Anchor.TopLeft).Size(WideButton, SquareButton).At(20, -20).Object;
            g.Child("Challenge", c => MainButtonNode.Build(c.Fill().Active(false), "", MainButton.ButtonColors.Orange, b => main.buttonChallenge = b));
        });
        w.Child("AddFriend", c => MainButtonNode.Build(c.Anchor(Anchor.TopLeft).Size(WideButton, SquareButton).At(520, -20).Active(false), "",
            MainButton.ButtonColors.Green, b => main.buttonAddFriend = b));
        w.Child("MessageOtherPlayer", g =>
        {
            main.messageOtherPlayer = g.Anchor(Anchor.TopLeft).Size(WideButton, SquareButton).At(20, -140).Object;
            g.Child("SendMessage", c => MainButtonNode.Build(c.Fill().Active(false), "", MainButton.ButtonColors.Blue, b => main.buttonSendMessage = b));
        });
        // The squares advance by 130, which is their width of 110 plus a gap of 20. Of the three,
        // only the search button starts visible.
        Square(w, "BlockPlayer", 520, MainButton.ButtonColors.Red, "", b => main.buttonBlockPlayer = b, false);
        Square(w, "Search", 650, MainButton.ButtonColors.Blue, "<sprite=11>", b => main.buttonSearch = b, true);
        Square(w, "Report", 780, MainButton.ButtonColors.Grey, "!", b => main.buttonReport = b, false);
    }

    private static void Square(UiNode w, string name, float x, MainButton.ButtonColors colour, string caption, Action<MainButton> wire, bool shown) =>
        w.Child(name, c => MainButtonNode.Build(c.Anchor(Anchor.TopLeft).Size(SquareButton, SquareButton).At(x, -140).Active(shown), caption, colour, wire));

    /// <summary>
    /// Adds a one-line text across the parent's width and returns its label, which the text
    /// callback has captured by then.
    /// </summary>
    private static Label Line(UiNode parent, string name, TextRole role, float top, float height, HorizontalAlignment alignment, Color? colour = null)
    {
        Label label = null!;
        parent.Text(name, "", role, t => t.Band(top, height, 20).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            // Set after CentreOnOneLine so that the caller's alignment is the one that remains.
            l.HorizontalAlignment = alignment;
            // Without a colour the label keeps the one its text role gave it.
            if (colour is { } c) l.Color = c;
            label = l;
        }));
        return label;
    }

    /// <summary>
    /// Differs from Line in taking a box with its own x and width, measured from the upper left
    /// corner, and in always aligning left.
    /// </summary>
    private static Label LeftLine(UiNode parent, string name, TextRole role, float x, float top, float width, float height)
    {
        Label label = null!;
        parent.Text(name, "", role, t => t.Anchor(Anchor.TopLeft).Size(width, height).At(x, -top).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            l.HorizontalAlignment = HorizontalAlignment.Left;
            label = l;
        }));
        return label;
    }
}
