using Engine.UI;

/// <summary>One row of a records table: the record's name and its two values.</summary>
public sealed class ClubRecordRow
{
    public Label header = null!, stat1 = null!, stat2 = null!;

    public void Set(string term, string first, string second)
    {
        header.Text = LocalizeHelper.Get(term);
        stat1.Text = first;
        stat2.Text = second;
    }
}
