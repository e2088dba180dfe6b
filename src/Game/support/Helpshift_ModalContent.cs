using Engine.Device;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// The support menu: what the player is looking for, four choices that open the support site's pages of the
/// game in the browser, and a close button. The dialog stays open behind the browser.
/// </summary>
public sealed class Helpshift_ModalContent : Component
{
    public const string ContactQuery = "?contact=1";

    public Label header = null!;

    /// <summary>The user guide.</summary>
    public MainButton guilde = null!;

    public MainButton question = null!;

    public MainButton bug = null!;

    public MainButton payment = null!;

    public MainButton close = null!;

    /// <summary>The knowledge base of the game on the support site.</summary>
    public static string KnowledgeBaseUrl => Config.SUPPORT_URL + "/a/" + ProductSegment + "/";

    public static string ContactFormUrl => KnowledgeBaseUrl + ContactQuery;

    private static string ProductSegment => Config.GAME == Config.GAMES.KELVO ? "kelvo" : "trn";

    public void SetContent()
    {
        header.Text = LocalizeHelper.Get("Game/What are you looking for");
        Set(guilde, "Game/User Guide", KnowledgeBaseUrl);
        Set(question, "Game/Ask us a question", KnowledgeBaseUrl);
        Set(bug, "Game/Report a bug", ContactFormUrl);
        Set(payment, "Game/Problems with payment", ContactFormUrl);
        close.ButtonClick = () => Modal.Instance.Hide(false);
    }

    private static void Set(MainButton button, string term, string page)
    {
        button.SetLabel(LocalizeHelper.Get(term));
        button.ButtonClick = () => Browser.OpenUrl(page);
    }
}
