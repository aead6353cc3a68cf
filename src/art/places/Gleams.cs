namespace Art;

/// <summary>
/// The reflections of lamps in a varnished floor. What a mirror shows of a row of lamps is that row, shrunk towards the point
/// under the camera, so one still mesh is moved and scaled to follow the view.
/// </summary>
internal sealed class Gleams : Component, IBeforeDraw
{
    private const float LampHeight = 6.5f;
    private const float AboveFloor = 0.003f;

    private static readonly Color Streak = Palette.Cream.WithAlpha(0.2f);

    private static readonly Mesh Streaks = MeshBuilder.Lazy(mesh =>
    {
        foreach (var x in Outlines.Spread(-9, 9, 5)) Smear(mesh).At(x, 0, 20).Copy().Orbited(180);
        foreach (var z in Outlines.Spread(-16, 16, 8)) Smear(mesh).Turned(90).At(15, 0, z).MirroredInX();
    });

    public static void Show(Node court)
    {
        var node = court.Child("Gleams");
        node.Show(Streaks, Materials.Glow, castsShadow: false);
        node.Add(new Gleams());
    }

    public void BeforeDraw()
    {
        foreach (var camera in Stage.Current.Cameras)
        {
            if (camera.Target is not null) continue;

            var floor = Node.Parent!.Position;
            var eye = camera.Node.Position - floor;
            var share = Math.Clamp(eye.Y / (MathF.Abs(eye.Y) + LampHeight), 0.01f, 1);
            Node.Position = floor + Vector3.Lerp(eye, Court.Middle, share) with { Y = AboveFloor };
            Node.LocalScale = new Vector3(share);
            return;
        }
    }

    private static Shape Smear(MeshBuilder mesh) => mesh.Halo(1, Streak).Scaled(1.5f, 7, 1).Flat();
}
