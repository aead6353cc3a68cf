/*
 * Times each drawn frame through the shared picture taker and keeps one histogram per level
 * number, which Finish turns into the median and the 99th percentile.
 */
using Desktop;

namespace Playtest;

/// <summary>Draws every frame, and notes in each level's report what that cost.</summary>
internal sealed class DrawMeter(PictureTaker pictures)
{
    private const double TicksPerMs = 10;

    private readonly Dictionary<int, Histogram> _durations = [];

    public void Draw(LevelReport level)
    {
        pictures.Draw();
        if (!_durations.TryGetValue(level.Number, out var durations)) _durations[level.Number] = durations = new Histogram();
        // Stored in whole tenths of a millisecond, cut off: 3.27 ms counts as 32 and reads back as
        // 3.2.
        durations.Add((long)(pictures.LastDuration.TotalMilliseconds * TicksPerMs));
        level.Triangles = Math.Max(level.Triangles ?? 0, pictures.LastCost.Triangles);
        level.DrawCalls = Math.Max(level.DrawCalls ?? 0, pictures.LastCost.DrawCalls);
    }

    public void Finish(LevelReport level)
    {
        // A level without a drawn frame keeps null timings, which are then left out of the JSON.
        if (!_durations.Remove(level.Number, out var durations)) return;
        (level.DrawMs, level.DrawMsP99) = (durations.Percentile(0.5) / TicksPerMs, durations.Percentile(0.99) / TicksPerMs);
    }
}
