using Engine.Graphics;
using Kelvo;

/// <summary>One picture ordered from the studio, copied into its queue.</summary>
public struct PhotoShootTask
{
    /// <summary>The slot that ordered the picture and receives it.</summary>
    public PhotoShootRequester target;

    public PlayerModel.ViewModes viewMode;

    public Player? playerData;

    /// <summary>The kit of a shirt without a player.</summary>
    public ClubKit? clubData;

    public Camera cam;

    /// <summary>Pose name and time of a full-body picture.</summary>
    public string? animationPose;

    public float animationPoseFreezeTime;

    /// <summary>Side of the square texture in pixels.</summary>
    public int renderSize;
}
