using Art;
using Engine.UI;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>
/// What the crowd, the obstacles, the flames and the hoop make of a run: a crash skids the obstacle aside, a flame flies to a
/// runner who gets past its row, and the dunk brings the street to its feet.
/// </summary>
internal sealed class CourseReactions : Component
{
    private const float GroanSeconds = 3;
    private const float CheerSeconds = 6;
    private const float DunkShake = 2;
    private const float SkidDegrees = 32;
    private const float SkidSeconds = 0.5f;
    private const float ClearedAfter = 0.85f;
    private const float ClearSeconds = 0.25f;
    private const float FlightSeconds = 0.12f;
    private const float GoOutSeconds = 0.25f;

    /// <summary>An obstacle, the body that skids away when it is hit, and the rival who guards there, if there is one.</summary>
    public sealed record Hurdle(ObstacleController Obstacle, Node Body, Person? Rival);

    /// <summary>The flame that marks a row's way through, and the trigger that spends it.</summary>
    public sealed record Flame(FlameObstacleTrigger Trigger, Node Token);

    public required CharacterController Runner { private get; init; }

    public required Crowd Crowd { private get; init; }

    public required HoopController Hoop { private get; init; }

    /// <summary>The hoop's model, which the dunk rattles.</summary>
    public required HoopModel Basket { private get; init; }

    public required IReadOnlyList<Hurdle> Hurdles { private get; init; }

    public required IReadOnlyList<Flame> Flames { private get; init; }

    protected override void OnCreate()
    {
        Runner.LevelFailed += () => Crowd.Groan(GroanSeconds);
        foreach (var flame in Flames) flame.Trigger.Spent += passed => OnSpent(flame.Token, passed);
        foreach (var hurdle in Hurdles) hurdle.Obstacle.Hit += () => OnHit(hurdle);
        Hoop.Animator.On(CourseScene.Slammed, OnSlammed);
    }

    private void OnSpent(Node token, bool passed)
    {
        if (passed) Collect(token);
        else token.ScaleTo(0, GoOutSeconds).Then(token.Destroy);
    }

    private void Collect(Node token)
    {
        var chest = new Vector3(0, 1.3f, 0.3f);
        token.SetParent(Runner.MovingObject, keepWorldPlacement: true);
        token.MoveLocalTo(chest, FlightSeconds).Then(() =>
        {
            Effects.Sparkles(Runner.MovingObject).At(chest + Vector3.Forward * 1.5f).Scaled(0.9f).Once();
            token.Destroy();
        });
    }

    private void OnHit(Hurdle hurdle)
    {
        var (obstacle, body) = (hurdle.Obstacle.Node, hurdle.Body);
        var (row, runner) = (obstacle.Parent!, Runner.MovingObject);
        hurdle.Rival?.Play(Defenders.Floored);
        Effects.Poof(row).At(row.ToLocal(runner.Position) + new Vector3(0, 0.9f, 0.6f)).Scaled(0.75f).Once();
        body.RotateLocalTo(Axis.Z, MathF.CopySign(SkidDegrees, runner.Position.X - obstacle.Position.X), SkidSeconds)
            .Eased(Ease.OutQuad);
        if (!Runner.IsOver) body.ScaleTo(0, ClearSeconds).Eased(Ease.InBack).After(ClearedAfter).Then(body.Destroy);
    }

    private void OnSlammed()
    {
        var stand = Hoop.Node;
        Basket.Shake(DunkShake);
        Basket.Swish();
        Crowd.Cheer(CheerSeconds);
        Effects.Sparkles(stand).At(0, Hoops.RimHeight, 0).Once();
        Effects.ScreenConfetti(stand.Canvas("Confetti")).Once();
    }
}
