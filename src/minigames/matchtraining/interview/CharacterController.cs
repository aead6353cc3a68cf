using Art;
using MiniGames.Dialogue;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>The player at the desk, who goes through three ways of talking, each either gracious or not.</summary>
public sealed class CharacterController : Component
{
    private int _animCounter;

    public required Person Person { get; init; }

    public required ParticleEmitter Confetti { get; init; }

    public required UIManager UIManager { private get; init; }

    public required SpeechManager SpeechManager { private get; init; }

    /// <summary>Answers as each answer is given, and reacts to the whole talk when it is over.</summary>
    public void Init()
    {
        SpeechManager.Answered += PlayAnimation;
        SpeechManager.LevelCompleted += Dispose;
    }

    public void PlayAnimation(bool isPositive)
    {
        _animCounter = _animCounter % InterviewMoves.Talking.Count + 1;
        Person.Animator.Set(InterviewMoves.Grace, isPositive);
        Person.Animator.CrossFade(InterviewMoves.Talking[_animCounter - 1]);
        Person.Speak(Speaking.AnswerSeconds);
        Person.Emote(isPositive ? Emotes.Stars : Emotes.Drops);
    }

    /// <summary>Ends happy when the marker has finished in the middle or right of it.</summary>
    public void Dispose()
    {
        SpeechManager.Answered -= PlayAnimation;
        var isHappy = UIManager.FinishedPositive;
        Person.Animator.CrossFade(isHappy ? InterviewMoves.HappyEnd : InterviewMoves.AngryEnd);
        Speaking.PlayEnding(isHappy);
        if (isHappy) Confetti.Play();
        else Person.Overflow(Emotes.Steam);
    }
}
