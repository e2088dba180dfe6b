/*
 * Builds the reward dialog's tree and hands its parts to BonusPacks_ModalContent, whose references
 * stay unset until Build has run. Groups, pack picture and buttons start hidden; Show and the
 * reveal steps switch them on as they are needed. Group lays out one column for a currency or the
 * camp, while CoinIcon and CampIcon return builders that draw its icon when Group calls them.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The bonus packs over a dimmed screen: the credits, cash and camp groups in a row above the middle (each an
/// icon, its spawn point and its label), the player group's place, the card back between two turning glows, the
/// rarity ladder beside it, and the sell and proceed buttons.
/// </summary>
public static class BonusPacks_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "BonusPacks_ModalContent";

    private const float GroupY = 260f;
    /// <summary>
    /// Distance between group centres; each group is 20 narrower, so the row stands at -340, 0 and
    /// 340 with gaps of 20.
    /// </summary>
    private const float GroupGap = 340f;
    private const float IconSize = 200f;
    /// <summary>
    /// This and PackDistance go to the stage node only; the pack is filmed by its own camera, whose
    /// field of view ShowCardPack sets.
    /// </summary>
    private const float PackFieldOfView = 40f;
    private const float PackDistance = 2000f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var content = root.AddComponent<BonusPacks_ModalContent>();
        content.boosterPackPrefab = Templates.Find(BoosterPackControllerTemplate.Path);
        content.flashParticle = Templates.Find(RewardPiecesTemplate.Flash);
        var node = UiNode.Of(root).Fill().Image(GeneratedSprites.White, palette["BGDark"].WithAlpha(0.85f));
        var groups = new CanvasGroup[4];
        groups[0] = Group(node, "Credits", -GroupGap, CoinIcon(new Color(0.35f, 0.8f, 1f), "C"), out content.creditsObj, out content.creditsImg, out content.creditsLabel);
        groups[1] = Group(node, "Cash", 0f, CoinIcon(new Color(1f, 0.78f, 0.2f), "$"), out content.cashObj, out content.cashImg, out content.cashLabel);
        groups[2] = Group(node, "TrainingCamp", GroupGap, CampIcon(palette.Primary), out content.trainingObj, out content.trainingImg, out content.trainingLabel);
        // An empty group of no size: its active flag tells that a player was granted. The pack
        // picture and the card are its siblings, so they stay visible when BurstCardPack fades the
        // groups.
        node.Child("Player", p => groups[3] = p.Anchor(Anchor.Center).Size(0, 0).Group().Active(false).Get<CanvasGroup>());
        content.canvasGroups = groups;
        // The card pack is a model on a stage of its own, filmed by its camera into this picture.
        node.Child("PackPicture", picture => picture.Anchor(Anchor.Center).Size(RewardRevealTemplate.StageWidth, RewardRevealTemplate.StageHeight)
            .With<RawImage>(raw =>
            {
                raw.RaycastTarget = false;
                raw.Enabled = false;
                content.packPicture = raw;
            }));
        content.packStage = ModelStageNode.Build(root, PackFieldOfView, 0f, PackDistance).Holder;
        var card = RewardCardRevealNode.Build(node);
        (content.cardGlow1, content.cardGlow2, content.cardBackside, content.rarityHolder, content.rarityYouth) =
            (card.Glow1, card.Glow2, card.CardBack, card.RarityHolder, card.Rarity);
        node.Child("Sell", s => MainButtonNode.Build(s.Anchor(Anchor.Bottom).Size(420, 120).At(0, 330),
            LocalizeHelper.Get(BonusPacks_ModalContent.SellTerm), MainButton.ButtonColors.Red, button =>
            {
                content.buttonSellPlayer = button;
                button.Owner.SetActive(false);
            }));
        // The label stays empty here because Show fills it in when it switches the button on.
        node.Child("Proceed", p => MainButtonNode.Build(p.Anchor(Anchor.Center).Size(460, 140).At(0, -420), "",
            MainButton.ButtonColors.Green, button =>
            {
                content.proceedButton = button;
                button.Owner.SetActive(false);
            }));
    }

    private static CanvasGroup Group(UiNode node, string name, float x, Action<UiNode> icon, out Transform spawn, out SceneObject image, out Label label)
    {
        // Out parameters cannot be captured by a lambda, so the parts are collected in locals and
        // copied out at the end. That relies on Child running its action before it returns.
        CanvasGroup? group = null;
        (Transform? s, SceneObject? i, Label? l) = (null, null, null);
        node.Child(name, g =>
        {
            group = g.Anchor(Anchor.Center).Size(GroupGap - 20, IconSize + 170).At(x, GroupY).Group().Active(false).Get<CanvasGroup>();
            g.Child("Icon", c =>
            {
                c.Anchor(Anchor.Top).Size(IconSize, IconSize);
                icon(c);
                i = c.Object;
            });
            // A point of no size at the icon's centre, 100 below the group's top edge; currency
            // icons fly from here.
            g.Child("Spawn", c => s = c.Anchor(Anchor.Top).Size(0, 0).At(0, -IconSize / 2).Object.Transform);
            g.Text("Label", "", TextRole.Title, t => t.Anchor(Anchor.Bottom).Size(GroupGap - 20, 110).Label(lb =>
            {
                LabelAlignment.Centre(lb);
                lb.Color = UiTheme.Current.Palette.TextPrimary;
                l = lb;
            }));
        });
        (spawn, image, label) = (s!, i!, l!);
        return group!;
    }

    /// <summary>
    /// The rim is the face colour at 70 percent, so cash gold (1, 0.78, 0.2) gets a rim of (0.7,
    /// 0.546, 0.14); the face is inset by 14 and leaves it showing.
    /// </summary>
    private static Action<UiNode> CoinIcon(Color face, string mark) => c =>
    {
        var theme = UiTheme.Current;
        c.Image(theme.Circle, face * new Color(0.7f, 0.7f, 0.7f, 1f))
            .Child("Face", f => f.Fill(14).Image(theme.Circle, face))
            .Text("Mark", mark, TextRole.Title, t => t.Fill().Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = Color.White;
            }));
    };

    /// <summary>
    /// On the 200 icon the tent spans -45 to 65 around the centre and the flag 35 to 115, so the
    /// flag overlaps the tent and stands 15 above the icon's top.
    /// </summary>
    private static Action<UiNode> CampIcon(Color tent) => c =>
    {
        var theme = UiTheme.Current;
        c.Child("Pitch", p => p.Anchor(Anchor.Bottom).Size(IconSize, 70).Image(theme.Panel(theme.CornerSmall), new Color(0.2f, 0.62f, 0.28f), ImageType.Sliced))
            .Child("Tent", t => t.Anchor(Anchor.Center).Size(120, 110).At(0, 10).Image(theme.Circle, tent))
            .Child("Flag", f => f.Anchor(Anchor.Center).Size(10, 80).At(0, 75).Image(GeneratedSprites.White, Color.White));
    };
}
