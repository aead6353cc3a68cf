/*
 * Draws the net as a mesh that follows the physics without affecting it. Before each draw it
 * passes the ring's movement to NetRings, looks for a real or scripted ball, steps the rings, and
 * has NetWeave rewrite the mesh. The ball is measured in this node's space, which swings with the
 * visible ring. Once the rings are calm and no ball is near, the mesh is left as it is.
 */
namespace Art;

/// <summary>The net as it is seen. It is only moved when it is drawn, and only while something has disturbed it.</summary>
internal sealed class NetCloth : Component, IBeforeDraw
{
    /// <summary>
    /// The springs are stepped explicitly: with a whole frame of 1/60 s as one step, the stiffest
    /// would grow instead of settling.
    /// </summary>
    private const float LongestTick = 1f / 240;
    private const float LongestGap = 0.25f;
    private const float GhostSpeed = 2.6f;
    private const float GhostSeconds = 0.32f;

    // Cords are so thin that half of each is in shade; the glow keeps them white.
    private static readonly Material Cord = new() { Glow = new Color(0.22f, 0.22f, 0.22f) };

    private readonly Mesh _mesh = new();
    private readonly NetRings _rings = new();
    private bool _isWoven;
    private double _time;
    private double _swishedAt = double.NegativeInfinity;
    private Vector3? _lastBall;
    private Vector3 _lastAnchor;

    public required HoopNet Net { get; init; }

    public required Color Hem { get; init; }

    /// <summary>True while an unseen ball drops through the net.</summary>
    private bool HasGhost => Clock.Time - _swishedAt < GhostSeconds;

    public void Swish()
    {
        if (!Net.HoldsBall) _swishedAt = Clock.Time;
    }

    public void BeforeDraw()
    {
        var anchor = Net.Node.ToLocal(Node.Position);
        // Comes before the calm test, since a swing of the rim alone has to wake the rings.
        _rings.Jolt(anchor - _lastAnchor);
        var (ball, elapsed) = (FindBall(), (float)Math.Min(Clock.Time - _time, LongestGap));
        if (ball is not null || !_rings.IsCalm || !_isWoven)
        {
            Advance(elapsed, ball);
            NetWeave.Write(_mesh.Geometry, _rings, Hem);
            _mesh.MarkChanged();
            _isWoven = true;
        }

        (_lastAnchor, _lastBall, _time) = (anchor, ball, Clock.Time);
    }

    protected override void OnCreate() => Node.Show(_mesh, Cord);

    private void Advance(float elapsed, Vector3? ball)
    {
        // 0.01 s gives 2.4, so 3 ticks; 0 s gives none, so the divisions by ticks are not reached.
        var ticks = (int)MathF.Ceiling(elapsed / LongestTick);
        for (var tick = 1; tick <= ticks; tick++)
        {
            _rings.Advance(elapsed / ticks);
            if (ball is not { } now) continue;
            // Spreads the ball's path over the ticks, so that a fast ball doesn't skip rings.
            var at = Vector3.Lerp(_lastBall ?? now, now, (float)tick / ticks);
            if (Net.HoldsBall || HasGhost) _rings.WrapAround(at, elapsed / ticks);
            else _rings.ShoveAside(at);
        }
    }

    private Vector3? FindBall()
    {
        if (HasGhost && !Net.HoldsBall)
        {
            // In 0.32 s the ghost falls about 0.83, out past the net's 0.54.
            var depth = (float)(Clock.Time - _swishedAt) * GhostSpeed;
            return new Vector3(0.05f, -1, 0.12f) * depth;
        }

        if (Net.Visitor is not { IsLive: true } visitor) return null;
        var at = Node.ToLocal(visitor.Node.ToWorld(visitor.Center));
        return at.Length() < 2 * HoopNet.Length ? at : null;
    }
}
