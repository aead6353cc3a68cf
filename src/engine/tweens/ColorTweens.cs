namespace Engine;

/// <summary>Something with a colour that can be tweened or animated.</summary>
public interface ITinted : IOwner
{
    Color Color { get; set; }
}

/// <summary>Something with an opacity that can be tweened or animated.</summary>
public interface IFading : IOwner
{
    float Alpha { get; set; }
}

/// <summary>Tweens of colour and opacity.</summary>
public static class ColorTweens
{
    public static Tween TintTo(this ITinted target, Color color, float seconds) =>
        target.TweenValue(() => target.Color, color, seconds, value => target.Color = value);

    public static Tween FadeTo(this IFading target, float alpha, float seconds) =>
        target.TweenValue(() => target.Alpha, alpha, seconds, value => target.Alpha = value);
}
