using Engine.UI;

namespace MiniGameSystem;

/// <summary>Keeps what belongs to play out of sight while a micro-game interrupts it.</summary>
internal static class MicroGameCover
{
    // One that accompanies play, as the progression bar does in every level, would hide them for good.
    public static void HideUnderMicroGames(this Group graphics)
    {
        MicroGameSystemManager.MicroGameStarted.Listen(graphics, microGame =>
        {
            if (GameManager.MicroGameSystemManager?.AccompaniesPlay(microGame) != true) graphics.Alpha = 0;
        });
        MicroGameSystemManager.MicroGameFinished.Listen(graphics, _ => graphics.Alpha = 1);
    }
}
