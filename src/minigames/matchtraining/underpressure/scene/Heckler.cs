/*
 * Builds the heckler of a round and returns the behaviour that plays the taunts. Create makes the
 * person, hangs the voices on the noise events of the moves, and pairs each move with a line of
 * the round. Every pair gets its own bubble on the canvas, with its own animator running
 * BubbleMoves.
 */
using Art;
using Engine.UI;
using MiniGames.Practice;

namespace MiniGames.UnderPressure;

/// <summary>Builds the heckler, with a voice and a speech bubble for each line.</summary>
internal static class Heckler
{
    private const float VoiceVolume = 0.6f;

    private static readonly Vector2 Mouth = new(225, 1000);
    private static readonly TextStyle Speech = TextStyles.Body with { Size = 56, LineHeight = 1 };

    private static readonly Sprite Balloon = Pen.Picture(400, 250, pen =>
    {
        const string Shape =
            "M70 10H330Q390 10 390 70V130Q390 190 330 190H160Q168 220 200 240Q130 230 105 190H70Q10 190 10 130V70Q10 10 70 10z";
        // The ink goes down first at twice the edge width, because the fill then covers its inner
        // half and leaves one edge showing.
        pen.Line(Shape, Palette.Ink, 2 * Skins.Edge);
        pen.Fill(Shape, Palette.White, Palette.Cream);
    });

    public static UnderPressureOpponentBehaviour Create(Node court, Node canvas, Round round)
    {
        var person = court.Adopt(Person.Create(round.Heckler));
        person.Animator.Graph = HecklerMoves.Graph;
        person.Animator
            .On(HecklerMoves.Mock, () => SoundTypes.UnderPreassureMock.PlayVaried(VoiceVolume))
            .On(HecklerMoves.Laugh, () => SoundTypes.UnderPreassureSecondMock.PlayVaried(VoiceVolume));

        // Zip pairs by position and stops at the shorter list, so a round with three lines would
        // silently lose the fourth move.
        return person.Node.Add(new UnderPressureOpponentBehaviour
        {
            Animator = person.Animator,
            Taunts = [.. HecklerMoves.Taunts.Zip(round.Lines, (move, line) => new Taunt(move.Name, Bubble(canvas, line)))],
            AnimDuration = HecklerMoves.Seconds,
        });
    }

    private static Animator Bubble(Node canvas, string line)
    {
        // Mouth.X counts from the left of the screen, so half the screen is taken off to get an
        // offset from the middle. The pivot stays put while the bubble scales, so it grows out
        // from there.
        var bubble = canvas.Box("Bubble").AnchoredBottom(Mouth.X - Screen.Center.X, Mouth.Y).Pivoted(0.45f, 0).Sized(400, 250);
        bubble.Box("Balloon").Add(new Image(Balloon));
        bubble.Box("Line").Inset(left: 34, right: 34, top: 26, bottom: 76).Add(new Label(line, Speech));
        return bubble.Scaled(0).Add(new Animator { Graph = BubbleMoves.Graph, Targets = [bubble] });
    }
}
