public sealed partial class GameSettingsType
{
    /// <summary>
    /// No member is 0, so a row whose kind was never set matches no case when the layout pass fills
    /// the rows.
    /// </summary>
    public enum TypeOfSettings
    {
        Language = 1,
        Sound = 2,
        Kelvo = 3,
        Google = 4,
        CloseRestart = 5,
        Email = 6,
        Facebook = 7,
        Rate = 8,
        Follow = 9,
        RewardVSK = 10,
        RewardBM = 11,
        RewardTRN = 12,
        RewardPD = 13,
        PrivacyTos = 14,
        MatchVideoBeta = 15,
    }
}
