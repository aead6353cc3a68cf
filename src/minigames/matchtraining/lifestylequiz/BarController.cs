namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>The fan bar. Its needle starts in the middle, and 50 points either way take it to an end.</summary>
public sealed class BarController() : NeedleBar(NeedleSeconds)
{
    private const float PointsAcross = 100;
    private const float NeedleSeconds = 0.5f;

    public required float MinPosX { get; init; }

    public required float MaxPosX { get; init; }

    public int CurrentPoint { get; private set; }

    public void UpdateNeedle(int pointToAdd)
    {
        CurrentPoint += pointToAdd;
        Swing(Maths.Lerp(MinPosX, MaxPosX, CurrentPoint / PointsAcross + 0.5f));
        CheckAnimation(pointToAdd);
    }

    /// <summary>No points lost is good news.</summary>
    public void CheckAnimation(int point) => Animator.Trigger(point >= 0 ? FanWidgets.Happy : FanWidgets.Sad);
}
