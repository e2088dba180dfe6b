/*
 * Builds the node tree of the small player card and wires it into the PlayerCardController2D that
 * Build adds to the root. The controller is added first, because the callbacks of the child nodes
 * store each new label, image or object in its fields. Centred, Gain, Mark and Confetti make the
 * repeated parts and hand them back, by return value or through a wire callback. Parts that depend
 * on the player, such as the rarity labels, marks, gain badges, price, sell button and stamp,
 * start inactive. The confetti bursts come last, one for each rarity from 2 to 6.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The small card's look at full size (callers scale it): the rarity frame with the rarity name at the top, age
/// and flag in the upper corners, the portrait, first and last name, the skill circles with their gain badges,
/// the marks for new and retiring players, the skill description, and below the card its price tag and sell
/// button. The stamp and the rarity confetti lie over everything; the tap area covers the card.
/// </summary>
public static class PlayerCardController2DTemplate
{
    public const string Path = "Squad/PlayerCard2D";

    /// <summary>
    /// Positions below are measured from the card's centre, so the card spans -150 to 150 across
    /// and -230 to 230 up and down. A change of size does not move the parts that have fixed
    /// offsets; the price and the sell button do follow Height.
    /// </summary>
    public const float Width = 300f;
    public const float Height = 460f;

    private const float CircleSize = 76f;
    /// <summary>
    /// With a size of 76 the circles span -186 to -110, which fills the gap between the name plate
    /// (down to -112) and the foot plate (up to -186). Moving either plate means moving this too.
    /// </summary>
    private const float CircleY = -148f;
    /// <summary>
    /// Leaves 12 units between circles; the outer ones reach 88 + 38 = 126 from the middle, inside
    /// the half width of 150.
    /// </summary>
    private const float CircleSpacing = 88f;
    private const int ConfettiPieces = 14;
    private const float ConfettiReach = 260f;

    /// <summary>
    /// The order is tied to the rarity numbers: index 0 is rarity 2 and index 4 is rarity 6. A
    /// further name also needs its own case in SetConfetti, or it lands in the default and replaces
    /// the mythical burst.
    /// </summary>
    private static readonly string[] ConfettiNames = ["bronze", "silver", "gold", "legendary", "mythical"];

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var card = root.AddComponent<PlayerCardController2D>();
        // The confetti loop reads entries 2 to 6, so the array needs at least seven tiers; entry 0
        // supplies the frame the card is built with.
        var tiers = DataAssets.Load<PlayerCardConfig>().playerCardRarityTier;
        var node = UiNode.Of(root).Anchor(Anchor.Center).Size(Width, Height);
        // The goalkeeper circle and the fourth gain badge take the same place as the medium circle
        // and the second badge, so the goalkeeper circle starts inactive. The three rarity labels
        // likewise share one spot and differ in text role and weight.
        node.Child("Frame", f => f.Fill().Image(tiers[0].cardFrame2D).With<Image>(image =>
            {
                image.RaycastTarget = false;
                card.cardFrame = image;
            }))
            .Child("RarityPlate", r => r.Anchor(Anchor.Center).Size(250, 40).At(0, 198).Rounded(palette.Shadow, theme.CornerSmall).With<Image>(i => i.RaycastTarget = false))
            .Child("NamePlate", n => n.Anchor(Anchor.Center).Size(276, 96).At(0, -64).Rounded(palette.Shadow, theme.CornerSmall).With<Image>(i => i.RaycastTarget = false))
            .Child("FootPlate", f => f.Anchor(Anchor.Center).Size(276, 44).At(0, -208).Rounded(palette.Shadow, theme.CornerSmall).With<Image>(i => i.RaycastTarget = false))
            .Text("RarityLow", "", TextRole.Small, t => { card.rarityLabelLow = Centred(t.Anchor(Anchor.Center).Size(260, 40).At(0, 198), false, false); t.Active(false); })
            .Text("RarityMid", "", TextRole.Caption, t => { card.rarityLabelMid = Centred(t.Anchor(Anchor.Center).Size(260, 40).At(0, 198), true, false); t.Active(false); })
            .Text("RarityHigh", "", TextRole.Heading, t => { card.rarityLabelHigh = Centred(t.Anchor(Anchor.Center).Size(260, 44).At(0, 196), true, false); t.Active(false); })
            .Text("Age", "", TextRole.Heading, t => card.guiPlayerAgeLabel = Centred(t.Anchor(Anchor.Center).Size(70, 50).At(-106, 150), true, true))
            .Child("Flag", f => f.Anchor(Anchor.Center).Size(58, 40).At(108, 150).Image(null).With<Image>(image =>
            {
                image.RaycastTarget = false;
                // Flags of other proportions keep their shape inside the 58 by 40 box.
                image.PreserveAspect = true;
                card.guiPlayerFlag = image;
            }))
            .Child("Portrait", p => PhotoShootRequesterNode.Build(p.Anchor(Anchor.Center).Size(190, 190).At(0, 70), PlayerModel.ViewModes.HEAD,
                withBackground: true, slot => card.playerModelTextureRequester = slot))
            .Text("FirstName", "", TextRole.Caption, t => card.guiPlayerFirstNameLabel = Centred(t.Anchor(Anchor.Center).Size(270, 40).At(0, -42), false, true))
            .Text("Surname", "", TextRole.Heading, t => card.guiPlayerSurnameLabel = Centred(t.Anchor(Anchor.Center).Size(270, 50).At(0, -88), true, true))
            .Child("HighCircle", c => CircleSkillTemplate.Build(c.Anchor(Anchor.Center).Size(CircleSize, CircleSize).At(-CircleSpacing, CircleY),
                circle => card.highCircle = circle))
            .Child("MediumCircle", c => CircleSkillTemplate.Build(c.Anchor(Anchor.Center).Size(CircleSize, CircleSize).At(0, CircleY),
                circle => card.mediumCircle = circle))
            .Child("LowCircle", c => CircleSkillTemplate.Build(c.Anchor(Anchor.Center).Size(CircleSize, CircleSize).At(CircleSpacing, CircleY),
                circle => card.lowCircle = circle))
            .Child("GoalCircle", c => CircleSkillTemplate.Build(c.Anchor(Anchor.Center).Size(CircleSize, CircleSize).At(0, CircleY).Active(false),
                circle => card.goalCircle = circle))
            .Child("Gain1", g => Gain(g, -CircleSpacing, (l, o, i) => (card.skillCircleGain1, card.skillCircleGain1GameObject, card.skillCircleGain1Image) = (l, o, i)))
            .Child("Gain2", g => Gain(g, 0, (l, o, i) => (card.skillCircleGain2, card.skillCircleGain2GameObject, card.skillCircleGain2Image) = (l, o, i)))
            .Child("Gain3", g => Gain(g, CircleSpacing, (l, o, i) => (card.skillCircleGain3, card.skillCircleGain3GameObject, card.skillCircleGain3Image) = (l, o, i)))
            .Child("Gain4", g => Gain(g, 0, (l, o, i) => (card.skillCircleGain4, card.skillCircleGain4GameObject, card.skillCircleGain4Image) = (l, o, i)))
            .Text("SkillDescription", "", TextRole.Small, t =>
            {
                card.skillDesctiption = Centred(t.Anchor(Anchor.Center).Size(140, 34), true, true);
                t.Active(false);
            })
            .Child("NewPlayer", n => card.newPlayerIcon = Mark(n, "Players/Stamps/New", palette.Accent, palette.TextOnAccent, -100))
            .Child("Retiring", n => card.retiredPlayerIcon = Mark(n, "Players/Stamps/Retiring", palette.Danger, palette.TextPrimary, 100))
            .Child("Collider", c =>
            {
                // The whole object is kept, so the tap area can be switched separately from the
                // rest of the card.
                card.colliderObject = c.Object;
                // A clear image gives the button an area to be hit without showing anything. The
                // plates, marks and labels turn their own RaycastTarget off so that they don't
                // take the tap from it.
                c.Fill().Image(null, Color.Clear).With<Button>().With<ButtonClickBehaviour>(click =>
                {
                    // The Button has to be added before this callback runs, since it is looked up
                    // on the same node.
                    click.buttonComponent = c.Get<Button>();
                    card.clickBehaviour = click;
                });
            })
            .Child("Price", p =>
            {
                // Holds plate and text together, so one switch shows or hides both; priceLabelText
                // is for the text alone.
                card.priceLabel = p.Object;
                // The centre lies at -230 - 36 = -266, which puts the plate's top 7 units below
                // the card. The sell button, centred at -348 and 96 high, begins 5 units under the
                // plate.
                p.Anchor(Anchor.Center).Size(250, 58).At(0, -Height / 2f - 36).Rounded(palette.Shadow, theme.CornerSmall).With<Image>(i => i.RaycastTarget = false)
                    .Text("Label", "", TextRole.Heading, t => card.priceLabelText = Centred(t.Fill(10, 0, 10, 0), true, true))
                    .Active(false);
            })
            .Child("Sell", s => MainButtonNode.Build(s.Anchor(Anchor.Center).Size(260, 96).At(0, -Height / 2f - 118).Active(false),
                LocalizeHelper.Get("Players/Transfer/Sell"), MainButton.ButtonColors.Green, button => card.buttonSellPlayer = button))
            .Child("SoldStamp", s =>
            {
                card.soldStamp = s.Object;
                s.Anchor(Anchor.Center).Size(110, 44).At(0, 60).Rounded(palette.TextPrimary, theme.CornerSmall / 2f).With<Image>(i => i.RaycastTarget = false)
                    .Text("Label", "", TextRole.Heading, t => card.soldStampLabel = Centred(t.Fill(4), true, true))
                    .Active(false);
                // About 15 degrees of tilt around the axis that faces the viewer; the label turns
                // with its plate as a child of it.
                s.Object.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.26f);
            });
        for (var i = 0; i < ConfettiNames.Length; i++)
        {
            // Declared inside the loop so that each callback captures its own rarity and not a
            // shared counter.
            var rarity = i + 2;
            node.Child("Confetti_" + ConfettiNames[i], c => Confetti(c, tiers[rarity].tierNameColor, rarity, effect => SetConfetti(card, rarity, effect)));
        }
    }

    private static void SetConfetti(PlayerCardController2D card, int rarity, BurstEffect effect)
    {
        switch (rarity)
        {
            case 2: card.bronze = effect; break;
            case 3: card.silver = effect; break;
            case 4: card.gold = effect; break;
            case 5: card.legendary = effect; break;
            // Reached with rarity 6, the last one the loop in Build passes.
            default: card.mythical = effect; break;
        }
    }

    /// <summary>A centred one-line label of a card: shrunk to fit when asked, cut with an ellipsis.</summary>
    public static Label Centred(UiNode node, bool bold, bool autoSize)
    {
        // Filled by the callback below, so the return value depends on node.Label running that
        // callback before it comes back.
        Label label = null!;
        node.Label(l =>
        {
            LabelAlignment.Centre(l);
            l.Bold = bold;
            l.Wrap = false;
            l.RaycastTarget = false;
            l.Color = UiTheme.Current.Palette.TextPrimary;
            // The size set by the text role becomes the upper limit, so text can shrink down to
            // the theme's minimum but does not grow. What is still too long at the minimum ends in
            // an ellipsis.
            if (autoSize)
            {
                l.AutoSize = true;
                l.MinSize = UiTheme.Current.MinTextSize;
                l.MaxSize = l.FontSize;
            }
            l.Overflow = TextOverflow.Ellipsis;
            label = l;
        });
        return label;
    }

    private static void Gain(UiNode node, float x, Action<Label, SceneObject, Image> wire)
    {
        var theme = UiTheme.Current;
        Label label = null!;
        Image image = null!;
        // Sits at the lower right of its circle: x + 38 - 8 and -148 - 38 + 4. For the left circle
        // at -88 that gives (-58, -182).
        node.Anchor(Anchor.Center).Size(56, 32).At(x + CircleSize / 2f - 8, CircleY - CircleSize / 2f + 4).Rounded(theme.Palette.Primary, theme.CornerSmall)
            .With<Image>(i =>
            {
                i.RaycastTarget = false;
                image = i;
            })
            .Text("Label", "", TextRole.Small, t => label = Centred(t.Fill(), true, false))
            .Active(false);
        // Called after the chain, when label, image and object all exist, so the controller gets
        // the three together.
        wire(label, node.Object, image);
    }

    private static SceneObject Mark(UiNode node, string term, Color background, Color text, float x)
    {
        // The text colour is set on the label that Centred returns, because Centred itself has
        // just given it the palette's primary text colour.
        node.Anchor(Anchor.Center).Size(96, 34).At(x, 150 + 50).Rounded(background, UiTheme.Current.CornerSmall).With<Image>(i => i.RaycastTarget = false)
            .Text("Label", LocalizeHelper.Get(term), TextRole.Small, t => Centred(t.Fill(4, 0, 4, 0), true, true).Color = text)
            .Active(false);
        return node.Object;
    }

    // Pieces of the tier's colour flying out from the card's middle and fading.
    private static void Confetti(UiNode node, Color colour, int rarity, Action<BurstEffect> wire)
    {
        var effect = node.Object.AddComponent<BurstEffect>();
        node.Anchor(Anchor.Center).Size(0, 0);
        // Seeding with the rarity repeats the same scatter each time the card is built, while the
        // rarities differ from one another. The draws run in the order angle, reach, delay for
        // each piece; changing that order changes the pattern.
        var random = new Random(rarity);
        // Higher rarities get more pieces: 14 + 2 * 2 = 18 for bronze, 14 + 6 * 2 = 26 for
        // mythical.
        for (var i = 0; i < ConfettiPieces + rarity * 2; i++)
        {
            // Pieces are spread evenly round the circle and then pushed on by less than 0.3
            // radians, so the ring looks uneven. The reach falls between 156 and 260 units.
            var angle = MathF.Tau * i / (ConfettiPieces + rarity * 2) + random.NextSingle() * 0.3f;
            var reach = ConfettiReach * (0.6f + random.NextSingle() * 0.4f);
            node.Child("Piece" + i, p => p.Anchor(Anchor.Center).Size(14, 22).Rounded(colour, 4).With<Image>(image =>
            {
                image.RaycastTarget = false;
                effect.pieces.Add(new BurstEffect.Piece(image)
                {
                    to = new Vector2(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach),
                    fromScale = 0.4f,
                    toScale = 1.2f,
                    seconds = 0.9f,
                    delay = random.NextSingle() * 0.15f,
                });
            }));
        }
        // Switched off once the pieces are in place, so a burst stays unseen until something
        // activates it.
        node.Active(false);
        wire(effect);
    }
}
