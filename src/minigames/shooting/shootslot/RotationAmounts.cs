namespace MiniGames.ShootSlot;

/// <summary>The spins that end one symbol short of the prize. A spin is the signed degrees that each reel turns.</summary>
public sealed record FailRotationAmounts(float[] FirstBasket, float[] SecondBasket);

/// <summary>The spins that end on the prize, from wherever the first stage has left the reels.</summary>
public sealed record SuccessRotationAmounts(float[] AllFail, float[] OneBasket, float[] TwoBasket);

/// <summary>Every spin of a play for one prize. Only the extra ball can win it.</summary>
public sealed record RotationAmounts(FailRotationAmounts Fail, SuccessRotationAmounts Success)
{
    public float[] For(bool isExtraBall, int basketsBefore) => (isExtraBall, basketsBefore) switch
    {
        (false, 0) => Fail.FirstBasket,
        (false, _) => Fail.SecondBasket,
        (true, 2) => Success.TwoBasket,
        (true, 1) => Success.OneBasket,
        (true, _) => Success.AllFail,
    };
}
