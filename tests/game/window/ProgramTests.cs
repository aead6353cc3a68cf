/*
 * Plays the real program in a window on the virtual screen, steering it with xdotool and judging
 * it by pixels, exit codes, printed lines and the files in its data folder. Each test has a data
 * folder of its own, which carries the saved state from one start to the next within the test.
 * FindGameWindow comes before any click or pixel check, as it moves the window to the top left,
 * where window and screen coordinates agree.
 */
using System.Diagnostics;
using System.Text;

namespace RookieSeason.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class ProgramTests(VirtualScreen screen) : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstStartAsksByPictureAndKeepsTheAnswerThroughATerminationOrClosingAndAKill(bool closesTheWindow)
    {
        using var game = new GameProcess(screen, "--data", _data.Location);
        var window = screen.FindGameWindow();
        VirtualScreen.WaitUntil(ShowsTheQuestion, "the privacy question showed, with its blue button");

        screen.Do("mousemove 270 548 click 1");
        // This spot is white while the question's card covers it, so any other colour means that
        // the card has gone.
        VirtualScreen.WaitUntil(() => screen.PixelAt(70, 548) != 0xFFFFFF, "the question went away");

        if (closesTheWindow) screen.Close(window);
        // Closing the window and a termination signal must both count as a regular end, with exit
        // code 0.
        Assert.Equal(0, (closesTheWindow ? game.WaitForEnd() : game.Terminate()).ExitCode);
        Assert.Contains("USER_CONSENT", File.ReadAllText(_data.PathOf("playerData.bin"), Encoding.Unicode));

        // The second start goes straight into the level, and a kill in the middle of it loses nothing.
        var levelsStarted = LevelStarts();
        // Leaving this block disposes a game that still runs, and that is the kill whose effect on
        // the files is checked afterwards.
        using (var again = new GameProcess(screen, "--data", _data.Location))
        {
            screen.FindGameWindow();
            var asked = false;
            var playing = Stopwatch.StartNew();
            // The question is looked for at every poll and remembered, and seeing it ends the wait
            // at once. Otherwise the wait lasts over five seconds even if the level has started,
            // so that a late question is noticed too.
            VirtualScreen.WaitUntil(
                () => (asked |= ShowsTheQuestion()) || (LevelStarts() > levelsStarted && playing.Elapsed.TotalSeconds > 5),
                "the level started");
            Assert.False(asked, "The privacy question showed again.");
        }

        Assert.Contains("USER_CONSENT", File.ReadAllText(_data.PathOf("playerData.bin"), Encoding.Unicode));
        Assert.False(File.Exists(_data.PathOf("playerData.bin.damaged")));
    }

    /// <summary>
    /// Splitting at the event name gives one piece more than there are events: three pieces mean
    /// two starts. Before the file exists the count is 0.
    /// </summary>
    private int LevelStarts() =>
        File.Exists(_data.PathOf("events.jsonl")) ? _data.Read("events.jsonl").Split("\"GD_LevelStart\"").Length - 1 : 0;

    [Fact]
    public void ARealMousePlaysTheFirstLevelThroughToTheSecondAndAKillKeepsWhatWasSaved()
    {
        _data.Write("remote-config.json", """{"InterstitialShowGap": 600}""");
        using var game = new GameProcess(screen, "--data", _data.Location);
        screen.FindGameWindow();
        VirtualScreen.WaitUntil(ShowsTheQuestion, "the privacy question showed");
        screen.Do("mousemove 270 548 click 1");

        // One spot does it all: it shoots, it is where "No thanks" appears, and it hurries the training day along.
        bool PressAndLookFor(string name, string level)
        {
            // Every look is also a press, so WaitUntil keeps playing until the event turns up.
            screen.Do("mousemove 270 832 mousedown 1 sleep 0.6 mouseup 1 sleep 0.2");
            // The name and the level must stand on one line, so that two different events cannot
            // satisfy the check together.
            return _data.Read("events.jsonl").Split('\n')
                .Any(line => line.Contains($"\"{name}\"") && line.Contains($"\"{level}\""));
        }

        // The completed level has to be logged before the wait for the second level begins.
        VirtualScreen.WaitUntil(() => PressAndLookFor("GD_LevelComplete", "Cb"), "the range was played");
        VirtualScreen.WaitUntil(() => PressAndLookFor("AD_INT_OPP", "Ga"), "the second level started");

        // The sound switch of the HUD; then the game is killed, and what it saved before is all there.
        screen.Do("mousemove 45 122 click 1");
        // The kill must wait for the file to show the change, as a killed process gets no chance
        // to save anything.
        VirtualScreen.WaitUntil(() => _data.Read("settings.json").Contains("\"__SOUNDKEY\": 0"), "the switch was saved");
        game.Kill();

        var settings = _data.Read("settings.json");
        Assert.All(
            ["\"__FISHLEVELSAVEKEY__\": 1", "\"__SOUNDKEY\": 0", "\"__SCORESAVEKEY__\": "],
            value => Assert.Contains(value, settings));
        Assert.DoesNotContain("[Exception]", _data.Read("game.log"));
    }

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var game = new GameProcess(null, "--data", _data.Location);
        var (exitCode, lines) = game.WaitForEnd();

        Assert.Equal(1, exitCode);
        // Assert.Single fails unless exactly one line was printed, and hands that line on.
        Assert.Contains("no display", Assert.Single(lines));
    }

    [Fact]
    public void AnUnknownOptionPrintsTheUsage()
    {
        using var game = new GameProcess(screen, "--fullscreen");
        var (exitCode, lines) = game.WaitForEnd();

        Assert.Equal(1, exitCode);
        Assert.Contains(lines, line => line.Contains("--data <DIR>"));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderLeavesAndTheFirstPlaysOn()
    {
        using var first = new GameProcess(screen, "--data", _data.Location);
        // The first copy must have its window before the second starts, or the second might take
        // the folder first.
        screen.FindGameWindow();
        using var second = new GameProcess(screen, "--data", _data.Location);
        var (exitCode, lines) = second.WaitForEnd();

        Assert.Equal(1, exitCode);
        Assert.Contains("Another copy", Assert.Single(lines));
        Assert.Equal(0, first.Terminate().ExitCode);
    }

    [Fact]
    public void AnUnwritableFolderIsReportedAndTheGamePlaysOn()
    {
        // A path below a plain file can never become a folder, so saving fails whatever rights the
        // user has.
        _data.Write("a file", "");
        using var game = new GameProcess(screen, "--data", _data.PathOf("a file/data"));
        screen.FindGameWindow();
        var (exitCode, lines) = game.Terminate();

        Assert.Equal(0, exitCode);
        Assert.Contains(lines, line => line.StartsWith("Nothing can be saved"));
    }

    /// <summary>
    /// The blue button and the white card next to it must both be there, so a blue spot in the
    /// game's own scene is not taken for the question.
    /// </summary>
    private bool ShowsTheQuestion() => screen.PixelAt(130, 548) == 0x3F8FE8 && screen.PixelAt(70, 548) == 0xFFFFFF;
}
