namespace Art;

/// <summary>The things that hands do again and again.</summary>
public static class Hands
{
    public static Hand Hanging { get; } = Hand.Loose(0.31f, 0.875f, 0.05f) with { Twist = 15, Bend = 10 };

    /// <summary>In front of the belt, about to act.</summary>
    public static Hand Ready { get; } = Hand.Loose(0.33f, 1.02f, 0.24f) with { Twist = 30, Elbow = 10 };

    /// <summary>Swung back, before a jump.</summary>
    public static Hand Behind { get; } = Hand.Loose(0.34f, 0.93f, -0.2f);

    /// <summary>Out to the side, for balance.</summary>
    public static Hand Wide { get; } = Hand.Loose(0.66f, 1.24f, 0.12f, HandShape.Cupped) with { Twist = 60, Elbow = 25 };

    public static Hand Overhead { get; } = Hand.Loose(0.34f, 1.98f, 0.1f, HandShape.Open) with { Twist = 80, Elbow = 30 };

    /// <summary>A fist beside the shoulder.</summary>
    public static Hand Clenched { get; } = Hand.Loose(0.33f, 1.38f, 0.27f, HandShape.Fist) with { Twist = -20 };

    public static Hand FistInTheAir { get; } = Hand.Loose(0.46f, 1.93f, 0.08f, HandShape.Fist) with { Twist = 50, Elbow = 40 };

    public static Hand OnHip { get; } =
        Hand.Loose(0.27f, 1.06f, 0.02f, HandShape.Fist) with { Elbow = 60, Twist = 70, Bend = 25 };

    /// <summary>On its own side of the ball.</summary>
    public static Hand Holding { get; } = Hand.OnBall(new(1, 0, -0.25f), fingers: new(0, 0.35f, 1)) with { Elbow = 18 };

    /// <summary>Under and behind the ball, the wrist cocked.</summary>
    public static Hand Shooting { get; } =
        Hand.OnBall(new(0.15f, -0.75f, -0.65f), fingers: new(-0.1f, 1, -0.6f)) with { Elbow = 8 };

    /// <summary>Beside a raised ball, steadying it.</summary>
    public static Hand Guiding { get; } = Hand.OnBall(new(1, -0.3f, 0), fingers: new(0, 1, 0)) with { Elbow = 15 };
}
