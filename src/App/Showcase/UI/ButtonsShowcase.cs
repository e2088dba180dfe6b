/*
 * Builds a screen of three cards that show how buttons look and react. Build passes each card the
 * method that fills its content: States, Colours or Groups. Fixed looks such as highlighted or
 * pressed come from calling the button's own pointer handlers while building, with no real input.
 * The tap counter keeps its state in locals captured by its click handler.
 */
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Events;

namespace App.Showcase.UI;

/// <summary>"ui-buttons": each button state, colour sets, a sprite-swap button and a group that turns interaction off.</summary>
public static class ButtonsShowcase
{
    public const string SceneName = "ui-buttons";

    /// <summary>
    /// Read afresh on each use, so a build takes its colours from whichever theme is current then.
    /// </summary>
    private static UiPalette Palette => UiTheme.Current.Palette;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var screen = ShowcaseKit.Screen("Buttons", "States, colours and groups");
        ShowcaseKit.Card(screen, "States", "States", 230, 420, States);
        ShowcaseKit.Card(screen, "Colours", "Colours", 680, 530, Colours);
        ShowcaseKit.Card(screen, "Groups", "Groups and sprite swap", 1240, 540, Groups);
    }

    private static void States(UiNode content)
    {
        (string Name, string Caption, Action<Button> Pin)[] states =
        [
            ("Normal", "Normal", _ => { }),
            ("Highlighted", "Highlighted", b => b.OnPointerEnter(new PointerEventData())),
            ("Pressed", "Pressed", b => b.OnPointerDown(new PointerEventData())),
            ("Disabled", "Disabled", b => b.Interactable = false),
        ];
        for (var i = 0; i < states.Length; i++)
        {
            var (name, caption, pin) = states[i];
            // Buttons are 210 wide on a step of 234, a gap of 24, so the fourth runs from 702 to
            // 912, the full content width.
            var x = i * 234f;
            content.Button(name, caption, build: b => b.Place(x, 0, 210, 110).With(pin));
        }
        // Both locals live on inside the click handler. The label is stored while the text is
        // being built, so counter is set before a tap can read it, and the pre-increment makes the
        // first tap show 1.
        var clicks = 0;
        Label counter = null!;
        content.Text("Counter", "Tap the button: 0", TextRole.Body, t => t.Place(472, 140, 440, 110).Label(l =>
        {
            counter = l;
            l.HorizontalAlignment = HorizontalAlignment.Center;
            l.VerticalAlignment = VerticalAlignment.Middle;
        }));
        content.Button("TapMe", "Tap me", () => counter.Text = $"Tap the button: {++clicks}", b => b.Place(0, 140, 440, 110), Palette.Info);
    }

    private static void Colours(UiNode content)
    {
        (string Name, Color Color, Color Text)[] sets =
        [
            ("Play", Palette.Primary, Palette.TextPrimary), ("Buy", Palette.Accent, Palette.TextOnAccent),
            ("Info", Palette.Info, Palette.TextPrimary), ("Sell", Palette.Danger, Palette.TextPrimary),
        ];
        for (var i = 0; i < sets.Length; i++)
        {
            var (name, color, text) = sets[i];
            var x = i % 2 * 472f;
            // Integer division gives the row and the remainder above gives the column: i = 3 lands
            // at x 472, y 130.
            var y = i / 2 * 130f;
            content.Button(name, name, build: b =>
            {
                b.Place(x, y, 440, 110);
                // The button's label must already exist as a child when this callback runs, since
                // the lookup has to find it.
                b.Object.GetComponentInChildren<Label>()!.Color = text;
            }, color: color);
        }
        content.Button("Price", "<sprite=12> 250", build: b => b.Place(0, 260, 440, 110).Shadow(), color: Palette.SurfaceRaised);
        content.Child("Round", r => r.Place(472, 260, 110, 110).Image(UiTheme.Current.Circle, Palette.Primary).OnClick(() => { })
            .Text("Plus", "+", TextRole.Title, t => t.Fill().Label(l =>
            {
                l.HorizontalAlignment = HorizontalAlignment.Center;
                l.VerticalAlignment = VerticalAlignment.Middle;
            })));
        content.Child("Ringed", r => r.Place(612, 260, 110, 110).Image(UiTheme.Current.Ring, Palette.Accent).OnClick(() => { })
            .Picture("Star", ShowcaseKit.Star, s => s.Fill(26)));
    }

    private static void Groups(UiNode content)
    {
        content.Caption("LockedCaption", "Canvas group: not interactable, alpha 0.5", 0, 0, 912, HorizontalAlignment.Left);
        content.Child("Locked", g => g.Place(0, 50, 912, 130).Group(0.5f, interactable: false)
            .Button("Claim", "Claim", build: b => b.Place(0, 0, 440, 130))
            .Button("Upgrade", "Upgrade", build: b => b.Place(472, 0, 440, 130), color: Palette.Accent));
        content.Caption("SwapCaption", "Sprite swap: round while pressed", 0, 210, 912, HorizontalAlignment.Left);
        // A radius of 64 on a button 130 high is almost half its height, so the pressed shape has
        // nearly semicircular ends.
        var pill = UiTheme.Current.Panel(64);
        content.Button("Swap", "Pressed", build: b =>
        {
            b.Place(0, 260, 440, 130).Image(UiTheme.Current.Panel(UiTheme.Current.CornerSmall), Palette.Info);
            b.With<Button>(button =>
            {
                button.Transition = ButtonTransition.SpriteSwap;
                button.Sprites = new SpriteState(Pressed: pill);
                // Pressing comes last, once the transition and sprites are in place, and no
                // release follows, so the button is left in its pressed look.
                button.OnPointerDown(new PointerEventData());
            });
        });
        content.Button("SwapIdle", "Released", build: b =>
        {
            b.Place(472, 260, 440, 130).Image(UiTheme.Current.Panel(UiTheme.Current.CornerSmall), Palette.Info);
            b.With<Button>(button =>
            {
                button.Transition = ButtonTransition.SpriteSwap;
                button.Sprites = new SpriteState(Pressed: pill);
            });
        });
    }
}
