namespace MiniGameSystem;

/// <summary>
/// The mini-games. The order gives each its game-type letter, and the names are part of stored keys and ad placements.
/// </summary>
public enum MiniGameTypes
{
    CharacterSelectionGame, Treadmill, ShootingChallenge, ShoeMaker, Interview, SlamDunk, RunnerChallenge, BarbellWorkout,
    FlirtingTest, CatchThePass, SingleBounceCaugh, WallLightReflex, TireCurveBall, LifestyleQuiz, DrawToShoot, UnderPressure,
    MatchDay, Fundamental, FireBall, Bonus, ShootSlot, Challenge, FlipOnFinger,
}
