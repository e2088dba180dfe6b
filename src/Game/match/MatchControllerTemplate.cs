/*
 * Builds the overlay panels of the match engine and stores each one the engine must reach later in
 * that engine's own fields. Build creates a new engine on the root and passes it on; BuildLayers
 * does the work and also serves an engine that already exists. Labels start empty and the four
 * panels start inactive, so nothing shows until code holding those references fills and activates
 * them.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The match engine's own layer of the Match Center, filling the screen and hidden part by part: the
/// preparing-match card with its spinning ball and running dots, the waiting band of a live match, the
/// lost-connection card with its refresh button, and the final's countdown.
/// </summary>
public static class MatchControllerTemplate
{
    public const string Path = "Match/MatchController";

    private const float CardWidth = 860f;
    private const float SpinnerHeight = 360f;
    private const float ReconnectHeight = 520f;
    private const float BallSize = 150f;
    private const float ButtonWidth = 440f;
    private const float ButtonHeight = 130f;

    /// <summary>
    /// The engine component is added before the panels are built, because the building callbacks
    /// write into its fields.
    /// </summary>
    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root) => BuildLayers(UiNode.Of(root), root.AddComponent<MatchController>());

    /// <summary>The engine's panels in the given node, for an engine that sits elsewhere (the Match Center page's root).</summary>
    public static void BuildLayers(UiNode layer, MatchController engine)
    {
        var theme = UiTheme.Current;
        layer.Fill()
            .Panel("Preparing", card =>
            {
                engine.loadingSpinner = card.Object;
                card.Anchor(Anchor.Center).Size(CardWidth, SpinnerHeight).Shadow().Group().Active(false)
                    .Picture("Ball", AssetSprites.Load(LoadingSpinnerTemplate.BallPicture) ?? theme.Circle, ball =>
                    {
                        // The centred pivot makes the ball turn about its own middle, so the
                        // offset must include half its height: -40 - 75 = -115 keeps its top edge
                        // 40 below the card's top.
                        ball.Anchor(Anchor.Top).Pivot(0.5f, 0.5f).Size(BallSize, BallSize).At(0, -40 - BallSize / 2f).With<Image>(image => image.PreserveAspect = true);
                        // Linear easing keeps the speed even where one 1.2 second turn meets the
                        // next, so the endless loop shows no hitch.
                        ball.Rect.TweenRotateAround(Vector3.UnitZ, -360f, 1.2f).SetEase(Ease.Linear).SetLoops(-1);
                    })
                    .Text("Label", "", TextRole.Heading, label => label.Band(220, 90, 40).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        engine.preparingMatchText = l;
                    }))
                    .Text("Dots", "", TextRole.Heading, dots => dots.Anchor(Anchor.Top).Pivot(0f, 1f).Size(120, 90).At(0, -220).Label(l =>
                    {
                        // Without wrapping, the dots stay on one line however many are added to
                        // the 120 wide box.
                        l.Wrap = false;
                        l.VerticalAlignment = Engine.Text.VerticalAlignment.Middle;
                        engine.loadingDots = l;
                    }));
            })
            .Panel("Waiting", band =>
            {
                engine.waitingOnBroadcastPanel = band.Object;
                band.Band(240, 150, 40).Active(false).Text("Label", "", TextRole.Body, label => label.Fill(30, 10, 30, 10).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    engine.waitingOnBroadcastText = l;
                }));
            }, theme.Palette.SurfaceRaised)
            .Child("Reconnect", panel =>
            {
                engine.reconnectPanel = panel.Object;
                // The shadow-coloured image fills the whole layer behind the card, so the match is
                // covered and not just the card's area.
                panel.Fill().Image(null, theme.Palette.Shadow).Active(false)
                    .Panel("Card", card => card.Anchor(Anchor.Center).Size(CardWidth, ReconnectHeight).Shadow()
                        .Text("Label", "", TextRole.Heading, label => label.Band(70, 200, 50).Label(l =>
                        {
                            LabelAlignment.Centre(l);
                            engine.reconnectText = l;
                        }))
                        .Child("Refresh", button => MainButtonNode.Build(button.Anchor(Anchor.Bottom).Size(ButtonWidth, ButtonHeight).At(0, 70), "",
                            MainButton.ButtonColors.Green, b => engine.reconnectButton = b)));
            })
            .Child("FinaleNotReady", panel =>
            {
                // The engine reads this reference while loading: if the countdown is active in the
                // hierarchy, the preparing-match spinner is not shown.
                engine.finaleNotReadyObj = panel.Object;
                panel.With<MatchFinalePreparation>(finale => MatchFinalePreparationTemplate.Build(panel, finale)).Active(false);
            });
    }
}
