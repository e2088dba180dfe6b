using System.Globalization;
using Engine.Scene;
using Engine.Text;
using Engine.UI;

/// <summary>
/// The head of one report row: the minute (or the penalties marker), the shirt of the club concerned and up to
/// two event icons, each with its player's name.
/// </summary>
public sealed class MatchEventTitleRow : Component
{
    public Label text_Min = null!;

    public SceneObject t_icon1 = null!, t_icon2 = null!;

    public Label text_Name1 = null!, text_Name2 = null!;

    public SceneObject penalties = null!;

    public PhotoShootRequester photoForShirt = null!;

    /// <summary>Goals, cards and penalties stay when the report shows important rows only.</summary>
    public bool importantEvent;

    private MatchController? _matchController;

    public void SetTitle(int min, string teamColor, MatchIcon type, string name1, MatchIcon type2, string name2,
        MatchController controller, long clubId)
    {
        _matchController = controller;
        photoForShirt.Owner.SetActive(false);
        SetMin(min);
        photoForShirt.Owner.SetActive(true);
        var grey = (ConfigManager.Instance?.colorConfig ?? DataAssets.Load<ColorConfig>()).photoShootBackgroundGrey;
        var clubs = controller.match?.clubs;
        if (clubId == controller.homeTeamId) photoForShirt.SetTexture(clubs?.home?.kit, grey, true);
        else if (clubId == controller.awayTeamId) photoForShirt.SetTexture(clubs?.away?.kit, grey, true);
        if (type != 0) AddIcon(type, t_icon1);
        text_Name1.Text = RichText.Escape(name1);
        t_icon2.SetActive(type2 != 0);
        if (type2 != 0) AddIcon(type2, t_icon2);
        text_Name2.Text = RichText.Escape(name2);
        importantEvent = type is MatchIcon.GOAL or MatchIcon.RED or MatchIcon.YELLOW
            or MatchIcon.YELLOWRED or MatchIcon.PENALTY or MatchIcon.PENALTYMISS;
    }

    /// <summary>
    /// Past 90 the form follows the state: added time counts on from 90, penalties and the finished match show the
    /// penalties marker, extra time and a live match the plain minute; otherwise the label is left as it is.
    /// </summary>
    public void SetMin(int min)
    {
        if (_matchController is not { } engine || min <= 90)
        {
            Plain(min);
            return;
        }
        switch (engine.matchState)
        {
            case MatchState.INJURYTIME:
                text_Min.Text = "90' +" + (min - 90).ToString(CultureInfo.InvariantCulture);
                break;
            case MatchState.PENALTIES or MatchState.ENDGAME:
                text_Min.Owner.SetActive(false);
                penalties.SetActive(true);
                break;
            case MatchState.FIRSTEXTRATIME or MatchState.SECONDEXTRATIME:
                Plain(min);
                break;
            default:
                if (engine.matchRunningType == MatchRunningType.LIVEMATCH) Plain(min);
                break;
        }
    }

    public void AddIcon(MatchIcon type, SceneObject container) => MatchIconImage.Add(container.Transform, MatchIconImage.SpriteOf(type));

    private void Plain(int min) => text_Min.Text = min.ToString(CultureInfo.InvariantCulture) + "'";
}
