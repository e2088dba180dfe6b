/// <summary>The continent of a country code, and country records built from a code.</summary>
public static partial class CountryHelper
{
    private const string UnknownContinent = "Unknown";

    /// <summary>Continents in lookup order, each with its lower-case country codes.</summary>
    private static readonly (string Continent, string[] Codes)[] _continents =
    [
        ("Africa", Codes("ao bf bi bj bw cd cf cg ci cm cv dj dz eg eh er et ga gh gm gn gq gw ke kh km lr ls ly ma mg ml mr mu mw mz na ne ng re rw sc sd sh sl sn so ss st sz td tf tg tn tz ug yt za zm zw")),
        ("Antarctic", Codes("aq bv gs hm")),
        ("Asia", Codes("ae af am bd bh bn bt cc cn cx id il in io iq ir jo jp kg kp kr kw la lb lk mm mn mv my np om ph pk ps qa sa sg sy th tj tl tm uz vn ye")),
        ("Europe", Codes("sx ad al at ax az ba be bg by ch ct cy cz de dk ee en es fi fo fr ge gg gi gr hr hu ie im is it je kz li lt lu lv mc md me mk mt nl no pl pt ro rs ru se si sj sk sm tr ua va wa")),
        ("North America", Codes("ag ai bb bl bm bs bz ca cr cu dm do gd gl gp gt hn ht jm kn ky lc mf mq ms mx ni pa pm pr sv tc um us vc vg vi")),
        ("Oceania", Codes("as au ck fj fm gu ki mh mp nc nf nr nu nz pf pg pn pw sb tk to tv vu wf ws")),
        ("South America", Codes("ar aw bo bq br cl co cw ec fk gf gy pe py sr tt uy ve")),
    ];

    /// <summary>The continent whose list holds the code exactly (case-sensitive), else "Unknown".</summary>
    public static string getContinent(string? suffix)
    {
        foreach (var (continent, codes) in _continents)
        {
            if (codes.Contains(suffix, StringComparer.Ordinal)) return continent;
        }
        return UnknownContinent;
    }

    /// <summary>A new record with a fresh translation, so a record made before a language change keeps the old name.</summary>
    public static Country GetCountry(string countryCode) => new(LocalizeHelper.CountryName(countryCode), getContinent(countryCode), countryCode);

    /// <summary>Every code that belongs to a continent.</summary>
    internal static IEnumerable<string> ContinentCodes => _continents.SelectMany(entry => entry.Codes);

    private static string[] Codes(string list) => list.Split(' ');
}
