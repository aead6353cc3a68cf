namespace MiniGameSystem;

/// <summary>Decides when the tutorial hand shows.</summary>
public sealed class TutorialManager : Component
{
    public static void HideHand() { }

    public static void RestartTutorialHand() { }

    public void Initialize() { }
}
