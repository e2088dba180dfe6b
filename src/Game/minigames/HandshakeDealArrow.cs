using System.Numerics;
using Engine.Graphics;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>The negotiation tutorial's arrow along the deal, from red (a poor one) to green, and its money bags.</summary>
public sealed class HandshakeDealArrow(MinigameHandshake game)
{
    public static readonly Color ArrowStartColor = Color.FromBytes(235, 31, 37), ArrowEndColor = Color.FromBytes(142, 195, 63);

    /// <summary>The arrow from red to green grows along the deal, and the money bags pop one after another.</summary>
    public void Grow(Action done)
    {
        foreach (var bag in new[] { game.moneyBagSmall, game.moneyBagMedium, game.moneyBagLarge })
        {
            bag.SetActive(false);
            bag.Transform.LocalScale = Vector3.Zero;
        }
        var mask = (RectTransform)game.arrowLineMask.Transform;
        mask.SizeDelta = new Vector2(0f, 100f);
        mask.LocalPosition = new Vector3(-200f, -157f, 0f);
        game.arrowLine.Transform.LocalPosition = new Vector3(200f, 0f, 0f);
        game.arrowHead.Transform.LocalPosition = new Vector3(-160f, -157f, 0f);
        game.arrowHead.Color = ArrowStartColor;
        game.stepFourHolder.SetActive(true);
        mask.TweenLocalPositionX(0f, 1f);
        mask.TweenSizeDelta(new Vector2(400f, 100f), 1f);
        game.arrowLine.Transform.TweenLocalPositionX(0f, 1f);
        game.arrowHead.TweenColor(ArrowEndColor, 1f);
        game.arrowHead.Transform.TweenLocalPositionX(188f, 1f).OnComplete(done);
        foreach (var (bag, delay) in new[] { (game.moneyBagSmall, 0.1f), (game.moneyBagMedium, 0.35f), (game.moneyBagLarge, 0.75f) })
            Tweens.DelayedCall(delay, () =>
            {
                bag.SetActive(true);
                bag.Transform.TweenScale(1f, 0.2f).SetEase(Ease.InOutCubic);
            }).SetTarget(game);
    }
}
