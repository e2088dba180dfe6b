using System.Globalization;

/// <summary>The division fields the league requests send when the page names a division: "division" such as "ll3", and "group".</summary>
public static class LeagueRequest
{
    /// <param name="groupAsText">The option as given, with no default; else read as a number (0 when missing).</param>
    public static void AddDivision(Dictionary<string, string> fields, PageOptions options, bool groupAsText)
    {
        if (!options.Has("division_num")) return;
        fields["division"] = options.GetString("division_type", "") + options.GetInt("division_num", 0).ToString(CultureInfo.InvariantCulture);
        fields["group"] = groupAsText ? options.GetString("group", "") : options.GetInt("group", 0).ToString(CultureInfo.InvariantCulture);
    }
}
