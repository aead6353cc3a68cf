/*
 * Checks the two calculations behind a throw: how the fill of the bar becomes a tier, and how a
 * missed shot becomes a force. Neither needs a running level, so the bands and forces are built by
 * hand with round numbers.
 */
using MiniGames.Shots;

namespace MiniGames.Tests;

public class ShotBandsTests
{
    /// <summary>
    /// Below 0.65 a release is short and above 0.75 it is long. The lower edge 0.5 is itself a miss
    /// in normal play, but in fever the band from 0.5 to 0.9 is perfect, both edges included, and
    /// nothing in it is short.
    /// </summary>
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

    // Short takes the high miss force when it barely misses, and the low one when it clearly misses.
    [Theory]
    [InlineData(0.2f, true, 300f)]
    [InlineData(0.2f, false, 100f)]
    [InlineData(0f, true, 100f)]
    [InlineData(0f, false, 300f)]
    public void The_two_misses_pair_the_miss_forces_with_a_short_release_the_opposite_way(
        float percentage, bool isShort, float force)
    {
        using var host = new TestHost();
        var forces = new ShotForces(Vector3.Zero, new Vector3(0, 3, 4), 200, 190, 180, BarelyMissLow: 100, BarelyMissHigh: 300);
        // Repeated throws with a margin of 5 allow for a force that varies from throw to throw.
        for (var throws = 0; throws < 20; throws++)
        {
            var thrown = forces.For(new Shot(percentage, isShort));
            Assert.InRange(thrown.Length(), force - 5, force + 5);
            // A bare miss flies exactly along the aim: (0, 180, 240) has length 300 and a zero
            // cross product with (0, 3, 4). A clear miss must only stay free of sideways drift, so
            // its height may differ.
            if (percentage > 0) Assert.Equal(0, Vector3.Cross(thrown, forces.AimPoint).Length(), 3);
            else Assert.Equal(0, thrown.X / thrown.Length(), 5);
        }
    }
}
