using Art;
using static MiniGames.Dunking.DunkHoopClips;

namespace MiniGames.Dunking;

/// <summary>The hoop's answer to a dunk, for a hoop that was built without the dunk's animator.</summary>
public static class DunkHoop
{
    public static void ShowDunk(this HoopModel hoop, bool isMade)
    {
        var hoopAnim = hoop.Node.Find<Animator>() is { } found && found.HasState(HOOP_SUCCESS) ? found : AddTo(hoop);
        hoopAnim.Play(isMade ? HOOP_SUCCESS : HOOP_FAIL);
    }
}
