using MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Starts the slam-dunk game and times every window. It went well if every dunk was made.</summary>
internal sealed class SlamDunkPilot : NeedleGaugePilot<SlamDunkMasterMiniGameManager>
{
    public override bool? WentWell => Subject.Controller.DunksMade == Subject.Controller.CurrentLevel.Stages.Count;

    public override IEnumerable<Act> Play()
    {
        if (Subject.Controller.UIManager.TutorialHand.IsLive)
        {
            yield return Seconds(1);
            yield return Finger.Tap(ThumbRest);
        }
        else
        {
            yield return Do(TimeTap(Subject.Controller.Windows.Gauge));
        }
    }
}
