using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Threading;

namespace RookieSeason.Tests;

/// <summary>The debug console on a listed machine, used through the real window with a mouse, a wheel and a keyboard.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class ConsoleWindowTests(VirtualScreen screen) : IDisposable
{
    private const string AdvertisingId = "a tester's phone";

    // Colours of the console and of the game, as the window shows them.
    private const int EvenLogRow = 0x1A1A1A;
    private const int FirstCommandBlock = 0x6666B3;
    private const int Magenta = 0xFF00FF;
    private const int PopupCard = 0xFFFFFF;
    private const int Banner = 0xE4EAF8;

    // The square in the top-left corner, over the game's restart button.
    private const int SwitchX = 29;
    private const int SwitchY = 29;

    private readonly TempFolder _game = new();
    private readonly TempFolder _data = new();

    public void Dispose()
    {
        _game.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void ATesterOpensBothPanelsScrollsEditsAndCallsEveryCommand()
    {
        using var game = StartListed();
        screen.FindGameWindow();
        VirtualScreen.WaitUntil(() => screen.PixelAt(130, 548) == 0x3F8FE8, "the privacy question showed");
        screen.Do("mousemove 270 548 click 1");

        // The square leads from nothing to the log, to the commands and back.
        ShowPanel(ShowsLogs, "the log opened");
        ShowPanel(ShowsCommands, "the commands opened");

        // The SDK's configuration, a page at a time.
        Press(270, 174);
        var pages = new List<int[]>();
        for (int[] previous = [], shown = []; pages.Count < 10; pages.Add(previous = shown))
        {
            VirtualScreen.WaitUntil(
                () => screen.PixelAt(270, 230) == PopupCard && !(shown = Settled(270, 320, 620)).AsSpan().SequenceEqual(previous),
                $"page {pages.Count + 1} of the configuration showed");
            Press(pages.Count < 9 ? 110 : 430, 692);
        }

        VirtualScreen.WaitUntil(() => screen.PixelAt(270, 230) != PopupCard, "the configuration closed");
        Assert.Equal(10, pages.Distinct(new ColumnComparer()).Count());

        Press(270, 311);
        Press(270, 425);
        Press(84, 515);
        Press(83, 567);
        VirtualScreen.WaitUntil(() => screen.PixelAt(270, 930) != Banner, "the banner went away");
        foreach (var y in new[] { 710, 657 }) Press(83, y);
        Press(405, 830);
        Press(405, 663);
        Press(270, 889);

        var before = Settled(30);
        Roll(down: 1);
        VirtualScreen.WaitUntil(() => !Settled(30).AsSpan().SequenceEqual(before), "the commands scrolled");
        Roll(down: 40);

        // Typed into a number field, and called.
        Press(405, 635);
        screen.Do("key 3 sleep 0.2");
        Press(270, 694);
        Press(84, 784);

        Press(270, 184);
        VirtualScreen.WaitUntil(() => screen.PixelAt(SwitchX, 5) == Magenta, "the square turned magenta");
        ShowPanel(ShowsLogs, "the log opened again");

        // The buffer was cut to three, and its rows show its entries. A row past the cut keeps what it showed, and the log goes
        // on growing with every analytics event, so only the first three are certain.
        Assert.Equal([true, true, true], Enumerable.Range(0, 3).Select(row => HasText(105 + (row * 18.27f))));

        Assert.Equal(0, game.Terminate().ExitCode);
        var log = _data.Read("game.log");
        Assert.Contains("[Ads] Placeholder client.", log);
        Assert.Contains("[IGNORE] CRASH REPORTER FAKE EXCEPTION", log);
        Assert.Equal(1, log.Split('\n').Count(line => line.Contains("[Exception]")));
    }

    private GameProcess StartListed()
    {
        var shipped = Path.GetDirectoryName(typeof(Boot).Assembly.Location)!;
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = _game.PathOf(Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(AdvertisingId)));
        _game.Write("assets/InGameConsole/Config.json", $$"""{ "_hashedIDFAs": ["{{digest}}"] }""");
        _data.Write("services.json", $$"""{ "advertisingId": "{{AdvertisingId}}" }""");
        return new GameProcess(_game.PathOf(Path.GetFileName(typeof(Boot).Assembly.Location)), screen, "--data", _data.Location);
    }

    // The first row of the log is dark grey to its right end, where no message of the game reaches.
    private bool ShowsLogs() => screen.PixelAt(535, 100) == EvenLogRow;

    // The first block is bare at its right end, where its title, at the left, does not reach.
    private bool ShowsCommands() => screen.PixelAt(530, 100) == FirstCommandBlock;

    // A slow frame can take a press late, so each press gets a while to show before the next.
    private void ShowPanel(Func<bool> shows, string what) =>
        VirtualScreen.WaitUntil(() => shows() || Press(SwitchX, SwitchY) && SoonTrue(shows), what);

    private static bool SoonTrue(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 3; Thread.Sleep(50))
            if (condition()) return true;
        return false;
    }

    private bool Press(int x, int y)
    {
        screen.Do($"mousemove {x} {y} click 1 sleep 0.6");
        return true;
    }

    private void Roll(int down)
    {
        var button = down > 0 ? 5 : 4;
        screen.Do($"mousemove 300 120 click --repeat {Math.Abs(down)} --delay 10 {button}");
        Settled(30);
    }

    /// <summary>A column of pixels, once it has stopped moving.</summary>
    private int[] Settled(int x, int top = 100, int bottom = 860)
    {
        var now = Column(x, top, bottom);
        VirtualScreen.WaitUntil(() =>
        {
            Thread.Sleep(300);
            var last = now;
            now = Column(x, top, bottom);
            return now.AsSpan().SequenceEqual(last);
        }, "the picture settled");
        return now;
    }

    private int[] Column(int x, int top = 100, int bottom = 860) =>
        [.. Enumerable.Range(top, bottom - top).Select(y => screen.PixelAt(x, y))];

    // Text is light, and the rows' backgrounds are dark.
    private bool HasText(float y) =>
        Enumerable.Range(0, 300).Select(x => screen.PixelAt(x, (int)y)).Any(pixel =>
            (pixel >> 16) + ((pixel >> 8) & 0xFF) + (pixel & 0xFF) > 400);

    private sealed class ColumnComparer : IEqualityComparer<int[]>
    {
        public bool Equals(int[]? a, int[]? b) => a.AsSpan().SequenceEqual(b);

        public int GetHashCode(int[] column) => column.Aggregate(0, HashCode.Combine);
    }
}
