using Art;
using MiniGames.Dialogue;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>The date, who asks the questions and takes the answers to heart.</summary>
public sealed class FlirtingTestGirlController : Component
{
    public const string Talking = "Talking_";
    public const string Happy = "Woman_Happy";
    public const string Sad = "Woman_Sad";
    public const string Kiss = "Woman_Kiss";
    public const string Crying = "Woman_Crying";

    private const int WaysOfTalking = 2;

    public required Person Person { get; init; }

    public void PlayTalkingAnimation()
    {
        Person.Animator.CrossFade(Talking + Rng.Range(1, WaysOfTalking + 1));
        Person.Speak(Speaking.QuestionSeconds);
    }

    public void React(bool favoursTeam)
    {
        if (favoursTeam) PlaySadAnimation();
        else PlayHappyAnimation();
    }

    public void PlayHappyAnimation() => Feel(Happy, Emotes.Hearts);

    public void PlaySadAnimation() => Feel(Sad, Emotes.Steam);

    public void PlayEnding(bool favoursTeam)
    {
        Person.Animator.CrossFade(favoursTeam ? Crying : Kiss);
        Person.Overflow(favoursTeam ? Emotes.Drops : Emotes.Hearts);
    }

    private void Feel(string state, ParticleEffect emote)
    {
        Person.Hush();
        Person.Animator.CrossFade(state);
        Person.Emote(emote);
    }
}
