/*
 * Builds the first-win dialog's object tree and hands its parts to the LeagueUnlocked_ModalContent
 * it adds to the root. The node builders pass each finished label, button and holder to a
 * callback, which stores it in the content's fields. WireClose has to come last, as it sets the
 * click of closeModal, a field the button callback fills. Texts are left empty here, and the
 * content's SetData writes them.
 */
using Engine.Graphics.Particles;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The league-unlocked dialog's look: the heading with the league badge, the text, the button, the confetti place and a burst behind the heading.</summary>
public static class LeagueUnlocked_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "LeagueUnlocked_ModalContent";

    private const float CardHeight = 760f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<LeagueUnlocked_ModalContent>();
        var theme = UiTheme.Current;
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", label =>
            {
                label.Color = theme.Palette.Accent;
                content.header = label;
            });
            card.Child("Burst", b =>
            {
                b.Anchor(Anchor.Top).Size(10, 10).At(0, -110);
                // The burst stays idle until SpawnParticles plays it, 0.7 + 0.6 = 1.3 seconds
                // after the animation starts, so it must neither start nor destroy itself before
                // then.
                var burst = ParticleEffects.Burst(b.Object, theme.Palette.Accent, 60, 4f);
                (burst.PlayOnAwake, burst.DestroyWhenDone) = (false, false);
                content.confettiParticle = burst;
            });
            DialogNode.Message(card, "Body", "", 200f, 320f, label => content.bodyText = label);
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Awesome", "", MainButton.ButtonColors.Green, button => content.closeModal = button));
            card.Child("Confetti", c => content.confettiHolder = c.Fill().Object);
        });
        content.WireClose();
    }
}
