/*
 * Prompts for a typed file path and reports it through a callback, with null standing for no
 * choice.
 */
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;

/// <summary>Asks for the path of a picture file; choosing hands it on, cancelling hands on none.</summary>
public sealed class GalleryPathPrompt_ModalContent : Component
{
    public Label heading = null!;
    public InputField pathField = null!;
    public MainButton choose = null!;
    public MainButton cancel = null!;

    public void Set(string title, Action<string?> onPicked)
    {
        // The template leaves the heading empty, so each caller's title is set here.
        heading.Text = title;
        ((Label)pathField.Placeholder!).Text = LocalizeHelper.Get("Users/Settings/Picture file path");
        pathField.ActivateInputField();
        // Trims first: " a.png " gives "a.png", while a box of only spaces gives null, just as
        // cancelling does.
        choose.ButtonClick = () => Close(onPicked, pathField.Text.Trim() is { Length: > 0 } path ? path : null);
        cancel.ButtonClick = () => Close(onPicked, null);
    }

    private static void Close(Action<string?> onPicked, string? path)
    {
        // The hide is requested before the callback, so whatever onPicked does comes after it.
        Modal.Instance.Hide(false);
        onPicked(path);
    }
}
