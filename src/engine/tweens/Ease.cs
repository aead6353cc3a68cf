namespace Engine;

/// <summary>How progress is paced. All run from 0 to 1, except the last two, which swing out and come back to 0.</summary>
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
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Out to the end, as far the other way, and back.</summary>
    Shake,

    /// <summary>A quick hit out to the end that rings down.</summary>
    Punch,
}
