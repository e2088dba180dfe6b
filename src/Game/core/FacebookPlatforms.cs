/// <summary>
/// Names two platforms with fixed numbers, so reordering them changes neither value.
/// </summary>
public enum FACEBOOK_PLATFORMS
{
    GAMEROOM = 0,
    FACEBOOK = 1,
}
