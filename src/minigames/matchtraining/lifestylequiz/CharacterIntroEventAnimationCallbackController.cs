namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Passes on the event at the end of the character's intro.</summary>
public sealed class CharacterIntroEventAnimationCallbackController : Component
{
    public event Action? OnAnimationEnd;

    /// <summary>Called by the intro's last animation event.</summary>
    public void AnimationEnd() => OnAnimationEnd?.Invoke();
}
