using Engine.Scene;

/// <summary>
/// The holders of the hub's own panels, in their places in the build: the login-gift card, the achievement strip,
/// the daily quests and the fixture list; their contents are built beside them.
/// </summary>
public sealed partial class ManagerHub_Slide
{
    /// <summary>The login gift's card, in the place of the achievement strip and the manager panel.</summary>
    public SceneObject rewardCardHolder = null!;

    /// <summary>The gift's countdown box; the app's return from the background counts it down.</summary>
    public SceneObject rewardTimerObj = null!;

    public SceneObject achObj = null!;

    public SceneObject dailyQuestsObj = null!;

    public SceneObject fixturesObj = null!;
}
