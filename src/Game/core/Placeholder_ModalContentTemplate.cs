using System.Text.RegularExpressions;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of a catalogued dialog that is not built yet, registered under each such dialog's path: a card with
/// the dialog's name, a "coming soon" line and a close button; in the middle of the screen.
/// A dialog that gets its own template takes its line out of this list.
/// </summary>
public static partial class Placeholder_ModalContentTemplate
{
    public const string CloseTerm = "Misc/Buttons/Close";

    private const float CardWidth = 900f;
    private const float CardHeight = 560f;
    private const float ButtonWidth = 420f;
    private const float ButtonHeight = 130f;

    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var content = root.AddComponent<Placeholder_ModalContent>();
        UiNode.Of(root).Fill().Panel("Card", card =>
        {
            card.Anchor(Anchor.Center).Size(CardWidth, CardHeight);
            card.Shadow()
                .Text("Title", TitleOf(root.Name), TextRole.Title, t => t.Band(70, 130, 40).Label(LabelAlignment.Centre))
                .Text("Line", LocalizeHelper.Get("Misc/Coming soon"), TextRole.Body, t => t.Band(220, 80, 40).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Color = theme.Palette.TextSecondary;
                }))
                .Child("Close", close => MainButtonNode.Build(close.Anchor(Anchor.Bottom).Size(ButtonWidth, ButtonHeight).At(0, 70),
                    LocalizeHelper.Get(CloseTerm), MainButton.ButtonColors.Green, button =>
                    {
                        content.closeButton = button;
                        button.ButtonClick = content.Close;
                    }));
        });
    }

    /// <summary>"CashInjection_ModalContent" reads "Cash Injection", "WorldTourTierUpgradeModal" "World Tour Tier Upgrade".</summary>
    public static string TitleOf(string contentName) => PlaceholderPageTemplate.SpacedWords(ContentSuffix().Replace(contentName, ""));

    [GeneratedRegex("_?(ModalContent|MoadalContent|Modal)$")]
    private static partial Regex ContentSuffix();
}
