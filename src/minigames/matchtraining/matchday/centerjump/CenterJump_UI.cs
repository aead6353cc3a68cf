using Engine.UI;

namespace MiniGames.MatchDay;

/// <summary>The arrow that shows which way to swipe, inside the ring that counts down.</summary>
public sealed class CenterJump_UI : Component
{
    private const float OpenAnimTime = 0.15f;
    private const float ProgressTime = 3;
    private const float ShakeDegrees = 5;
    private const float ShakeSeconds = 0.1f;

    private static readonly Color Won = new(0, 1, 0, 1);
    private static readonly Color Lost = new(1, 0, 0, 1);

    public event Action? OnCountdownEnd;

    /// <summary>Holds the rest, at scale 0 while no swipe is wanted.</summary>
    public required Node ArrowParent { get; init; }

    /// <summary>Drawn pointing up.</summary>
    public required Image Arrow { get; init; }

    public required Image ProgressImage { get; init; }

    public required Label Caption { get; init; }

    /// <param name="timeMultiplier">Above 1 for a longer countdown.</param>
    public void OpenArrow(CenterJumpStageController stage, float timeMultiplier)
    {
        Arrow.Tilted(MathF.Atan2(-stage.Way.X, stage.Way.Y) * Maths.ToDegrees).Color = Color.White;
        Caption.Text = $"SWIPE {stage.ArrowDirection}!".ToUpperInvariant();
        ProgressImage.FillAmount = 1;
        ArrowParent.CancelTweens();
        ArrowParent.Scaled(0).ScaleTo(1, OpenAnimTime).Eased(Ease.OutBack)
            .Then(() => StartCountdown(ProgressTime * timeMultiplier));
    }

    /// <summary>Ends the countdown, or the opening that would have started one.</summary>
    public void CloseArrow(bool isSuccess)
    {
        ArrowParent.CancelTweens();
        Arrow.Color = isSuccess ? Won : Lost;
        if (!isSuccess) ArrowParent.RotateLocalBy(Vector3.Forward, ShakeDegrees, ShakeSeconds).Eased(Ease.Shake);
        ArrowParent.ScaleTo(0, OpenAnimTime).Eased(Ease.InBack).After(isSuccess ? 0 : ShakeSeconds);
    }

    private void StartCountdown(float seconds) =>
        ArrowParent.TweenValue(1, 0, seconds, fill => ProgressImage.FillAmount = fill).Then(() => OnCountdownEnd?.Invoke());
}
