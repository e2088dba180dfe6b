/*
 * Builds the no-money toast as a tree under the root and hands its animation component the three
 * groups it fades. The background, character and frames groups start at alpha 0, and
 * NoMoneyToastAnimation then brings them in when it is enabled. The okay button leads back to that
 * component, whose exit ends by hiding the staff host.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The no-money toast's look: a dimmed screen, the financial director at the foot and his words in a frame with an okay button.</summary>
public static class NoMoneyToastAnimationTemplate
{
    public const string Path = "Rewards/NoMoneyToast";
    public const string MessageTerm = "Staff/Staff_modals/Not enough cash";

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var toast = root.AddComponent<NoMoneyToastAnimation>();
        var node = UiNode.Of(root).Fill();
        node.Child("Background", b => toast.background = b.Fill().Image(null, Color.Black.WithAlpha(0.6f)).Group(0f).Get<CanvasGroup>());
        // The holder carries the place on screen and the inner node carries the movement, so the
        // animation's local offsets, such as the resting Y of -13.5, count from the holder and not
        // from the screen.
        node.Child("CharacterHolder", holder => holder.Anchor(Anchor.BottomLeft).Pivot(0, 0).Size(420, 560).At(0, 0).Child("Character", c =>
            toast.character = c.Fill().Pivot(0f, 0f).Image(UtilityFunctions.CheckAvailablePersonnelSprite(PersonnelTypes.FINANCIAL_DIRECTOR, false))
                .With<Image>(i =>
                {
                    i.PreserveAspect = true;
                    // The picture takes no presses, so it can't catch one meant for something it
                    // overlaps.
                    i.RaycastTarget = false;
                }).Group(0f, blocksRaycasts: false).Get<CanvasGroup>()));
        node.Child("FramesHolder", holder => holder.Anchor(Anchor.Bottom).Size(620, 420).At(200, 120).Child("Frames", f =>
        {
            toast.frames = f.Fill().Pivot(0.5f, 0f).Rounded(theme.Palette.SurfaceRaised, theme.CornerMedium).Group(0f).Get<CanvasGroup>();
            f.Text("Message", LocalizeHelper.Get(MessageTerm), TextRole.Body, t => t.Band(30, 220, 30).Label(LabelAlignment.Centre));
            f.Child("Okay", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(320, 110).At(0, 30), LocalizeHelper.Get("Misc/Buttons/Okay"),
                MainButton.ButtonColors.Green, m => m.ButtonClick = toast.RemoveMoneyStaffModal));
        }));
    }
}
