/*
 * Checks which sounds play when the sound switch, a full pool of sources or a timed sequence gets
 * in the way. The tests call SoundManager's static methods inside a GameRun and look at the
 * outcome through Playing, or count how often a sequence asks its interrupt condition. Sound state
 * is shared by the whole manager, so the order of the calls is part of each case.
 */
using Art;

namespace MiniGameSystem.Tests;

public class SoundTests
{
    /// <summary>
    /// The query is lazy: every use looks at the sources afresh, so it can be read again after a
    /// change.
    /// </summary>
    public static IEnumerable<AudioSource> Playing =>
        SoundManager.Instance!.Node.FindAllBelow<AudioSource>().Where(source => source.IsPlaying);

    [Fact]
    public void OnlyBackgroundSoundsComeBackWithTheSwitch() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start();
        SoundManager.PlayOneShot(SoundTypes.TireLoop, playInLoop: true);
        // Turns sound off. The tyre loop started before is not a background sound and stays silent
        // later; the gym music requested while off is remembered and starts with the switch.
        GamePanelUI.SoundButtonClicked.Raise();
        SoundManager.PlayOneShot(SoundTypes.Swish);
        SoundManager.PlayWithFadeIn(SoundTypes.GymMusic, 1, true, true, 0.5f, 0.6f, isBackgroundSound: true);
        // While sound is off nothing is stopped either: the loop waits for the switch.
        SoundManager.StopSound(SoundTypes.GymMusic, fadeOut: true);
        run.Run(1);
        Assert.Empty(Playing);

        GamePanelUI.SoundButtonClicked.Raise();
        var music = Assert.Single(Playing);
        Assert.Equal((Sounds.Of(SoundTypes.GymMusic), 0.6f), (music.Clip, music.Volume));
    });

    [Fact]
    public void AFullPoolCutsOffTheSameSoundBeforeAnother() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start();
        SoundManager.PlayBackground(SoundTypes.GymMusic, 0.5f);
        // Forty requests overfill the pool. The music is the oldest sound but survives, because a
        // source already playing Swish is taken first.
        for (var i = 0; i < 40; i++) SoundManager.PlayOneShot(SoundTypes.Swish);
        Assert.Equal(SoundManager.Instance!.MaxSoundPlaySimultaneously, Playing.Count());
        Assert.Contains(Playing, source => source.Clip == Sounds.Of(SoundTypes.GymMusic));

        // Without playSimultaneously the new sound silences all others, the music included.
        SoundManager.PlayOneShot(SoundTypes.Success, playSimultaneously: false);
        Assert.Equal(Sounds.Of(SoundTypes.Success), Assert.Single(Playing).Clip);
    });

    [Fact]
    public void ASequenceGoesOnWhenAnotherPickTakesItsSource() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start();
        var plays = 0;
        // The condition is never true and serves only as a counter. One second in steps of 0.25
        // asks it 5 times, as both ends count.
        SoundManager.PlayForAWhile(SoundTypes.TreadmillFootstep, 1, 0.25f, interruptCondition: () => ++plays < 0);
        // Starts at 1 because the sequence already holds one source. The pool is then full, and
        // the next footstep takes the source of the sequence.
        for (var i = 1; i < SoundManager.Instance!.MaxSoundPlaySimultaneously; i++) SoundManager.PlayOneShot(SoundTypes.Car);
        SoundManager.PlayOneShot(SoundTypes.TreadmillFootstep);
        run.Run(2);
        Assert.Equal(5, plays);
    });

    [Fact]
    public void ASequenceRepeatsForItsDurationAndShutsOutASecond() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start();
        var (first, second) = (0, 0);
        SoundManager.PlayForAWhile(SoundTypes.TreadmillFootstep, 1, 0.25f, interruptCondition: () => ++first < 0);
        SoundManager.PlayForAWhile(SoundTypes.Swish, 1, 0.25f, interruptCondition: () => ++second < 0);
        run.Run(3);
        Assert.Equal((5, 0), (first, second));

        // The first sequence is over, so this one is let in. It stops at the second ask, long
        // before its 9 seconds are up.
        SoundManager.PlayForAWhile(SoundTypes.Swish, 9, 0.25f, interruptCondition: () => ++second == 2);
        run.Run(3);
        Assert.Equal(2, second);
    });
}
