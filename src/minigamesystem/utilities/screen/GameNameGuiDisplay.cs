using Engine.UI;

namespace MiniGameSystem;

/// <summary>
/// For test builds: names the running mini-game and level. Kept for scenes that want that readout; the shipped game does not use
/// it.
/// </summary>
public sealed class GameNameGuiDisplay : Component, IImmediateGui
{
    void IImmediateGui.OnGui(Gui gui)
    {
        if (LevelManager.Session is { HasLevel: true } session)
            gui.Diagnostic(line: 4, $"GAME :  {session.MiniGameType}  {session.CurrentLevelID}");
    }
}
