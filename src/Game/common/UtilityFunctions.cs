using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Localization;
using Engine.Scene;
using Engine.UI;

/// <summary>Shared helpers of the screens: colours from text, contrast, position colours, enum parsing.</summary>
public static class UtilityFunctions
{
    /// <summary>The palette colours that the deprecated <see cref="GetColor"/> still hands out.</summary>
    public enum Colors
    {
        TextWhite = 0,
        TextBlack = 1,
        TextPurple = 2,
        TextBlue = 3,
        TextRed = 4,
        TextOrange = 5,
        BGWhite = 6,
        BGWhiteZebra = 7,
        BGWhiteZebraDarkOverlay = 8,
        BGDark = 9,
        BGDarkZebra = 10,
        BGDarkZebraLightOverlay = 11,
        Transparent = 12,
        FavPosGk = 13,
        FavPosF = 14,
        FavPosD = 15,
        FavPosM = 16,
        FavPosSide = 17,
        DotActive = 18,
        DotInactive = 19,
        DotHighlight = 20,
    }

    private const float MinimumContrastValue = 34f / 255f;

    private const string ChineseLanguage = "zh-CN";

    /// <summary>Abbreviated amounts, largest first: the amount's unit, its term and its default format.</summary>
    private static readonly (decimal Unit, string Term, string Format)[] CashAbbreviations =
    [
        (1_000_000_000m, "Misc/Pricetags/Billions.abbr", "n3"),
        (1_000_000m, "Misc/Pricetags/Millions.abbr", "n1"),
        (1_000m, "Misc/Pricetags/Thousands.abbr", "n0"),
    ];

    /// <summary>Opaque white for a missing or empty text, else the colour of the hex text.</summary>
    public static Color HexToColor(string? hex) => string.IsNullOrEmpty(hex) ? Color.White : HexToColor(hex, 255);

    /// <summary>
    /// Reads "RRGGBB" or "RGB", with or without "#"; characters after the sixth are ignored.
    /// Unreadable text gives red, so a bad server colour shows instead of failing the screen.
    /// </summary>
    public static Color HexToColor(string? hex, byte alpha)
    {
        var digits = hex ?? "";
        if (digits.StartsWith('#')) digits = digits[1..];
        if (digits.Length == 3) digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length >= 6
            && TryReadHexByte(digits, 0, out var red)
            && TryReadHexByte(digits, 2, out var green)
            && TryReadHexByte(digits, 4, out var blue))
        {
            return Color.FromBytes(red, green, blue, alpha);
        }
        BGUtil.Log("HexToColor: cannot read a colour from", "'" + hex + "'");
        return Color.FromBytes(255, 0, 0, alpha);
    }

    /// <summary>"RRGGBB" in upper case, without "#" and without alpha.</summary>
    public static string ColorToHex(Color color) => color.ToHex();

    [Obsolete("Use the ColorSwatches colour of the same name.")]
    public static Color GetColor(Colors col)
    {
        BGUtil.LogWarning("UtilityFunctions.GetColor is deprecated; use ColorSwatches." + col + " instead");
        return col switch
        {
            Colors.TextWhite => ColorSwatches.TextWhite,
            Colors.TextBlack => ColorSwatches.TextBlack,
            Colors.TextPurple => ColorSwatches.TextPurple,
            Colors.TextBlue => ColorSwatches.TextBlue,
            Colors.TextRed => ColorSwatches.TextRed,
            Colors.TextOrange => ColorSwatches.TextOrange,
            Colors.BGWhite => ColorSwatches.BGWhite,
            Colors.BGWhiteZebra => ColorSwatches.BGWhiteZebra,
            Colors.BGWhiteZebraDarkOverlay => ColorSwatches.BGWhiteZebraDarkOverlay,
            Colors.BGDark => ColorSwatches.BGDark,
            Colors.BGDarkZebra => ColorSwatches.BGDarkZebra,
            Colors.BGDarkZebraLightOverlay => ColorSwatches.BGDarkZebraLightOverlay,
            Colors.Transparent => ColorSwatches.Transparent,
            Colors.FavPosGk => ColorSwatches.FavPosGk,
            Colors.FavPosF => ColorSwatches.FavPosF,
            Colors.FavPosD => ColorSwatches.FavPosD,
            Colors.FavPosM => ColorSwatches.FavPosM,
            Colors.FavPosSide => ColorSwatches.FavPosSide,
            Colors.DotActive => ColorSwatches.DotActive,
            Colors.DotInactive => ColorSwatches.DotInactive,
            Colors.DotHighlight => ColorSwatches.DotHighlight,
            _ => Color.FromBytes(255, 255, 255, 240),
        };
    }

    /// <summary>White or dark text, whichever reads better on the background; very dark tones count as dark grey.</summary>
    public static Color GetTextColorFromBG(Color col)
    {
        var (hue, saturation, value) = ColorUtil.ToHSV(col);
        if (value < MinimumContrastValue) col = ColorUtil.FromHSV(hue, saturation, MinimumContrastValue);
        var (red, green, blue, _) = col.ToBytes();
        var darkness = 1f - (0.299f * red + 0.587f * green + 0.114f * blue) / 255f;
        return darkness > 0.5f ? ColorSwatches.TextWhite : ColorSwatches.TextBlack;
    }

    /// <summary>The colour of a field position's line: keeper, defence, midfield, attack; white otherwise.</summary>
    public static Color GetPositionColor(Kelvo.MatchPlayer.FieldPositions pos) => (int)pos switch
    {
        1 => ColorSwatches.GoalkeepingPurple,
        >= 2 and <= 6 => ColorSwatches.DefendingBlue,
        >= 7 and <= 21 => ColorSwatches.MidfieldingYellow,
        >= 22 and <= 24 => ColorSwatches.AttackingRed,
        _ => ColorSwatches.TextWhite,
    };

    /// <summary>
    /// Money as text with the language's group separators. Abbreviated amounts are rounded to the nearest shown
    /// digit (3,675,000 reads "3.7M"), taking the next unit when rounding reaches a thousand of the one below;
    /// Chinese uses its own units of ten thousand and a hundred million. The units follow the language on screen,
    /// so an amount never mixes Chinese units with another language's digits.
    /// </summary>
    /// <param name="mod">A number format ("n0" to "n3") replacing the default of the abbreviation.</param>
    public static string CashToString(decimal cash, bool abbrValue = false, string? mod = null)
    {
        if (Localizer.CurrentLanguageCode == ChineseLanguage) return ChineseCashToString(cash, abbrValue);
        if (!abbrValue) return FormatCash(cash, "n0");
        for (var i = 0; i < CashAbbreviations.Length; i++)
        {
            if (Math.Abs(cash) < CashAbbreviations[i].Unit) continue;
            // 999,999 reads "1.0M", not "1000K".
            var rounded = Abbreviated(cash, i, mod);
            return i > 0 && Math.Abs(rounded.Value) >= 1000m ? Shown(Abbreviated(cash, i - 1, mod)) : Shown(rounded);
        }
        return FormatCash(cash, mod);
    }

    /// <summary>Rounds to the nearest of the decimals of "n0" to "n3", halves away from zero; other formats keep the amount.</summary>
    internal static decimal RoundCashValue(decimal cash, string? mod)
    {
        var decimals = mod?.ToLowerInvariant() switch
        {
            "n0" => 0,
            "n1" => 1,
            "n2" => 2,
            "n3" => 3,
            _ => -1,
        };
        return decimals < 0 ? cash : Math.Round(cash, decimals, MidpointRounding.AwayFromZero);
    }

    /// <summary>The text with its first character upper-cased; no text reads "Unknown".</summary>
    public static string FirstCharToUpper(string? input)
    {
        var text = string.IsNullOrEmpty(input) ? "unknown" : input;
        return char.ToUpper(text[0], CultureInfo.CurrentCulture) + text[1..];
    }

    /// <summary>The staff kind when the club has it, else the president, who is always there.</summary>
    public static PersonnelTypes CheckAvailablePersonnel(PersonnelTypes chosenPersonnel) =>
        (PersonnelTypes)CheckAvailablePersonnel((int)chosenPersonnel);

    /// <inheritdoc cref="CheckAvailablePersonnel(PersonnelTypes)"/>
    public static int CheckAvailablePersonnel(int chosenPersonnel) =>
        IsPersonnelAvailable(chosenPersonnel) ? chosenPersonnel : (int)PersonnelTypes.PRESIDENT;

    /// <summary>
    /// The portrait of the staff member, or of the president when the club lacks that staff member; none
    /// before the configuration holder exists.
    /// </summary>
    public static Sprite? CheckAvailablePersonnelSprite(PersonnelTypes chosenPersonnel, bool small)
    {
        var personnel = CheckAvailablePersonnel(chosenPersonnel);
        var icons = ConfigManager.Instance?.iconsConfig;
        return small ? icons?.GetStaffSpriteSmall(personnel) : icons?.GetStaffSpriteLarge(personnel);
    }

    /// <summary>Makes <paramref name="elem"/> a child of <paramref name="parent"/>, keeping its world rotation, at the parent's origin and unscaled.</summary>
    public static void SetGameObjectParent(Transform elem, Transform parent)
    {
        elem.Owner.SetParent(parent.Owner, keepWorldPlacement: true);
        elem.LocalPosition = Vector3.Zero;
        elem.LocalScale = Vector3.One;
    }

    /// <inheritdoc cref="SetGameObjectParent(Transform, Transform)"/>
    public static void SetGameObjectParent(SceneObject elem, SceneObject parent) => SetGameObjectParent(elem.Transform, parent.Transform);

    /// <inheritdoc cref="SetGameObjectParent(Transform, Transform)"/>
    public static void SetGameObjectParent(SceneObject elem, Transform parent) => SetGameObjectParent(elem.Transform, parent);

    /// <inheritdoc cref="SetGameObjectParent(Transform, Transform)"/>
    public static void SetGameObjectParent(Transform elem, SceneObject parent) => SetGameObjectParent(elem, parent.Transform);

    /// <summary>As <see cref="SetGameObjectParent(Transform, Transform)"/>, then first among its siblings.</summary>
    public static void SetGameObjectParentsFirstChild(Transform elem, Transform parent)
    {
        SetGameObjectParent(elem, parent);
        elem.Owner.SetAsFirstSibling();
    }

    /// <inheritdoc cref="SetGameObjectParentsFirstChild(Transform, Transform)"/>
    public static void SetGameObjectParentsFirstChild(SceneObject elem, SceneObject parent) =>
        SetGameObjectParentsFirstChild(elem.Transform, parent.Transform);

    /// <inheritdoc cref="SetGameObjectParentsFirstChild(Transform, Transform)"/>
    public static void SetGameObjectParentsFirstChild(SceneObject elem, Transform parent) =>
        SetGameObjectParentsFirstChild(elem.Transform, parent);

    /// <inheritdoc cref="SetGameObjectParentsFirstChild(Transform, Transform)"/>
    public static void SetGameObjectParentsFirstChild(Transform elem, SceneObject parent) =>
        SetGameObjectParentsFirstChild(elem, parent.Transform);

    /// <summary>Fills the parent exactly; objects without a rectangle layout are left alone.</summary>
    public static void StretchTransform(Transform t)
    {
        if (t is not RectTransform rect) return;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        rect.LocalScale = Vector3.One;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
    }

    /// <summary>Spans the parent's width along its top edge, keeping the bottom offset that sets the height.</summary>
    public static void StretchTransformHorizontalAnchorTop(Transform t)
    {
        if (t is not RectTransform rect) return;
        rect.OffsetMin = new Vector2(0f, rect.OffsetMin.Y);
        rect.OffsetMax = Vector2.Zero;
        rect.LocalScale = Vector3.One;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
    }

    /// <summary>Centres the pivot of a rectangle layout and moves any object to its parent's origin.</summary>
    public static void CenterTransform(Transform t)
    {
        if (t is RectTransform rect) rect.Pivot = new Vector2(0.5f, 0.5f);
        t.LocalPosition = Vector3.Zero;
    }

    /// <summary>Alternating light row backgrounds: odd rows plain, even rows the zebra tone.</summary>
    public static void SetWhiteZebra(Image row, int rowNumber) =>
        row.Color = IsOdd(rowNumber) ? ColorSwatches.BGWhite : ColorSwatches.BGWhiteZebra;

    /// <summary>Alternating dark row backgrounds: odd rows plain, even rows the zebra tone.</summary>
    public static void SetDarkZebra(Image row, int rowNumber) =>
        row.Color = IsOdd(rowNumber) ? ColorSwatches.BGDark : ColorSwatches.BGDarkZebra;

    /// <summary>The render layer of the object and of everything below it, inactive objects included.</summary>
    public static void ChangeLayersRecursively(Transform trans, int layerId) => trans.Owner.SetLayerRecursively(layerId);

    /// <summary>The translated title of the staff kind, or the president's when the club lacks that staff member.</summary>
    public static string CheckAvailablePersonnelTitel(PersonnelTypes chosenPersonnel) =>
        Translate(PersonnelTitleTerm(CheckAvailablePersonnel(chosenPersonnel)));

    internal static string PersonnelTitleTerm(PersonnelTypes personnel) => personnel switch
    {
        PersonnelTypes.SPORTING_DIRECTOR => "Staff/Titles/SportingDirector",
        PersonnelTypes.FINANCIAL_DIRECTOR => "Staff/Titles/FinancialDirector",
        PersonnelTypes.ASSISTANT_MANAGER => "Staff/Titles/AssistantManager",
        PersonnelTypes.PHYSIO => "Staff/Titles/Physio",
        PersonnelTypes.STADIUM_MANAGER => "Staff/Titles/Stadium Manager",
        PersonnelTypes.YOUTH_ACADEMY_COACH => "Staff/Titles/Youth Coach",
        PersonnelTypes.SECRETARY => "Staff/Titles/Secretary",
        _ => "Staff/Titles/ClubPresident",
    };

    public static void Swap<T>(ref T one, ref T two) => (one, two) = (two, one);

    private static bool IsOdd(int rowNumber) => (rowNumber & 1) == 1;

    private static bool IsPersonnelAvailable(int personnel)
    {
        var available = DataManager.Instance.AVAILABLEPERSONNEL;
        return available is { Count: > 0 } && available.Contains(personnel);
    }

    private static string ChineseCashToString(decimal cash, bool abbrValue)
    {
        if (abbrValue && Math.Abs(cash) >= 100_000_000m) return FormatCash(RoundCashValue(cash / 100_000_000m, "n2"), "n2") + "亿";
        if (abbrValue && Math.Abs(cash) >= 1_000_000m) return FormatCash(cash / 10_000m, null) + "万";
        return FormatCash(cash, "n0");
    }

    /// <summary>The amount in the abbreviation's unit, rounded in its format (the given one, else its default), and the unit's term.</summary>
    private static (decimal Value, string Format, string Term) Abbreviated(decimal cash, int abbreviation, string? mod)
    {
        var (unit, term, defaultFormat) = CashAbbreviations[abbreviation];
        var format = string.IsNullOrEmpty(mod) ? defaultFormat : mod;
        return (RoundCashValue(cash / unit, format), format, term);
    }

    private static string Shown((decimal Value, string Format, string Term) abbreviated) =>
        FormatCash(abbreviated.Value, abbreviated.Format) + Translate(abbreviated.Term);

    /// <summary>"n0" to "n3" with the language's group separators; no format gives the plain digits without trailing zeros.</summary>
    private static string FormatCash(decimal amount, string? format)
    {
        if (!string.IsNullOrEmpty(format)) return amount.ToString(format, LocalizeHelper.NumberFormat);
        return (amount / 1.000000000000000000000000000000000m).ToString(LocalizeHelper.NumberFormat);
    }

    /// <summary>The term's text in the current language; a term without translation gives the empty text.</summary>
    private static string Translate(string term) => Localizer.Translate(term) ?? "";

    private static bool TryReadHexByte(string digits, int start, out byte value) =>
        byte.TryParse(digits.AsSpan(start, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out value);

    /// <summary>Enum values from names sent by the server, push messages and page options.</summary>
    public static class EnumUtils
    {
        /// <summary>The value whose name equals the trimmed input ignoring case, or none.</summary>
        public static T? Parse<T>(string? input) where T : struct
        {
            if (!typeof(T).IsEnum) throw new ArgumentException("Generic Type 'T' must be an Enum");
            if (string.IsNullOrEmpty(input)) return null;
            var wanted = input.Trim().ToUpperInvariant();
            foreach (var name in Enum.GetNames(typeof(T)))
            {
                if (name.Trim().ToUpperInvariant() == wanted) return (T)Enum.Parse(typeof(T), name);
            }
            return null;
        }

        /// <summary>The value named exactly so (or given by its number); the value numbered 0 otherwise.</summary>
        public static T ParseNotNull<T>(string? s) where T : struct, Enum => ParseNotNull(s, default(T));

        /// <summary>The value named exactly so (or given by its number); <paramref name="def"/> otherwise.</summary>
        public static T ParseNotNull<T>(string? s, T def) where T : struct, Enum =>
            Enum.TryParse<T>(s, ignoreCase: false, out var value) ? value : def;
    }
}
