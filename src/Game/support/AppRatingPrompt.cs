using System.Globalization;
using Engine.Storage;

/// <summary>When the rating dialog may come back, by the player's last answer to it.</summary>
public static class AppRatingPrompt
{
    /// <summary>Whole days after the last answer before the rating dialog may come back, by that answer.</summary>
    private const int DaysAfterLowRating = 27;
    private const int DaysAfterMiddleRating = 13;
    private const int DaysAfterClosing = 3;

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    /// <summary>The rating dialog, unless a dialog or a 3D card is up or the last answer was given too recently.</summary>
    public static void Pop()
    {
        if (Modal.Instance.IsVisible || Modal_Staff.Instance.IsVisible || PlayerCard.IsCard3DOpen) return;
        var answeredAt = long.TryParse(Settings.GetString(RateApp_ModalContent.PINDARA_RATE_APP_TIMESTAMP), NumberStyles.Integer,
            CultureInfo.InvariantCulture, out var stamp) ? stamp : 0;
        switch ((RateApp_ModalContent.Value)Settings.GetInt(RateApp_ModalContent.PINDARA_RATE_APP_LAST_VALUE))
        {
            case RateApp_ModalContent.Value.NOT_YET_RATED:
                Dialogs.PopRateApp();
                break;
            case RateApp_ModalContent.Value.STARS_ONE or RateApp_ModalContent.Value.STARS_TWO:
                CheckDaysAndOpen(answeredAt, DaysAfterLowRating);
                break;
            case RateApp_ModalContent.Value.STARS_THREE or RateApp_ModalContent.Value.STARS_FOUR:
                CheckDaysAndOpen(answeredAt, DaysAfterMiddleRating);
                break;
            case RateApp_ModalContent.Value.CLOSED:
                CheckDaysAndOpen(answeredAt, DaysAfterClosing);
                break;
        }
    }

    /// <summary>Opens the rating dialog when more than <paramref name="days"/> whole days have passed since the time stamp.</summary>
    public static void CheckDaysAndOpen(long timeStamp, int days)
    {
        if (DateAndTimeHelper.DaysLapsedSinceDate(timeStamp, false) > days) Dialogs.PopRateApp();
    }

}
