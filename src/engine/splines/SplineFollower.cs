namespace Engine;

/// <summary>Carries its node along a spline at an even speed, and keeps it on the line when the points move.</summary>
public sealed class SplineFollower : Component, IUpdate, IPhysicsStep
{
    /// <summary>Raised once a journey, after the node has been put on the end.</summary>
    public event Action? EndReached;

    public Spline? Spline { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; }

    /// <summary>Points the node's z axis the way it is going.</summary>
    public bool FacesAhead { get; init; }

    /// <summary>Moves in physics steps rather than frames, for a body that is to keep pace with it.</summary>
    public bool InPhysicsSteps { get; init; }

    /// <summary>The share of the way that lies behind it, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Goes back to the start, at once.</summary>
    public void Restart(float progress = 0)
    {
        Progress = Maths.Clamp01(progress);
        if (Spline.Exists()) Place(Spline);
    }

    public void Update()
    {
        if (!InPhysicsSteps) Advance();
    }

    public void PhysicsStep()
    {
        if (InPhysicsSteps) Advance();
    }

    private void Advance()
    {
        if (!Spline.Exists()) return;

        var (wasUnderWay, step) = (Progress < 1, Speed * Clock.Delta);
        if (step != 0) Progress = Maths.Clamp01(Progress + step / Spline.Length);
        Place(Spline);
        if (wasUnderWay && Progress >= 1) EndReached?.Invoke();
    }

    private void Place(Spline spline)
    {
        Node.Position = spline.PointAt(Progress);
        if (FacesAhead) Node.Rotation = Quaternion.Facing(spline.DirectionAt(Progress));
    }
}
