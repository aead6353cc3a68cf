namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>What makes one course its own. Its rows are spread evenly over its blocks.</summary>
internal sealed record Course(District District, int Blocks, float RunningSpeed, string Dunk, IReadOnlyList<Piece[]> Rows)
{
    private const float RunOut = 7;

    public float Length => Blocks * Road.BlockLength;

    public float RowZ(int row) => float.Lerp(Road.FirstRow, Length - RunOut, row / (Rows.Count - 1f));

    /// <summary>The middle of the widest way through a row that is never blocked.</summary>
    public static float GapIn(Piece[] row)
    {
        var sorted = row.OrderBy(piece => piece.X).ToList();
        var lefts = sorted.Select(piece => piece.Right).Prepend(-Road.HalfWidth);
        var (left, right) =
            lefts.Zip(sorted.Select(piece => piece.Left).Append(Road.HalfWidth)).MaxBy(gap => gap.Second - gap.First);
        return (left + right) / 2;
    }
}

/// <summary>An obstacle in a row. It may move sideways to <see cref="ToX"/> and back, or charge up and down the road.</summary>
internal sealed record Piece(ObstacleKind Kind, float X)
{
    private const float ChargeDistance = 3;
    private const float SlideSpeed = 1.9f;
    private const float ChargeSpeed = 2.6f;

    public float ToX { get; init; } = X;

    public bool Charges { get; init; }

    public float Left => MathF.Min(X, ToX) - Kind.Width / 2;

    public float Right => MathF.Max(X, ToX) + Kind.Width / 2;

    public Patrol? PatrolAt(float z)
    {
        if (Charges) return new(z - ChargeDistance, z, ChargeSpeed / ChargeDistance, StartFromLeft: false, Vertical: true);

        var (min, max) = (MathF.Min(X, ToX), MathF.Max(X, ToX));
        return min < max ? new(min, max, SlideSpeed / (max - min), StartFromLeft: X < ToX, Vertical: false) : null;
    }
}
