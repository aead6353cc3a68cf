namespace Engine;

/// <summary>A force or an acceleration acts for the length of one physics step; the other two are instant.</summary>
public enum Push { Force, Acceleration, Impulse, VelocityChange }

public sealed partial class Body
{
    /// <summary>The fastest that torque can spin the body, in radians a second. Rolling is not limited.</summary>
    public float MaxSpin { get; set; } = 12;

    /// <summary>Changes <see cref="Velocity"/> at once.</summary>
    public void AddForce(Vector3 force, Push push = Push.Force) =>
        Velocity += force * Duration(push) / (IsWeighed(push) ? Mass : 1);

    public void AddTorque(Vector3 torque, Push push = Push.Force)
    {
        var change = torque * Duration(push);
        if (IsWeighed(push))
            change = Rotation.Rotate(Quaternion.Conjugate(Rotation).Rotate(change) / (Bulk.Of(this).Inertia * Mass));

        var spin = _spin + change;
        AngularVelocity = spin.Normalized * MathF.Min(spin.Length(), MaxSpin);
    }

    /// <summary>
    /// Pushes away from a centre, fading to nothing at the radius, as if the centre lay <paramref name="lift"/> lower.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0, Push push = Push.Force)
    {
        var offset = Position + Rotation.Rotate(Bulk.Of(this).Center) - center;
        var direction = (offset + Vector3.Up * lift).Normalized;
        var share = radius > 0 ? Maths.Clamp01(1 - offset.Length() / radius) : 1;
        AddForce((direction == Vector3.Zero ? Vector3.Up : direction) * force * share, push);
    }

    private static float Duration(Push push) => push is Push.Force or Push.Acceleration ? Clock.PhysicsDelta : 1;

    private static bool IsWeighed(Push push) => push is Push.Force or Push.Impulse;
}
