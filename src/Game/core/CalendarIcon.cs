/*
 * Writes a day and a month into two labels, skipping whichever is null.
 */
using System.Globalization;
using Engine.Scene;
using Engine.UI;

/// <summary>A date badge: the day over the month.</summary>
public sealed class CalendarIcon : Component
{
    public Label? dateLabel;

    public Label? monthLabel;

    /// <summary>
    /// The invariant culture keeps the text independent of the device's language: 7 gives "7",
    /// unpadded.
    /// </summary>
    public void SetDate(int date) => SetDate(date.ToString(CultureInfo.InvariantCulture));

    public void SetDate(string date = "")
    {
        if (dateLabel is not null) dateLabel.Text = date;
    }

    public void SetMonth(string month)
    {
        if (monthLabel is not null) monthLabel.Text = month;
    }
}
