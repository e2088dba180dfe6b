/*
 * Builds the settings page under its load path: the page and its pager first, then the container
 * the pager uses for its slides, filled with the two slides in order.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The settings page's look: the manager and club slide, then the account and game slide.</summary>
public static class Settings_PageTemplate
{
    public const string LoadPath = "Page_Settings";

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<Settings_Page>(root, PageState.Page_Settings, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            // Carries the club slide from the first callback to the second, which links it to the
            // game slide. PlayerSettings must therefore be built first, or clubSettingsSlide would
            // be set to null.
            ClubSettings_Slide? club = null;
            slides.Child("PlayerSettings", s => page.playerSettings = club = ClubSettings_SlideTemplate.Build(s.Fill().Group()));
            slides.Child("GameSettings", s =>
            {
                var game = GameSettings_SlideTemplate.Build(s.Fill().Group());
                game.clubSettingsSlide = club!;
                page.gameSettings = game;
            });
        });
    }
}
