using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Draws where its node has just been. It starts afresh when it is shown, and when the node leaps.</summary>
[method: SetsRequiredMembers]
public sealed class TrailRenderer(Texture? texture = null) : RibbonRenderer(texture), ILateUpdate
{
    /// <summary>Further than this in one frame is not a movement but a new placement.</summary>
    internal const float Leap = 2;

    private readonly List<(Vector3 Point, double Time)> _marks = [];

    /// <summary>How long it lingers, in game time.</summary>
    public float Seconds { get; set; } = 0.3f;

    public void Clear() => _marks.Clear();

    public void LateUpdate()
    {
        if (_marks.Count > 0 && Vector3.Distance(_marks[^1].Point, Node.Position) > Leap) Clear();

        // In slow motion the newest mark is moved along, so that marks stay about a frame of game time apart.
        if (_marks.Count > 1 && _marks[^1].Time - _marks[^2].Time < Clock.RealDelta * 0.9f) _marks.RemoveAt(_marks.Count - 1);
        _marks.Add((Node.Position, Clock.Time));
        while (_marks.Count > 2 && Clock.Time - _marks[1].Time >= Seconds) _marks.RemoveAt(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    // A trail that has only just begun runs through its whole taper, so it never ends in a stump.
    private protected override void Trace(List<(Vector3 Point, float Place)> knots)
    {
        if (_marks.Count < 2) return;

        var newest = _marks[^1].Time;
        var span = MathF.Min(Seconds, (float)(newest - _marks[0].Time));
        for (var i = _marks.Count - 1; i >= 0; i--)
            knots.Add((_marks[i].Point, Maths.InverseLerp(0, span, (float)(newest - _marks[i].Time))));
    }
}
