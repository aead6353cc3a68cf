/*
 * Animates one attribute's percentage and level on screen. Initialize sets the starting point,
 * StartFill runs one leg, or two when the gain passes 100, and FillCompleted tells the owner that
 * the last leg is done. StopFill shortens the running leg and any that follows.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>One attribute of the training day. It fills by the gain, and starts again from empty on a new level.</summary>
public sealed class LevelEndWithAnimationBar : Component
{
    private const float Full = 100;
    private const float FillSeconds = 1;
    private const float Haste = 10;
    private const int LevelsInATier = 10;

    private Tween? _fillTween;
    private int _level;
    private float _fromPercentage;
    /// <summary>
    /// The unhurried length of one leg; _tweenTime is the length in use, which the second leg reads
    /// when it starts.
    /// </summary>
    private float _hardTweenTime;
    private float _tweenTime;

    public event Action? FillCompleted;

    public required Animator Animator { get; init; }

    public required Label LeftText { get; init; }

    public required Label RightText { get; init; }

    public required Label PercentText { get; init; }

    public required Meter Meter { get; init; }

    public void Initialize(int level, float percentage)
    {
        (_level, _fromPercentage) = (level, percentage);
        ShowLevel();
        ShowPercentage(percentage);
    }

    public void StartFill(float gain)
    {
        var toPercentage = _fromPercentage + gain;
        var goOver = toPercentage > Full;
        // 70 and a gain of 50 make 120: half a second from 70 to 100, a level up, then half a
        // second from 0 to 20. Exactly 100 also raises the level, but in a single leg that leaves
        // the bar full.
        _tweenTime = _hardTweenTime = goOver ? FillSeconds / 2 : FillSeconds;

        Fill(_fromPercentage, MathF.Min(toPercentage, Full)).Then(() =>
        {
            if (toPercentage >= Full) LevelUp();
            if (goOver) Fill(0, toPercentage % Full).Then(() => FillCompleted?.Invoke());
            else FillCompleted?.Invoke();
        });
    }

    /// <summary>Hurries what is left of the fill.</summary>
    public void StopFill()
    {
        // Worked out from the unhurried time, so a second tap gives the same 0.05 or 0.1 seconds
        // and not a tenth of it.
        _tweenTime = _hardTweenTime / Haste;
        _fillTween?.Retime(_tweenTime);
    }

    private Tween Fill(float from, float to)
    {
        // One fill at a time, or two would write to the same meter.
        _fillTween?.Cancel();
        return _fillTween = this.TweenValue(from, to, _tweenTime, percentage =>
        {
            ShowPercentage(percentage);
            VibrationManager.Vibrate();
        }).InRealTime();
    }

    private void LevelUp()
    {
        _level++;
        ShowLevel();
        VibrationManager.Vibrate(HapticKind.Success);
        Animator.Trigger(AttributeMoves.ScaleUp);
    }

    private void ShowLevel()
    {
        LeftText.Text = $"Level {_level}";
        // The target is the next multiple of ten: level 7 shows 7/10, and level 10 shows 10/20.
        RightText.Text = $"{_level}/{(_level / LevelsInATier + 1) * LevelsInATier}";
    }

    private void ShowPercentage(float percentage)
    {
        // The cast cuts the fraction off, so 99.9 still reads 99%.
        PercentText.SetNumber((int)percentage, suffix: "%");
        Meter.Value = percentage / Full;
    }
}
