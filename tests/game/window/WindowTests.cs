/*
 * Sends real mouse, wheel and key input to a world in a window and checks what arrives in it.
 * WithinOneFrame gathers several inputs into a single frame, where handling that kept only the
 * latest state would lose some. NextTouch hands over touches one at a time, so the order of the
 * calls is part of each check. Positions are in the game's units, counted from the bottom left of
 * a 1080 by 1920 picture.
 */
using Engine.UI;

namespace RookieSeason.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class WindowTests(VirtualScreen screen)
{
    private const int Red = 0xFF0000;
    private const int Bars = 0x14172E;

    [Fact]
    public void AClickInsideOneFrameArrivesAndSoDoesAReleaseOutsideTheWindow()
    {
        using var world = new WindowedWorld(screen, _ => { });

        // Two units go to each pixel and its centre counts: (100 + 0.5) * 2 = 201 and 1920 - 60.5
        // * 2 = 1799. The last move checks that the release keeps the place where it happened.
        world.WithinOneFrame(() => screen.Do("mousemove 100 60 sleep 0.1 mousedown 1 mouseup 1 mousemove 300 300"));
        Assert.Equal((TouchPhase.Began, new Vector2(201, 1799)), Rounded(world.NextTouch()));
        Assert.Equal((TouchPhase.Ended, new Vector2(201, 1799)), Rounded(world.NextTouch()));

        screen.Do("mousedown 1 mousemove 900 300 mouseup 1");
        Assert.Equal(TouchPhase.Began, world.NextTouch().Phase);
        Assert.Equal((TouchPhase.Ended, new Vector2(1801, 1319)), Rounded(world.NextTouch()));
    }

    [Fact]
    public void AWideWindowHasBarsThatTakeNoTouches()
    {
        using var world = new WindowedWorld(screen, root => root.Canvas("Red", 0).Add(new Image(Color.Hex(Red))));

        screen.Do($"windowsize {world.Window} 870 480");
        // At a height of 480 the picture is 270 wide, and (870 - 270) / 2 = 300 leaves it the
        // columns 300 to 569.
        int[] acrossTheEdges = [299, 300, 569, 570];
        VirtualScreen.WaitUntil(
            () => acrossTheEdges.Select(x => screen.PixelAt(x, 240)).SequenceEqual([Bars, Red, Red, Bars]),
            "the picture moved to the middle, between bars");

        // The first click hits a bar, so the next touch must come from the second: (10 + 0.5) * 4
        // = 42 and 1920 - 20.5 * 4 = 1838.
        screen.Do("mousemove 100 240 click 1 mousemove 310 20 click 1");
        Assert.Equal((TouchPhase.Began, new Vector2(42, 1838)), Rounded(world.NextTouch()));
    }

    [Fact]
    public void EveryNotchOfTheWheelInsideOneFrameArrives()
    {
        var wheel = new WheelListener();
        using var world = new WindowedWorld(screen, root => root.Canvas("Red", 0).Add(new Image(Color.Hex(Red))).Node.Add(wheel));

        screen.Do("mousemove 270 480");
        world.WithinOneFrame(() => screen.Do("click --repeat 5 --delay 1 5 click 4"));
        VirtualScreen.WaitUntil(() => wheel.Notches != 0, "the wheel was felt");
        // Leaves time for surplus notches to arrive, which would spoil the sum: five of -1 and one
        // of +1 make -4.
        screen.Do("sleep 0.3");

        Assert.Equal(-4, wheel.Notches);
    }

    [Fact]
    public void KeysTypedInsideOneFrameKeepTheirOrder()
    {
        string? entered = null;
        using var world = new WindowedWorld(screen, root =>
        {
            var box = root.Canvas("Form", 0).Box("Field");
            box.Add(new InputField { Label = box.Box("Text").Add(new Label()) }).EditingEnded += text => entered = text;
            App.Clipboard = "op";
        });

        screen.Do("mousemove 270 480 click 1");
        // Typing waits until the click has arrived, as the field must be in use before it can take
        // keys.
        world.NextTouch();
        // H, then x and its removal, then o and the pasted "op" give "Hoop"; another order gives
        // another text.
        world.WithinOneFrame(() => screen.Do("key H x BackSpace o ctrl+v Return"));

        VirtualScreen.WaitUntil(() => entered is not null, "the text was entered");
        Assert.Equal("Hoop", entered);
    }

    [Fact]
    public void LosingTheFocusEndsTheTouch()
    {
        var listener = new FocusListener();
        using var world = new WindowedWorld(screen, root => root.Add(listener));
        screen.Do("mousemove 100 100 mousedown 1");
        world.NextTouch();

        // At depth 0 the search finds only the root window, which takes the focus from the game.
        screen.Do($"windowfocus {screen.Do("search --maxdepth 0 --name \"\"")}");
        VirtualScreen.WaitUntil(() => !listener.HasFocus, "the game lost the focus");
        screen.Do($"windowfocus {world.Window}");

        // The button is still held here, so this end can come only from the lost focus. The
        // release follows because later tests share the mouse.
        Assert.Equal(TouchPhase.Ended, world.NextTouch().Phase);
        screen.Do("mouseup 1");
    }

    private static (TouchPhase, Vector2) Rounded((TouchPhase Phase, Vector2 Position) touch) =>
        (touch.Phase, Vector2.Round(touch.Position));

    private sealed class WheelListener : Component, IPointerWheel
    {
        public float Notches { get; private set; }

        public void OnWheel(float notches) => Notches += notches;
    }

    private sealed class FocusListener : Component, IAppListener
    {
        public bool HasFocus { get; private set; } = true;

        public void OnFocus(bool focused) => HasFocus = focused;
    }
}
