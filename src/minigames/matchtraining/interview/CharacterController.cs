using Art;
using MiniGames.Dialogue;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>The player at the desk, who goes through three ways of talking, each either gracious or not.</summary>
public sealed class CharacterController : Component
{
    public const string Talking = "Talking_";
    public const string Grace = "Grace";
    public const string HappyEnd = "Happy_End";
    public const string AngryEnd = "Angry_End";

    private const int WaysOfTalking = 3;

    private int _animCounter;

    public required Person Person { get; init; }

    public required ParticleEmitter Confetti { get; init; }

    public void PlayAnimation(bool isPositive)
    {
        _animCounter = _animCounter % WaysOfTalking + 1;
        Person.Animator.Set(Grace, isPositive);
        Person.Animator.CrossFade(Talking + _animCounter);
        Person.Speak(Speaking.AnswerSeconds);
        Person.Emote(isPositive ? Emotes.Stars : Emotes.Drops);
    }

    public void PlayEnding(bool isHappy)
    {
        Person.Animator.CrossFade(isHappy ? HappyEnd : AngryEnd);
        Speaking.PlayEnding(isHappy);
        if (isHappy) Confetti.Play();
        else Person.Overflow(Emotes.Steam);
    }
}
