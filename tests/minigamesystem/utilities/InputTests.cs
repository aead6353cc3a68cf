/*
 * Checks which finger GenericInputHandler follows and when its events are live. One test feeds
 * pointer events straight into the InputEventHandler on the same node, the other taps the screen
 * through the host. Listeners write what they hear into a list, so the expected text gives both
 * the events and their order.
 */
using Engine.UI;

namespace MiniGameSystem.Tests;

public class InputTests
{
    // Each step is a finger and what it does: + goes down, ~ drags, - lifts.
    [Theory]
    [InlineData(false, "0+ 1+ 1~ 0~ 0- 1~ 1-", "0+ 0~ 0-")]
    [InlineData(true, "0+ 1+ 1~ 0- 1~ 1-", "0+ 1~ 1-")]
    [InlineData(false, "0+ 0+ 0-", "0+ 0+ 0-")]
    [InlineData(true, "0+ 0+ 0-", "0+ 0+ 0-")]
    public void TheFirstFingerIsFollowedAndALostReleaseDoesNotJamIt(bool multiTouch, string touches, string expected)
    {
        using var host = new TestHost();
        var input = Scene.Root.Canvas("Touch").Add(new GenericInputHandler { MultiTouchEnabled = multiTouch });
        var heard = new List<string>();
        input.OnSelect += pointer => heard.Add($"{pointer.Id}+");
        input.OnDrag += pointer => heard.Add($"{pointer.Id}~");
        input.OnRelease += pointer => heard.Add($"{pointer.Id}-");
        // The relay is fetched and used only after this frame has run.
        host.Step();

        var relay = input.Node.Get<InputEventHandler>();
        foreach (var step in touches.Split(' '))
        {
            Action<PointerEvent> send =
                step[1] switch { '+' => relay.OnPointerDown, '~' => relay.OnDrag, _ => relay.OnPointerUp };
            // "1~" becomes a drag by finger 1: the digit's character code minus that of '0' is the
            // number.
            send(new PointerEvent { Id = step[0] - '0' });
        }

        // With single touch, finger 1 stays unheard even after finger 0 lifts. With multi-touch it
        // takes over at that point, and neither its own press nor the release of finger 0 is
        // reported. A second press without a release is heard again.
        Assert.Equal(expected.Split(' '), heard);
    }

    [Fact]
    public void AControllerIsLiveFromItsStartAndEachRegistrationHearsOneFirstTouch()
    {
        using var host = new TestHost();
        var input = Scene.Root.Canvas("Touch").Add(new GenericInputHandler());
        var heard = new List<string>();
        input.OnSelect += _ => heard.Add("select");
        input.OnFirstTouch += _ => heard.Add("first");
        // Each registration adds its own listener at this place in the order, so "first" comes
        // twice, between "select" and "later select".
        input.RegisterFirstTouch();
        input.RegisterFirstTouch();
        input.OnSelect += _ => heard.Add("later select");
        // Has no lasting effect before the first frame, which makes the controller live. The same
        // call further down does silence a tap.
        input.DeactivateController();

        host.Step();
        host.Tap(Screen.Center);
        input.DeactivateController();
        host.Tap(Screen.Center);
        input.ActivateController();
        // The first touch is spent, so after reactivation only the two select listeners answer.
        host.Tap(Screen.Center);

        Assert.Equal(["select", "first", "first", "later select", "select", "later select"], heard);
    }
}
