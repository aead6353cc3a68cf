using Art;
using MiniGames.Dunking;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>The names under which a contest's hoop shows a made and a missed dunk.</summary>
[AnimationNames(nameof(Graph))]
public static class ContestHoop
{
    public const string HOOP_SUCCESS = "DunkHoopSuccess";
    public const string HOOP_FAIL = "DunkHoopFail";

    private static AnimationGraph Graph => DunkHoopClips.HoopGraph(HOOP_SUCCESS, HOOP_FAIL);

    public static Animator Animate(HoopModel hoop) => DunkHoopClips.AddTo(hoop, HOOP_SUCCESS, HOOP_FAIL);
}
