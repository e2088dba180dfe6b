namespace Engine.Tweening;

/// <summary>
/// Easing kinds. <see cref="Linear"/> comes first so that an unset template value means linear;
/// <see cref="Default"/> is the library's named default and eases out quadratically.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Flashes between start and end three times, ending at the end.</summary>
    Flash,

    /// <summary>A bump towards the end value that settles back on the start value.</summary>
    Punch,

    Default,
}
