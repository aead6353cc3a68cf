namespace MiniGames.WallLightReflexScripts;

/// <summary>Something that has one animation for the intro and one for the outro: its animator's "Start" and "End".</summary>
public abstract class BookendAnimation(Animator animator)
{
    public void PlayStartingAnimation() => animator.Trigger("Start");

    public void PlayEndAnimation() => animator.Trigger("End");
}

/// <summary>Sweeps in to face the wall, and out again.</summary>
public sealed class WallLightReflexCameraController(Animator animator) : BookendAnimation(animator);

/// <summary>Turns to the wall, and back to celebrate.</summary>
public sealed class WallLightReflexCharacterController(Animator animator) : BookendAnimation(animator);
