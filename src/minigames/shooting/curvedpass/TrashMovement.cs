namespace MiniGames.TireCurveballScripts;

/// <summary>A row of cans, of which the even and the odd ones open in turns.</summary>
public sealed class TrashMovement(IReadOnlyList<Trash> cans, float spacing, float velocity)
    : ObstacleMovement(cans, spacing, velocity)
{
    public const float DelayTime = 2;

    private int _index;

    protected override void OnStart() => OpenNext();

    private void OpenNext()
    {
        for (var i = _index++ % 2; i < cans.Count; i += 2) cans[i].OpenAnimation();
        this.Delay(DelayTime, OpenNext);
    }
}
