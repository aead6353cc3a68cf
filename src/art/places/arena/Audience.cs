/*
 * Fills the stands in two ways: a Crowd of modelled fans for the front rows of each block, and one
 * mesh of painted strips for the rows behind. Cheer and Groan pass the mood to the crowds and set
 * _cheersUntil, from which BeforeDraw works out the painted frame. A cheer runs out by itself,
 * because IsCheering compares that time with the clock.
 */
namespace Art;

/// <summary>
/// Everyone in the arena's stands: modelled fans in the front rows, a crowd for each block, and painted ones behind.
/// </summary>
public sealed class Audience : Component, IBeforeDraw
{
    private const int ModelledRows = 3;
    private const float SeatSpacing = 0.78f;
    private const float RestingFramesPerSecond = 1.6f;
    private const float CheeringFramesPerSecond = 5;

    private static readonly Mesh BackRows = PaintedFans.From(ModelledRows);

    /// <summary>
    /// Blocks lists its lines in the same order for each row, so one index gathers a block's seats
    /// from all the modelled rows.
    /// </summary>
    private static readonly ILookup<int, CrowdSeat> SeatsByBlock = (
        from row in Enumerable.Range(0, ModelledRows).Reverse()
        from block in Stands.Blocks(row).Index()
        from spot in Spot.Along(block.Item, SeatSpacing)
        select (block.Index, Seat: new CrowdSeat(spot.Position with { Y = Stands.RowAt(row).Y }, spot.Yaw)))
        .ToLookup(entry => entry.Index, entry => entry.Seat);

    private readonly MeshRenderer _painted;
    private readonly List<Crowd> _crowds;
    private double _cheersUntil;

    private Audience(Node node)
    {
        _painted = node.Show(BackRows, PaintedFans.Material, castsShadow: false);
        _crowds = [.. SeatsByBlock.Select(seats => node.Adopt(Crowd.Create(seats)))];
    }

    public bool IsCheering => Clock.Time < _cheersUntil;

    public void Cheer(float seconds = 2.5f)
    {
        _cheersUntil = Clock.Time + seconds;
        foreach (var crowd in _crowds) crowd.Cheer(seconds);
    }

    public void Groan(float seconds = 1.8f)
    {
        // The picture has no groaning frames, so the painted rows just drop back to rest.
        _cheersUntil = 0;
        foreach (var crowd in _crowds) crowd.Groan(seconds);
    }

    public void BeforeDraw()
    {
        // At 10.3 s, rest gives step 16, beat 0 and offset 0; cheering gives step 51, beat 1 and
        // offset 3/4.
        var beat = (long)(Clock.Time * (IsCheering ? CheeringFramesPerSecond : RestingFramesPerSecond)) % 2;
        _painted.TextureOffset = new Vector2(0, (beat + (IsCheering ? 2f : 0)) / PaintedFans.Frames);
    }

    internal static Audience Build()
    {
        var root = new Node("Audience");
        return root.Add(new Audience(root));
    }
}
