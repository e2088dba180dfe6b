/// <summary>A franchise's fan section; its one slide writes the title. Holds the page options of every fan page.</summary>
public sealed class FanSection_Page : BriskoPage
{
    public const string OPTS_RANK_SORT = "sort_type";
    public const string OPTS_FRANCHISE_ID = "franchise_id";
    public const string OPTS_CLUB_NAME = "club_name";

    public override string GetPageName() => "";
}
