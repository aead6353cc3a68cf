namespace Art;

/// <summary>A build, as factors on the athletic one. The skeleton is the same for all, so every move fits everybody.</summary>
public sealed record Physique(float Chest, float Waist, float Hips, float Limbs, float Jaw, bool IsFeminine = false)
{
    public static Physique Athletic { get; } = new(1, 1, 1, 1, 1);

    public static Physique Lanky { get; } = new(0.86f, 0.84f, 0.88f, 0.8f, 0.86f) { Height = 1.07f };

    public static Physique Muscular { get; } = new(1.18f, 1.03f, 1.03f, 1.32f, 1.14f) { Height = 1.04f };

    public static Physique Burly { get; } = new(1.2f, 1.46f, 1.26f, 1.34f, 1.3f) { Height = 0.98f };

    public static Physique Slender { get; } = new(0.88f, 0.8f, 0.96f, 0.82f, 0.86f, IsFeminine: true) { Height = 0.95f };

    /// <summary>Scales the body. The ball and whatever the hands are pinned to stay where the move puts them.</summary>
    public float Height { get; init; } = 1;
}
