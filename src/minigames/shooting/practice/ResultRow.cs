using Art;
using Engine.UI;

namespace MiniGames.Practice;

/// <summary>A ball or a cross for each try, in the order that the results arrive.</summary>
public sealed class ResultRow(List<MarkSlot> marks) : Component
{
    private const float RowGap = 8;
    private const float PopSeconds = 0.2f;
    private const float PopInterval = 0.1f;

    private int _rowsBelow;

    /// <summary>The last mark has been filled.</summary>
    public event Action? Completed;

    public int Count => marks.Count;

    public IEnumerable<ResultCircle> Circles => marks.Select(mark => new ResultCircle(mark));

    public int Recorded { get; private set; }

    public int Hits { get; private set; }

    public static ResultRow Create(IOwner canvas, int count)
    {
        var row = MarkRow.Create(canvas, count);
        return row.Node.Add(new ResultRow([.. row.Slots]));
    }

    /// <summary>
    /// Adds a row of marks under the last and starts filling again from the first mark; the marks already shown stay.
    /// </summary>
    public void Append(int count)
    {
        var row = MarkRow.Create(Node.Parent!, count);
        var box = Box.Of(this);
        Box.Of(row).Offset = box.Offset - new Vector2(0, (box.Height + RowGap) * ++_rowsBelow);
        marks.AddRange(row.Slots);
        Recorded = 0;
    }

    /// <summary>Hides every mark, ball and cross alike, and forgets the results.</summary>
    public void Empty()
    {
        (Recorded, Hits) = (0, 0);
        foreach (var mark in marks)
        {
            mark.Scaled(0);
            (mark.Ball.Node.LocalScale, mark.Cross.Node.LocalScale) = (Vector3.Zero, Vector3.Zero);
        }
    }

    /// <summary>Fills the next mark, unless the row is full.</summary>
    public void Record(bool isHit, float seconds = ResultCircle.RevealSeconds)
    {
        if (Recorded == Count) return;

        new ResultCircle(marks[Recorded++]).SetStatus(isHit ? ResultCircle.EStatus.Win : ResultCircle.EStatus.Empty, seconds);
        if (isHit) Hits++;
        if (Recorded == Count) Completed?.Invoke();
    }

    /// <summary>Shows the row, one mark after another.</summary>
    public void PopInTurn()
    {
        this.PopIn();
        foreach (var (i, mark) in marks.Index()) mark.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).After(i * PopInterval);
    }
}
