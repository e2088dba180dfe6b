using Engine.UI;

/// <summary>The super league's transfers: its column headers set on show, the group sent as given.</summary>
public sealed class SuperLeagueTransfers_Slide : LeagueTransfers_Slide
{
    public Label text_Label1 = null!, text_Label2 = null!, text_Label3 = null!, text_Label4 = null!;

    protected override void OnShow()
    {
        text_Label1.Text = LocalizeHelper.Get("Players/Headers/Name");
        text_Label2.Text = LocalizeHelper.Get("Clubs/Buyer Club");
        text_Label3.Text = LocalizeHelper.Get("Players/Headers/Quality");
        text_Label4.Text = LocalizeHelper.Get("Players/Transfer/Bought for");
        base.OnShow();
    }

    protected override bool GroupAsText => true;
}
