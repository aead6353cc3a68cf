using Engine.UI;

namespace com.Veltrum.InGameConsole.ViewElements;

internal static partial class InGameConsoleViewManager
{
    private const int SortingOrder = 32766;

    /// <summary>How the canvas weighs the width against the height when it scales to the screen.</summary>
    private const float MatchWidthOrHeight = 0.5f;

    private static readonly Vector2 ReferenceResolution = new(2436, 1125);

    /// <summary>Builds the canvas, both panels, hidden, and the button that shows them in turn.</summary>
    public static void Init()
    {
        if (_instance is not { IsAlive: true, Canvas: null } view) return;

        var host = view.Node;
        var stretch = Screen.Size / ReferenceResolution;
        var scale = MathF.Pow(stretch.X, 1 - MatchWidthOrHeight) * MathF.Pow(stretch.Y, MatchWidthOrHeight);
        view.SetCanvas(host.Add(new Canvas { Order = SortingOrder, Scale = scale }));
        view.SetLogsPanel(InGameConsoleLogsPanel.InitializePanel(host));
        view.SetCommandsPanel(InGameConsoleCommandsPanel.InitializePanel(host));
        var button = SwitchingButton.Create(host);
        view.SetSwitchingButton(button);

        var panelCount = Enum.GetValues<ActivePanelTypes>().Length;
        button.RemoveClickListeners();
        button.Clicked += () =>
        {
            view.SetActivePanel((ActivePanelTypes)(((int)view.ActivePanel + 1) % panelCount));
            foreach (var (type, panel) in view.PanelsDict)
                if (panel is not null) panel.Active = type == view.ActivePanel;
        };
    }
}
