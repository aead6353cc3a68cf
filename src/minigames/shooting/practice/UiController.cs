namespace MiniGames.Practice;

/// <summary>
/// The row of ball icons of a game of a few tries. It is made when play begins, with an icon for each ball, slides in from the
/// right, and fills in the order that the results arrive.
/// </summary>
public sealed class UiController : Component
{
    /// <summary>Holds the row; it stands in the middle of the canvas once the row has slid in.</summary>
    public required Node BallContent { private get; init; }

    /// <summary>The seconds that the row takes to slide in.</summary>
    public required float HiddenTime { private get; init; }

    /// <summary>The icons; empty until <see cref="CreateContent"/>.</summary>
    public ResultRow Results { get; private set; } = null!;

    public void Init(int count)
    {
        CreateContent(count);
        SetBallContentPosition(true);
    }

    /// <summary>An icon for each of the balls.</summary>
    public void Init<T>(IReadOnlyCollection<T> balls)
    {
        SetBallContentPosition(true);
        CreateContent(balls.Count);
    }

    public void CreateContent(int numberOfBall)
    {
        Results?.Node.Destroy();
        Results = ResultRow.Create(BallContent, numberOfBall);
    }

    /// <summary>Slides the row in from the right, or out to it.</summary>
    public void SetBallContentPosition(bool value)
    {
        var (resting, hidden) = (0f, ResultRow.HiddenX - ResultRow.RestingX);
        BallContent.LocalPosition = BallContent.LocalPosition with { X = value ? hidden : resting };
        BallContent.MoveLocalTo(Axis.X, value ? resting : hidden, HiddenTime);
    }

    public void FillBall() => Results.Record(isHit: true);

    public void FillWrongBall() => Results.Record(isHit: false);
}
