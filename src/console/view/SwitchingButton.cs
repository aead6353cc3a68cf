using Engine.UI;

namespace com.Veltrum.InGameConsole.ViewElements;

/// <summary>The faint square in the top-left corner that cycles through the panels. An exception turns it magenta.</summary>
internal sealed class SwitchingButton : Button
{
    private static readonly Color Faint = new(1, 1, 1, 0.05f);

    public required Image Image { get; init; }

    /// <summary>In canvas units, fixed when built: a rotation later leaves it as it was.</summary>
    public static float Side => 0.125f * MathF.Min(Screen.Width, Screen.Height);

    public static SwitchingButton Create(Node host)
    {
        var node = host.Box("~_switchingButton").AnchoredTopLeft().Pivoted(0, 1).Sized(Side);
        return node.Add(new SwitchingButton { Image = node.Add(new Image(Faint)) });
    }

    protected override void OnCreate()
    {
        InGameConsole.ExceptionOccured += OnExceptionOccured;
        if (InGameConsole.HasSeenException) OnExceptionOccured();
    }

    protected override void OnDestroy() => InGameConsole.ExceptionOccured -= OnExceptionOccured;

    // On the thread that logged, so it only queues the change of colour.
    private void OnExceptionOccured() => InGameConsole.RunOnMainThread(() => Image.Color = ConsoleLook.Magenta);
}
