using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace TestSupport;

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

    /// <summary>Asks a window to close, as a window manager's close button does.</summary>
    public void Close(string window)
    {
        const long ClientMessage = 33, SentByClient = 1, LongWords = 32;
        var display = OpenDisplay(Name);
        Assert.NotEqual(0, display);
        try
        {
            // An XClientMessageEvent, laid out in longs as Xlib has it on a 64-bit machine.
            var message = new long[24];
            (message[0], message[2], message[3], message[4]) = (ClientMessage, SentByClient, display, long.Parse(window));
            (message[5], message[6]) = (InternAtom(display, "WM_PROTOCOLS", 0), LongWords);
            message[7] = InternAtom(display, "WM_DELETE_WINDOW", 0);
            Assert.NotEqual(0, SendEvent(display, message[4], 0, 0, message));
            Flush(display);
        }
        finally
        {
            CloseDisplay(display);
        }
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    [DllImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay(string name);

    [DllImport("libX11.so.6", EntryPoint = "XInternAtom")]
    private static extern long InternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6", EntryPoint = "XSendEvent")]
    private static extern int SendEvent(nint display, long window, int propagate, long eventMask, long[] message);

    [DllImport("libX11.so.6", EntryPoint = "XFlush")]
    private static extern int Flush(nint display);

    [DllImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint display);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
