using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The next-match hub's moving dressing, built into its template: the light flares and swaying figures behind the
/// match panel, the two clubs' swinging shirts, the shine over the kick-off button and the stand-alone countdown.
/// </summary>
public static class NextMatchDecorNode
{
    public const string RefreshTerm = "Misc/Refresh";

    private const float FlareSize = 360f;
    private const float FlareStrength = 0.6f;
    private const float FigureWidth = 70f;
    private const float FigureHeight = 150f;
    private const float FiguresY = 250f;
    private const float SwayReach = 40f;
    private const float ShirtSize = 110f;
    private const float ShineWidth = 56f;

    /// <summary>Where each flare glows, over the floodlights at the panel's top corners.</summary>
    private static readonly Vector2[] FlarePlaces = [new(-470, 590), new(-420, 545), new(450, 575), new(490, 535)];

    /// <summary>Each figure's sway target (the component's); a figure starts its reach short of it, towards the middle's far side.</summary>
    private static readonly float[] FigureTargets = [-195f, -125f, -55f, 95f, 155f, 205f];

    /// <summary>The flares and figures, behind everything else of the match panel.</summary>
    public static void Backdrop(UiNode panel) =>
        panel.Child("Effects", effects =>
        {
            effects.Fill().Group(1f, interactable: false, blocksRaycasts: false);
            var component = effects.Object.AddComponent<NextMatchEffects>();
            var flares = new SceneObject[FlarePlaces.Length];
            for (var i = 0; i < flares.Length; i++)
            {
                var place = FlarePlaces[i];
                effects.Child("Flare" + (i + 1), flare => flares[i] = flare.Anchor(Anchor.Center).Size(FlareSize, FlareSize).At(place.X, place.Y)
                    .Image(FlareSprite(), ColorSwatches.TextWhite.WithAlpha(FlareStrength)).With<Image>(image => image.RaycastTarget = false).Group(0f, false, false).Object);
            }
            (component.flare1, component.flare2, component.flare3, component.flare4) = (flares[0], flares[1], flares[2], flares[3]);
            effects.Child("Players", players =>
            {
                component.players = players.Fill().Object;
                var figures = new SceneObject[FigureTargets.Length];
                for (var i = 0; i < figures.Length; i++)
                {
                    var target = FigureTargets[i];
                    var start = target + (target < 0 ? -SwayReach : SwayReach);
                    players.Child("Figure" + (i + 1), figure => figures[i] = figure.Anchor(Anchor.Center).Size(FigureWidth, FigureHeight).At(start, FiguresY)
                        .Image(FigureSprite(), ColorSwatches.TextWhite.WithAlpha(0.22f)).With<Image>(image => image.RaycastTarget = false).Object);
                }
                (component.playerHome1, component.playerHome2, component.playerHome3) = (figures[0], figures[1], figures[2]);
                (component.playerAway1, component.playerAway2, component.playerAway3) = (figures[3], figures[4], figures[5]);
            });
        });

    /// <summary>A club's shirt beside its name block; the two swing towards each other.</summary>
    public static void Shirt(UiNode panel, string name, float x, float y, bool right, Action<PhotoShootRequester> wire) =>
        panel.Child(name, shirt =>
        {
            shirt.Anchor(Anchor.Center).Size(ShirtSize, ShirtSize).At(x, y).With<RotateShirt>(r => r.rightShirt = right);
            // The swing starts from facing the viewer, so it turns a little either way of a half turn.
            shirt.Rect.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            // The picture in a child of its own: its fade-in would stop the swing's tween on the same object.
            shirt.Child("Picture", picture => PhotoShootRequesterNode.Build(picture.Fill(), PlayerModel.ViewModes.SHIRT, withBackground: false, wire));
        });

    /// <summary>A bright bar that the shine sweeps across the kick-off button when another tab is picked.</summary>
    public static ButtonShine Shine(UiNode button)
    {
        ButtonShine shine = null!;
        button.Child("Shine", bar =>
        {
            bar.Anchor(Anchor.Center).Size(ShineWidth, 120).At(ButtonShine.SweepStart.X, ButtonShine.SweepStart.Y)
                .Image(GeneratedSprites.White, ColorSwatches.TextWhite.WithAlpha(0f)).With<Image>(image => image.RaycastTarget = false);
            bar.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.35f);
            shine = bar.Object.AddComponent<ButtonShine>();
            shine.shineObj = bar.Get<Image>();
        });
        return shine;
    }

    /// <summary>The stand-alone countdown line; at zero its refresh button takes its place and reloads the hub.</summary>
    public static void Timer(UiNode panel, float y) =>
        panel.Child("Timer", holder =>
        {
            holder.Anchor(Anchor.Center).Size(600, 150).At(0, y);
            var timer = holder.Object.AddComponent<TimerMatches>();
            holder.Text("TimeLeft", "", TextRole.Title, t =>
            {
                timer.timerObject = t.Fill().Object;
                t.Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    l.Color = UiTheme.Current.Palette.Accent;
                    timer.timeLeftText = l;
                });
            });
            holder.Child("Refresh", node => MainButtonNode.Build(node.Anchor(Anchor.Center).Size(360, 110).Active(false), LocalizeHelper.Get(RefreshTerm),
                MainButton.ButtonColors.Blue, b =>
                {
                    timer.timerButtonObject = b.Owner;
                    b.ButtonClick = () => PageManager.Instance.ReloadPage();
                }));
        });

    /// <summary>Rays around a soft centre, white so the image tints it; its turn shows in the rays.</summary>
    private static Sprite FlareSprite() => GeneratedSprites.Painted("next-match-flare", 128, 128, (x, y) =>
    {
        var (dx, dy) = (x - 64f, y - 64f);
        var reach = MathF.Min(1f, MathF.Sqrt(dx * dx + dy * dy) / 64f);
        var rays = MathF.Pow(MathF.Abs(MathF.Cos(MathF.Atan2(dy, dx) * 4f)), 12f);
        var light = (1f - reach) * (1f - reach) * 0.7f + rays * (1f - reach) * 0.5f;
        return ColorSwatches.TextWhite with { A = MathF.Min(1f, light) };
    });

    /// <summary>A player's outline: head, shoulders and a body narrowing to the legs.</summary>
    private static Sprite FigureSprite() => GeneratedSprites.Painted("next-match-figure", 64, 128, (x, y) =>
    {
        var head = (x - 32f) * (x - 32f) + (y - 16f) * (y - 16f) <= 11f * 11f;
        var body = y is >= 30f and <= 80f && MathF.Abs(x - 32f) <= 22f - (y - 30f) * 0.12f;
        var legs = y is > 80f and <= 126f && MathF.Abs(x - 32f) is >= 2f and <= 14f;
        return ColorSwatches.TextWhite with { A = head || body || legs ? 1f : 0f };
    });
}
