using static MiniGameSystem.MoneyMoves;

namespace MiniGameSystem;

/// <summary>How the money's effects move. Target 0 of each is hidden, and is shown only while its clip plays.</summary>
internal static class MoneyClips
{
    /// <summary>The coins of one flight, which are targets 1 and up.</summary>
    public const int Coins = 8;

    private const float FlightSeconds = 1;
    private const float CoinGap = 0.04f;
    private const float GoldenAngle = 2.4f;

    /// <summary>Target 0 is the change, target 1 the counter, which ticks as the coins arrive.</summary>
    public static readonly AnimationGraph Counter = new AnimationGraph().State(Rest)
        .Triggered(Gain, then: Rest, fade: 0, clip: Popping(Gain, 1.2f)
            .Position(0, (0, 0, -40, 0), (0.3f, 0, -8, 0), (1.2f, 0, 6, 0))
            .Scale(1, (0, 1), (0.08f, 1.1f), (0.25f, 1), (0.62f, 1), (0.7f, 1.14f), (0.77f, 1.05f), (0.84f, 1.16f), (1.1f, 1)))
        .Triggered(Loss, then: Rest, fade: 0, clip: Popping(Loss, 1.2f)
            .Position(0, (0, 0, 10, 0), (1.2f, 0, -50, 0))
            .Rotation(1, (0, 0, 0, 0), (0.07f, 0, 0, 7), (0.16f, 0, 0, -7), (0.26f, 0, 0, 4), (0.4f, 0, 0, 0)));

    public static readonly AnimationGraph Cheer = OneShot(Popping("Cheer", 1.1f)
        .Position(0, (0, 0, -40, 0), (0.25f, 0, 0, 0), (1.1f, 0, 26, 0))
        .Rotation(0, (0, 0, 0, -14), (0.18f, 0, 0, 8), (0.4f, 0, 0, 1), (0.65f, 0, 0, 6), (1.1f, 0, 0, 3)));

    public static readonly AnimationGraph Droop = OneShot(Drooping());

    /// <summary>The sad face droops as the phrase does, on its own trigger.</summary>
    public static readonly AnimationGraph DroopingFace = OneShot(Drooping(), Fail);

    /// <summary>Coins spill out of the counter and fall.</summary>
    public static readonly AnimationGraph CoinsOut = Flight(MoneyMoves.CoinsOut, Loss, (clip, coin) =>
    {
        var (start, drift) = (coin * CoinGap, 60 + 130 * MathF.Cos(coin * GoldenAngle));
        return clip.Position(coin, (start, 0, 0, 0), (start + 0.15f, drift * 0.4f, 30, 0, Ease.OutQuad),
                (start + 0.65f, drift, -400, 0, Ease.InQuad))
            .Rotation(coin, (start, 0, 0, 0), (start + 0.65f, 0, 0, -2 * drift, Ease.Linear))
            .Scale(coin, (start, 0), (start + 0.08f, 0.8f), (start + 0.5f, 0.75f), (start + 0.65f, 0));
    });

    /// <summary>Coins burst out of a point, hang for a moment, and are drawn into the counter one after the other.</summary>
    public static AnimationGraph CoinsIn(Vector2 source) => Flight(MoneyMoves.CoinsIn, Gain, (clip, coin) =>
    {
        var (sin, cos) = MathF.SinCos(coin * GoldenAngle);
        var spot = source + new Vector2(cos, sin * 0.8f) * (50 + 12 * coin);
        var (leaves, lands) = (0.22f + coin * CoinGap, 0.62f + coin * CoinGap);
        return clip.Position(coin, (0, source.X, source.Y, 0), (0.22f, spot.X, spot.Y, 0, Ease.OutCubic),
                (leaves, spot.X, spot.Y - 8, 0), (lands, 0, 0, 0, Ease.InQuad))
            .Rotation(coin, (0, 0, 0, 90 * cos), (lands, 0, 0, 0))
            .Scale(coin, (0, 0), (0.18f, 1, Ease.OutBack), (lands, 0.85f), (lands + 0.05f, 0));
    });

    private static AnimationGraph Flight(string name, string trigger, Func<Clip, int, Clip> keyCoin) =>
        OneShot(Enumerable.Range(1, Coins).Aggregate(new Clip(name, FlightSeconds).Active(0, (0, true)), keyCoin), trigger);

    private static Clip Drooping() => Popping("Droop", 1.1f)
        .Position(0, (0.1f, 0, 16, 0), (0.2f, -14, 12, 0), (0.3f, 14, 8, 0), (0.42f, 0, 4, 0), (1.1f, 0, -34, 0))
        .Rotation(0, (0.3f, 0, 0, 0), (1.1f, 0, 0, -8));

    private static Clip Popping(string name, float seconds) => new Clip(name, seconds).Active(0, (0, true))
        .Scale(0, (0, 0), (0.22f, 1, Ease.OutBack), (seconds - 0.18f, 1), (seconds, 0, Ease.InBack));

    private static AnimationGraph OneShot(Clip clip, string trigger = Play) =>
        new AnimationGraph().State(Rest).Triggered(trigger, clip, then: Rest, fade: 0);
}
