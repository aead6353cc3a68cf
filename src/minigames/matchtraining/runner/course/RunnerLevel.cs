namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>A built course. Only the rows near the runner are awake; they rise out of the road far ahead.</summary>
public sealed class RunnerLevel : Component, IUpdate
{
    private const float SeenAhead = 64;
    private const float SeenBehind = 9;
    private const float SunkenY = -2.6f;
    private const float RiseSeconds = 0.5f;

    private int _woken;
    private int _passed;

    public required float RunningSpeed { get; init; }

    /// <summary>In the order in which they are met.</summary>
    public required IReadOnlyList<ObstacleRow> Rows { get; init; }

    public required Node DunkStartPosition { get; init; }

    public required HoopController HoopController { get; init; }

    public required Node Runner { get; init; }

    public void Update()
    {
        var z = Runner.Position.Z;
        for (; _woken < Rows.Count && Rows[_woken].Z < z + SeenAhead; _woken++) Wake(Rows[_woken].Node, rises: z > 0);
        for (; _passed < _woken && Rows[_passed].Z < z - SeenBehind; _passed++) Rows[_passed].Node.Destroy();
    }

    private static void Wake(Node row, bool rises)
    {
        if (rises) row.At(row.LocalPosition with { Y = SunkenY }).MoveLocalTo(Axis.Y, 0, RiseSeconds).Eased(Ease.OutQuad);
        row.Active = true;
    }
}

/// <summary>Obstacles that stand abreast, and the x of the way through that the row's flame marks.</summary>
public sealed record ObstacleRow(Node Node, float Z, float GapX, IReadOnlyList<ObstacleController> Obstacles);
