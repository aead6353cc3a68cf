using MiniGames.Dialogue;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Reads each question and gives the positive answer, or the negative one if it is sloppy.</summary>
internal sealed class DialoguePilot<TSpeech, TScreen> : Pilot<TSpeech>
    where TSpeech : Conversation<TScreen> where TScreen : DialogueScreen
{
    private const float ReadingSeconds = 1.6f;

    public override bool? WentWell => Subject.FinishedPositive;

    public override IEnumerable<Act> Play()
    {
        var view = Subject.UIManager.View;
        yield return Until(() => Finger.CanClick(view.Left.Button));
        yield return Seconds(ReadingSeconds);
        yield return Finger.Click((Subject.Current.IsLeftPositive != IsSloppy ? view.Left : view.Right).Button);
    }
}
