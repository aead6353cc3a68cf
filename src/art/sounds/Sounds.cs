/*
 * Maps each SoundTypes value to its clip and to whether it loops. Once and Loop wrap a recording
 * method in a Recipe, giving Tape.Clip the length and the loop flag, and a Song supplies its own
 * length and Play method. Of and IsLoop look a sound up, while All lists the clips for callers
 * that want the whole set.
 */
using Art.Synth;
using static Art.SoundTypes;

namespace Art;

/// <summary>The clip of each sound: its length, whether it loops, and the recipe it is synthesised from.</summary>
public static class Sounds
{
    /// <summary>
    /// Sorted by enum value, which gives All its order whatever the order here. It must stay above
    /// All, since static initialisers run from top to bottom and All reads it. Each sound has one
    /// entry; a second for the same key would silently replace the first.
    /// </summary>
    private static readonly SortedDictionary<SoundTypes, Recipe> Recipes = new()
    {
        [BallBounce] = Once(0.4f, CourtSounds.Bounce),
        [Swish] = Once(0.6f, CourtSounds.Swish),
        [HoopMiss] = Once(0.8f, CourtSounds.Rim),
        [MatchBall] = Once(0.5f, CourtSounds.Slap),
        [MatchBuzzer] = Once(1.5f, CourtSounds.Buzzer),
        [DrawShoot] = Once(0.45f, CourtSounds.Whoosh),
        [CatchThePassHit] = Once(0.25f, CourtSounds.Thud),
        [TirePass] = Once(0.4f, CourtSounds.Rubber),
        [RunnerFail] = Once(0.6f, CourtSounds.Tumble),
        [Car] = Once(0.9f, CourtSounds.CarRoof),
        [FireBallStep] = Once(0.55f, CourtSounds.Flare),

        [Barbell] = Once(0.9f, GymSounds.Plates),
        [TreadmillFootstep] = Once(0.2f, GymSounds.Footstep),
        [TreadmillWalk] = Loop(2, GymSounds.SlowBelt),
        [TreadmillRun] = Loop(2, GymSounds.FastBelt),
        [TreadmillEnd] = Once(1.7f, GymSounds.BeltStopping),

        [InterviewMatchCrowd] = Loop(8, PeopleSounds.Crowd),
        [TeamWin] = Once(2.4f, PeopleSounds.Cheer),
        [TeamFail] = Once(1.8f, PeopleSounds.Groan),
        [GirlWin] = Once(1.1f, PeopleSounds.Giggle),
        [GirlFail] = Once(0.9f, PeopleSounds.Unimpressed),
        [CatchThePassPlayer] = Once(0.35f, PeopleSounds.Oof),
        [UnderPreassureMock] = Once(1.3f, PeopleSounds.Taunt),
        [UnderPreassureSecondMock] = Once(1.1f, PeopleSounds.Laugh),

        [Selection] = Once(0.16f, Jingles.Pop),
        [Done] = Once(0.9f, Jingles.Chime),
        [Success] = Once(1.7f, Jingles.Fanfare),
        [Fail] = Once(1.6f, Jingles.SadHorn),
        [ArcadeTouch] = Once(0.3f, Jingles.Blip),
        [CharacterCardUnlock] = Once(2.2f, Jingles.Reveal),
        [SlotShotIn] = Once(0.8f, Jingles.CoinDrop),
        [SlotStop] = Once(0.5f, Jingles.ReelStop),
        [SlotTurnLoop] = Loop(1, Jingles.Reels),

        [StreetBackground] = Loop(Music.Street),
        [GymMusic] = Loop(Music.Gym),
        [ArcadeLoop] = Loop(Music.Arcade),
        [CatchThePassLoop] = Loop(Music.Drill),
        [TireLoop] = Loop(Music.Yard),
        [UnderPreassureLoop] = Loop(Music.Pressure),
        [Flirting] = Loop(Music.Cafe),
        [SlotLoop] = Loop(Music.Fairground),
        [FeverMode] = Once(Music.Fever.Seconds + 1, Music.Fever.Play),
    };

    /// <summary>In the order of <see cref="SoundTypes"/>.</summary>
    public static IReadOnlyList<AudioClip> All { get; } = [.. Recipes.Values.Select(recipe => recipe.Clip)];

    /// <summary>
    /// Throws KeyNotFoundException for a sound without a recipe, as IsLoop does, so a new
    /// SoundTypes value needs an entry above.
    /// </summary>
    public static AudioClip Of(SoundTypes sound) => Recipes[sound].Clip;

    /// <summary>True when the clip's end runs into its start.</summary>
    public static bool IsLoop(SoundTypes sound) => Recipes[sound].Loops;

    /// <summary>
    /// Passes the same flag to the tape and to the recipe, as Loop does, so that IsLoop agrees with
    /// how the clip was made.
    /// </summary>
    private static Recipe Once(float seconds, Action<Tape> record) => new(Tape.Clip(seconds, loops: false, record), Loops: false);

    private static Recipe Loop(float seconds, Action<Tape> record) => new(Tape.Clip(seconds, loops: true, record), Loops: true);

    /// <summary>
    /// The song's own length makes the clip end exactly where the music starts again.
    /// </summary>
    private static Recipe Loop(Song song) => Loop(song.Seconds, song.Play);

    private sealed record Recipe(AudioClip Clip, bool Loops);
}
