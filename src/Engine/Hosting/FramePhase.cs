namespace Engine.Hosting;

/// <summary>The points of a frame where systems run, in frame order.</summary>
public enum FramePhase
{
    /// <summary>After input is read, before components start and update.</summary>
    Input,

    /// <summary>After updates and routines, before late updates.</summary>
    Tweens,

    /// <summary>After late updates, before drawing.</summary>
    Layout,

    Render,

    /// <summary>After destroys, scene loads and posted work.</summary>
    EndOfFrame,
}
