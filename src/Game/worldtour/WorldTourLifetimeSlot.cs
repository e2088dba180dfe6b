/*
 * Draws and clears one reward cell of the lifetime view. Clear blanks the texts, hides the cell
 * and shrinks picture and glow to zero; Show turns the cell on and tweens them back up, so Clear
 * has to run first for the pop-in to be seen. WorldTourNew_Slide clears its cells, then shows
 * those that have a reward on the current page.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Kelvo;

/// <summary>One reward of the lifetime view: its picture, its points, its label and, for a player, a glow.</summary>
public sealed class WorldTourLifetimeSlot
{
    public SceneObject slot = null!, glow = null!;
    public Image image = null!;
    public Label points = null!, label = null!;

    public float AnchoredX => slot.Transform is RectTransform rect ? rect.AnchoredPosition.X : 0f;

    public void Clear()
    {
        points.Text = "";
        label.Text = "";
        slot.SetActive(false);
        image.Transform.LocalScale = Vector3.Zero;
        image.Transform.LocalRotation = Quaternion.Identity;
        glow.Transform.LocalScale = Vector3.Zero;
        glow.SetActive(false);
    }

    public void Show(WorldTourNew_Slide slide, int j, WorldTourReply.LifetimeReward reward)
    {
        slot.SetActive(true);
        // The fourth cell, j 3, grows to 2 instead of 1.3; delays step by 0.05 s, so cells 0 to 3
        // start at 0, 0.05, 0.1 and 0.15 s.
        image.Transform.TweenScale(j == 3 ? 2f : 1.3f, 0.15f).SetDelay(j == 3 ? 0.15f : 0.05f * j).SetEase(Ease.InOutBack).SetTarget(slide);
        var key = reward.image ?? "";
        if (key.Contains("player_", StringComparison.Ordinal))
        {
            glow.SetActive(true);
            glow.Transform.TweenScale(1f, 0.15f).SetDelay(0.05f * j).SetEase(Ease.InOutBack).SetTarget(slide);
            image.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 10f * MathF.PI / 180f);
        }
        image.Sprite = slide.RewardImageSetup(key, reward.image is null ? 0 : reward.rarity, (RectTransform)image.Transform, label, reward.term, reward.amount);
        points.Text = (reward.points ?? 0).ToString(CultureInfo.InvariantCulture) + " " + LocalizeHelper.Get(WorldTourNew_Slide.PointsAbbrTerm);
    }
}
