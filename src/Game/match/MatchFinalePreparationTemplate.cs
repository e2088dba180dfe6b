using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.Tweening;
using Engine.UI.Building;
using Kelvo.Visuals;

/// <summary>
/// The look of the final's countdown: a card with the title, the two clubs' shirts either side of "VS", the
/// time left in large figures and a spinning ball. The shirts are footballer figures on a stage of their
/// own, far below the pitch, each filmed into a picture on the card.
/// </summary>
public static class MatchFinalePreparationTemplate
{
    public const string TitleTerm = "Matches/Final kicks off in";
    /// <summary>The title over a match that is not a final.</summary>
    public const string KickOffTitleTerm = "Matches/Kick-off";

    private const float CardWidth = 960f;
    private const float CardHeight = 1040f;
    private const float ShirtSize = 380f;
    private const int ShirtTextureSize = 512;
    private const float BallSize = 120f;
    private static readonly Vector3 StagePosition = new(0, -500, 0);
    private const float ShirtSpacing = 4f;
    private const float CameraReach = 6f;

    public static void Build(UiNode panel, MatchFinalePreparation finale)
    {
        var theme = UiTheme.Current;
        var stage = new SceneObject("FinaleShirtStage");
        stage.Transform.Position = StagePosition;
        finale.shirtStage = stage;
        panel.Fill().Image(null, theme.Palette.Shadow)
            .Panel("Card", card => card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).Shadow()
                .Text("Title", LocalizeHelper.Get(TitleTerm), TextRole.Title, title => title.Band(60, 110, 40).Label(label =>
                {
                    LabelAlignment.Centre(label);
                    finale.titleLabel = label;
                }))
                .Child("HomeShirt", shirt => Shirt(shirt, -(ShirtSize / 2f + 70f), stage, -1, model => finale.club1tShirtModel = model))
                .Text("Versus", "VS", TextRole.Heading, versus => versus.Anchor(Anchor.Top).Size(140, 120).At(0, -330).Label(label =>
                {
                    LabelAlignment.Centre(label);
                    label.Wrap = false;
                    label.Color = theme.Palette.Accent;
                }))
                .Child("AwayShirt", shirt => Shirt(shirt, ShirtSize / 2f + 70f, stage, 1, model => finale.club2tShirtModel = model))
                .Text("Timer", "", TextRole.Hero, timer => timer.Band(640, 180, 40).Label(label =>
                {
                    LabelAlignment.Centre(label);
                    label.Wrap = false;
                    label.AutoSize = true;
                    label.MinSize = theme.MinTextSize;
                    label.MaxSize = theme.Text(TextRole.Hero).Size;
                    finale.timerLabel = label;
                }))
                .Picture("Spinner", AssetSprites.Load(LoadingSpinnerTemplate.BallPicture) ?? theme.Circle, ball =>
                {
                    ball.Anchor(Anchor.Bottom).Pivot(0.5f, 0.5f).Size(BallSize, BallSize).At(0, 60 + BallSize / 2f).With<Image>(image => image.PreserveAspect = true);
                    ball.Rect.TweenRotateAround(Vector3.UnitZ, -360f, 1.2f).SetEase(Ease.Linear).SetLoops(-1);
                }));
        stage.SetActive(false);
    }

    /// <summary>One shirt figure on the stage, its camera and the picture on the card that shows it.</summary>
    private static void Shirt(UiNode picture, float x, SceneObject stage, int side, Action<PlayerModel> wire)
    {
        var model = Templates.Instantiate(Templates.Find(PlayerModelTemplate.Path)!, stage).GetComponent<PlayerModel>()!;
        model.Transform.LocalPosition = new Vector3(side * ShirtSpacing, 0, 0);
        wire(model);
        var texture = new RenderTexture(ShirtTextureSize, ShirtTextureSize);
        var camera = new SceneObject(side < 0 ? "HomeCamera" : "AwayCamera", stage).AddComponent<Camera>();
        camera.BackgroundColor = Color.Clear;
        camera.FarClip = CameraReach;
        camera.TargetTexture = texture;
        camera.OwnsTargetTexture = true;
        FigureFraming.Place(camera, model.Transform, PortraitShot.Shirt);
        picture.Anchor(Anchor.Top).Size(ShirtSize, ShirtSize).At(x, -200).With<RawImage>(raw => raw.Texture = texture.Texture);
    }
}
