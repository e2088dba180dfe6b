/*
 * Builds the palette through one helper, Rgb, which turns a 0xRRGGBB literal and an optional alpha
 * into an engine Color. Nearly all the colours are computed once, when the class is initialised,
 * and stay fixed; DefendingBlue is worked out on each read because it depends on the configured
 * game. The text presets form a separate table: GetTextColor finds a colour by the enum's integer
 * value, and ColorPreSetNames copies the names into a new array on each read. The initialisers use
 * only their own literals, so the properties can be reordered freely, but the preset rows cannot.
 */
using Engine.Graphics;

/// <summary>The game's fixed palette of named UI colours and the text-colour presets.</summary>
public static class ColorSwatches
{
    /// <summary>
    /// A row's position is its key: GetTextColor casts the enum value to an index here, while the
    /// number inside the name is only text. Inserting or moving a row shifts the colour of each
    /// later preset, so new rows belong at the end, with a matching enum value. Row 0 doubles as
    /// the fallback and must stay.
    /// </summary>
    public static readonly ColorPreSetTMP[] colorPreSets =
    [
        new("0. Default White", Rgb(0xFFFFFF)),
        new("1. Black", Rgb(0x000000)),
        new("2. Yellow", Rgb(0xFFFF37)),
        new("3. Red", Rgb(0xFF0000)),
        new("4. Green", Rgb(0x00FF00)),
        new("5. Grey", Rgb(0x646464)),
        new("6. Light Grey", Rgb(0xA5A5A5)),
        new("7. Blue", Rgb(0x4C7CBA)),
        new("8. Dribble_Game_Blue", Rgb(0x29A9E0)),
        new("9. Dribble_Game_Pulse", Rgb(0xFFBC46)),
        new("10 Ligther Grey", Rgb(0xD2D2D2)),
    ];

    public static Color TextWhite { get; } = Rgb(0xFFFFFF);

    /// <summary>
    /// A dark grey, not the pure black of preset 1.
    /// </summary>
    public static Color TextBlack { get; } = Rgb(0x333333);

    public static Color TextRed { get; } = Rgb(0xC1272D);

    public static Color TextBlue { get; } = Rgb(0x16BEEE);

    public static Color TextPurple { get; } = Rgb(0x8C37AE);

    public static Color TextOrange { get; } = Rgb(0xFF9900);

    public static Color TextGreen { get; } = Rgb(0x8CC63F);

    public static Color TextSubtleOnLight { get; } = Rgb(0x808080);

    public static Color TextSubtleOnDark { get; } = Rgb(0x999999);

    public static Color TextCashGreen { get; } = Rgb(0x39B54A);

    /// <summary>
    /// Alpha runs from 0 to 255, so 191 is about 75% opaque and lets what lies behind show through.
    /// </summary>
    public static Color BGWhite { get; } = Rgb(0xFFFFFF, 191);

    public static Color BGWhiteZebra { get; } = Rgb(0xDEDEDE, 198);

    public static Color BGWhiteLowAlpha { get; } = Rgb(0xFFFFFF, 26);

    /// <summary>
    /// Black at 25 of 255, about 10%, darkens whatever row it is drawn over instead of replacing
    /// its colour.
    /// </summary>
    public static Color BGWhiteZebraDarkOverlay { get; } = Rgb(0x000000, 25);

    public static Color BGWhiteHighlightRow { get; } = Rgb(0xD269FF, 191);

    public static Color BGDark { get; } = Rgb(0x000000, 178);

    public static Color BGDarkZebra { get; } = Rgb(0x242424, 186);

    /// <summary>
    /// The counterpart for dark lists: white at about 10% lightens the row beneath.
    /// </summary>
    public static Color BGDarkZebraLightOverlay { get; } = Rgb(0xFFFFFF, 25);

    public static Color BGDarkHighlightRow { get; } = Rgb(0x560078, 191);

    public static Color BGProYellow { get; } = Rgb(0xDDB80C);

    public static Color BGCashGreen { get; } = Rgb(0x83B75C);

    public static Color BGSignatureYellow { get; } = Rgb(0xE8D9AA);

    public static Color BGSignatureYellowLight { get; } = Rgb(0xEDE1BB);

    /// <summary>
    /// Only the alpha is zero; the colour channels are white, so raising the alpha alone gives
    /// white, not black.
    /// </summary>
    public static Color Transparent { get; } = Rgb(0xFFFFFF, 0);

    /// <summary>
    /// Same RGB as BGCashGreen, BGGreenLowAlpha and BGGreenFullAlpha; only the alpha differs, so a
    /// change of shade has to be made in all four.
    /// </summary>
    public static Color BGGreen { get; } = Rgb(0x83B75C, 200);

    public static Color BGGreenLowAlpha { get; } = Rgb(0x83B75C, 60);

    /// <summary>
    /// Has some green in it (0x48), which makes it an orange-red; BGRedReal has none.
    /// </summary>
    public static Color BGRed { get; } = Rgb(0xD94800, 200);

    public static Color BGRedReal { get; } = Rgb(0xD90000, 200);

    public static Color BGWhiteFullAlpha { get; } = Rgb(0xFFFFFF);

    public static Color BGRedFullAlpha { get; } = Rgb(0xD94800);

    public static Color BGOrangeFullAlpha { get; } = Rgb(0xFF9900);

    public static Color BGYellowFullAlpha { get; } = Rgb(0xFFD629);

    public static Color BGYellowLowAlpha { get; } = Rgb(0xFFD629, 60);

    public static Color BGGreenFullAlpha { get; } = Rgb(0x83B75C);

    public static Color BGDarkGreenFullAlpha { get; } = Rgb(0x4D901F);

    public static Color BGDkGray { get; } = Rgb(0x696969);

    public static Color BGDkDarkGray { get; } = Rgb(0x2C2C2C);

    public static Color BGPurple { get; } = Rgb(0x8C37AE);

    public static Color FavPosGk { get; } = Rgb(0x3A9929);

    public static Color FavPosF { get; } = Rgb(0xE2360E);

    public static Color FavPosD { get; } = Rgb(0x2479C6);

    public static Color FavPosM { get; } = Rgb(0xE0CC10);

    public static Color FavPosSide { get; } = Rgb(0x666666);

    /// <summary>
    /// Same value as TextBlue, but a separate literal, so changing one leaves the other as it is.
    /// </summary>
    public static Color DotActive { get; } = Rgb(0x16BEEE);

    public static Color DotInactive { get; } = Rgb(0xFFFFFF, 80);

    public static Color DotHighlight { get; } = Rgb(0xEE6827);

    public static Color TransferBoughtBG { get; } = Rgb(0x63C644, 191);

    public static Color TransferLostBG { get; } = Rgb(0xBB3232, 191);

    public static Color TopBarSlideMarker { get; } = Rgb(0xFFFFFF);

    public static Color TopBarSlideMarkerActive { get; } = Rgb(0x3FA9F5);

    public static Color MatchYellowCardBG { get; } = Rgb(0xFFFF00);

    public static Color MatchRedCardBG { get; } = Rgb(0xFF0000);

    public static Color AttackingRed { get; } = Rgb(0xF41B1B);

    public static Color MidfieldingYellow { get; } = Rgb(0xFFAD00);

    /// <summary>The defending colour differs between the game variants.</summary>
    public static Color DefendingBlue => Config.GAME == Config.GAMES.KELVO ? Rgb(0x00CBFF) : Rgb(0x09D009);

    public static Color GoalkeepingPurple { get; } = Rgb(0x612FFF);

    public static Color GoalkeepingPurpleDescription { get; } = Rgb(0xAB91FF);

    /// <summary>The rarity ladder's background for a mythical card.</summary>
    public static Color RarityMythical { get; } = Rgb(0x17C6B0);

    /// <summary>Ladder points after a win, a defeat and a draw.</summary>
    public static Color LadderPointsWin { get; } = Rgb(0x1AA500);

    public static Color LadderPointsLoss { get; } = Rgb(0xE31212);

    public static Color LadderPointsDraw { get; } = Rgb(0x1675E5);

    /// <summary>The names of the presets, in preset order.</summary>
    public static string[] ColorPreSetNames => colorPreSets.Select(preset => preset.colorName).ToArray();

    /// <summary>The preset's colour; <see cref="TextColorPresets.DEFAULT_WHITE"/> for anything outside the table.</summary>
    public static Color GetTextColor(TextColorPresets textColorPresets)
    {
        // The lower bound catches negative values and the upper one values past the last row; both
        // fall to row 0. Value 7 gives 0x4C7CBA, while -1 or 11 gives white.
        var index = (int)textColorPresets;
        return colorPreSets[index >= 1 && index < colorPreSets.Length ? index : 0].color;
    }

    /// <summary>
    /// Each cast keeps the low eight bits after the shift: 0x4C7CBA splits into 0x4C, 0x7C and
    /// 0xBA. Alpha is a separate argument, opaque by default, so bits above the lowest 24 are
    /// ignored.
    /// </summary>
    private static Color Rgb(uint rgb, byte alpha = 255) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);
}
