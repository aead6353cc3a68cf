using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace RookieSeason.Tests;

/// <summary>An X server of the tests' own, which windows opened by this process use too, with a mouse and a keyboard.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    private readonly TempFolder _folder = new();
    private readonly Process _server;

    public VirtualScreen()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset", "-nocursor", "-fbdir", _folder.Location];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + _server.StandardOutput.ReadLine();
        SetNativeVariable("DISPLAY", Name, overwrite: 1);
    }

    public string Name { get; }

    public static void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
    }

    /// <summary>Runs xdotool, and answers what it printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Waits for the game's window and moves it to the top left, so that its pixels are the screen's.</summary>
    public string FindGameWindow()
    {
        var window = "";
        WaitUntil(() => (window = Do("search --onlyvisible --name \"^Rookie Season$\"")) != "", "the window opened");
        Do($"windowmove {window} 0 0");
        return window;
    }

    /// <summary>The colour at a pixel counted from the top left, as 0xRRGGBB.</summary>
    public int PixelAt(int x, int y)
    {
        // The server keeps its picture in an XWD file: a header, a colour table, then the rows.
        using var file = File.OpenHandle(_folder.PathOf("Xvfb_screen0"), share: FileShare.ReadWrite);
        int Read(long offset)
        {
            Span<byte> bytes = stackalloc byte[4];
            RandomAccess.Read(file, bytes, offset);
            return BinaryPrimitives.ReadInt32BigEndian(bytes);
        }

        var (headerSize, rowSize, colors) = (Read(0), Read(48), Read(76));
        return BinaryPrimitives.ReverseEndianness(Read(headerSize + colors * 12 + y * rowSize + x * 4)) & 0xFFFFFF;
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}

[CollectionDefinition(nameof(VirtualScreen))]
public sealed class SharedVirtualScreen : ICollectionFixture<VirtualScreen>;
