/// <summary>The menu of the tournaments beyond the leagues.</summary>
public sealed class InternationalTournaments_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Tournaments/International_pagename");
}
