using Engine.Scene;
using Engine.UI;

/// <summary>One action place of the reading pane (left, right or centre): its button and the picture above it with its caption.</summary>
public sealed class InboxButtonSlot : Component
{
    public MainButton button = null!;
    public SceneObject portraitHolder = null!;
    public PhotoShootRequester portrait = null!;
    public Label portraitLabel = null!;

    public void Hide() => Owner.SetActive(false);

    /// <summary>Shows the place with its button in a colour and a caption, the picture shown or not, and one click.</summary>
    public void Show(MainButton.ButtonColors colour, string label, bool withPortrait, Action click)
    {
        Owner.SetActive(true);
        portraitHolder.SetActive(withPortrait);
        portraitLabel.Text = "";
        button.ButtonColor = colour;
        button.SetLabel(label);
        button.useTweenOnPress = true;
        button.IsInteractable = true;
        button.ButtonClick = () => click();
    }
}
