/// <summary>The names and backgrounds the international pages take by tournament code.</summary>
public static class InternationalTournamentLooks
{
    /// <summary>The tournament's own name, for "pro", "conf" and "masters".</summary>
    public static string? NameTerm(string? code) => code switch
    {
        "pro" => "Tournaments/Pro League",
        "conf" => "Tournaments/Conference League",
        "masters" => "Tournaments/TourneyNames/Masters League",
        _ => null,
    };

    /// <summary>The title of the bracket and group pages: the Masters League's reads as the international page's name.</summary>
    public static string PageTitle(string? code) => code switch
    {
        "pro" or "conf" => LocalizeHelper.Get(NameTerm(code)!),
        "masters" => LocalizeHelper.Get("Tournaments/International_pagename"),
        _ => "",
    };

    /// <summary>The not-qualified page names only the Pro and Conference Leagues in its title.</summary>
    public static string NotQualifiedTitle(string? code) => code is "pro" or "conf" ? LocalizeHelper.Get(NameTerm(code)!) : "";

    public static BackgroundConfig.Backgrounds? Background(string? code) => code switch
    {
        "pro" => BackgroundConfig.Backgrounds.PROLEAGUE,
        "conf" => BackgroundConfig.Backgrounds.CONFLEAGUE,
        "masters" => BackgroundConfig.Backgrounds.MASTERLEAGUE,
        _ => null,
    };

    /// <summary>Puts the tournament's background behind the page on screen; another code keeps the page's own.</summary>
    public static void SetBackground(string? code)
    {
        if (Background(code) is { } background && PageManager.IsInstantiated && ConfigManager.Instance is { } config)
            PageManager.Instance.SetBackgroudnOverride(config.backgroundConfig.GetBG(background));
    }
}
