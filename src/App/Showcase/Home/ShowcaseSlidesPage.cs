namespace App.Showcase.Home;

/// <summary>A page of three slides for the chrome scenes, so the top bar has markers to show.</summary>
public sealed class ShowcaseSlidesPage : BriskoPage
{
    public const string LoadPath = "Showcase/Slides";

    public override string GetPageName() => LocalizeHelper.Get("Menu/Club");
}
