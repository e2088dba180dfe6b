using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A club's three kits; a kit the server did not send stays absent.</summary>
public class FullClubKit
{
    public ClubKit? primary;
    public ClubKit? secondary;
    public ClubKit? keeper;

    /// <summary>Never null; a token that is not an object throws to the caller.</summary>
    public static FullClubKit FromJToken(JToken token)
    {
        var kits = new FullClubKit();
        if (token.Present("primary", out var v)) kits.primary = ClubKit.FromJToken(v);
        if (token.Present("secondary", out v)) kits.secondary = ClubKit.FromJToken(v);
        if (token.Present("keeper", out v))
        {
            kits.keeper = ClubKit.FromJToken(v);
            kits.keeper.keeper = true;
        }
        return kits;
    }
}
