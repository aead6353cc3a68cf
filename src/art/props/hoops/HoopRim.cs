namespace Art;

/// <summary>Makes the visible ring spring up and down on its hinge when it is hit. The colliders stay still.</summary>
public sealed class HoopRim : Component, ICollisionListener, IBeforeDraw
{
    private const float Degrees = 5.5f;
    private const float Frequency = 7;
    private const float Damping = 5;
    private const float UsualImpact = 4;

    private double _hitAt;
    private float _strength;

    public required Node Hinge { get; init; }

    private float Age => (float)(Clock.Time - _hitAt);

    private float Swing => _strength * MathF.Exp(-Damping * Age);

    public void Shake(float strength)
    {
        if (strength > Swing) (_hitAt, _strength) = (Clock.Time, strength);
    }

    public void OnCollisionEnter(Collision collision) => Shake(MathF.Min(1.3f, collision.Speed / UsualImpact));

    public void BeforeDraw()
    {
        var dip = Swing < 0.005f ? 0 : Swing * Degrees * MathF.Sin(Age * Frequency * MathF.Tau);
        Hinge.LocalEuler = new Vector3(-dip, 0, dip * 0.25f);
    }
}
