namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>
/// Works out a position along a ring of routes. It moves nothing itself. Kept for courses laid along curves; the shipped game
/// does not use it.
/// </summary>
public sealed class BezierFollow : Component
{
    private int _routeToGo;
    private float _tParameter;

    public required IReadOnlyList<BezierRoute> Routes { get; init; }

    public float Speed { get; init; } = 0.5f;

    public Vector2 CharPosition => Routes[_routeToGo].At(_tParameter);

    /// <summary>Starts at the beginning of a route.</summary>
    public void InitPosition(int RouteIndex) => (_routeToGo, _tParameter) = (RouteIndex, 0);

    public void UpdateLocation() => _tParameter += Clock.Delta * Speed;

    public void MoveToNextCurve() => InitPosition((_routeToGo + 1) % Routes.Count);
}
