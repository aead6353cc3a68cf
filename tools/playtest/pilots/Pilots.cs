/*
 * Holds one shared instance of each pilot listed, created together when the class is initialised,
 * so anything a pilot stores outlives a single game. The list is written out by hand: a new pilot
 * is in it only once it is added here.
 */
namespace Playtest;

/// <summary>One pilot for every game and screen that waits for the player.</summary>
internal static class Pilots
{
    /// <summary>
    /// MatchDayPilot only judges the match and lets frames pass, so the pilots for the centre jump,
    /// the last shot and the dunk need entries of their own.
    /// </summary>
    public static IReadOnlyList<Pilot> All { get; } =
    [
        new AlertPilot(),
        new BalloonPilot(),
        new KeyBubblePilot(),
        new ChestroomPilot(),
        new WheelPilot(),
        new ShoeMakerPilot(),
        new LifestyleQuizPilot(),
        new FullScreenAdPilot(),
        new ReviewPilot(),
        new LevelEndPilot(),
        new SecondChancePilot(),
        new BarbellPilot(),
        new FlipOnFingerPilot(),
        new RunnerPilot(),
        new TreadmillPilot(),
        new WallLightsPilot(),
        new ArrowDrillPilot(),
        new RateUsPilot(),
        new ShootingRangePilot(),
        new ChallengePilot(),
        new ShootSlotMiniGamePilot(),
        new ShootSlotMicroGamePilot(),
        new SlamDunkPilot(),
        new RunPassShootPilot(),
        new DrawToShootPilot(),
        new BounceCatchPilot(),
        new FlirtingTestPilot(),
        new InterviewPilot(),
        new CurvedPassPilot(),
        new SlamDunkPlayPilot(),
        new LeaderboardPilot(),
        new MatchDayPilot(),
        new UnderPressurePilot(),
        new CatchThePassPilot(),
        new CenterJumpPilot(),
        new LastSecThreePilot(),
        new CharacterSelectionPilot(),
        new ItemOfferPilot(),
        new ToolsetPilot(),
        new BonusRoundPilot(),
    ];
}
