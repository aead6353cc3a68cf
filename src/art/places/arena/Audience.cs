namespace Art;

/// <summary>Everyone in the arena's stands.</summary>
public sealed class Audience : Component, IBeforeDraw
{
    private const float RestingFramesPerSecond = 1.6f;
    private const float CheeringFramesPerSecond = 5;

    private static readonly Mesh BackRows = PaintedFans.From(0);

    private double _cheersUntil;

    public required MeshRenderer Painted { private get; init; }

    public bool IsCheering => Clock.Time < _cheersUntil;

    public void Cheer(float seconds = 2.5f) => _cheersUntil = Clock.Time + seconds;

    public void BeforeDraw()
    {
        var beat = (long)(Clock.Time * (IsCheering ? CheeringFramesPerSecond : RestingFramesPerSecond)) % 2;
        Painted.TextureOffset = new Vector2(0, (beat + (IsCheering ? 2f : 0)) / PaintedFans.Frames);
    }

    internal static Audience Build()
    {
        var root = new Node("Audience");
        return root.Add(new Audience { Painted = root.Show(BackRows, PaintedFans.Material, castsShadow: false) });
    }
}
