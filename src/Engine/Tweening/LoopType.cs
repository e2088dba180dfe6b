namespace Engine.Tweening;

public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,

    /// <summary>Every other loop runs backwards, so the tween goes back and forth.</summary>
    Yoyo,

    /// <summary>Each loop starts where the previous one ended and moves on by the same change.</summary>
    Incremental,
}
