using Engine.Scene;

/// <summary>The side menu as screens reach it through the page manager: its badges, its closing and where its button is.</summary>
public interface ISideMenu
{
    bool MenuIsOpen { get; }

    /// <summary>The menu button, which tutorial arrows point at.</summary>
    Transform MenuButtonTarget { get; }

    void ShowBadge(int entry);

    void ShowNotifications();

    void CloseMenuPanel(bool playSound);

    void CloseMenuPanelIfOpen();

    void SetMainMenuButtonNames();

    void TurnLiveMatchOff();

    /// <summary>Follows the page manager's user updates from now on.</summary>
    void FollowPageFrame(PageManager pages);
}
