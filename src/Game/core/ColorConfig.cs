/*
 * Holds colours and button pictures as plain fields, with no logic or fallback of its own. Several
 * colour groups come in parallel sets, one without a suffix and others marked TRN or Kelvo, and
 * the code that reads a field has to choose the set.
 */
using Engine.Graphics;

/// <summary>The designers' colours and button pictures; the values are data.</summary>
public sealed class ColorConfig
{
    public Color photoShootBackgroundGreen, photoShootBackgroundGrey, photoShootBackgroundRed, photoShootBackgroundYellow,
        photoShootBackgroundBlue, photoShootBackgroundGreen_TRN, photoShootBackgroundGreen_Kelvo;

    /// <summary>
    /// Each picture may be null, so a reader has to handle a missing one.
    /// </summary>
    public Sprite? buttonGreen, buttonGreenSpecial, buttonGreenActive, buttonGreenHighlight, buttonGreenHighLightWin, buttonGrey,
        buttonOrange, buttonOrangeActive, buttonRed, buttonBlue, buttonBlueActive, buttonBlack, buttonWhite, buttonYellow,
        buttonCornerBlue, buttonCornerRed;

    public Color attributeTier1, attributeTier2, attributeTier3, attributeTier4, attributeTier5;

    /// <summary>
    /// Repeats the five tiers of the unsuffixed set, so a tier added to one set needs its
    /// counterpart in the others.
    /// </summary>
    public Color attributeTier1_TRN, attributeTier2_TRN, attributeTier3_TRN, attributeTier4_TRN, attributeTier5_TRN;

    public Color attributeTier1_KELVO, attributeTier2_KELVO, attributeTier3_KELVO, attributeTier4_KELVO, attributeTier5_KELVO;

    public Color leagueTableBoxWin, leagueTableBoxDraw, leagueTableBoxLoss;

    public Color stepActive, stepPending;

    public Color topBarSliderDefault, topBarSliderActive, topBarSliderDefault_TRN, topBarSliderActive_TRN,
        topBarSliderDefault_Kelvo, topBarSliderActive_Kelvo;

    public Color selectedPlayerColor, orangePositionColor, yellowPositionColor, greenPositionColor, redPositionColor;

    public Color kelvo_RowShade, trn_RowShade, rowShadeUsed;

    public Color kelvo_SliderBarColoring, trn_SliderBarColoring, use_SliderBarColoring;
}
