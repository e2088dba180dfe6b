/*
 * Builds the sales offer card and paints the four pictures it can show. Build adds the
 * SalesOffers_ModalContent component, stores the sprites on it, then lays out the card and hands
 * each part to the component as it is created. The painters work out a colour for a point of a 256
 * by 256 square, with y running down, and pass Edge a distance that is positive inside the shape.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The sales offer's card: "offer expires in" over its countdown, the offer's picture (a coin, a tent, a
/// dumbbell or a star, painted here) and line, the button to where it applies and the corner close.
/// </summary>
public static class SalesOffers_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + nameof(SalesOffers_ModalContent);

    private const float CardHeight = 1000f;
    /// <summary>
    /// The painters' literals assume this size: 128 is the middle, so a new size needs new shapes
    /// too.
    /// </summary>
    private const int PictureSize = 256;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var content = root.AddComponent<SalesOffers_ModalContent>();
        // The sprites are set before the layout, since the picture below starts with offerCash.
        content.offerCash = Coin();
        content.offerCamp = Tent();
        content.offerTraining = Dumbbell();
        content.offerYouth = Star();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.mainHeader = l);
            card.Text("Countdown", "", TextRole.Display, t => content.countDownOffer = t.Band(150, 110, 60).Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = palette.Accent;
            }).Object.AddComponent<Countdown>());
            card.Child("Picture", p => content.mainPicture = p.Anchor(Anchor.Top).Size(PictureSize, PictureSize).At(0, -290)
                .Image(content.offerCash, Color.White).With<Image>(i => i.RaycastTarget = false).Get<Image>());
            DialogNode.Message(card, "Offer", "", 580f, 170f, l => content.secondaryHeader = l);
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Thanks", "", MainButton.ButtonColors.Green, b => content.thanksButton = b));
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }

    private static float Distance(float x, float y) => MathF.Sqrt(x * x + y * y);

    /// <summary>Opaque inside, fading over the edge's last pixel and a half.</summary>
    private static Color Edge(Color colour, float inside) => colour.WithAlpha(Math.Clamp(inside / 1.5f, 0f, 1f));

    private static Sprite Coin() => GeneratedSprites.Painted("offer-coin", PictureSize, PictureSize, (x, y) =>
    {
        var r = Distance(x - 128, y - 128);
        var colour = r < 96 ? new Color(1f, 0.82f, 0.25f) : new Color(0.85f, 0.6f, 0.1f);
        // The coin's radius is 120: at r = 119.25 the inside is 0.75, which gives half alpha.
        return Edge(colour, 120 - r);
    });

    private static Sprite Tent() => GeneratedSprites.Painted("offer-tent", PictureSize, PictureSize, (x, y) =>
    {
        // The tent's apex is at y = 30 and its base at y = 226, where half its width is 107.8.
        var half = (y - 30) * 0.55f;
        var inside = Math.Min(Math.Min(half - MathF.Abs(x - 128), 226 - y), y - 30);
        var colour = MathF.Abs(x - 128) < (y - 120) * 0.25f ? new Color(0.1f, 0.3f, 0.15f) : new Color(0.25f, 0.7f, 0.35f);
        return Edge(colour, inside);
    });

    private static Sprite Dumbbell() => GeneratedSprites.Painted("offer-dumbbell", PictureSize, PictureSize, (x, y) =>
    {
        var dy = MathF.Abs(y - 128);
        var bar = Math.Min(18 - dy, 100 - MathF.Abs(x - 128));
        // The weights lie from 50 to 106 either side of the middle; the larger of bar and ends
        // joins the shapes.
        var ends = Math.Min(70 - dy, 28 - MathF.Abs(MathF.Abs(x - 128) - 78));
        return Edge(new Color(0.35f, 0.6f, 0.95f), Math.Max(bar, ends));
    });

    private static Sprite Star() => GeneratedSprites.Painted("offer-star", PictureSize, PictureSize, (x, y) =>
    {
        var (dx, dy) = (x - 128, y - 128);
        var angle = MathF.Atan2(dy, dx);
        // The factor 2.5 under Abs gives five points reaching 120, with 62 between them; the
        // quarter turn sets one straight up.
        var reach = 62 + 58 * MathF.Pow(MathF.Abs(MathF.Cos(2.5f * angle + MathF.PI / 4)), 3);
        return Edge(new Color(1f, 0.6f, 0.2f), reach - Distance(dx, dy));
    });
}
