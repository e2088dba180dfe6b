/// <summary>
/// Tells two Android stores apart; an unset value reads as GOOGLEPLAY.
/// </summary>
public enum ANDROID_STORES
{
    GOOGLEPLAY = 0,
    AMAZON = 1,
}
