namespace Engine.Services;

/// <summary>The channel's numbering of its own pages and functions.</summary>
public static class ChannelFunctions
{
    public const int Forum = 101;
    public const int UserCenter = 102;
    public const int PauseGame = 107;
    public const int CustomerCenter = 108;
}
