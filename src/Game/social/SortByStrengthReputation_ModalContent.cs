/*
 * Offers two rankings and reports the chosen one as a number through OnSortSelection. Set writes
 * the labels, marks the current option and binds the buttons; a press goes through Choose to the
 * inherited StartClosing, which hides the dialog after a short delay.
 */
using Engine.Scene;
using Engine.UI;

/// <summary>The list filter: club strength (0) or manager reputation (1); a choice is reported and the dialog closes.</summary>
public sealed class SortByStrengthReputation_ModalContent : SortChoice_ModalContent
{
    /// <summary>
    /// May stay null; a choice then only closes the dialog.
    /// </summary>
    public Action<int>? OnSortSelection;

    public Label heading = null!;

    public MainButton buttonClose = null!, buttonStrength = null!, buttonReputation = null!;

    public void Set(int option)
    {
        heading.Text = LocalizeHelper.Get("Clubs/Select Ranking List");
        buttonStrength.SetLabel(LocalizeHelper.Get("Clubs/Club Strength"));
        buttonReputation.SetLabel(LocalizeHelper.Get("Clubs/Manager Reputation"));
        Mark(option);
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
        buttonStrength.ButtonClick = () => Choose(buttonStrength, 0);
        buttonReputation.ButtonClick = () => Choose(buttonReputation, 1);
    }

    /// <summary>
    /// Blue marks the current option and green the other; a value other than 0 or 1 leaves both
    /// green.
    /// </summary>
    private void Mark(int option)
    {
        buttonStrength.ButtonColor = option == 0 ? MainButton.ButtonColors.Blue : MainButton.ButtonColors.Green;
        buttonReputation.ButtonColor = option == 1 ? MainButton.ButtonColors.Blue : MainButton.ButtonColors.Green;
    }

    private void Choose(MainButton pressed, int option)
    {
        pressed.ButtonColor = MainButton.ButtonColors.Blue;
        // Reported before the closing starts, so the listener runs while the dialog is still up.
        OnSortSelection?.Invoke(option);
        StartClosing();
    }
}
