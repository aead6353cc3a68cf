using Engine.UI;

namespace InGameConsole;

internal enum ActivePanelTypes { None, Logs, Commands }

/// <summary>The shell: a canvas over the game with the two panels, and the button that cycles through them.</summary>
internal sealed class InGameConsoleView : Component
{
    private const int SortingOrder = 32766;

    private static readonly Vector2 ReferenceResolution = new(2436, 1125);

    public required SwitchingButton SwitchingButton { get; init; }

    public required InGameConsoleLogsPanel LogsPanel { get; init; }

    public required InGameConsoleCommandsPanel CommandsPanel { get; init; }

    public ActivePanelTypes ActivePanel { get; private set; }

    public static void Init(Node host)
    {
        var stretch = Screen.Size / ReferenceResolution;
        var canvas = host.Add(new Canvas { Order = SortingOrder, Scale = MathF.Sqrt(stretch.X * stretch.Y) });
        host.Add(new InGameConsoleView
        {
            LogsPanel = InGameConsoleLogsPanel.InitializePanel(host),
            CommandsPanel = InGameConsoleCommandsPanel.InitializePanel(host),
            SwitchingButton = SwitchingButton.Create(canvas),
        });
    }

    protected override void OnCreate()
    {
        var choices = Enum.GetValues<ActivePanelTypes>();
        SwitchingButton.Clicked += () => Show(choices[((int)ActivePanel + 1) % choices.Length]);
        Show(ActivePanelTypes.None);
    }

    private void Show(ActivePanelTypes panel)
    {
        ActivePanel = panel;
        LogsPanel.Node.Active = panel == ActivePanelTypes.Logs;
        CommandsPanel.Node.Active = panel == ActivePanelTypes.Commands;
        SwitchingButton.ShowWayOnFrom(panel);
    }
}
