/*
 * Turns the events of the conversation into the date's moves, speech and emotes. Each question
 * starts her talking, each answer stops her and shows a feeling, and the ending replaces that with
 * a kiss or tears.
 */
using Art;
using MiniGames.Dialogue;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>The date, who asks the questions and takes the answers to heart.</summary>
public sealed class FlirtingTestGirlController : Component
{
    public required Person Person { get; init; }

    public void PlayTalkingAnimation()
    {
        Person.Animator.CrossFade(Rng.Pick(DateMoves.Talking));
        Person.Speak(Speaking.QuestionSeconds);
    }

    public void React(bool favoursTeam)
    {
        // A positive answer favours the team, so true is bad news for her.
        if (favoursTeam) PlaySadAnimation();
        else PlayHappyAnimation();
    }

    public void PlayHappyAnimation() => Feel(DateMoves.WomanHappy, Emotes.Hearts);

    public void PlaySadAnimation() => Feel(DateMoves.WomanSad, Emotes.Steam);

    public void PlayEnding(bool favoursTeam)
    {
        Person.Animator.CrossFade(favoursTeam ? DateMoves.WomanCrying : DateMoves.WomanKiss);
        Person.Overflow(favoursTeam ? Emotes.Drops : Emotes.Hearts);
    }

    private void Feel(string state, ParticleEffect emote)
    {
        // Silences her first, since the answer may come while she is still speaking.
        Person.Hush();
        Person.Animator.CrossFade(state);
        Person.Emote(emote);
    }
}
