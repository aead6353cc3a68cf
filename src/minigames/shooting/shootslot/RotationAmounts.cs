namespace MiniGames.ShootSlot;

/// <summary>The spins that end one symbol short of the prize. A spin is the degrees that each reel turns.</summary>
public sealed record FailRotationAmounts(float[] FirstBasket, float[] SecondBasket);

/// <summary>The spins that end on the prize, from wherever the first stage has left the reels.</summary>
public sealed record SuccessRotationAmounts(float[] AllFail, float[] OneBasket, float[] TwoBasket);

/// <summary>Every spin of a play for one prize. Only the extra ball can win it.</summary>
public sealed record RotationAmounts(FailRotationAmounts Fail, SuccessRotationAmounts Success)
{
    private static readonly int[] Forwards = [-1, -1, -1];
    private static readonly int[] MiddleAgainst = [1, -1, 1];
    private static readonly int[] LastAgainst = [1, 1, -1];

    public float[] For(bool isExtraBall, int basketsBefore) => (isExtraBall, basketsBefore) switch
    {
        (false, 0) => Fail.FirstBasket,
        (false, _) => Fail.SecondBasket,
        (true, 2) => Success.TwoBasket,
        (true, 1) => Success.OneBasket,
        (true, _) => Success.AllFail,
    };

    /// <summary>
    /// The way each reel turns in the spin of <see cref="For"/>: -1 forwards, 1 against. A reel past the third turns forwards.
    /// </summary>
    public static int Sign(bool isExtraBall, int basketsBefore, int reel)
    {
        var signs = (isExtraBall, basketsBefore) switch
        {
            (false, 0) => Forwards,
            (false, _) => MiddleAgainst,
            (true, 2) => LastAgainst,
            (true, 1) => MiddleAgainst,
            (true, _) => Forwards,
        };
        return reel < signs.Length ? signs[reel] : -1;
    }
}
