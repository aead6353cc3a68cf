namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>A flat cubic curve, with the node's first four children as its control points. No course has one yet.</summary>
public sealed class BezierRoute : Component
{
    public Vector2 At(float t)
    {
        var u = 1 - t;
        return u * u * u * Point(0) + 3 * u * u * t * Point(1) + 3 * u * t * t * Point(2) + t * t * t * Point(3);
    }

    private Vector2 Point(int index) => Node.Children[index].Position.XY;
}
