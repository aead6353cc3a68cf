namespace MiniGames.TireCurveballScripts;

/// <summary>A row of cans, of which the even and the odd ones open in turns.</summary>
public sealed class TrashMovement : ObstacleMovement
{
    private int _index;

    public required float DelayTime { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        _index = 0;
        this.Delay(DelayTime, OpenNext);
    }

    private void OpenNext()
    {
        for (var i = _index % 2; i < Obstacles.Count; i += 2) Obstacles[i].OpenAnimation();
        _index++;
        this.Delay(DelayTime, OpenNext);
    }
}
