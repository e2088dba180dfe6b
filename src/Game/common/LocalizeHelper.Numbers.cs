using System.Globalization;
using Engine.Hosting;
using Engine.Localization;

public static partial class LocalizeHelper
{
    [RunWide("the languages' number formats, which never change")]
    private static readonly Dictionary<string, NumberFormatInfo> NumberFormats = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The number format of the language on screen: its group and decimal separators, whatever the machine's own
    /// settings are, so every number of a screen reads alike. A language the system knows no format for reads as
    /// "1,234.5".
    /// </summary>
    public static NumberFormatInfo NumberFormat
    {
        get
        {
            var code = Localizer.CurrentLanguageCode;
            if (NumberFormats.TryGetValue(code, out var format)) return format;
            try
            {
                format = CultureInfo.GetCultureInfo(code).NumberFormat;
            }
            catch (CultureNotFoundException)
            {
                format = NumberFormatInfo.InvariantInfo;
            }
            NumberFormats[code] = format;
            return format;
        }
    }

    /// <summary>A whole number with the language's group separators: "500,000".</summary>
    public static string Grouped(long value) => value.ToString("N0", NumberFormat);

    /// <summary>A real number rounded to a whole one, with the language's group separators.</summary>
    public static string Grouped(double value) => value.ToString("N0", NumberFormat);
}
