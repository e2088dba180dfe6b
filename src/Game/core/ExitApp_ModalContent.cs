/*
 * Fills in the quit question and wires its three buttons; the template must have set all four
 * fields before SetModal runs.
 */
using Engine.Scene;
using Engine.UI;

/// <summary>The quit question: leave the game, or stay.</summary>
public sealed class ExitApp_ModalContent : Component
{
    public Label textLabel = null!;

    public MainButton exitBtn = null!;

    public MainButton cancelBtn = null!;

    public MainButton buttonClose = null!;

    public void SetModal()
    {
        // Works on the text already in the label, so a second call finds no "[game]" left and
        // changes nothing.
        textLabel.Text = textLabel.Text.Replace("[game]", "Kelvo", StringComparison.Ordinal);
        exitBtn.ButtonClick = PageManager.Instance.App.QuitApp;
        cancelBtn.ButtonClick = () => Modal.Instance.Hide(false);
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
    }
}
