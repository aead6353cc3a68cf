using MiniGames.Shots;

namespace MiniGames.Tests;

public class ShotBandsTests
{
    private static readonly ShotBands Bands = new(PossiblyArea: new(0.5f, 0.9f), PerfectArea: new(0.65f, 0.75f));

    [Theory]
    [InlineData(0.2f, false, ShotTier.Miss, true)]
    [InlineData(0.5f, false, ShotTier.Miss, true)]
    [InlineData(0.53f, false, ShotTier.BarelyMiss, true)]
    [InlineData(0.58f, false, ShotTier.Low, true)]
    [InlineData(0.63f, false, ShotTier.High, true)]
    [InlineData(0.65f, false, ShotTier.Perfect, false)]
    [InlineData(0.75f, false, ShotTier.Perfect, false)]
    [InlineData(0.77f, false, ShotTier.High, false)]
    [InlineData(0.88f, false, ShotTier.BarelyMiss, false)]
    [InlineData(0.995f, false, ShotTier.Miss, false)]
    [InlineData(0.5f, true, ShotTier.Perfect, false)]
    [InlineData(0.9f, true, ShotTier.Perfect, false)]
    [InlineData(0.49f, true, ShotTier.Miss, true)]
    public void A_release_is_judged_by_where_it_lies(float fill, bool inFever, ShotTier tier, bool isShort)
    {
        var shot = Bands.Judge(fill, inFever);
        Assert.Equal((tier, isShort), (shot.Tier, shot.IsShort));
    }
}
