using Engine.UI;

/// <summary>
/// One button per game-server environment: a press points the client at it and, a tenth of a second later,
/// goes on to the connecting page. A second press within that time takes over, so the later choice holds.
/// </summary>
public sealed class ServerSelect_Slide : Slide
{
    public const float ConnectAfterSeconds = 0.1f;

    public MainButton Live = null!, Dev = null!, Test = null!, Local = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (PageManager.IsInstantiated) PageManager.Instance.RemoveConnectingText();
    }

    protected override void OnShow()
    {
        Live.ButtonClick = () => Select(Config.SERVER_SELECT.LIVE);
        Dev.ButtonClick = () => Select(Config.SERVER_SELECT.DEV);
        Test.ButtonClick = () => Select(Config.SERVER_SELECT.TEST);
        Local.ButtonClick = () => Select(Config.SERVER_SELECT.LOCAL);
    }

    public void Select(Config.SERVER_SELECT server)
    {
        Config.SetDomain(server);
        CancelCalls();
        APICallManager.Instance.ResetDOMAIN();
        CallAfter(ConnectAfterSeconds, PageManager.Instance.App.GoToLoginPage);
    }
}
