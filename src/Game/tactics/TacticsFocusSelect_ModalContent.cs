/*
 * Fills a modal with four side buttons and acts on the one pressed. SetContent writes straight to
 * the label and buttons, so they must be wired before it runs. A press goes to Choose, which
 * changes the passed tactics object, posts the value and reports the localized label through
 * OnButtonClicked.
 */
using System.Globalization;
using Engine.Scene;
using Engine.UI;

/// <summary>The focus-side picker: balanced, left, central or right, saved at once and handed back as its text.</summary>
public sealed class TacticsFocusSelect_ModalContent : Component
{
    public const string SetFocusSidePath = "tactics/set-focus-side";
    public const string HeaderTerm = "Matches/FocusSide/SelectFocusSide";

    /// <summary>The four sides by value, with their terms.</summary>
    public static readonly (int Value, string Term)[] Sides =
        [(1, "Matches/Balanced"), (2, "Matches/FocusSide/Left"), (3, "Matches/FocusSide/Central"), (4, "Matches/FocusSide/Right")];

    public Label header = null!;

    public MainButton buttonClose = null!, buttonBalanced = null!, buttonLeft = null!, buttonCenter = null!, buttonRight = null!;

    public Action<string>? OnButtonClicked;

    public void SetContent(TacticsStyle.Tactics tactics)
    {
        header.Text = LocalizeHelper.Get(HeaderTerm);
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
        // Paired with Sides by index, so both must keep the same order and length; a fifth side
        // without a button would throw here.
        MainButton[] buttons = [buttonBalanced, buttonLeft, buttonCenter, buttonRight];
        for (var i = 0; i < Sides.Length; i++)
        {
            var (value, term) = Sides[i];
            var label = LocalizeHelper.Get(term);
            buttons[i].SetLabel(label);
            buttons[i].ButtonClick = () => Choose(tactics, value, label);
        }
    }

    private void Choose(TacticsStyle.Tactics tactics, int side, string label)
    {
        tactics.focusSide = side;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["focus_side"] = side.ToString(CultureInfo.InvariantCulture) }, SetFocusSidePath);
        // With no listener the choice is still stored and posted, but the modal stays open.
        if (OnButtonClicked is null) return;
        OnButtonClicked(label);
        Modal.Instance.Hide(false);
    }
}
