/*
 * Holds the three courses as plain data: district, length in blocks, running speed, closing dunk
 * and rows of obstacles. The order of the rows is the order in which the runner meets them,
 * because Course.RowZ places a row by its index. Kinds such as Cones and Defender come from
 * Obstacles through the static using, and their At, Sliding and Charging methods make the pieces.
 */
using static MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts.Obstacles;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The courses, from Ga to Gc. Pieces of one row stand apart, so that one mistake costs one life.</summary>
internal static class Courses
{
    /// <summary>
    /// Adding a row tightens the spacing and leaves the length alone. The first course is 6 * 24 =
    /// 144 long, so its 11 rows run from 17 to 137, 12 apart, or about 1.9 seconds at 6.4. A course
    /// needs at least two rows, as the spacing divides by the count less one. The first number of
    /// Sliding is the side where the piece starts.
    /// </summary>
    public static IReadOnlyList<Course> All { get; } =
    [
        new(Avenue.District, Blocks: 6, RunningSpeed: 6.4f, RunnerMoves.Slam,
        [
            [Cones.At(-0.5f)],
            [Barrier.At(1.4f)],
            [Barrels.At(-2), Defender.At(-0.1f)],
            [Cones.At(2), Crates.At(-2.1f)],
            [Defender.Sliding(0, 2.1f)],
            [LongBarrier.At(-1.1f)],
            [Cart.At(1.8f), Barrels.At(-2.1f)],
            [Defender.Sliding(0.2f, -2)],
            [Crates.At(2.1f), Defender.Charging(0.1f)],
            [LongBarrier.At(-1.1f)],
            [Defender.At(-1.9f), Defender.At(1.9f)],
        ]),
        new(Seafront.District, Blocks: 7, RunningSpeed: 7.2f, RunnerMoves.Spin,
        [
            [Surfboards.At(0.4f)],
            [Cart.At(-1.9f), Sandcastle.At(0.2f)],
            [BeachBall.Sliding(2.2f, -0.2f)],
            [Surfboards.At(-1.9f), Surfboards.At(1.9f)],
            [Defender.Sliding(-2.2f, 0.3f)],
            [LongBarrier.At(1.1f)],
            [Sandcastle.At(-2.1f), Defender.Charging(-0.1f)],
            [BeachBall.Sliding(-2.3f, -1.4f), Cart.At(1.9f)],
            [Crates.At(2.2f), Surfboards.At(0)],
            [BeachBall.Sliding(0.4f, -2.2f)],
            [Defender.Charging(-1.6f), Defender.Charging(1.6f)],
            [Cart.At(-0.2f), Sandcastle.At(2.2f)],
            [LongBarrier.At(-1.1f)],
            [Defender.Sliding(-0.3f, 2.2f)],
        ]),
        new(NightStreet.District, Blocks: 8, RunningSpeed: 8, RunnerMoves.Flip,
        [
            [Speakers.At(0)],
            [LongBarrier.At(-1.1f)],
            [Defender.Sliding(-0.4f, 2.2f)],
            [Barrels.At(-1.6f), Barrier.At(1.8f)],
            [Speakers.At(-2.1f), Cart.At(0.1f)],
            [Defender.Charging(2), Defender.Charging(0)],
            [Defender.Sliding(-2.3f, -1.3f), Defender.Sliding(2.3f, 1.3f)],
            [LongBarrier.At(1)],
            [Crates.At(-2.2f), Cones.At(0.1f)],
            [Defender.Sliding(2.2f, -0.5f)],
            [Barrier.At(-1.9f), Speakers.At(1.5f)],
            [Defender.Sliding(-2.2f, 0.6f)],
            [Cart.At(-0.1f), Barrels.At(2.2f)],
            [LongBarrier.At(-1)],
            [Speakers.At(-1.7f), Defender.Charging(1.5f)],
            [Defender.Sliding(-0.5f, 2.2f)],
            [Defender.At(-2.1f), Barrier.At(0.1f)],
            [Defender.Charging(-1.5f), Defender.Charging(1.5f)],
        ]),
    ];
}
