/*
 * Builds the negotiation page's UI tree and stores its parts in the fields of MinigameHandshake,
 * which runs the game on them. Build sets up the page and its single slide, then calls Stage for
 * what zooms with the camera node and Overlays for what keeps its size in front of it. Siblings
 * draw in the order they are created, so moving a block changes what covers what. Many parts start
 * inactive and wait for the game to show them. The helpers at the end of each half build repeated
 * pieces and return them or pass them to a callback.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Physics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The negotiation's look: a stage (its zoom is the camera) with the deal bar, the timer, the two hands with their
/// colliders, the distractions and the tutorial's props; above it the tutorial and result boxes, the pointing hand,
/// the menu, skip and retry buttons, the red flash and the confetti.
/// </summary>
public static class NegotiationGame_PageTemplate
{
    public const string LoadPath = "Page_Negotiation_Game";

    /// <summary>The hands' colliders touch while the hands are this far apart, so the deal cannot pass 20.</summary>
    public const float HandColliderWidth = 395f;

    /// <summary>
    /// HandsY is shared by the playing hands and the final handshake, so both appear at the same
    /// height. The hand image keeps nearly the 360 by 240 shape of its sprite (380 / 253 is about
    /// 1.5); change both sides together or the hand is stretched.
    /// </summary>
    private const float TutorialBoxesY = 420f, HandsY = -60f, HandImageWidth = 380f, HandImageHeight = 253f, ButtonWidth = 560f, ButtonHeight = 130f;
    /// <summary>
    /// Offsets from the middle of the camera node. The order here becomes the order of
    /// game.distractions.
    /// </summary>
    private static readonly (string Name, float X, float Y)[] DistractionPlaces = [("Phone", -330f, 300f), ("Watch", 330f, 300f), ("Assistant", -100f, 110f)];

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<NegotiationGame_Page>(root, PageState.Page_Negotiation_Game, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, false);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Negotiation", node =>
            {
                // The component has to exist before the children are built, since their callbacks
                // write straight into its fields.
                var game = node.Fill().Group().Object.AddComponent<MinigameHandshake>();
                node.Child("CameraHolder", holder =>
                {
                    game.gameCameraHolder = holder.Fill().Object;
                    // The negative margin lets the background reach 60 past each edge. It is a
                    // sibling of the camera node, not a child, so the zoom does not scale it.
                    holder.Child("Background", bg => game.gameBackground = bg.Fill(-60).Image(GeneratedSprites.Gradient(Palette.SurfaceRaised with { A = 0.55f }, Palette.Background with { A = 0.8f })).Object);
                    holder.Child("Camera", camera =>
                    {
                        game.gameCamera = camera.Fill().Object;
                        // Scaling this node is the zoom: everything Stage puts under it grows or
                        // shrinks together, starting from CameraOut.
                        camera.Object.Transform.LocalScale = MinigameHandshake.CameraOut;
                        Stage(camera, game);
                    });
                });
                // Called after the camera holder is built, so the overlays lie in front of it and
                // stay outside its scale.
                Overlays(node, game);
            });
        });
    }

    private static UiPalette Palette => UiTheme.Current.Palette;

    private static void Stage(UiNode camera, MinigameHandshake game)
    {
        camera.Child("DealBar", bar =>
        {
            game.gameScore = bar.Anchor(Anchor.Top).Size(860, 96).At(0, -120).Rounded(Palette.Surface).Object;
            // The bar starts with no width. The scale applies to its children too, so the fill and
            // the label stay unseen until x is raised.
            bar.Object.Transform.LocalScale = new Vector3(0f, 1f, 1f);
            bar.Child("Fill", fill => fill.Fill(8).Image(GeneratedSprites.Gradient(Palette.Danger, Palette.Primary, false)));
            bar.Text("DealLabel", "100%", TextRole.Hero, t => t.Fill().Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.RichText = true;
                l.Color = Palette.TextPrimary;
                game.dealScoreLabel = l;
            }));
        });
        camera.Child("TimerBar", bar =>
        {
            // The pivot at the bottom edge keeps the bar's foot in place when its height is
            // scaled.
            game.timerBarObj = bar.Anchor(Anchor.Right).Size(36, 560).Pivot(0.5f, 0f).At(-46, 110).Rounded(Palette.Accent, 18).Object;
        });
        camera.Child("TutorialLayer", layer =>
        {
            // Sits after the two bars and before the hands, so it dims the bars while the hands
            // stay bright. A tap that reaches it moves the tutorial on, which is why many of the
            // pieces drawn over it are no raycast targets.
            game.tutorialHolderObj = layer.Fill(-60).Image(GeneratedSprites.White, Palette.Shadow with { A = 0.45f }).OnClick(game.GoToNextTutorialStep).Active(false).Object;
        });
        camera.Child("Hands", hands =>
        {
            // A holder without size: the children's positions are plain offsets from this point,
            // and moving it moves both hands, the arrows and the silhouette together.
            game.gameHands = hands.Anchor(Anchor.Center).Size(0, 0).At(0, HandsY).Object;
            hands.Child("Negotiator", hand =>
            {
                // The negotiator waits out of view on the left and the player on the right, at
                // equal distances from the middle.
                game.negotiatorHand = hand.Anchor(Anchor.Center).Size(HandImageWidth, HandImageHeight).At(-MinigameHandshake.OutOfViewX, 0).Object;
                Sleeve(hand, Palette.Info, -1f);
                hand.Child("Outline", o => o.Fill().Image(NegotiationSprites.HandOutline).With<Image>(i =>
                {
                    i.RaycastTarget = false;
                    game.negotiatorOutlineImage = i;
                }));
                hand.Child("Image", o => o.Fill().Image(NegotiationSprites.Hand).With<Image>(i =>
                {
                    i.RaycastTarget = false;
                    game.negotiatorHandImage = i;
                }));
                // The box is centred on the hand and as wide as the player's, so the two meet when
                // the centres are 395 / 2 + 395 / 2 = 395 apart. Its height is 253 * 0.6, about
                // 152, less than the image.
                hand.Object.AddComponent<BoxCollider2D>().Size = new Vector2(HandColliderWidth, HandImageHeight * 0.6f);
            });
            hands.Child("Player", hand =>
            {
                game.playerHand = hand.Anchor(Anchor.Center).Size(HandImageWidth, HandImageHeight).At(MinigameHandshake.OutOfViewX, 0).Object;
                Sleeve(hand, Palette.Primary, 1f);
                // Mirrored, fingers to the left; the collider on the hand itself stays upright.
                hand.Child("Image", o =>
                {
                    // Unlike the negotiator's image, this one stays a raycast target, so the
                    // pointer can take hold of the hand that carries the drag component.
                    o.Fill().Image(NegotiationSprites.Hand).With<Image>(i => game.playerHandImage = i);
                    o.Object.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
                });
                hand.Object.AddComponent<BoxCollider2D>().Size = new Vector2(HandColliderWidth, HandImageHeight * 0.6f);
                // Sits on the player's hand alone, so one touch between the hands is reported to
                // the game once.
                game.handCollider = hand.Object.AddComponent<NegotiationHandCollider>();
                game.handDrag = hand.Object.AddComponent<OnDragEventComponent>();
            });
            hands.Child("GoArrow", arrow =>
            {
                game.goArrow = arrow.Anchor(Anchor.Center).Size(110, 110).At(170, 200).Image(NegotiationSprites.ArrowHead, Palette.Accent).Active(false).Object;
                // The sprite points right; the flip turns this arrow left, towards the negotiator.
                // The warning arrow keeps the sprite's direction and points away from him.
                arrow.Object.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
                arrow.With<Image>(i => i.RaycastTarget = false);
            });
            hands.Child("WarningArrow", arrow =>
            {
                game.warningArrow = arrow.Anchor(Anchor.Center).Size(110, 110).At(280, 200).Image(NegotiationSprites.ArrowHead, Palette.Danger).Active(false).Object;
                arrow.With<Image>(i => i.RaycastTarget = false);
            });
            hands.Child("Silhouette", s =>
            {
                // Marks the place the player's hand is to be dragged to, so it shares that hand's
                // size, height and mirroring; a change to one belongs in the other.
                game.handSiloutte = s.Anchor(Anchor.Center).Size(HandImageWidth, HandImageHeight).At(MinigameHandshake.StepFiveDragTo, 0)
                    .Image(NegotiationSprites.HandOutline, Palette.TextPrimary with { A = 0.35f }).Active(false).Object;
                s.Object.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
                s.With<Image>(i => i.RaycastTarget = false);
            });
            hands.Child("Lightning", l =>
            {
                game.handLightning = l.Anchor(Anchor.Center).Size(80, 120).At(-80, 190).Image(NegotiationSprites.Lightning, Palette.Accent).Active(false).Object;
                l.With<Image>(i => i.RaycastTarget = false);
            });
        });
        camera.Child("StepFour", four =>
        {
            game.stepFourHolder = four.Anchor(Anchor.Center).Size(0, 0).At(0, 200).Active(false).Object;
            four.Child("ArrowMask", mask =>
            {
                // Clips the line to nothing at first, because its width is 0. The line is 400 wide
                // and centred 200 to the right of the mask's middle, so its left end lies exactly
                // there (200 - 400 / 2 = 0) and widening the mask uncovers it from that end.
                game.arrowLineMask = mask.Anchor(Anchor.Center).Size(0, 100).At(-200, -157).ClipChildren().Object;
                mask.Child("ArrowLine", line => game.arrowLine = line.Anchor(Anchor.Center).Size(400, 28).At(200, 0)
                    .Image(GeneratedSprites.Gradient(HandshakeDealArrow.ArrowStartColor, HandshakeDealArrow.ArrowEndColor, false)).Object);
            });
            four.Child("ArrowHead", head => head.Anchor(Anchor.Center).Size(72, 72).At(-160, -157).Image(NegotiationSprites.ArrowHead)
                .With<Image>(i => game.arrowHead = i));
            game.moneyBagSmall = Bag(four, "MoneyBagSmall", -150, 60);
            game.moneyBagMedium = Bag(four, "MoneyBagMedium", 0, 90);
            game.moneyBagLarge = Bag(four, "MoneyBagLarge", 170, 130);
        });
        camera.Child("Distractions", all =>
        {
            game.distractionUIObjects = all.Fill().Active(false).Object;
            // ToArray matters: Select is lazy, and Distraction creates objects as it runs. This
            // builds the three once, here, while a stored query would build new ones at each pass.
            game.distractions = DistractionPlaces.Select(place => Distraction(all, place.Name, place.X, place.Y)).ToArray();
        });
        camera.Child("FinalHandshake", shake =>
        {
            // A picture of its own, since the colliders keep the playing hands 395 apart: here the
            // centres are 240 apart, so the 380 wide images overlap by 140.
            game.finalDealHandshake = shake.Anchor(Anchor.Center).Size(600, 300).At(0, HandsY).Active(false).Object;
            shake.Child("Left", h => h.Anchor(Anchor.Center).Size(HandImageWidth, HandImageHeight).At(-120, 0).Image(NegotiationSprites.Hand));
            shake.Child("Right", h =>
            {
                h.Anchor(Anchor.Center).Size(HandImageWidth, HandImageHeight).At(120, -14).Image(NegotiationSprites.Hand, Color.FromBytes(0xD9, 0xA4, 0x7C));
                h.Object.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
            });
        });
    }

    /// <summary>
    /// Pass -1 for a sleeve to the left of the hand and 1 for the right. The centre lies 190 + 150
    /// = 340 out and the sleeve is 460 wide, so its inner end at 110 reaches 80 under the image
    /// edge at 190. Call it before adding the hand's images, or it covers them.
    /// </summary>
    private static void Sleeve(UiNode hand, Color colour, float side) =>
        hand.Child("Sleeve", s => s.Anchor(Anchor.Center).Size(460, 150).At(side * (HandImageWidth / 2 + 150), -2).Rounded(colour, 20)
            .With<Image>(i => i.RaycastTarget = false));

    private static SceneObject Bag(UiNode parent, string name, float x, float size)
    {
        // Filled inside the callback, which Child has to run before it returns for the return
        // below to hold the bag. Distraction relies on the same order.
        SceneObject bag = null!;
        parent.Child(name, b =>
        {
            bag = b.Anchor(Anchor.Center).Size(size, size).At(x, 0).Image(UiTheme.Current.Circle, Palette.Primary).Object;
            b.Text("Sign", "$", TextRole.Title, t => t.Fill().Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = Palette.TextPrimary;
            }));
        });
        return bag;
    }

    private static NegotationDistractionScript Distraction(UiNode parent, string name, float x, float y)
    {
        NegotationDistractionScript script = null!;
        parent.Child(name, d =>
        {
            // Group supplies the CanvasGroup that the script fades between rest and active;
            // without one the script skips the fade silently.
            d.Anchor(Anchor.Center).Size(170, 170).At(x, y).Group();
            script = d.Object.AddComponent<NegotationDistractionScript>();
            d.Child("Glow", glow => glow.Fill().Image(UiTheme.Current.Circle, script.distractingInActiveColor).With<Image>(i => script.distractionGlow = i));
            d.Child("Face", face =>
            {
                // The margin of 22 leaves a ring of the glow visible around the face, and that
                // ring is what blinks. Face and mark let the pointer through to the glow behind
                // them.
                face.Fill(22).Image(UiTheme.Current.Circle, Palette.Surface).With<Image>(i => i.RaycastTarget = false);
                face.Child("Mark", mark => mark.Anchor(Anchor.Center).Size(54, 54).Rounded(Palette.Accent, 12).With<Image>(i => i.RaycastTarget = false));
            });
            // The tap can stay wired all the time, because DeactivateDistraction returns at once
            // unless the distraction is active.
            d.OnClick(script.DeactivateDistraction);
        });
        return script;
    }

    private static void Overlays(UiNode node, MinigameHandshake game)
    {
        // The tutorial's boxes stand above the hands: a step's y is from this holder.
        node.Child("TutorialTextBoxes", boxes =>
        {
            boxes.Anchor(Anchor.Center).Size(0, 0).At(0, TutorialBoxesY);
            game.tutorialTextBoxBig = TextBox(boxes, "TextBoxBig", 1.15f);
            game.tutorialTextBoxSmall = TextBox(boxes, "TextBoxSmall", 0.9f);
        });
        game.finalDealTextBox = TextBox(node, "FinalDealTextBox", 1.1f);
        // This box hangs directly on the slide, not on the tutorial holder, so its height counts
        // from the slide's middle.
        game.finalDealTextBox.Transform.LocalPosition = new Vector3(0f, 380f, 0f);
        node.Child("GoSign", sign =>
        {
            game.goStartGameObj = sign.Anchor(Anchor.Center).Size(220, 220).At(0, 240).Image(UiTheme.Current.Circle, Palette.Primary).Active(false).Object;
            // Moved 12 to the right because the triangle's broad side is on its left, which makes
            // a centred one look off balance.
            sign.Child("Play", play => play.Anchor(Anchor.Center).Size(100, 100).At(12, 0).Image(NegotiationSprites.ArrowHead, Palette.TextPrimary));
        });
        node.Child("PointingHand", pointer =>
        {
            // The group neither takes input nor blocks raycasts, so a tap on the pointing hand
            // reaches whatever it points at.
            game.handPointerClick = pointer.Anchor(Anchor.Center).Size(0, 0).Group(1f, false, false).Active(false).Object;
            var hand = Templates.Instantiate(EffectTemplates.TutorialHandPath, pointer.Object);
            // If the template or its controller is missing, tutHandController stays unset and the
            // page is still built; the confetti below would throw instead.
            if (hand?.GetComponent<TutorialHandController>() is { } controller) game.tutHandController = controller;
        });
        node.Child("Menu", menu =>
        {
            // Two buttons of 130 at the ends of a height of 320 leave a gap of 60 between them.
            menu.Anchor(Anchor.Bottom).Size(ButtonWidth, 320).Pivot(0.5f, 0f).At(0, 140);
            menu.Child("Start", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(ButtonWidth, ButtonHeight).At(0, 0), "", MainButton.ButtonColors.Green,
                button => game.startNegotiationButton = button));
            menu.Child("HowToPlay", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(ButtonWidth, ButtonHeight).At(0, 0), "", MainButton.ButtonColors.Blue,
                button => game.howToPlayButton = button));
        });
        // The three skip buttons and the retry row share one place, 160 above the bottom edge, so
        // they start hidden and showing two at once would stack them.
        BottomButton(node, "SkipNegotiation", MainButton.ButtonColors.Orange, 0, b => game.skipNegotiation = b);
        BottomButton(node, "SkipNegotiationTut", MainButton.ButtonColors.Grey, 0, b => game.skipNegotiationTut = b);
        BottomButton(node, "SkipHowTo", MainButton.ButtonColors.Green, 0, b => game.skipHowTo = b);
        node.Child("Retry", retry =>
        {
            game.retryHolder = retry.Anchor(Anchor.Bottom).Size(1000, ButtonHeight).Pivot(0.5f, 0f).At(0, 160).Active(false).Object;
            retry.Child("RetryOnce", b => MainButtonNode.Build(b.Anchor(Anchor.Left).Size(460, ButtonHeight).Pivot(0f, 0.5f).At(0, 0), "", MainButton.ButtonColors.Blue,
                button => game.retryOnceButton = button));
            retry.Child("ProceedOnce", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(460, ButtonHeight).Pivot(1f, 0.5f).At(0, 0), "", MainButton.ButtonColors.Green,
                button => game.proceedOnceButton = button));
        });
        // Hidden twice over, by group alpha 0 and by being inactive, so a flash needs both
        // changed. At full group alpha the red still has an alpha of 0.55.
        node.Child("ImpactOverlay", flash => flash.Fill(-60).Image(GeneratedSprites.White, Palette.Danger with { A = 0.55f })
            .Group(0f, interactable: false, blocksRaycasts: false).With<Image>(i => i.RaycastTarget = false).With<CanvasGroup>(g => game.fullScreenImpact = g).Active(false));
        // Created last, so the confetti falls in front of everything else on the slide.
        node.Child("Confetti", confetti =>
        {
            confetti.Fill().Object.Transform.LocalPosition = Vector3.Zero;
            var effect = Templates.Instantiate(ConfettiControllerTemplate.Path, confetti.Object);
            game.confettiMachine = effect!.GetComponent<ConfettiController>()!;
        });
    }

    private static MiniGameTextBoxSystem TextBox(UiNode node, string name, float scale)
    {
        var box = Templates.Instantiate(MiniGameTextBoxTemplate.Path, node.Object)!;
        box.Name = name;
        box.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var system = box.GetComponent<MiniGameTextBoxSystem>()!;
        // The game refills its boxes, so hiding one keeps it.
        system.dontDestory = true;
        // Covers the box's own graphics as well as its children's, so a tap on the text goes
        // through to what lies behind it. A graphic found by both calls is just set twice.
        foreach (var graphic in box.GetComponents<Graphic>().Concat(box.GetComponentsInChildren<Graphic>())) graphic.RaycastTarget = false;
        box.SetActive(false);
        return system;
    }

    private static void BottomButton(UiNode node, string name, MainButton.ButtonColors colour, float x, Action<MainButton> wire) =>
        node.Child(name, b =>
        {
            // Build hands the button to the game through wire; the node is switched off
            // afterwards, so the game holds a reference to a button that is still hidden.
            MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(ButtonWidth, ButtonHeight).Pivot(0.5f, 0f).At(x, 160), "", colour, wire);
            b.Active(false);
        });
}
