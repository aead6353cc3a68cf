/*
 * Builds each button as a pair at one spot: a model in the 3D scene and a bare Button on a canvas
 * that takes the press. Pill and Words choose the height, size and dressing, and Hang places and
 * returns the pair. The models share one animation graph, whose Closed event makes Wheel3DButton
 * switch its node off.
 */
using Art;
using Engine.UI;
using static MiniGameSystem.StageButtonMoves;

namespace MiniGameSystem;

/// <summary>Hangs 3D buttons before a camera, each under a bare button of the interface. Sizes are in pixels.</summary>
internal sealed class StageButtons(Node root, Camera camera)
{
    private const float Distance = 18;
    private const float PillHeight = 405;
    private const float WordsHeight = SafeArea.Bottom + 80;
    private const float HideSeconds = 0.01f;

    private static readonly Vector2 PillSize = new(540, 160);

    private static readonly Mesh Cap = MeshBuilder.Lazy(mesh =>
        mesh.Extrude(Outlines.RoundedRectangle(PillSize.X, PillSize.Y, 64, 8), 50, Palette.White, 16).Shaded(0.18f));

    /// <summary>
    /// Each way out announces Closed at the very end of its clip, so the node goes off only after
    /// the shrinking. Spin first lowers the cap, within 0.08 seconds, then shrinks the model from
    /// 0.2 to 0.5.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State(new Clip(Hidden, 0).Scale(Part.Button, (0, 0.001f)))
        .State(new Clip(Idle, 1.1f) { Loops = true }.Scale(Part.Button, (0, 1), (0.55f, 1.04f)))
        .Triggered(Open, new Clip(Open, 0.4f).Scale(Part.Button, (0, 0.001f), (0.4f, 1, Ease.OutBack)), then: Idle, fade: 0)
        .Triggered(Spin, new Clip(Spin, 0.5f).Position(Part.Cap, (0, 0, 0, 0), (0.08f, 0, -18, 0))
            .Scale(Part.Button, (0.2f, 1), (0.5f, 0.001f, Ease.InBack)).Event(0.5f, Closed), fade: 0.05f)
        .Triggered(Close, new Clip(Close, 0.3f).Scale(Part.Button, (0, 1), (0.3f, 0.001f, Ease.InBack))
            .Event(0.3f, Closed))
        .Triggered(StartDeactivated, new Clip(StartDeactivated, HideSeconds).Scale(Part.Button, (0, 0.001f))
            .Event(HideSeconds, Closed), fade: 0);

    private readonly Node _canvas = root.Canvas("Buttons");

    private enum Part { Button, Cap }

    public (Button, Wheel3DButton) Pill(string text, Color color, Sprite? icon = null) => Hang(PillHeight, PillSize, cap =>
    {
        // The lip hangs on the model, not the cap, so it stays put as Spin lowers the cap by 18,
        // which still leaves the face 4 above the lip.
        cap.Parent!.Show("Lip", Cap, Materials.Satin, castsShadow: false).At(0, -22, 60).Tint = color.Darker(0.5f);
        cap.Show("Face", Cap, Materials.Satin, castsShadow: false).Tint = color;
        cap.Child("Text").At(icon is null ? 0 : 60, 2, -40).Add(new WorldLabel(text, TextStyles.Heading) { Size = 84 });
        if (icon is not null) cap.Child("Icon").At(-115, 0, -40).Add(new WorldSprite(icon, 110));
    });

    public (Button, Wheel3DButton) Words(string text) =>
        Hang(WordsHeight, new Vector2(440, 110), cap => cap.Add(new WorldLabel(text, TextStyles.Caption) { Size = 60 }));

    private (Button, Wheel3DButton) Hang(float height, Vector2 size, Action<Node> dress)
    {
        var pixel = new Vector2(Screen.Center.X, height);
        var spot = camera.ScreenToWorld(pixel, Distance);
        // One pixel's width in the world at this depth. As the node's scale it lets children be
        // sized in pixels: at 0.005, a cap of 540 is 2.7 wide.
        var pixelSize = Vector3.Distance(spot, camera.ScreenToWorld(pixel + Vector2.UnitX, Distance));
        var node = root.Child("Button", spot).Scaled(pixelSize);
        node.Rotation = camera.Node.Rotation;
        var button = node.Child("Model");
        var cap = button.Child("Cap");
        dress(cap);

        // Targets must keep the order of Part, by which the clips pick them.
        var animator = node.Add(new Animator { Graph = Graph, Targets = [button, cap], InRealTime = true });
        return (_canvas.Box("Button").Sized(size).AnchoredBottom(y: height).Add(new Button()),
            node.Add(new Wheel3DButton { Animator = animator }));
    }
}
