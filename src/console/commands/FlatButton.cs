using Engine.UI;

namespace InGameConsole;

/// <summary>Lights up when pressed and fades back, so that a command with no visible effect still answers.</summary>
internal sealed class FlatButton : Button
{
    private const float FadeSeconds = 0.3f;

    private static readonly Color Lit = Color.White.WithAlpha(0.3f);

    public required Image Face { get; init; }

    public required Image Shine { get; init; }

    public required Label Caption { get; init; }

    protected override void OnCreate()
    {
        Pressed += () =>
        {
            Shine.CancelTweens();
            Shine.Color = Lit;
        };
        Released += () => Shine.FadeTo(0, FadeSeconds).InRealTime();
    }
}
