public partial class Alerts
{
    /// <summary>
    /// These values are not the menu's badge numbers, and several alerts can share one badge:
    /// Stadium is 17 here but lights badge 5, as do Sponsor and Personnel_LevelUp.
    /// </summary>
    public enum AlertType
    {
        Next_Match = 1,
        Tactics = 2,
        Youth_Academy = 3,
        Training = 4,
        Sponsor = 5,
        Inbox = 6,
        Friends_Center = 7,
        TrainingCamp = 8,
        Personnel_LevelUp = 9,
        CashInject = 10,
        Shop = 11,
        Help = 12,
        Transfer = 13,
        Tournaments = 14,
        FanMenu = 15,
        Squad = 16,
        Stadium = 17,
        Personal_Training = 18,
        Club_Achievement = 19,
        Fan_Section = 20,
        Fan_League = 21,
        Settings = 22,
        Super_League = 23,
        KTPlay = 24,
    }
}
