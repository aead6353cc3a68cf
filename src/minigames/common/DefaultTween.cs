namespace MiniGames;

/// <summary>A tween as a designer tunes it: how long it runs and how it is paced.</summary>
public readonly record struct DefaultTween(float Duration, Ease Ease = Ease.Linear);

/// <summary>A tween with a target as a designer tunes it: the value it goes to, how long it runs and how it is paced.</summary>
public readonly record struct DefaultTweenValue(float Value, float Duration, Ease Ease = Ease.Linear);
