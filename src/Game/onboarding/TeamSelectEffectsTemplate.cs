/*
 * Builds three separate templates: a slam panel with its clubs, sparks and play button, a shining
 * star, and a flash ring. The panel's builder creates the pictures in their starting state and
 * hands them to ClubAnimation and WindowSlamEffect, which it adds to the root. The star carries
 * its own ShineRotation, while the ring gets no component here and has to be moved by whoever uses
 * it.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The celebration's effects: a shining star and the flash ring the slide pulses and turns; and, for their scene,
/// a panel slammed in with sparks, its clubs fading in one by one, and a play button with its swoosh.
/// </summary>
public static class TeamSelectEffectsTemplate
{
    public const string SlamPanelPath = "Effects/TeamSelectSlamPanel";
    public const string PlayTerm = "Misc/Buttons/Play";

    private const float PanelWidth = 760f, PanelHeight = 1000f;
    private const int Clubs = 6;
    /// <summary>
    /// Needs at least as many names as Clubs, since the row loop indexes it up to Clubs - 1.
    /// </summary>
    private static readonly string[] ClubNames = ["Beijing Lions", "Shanghai Wanderers", "Guangzhou Rovers", "Shenzhen Rovers", "Chengdu Dragons", "Wuhan Mariners"];

    [Template(SlamPanelPath, RootTransform = typeof(RectTransform))]
    public static void BuildSlamPanel(SceneObject root)
    {
        var theme = UiTheme.Current;
        var panel = UiNode.Of(root).Anchor(Anchor.Center).Size(PanelWidth, PanelHeight).Rounded(theme.Palette.Surface, theme.CornerMedium);
        var cascade = root.AddComponent<ClubAnimation>();
        panel.Child("Glow", glow => cascade.theGlow = glow.Anchor(Anchor.Top).Size(PanelWidth, 520).At(0, -60)
            .Image(TrainingFlexTemplate.Glow(), theme.Palette.Accent.WithAlpha(0.35f)).With<Image>(i => i.RaycastTarget = false).Group(0f, blocksRaycasts: false).Get<CanvasGroup>());
        for (var i = 0; i < Clubs; i++)
        {
            // A copy for each pass, because a lambda that captured the loop variable itself would
            // see its later values if it ran after the pass.
            var index = i;
            panel.Child("Club" + i, club =>
            {
                // Rows start 60 below the panel's top and step by 110, so the sixth sits at 610
                // and ends at 706, clear of the play button at the bottom. Each starts at group
                // alpha 0 and is added to the cascade in order from the top.
                club.Anchor(Anchor.Top).Size(PanelWidth - 80, 96).At(0, -60 - index * 110).Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall)
                    .Group(0f, blocksRaycasts: false);
                SquadRowNode.Line(club, "Name", TextRole.Body, 30, 0, PanelWidth - 140, 96).Text = ClubNames[index];
                cascade.clubs.Add(club.Get<CanvasGroup>());
            });
        }
        var slam = root.AddComponent<WindowSlamEffect>();
        panel.Child("WhiteLine", line => slam.whiteLine = line.Anchor(Anchor.Left).Size(12, PanelHeight).At(-6, 0).Image(null, Color.White)
            .With<Image>(i => i.RaycastTarget = false).Group(0f, blocksRaycasts: false).Get<CanvasGroup>());
        panel.Child("Sparks", holder =>
        {
            slam.sparkHolder = holder.Anchor(Anchor.Left).Size(0, 0).At(0, 0).Group(0f, blocksRaycasts: false).Get<CanvasGroup>();
            // One spark is made for each entry of SparkSeconds, which keeps the sparks list the
            // same length as the timings.
            for (var i = 0; i < WindowSlamEffect.SparkSeconds.Length; i++)
            {
                // Sparks are spread up the left edge 90 apart, with index 4.5 as the middle. Size
                // cycles through 28, 40 and 52, and the offset to the left through 40, 70, 100 and
                // 130. Spark 5, for example, has y 45, size 52, x -70 and is white.
                var y = (i - 4.5f) * 90f;
                var size = 28f + i % 3 * 12f;
                holder.Child("Spark" + (i + 1), spark => spark.Anchor(Anchor.Center).Size(size, size).At(-40f - i % 4 * 30f, y)
                    .Image(TeamSelectPictures.Star, i % 2 == 0 ? theme.Palette.Accent : Color.White).With<Image>(image =>
                    {
                        image.RaycastTarget = false;
                        slam.sparks.Add(image);
                    }));
            }
        });
        panel.Child("Play", play =>
        {
            MainButtonNode.Build(play.Anchor(Anchor.Bottom).Size(480, 130).At(0, 50), LocalizeHelper.Get(PlayTerm), MainButton.ButtonColors.Green, button =>
            {
                play.Child("Swoosh", light =>
                {
                    // The light stays active but invisible at alpha 0; a press raises it to 0.5
                    // and runs it from -80 to 80.
                    var swoosh = light.Anchor(Anchor.Center).Size(160, 130).At(-80, 0).Image(GeneratedSprites.Ring(64, 30), Color.White.WithAlpha(0f))
                        .With<Image>(i => i.RaycastTarget = false).Object.AddComponent<SwooshPlayButton>();
                    // The press plays only the swoosh; this button leads nowhere else.
                    button.ButtonClick = swoosh.ActivatePlaySwoosh;
                });
            });
        });
    }

    [Template(TeamSelect_PageTemplate.ShinePath, RootTransform = typeof(RectTransform))]
    public static void BuildShine(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var shine = root.AddComponent<ShineRotation>();
        UiNode.Of(root).Anchor(Anchor.Center).Size(420, 420).Image(TeamSelectPictures.Star, palette.Accent.WithAlpha(0f))
            .With<Image>(i =>
            {
                i.RaycastTarget = false;
                // ActivateStar reads self without a check, so it must be set before the first
                // flare, half a second after enabling.
                shine.self = i;
            });
        // Zero scale and zero alpha are also how each flare ends, so the first one grows from
        // nothing just as the repeats do.
        root.Transform.LocalScale = System.Numerics.Vector3.Zero;
    }

    [Template(TeamSelect_PageTemplate.FlashPath, RootTransform = typeof(RectTransform))]
    public static void BuildFlash(SceneObject root) =>
        UiNode.Of(root).Anchor(Anchor.Center).Size(600, 600).Image(GeneratedSprites.Ring(256, 24), Color.White.WithAlpha(0.8f))
            .With<Image>(i => i.RaycastTarget = false);
}
