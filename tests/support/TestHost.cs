namespace TestSupport;

/// <summary>A headless world for one test. An exception that the engine caught and logged fails the test at its end.</summary>
public class TestHost : HeadlessHost
{
    private readonly TempFolder? _ownFolder;

    /// <param name="folder">A data folder that outlives this run; by default the run has one of its own.</param>
    public TestHost(TempFolder? folder = null, long seed = 1) : this(new LogRecorder(), folder ?? new TempFolder(), seed) =>
        _ownFolder = folder is null ? Folder : null;

    private TestHost(LogRecorder log, TempFolder folder, long seed)
        : base(new WorldOptions { DataFolder = folder.Location, Seed = seed }) => (Logged, Folder) = (log, folder);

    public TempFolder Folder { get; }

    public LogRecorder Logged { get; }

    public HeadlessPlatform Platform => (HeadlessPlatform)World.Options.Platform;

    /// <summary>Set by a test that throws on purpose.</summary>
    public bool ExpectsExceptions { get; set; }

    /// <summary>The bytes that the main thread allocates over some frames, once as many have warmed it up.</summary>
    public long GarbageOver(int frames)
    {
        Step(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public override void Dispose()
    {
        base.Dispose();
        Logged.Dispose();
        _ownFolder?.Dispose();
        if (!ExpectsExceptions && Logged.Of(LogType.Exception).ToList() is [var first, ..])
            Assert.Fail($"The engine logged {first.Text}\n{first.StackTrace}");
    }
}
