using Engine.UI;

namespace MiniGames.Practice;

/// <summary>
/// The row of ball icons of a game of a few tries. It is made when play begins, with an icon for each ball, slides in from the
/// right, and fills in the order that the results arrive.
/// </summary>
public sealed class UiController : Component
{
    /// <summary>Where the row stands across its holder, before and after it slides in.</summary>
    public const float HiddenX = 200;
    public const float RestingX = -30;

    /// <summary>Holds the row; its own holder is set off so that the row comes to rest in the middle of the canvas.</summary>
    public required Node BallContent { private get; init; }

    /// <summary>The seconds that the row takes to slide in.</summary>
    public required float HiddenTime { private get; init; }

    /// <summary>The icons; empty until <see cref="CreateContent"/>.</summary>
    public ResultRow Results { get; private set; } = null!;

    public static UiController Create(Node canvas, float hiddenTime)
    {
        var holder = canvas.Box("Ball row").Spanning(0, 0, 1, 1).At(-RestingX, 0);
        var content = holder.Box("Ball content").Spanning(0, 0, 1, 1);
        return canvas.Add(new UiController { BallContent = content, HiddenTime = hiddenTime });
    }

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

    /// <summary>Adds an icon for each ball to the row, and fills again from the first icon.</summary>
    public void CreateContent(int numberOfBall)
    {
        if (Results is null) Results = ResultRow.Create(BallContent, numberOfBall);
        else Results.Append(numberOfBall);
    }

    /// <summary>Slides the row in from the right, or out to it.</summary>
    public void SetBallContentPosition(bool value)
    {
        BallContent.LocalPosition = BallContent.LocalPosition with { X = value ? HiddenX : RestingX };
        BallContent.MoveLocalTo(Axis.X, value ? RestingX : HiddenX, HiddenTime);
    }

    public void FillBall() => Results.Record(isHit: true);

    public void FillWrongBall() => Results.Record(isHit: false);
}
