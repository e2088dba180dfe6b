/*
 * Fills the not-qualified notice from the code the hub stored in the record's
 * notThisTouryPageName, leaving both texts untouched when the code has no name.
 */
using Engine.UI;

/// <summary>Names the tournament asked for and what it takes to get in.</summary>
public sealed class InternationalNotQualified_Slide : TournamentNotQualifiedSlide
{
    public Label notQualified = null!, requirementToQualified = null!;

    protected override void FillTexts()
    {
        var code = PageManager.Instance.GetPageOptions().GetObject(InternationalTournamentsHub_Slide.NotQualifiedOption, null) is InternationalTournamentsObject record
            ? record.notThisTouryPageName : null;
        if (InternationalTournamentLooks.NameTerm(code) is { } name)
        {
            notQualified.Text = LocalizeHelper.Get("Tournaments/You are not qualified").Replace("[tournament]", LocalizeHelper.Get(name), StringComparison.Ordinal);
            // "masters" has a name but no requirement text here, so it gets the headline with an
            // empty line below.
            requirementToQualified.Text = code switch
            {
                "pro" => LocalizeHelper.Get("Tournaments/Pro League_text"),
                "conf" => LocalizeHelper.Get("Tournaments/Conference league_text"),
                _ => "",
            };
        }
        // Outside the check, so the button is labelled for an unknown code too.
        backButton.SetLabel("<sprite=9>" + LocalizeHelper.Get("Misc/Buttons/Back"));
    }
}
