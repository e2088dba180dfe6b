/*
 * Builds the scene objects of one player card and hands their references to the
 * MatchEffectAnimatedPlayerCard component on the root. Build first makes the camera and holder for
 * the 3D footballer, then the two materials, then the canvas tree, whose callbacks fill the
 * component's fields as the nodes are made. The materials go onto the renderers last, because
 * those fields are empty until the tree exists. The presenter finds this template by Path, creates
 * a card with no parent and then moves, scales and fades the Anchor node, so the names, circles
 * and picture inside follow along.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of an effect's player card: a canvas of its own above the pop-up, the card (foil, frame, the filmed
/// footballer, name, flag, age, rarity and the four skill circles) and, far off stage, the footballer's holder
/// and the camera that films him.
/// </summary>
public static class MatchEffectAnimatedPlayerCardTemplate
{
    /// <summary>
    /// Used both by the Template attribute below and by MatchEffectsPresenterTemplate, which looks
    /// the card up with Templates.Find, so the two cannot drift apart.
    /// </summary>
    public const string Path = "Match/MatchEffectAnimatedPlayerCard";

    private const int CardSortingOrder = 40;
    private const float CardWidth = 360f;
    private const float CardHeight = 520f;
    /// <summary>
    /// Circles stand 96 apart and are 84 wide, which leaves 12 between neighbours; the row spans
    /// 276 of the card's 360.
    /// </summary>
    private const float CircleSize = 84f;
    private const float CirclesBottom = 14f;
    private const float PictureTop = 40f;
    private const float PictureSize = 232f;
    /// <summary>
    /// The text rows are stacked by hand: the first name runs from 274 to 306, where the surname
    /// starts, and the surname ends at 354, 12 above the rarity row. A change to one height means
    /// moving the rows below it.
    /// </summary>
    private const float FirstNameTop = 274f;
    private const float FirstNameHeight = 32f;
    private const float SurnameTop = 306f;
    private const float SurnameHeight = 48f;
    private const float RarityTop = 366f;
    private const float RarityHeight = 30f;
    private const float TextSideMargin = 20f;
    private const float FlagWidth = 72f;
    private const float FlagHeight = 48f;
    // The whole footballer, feet to raised hands, fills the square picture.
    private const float CameraDistance = 3.9f;
    /// <summary>
    /// Height, distance and field of view frame the footballer together; coming nearer or narrowing
    /// the angle without adjusting the others crops him.
    /// </summary>
    private const float CameraHeight = 0.95f;
    private const float CameraFieldOfView = 32f;

    [Template(Path)]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        // The component is added before anything else because the callbacks below write into its
        // fields.
        var card = root.AddComponent<MatchEffectAnimatedPlayerCard>();
        (card.playerModelCamera, card.playerModelHolder) = ModelStageNode.Build(root, CameraFieldOfView, CameraHeight, CameraDistance);
        card.backgroundFoilMaterial = new Material("CardFoil", Shader.Unlit);
        card.frameMaterialFront = new Material("CardFront", Shader.Unlit);
        // Anchor is the node the presenter slides, shrinks and fades through its CanvasGroup;
        // Holder fills it and carries the visible parts in drawing order, foil first. The Player
        // picture starts inactive and stays hidden until its node is switched on.
        UiNode.Canvas("CardCanvas", root, CardSortingOrder)
            .Child("Anchor", anchor => Wire(anchor, r => card.cardAnchor = r).Anchor(Anchor.Center).Size(CardWidth, CardHeight)
                .Group(1f, false, false).With<CanvasGroup>(g => card.canvasGroup = g)
                .Child("Holder", h => Wire(h, r => card.cardHolder = r).Fill()
                    .Child("Foil", f => f.Fill().Rounded(theme.Palette.SurfaceRaised).With<Image>(i => card.backgroundFoilRenderer = i))
                    .Child("Front", f => f.Fill().With<RawImage>(raw =>
                    {
                        raw.RaycastTarget = false;
                        card.frontRenderer = raw;
                    }))
                    .Child("Player", p => p.Anchor(Anchor.Top).Size(PictureSize, PictureSize).At(0, -PictureTop)
                        .With<RawImage>(raw => card.animatedPlayerRawImage = raw).Active(false))
                    .Child("Flag", f => f.Anchor(Anchor.TopLeft).Size(FlagWidth, FlagHeight).At(24, -24).Image(null).With<Image>(i => card.guiPlayerFlag = i))
                    .Text("Age", "", TextRole.Caption, a => a.Anchor(Anchor.TopRight).Size(90, 50).At(-24, -24).Label(l => card.guiPlayerAgeLabel = l))
                    .Text("FirstName", "", TextRole.Caption, n => n.Band(FirstNameTop, FirstNameHeight, TextSideMargin).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        card.guiPlayerFirstNameLabel = l;
                    }))
                    .Text("Surname", "", TextRole.Heading, n => n.Band(SurnameTop, SurnameHeight, TextSideMargin).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        card.guiPlayerSurnameLabel = l;
                    }))
                    .Text("RarityLow", "", TextRole.Small, r => Rarity(r, l => card.rarityLabelLow = l))
                    .Text("RarityMid", "", TextRole.Small, r => Rarity(r, l => card.rarityLabelMid = l))
                    .Text("RarityHigh", "", TextRole.Small, r => Rarity(r, l => card.rarityLabelHigh = l))
                    .Child("Circles", c => c.Anchor(Anchor.Bottom).Size(CardWidth, CircleSize).At(0, CirclesBottom)
                        .Child("High", n => Circle(n, -96, s => card.circleSkillHigh = s))
                        .Child("Medium", n => Circle(n, 0, s => card.circleSkillMedium = s))
                        .Child("Low", n => Circle(n, 96, s => card.circleSkillLow = s))
                        .Child("Goalkeeper", n => Circle(n, 0, s => card.circleSkillGoalKeeper = s)))));
        // Must stay after the canvas chain: frontRenderer and backgroundFoilRenderer are set by
        // its callbacks, and reading them earlier would hit null.
        card.frontRenderer.Material = card.frameMaterialFront;
        card.backgroundFoilRenderer.Material = card.backgroundFoilMaterial;
    }

    /// <summary>
    /// Passes the node's rect to the callback and returns the same node, so a field can be filled
    /// without breaking the fluent chain.
    /// </summary>
    private static UiNode Wire(UiNode node, Action<RectTransform> wire)
    {
        wire(node.Rect);
        return node;
    }

    /// <summary>
    /// The low, mid and high labels share this one band and start inactive. Only one should be
    /// switched on at a time, or the texts print over each other.
    /// </summary>
    private static void Rarity(UiNode node, Action<Label> wire) =>
        node.Band(RarityTop, RarityHeight, TextSideMargin).Label(l =>
        {
            LabelAlignment.Centre(l);
            wire(l);
        }).Active(false);

    /// <summary>
    /// Places a circle x units from the row's centre and lets CircleSkillTemplate fill it. Medium
    /// and Goalkeeper are both at x 0, so they occupy the same spot and are alternatives to one
    /// another.
    /// </summary>
    private static void Circle(UiNode node, float x, Action<CircleSkill> wire)
    {
        node.Anchor(Anchor.Center).Size(CircleSize, CircleSize).At(x, 0);
        CircleSkillTemplate.Build(node, wire);
    }
}
