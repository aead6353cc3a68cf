namespace MiniGames.MatchDay;

/// <summary>The timing of the centre jump. Targets are normalised times of the two jumps; waits are seconds.</summary>
public sealed record AnimationSettings
{
    /// <summary>From the tap until the two start to move.</summary>
    public required float RefereeThrowWaitTime { get; init; }

    /// <summary>From a lost hit until the play ends.</summary>
    public required float HitWaitTime { get; init; }

    /// <summary>How much longer that is after a lost jump.</summary>
    public required float JumpWaitTime { get; init; }

    public required (float Player, float Rival) JumpTargetTime { get; init; }

    public required (float Player, float Rival) HitTargetTime { get; init; }

    /// <summary>How far a player who was too late still gets.</summary>
    public required float PlayerFailTime { get; init; }

    /// <summary>Normalised time a second, outside the slow motion.</summary>
    public required float AnimationFrameBySpeed { get; init; }

    /// <summary>The length of a stage's slowed approach.</summary>
    public required float SwipeSlowTime { get; init; }

    /// <summary>The same in the tutorial, and how many times longer its countdown is.</summary>
    public required float TutorialTimeScale { get; init; }

    public (float Player, float Rival) TargetOf(CenterJumpStages stage) =>
        stage == CenterJumpStages.Jump ? JumpTargetTime : HitTargetTime;
}
