/// <summary>The page manager's top bar and side menu as the concrete components, for tests that look inside them.</summary>
public static class ChromeAccess
{
    public static TopAppBar TopAppBar(this PageManager pages) => (TopAppBar)pages.topAppBar;

    public static BurgerMenu BurgerMenu(this PageManager pages) => (BurgerMenu)pages.burgerMenu;
}
