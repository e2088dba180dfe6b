using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The loading overlay's look in its slot of the page manager's object: a dim over the whole screen that also
/// keeps taps off the page, a card with the spinning ball and the waiting text, and the Retry and Abort buttons below it.
/// </summary>
public static class LoadingSpinnerTemplate
{
    public const string BallPicture = "sprites/inline/goalBall";

    /// <summary>Clockwise, a little under one turn a second.</summary>
    public const float RotationSpeed = -300f;

    private const float CardWidth = 860f;
    private const float CardHeight = 470f;
    private const float BallSize = 170f;
    private const float ButtonWidth = 400f;
    private const float ButtonHeight = 130f;

    public static void Build(UiNode overlay, LoadingSpinner spinner)
    {
        var theme = UiTheme.Current;
        spinner.rotationSpeed = RotationSpeed;
        overlay
            .Child("Dim", dim => dim.Fill().Image(null, theme.Palette.Shadow).With<CanvasGroup>(group =>
            {
                group.Alpha = 0f;
                spinner._canvas = group;
            }))
            .Panel("Card", card => card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).At(0, 80).Shadow()
                .Child("Spinner", graphics =>
                {
                    spinner.loadingSpinnerGraphics = graphics.Object;
                    graphics.Anchor(Anchor.Top).Size(BallSize, BallSize).At(0, -50)
                        .Picture("Ball", AssetSprites.Load(BallPicture) ?? theme.Circle, ball => ball.Fill()
                            .With<Image>(image =>
                            {
                                image.RaycastTarget = false;
                                image.PreserveAspect = true;
                                spinner.ball = image;
                            }));
                })
                .Text("Label", "", TextRole.Body, text => text.Band(250, 190, 40).Label(label =>
                {
                    LabelAlignment.Centre(label);
                    spinner.labelLoading = label;
                })))
            .Child("Retry", retry => MainButtonNode.Build(retry.Anchor(Anchor.Center).Size(ButtonWidth, ButtonHeight)
                .At(-(ButtonWidth / 2f + theme.SpacingSmall), -CardHeight / 2f - 40f).Active(false), "", MainButton.ButtonColors.Green,
                button => spinner.retryButton = button))
            .Child("Abort", abort => MainButtonNode.Build(abort.Anchor(Anchor.Center).Size(ButtonWidth, ButtonHeight)
                .At(ButtonWidth / 2f + theme.SpacingSmall, -CardHeight / 2f - 40f).Active(false), "", MainButton.ButtonColors.Grey,
                button => spinner.abortButton = button));
    }
}
