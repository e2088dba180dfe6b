using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>One cell of the rarity ladder: its lit face and name, the count of cards shown of its rarity and a swoosh.</summary>
public sealed class YouthRarityCell : Component
{
    public const float SwooshX = 100f;

    public SceneObject buttonGraphics = null!;
    public Label rarityTypeText = null!;
    public Label count = null!;
    public int countInt;
    public SceneObject theSwoosh = null!;

    public void updateCount()
    {
        countInt++;
        count.Text = countInt.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A streak sweeps once across the cell and waits, hidden, at its start for the next.</summary>
    public void ActivateSwoosh()
    {
        theSwoosh.SetActive(true);
        var group = theSwoosh.GetComponent<CanvasGroup>()!;
        group.TweenAlpha(0f, 0.3f);
        theSwoosh.Transform.TweenLocalPositionX(SwooshX, 0.4f).SetEase(Ease.OutCirc);
        CallAfter(0.5f, () =>
        {
            var place = theSwoosh.Transform.LocalPosition;
            theSwoosh.Transform.LocalPosition = place with { X = -SwooshX };
            group.Alpha = 0.3f;
            theSwoosh.SetActive(false);
        });
    }
}
