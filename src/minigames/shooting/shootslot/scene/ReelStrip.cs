using Art;
using Engine.UI;

namespace MiniGames.ShootSlot;

/// <summary>The symbols round a reel, and the spins that bring the scripted ones to the pay line.</summary>
public static class ReelStrip
{
    private const int LastReel = 2;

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
        int[] first = [place, place, place - RotationAmounts.Sign(isExtraBall: false, 0, LastReel)];
        int[] second = [place, place, place - RotationAmounts.Sign(isExtraBall: false, 1, LastReel)];
        int[] jackpot = [place, place, place];
        return new RotationAmounts(
            new(Spin(Start, first, false, 0), Spin(first, second, false, 1)),
            new(Spin(Start, jackpot, true, 0), Spin(first, jackpot, true, 1), Spin(second, jackpot, true, 2)));
    }

    private static Sprite PictureOf(BallType prize) => BallPictures.Of(prize.Look());

    // How far each reel turns, the way that it turns in this spin, to go from one line of symbols to another.
    private static float[] Spin(IReadOnlyList<int> from, int[] to, bool isExtraBall, int basketsBefore) =>
    [
        .. WholeTurns.Select((turns, reel) => turns * 360 + SlotBehaviour.RotationPerObject
            * SlotBehaviour.Wrap(RotationAmounts.Sign(isExtraBall, basketsBefore, reel) * (to[reel] - from[reel]))),
    ];
}
