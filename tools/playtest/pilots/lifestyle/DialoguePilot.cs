using MiniGames.Dialogue;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Reads each question and gives the positive answer, or the negative one if it is sloppy.</summary>
internal abstract class DialoguePilot<TGame, TScreen> : Pilot<TGame> where TGame : Component where TScreen : DialogueScreen
{
    private const float ReadingSeconds = 1.6f;

    public override bool? WentWell => Speech.FinishedPositive;

    protected abstract Conversation<TScreen> Speech { get; }

    public override IEnumerable<Act> Play()
    {
        var view = Speech.UIManager.View;
        yield return Until(() => Finger.CanClick(view.Left.Button));
        yield return Seconds(ReadingSeconds);
        yield return Finger.Click((Speech.Current.IsLeftPositive != IsSloppy ? view.Left : view.Right).Button);
    }
}
