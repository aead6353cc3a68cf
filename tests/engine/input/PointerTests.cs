/*
 * Tests the way from queued pointer input to the handlers that hear it: pacing by frame, picking,
 * groups, covers, focus and colliders. Input is queued first and takes effect when the host steps,
 * so the number of steps between calls matters. A Pad writes down the callbacks it gets, and the
 * tests compare that list. The host is created before the canvas because field initialisers run in
 * written order.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Node _canvas = Scene.Root.Canvas("Canvas");

    private InputQueue Input => _host.World.Input;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AClickShorterThanAFrameIsSeenAsDownThenUp()
    {
        var pad = _canvas.Add(new Pad());
        // Press and release are queued before any frame has run, yet they must show up in separate
        // frames, or code that polls Pointer.Phase would miss the press.
        Input.Press(Screen.Center);
        Input.Release(Screen.Center);

        var phases = Enumerable.Range(0, 3).Select(_ => { _host.Step(); return Pointer.Phase; }).ToList();

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.None], phases);
        Assert.Equal(["down", "up", "click"], pad.Heard);
    }

    [Fact]
    public void MovesComeAsOneDragAFrameAndAddUpToTheWholeWay()
    {
        var pad = _canvas.Add(new Pad());
        Input.Press(new Vector2(100, 100));
        // Four units are too few to start a drag, but they are not lost: the first drag reports
        // 150 - 100 = 50. The release at -50 adds a drag of -200 before the up, and no click
        // follows.
        Input.Move(new Vector2(104, 100));
        _host.Step(2);
        Input.Move(new Vector2(120, 100));
        Input.Move(new Vector2(150, 100));
        _host.Step(2);
        Input.Release(new Vector2(-50, 100));
        _host.Step();

        Assert.Equal(["down", "drag 50", "drag -200", "up"], pad.Heard);
    }

    [Fact]
    public void APressHitsTheTopmostThingThatStopsIt()
    {
        var high = Scene.Root.Canvas("High", order: 1).Box("High").Sized(100).Add(new Image { BlocksPointer = true });
        // Tilted by 90 degrees, the 400 by 200 box is 200 wide and 400 high, so a point 150 off
        // centre hits it vertically and misses it horizontally. The picture lies above both but
        // does not stop the pointer, so it is not picked.
        var low = Scene.Root.Canvas("Low").Box("Low").Sized(400, 200).Tilted(90).Add(new Button());
        Scene.Root.Canvas("Picture", order: 2).Add(new Image());

        Assert.Equal([high.Node, low.Node], Pointer.PickAll(Screen.Center));
        Assert.Same(low.Node, Pointer.Pick(Screen.Center + new Vector2(0, 150)));
        Assert.Null(Pointer.Pick(Screen.Center + new Vector2(150, 0)));

        // A node scaled to nothing can no longer be hit, which lets the press through to the one
        // below.
        high.Scaled(0);
        Assert.Same(low.Node, Pointer.Pick(Screen.Center));
    }

    /// <summary>
    /// A group that is not interactable still stops the press, so neither button hears it. One that
    /// does not block, or has zero alpha, lets it through to the back.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, "front")]
    [InlineData(1, false, true, "")]
    [InlineData(1, true, false, "back")]
    [InlineData(0, true, true, "back")]
    public void AGroupDecidesForItsWholeBranch(float alpha, bool interactable, bool blocks, string expected)
    {
        var clicked = "";
        _canvas.Box("Back").Add(new Button(() => clicked += "back"));
        var group = _canvas.Box("Group").Add(new Group { Alpha = alpha, Interactable = interactable, BlocksPointer = blocks });
        group.Box("Front").Add(new Button(() => clicked += "front")).Box("Face").Add(new Image { BlocksPointer = true });

        _host.Tap(Screen.Center);

        Assert.Equal(expected, clicked);
    }

    [Fact]
    public void ACoverEndsTheTouchAndTakesAllInput()
    {
        var pad = Scene.Root.Canvas("Game", order: 1000).Add(new Pad());
        Input.Press(Screen.Center);
        _host.Step();

        var ad = Scene.SystemRoot.Canvas("Ad");
        ad.Box("Close").Sized(100).Add(new Button(ad.Destroy));
        App.Cover(ad);
        // The cover has already cancelled the touch, so this release must give the pad neither an
        // up nor a click.
        Input.Release(Screen.Center);
        _host.Step(2);
        // Misses the close button: the ad has to stay, and the pad underneath must hear nothing.
        _host.Tap(new Vector2(10, 10));
        Assert.True(ad.IsAlive);
        _host.Tap(Screen.Center);

        Assert.False(ad.IsAlive);
        Assert.Equal(["down", "cancel"], pad.Heard);
    }

    [Fact]
    public void LosingFocusEndsTheTouchAndDropsWhatIsQueuedMeanwhile()
    {
        var pad = _canvas.Add(new Pad());
        Input.Press(Screen.Center);
        _host.Step();
        _host.World.SetWindowFocus(false);
        // Queued without focus, this tap must not be delivered late once focus returns, which the
        // five steps afterwards would reveal.
        _host.Tap(Screen.Center);
        _host.World.SetWindowFocus(true);
        _host.Step(5);

        Assert.Equal(["down", "cancel"], pad.Heard);
        Assert.False(Pointer.IsDown);
    }

    [Fact]
    public void ACollidersParentHearsAPressThatNoInterfaceStops()
    {
        Scene.Root.Child("Camera").Add(new Camera());
        var pad = Scene.Root.Child("Ball", new Vector3(0, 0, 10)).Add(new Pad());
        // The collider sits on a child, so the press has to climb to the pad on its parent. The
        // near side of the sphere is at 10 - 1 = 9, the depth expected of PressedAt.
        pad.Node.Child("Shape").Add(new SphereCollider { Radius = 1 });

        _host.Tap(Screen.Center);
        // From here on the image stops the press, so the second tap adds nothing to the pad's
        // list.
        _canvas.Add(new Image { BlocksPointer = true });
        _host.Tap(Screen.Center);

        Assert.Equal(["down", "up", "click"], pad.Heard);
        Assert.Equal(9, pad.PressedAt!.Value.Z, 0.01f);
    }

    private sealed class Pad : Component, IPointerDown, IPointerUp, IPointerClick, IPointerDrag
    {
        public List<string> Heard { get; } = [];

        public Vector3? PressedAt { get; private set; }

        public void OnPointerDown(PointerEvent pointer)
        {
            Heard.Add("down");
            PressedAt = pointer.WorldPoint;
        }

        /// <summary>
        /// A cancelled touch also ends through this callback; only the flag tells it from a real
        /// release.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) => Heard.Add(pointer.IsCancelled ? "cancel" : "up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        public void OnDrag(PointerEvent pointer) => Heard.Add($"drag {pointer.Delta.X}");
    }
}
