/*
 * Writes the privacy policy into one rich-text label by joining localized passages with fixed
 * markup. The template supplies the label and the close button, and Set needs the label in place.
 */
using Engine.Scene;
using Engine.UI;

/// <summary>The built-in privacy policy text, with the game's title in its style.</summary>
public sealed class SettingsPrivacyPolicy_ModalContent : Component
{
    public const string GameTitle = "<AaBb>Kelvo</AaBb>";

    public Label allTextHolder = null!;
    public MainButton closeButton = null!;

    protected override void OnCreate() => closeButton.ButtonClick = () => Modal.Instance.Hide(false);

    public void Set()
    {
        static string T(string term) => LocalizeHelper.Get("Users/ToU_Privacy/" + term);
        // Replace runs on the joined text, so a [gametitle] mark in any of the translated passages
        // is filled; the match is case-sensitive.
        allTextHolder.Text = string.Concat(
            "<Aabb><b><size=25>", T("Which data do we collect?"), "</b></size>\n<Aabb>", T("In we only use"),
            "</Aabb>\n\n\n<b><size=25><Aabb>", T("Cookies"), "</Aabb></b></size>\n<Aabb>", T("gametitle stores your selected language"),
            "</Aabb>\n<Aabb>", T("The privacy policy of gametitle can be"), "</Aabb>\n\n\n<b><size=25><Aabb>", T("Data deletion"),
            "</b></size>\n</Aabb><Aabb>", T("Data_delete_text"), "</Aabb>\n\n").Replace("[gametitle]", GameTitle, StringComparison.Ordinal);
    }
}
