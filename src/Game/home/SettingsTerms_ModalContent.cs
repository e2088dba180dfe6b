/*
 * Assembles the terms of use into one rich-text label from an ordered table of markup and
 * localization terms. Set writes the opening heading tags, appends each part's separator and
 * translated term, closes the last passage, and then fills the bracketed marks from the constants.
 */
using Engine.Scene;
using Engine.UI;

/// <summary>The built-in terms of use, with the game's title styled and the operator's details filled in.</summary>
public sealed class SettingsTerms_ModalContent : Component
{
    /// <summary>The operator's details; this build has stand-ins for them.</summary>
    public const string PaymentsContact = "payments@kelvo.local";
    public const string CompanyRegistration = "00000000";
    public const string CompanyName = "Kelvo Games";

    /// <summary>
    /// Each separator carries the markup between the part above and its own term, so moving or
    /// removing a row also changes the style of its neighbours. For example, one that ends in a
    /// dash closes a paragraph and starts a list line. The first is empty because Set writes the
    /// opening tags itself.
    /// </summary>
    private static readonly (string Separator, string Term)[] Parts =
    [
        ("", "Introduction & Agreement"),
        ("</b></size>\n<Aabb>", "This webGame and app (\"Game\") is owned by"),
        ("</Aabb>\n<Aabb>", "By shopping or browsing in this Game, you:"),
        ("</Aabb>\n<Aabb>- ", "represent and warrant that you have read and understood"),
        ("</Aabb>\n<Aabb>- ", "agree to be bound by these terms and conditions"),
        ("</Aabb>\n\n\n<b><size=25><Aabb>", "PLEASE DO NOT USE THIS GAME IF YOU DO"),
        ("</Aabb></b></size>\n\n\n<b><size=25><Aabb>", "Intellectual Property"),
        ("</b></size>\n</Aabb><Aabb>", "Unless otherwise expressly specified all intellectual"),
        ("</Aabb>\n<Aabb>", "The Company grants you permission to view, electronically"),
        ("</Aabb>\n<Aabb>", "Any use of materials on the Game other than for the purpose noted"),
        ("</Aabb>\n\n<b><size=25><Aabb>", "Unlawful use"),
        ("</b></size>\n</Aabb><Aabb>", "You shall not use this Game to send or post any message or material"),
        ("</Aabb>\n\n<b><size=25><Aabb>", "Refund policy"),
        ("</b></size>\n</Aabb><Aabb>", "Credits cannot be refunded after a purchase."),
        ("</Aabb>\n<Aabb>", "If you accidentally purchased more packages than you wanted"),
    ];

    public Label textField = null!;
    public MainButton closeButton = null!;

    protected override void OnCreate() => closeButton.ButtonClick = () => Modal.Instance.Hide(false);

    /// <summary>
    /// The marks are filled only after lookup and joining, so a translation may place them anywhere
    /// and repeat them. A mark spelled in another letter case stays in the text as it is.
    /// </summary>
    public void Set() => textField.Text = string.Concat("<Aabb><b><size=25>",
            string.Concat(Parts.Select(p => p.Separator + LocalizeHelper.Get("Users/ToU_Privacy/" + p.Term))), "</Aabb>")
        .Replace("[gametitle]", SettingsPrivacyPolicy_ModalContent.GameTitle, StringComparison.Ordinal)
        .Replace("[email]", PaymentsContact, StringComparison.Ordinal)
        .Replace("[cvr]", CompanyRegistration, StringComparison.Ordinal)
        .Replace("[companyname]", "<AaBb>" + CompanyName + "</AaBb>", StringComparison.Ordinal);
}
