namespace MiniGames.WallLightReflexScripts;

/// <summary>Something that has one animation for the intro and one for the outro.</summary>
public abstract class BookendAnimation(Animator animator)
{
    public void PlayStartingAnimation() => animator.Trigger(ReflexMoves.Start);

    protected void PlayEnd() => animator.Trigger(ReflexMoves.End);
}

/// <summary>Sweeps in to face the wall, and out again.</summary>
public sealed class WallLightReflexCameraController(Animator animator) : BookendAnimation(animator)
{
    public void PlayLevelEndAnimation() => PlayEnd();
}

/// <summary>Turns to the wall, and back to celebrate.</summary>
public sealed class WallLightReflexCharacterController(Animator animator) : BookendAnimation(animator)
{
    public void PlayEndAnimation() => PlayEnd();
}
