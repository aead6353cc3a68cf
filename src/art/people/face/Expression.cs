namespace Art;

/// <summary>An expression. Every number is 0 on a blank face and runs to about 1; some also run to -1.</summary>
public readonly record struct Expression
{
    public static Expression Neutral => new() { Smile = 0.6f, Lids = 0.1f, Squint = 0.16f };

    public static Expression Smiling =>
        new() { Smile = 1, Open = 0.42f, Wide = 0.4f, Lids = 0.04f, Squint = 0.28f, Brows = 0.25f };

    public static Expression Joy => new() { Smile = 1, Open = 1, Wide = 0.6f, Squint = 1, Lids = 1, Brows = 0.7f, Blush = 0.4f };

    public static Expression Excited => new() { Smile = 1, Open = 0.85f, Wide = 0.5f, Squint = 0.25f, Brows = 0.7f };

    public static Expression Focused => new() { Smile = 0.1f, Wide = -0.25f, Lids = 0.14f, Frown = 0.5f, Squint = 0.2f };

    public static Expression Effort =>
        new() { Smile = -0.3f, Open = 0.5f, Wide = 0.7f, Teeth = 1, Lids = 0.45f, Squint = 0.6f, Frown = 0.9f, Blush = 0.7f };

    public static Expression Dismay => new() { Smile = -1, Open = 0.3f, Lids = 0.15f, Frown = -1, Brows = 0.2f };

    public static Expression Surprise => new() { Open = 0.9f, Wide = -0.8f, Lids = -0.2f, Brows = 1, Frown = -0.25f };

    public static Expression Anger => new() { Smile = -0.8f, Open = 0.75f, Wide = 0.3f, Lids = 0.2f, Frown = 1.2f, Blush = 0.5f };

    public static Expression Affection =>
        new() { Smile = 0.9f, Open = 0.35f, Frown = -0.35f, Brows = 0.5f, Blush = 1, Hearts = 1 };

    /// <summary>1 shuts the eyes; below 0 they are wide open.</summary>
    public float Lids { get; init; }

    /// <summary>The cheeks push the lower lids up.</summary>
    public float Squint { get; init; }

    public float Brows { get; init; }

    /// <summary>Cross above 0, worried below.</summary>
    public float Frown { get; init; }

    public float Smile { get; init; }

    public float Open { get; init; }

    public float Wide { get; init; }

    /// <summary>Clenched teeth fill the mouth.</summary>
    public float Teeth { get; init; }

    public float Blush { get; init; }

    public float Hearts { get; init; }

    /// <summary>Where the eyes point: x to the person's right, y up.</summary>
    public Vector2 Gaze { get; init; }
}
