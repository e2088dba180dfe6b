namespace Engine.Services;

/// <summary>The publishing channel's signed-in user, as its login reports it.</summary>
public sealed class ChannelUser
{
    public string ErrorMessage { get; set; } = "";

    public string UserId { get; set; } = "";

    public string UserName { get; set; } = "";

    public string Token { get; set; } = "";
}
