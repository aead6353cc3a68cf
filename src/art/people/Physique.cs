namespace Art;

/// <summary>A build, as factors on the athletic one. The skeleton is the same for all, so every move fits everybody.</summary>
public sealed record Physique(float Chest, float Waist, float Hips, float Limbs, float Jaw, bool IsFeminine = false)
{
    public static Physique Athletic { get; } = new(1, 1, 1, 1, 1);

    public static Physique Lanky { get; } = new(0.9f, 0.88f, 0.92f, 0.86f, 0.88f);

    public static Physique Muscular { get; } = new(1.13f, 1.04f, 1.03f, 1.2f, 1.12f);

    public static Physique Burly { get; } = new(1.16f, 1.38f, 1.2f, 1.26f, 1.24f);

    public static Physique Slender { get; } = new(0.88f, 0.8f, 0.98f, 0.82f, 0.86f, IsFeminine: true);
}
