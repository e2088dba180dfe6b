using Engine.Scene;
using Engine.UI;

/// <summary>The next-match hub's row of competition tabs, addressed by <see cref="NextMatch_Slide.LeagueType"/>.</summary>
public sealed class NextMatchButtons : Component
{
    public MainButton leagueButton = null!;

    public MainButton cupButton = null!;

    public MainButton internationalButton = null!;

    public MainButton worldButton = null!;

    public MainButton mastersButton = null!;

    public CanvasGroup canvasGroup = null!;

    /// <summary>Sweeps over the kick-off button when a tab is pressed.</summary>
    public ButtonShine? buttonShine;

    /// <summary>The tab of a tab value; none for any other value.</summary>
    public MainButton? ButtonOf(NextMatch_Slide.LeagueType type) => type switch
    {
        NextMatch_Slide.LeagueType.LEAGUE => leagueButton,
        NextMatch_Slide.LeagueType.CUP => cupButton,
        NextMatch_Slide.LeagueType.INTERNATIONAL => internationalButton,
        NextMatch_Slide.LeagueType.WORLDTOUR => worldButton,
        NextMatch_Slide.LeagueType.MASTERS => mastersButton,
        _ => null,
    };

    public void ToggleButtons() => Owner.SetActive(!Owner.ActiveSelf);

    public void EnableButton(NextMatch_Slide.LeagueType type) => ButtonOf(type)?.Owner.SetActive(true);

    public void DisableButton(NextMatch_Slide.LeagueType type) => ButtonOf(type)?.Owner.SetActive(false);

    /// <summary>The colour always; the label only when one is given.</summary>
    public void SetButton(NextMatch_Slide.LeagueType type, string text, MainButton.ButtonColors color)
    {
        if (ButtonOf(type) is not { } button) return;
        button.ButtonColor = color;
        if (!string.IsNullOrEmpty(text)) button.SetLabel(text);
    }

    public void SetButtonClick(NextMatch_Slide.LeagueType type, Action clickAction)
    {
        if (ButtonOf(type) is { } button)
            button.ButtonClick = () =>
            {
                buttonShine?.KickOffShine((int)type);
                clickAction();
            };
    }
}
