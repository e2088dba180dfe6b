/*
 * Builds a complete invitation panel in one pass: its texts are translated and its button is bound
 * here, because InviteModal has no method that fills it later. Closing only deactivates the root,
 * so the built panel stays in the scene.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The invitation panel's look: a heading, why friends help, and a close button that puts the panel away.</summary>
public static class InviteModalTemplate
{
    public const string Path = "Social/InvitePanel";

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var panel = root.AddComponent<InviteModal>();
        var node = UiNode.Of(root).Anchor(Anchor.Center).Size(760, 520).Rounded(theme.Palette.SurfaceRaised, theme.CornerMedium);
        // The heading's band runs from 30 to 110 and the text's below starts at 130, so a taller
        // heading needs the next band moved.
        node.Text("Heading", LocalizeHelper.Get("Users/Invite friends"), TextRole.Heading, t => t.Band(30, 80, 30).Label(LabelAlignment.CentreOnOneLine));
        node.Text("Why", LocalizeHelper.Get("Users/FriendsCenter/A manager with friends is more powerful!"), TextRole.Body,
            t => t.Band(130, 180, 50).Label(LabelAlignment.Centre));
        node.Child("Close", close => MainButtonNode.Build(close.Anchor(Anchor.Bottom).Size(360, 110).At(0, 40), LocalizeHelper.Get("Misc/Buttons/Close"),
            MainButton.ButtonColors.Blue, b => b.ButtonClick = panel.CloseInviteModal));
    }
}
