/*
 * Builds the pop-up's node tree and the small templates it places at run time: the whistle and two
 * arrows. Build fills a MatchEffectsPresenter with sprites, with templates looked up by path, and
 * with references to the three holders and their icons. Everything starts hidden and centred; the
 * presenter parks the holders outside the screen and switches on what an effect needs. The whistle
 * and arrows are created only when an effect calls for them.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of the effect pop-up on a node that fills the presenter container: three holders in a band across
/// the middle, each with its icon, plus the blown whistle and the two substitution arrows it places.
/// </summary>
public static class MatchEffectsPresenterTemplate
{
    public const string Path = "Match/MatchEffectsPresenter";
    /// <summary>
    /// These paths serve both the Template attributes and the Templates.Find calls in Build, so
    /// renaming one here keeps the two ends together.
    /// </summary>
    public const string WhistlePath = "Match/MatchEffectWhistle";
    public const string SubArrowDownPath = "Match/MatchEffectSubArrowDown";
    public const string SubArrowUpPath = "Match/MatchEffectSubArrowUp";

    private const float BandHeight = 420f;
    private const float HolderSize = 320f;
    private const float IconSize = 240f;
    private const float ArrowSize = 120f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void BuildTemplate(SceneObject root) => Build(UiNode.Of(root).Fill());

    [Template(WhistlePath, RootTransform = typeof(RectTransform))]
    public static void BuildWhistle(SceneObject root)
    {
        // The moving picture is a child, named as the clip expects. Presenter.Place sets position,
        // rotation and scale on the root, so the clip's tilt and swell on the child do not collide
        // with it.
        UiNode.Of(root).Anchor(Anchor.Center).Size(IconSize, IconSize)
            .Child(MatchEffectWhistleAnimation.PicturePath, picture => picture.Fill().Image(Picture("sprites/icons/matchWhistle")).With<Image>(Passive));
        // The Animator sits on the root, from where the track's child name is resolved;
        // ClearDummies also recognises a whistle by it.
        root.AddComponent<Animator>().Controller = MatchEffectWhistleAnimation.Controller;
    }

    [Template(SubArrowDownPath, RootTransform = typeof(RectTransform))]
    public static void BuildSubArrowDown(SceneObject root) => Arrow(root, "sprites/icons/matchSubOut");

    [Template(SubArrowUpPath, RootTransform = typeof(RectTransform))]
    public static void BuildSubArrowUp(SceneObject root) => Arrow(root, "sprites/icons/matchSubIn");

    /// <summary>
    /// Adds the presenter to a node the caller has already sized and returns that node, so it can
    /// be used inside a larger layout as well as by the template above.
    /// </summary>
    public static UiNode Build(UiNode node)
    {
        var presenter = node.Object.AddComponent<MatchEffectsPresenter>();
        presenter.spriteGoal = Picture("sprites/icons/matchGoal");
        presenter.spritePenaltyGiven = Picture("sprites/icons/matchPenalty");
        presenter.spritePenaltyMiss = Picture("sprites/icons/matchPenaltyMiss");
        presenter.spriteInjury = Picture("sprites/icons/matchInjury");
        presenter.spriteTactics = Picture("sprites/icons/roundArrows");
        presenter.spriteCardYellow = Picture("sprites/icons/matchYellow");
        presenter.spriteCardYellowRed = Picture("sprites/icons/matchYellowRed");
        presenter.spriteCardRed = Picture("sprites/icons/matchRed");
        // These are templates, not objects in the scene; the presenter instantiates them for each
        // effect that uses them and copes with a null one by leaving that piece out.
        presenter.animatedWhistle = Templates.Find(WhistlePath);
        presenter.subArrowDown = Templates.Find(SubArrowDownPath);
        presenter.subArrowUp = Templates.Find(SubArrowUpPath);
        presenter.animatedPlayerCard = Templates.Find(MatchEffectAnimatedPlayerCardTemplate.Path);
        // The group starts at 0 and stays unseen until StartEffect fades it in. The holders all
        // lie at the band's centre for now, because ResetHolders gives them their outside
        // positions before each effect.
        node.Group(0f, false, false).With<CanvasGroup>(g => presenter.effectPanelCanvasGroup = g)
            .Child("Band", band => band.Anchor(Anchor.StretchMiddle).Height(BandHeight)
                .Child("LeftHolder", h => Holder(h, r => presenter.leftHolder = r, i => presenter.leftImageComponent = i))
                .Child("CenterHolder", h => Holder(h, r => presenter.centerHolder = r, i => presenter.centerImageComponent = i))
                .Child("RightHolder", h => Holder(h, r => presenter.rightHolder = r, i => presenter.rightImageComponent = i)));
        return node;
    }

    /// <summary>
    /// Builds one holder and reports its rect and icon through the callbacks, so the same code
    /// fills the left, centre and right fields. The icon has no sprite and is inactive; the
    /// presenter's Icon method sets both. PreserveAspect keeps sprites that are not square from
    /// being stretched to 240 by 240.
    /// </summary>
    private static void Holder(UiNode holder, Action<RectTransform> wireHolder, Action<Image> wireIcon)
    {
        wireHolder(holder.Rect);
        holder.Anchor(Anchor.Center).Size(HolderSize, HolderSize)
            .Child("Icon", icon => icon.Anchor(Anchor.Center).Size(IconSize, IconSize).Image(null).With<Image>(image =>
            {
                Passive(image);
                image.PreserveAspect = true;
                wireIcon(image);
            }).Active(false));
    }

    /// <summary>
    /// The CanvasGroup is needed beyond the starting alpha: ArrowMotion fades the arrow through it,
    /// and ClearDummies finds arrows by it.
    /// </summary>
    private static void Arrow(SceneObject root, string picture) =>
        UiNode.Of(root).Anchor(Anchor.Center).Size(ArrowSize, ArrowSize).Group(0f, false, false)
            .Image(Picture(picture)).With<Image>(Passive);

    /// <summary>
    /// Falls back to the theme's circle when the asset cannot be loaded, so a missing picture shows
    /// as a plain shape instead of leaving the sprite null.
    /// </summary>
    private static Sprite Picture(string path) => AssetSprites.Load(path) ?? UiTheme.Current.Circle;

    /// <summary>
    /// Keeps the pictures from catching clicks meant for the page beneath the pop-up.
    /// </summary>
    private static void Passive(Image image) => image.RaycastTarget = false;
}
