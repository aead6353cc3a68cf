using MiniGames.UnderPressure;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Holds, and lets go in the middle of the window. A sloppy player is put off, and snatches at it.</summary>
internal sealed class UnderPressurePilot : Pilot<UnderPressureMiniGameManager>
{
    private const float SnatchSeconds = 0.4f;

    private static readonly Vector2 ThumbRest = new(450, 500);

    public override bool? WentWell => Subject.Game.CurrentLevel.WentWell;

    public override IEnumerable<Act> Play()
    {
        var bar = Subject.Game.CurrentLevel.UIManager;
        yield return Until(() => bar.IsInputEnabled);
        yield return React();

        var frames = (TimingError() - (IsSloppy ? SnatchSeconds : 0)) * Clock.FramesPerSecond;
        var wanted = MathF.Min(1, bar.Window.Current.Middle + (frames - 0.5f) * bar.FillAmountStep);
        Finger.Press(ThumbRest);
        yield return Seconds(0.05f);
        yield return Until(() => !bar.IsFilling || bar.Fill >= wanted);
        Finger.Release();
        yield return NextFrame;
    }
}
