/*
 * Holds the parts of the console's shell and which panel is showing. The properties stay null
 * until Init fills them, and a canvas that is already set keeps Init from building a second shell.
 */
using Engine.UI;

namespace com.Veltrum.InGameConsole.ViewElements;

internal static partial class InGameConsoleViewManager
{
    /// <summary>
    /// The order is the button's cycle, which adds one modulo the count: from Commands, (2 + 1) % 3
    /// = 0 leads back to None.
    /// </summary>
    internal enum ActivePanelTypes { None, Logs, Commands }

    /// <summary>The host's view of the shell: its canvas, its panels and the button that cycles through them.</summary>
    internal sealed class InGameConsoleView : Component
    {
        public Canvas? Canvas { get; private set; }

        public SwitchingButton? SwitchingButton { get; private set; }

        public InGameConsoleLogsPanel? LogsPanel { get; private set; }

        public InGameConsoleCommandsPanel? CommandsPanel { get; private set; }

        public Dictionary<ActivePanelTypes, Node?> PanelsDict { get; } = new() { [ActivePanelTypes.None] = null };

        public ActivePanelTypes ActivePanel { get; private set; }

        public void SetCanvas(Canvas canvas) => Canvas = canvas;

        public void SetSwitchingButton(SwitchingButton button) => SwitchingButton = button;

        /// <summary>
        /// Only records the choice; the button's click handler then switches the nodes.
        /// </summary>
        public void SetActivePanel(ActivePanelTypes panel) => ActivePanel = panel;

        /// <summary>
        /// The dictionary entry lets the click handler show and hide the panel.
        /// </summary>
        public void SetLogsPanel(InGameConsoleLogsPanel panel)
        {
            LogsPanel = panel;
            PanelsDict[ActivePanelTypes.Logs] = panel.Node;
        }

        public void SetCommandsPanel(InGameConsoleCommandsPanel panel)
        {
            CommandsPanel = panel;
            PanelsDict[ActivePanelTypes.Commands] = panel.Node;
        }
    }
}
