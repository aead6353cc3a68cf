using Engine.UI;

namespace MiniGames.MatchDay;

/// <summary>Which way the arrow, drawn pointing up, turns for a direction.</summary>
public sealed record SwipeArrowSettings(ArrowDirection Direction, float ArrowRotation);

/// <summary>The arrow that shows which way to swipe, inside the ring that counts down.</summary>
public sealed class CenterJump_UI : MatchDay_UIBase
{
    private const float ShakeDegrees = 5;
    private const float ShakeSeconds = 0.1f;

    private static readonly Color Won = new(0, 1, 0, 1);
    private static readonly Color Lost = new(1, 0, 0, 1);

    private float _cachedProgressTime;

    public event Action? OnCountdownEnd;

    public required IReadOnlyList<SwipeArrowSettings> ArrowSettings { get; init; }

    /// <summary>Holds the rest, at scale 0 while no swipe is wanted.</summary>
    public required Node ArrowParent { get; init; }

    public required Image Arrow { get; init; }

    public required Image ProgressImage { get; init; }

    public required Label Caption { get; init; }

    public required Color DefaultColor { get; init; }

    public float OpenAnimTime { get; init; } = 0.15f;

    /// <summary>The length of the countdown.</summary>
    public float ProgressTime { get; private set; } = 3;

    public void SetArrowInfo(ArrowDirection direction)
    {
        Arrow.Tilted(ArrowSettings.FirstOrDefault(setting => setting.Direction == direction)?.ArrowRotation ?? 0);
        Caption.Text = $"SWIPE {direction}!".ToUpperInvariant();
    }

    public void OpenArrow()
    {
        Arrow.Color = DefaultColor;
        ProgressImage.FillAmount = 1;
        ArrowParent.CancelTweens();
        ArrowParent.Scaled(0).ScaleTo(1, OpenAnimTime).Eased(Ease.OutBack).Then(StartCountdown);
    }

    /// <summary>Makes the countdowns that follow longer by a factor, until they are reset.</summary>
    public void SetProgressTime(float multiplier)
    {
        _cachedProgressTime = ProgressTime;
        ProgressTime *= multiplier;
    }

    public void ResetProgressTime() => ProgressTime = _cachedProgressTime;

    /// <summary>Ends the countdown, or the opening that would have started one.</summary>
    public void Dispose(bool isSuccess)
    {
        ArrowParent.CancelTweens();
        Arrow.Color = isSuccess ? Won : Lost;
        if (!isSuccess) ArrowParent.RotateLocalBy(Vector3.Forward, ShakeDegrees, ShakeSeconds).Eased(Ease.Shake);
        DisappearAnim(isSuccess, OpenAnimTime);
    }

    /// <summary>Shrinks the arrow away; after a miss, once it has shaken.</summary>
    public void DisappearAnim(bool isHit, float time) =>
        ArrowParent.ScaleTo(0, time).Eased(Ease.InBack).After(isHit ? 0 : ShakeSeconds);

    private void StartCountdown() =>
        ArrowParent.TweenValue(ProgressImage.FillAmount, 0, ProgressTime, fill => ProgressImage.FillAmount = fill)
            .Then(() => OnCountdownEnd?.Invoke());
}
