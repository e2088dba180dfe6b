/*
 * Follows KelvoHelper.ShakeIt through its timeline: the price label shakes for a second, its text
 * changes to the reduced price, then a separate label with the amount falls, fades and is
 * destroyed. Time moves only through the host inside ConfigHolderHost, which also supplies the
 * configuration holder that the falling label depends on. PriceLabel builds the label on the
 * shared canvas for each test.
 */
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

public sealed class PriceDropEffectTests : IDisposable
{
    private readonly ConfigHolderHost _holder = new();
    private readonly SceneObject _canvas = UiNode.Canvas("Canvas").Object;

    private HeadlessHost Host => _holder.Host;

    public void Dispose()
    {
        // DataManager keeps a static instance, so it is reset for the next test once the holder is
        // gone.
        _holder.Dispose();
        DataManager.ResetDataManagerInstance();
    }

    [Fact]
    public void Price_shakes_for_a_second_then_shows_the_new_price_and_drops_the_amount()
    {
        var price = PriceLabel(out var label);
        var rest = price.Transform.LocalPosition;

        KelvoHelper.ShakeIt(25, 1000, price, 5, 0.8f);
        var shakeXs = new List<float>();
        // These 25 frames must end before the full second, because the old text is still expected
        // after them.
        for (var frame = 0; frame < 25; frame++)
        {
            Host.RunFrames(1);
            shakeXs.Add(price.Transform.LocalPosition.X);
        }

        // The shake only goes left of the resting place, by up to 10 units; the small margin
        // absorbs float rounding.
        Assert.All(shakeXs, x => Assert.InRange(x, rest.X - 10f - 1e-3f, rest.X + 1e-3f));
        Assert.True(shakeXs.Max() - shakeXs.Min() > 5f, "the price moves back and forth");
        Assert.Equal("<sprite=2>1,000", label.Text);
        Assert.Null(price.Find("TextThatShakesOff"));

        Host.Advance(0.3f);

        // 1000 - 25 = 975, and the sprite tag changes from 2 to 3 along with it.
        Assert.Equal("<sprite=3>975", label.Text);
        Assert.Equal(rest, price.Transform.LocalPosition);
        var drop = price.Find("TextThatShakesOff");
        Assert.NotNull(drop);
        var dropLabel = drop.GetComponent<Label>()!;
        // Font and alignment have to come from the price label, which PriceLabel aligns to the
        // right.
        Assert.Equal(("-25", new Color(1f, 0f, 0f, 1f), label.Font, label.HorizontalAlignment), (dropLabel.Text, dropLabel.Color, dropLabel.Font, dropLabel.HorizontalAlignment));
        Assert.Equal(5, drop.Layer);
        var startY = drop.Transform.Position.Y;

        Host.Advance(1.2f);
        Assert.True(drop.Transform.Position.Y < startY, "the amount falls");
        Assert.InRange(drop.GetComponent<CanvasGroup>()!.Alpha, 0f, 0.999f);

        Host.Advance(0.4f);
        Assert.True(drop.IsDestroyed);
        Assert.Null(price.Find("TextThatShakesOff"));
    }

    [Fact]
    public void Amount_falls_the_given_distance_under_another_parent()
    {
        var price = PriceLabel(out _);
        var card = UiNode.Create("Card3D", _canvas).Object;

        KelvoHelper.ShakeIt(50, 500, price, 19, 0.8f, card.Transform);
        // Stopping just after the one-second mark catches the amount close to its starting height,
        // so the fall can be measured from there.
        Host.Advance(1.05f);

        var drop = card.Find("TextThatShakesOff");
        Assert.NotNull(drop);
        Assert.Equal(19, drop.Layer);
        var startY = drop.Transform.Position.Y;
        Host.Advance(1.35f);
        Assert.False(drop.IsDestroyed);
        // About 1.4 s after appearing, the amount has covered the full 0.8 and still exists; the
        // comparison is to two decimals.
        Assert.Equal(startY - 0.8f, drop.Transform.Position.Y, 2);
    }

    [Fact]
    public void Nothing_more_happens_when_the_price_is_gone_before_the_second_ends()
    {
        var price = PriceLabel(out _);
        KelvoHelper.ShakeIt(25, 1000, price, 5, 0.8f);
        Host.RunFrames(5);

        price.Destroy();
        Host.Advance(1.5f);

        // The whole canvas is searched, inactive objects included, because the amount could have
        // landed outside the destroyed price.
        Assert.DoesNotContain(_canvas.GetComponentsInChildren<Label>(includeInactive: true), l => l.Text == "-25");
        Assert.False(Engine.Tweening.Tweens.IsTweening(price));
    }

    [Fact]
    public void Without_the_configuration_holder_only_the_price_changes()
    {
        _holder.Config.Owner.Destroy();
        // Destruction takes effect at the end of a frame, so one has to pass before ShakeIt looks
        // for the holder.
        Host.RunFrames(1);
        var price = PriceLabel(out var label);

        KelvoHelper.ShakeIt(25, 1000, price, 5, 0.8f);
        Host.Advance(1.1f);

        Assert.Equal("<sprite=3>975", label.Text);
        Assert.Null(price.Find("TextThatShakesOff"));
    }

    private SceneObject PriceLabel(out Label label)
    {
        var node = UiNode.Create("Price", _canvas).Size(300, 80).Label(l =>
        {
            l.Text = "<sprite=2>1,000";
            l.HorizontalAlignment = Engine.Text.HorizontalAlignment.Right;
        });
        label = node.Get<Label>();
        return node.Object;
    }
}
