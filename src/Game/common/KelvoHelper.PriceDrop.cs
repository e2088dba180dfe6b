using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI.Tweening;
using Engine.UI;

/// <summary>The effect that shows a listed player's price dropping.</summary>
public static partial class KelvoHelper
{
    private const string CashSprite = "<sprite=3>";
    private const float PriceJitter = 10f;
    private const float PriceJitterHalfPeriod = 0.05f;
    private const float PriceShakeSeconds = 1f;
    private const float DropFallSeconds = 1.5f;
    private const float DropFadeDelay = 1.2f;
    private const float DropFadeSeconds = 0.3f;
    private static readonly Color DropColor = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// Shakes the price label for a second, then shows the lowered price and lets a red "-amount" fall by
    /// <paramref name="distanceToFly"/> and fade away. Nothing happens after the shake if the label is gone by then.
    /// </summary>
    /// <param name="layer">The render layer for the falling amount, the one the label's camera draws.</param>
    /// <param name="alternateParent">Where the falling amount lives instead of under the label, if given.</param>
    public static void ShakeIt(long amount, long currentPrice, SceneObject textThatShakes, int layer, float distanceToFly,
        Transform? alternateParent = null)
    {
        var priceLabel = textThatShakes.GetComponent<Label>()
            ?? throw new ArgumentException(textThatShakes.Path + " has no label.", nameof(textThatShakes));
        var priceTransform = textThatShakes.Transform;
        var restingPosition = priceTransform.LocalPosition;
        priceTransform.LocalPosition = restingPosition with { X = restingPosition.X - PriceJitter };
        priceTransform.TweenLocalPositionX(restingPosition.X, PriceJitterHalfPeriod).SetLoops(-1, LoopType.Yoyo);

        Tweens.DelayedCall(PriceShakeSeconds, () =>
        {
            if (textThatShakes.IsDestroyed) return;
            Tweens.Kill(textThatShakes);
            priceLabel.Text = CashSprite + UtilityFunctions.CashToString(currentPrice - amount, abbrValue: true);
            priceTransform.LocalPosition = restingPosition;
            DropAmount(amount, priceLabel, layer, distanceToFly, alternateParent);
        });
    }

    private static void DropAmount(long amount, Label priceLabel, int layer, float distanceToFly, Transform? alternateParent)
    {
        if (ConfigManager.Instance?.prefabConfig.TextThatShakesOff is not { } template)
        {
            Engine.Log.Error("The price drop has no falling amount without the configuration holder's template.");
            return;
        }
        var drop = Templates.Instantiate(template, priceLabel.Transform.Position, priceLabel.Owner);
        var dropTransform = drop.Transform;
        dropTransform.Rotation = Quaternion.Identity;
        UtilityFunctions.ChangeLayersRecursively(dropTransform, layer);
        if (alternateParent is not null) drop.SetParent(alternateParent.Owner);
        foreach (var child in drop.Children.ToList()) child.SetParent(drop.Parent);

        var dropLabel = drop.GetComponent<Label>()!;
        dropLabel.Font = priceLabel.Font;
        dropLabel.HorizontalAlignment = priceLabel.HorizontalAlignment;
        dropLabel.VerticalAlignment = priceLabel.VerticalAlignment;
        dropLabel.Color = DropColor;
        dropLabel.Text = "-" + amount.ToString(CultureInfo.InvariantCulture);

        dropTransform.TweenPositionY(dropTransform.Position.Y - distanceToFly, DropFallSeconds).SetEase(Ease.InOutCubic);
        var group = drop.GetComponent<CanvasGroup>()!;
        Tweens.Sequence().SetTarget(drop)
            .AppendInterval(DropFadeDelay)
            .Append(group.TweenAlpha(0f, DropFadeSeconds).SetEase(Ease.OutCubic))
            .OnComplete(drop.Destroy);
    }
}
