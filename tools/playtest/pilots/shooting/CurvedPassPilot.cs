using MiniGames.TireCurveballScripts;
using static MiniGames.TireCurveballScripts.Line;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Drags the receiver somewhere, and lets go as a gap opens. It went well if most passes were clean.</summary>
internal sealed class CurvedPassPilot : Pilot<TireCurveBallMiniGameManager>
{
    private const int DragFrames = 20;
    private const int SettleFrames = 30;
    private const int PatienceFrames = 180;

    private static readonly Vector2 ThumbRest = new(540, 600);

    public override bool? WentWell => Subject.Controller.Level.Results is var results && results.Hits * 2 > results.Count;

    public override IEnumerable<Act> Play()
    {
        var (level, input) = (Subject.Controller.Level, Subject.Controller.InputHandler);
        var (line, partner) = (level.Line, level.Partner);
        yield return Until(() => Subject.Controller is { Level.Player.CanShoot: true, BallFinished: false }
            && Finger.CanClick(input) && Pointer.Reaches(input, ThumbRest));
        yield return React();

        var bend = Bend(partner);
        Finger.Press(ThumbRest);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            yield return NextFrame;
            Finger.MoveTo(ThumbRest + new Vector2(bend * frame / DragFrames, 0));
        }

        // A key or a bubble that drifted under the thumb took the press, and no line came: let go and try again.
        if (line.Color == ELineColors.Transparent)
        {
            Finger.Release();
            yield return NextFrame;
            yield break;
        }

        // The line shows green at once, and red when its detectors have found an obstacle: a gap is worth waiting for only
        // once one has been seen closed.
        var wanted = IsSloppy ? ELineColors.Red : ELineColors.Green;
        for (var frame = 0; line.Color == wanted && frame < SettleFrames; frame++) yield return NextFrame;

        // The line goes green as soon as one obstacle leaves it: a player who looks also sees whether another is still on it,
        // and bends the pass another way when no gap comes.
        for (var waited = 0; !(line.Color == wanted && (IsSloppy || !line.IsOnWheel())); waited++)
        {
            if (waited == PatienceFrames)
            {
                waited = 0;
                Finger.MoveTo(ThumbRest + new Vector2(Bend(partner), 0));
            }

            yield return NextFrame;
        }

        if (!IsSloppy) yield return Seconds(ReactionSeconds + TimingError());
        Finger.Release();
        yield return NextFrame;
    }

    // How far to drag the thumb: away from the side the receiver stands on, by a random amount.
    private float Bend(Partner partner) => (partner.Node.Position.X > 0 ? -1 : 1) * (120 + 200 * Random.Value);
}
