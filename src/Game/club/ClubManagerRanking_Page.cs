/// <summary>The rankings of clubs by strength or of managers by reputation; its one slide does the work.</summary>
public sealed class ClubManagerRanking_Page : BriskoPage
{
    public const string OPTS_SORT_TYPE = "sort_type";
    public const string OPTS_INFO_TYPE = "info_type";
    public const string CLUB_STRENGTH = "club_strength";
    public const string MANAGER_REPUTATION = "manager_reputation";

    public const string TitleTerm = "Clubs/Club Manager Ranking";

    public override string GetPageName() => LocalizeHelper.Get(TitleTerm);
}
