/*
 * Builds the club confirmation by passing the content component and two localized captions to the
 * shared confirmation card. The callback adds a light to the button it receives and stores it as
 * the content's confirmSwoosh. The light starts inactive; Confirm activates it, which starts its
 * run, and it switches itself off afterwards.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Color = Engine.Graphics.Color;

/// <summary>The club confirmation's look: the club's name, its shirt, the manager's name with its caption and the new-name button, Cancel and Confirm.</summary>
public static class TeamSelectConfirmSelection_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "TeamSelectConfirmSelection_ModalContent";
    public const string CancelTerm = "Misc/Buttons/Cancel";
    public const string ConfirmTerm = "Misc/Buttons/Confirm";

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<TeamSelectConfirmSelection_ModalContent>();
        ClubConfirmationCardNode.Dialog(root, content, LocalizeHelper.Get(CancelTerm), LocalizeHelper.Get(ConfirmTerm), b =>
            UiNode.Of(b.Owner).ClipChildren().Child("Swoosh", swoosh =>
            {
                content.confirmSwoosh = swoosh.Object;
                // Position and alpha are the values ResetSelf restores, so the first run looks
                // like later ones. The light must start inactive because enabling it is what plays
                // it, and it takes no raycasts so that it cannot block the button beneath.
                swoosh.Anchor(Anchor.Center).Size(140, DialogNode.ButtonHeight).At(SwooshConfirmation.Start, 0).Active(false)
                    .Image(GeneratedSprites.Gradient(Color.Clear, Color.White, vertical: false), Color.White.WithAlpha(Swoosh.StartAlpha))
                    .With<Image>(i => i.RaycastTarget = false).With<SwooshConfirmation>();
            }));
    }
}
