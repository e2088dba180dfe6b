using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Color = Engine.Graphics.Color;

/// <summary>
/// A login screen built only to show its animations, since no screen of the game opens one: the logo in its
/// ring, the three login buttons with their swooshes, a pool of flashing stars and the background. A button
/// press plays its swooshes and the exit transition; a tap on the logo spins it.
/// </summary>
public static class LoginScreenTemplate
{
    public const string Path = "Prefabs/LoginScreen";
    public const string PlayTerm = "Onboarding/Let me play";

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var tweens = root.AddComponent<LoginTweenSystem>();
        var node = UiNode.Of(root).Fill();
        node.Child("Background", b => tweens.backgroundImage = b.Fill().Image(GeneratedSprites.Gradient(palette["BGDark"], palette.Surface)).Object);
        // The logo flies to the middle of its emblem, the buttons to x 289 of their column.
        node.Child("Emblem", emblem => emblem.Anchor(Anchor.Center).Size(620, 620).At(0, 420)
            .Child("Ring", ring => tweens.theRing = ring.Fill().Image(GeneratedSprites.Ring(256, 16), palette.Accent)
                .With<Image>(i => i.RaycastTarget = false).Object)
            .Child("Logo", logo =>
            {
                tweens.logo = logo.Anchor(Anchor.Center).Size(440, 440).Image(theme.Circle, palette.Primary).Object;
                logo.Text("Mark", "K", TextRole.Title, t => t.Fill().Label(LabelAlignment.Centre));
                var roll = logo.Object.AddComponent<LogoRoll>();
                logo.OnClick(roll.doButton);
            }));
        node.Child("Stars", stars =>
        {
            var blitz = stars.Fill().Object.AddComponent<BlitzHolder>();
            blitz.objectpool = [.. Enumerable.Range(0, 6).Select(i => Star(stars, i))];
        });
        var column = node.Child("Buttons", c => c.Anchor(Anchor.Center).Size(0, 0).At(-LoginTweenSystem.ButtonRestX, 0)).Object.Find("Buttons")!;
        var buttons = UiNode.Of(column);
        Button(buttons, tweens, "Facebook", "Facebook", MainButton.ButtonColors.Blue, -250f, (b, shine) => (tweens.facebookButton, tweens.facebookSwoosh) = (b, shine),
            tweens.FacebookSwoosh);
        Button(buttons, tweens, "Google", "Google", MainButton.ButtonColors.White, -420f, (b, shine) => (tweens.googleButton, tweens.googleSwoosh) = (b, shine),
            tweens.GoogleSwoosh);
        Button(buttons, tweens, ActivateSwoosh.PlayButtonName, LocalizeHelper.Get(PlayTerm), MainButton.ButtonColors.Green, -590f,
            (b, shine) => (tweens.letmeplayButton, tweens.letMePlaySwoosh) = (b, shine), tweens.LetsMePlaySwoosh);
    }

    private static SceneObject Star(UiNode stars, int index)
    {
        SceneObject star = null!;
        stars.Child("Star" + index, s => star = s.Anchor(Anchor.Center).Size(90, 90).At(-330 + index * 130, 760 - index % 2 * 90).Active(false)
            .Image(TeamSelectPictures.Star, Color.White).With<Image>(i => i.RaycastTarget = false).Object);
        return star;
    }

    /// <summary>A login button with two runs of light: its press swoosh and the screen's own shine, both played by a press before the exit.</summary>
    private static void Button(UiNode node, LoginTweenSystem tweens, string name, string caption, MainButton.ButtonColors colour, float y,
        Action<SceneObject, SceneObject> wire, Action shine)
    {
        node.Child(name, button =>
        {
            MainButtonNode.Build(button.Anchor(Anchor.Center).Size(560, 130).At(LoginTweenSystem.ButtonRestX, y).Group().ClipChildren(), caption, colour);
            var swoosh = Light(button, "Swoosh");
            var glint = Light(button, "Shine");
            glint.SetActive(true);
            var press = button.Object.AddComponent<ActivateSwoosh>();
            press.theSwoosh = swoosh;
            press.theButton = button.Object;
            wire(button.Object, glint);
            button.Get<MainButton>().ButtonClick = () =>
            {
                press.goSwoosh();
                shine();
                tweens.DoTransition();
            };
        });
    }

    private static SceneObject Light(UiNode button, string name)
    {
        SceneObject light = null!;
        button.Child(name, s => light = s.Anchor(Anchor.Center).Size(120, 130).Active(false)
            .Image(GeneratedSprites.Gradient(Color.Clear, Color.White, vertical: false), Color.White.WithAlpha(0f))
            .With<Image>(i => i.RaycastTarget = false).Object);
        return light;
    }
}
