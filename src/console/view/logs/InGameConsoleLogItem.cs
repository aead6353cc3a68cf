using Engine.UI;

namespace com.Veltrum.InGameConsole.ViewElements;

/// <summary>One row of the log, hung from the top of the list at the place of the entry it shows.</summary>
internal sealed class InGameConsoleLogItem
{
    public static readonly float LOG_ITEM_HEIGHT = 42;

#pragma warning disable IDE1006 // Named like the console's other private state, shared or not.
    private static readonly Color _bgColorOdd = new(0, 0, 0, 1);
    private static readonly Color _bgColorEven = new(0.1f, 0.1f, 0.1f, 1);
#pragma warning restore IDE1006
    private static readonly TextStyle RowText = ConsoleLook.Text with { Size = 32, Align = Align.Left, Wraps = false };

    private readonly InGameConsoleLogItemBehaviour _behaviour;

    public InGameConsoleLogItem(Node parent)
    {
        var row = parent.Box("~LogItem").Spanning(0, 1, 1, 1).Pivoted(0.5f, 1).Tall(LOG_ITEM_HEIGHT);
        // A message of several lines would otherwise run over the rows beside it.
        row.Add(new Mask());
        _behaviour = row.Add(new InGameConsoleLogItemBehaviour
        {
            BackgroundImage = row.Box("~LogItemBG").Add(new Image()),
            LogText = row.Box("~LogItemText").Add(new Label(style: RowText)),
        });
        row.Active = false;
    }

    /// <summary>Raised with the entry of the row that was tapped.</summary>
    public static event Action<LogMessage>? LogItemClicked;

    public int CurrentLogIndex { get; private set; }

    public InGameConsoleLogItemBehaviour Behaviour => _behaviour;

    public void Enable() => _behaviour.Node.Active = true;

    public void Disable() => _behaviour.Node.Active = false;

    public void SetLogIndex(int logIndex)
    {
        CurrentLogIndex = logIndex;
        var box = Box.Of(_behaviour);
        box.Offset = new Vector2(0, -LOG_ITEM_HEIGHT * logIndex);
        box.SizeOffset = new Vector2(0, LOG_ITEM_HEIGHT);
        _behaviour.BackgroundImage.Color = logIndex % 2 == 1 ? _bgColorOdd : _bgColorEven;
    }

    public void SetLog(LogMessage log, Color color) => _behaviour.SetLog(log, color);

    /// <summary>The row's own part in the scene: it shows the entry and answers a tap.</summary>
    internal sealed class InGameConsoleLogItemBehaviour : Component, IPointerClick
    {
        private LogMessage _log;

        public required Label LogText { get; init; }

        public required Image BackgroundImage { get; init; }

        /// <summary>The whole message; its stack waits for the details.</summary>
        public void SetLog(LogMessage log, Color color)
        {
            _log = log;
            LogText.Color = color;
            LogText.Style = RowText with { IsBold = log.Type is LogType.Exception or LogType.Assert };
            LogText.Text = log.Text;
        }

        void IPointerClick.OnPointerClick(PointerEvent pointer) => LogItemClicked?.Invoke(_log);

        protected override void OnEnable() => Node.LocalScale = Vector3.One;
    }
}
