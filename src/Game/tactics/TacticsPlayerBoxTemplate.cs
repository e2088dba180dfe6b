/*
 * Builds the widget that shows one player of a position box and hands its live parts to a
 * TacticsPlayerBox component. Build runs once per new root: it adds the component first, then each
 * child callback stores the object, image group or label it made into a field of that component.
 * Nothing is filled in here, so the name is empty, the marks are inactive and the flash is
 * transparent until other code changes them through those fields. Mark and Passive hold the
 * settings that the small icons and the decorative images share.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of the player widget of a position box, built at full size (the pitch shrinks it): the photo on
/// its background with the flash behind it, the skill circle at its upper left, the marks and the star at its
/// upper right, the name on a dark band below.
/// </summary>
public static class TacticsPlayerBoxTemplate
{
    public const string Path = "Tactics/TacticsPlayerBox";

    public const float Size = 270f;

    /// <summary>
    /// The X and Y values are offsets from the centre of the box, whose edges lie 135 from it. The
    /// name band, for example, is centred at -94 and 72 high, so it reaches down to -130 and stays
    /// inside.
    /// </summary>
    private const float PhotoSize = 182f;
    private const float PhotoY = 32f;
    private const float CircleSize = 96f;
    private const float CornerX = 88f;
    private const float CircleY = 84f;
    private const float MarkSize = 66f;
    /// <summary>
    /// Star and injury share this height, red and yellow card share CardY. With marks of 66 the two
    /// places span 63 to 129 and -7 to 59, so they do not touch, but two marks of the same pair
    /// would cover each other.
    /// </summary>
    private const float StarY = 96f;
    private const float CardY = 26f;
    private const float NameHeight = 72f;
    private const float NameY = -94f;
    private const float InjuryShade = 0.4f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var icons = DataAssets.Load<IconsConfig>();
        var box = root.AddComponent<TacticsPlayerBox>();
        root.AddComponent<TransferSelector>();
        UiNode.Of(root).Anchor(Anchor.Center).Size(Size, Size).With<CanvasGroup>(group => box.canvasGroup = group)
            .Child("Flash", f =>
            {
                // At 1.2 times the box the flash is 324 wide and reaches past its edges. It is
                // added before the photo, so the photo covers its middle.
                box.flashSpawnEffect = f.Anchor(Anchor.Center).Size(Size * 1.2f, Size * 1.2f).At(0, PhotoY).Rect;
                f.Image(theme.Ring, theme.Palette.Accent).With<Image>(Passive).With<CanvasGroup>(group =>
                {
                    // Starts invisible but active; raising the alpha of this group is enough to
                    // show it.
                    group.Alpha = 0f;
                    box.flashSpawnGroup = group;
                });
            })
            .Child("Photo", p => PhotoShootRequesterNode.Build(p.Anchor(Anchor.Center).Size(PhotoSize, PhotoSize).At(0, PhotoY),
                PlayerModel.ViewModes.HEAD, withBackground: true, slot => box.playerPicture = slot))
            .Child("BloodAndGore", b =>
            {
                // A tint of the same size and place as the photo, added after it so that it lies
                // on top. The whole object is switched, not its alpha.
                box.bloodAndGore = b.Object;
                b.Anchor(Anchor.Center).Size(PhotoSize, PhotoSize).At(0, PhotoY)
                    .Image(theme.Circle, theme.Palette.Danger.WithAlpha(InjuryShade)).With<Image>(Passive)
                    .Active(false);
            })
            .Child("Name", n => n.Anchor(Anchor.Center).Size(Size, NameHeight).At(0, NameY)
                .Rounded(theme.Palette.Shadow, theme.CornerSmall).With<Image>(Passive)
                .Text("Label", "", TextRole.Heading, t => t.Fill(theme.SpacingSmall / 2f, 0, theme.SpacingSmall / 2f, 0).Label(label =>
                {
                    LabelAlignment.Centre(label);
                    label.Bold = true;
                    // On one line, a long name first shrinks from the heading size to MinTextSize
                    // and only then ends in an ellipsis.
                    label.Wrap = false;
                    label.AutoSize = true;
                    label.MinSize = theme.MinTextSize;
                    label.MaxSize = theme.Text(TextRole.Heading).Size;
                    label.Color = theme.Palette.TextPrimary;
                    label.Overflow = TextOverflow.Ellipsis;
                    box.text_Name = label;
                })))
            .Child("Quality", q =>
            {
                box.qualityScaler = q.Anchor(Anchor.Center).Size(CircleSize, CircleSize).At(-CornerX, CircleY).Rect;
                q.Child("Circle", c => CircleSkillTemplate.Build(c.Anchor(Anchor.Center).Size(CircleSize, CircleSize), circle =>
                {
                    box.skillCircle = circle;
                    // Read from the finished circle, so the circle template must have set its
                    // score label before it calls back.
                    box.scoreText = circle.scoreLabel!;
                }));
            })
            .Child("Injury", i => box.injuryIcon = Mark(i, icons.matchInjury, StarY))
            .Child("RedCard", r => box.redCardIcon = Mark(r, icons.matchRed, CardY))
            .Child("YellowCard", y => box.yellowCardIcon = Mark(y, icons.matchYellow, CardY))
            .Child("Star", s => box.starPlayerStar = Mark(s, icons.matchMom, StarY));
    }

    /// <summary>
    /// Places an icon on the right side at the given height and returns its object, inactive, for
    /// the box to switch on.
    /// </summary>
    private static SceneObject Mark(UiNode node, Sprite? icon, float y)
    {
        node.Anchor(Anchor.Center).Size(MarkSize, MarkSize).At(CornerX, y).Image(icon).With<Image>(image =>
        {
            Passive(image);
            // The icon keeps its proportions inside the square of 66.
            image.PreserveAspect = true;
        }).Active(false);
        return node.Object;
    }

    /// <summary>
    /// Keeps a decorative image from catching pointer events meant for the widget.
    /// </summary>
    private static void Passive(Image image) => image.RaycastTarget = false;
}
