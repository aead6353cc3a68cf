using Art;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>One dunk's mark on the HUD, filled with a ball for a made dunk and a cross for a missed one.</summary>
public sealed class BallIconBehaviour(MarkSlot slot) : Component
{
    public MarkSlot Slot => slot;

    public static BallIconBehaviour On(MarkSlot slot) => slot.Node.Add(new BallIconBehaviour(slot));

    public void FillBallIcon() => slot.Show(success: true);

    public void FillCrossIcon() => slot.Show(success: false);
}
