using Engine.UI;

/// <summary>
/// One row of a franchise's top fans: the manager, his level and his place; a tap opens his club. No screen of
/// the game lists top fans, so the row is shown in its scene only.
/// </summary>
public sealed class FanFaction_TopFans : Engine.Scene.Component
{
    public Label nameText = null!, levelText = null!, rankText = null!;
    public long clubID;

    public void GoToClub() => PageManager.Instance.ShowPage(PageState.Page_Club, PageOptions.GetSetInstance(Club_Page.OPTS_CLUB_ID, clubID), true, 0);
}
