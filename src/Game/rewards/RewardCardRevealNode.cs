/*
 * Creates the pieces of a card reveal under the given node and returns them together for the
 * dialog to drive. Each child's callback stores its object in a local, and the Parts record is
 * made from those locals at the end. Nothing shows at first: the glows and the card back are
 * inactive and the rarity holder has alpha 0, so the caller has to switch each one on at its
 * moment.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The card reveal's parts both reward dialogs build: two turning glows, the card's back and the rarity ladder beside it.</summary>
public static class RewardCardRevealNode
{
    /// <summary>
    /// Used twice and kept in one place for that reason: it scales the ladder and also sets its
    /// offset from the right edge, half the scaled width plus 12. A cell 200 wide would be moved 60
    /// + 12 = 72 to the left.
    /// </summary>
    private const float LadderScale = 0.6f;
    private const float CardBackWidth = 420f;
    private const float CardBackHeight = 600f;

    public readonly record struct Parts(SceneObject Glow1, SceneObject Glow2, MainButton CardBack, CanvasGroup RarityHolder, RarityYouth Rarity);

    public static Parts Build(UiNode node)
    {
        var palette = UiTheme.Current.Palette;
        SceneObject glow1 = null!, glow2 = null!;
        MainButton cardBack = null!;
        CanvasGroup rarityHolder = null!;
        RarityYouth rarity = null!;
        node.Child("Glow1", g => glow1 = g.Anchor(Anchor.Center).Size(900, 900).At(0, 17).Image(TrainingFlexTemplate.Glow(), palette.Accent.WithAlpha(0.45f))
            .With<Image>(i => i.RaycastTarget = false).Active(false).Object);
        node.Child("Glow2", g => glow2 = g.Anchor(Anchor.Center).Size(700, 700).At(0, 17).Image(RewardPiecesTemplate.StarSprite(), palette.Primary.WithAlpha(0.35f))
            .With<Image>(i => i.RaycastTarget = false).Active(false).Object);
        node.Child("CardBack", back => MainButtonNode.Build(back.Anchor(Anchor.Center).Size(CardBackWidth, CardBackHeight).At(0, 17), "",
            MainButton.ButtonColors.Blue, button =>
            {
                cardBack = button;
                // Switched off through the button's owner, so the caller must activate that object
                // before the back can be seen or pressed.
                button.Owner.SetActive(false);
            }).Child("Star", s => s.Anchor(Anchor.Center).Size(220, 220).Image(RewardPiecesTemplate.StarSprite(), Color.White.WithAlpha(0.8f))
                .With<Image>(i => i.RaycastTarget = false)));
        node.Child("Rarity", r =>
        {
            // Small beside the card, in the margin right of it.
            r.Anchor(Anchor.Right).Size(RarityYouthTemplate.CellWidth, RarityYouthTemplate.Height).At(-RarityYouthTemplate.CellWidth * LadderScale / 2 - 12, 0);
            r.Object.Transform.LocalScale = new Vector3(LadderScale);
            rarityHolder = r.Group(0f, blocksRaycasts: false).Get<CanvasGroup>();
            // The ladder comes from its own template, instantiated beneath this holder, so it
            // takes on the holder's scale and alpha. Both null-forgiving marks assume the template
            // is registered and carries a RarityYouth on its root.
            rarity = Templates.Instantiate(RarityYouthTemplate.Path, r.Object)!.GetComponent<RarityYouth>()!;
        });
        return new Parts(glow1, glow2, cardBack, rarityHolder, rarity);
    }
}
