namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>The fan bar. Its needle starts in the middle, and 50 points either way take it to an end.</summary>
public sealed class BarController : Component
{
    public const string Happy = "Happy";
    public const string Sad = "Sad";

    private const float PointsAcross = 100;
    private const float NeedleSeconds = 0.5f;

    public required Animator Animator { get; init; }

    public required Node Needle { get; init; }

    public required float MinPosX { get; init; }

    public required float MaxPosX { get; init; }

    public int CurrentPoint { get; private set; }

    public void UpdateNeedle(int pointToAdd)
    {
        CurrentPoint += pointToAdd;
        Needle.CancelTweens();
        Needle.MoveLocalTo(Axis.X, Maths.Lerp(MinPosX, MaxPosX, CurrentPoint / PointsAcross + 0.5f), NeedleSeconds);
        Animator.Trigger(pointToAdd >= 0 ? Happy : Sad);
    }
}
