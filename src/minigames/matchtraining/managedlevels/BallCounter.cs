using Art;
using Engine.UI;

namespace MiniGames.ManagedLevels;

/// <summary>One slot of a result counter: the ball shows for a success, the cross for a miss.</summary>
#pragma warning disable IDE1006 // The two images keep the names that the counter's slots have always had.
public readonly record struct Ball(Image cross, Image ball);
#pragma warning restore IDE1006

/// <summary>The result counter: its slots are revealed left to right, a ball or a cross for each try.</summary>
public sealed class BallCounter(IReadOnlyList<Ball> counterList) : Component
{
    private int _counterIndex;

    public int Count => counterList.Count;

    /// <summary>How many slots are revealed.</summary>
    public int Recorded => _counterIndex;

    public int Hits { get; private set; }

    public static BallCounter Create(IOwner parent, int count)
    {
        var row = MarkRow.Create(parent, count);
        return row.Node.Add(new BallCounter([.. row.Slots.Select(slot => new Ball(slot.Cross, slot.Ball))]));
    }

    /// <summary>Reveals the next slot, unless every slot is.</summary>
    public void UpdateCounter(bool success, float seconds)
    {
        if (_counterIndex == Count) return;

        var slot = counterList[_counterIndex++];
        var image = success ? slot.ball : slot.cross;
        image.Node.Active = true;
        image.ScaleTo(1, seconds).Eased(Ease.OutBack);
        if (success) Hits++;
    }
}
