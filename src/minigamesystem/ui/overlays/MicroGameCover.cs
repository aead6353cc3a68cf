using Engine.UI;

namespace MiniGameSystem;

/// <summary>Keeps what belongs to play out of sight while a micro-game interrupts it.</summary>
internal static class MicroGameCover
{
    public static void HideUnderMicroGames(this Group graphics)
    {
        MicroGameSystemManager.MicroGameStarted.Listen(graphics, graphics.HideFor);
        MicroGameSystemManager.MicroGameFinished.Listen(graphics, _ => graphics.ShowAgain());
    }

    // One that accompanies play, as the progression bar does in every level, would hide them for good.
    public static void HideFor(this Group graphics, MicroGameManager microGame)
    {
        if (GameManager.MicroGameSystemManager?.AccompaniesPlay(microGame) != true) graphics.Alpha = 0;
    }

    public static void ShowAgain(this Group graphics) => graphics.Alpha = 1;
}
