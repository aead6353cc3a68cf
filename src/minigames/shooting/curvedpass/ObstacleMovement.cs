namespace MiniGames.TireCurveballScripts;

/// <summary>A row that slides without end: an obstacle that leaves at one side comes in again at the other.</summary>
public class ObstacleMovement(IReadOnlyList<Obstacle> obstacles, float spacing, float velocity) : Component, IUpdate
{
    private float _travel;

    public void Update()
    {
        var length = obstacles.Count * spacing;
        _travel = Maths.Wrap(_travel + velocity * Clock.Delta, length);
        for (var i = 0; i < obstacles.Count; i++)
            obstacles[i].Node.LocalPosition = Vector3.Right * (Maths.Wrap(_travel + i * spacing, length) - length / 2);
    }

    protected override void OnCreate() => Update();
}
