using Engine.UI;

namespace MiniGameSystem;

/// <summary>The progression bar as the micro-game sees it: it opens a point and tells when the animation is over.</summary>
public sealed class ProgressionSystemUI : Component
{
    public event Action? UIAnimationsFinished;

    /// <summary>The badge on its own, which the bar's own flow leaves alone.</summary>
    public required ProgressionSystemAchievement Achievement { get; init; }

    public required ProgressionSystemBar ProgressionBar { get; init; }

    public void Initialize(int pointCountEndIncluded, Sprite endPointSprite) =>
        ProgressionBar.Initialize(pointCountEndIncluded, endPointSprite);

    public void InitializeAfterOpening(int filledPointCount) => ProgressionBar.InitializeAfterOpening(filledPointCount);

    public void OpenPoint(int pointIndex)
    {
        ProgressionBar.PointClosed += OnPointClosed;
        ProgressionBar.OpenPoint(pointIndex);
    }

    public void SpeedUpForForceClose(int pointIndex) => ProgressionBar.SpeedUpForForceClose(pointIndex);

    /// <param name="achievement">The point was the end point, which earns a badge.</param>
    public void OnPointClosed(bool achievement)
    {
        ProgressionBar.PointClosed -= OnPointClosed;
        UIAnimationsFinished?.Invoke();
    }

    public void OnAchievementAnimClosingFinished()
    {
        Achievement.AnimClosingFinished -= OnAchievementAnimClosingFinished;
        UIAnimationsFinished?.Invoke();
    }

    public void Dispose() => ProgressionBar.Dispose();
}
