using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The tutorial overlay's look. Its origin sits where the moments' coordinates were laid out for the main slide:
/// the arrow's sideways place then lies left of the tactics button, its first place over the raised attack card. The
/// assistant's box waits off the right edge, the arrow (pointing down when unturned) and the skip button are hidden.
/// </summary>
public static class MatchTutorialOverlayTemplate
{
    public const string SkipTerm = "Matches/skip_match";

    /// <summary>The overlay's origin, from the page's top-left corner.</summary>
    public static readonly Vector2 Origin = new(800f, 1070f);

    private const float BoxWidth = 880f;
    private const float BoxHeight = 250f;
    private const float BoxWaitingX = 300f;
    private const float BoxY = 450f;
    private const float PortraitSize = 190f;
    private const float ArrowSize = 100f;
    private const float ArrowWaitingX = 70f;
    private const float SkipWidth = 280f;
    private const float SkipHeight = 100f;
    private static readonly Vector2 SkipPlace = new(60f, -560f);

    /// <summary>Builds the overlay, hidden, in the node; the page activates it for the tutorial.</summary>
    public static MatchTutorialOverlay Build(UiNode node)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var overlay = node.Object.AddComponent<MatchTutorialOverlay>();
        node.Anchor(Anchor.TopLeft).Pivot(0.5f, 0.5f).Size(0, 0).At(Origin.X, -Origin.Y).Active(false)
            .Child("EndMatchButton", skip =>
            {
                MainButtonNode.Build(skip.Anchor(Anchor.Center).Size(SkipWidth, SkipHeight).At(SkipPlace.X, SkipPlace.Y), "",
                    MainButton.ButtonColors.Grey, button => overlay.endMatchButton = button);
                skip.Text(MatchTutorialOverlay.SkipTextObjectName, LocalizeHelper.Get(SkipTerm), TextRole.Button,
                    text => text.Fill(20, 0, 20, 0).Label(LabelAlignment.CentreFitted));
                skip.Active(false);
            })
            .Panel("StaffBox", box =>
            {
                overlay.StaffBox = box.Object;
                box.Anchor(Anchor.Center).Pivot(0f, 0.5f).Size(BoxWidth, BoxHeight).At(BoxWaitingX, BoxY).Shadow().Active(false)
                    .Child("Portrait", portrait => portrait.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(PortraitSize, PortraitSize).At(24, 0)
                        .With<Image>(image =>
                        {
                            image.PreserveAspect = true;
                            overlay.staffImage = image;
                        }))
                    .Text("StaffName", "", TextRole.Caption, name => name.Fill(PortraitSize + 48, 20, 24, BoxHeight - 70)
                        .Label(l => overlay.StaffName = l))
                    .Text("StaffText", "", TextRole.Body, text => text.Fill(PortraitSize + 48, 70, 24, 20)
                        .Label(l => overlay.StaffText = l));
            }, palette.SurfaceRaised, theme.CornerMedium)
            .Child("Arrow", arrow =>
            {
                overlay.Arrow = arrow.Object;
                arrow.Anchor(Anchor.Center).Size(ArrowSize, ArrowSize).At(ArrowWaitingX, 0).Group(0f, interactable: false, blocksRaycasts: false).Active(false)
                    .Picture("Picture", DataAssets.Load<IconsConfig>().singleArrow ?? theme.Circle, picture =>
                    {
                        picture.Fill().With<Image>(image => image.RaycastTarget = false);
                        // The shared arrow points right; turned a quarter clockwise, the unturned overlay arrow points down.
                        picture.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, MathF.PI / 2f);
                    }, palette.Accent);
            });
        return overlay;
    }
}
