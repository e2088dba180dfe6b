namespace Engine.Services;

/// <summary>The player's role (game character) as reported to the publishing channel.</summary>
public sealed class ChannelRole
{
    public string ServerName { get; set; } = "";

    public string ServerId { get; set; } = "";

    public string RoleName { get; set; } = "";

    public string RoleId { get; set; } = "";

    public string RoleBalance { get; set; } = "";

    public string VipLevel { get; set; } = "";

    public string RoleLevel { get; set; } = "";

    public string PartyName { get; set; } = "";

    public string RoleCreateTime { get; set; } = "";
}
