namespace RookieSeason.Tests;

/// <summary>One fixed run, pinned: a change to the course of any of its games has to change this number on purpose.</summary>
public sealed class RepeatTests
{
    // The range, the curved pass over the tyres and a match day, played well from seed 1.
    private const string PinnedHash = "237dbcb99a9c8901";

    [Fact]
    public void A_fixed_run_keeps_its_pinned_course() => Isolated.Run(static () =>
    {
        using var run = new Playthrough(new PlayOptions { Levels = "Cb,Ma,Qa", Skill = Skill.Skilled, Seed = 1 });
        Assert.Equal(3, run.Play().Count(level => level.StalledAt is null));
        Assert.Equal(PinnedHash, run.Hash.ToString());
    });
}
