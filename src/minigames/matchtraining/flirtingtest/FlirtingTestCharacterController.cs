using Art;
using MiniGames.Dialogue;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>The player at the table, torn between the date and the team.</summary>
public sealed class FlirtingTestCharacterController : Component
{
    public required Person Person { get; init; }

    public void Answer(bool favoursTeam)
    {
        Person.Animator.Trigger(favoursTeam ? DateMoves.Sporty : DateMoves.Charming);
        Person.Speak(Speaking.AnswerSeconds);
    }

    public void PlayEnding(bool favoursTeam) => Person.Animator.CrossFade(favoursTeam ? DateMoves.Sorry : DateMoves.Smitten);
}
