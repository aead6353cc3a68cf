using System.Reflection;
using System.Threading;
using Engine.UI;

namespace com.Veltrum.InGameConsole.ViewElements;

/// <summary>Every command in a scrolling list: a heading for each group, and a block for each command.</summary>
internal sealed partial class InGameConsoleCommandsPanel : Component
{
    /// <summary>The share of the view's height left free above the first heading, clear of the switch button.</summary>
    private const float TopMargin = 0.075f;

    /// <summary>A static method, property or field that carries a bind attribute.</summary>
    internal readonly record struct CommandData(string Group, string Label, MemberInfo Binding);

    private static InGameConsoleCommandsPanel? _instance;

    private readonly float _rowHeight = 96;
    private ScrollView _scrollCommandItemsField = null!;
    private Box _commandsContentRT = null!;
    private float _heightOfCommandsView;

    /// <summary>Every group's commands, in the order the groups were first met.</summary>
    internal static OrderedDictionary<string, List<CommandData>> _commandsDictionary = [];

    public ScrollView Scroll => _scrollCommandItemsField;

    /// <summary>Builds the panel, hidden, and starts looking for commands; later calls answer the same panel.</summary>
    public static InGameConsoleCommandsPanel InitializePanel(Node parent)
    {
        if (_instance is { IsAlive: true }) return _instance;

        var node = parent.Box("~CommandsPanel").Spanning(0, 0.1f, 1, 1);
        var panel = _instance = node.Add(new InGameConsoleCommandsPanel());
        node.Add(new Image(ConsoleLook.PanelColor) { BlocksPointer = true });

        var scrollNode = node.Box("~CommandItemsScrollRect");
        var scroll = panel._scrollCommandItemsField = ScrollView.AddTo(scrollNode);
        scrollNode.Add(new OnEnableCallback().SetCallback(Layout.Settle));
        panel._heightOfCommandsView = scroll.Box.Height;

        var content = panel._commandsContentRT = scroll.Content;
        content.Node.Name = "~CommandItemsScrollRectContent";
        content.Node.Add(new Image(Color.Clear) { BlocksPointer = true });
        content.Height = panel._heightOfCommandsView;
        var top = MathF.Floor(TopMargin * panel._heightOfCommandsView);
        content.Node.Add(new Column { Padding = new Margins(0, 0, top, 0), Stretches = true, Align = Align.Top });
        content.Node.Add(new Fitter(width: false));

        node.Active = false;
        panel.GatherBindingInfo();
        return panel;
    }

    public void GatherBindingInfo() => new Thread(() => Guard.Run(() =>
    {
        _commandsDictionary = CommandScan.Run(AppDomain.CurrentDomain.GetAssemblies());
        InGameConsole.RunCoroutineOnMainThread(InitializeCommandItemsField);
    }))
    { IsBackground = true, Name = "Console command scan" }.Start();

    /// <summary>Fills the panel, a frame after each heading, label and set of rows.</summary>
    public IEnumerator<Wait> InitializeCommandItemsField()
    {
        var (content, count) = (_commandsContentRT.Node, 0);
        foreach (var (group, commands) in _commandsDictionary)
        {
            CreateText(content, Color.White, richText: false, Align.Center, bestFit: false).Text = group;
            yield return Wait.NextFrame;

            foreach (var command in commands)
            {
                var background = count++ % 2 == 1 ? _containerOddBGColor : _containerEvenBGColor;
                var block = CreateVerticalContainerLayoutGroup(content, Align.Left, background).Node;
                var label = CreateText(block, Color.White, richText: true, Align.Center, bestFit: false);
                label.Text = command.Label;
                yield return Wait.NextFrame;

                AddRows(block, label, command.Binding);
                yield return Wait.NextFrame;
            }
        }
    }
}
