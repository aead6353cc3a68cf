using Art;
using Engine.UI;

namespace MiniGames.ShootSlot;

/// <summary>The symbols round a reel, and the spins that bring the scripted ones to the pay line.</summary>
public static class ReelStrip
{
    private static readonly int[] Forwards = [-1, -1, -1];
    private static readonly int[] MiddleAgainst = [1, -1, 1];
    private static readonly int[] LastAgainst = [1, 1, -1];
    private static readonly int[] WholeTurns = [2, 3, 4];

    public static IReadOnlyList<Sprite> Symbols { get; } =
    [
        PictureOf(BallType.Colored), Icons.Star, PictureOf(BallType.World), Icons.Heart,
        PictureOf(BallType.Watermelon), Icons.Coin, Icons.Flame, Icons.Gem,
    ];

    /// <summary>What the reels show before the first basket.</summary>
    public static IReadOnlyList<int> Start { get; } = [0, 2, 4];

    public static int PlaceOf(BallType prize) => 2 * (int)prize;

    public static RotationAmounts SpinsFor(BallType prize)
    {
        // In a near miss the last reel stops one symbol before the prize, in the direction that it turns.
        var place = PlaceOf(prize);
        int[] first = [place, place, place - Forwards[^1]];
        int[] second = [place, place, place - MiddleAgainst[^1]];
        int[] jackpot = [place, place, place];
        return new RotationAmounts(
            new(Spin(Start, first, Forwards), Spin(first, second, MiddleAgainst)),
            new(Spin(Start, jackpot, Forwards), Spin(first, jackpot, MiddleAgainst), Spin(second, jackpot, LastAgainst)));
    }

    private static Sprite PictureOf(BallType prize) => BallPictures.Of(prize.Look());

    private static float[] Spin(IReadOnlyList<int> from, int[] to, int[] signs) =>
    [
        .. signs.Select((sign, reel) => sign
            * (WholeTurns[reel] * 360 + SlotBehaviour.Wrap(sign * (to[reel] - from[reel])) * SlotBehaviour.RotationPerObject)),
    ];
}
