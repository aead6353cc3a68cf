namespace Engine;

/// <summary>Sprays that play together from one sheet, in one draw call; later ones are drawn over earlier ones.</summary>
public sealed record ParticleEffect(SpriteSheet Sheet, params IReadOnlyList<Spray> Sprays)
{
    /// <summary>The seconds for which particles are born. It must cover the delays of the bursts.</summary>
    public float Duration { get; init; }

    /// <summary>Plays until it is stopped; its bursts come again after each <see cref="Duration"/>.</summary>
    public bool Loops { get; init; }

    /// <summary>The seconds from the start of one playing until its last particle is sure to be gone.</summary>
    public float Length => Duration + Sprays.Max(spray => spray.Life.Max);
}
