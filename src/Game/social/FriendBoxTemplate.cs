using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A gift box's look: the friend's round picture on the box, his name under it and the selection mark in its corner.</summary>
public static class FriendBoxTemplate
{
    public const string Path = "Social/FriendBox";
    public const float Width = 210f, Height = 270f;
    private const float PictureSize = 150f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var box = root.AddComponent<FriendBox>();
        var theme = UiTheme.Current;
        var node = UiNode.Of(root).Size(Width, Height);
        SquadRowNode.Background(node, image =>
        {
            // The box's sprites carry their own colours.
            image.Color = Color.White;
            box.background = image;
        }, tap => box.tap = tap);
        node.Child("Picture", slot => PictureSlot(slot.Anchor(Anchor.Top).Size(PictureSize, PictureSize).At(0, -20), p => box.picture = p));
        box.name = SquadRowNode.Line(node, "Name", TextRole.Caption, 10, -Height / 2 + 45, Width - 20, 50, HorizontalAlignment.Center);
        node.Child("Check", check =>
        {
            box.check = check.Anchor(Anchor.TopRight).Size(48, 48).At(-10, -10).Image(theme.Circle, theme.Palette.Accent).With<Image>(i => i.RaycastTarget = false)
                .Active(false).Object;
        });
    }

    /// <summary>A round slot for a social picture: an empty circle until the picture fades in, cut to the circle.</summary>
    public static UiNode PictureSlot(UiNode slot, Action<FacebookPicture> wire)
    {
        var theme = UiTheme.Current;
        return slot.Image(theme.Circle, theme.Palette.SurfaceRaised).With<Image>(i => i.RaycastTarget = false)
            .Child("Mask", mask => mask.Fill().MaskBy(theme.Circle).With<Image>(i => i.RaycastTarget = false)
                .Child("Image", picture => picture.Fill().Image(null, Color.White.WithAlpha(0f)).With<Image>(image =>
                {
                    image.RaycastTarget = false;
                    image.PreserveAspect = true;
                }).With<FacebookPicture>(p =>
                {
                    p.picture = p.Owner.GetComponent<Image>()!;
                    wire(p);
                })));
    }
}
