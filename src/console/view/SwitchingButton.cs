using Engine.UI;

namespace InGameConsole;

/// <summary>The faint square at the left edge. It shows where a click leads, and an exception turns it magenta.</summary>
internal sealed class SwitchingButton : Button
{
    /// <summary>In screen pixels: below the game's own buttons, which reach down 440 in that corner.</summary>
    private const float DistanceFromTop = 450;

    private const float RestingOpacity = 0.35f;

    private bool _isAlarmed;
    private bool _isResting;

    public static float Side => 0.125f * MathF.Min(Screen.Width, Screen.Height);

    public required Image Face { get; init; }

    public required Image Icon { get; init; }

    public required Label Caption { get; init; }

    public static SwitchingButton Create(Canvas canvas)
    {
        var node = canvas.Box("~_switchingButton").AnchoredTopLeft(y: -DistanceFromTop / canvas.Scale).Pivoted(0, 1).Sized(Side);
        var caption = ConsoleLook.Small with { Align = Align.Center };
        return node.Add(new SwitchingButton
        {
            Face = node.Box("Face").Inset(18).Rounded(Color.Clear, 24),
            Icon = node.Box("Icon").Sized(56).Add(new Image()),
            Caption = node.Box("Caption").AnchoredBottom(y: -10).Sized(Side - 8, 30).Add(new Label(style: caption)),
        });
    }

    public void ShowWayOnFrom(ActivePanelTypes panel)
    {
        (Icon.Sprite, Caption.Text) = panel switch
        {
            ActivePanelTypes.None => (ConsoleIcons.Prompt, ""),
            ActivePanelTypes.Logs => (ConsoleIcons.Sliders, "Next"),
            _ => (ConsoleIcons.Cross, "Close"),
        };
        _isResting = panel == ActivePanelTypes.None;
        Tint();
    }

    protected override void OnCreate()
    {
        InGameConsole.ExceptionOccured += OnExceptionOccured;
        _isAlarmed = InGameConsole.HasSeenException;
    }

    protected override void OnDestroy() => InGameConsole.ExceptionOccured -= OnExceptionOccured;

    // On the thread that logged. Once is enough, so a flood of exceptions queues nothing more.
    private void OnExceptionOccured()
    {
        InGameConsole.ExceptionOccured -= OnExceptionOccured;
        InGameConsole.RunOnMainThread(() =>
        {
            _isAlarmed = true;
            Tint();
        });
    }

    private void Tint()
    {
        var calm = _isResting ? ConsoleLook.Well.WithAlpha(RestingOpacity) : ConsoleLook.Accent;
        Face.Color = _isAlarmed ? ConsoleLook.Alarm : calm;
        Icon.Color = Color.White.WithAlpha(_isResting && !_isAlarmed ? 2 * RestingOpacity : 1);
    }
}
