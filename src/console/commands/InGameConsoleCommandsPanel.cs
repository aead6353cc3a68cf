using System.Threading;
using Engine.UI;

namespace InGameConsole;

/// <summary>Every command in a scrolling list: a heading for each group, and a block for each command.</summary>
internal sealed class InGameConsoleCommandsPanel : Component
{
    private const float GroupHeadingHeight = 64;

    private static readonly TextStyle GroupHeading =
        ConsoleLook.Small with { Size = 32, IsBold = true, Align = Align.BottomLeft };
    private static readonly Color[] BlockColors = [ConsoleLook.Surface, Color.Hex(0x1F2038)];

    public required ScrollView Scroll { get; init; }

    public required Label Status { get; init; }

    /// <summary>False while the scan runs and the blocks are built, one each frame.</summary>
    public bool IsFilled { get; private set; }

    public static InGameConsoleCommandsPanel InitializePanel(Node parent)
    {
        var frame = PanelFrame.Create(parent, "~CommandsPanel", "Commands", ConsoleIcons.Sliders, top: 1);
        var scroll = ScrollThumb.AddScrollViewTo(frame.Body.Box("~CommandItemsScrollRect"));
        var padding = new Margins(Left: 28, Right: 28, Top: 4, Bottom: 28);
        scroll.Content.Node.Add(new Column { Padding = padding, Spacing = 16, Stretches = true, Align = Align.Top });
        scroll.Content.Node.Add(new Fitter(width: false));

        var panel = frame.Root.Add(new InGameConsoleCommandsPanel { Scroll = scroll, Status = frame.Status });
        panel.GatherBindingInfo();
        return panel;
    }

    private void GatherBindingInfo() => ThreadPool.QueueUserWorkItem(_ => Guard.Run(() =>
    {
        var groups = CommandScan.Run(AppDomain.CurrentDomain.GetAssemblies());
        InGameConsole.RunCoroutineOnMainThread(() => InitializeCommandItemsField(groups));
    }));

    private IEnumerator<Wait> InitializeCommandItemsField(List<IGrouping<string, CommandData>> groups)
    {
        var (content, count) = (Scroll.Content.Node, 0);
        foreach (var group in groups)
        {
            Elements.CreateText(content, group.Key, GroupHeading).Tall(GroupHeadingHeight);
            foreach (var command in group)
            {
                var block = Elements.CreateVerticalContainerLayoutGroup(content, BlockColors[count++ % BlockColors.Length]);
                Guard.Run(() => CommandRows.Fill(block, command));
                yield return Wait.NextFrame;
            }
        }

        (Status.Text, IsFilled) = ($"{count} in {groups.Count} groups", true);
    }
}
