using Desktop;

namespace RookieSeason.Tests;

/// <summary>One fixed run, pinned: a change to the course of any of its games has to change this number on purpose.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class RepeatTests(VirtualScreen screen)
{
    // The range, the curved pass over the tyres and a match day, played well from seed 1.
    private const string PinnedHash = "ccb128e33530e343";

    [Fact]
    public void A_fixed_run_keeps_its_pinned_course() => Isolated.Run(static () =>
    {
        using var run = new Playthrough(new PlayOptions { Levels = "Cb,Ma,Qa", Skill = Skill.Skilled, Seed = 1 });
        Assert.Equal(3, run.Play().Count(level => level.StalledAt is null));
        Assert.Equal(PinnedHash, run.Hash.ToString());
    });

    // Drawing reads the world and must never steer it, not even where a level hands over through a picture of the one before.
    [Fact]
    public void A_run_drawn_in_a_window_takes_the_course_of_the_same_run_unseen()
    {
        Assert.NotEmpty(screen.Name);
        var unseen = Isolated.Run(false, PlayedHash);
        var drawn = Isolated.Run(true, PlayedHash);
        Assert.Equal(unseen, drawn);
    }

    private static string PlayedHash(bool draws)
    {
        var options = new PlayOptions { Levels = "Da,Qa", Skill = Skill.Human, Seed = 3 };
        using var pictures = draws ? new PictureTaker() : null;
        using var run = new Playthrough(pictures is null ? options : options with { Platform = pictures });
        var frames = 0;
        run.FramePlayed += _ =>
        {
            pictures?.Draw();
            frames++;
        };
        Assert.Equal(2, run.Play().Count(level => level.StalledAt is null));
        Assert.True(frames > 1000, $"Only {frames} frames were played.");
        return run.Hash.ToString();
    }
}
