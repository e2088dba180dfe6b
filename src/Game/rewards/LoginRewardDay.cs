/// <summary>The day line of the login-reward dialogs.</summary>
public static class LoginRewardDay
{
    public const string DayTerm = "Game/Login reward day";

    public static string Text(int day) => LocalizeHelper.Get(DayTerm).Replace("[day]", day.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
