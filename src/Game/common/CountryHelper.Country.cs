public static partial class CountryHelper
{
    /// <summary>A country as pickers and flags show it.</summary>
    public class Country(string name, string continent, string countryCode)
    {
        public string name = name;

        /// <summary>The continent's English name, or "Unknown".</summary>
        public string continent = continent;

        public string countryCode = countryCode;
    }
}
