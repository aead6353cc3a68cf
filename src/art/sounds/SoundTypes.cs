/*
 * Names the sounds; each value is a key into the recipes of Sounds.
 */
namespace Art;

/// <summary>Every sound of the game.</summary>
public enum SoundTypes
{
    /// <summary>
    /// The order matters: Sounds.All follows it, so a name inserted midway shifts the index of
    /// later clips.
    /// </summary>
    BallBounce, Swish, HoopMiss, RunnerFail, Selection, Done, InterviewMatchCrowd, TreadmillFootstep, GymMusic, Barbell,
    StreetBackground, GirlWin, GirlFail, TeamWin, TeamFail, ArcadeTouch, ArcadeLoop, CatchThePassHit, CatchThePassLoop,
    CatchThePassPlayer, TirePass, TireLoop, UnderPreassureMock, UnderPreassureSecondMock, UnderPreassureLoop, MatchBall,
    MatchBuzzer, DrawShoot, FeverMode, TreadmillWalk, TreadmillRun, FireBallStep, TreadmillEnd, Flirting, Car, Success, Fail,
    SlotLoop, SlotTurnLoop, SlotShotIn, SlotStop, CharacterCardUnlock,
}
