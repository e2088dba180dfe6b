using Engine.Scene;
using Engine.UI;

/// <summary>The fixed English notice that the game is in beta, with the address issues go to.</summary>
public sealed class BetaMessage_ModalContent : Component
{
    /// <summary>The project's placeholder support address.</summary>
    public const string SupportAddress = "support@kelvo.example";

    public const string Notice =
        "Kelvo is in beta. We hope you enjoy playing it, and that you will help us make it much better over the coming months.\n\n" +
        "If you run into an issue, please send us a screenshot with a short explanation to " + SupportAddress + ".";

    public Label allTextHolder = null!;

    public Label headerText = null!;

    public MainButton closeButton = null!;

    public void Set()
    {
        headerText.Text = "";
        allTextHolder.Text = Notice;
    }

    protected override void OnCreate()
    {
        closeButton.ButtonClick = () => Modal.Instance.Hide(false);
        Set();
    }
}
