/*
 * Feeds two strokes of raw touch input to the joystick and compares the directions it reports. The
 * host is stepped after each press, move and release, so that each is handled in a frame of its
 * own.
 */
using Engine.UI;
using MiniGames.Dribbling;

namespace MiniGames.Tests;

public class JoystickTests
{
    [Fact]
    public void The_centre_is_pulled_along_by_a_long_drag_and_starts_afresh_with_each_touch() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        var stick = Scene.Root.Canvas("Touch").Add(new Dribbling_InputManager { JoystickWidthPerScreenWidth = 10 });
        var (input, heard) = (host.World.Input, new List<Vector3>());
        stick.OnDragging += heard.Add;
        host.Step();

        // The stick reaches 108 pixels and reports both axes with the sign turned. Moving to 516
        // gives a full -1 and pulls the centre to 408, so 462 is 54 pixels off and gives -0.5. The
        // second stroke starts from its own centre.
        Vector2[][] strokes = [[new(300, 500), new(516, 500), new(462, 500)], [new(800, 900), new(800, 846)]];
        foreach (var stroke in strokes)
        {
            input.Press(stroke[0]);
            host.Step();
            foreach (var point in stroke[1..])
            {
                input.Move(point);
                host.Step();
            }

            input.Release(stroke[^1]);
            host.Step();
        }

        Assert.Equal([new(-1, 0, 0), new(-0.5f, 0, 0), new(0, 0.5f, 0)], heard);
    });
}
