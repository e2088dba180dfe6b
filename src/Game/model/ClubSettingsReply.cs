using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The reply of "user/get-settings", read once where it arrives: the club (only with its kits), the countries a
/// club may move to and what the move costs (-1 when the reply does not say), the login e-mail ("" without one),
/// the languages (none when the reply has no list) and the price of a club change.
/// </summary>
public sealed class ClubSettingsReply
{
    /// <summary>The reply carried its "data" object.</summary>
    public bool hasData;

    public Club? club;

    public string email = "";

    public List<LocalizeHelper.Language>? languages;

    public int setFranchisePrice;

    public List<string> countries = [];

    public int setCountryPrice = -1;

    public static ClubSettingsReply FromReply(JObject? reply)
    {
        var read = new ClubSettingsReply();
        if (reply?["data"] is not JObject data) return read;
        read.hasData = true;
        if (data["club"] is JObject clubData)
        {
            var club = new Club();
            if (Club.ClubFromToken(clubData, club) && club.kits is not null) read.club = club;
        }
        RecordGuard.Fill(data, read, static (d, r) => r.Fill(d));
        return read;
    }

    private void Fill(JToken data)
    {
        if (data.Present("countries", out var v) && v is JArray list)
            countries = list.Where(c => c.Type == JTokenType.String).Select(c => (string)c!).Where(c => c.Length > 0).ToList();
        if (data.Present("set_country_price", out v)) setCountryPrice = v.Whole32();
        if (data.Present("email", out v) && v.Type == JTokenType.String) email = (string)v!;
        if (data.Present("languages", out v)) languages = LocalizeHelper.Language.CreateList(v);
        if (data.Present("set_franchise_price", out v)) setFranchisePrice = v.Whole32();
    }
}
