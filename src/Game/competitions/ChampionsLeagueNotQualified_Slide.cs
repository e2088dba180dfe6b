/*
 * Fills the notice's two texts and the back button's label from the localisation when the base
 * slide asks for them through FillTexts.
 */
using Engine.UI;

/// <summary>What it takes to get into the champions league.</summary>
public sealed class ChampionsLeagueNotQualified_Slide : TournamentNotQualifiedSlide
{
    public Label titleText = null!, subText = null!;

    protected override void FillTexts()
    {
        titleText.Text = LocalizeHelper.Get("Matches/NextMatch/NotQualified_CLtxt");
        subText.Text = LocalizeHelper.Get("Matches/NextMatch/FinishTop4_toGetIn");
        backButton.SetLabel(LocalizeHelper.Get("Misc/Buttons/Back"));
    }
}
