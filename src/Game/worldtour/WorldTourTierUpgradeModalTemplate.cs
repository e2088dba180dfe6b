/*
 * Builds the celebration card and wires it to the WorldTourTierUpgradeModal component added to the
 * same root. The builder callbacks create the parts and store the objects, groups, labels and
 * images that the component later animates. Parts that move or fade together share a parent: the
 * badge's plate, picture and name hang under rankObj, while pictures and stars each have a group
 * for their alpha. The order of the children decides what lies over what, with the glow early and
 * the confetti last.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The tier celebration's look: a card with the heading, a turning glow behind the tier badge (its picture,
/// coloured plate and name), a points burst, pictures and stars around it, the confetti above and the button.
/// </summary>
public static class WorldTourTierUpgradeModalTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "WorldTourTierUpgradeModal";

    private const float CardWidth = 900f;
    private const float CardHeight = 1050f;
    /// <summary>
    /// Base measure for the middle of the card: the glow is 340 × 1.4 = 476 wide, the points ring
    /// 340 × 1.1 = 374 and the plane in it 340 × 0.7 = 238, so one change scales them together.
    /// </summary>
    private const float Badge = 340f;
    private const float RankWidth = 640f;
    private const float RankHeight = 180f;
    private const float BadgeY = 100f;
    private const float HeaderSize = 170f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var modal = root.AddComponent<WorldTourTierUpgradeModal>();
        // Tiers count from 1 and the array from 0. SetupRank reads the sprites by the same shift,
        // and five is the array's length, so the bound can't grow alone.
        for (var tier = 1; tier <= 5; tier++) modal.rankSprites[tier - 1] = WorldTourNew_PageTemplate.TierSprite(tier);
        UiNode.Of(root).Fill().Panel("Card", card =>
        {
            card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).Shadow()
                .Child("Title", t => modal.labelHeaderGroup = t.Band(60, 110, 50).Group()
                    .Text("Text", "", TextRole.Title, l => l.Fill().Label(label =>
                    {
                        LabelAlignment.CentreOnOneLine(label);
                        modal.labelHeader = label;
                    })).Get<CanvasGroup>())
                .Child("Glow", g => modal.glowObj = g.Anchor(Anchor.Center).Size(Badge * 1.4f, Badge * 1.4f).At(0, BadgeY)
                    .Image(GeneratedSprites.Ring(256, 22), theme.Palette.Accent.WithAlpha(0.6f)).With<Image>(i => i.RaycastTarget = false).Object)
                .Child("Images", images =>
                {
                    modal.imagesCanvasGroup = images.Anchor(Anchor.Center).Size(CardWidth, 120).At(0, BadgeY - 40).Group().Get<CanvasGroup>();
                    var plane = AssetSprites.Load("sprites/worldtour/plane") ?? theme.Circle;
                    // The sign of x picks the name, and the pair stands 340 × 0.85 = 289 to either
                    // side of the middle.
                    foreach (var x in new[] { -Badge * 0.85f, Badge * 0.85f })
                        images.Picture(x < 0 ? "PlaneLeft" : "PlaneRight", plane, p => p.Anchor(Anchor.Center).Size(110, 110).At(x, 40)
                            .With<Image>(i => i.RaycastTarget = false));
                })
                .Child("Stars", stars =>
                {
                    modal.starsCanvasGroup = stars.Anchor(Anchor.Center).Size(Badge * 1.6f, 120).At(0, BadgeY + Badge * 0.6f).Group().Get<CanvasGroup>();
                    var star = DataAssets.Load<IconsConfig>().matchMom ?? theme.Circle;
                    for (var i = -1; i <= 1; i++)
                    {
                        // Gives x = -130, 0 and 130 for Star1 to Star3, with the middle star 20
                        // higher.
                        var x = i * 130f;
                        var y = i == 0 ? 20f : 0f;
                        stars.Picture("Star" + (i + 2), star, p => p.Anchor(Anchor.Center).Size(96, 96).At(x, y).With<Image>(im => im.RaycastTarget = false));
                    }
                })
                .Child("Points", p => modal.objPoints = p.Anchor(Anchor.Center).Size(Badge * 1.1f, Badge * 1.1f).At(0, BadgeY)
                    .Image(GeneratedSprites.Ring(256, 8), theme.Palette["TextGreen"]).With<Image>(i => i.RaycastTarget = false)
                    .Picture("Plane", AssetSprites.Load("sprites/worldtour/plane") ?? theme.Circle, plane => plane.Anchor(Anchor.Center).Size(Badge * 0.7f, Badge * 0.7f)
                        .With<Image>(i => i.RaycastTarget = false)).Object)
                .Child("Rank", r =>
                {
                    // Places the plate below the ring: 100 - 340 × 0.65 - 180 / 2 = -211 from the
                    // card's centre.
                    modal.rankObj = r.Anchor(Anchor.Center).Size(RankWidth, RankHeight).At(0, BadgeY - Badge * 0.65f - RankHeight / 2).Object;
                    // The header's starting offset equals the ROOKIE place, and it stays, with the
                    // first tier's sprite, if SetupRank doesn't know the tier it is given.
                    r.Child("Background", bg => modal.rankBG = bg.Fill().Rounded(theme.Palette.SurfaceRaised).With<Image>(i => i.RaycastTarget = false).Get<Image>())
                        .Child("Header", h => modal.rankHeader = h.Anchor(Anchor.Center).Size(HeaderSize, HeaderSize).At(-159f, 12.1f)
                            .Image(WorldTourNew_PageTemplate.TierSprite(1)).With<Image>(i => i.RaycastTarget = false).Get<Image>())
                        .Text("Label", "", TextRole.Title, t => t.Anchor(Anchor.Center).Size(RankWidth - 260, 110).At(100, 0)
                            .Label(l => { LabelAlignment.CentreOnOneLine(l); l.RaycastTarget = false; modal.rankLabel = l; }));
                })
                .Child("Confirm", c => MainButtonNode.Build(c.Anchor(Anchor.Bottom).Size(480, 140).At(0, 60), "", MainButton.ButtonColors.Green,
                    b => modal.confirmButton = b))
                .Child("Confetti", c => modal.confettiHolder = c.Fill().Object);
        });
    }
}
