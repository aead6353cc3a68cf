/*
 * Runs a Playthrough level by level until enough have finished or one stalls. Drawing and
 * photographing hang on its FramePlayed event, and their Finish calls must come after the level is
 * played and, for the meter, before the report is printed. Standard output carries only the JSON
 * lines, while exceptions go to standard error.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Desktop;
using MiniGameSystem;

namespace Playtest;

/// <summary>Plays levels one after another, and prints a line of JSON for each and one for the whole.</summary>
internal sealed class PlayRun
{
    private const double BytesPerMb = 1 << 20;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public required PlayOptions Options { get; init; }

    public int? Count { get; init; }

    public bool Draws { get; init; }

    public DirectoryInfo? ShotsFolder { get; init; }

    /// <summary>Answers the exit code.</summary>
    public int Play()
    {
        // Subscribed before the Playthrough is built, so that exceptions during start-up are
        // printed too.
        Log.Written += message =>
        {
            if (message.Type is LogType.Exception) Console.Error.WriteLine($"{message.Text}\n{message.StackTrace}");
        };

        // Serves as the game's platform as well as the camera. It is declared before the run, so
        // it is disposed after it.
        using var pictures = Draws || ShotsFolder is not null ? new PictureTaker() : null;
        using var run = new Playthrough(pictures is null ? Options : Options with { Platform = pictures });
        var meter = Draws ? new DrawMeter(pictures!) : null;
        var photographer = ShotsFolder is null ? null : new Photographer(pictures!, ShotsFolder);
        run.FramePlayed += level =>
        {
            meter?.Draw(level);
            photographer?.Watch(level);
        };

        var (finished, stalled, wallClock) = (0, 0, new Stopwatch());
        do
        {
            // Adds up playing time only, drawing included; start-up, saving pictures and printing
            // are left out.
            wallClock.Start();
            var level = run.PlayLevel();
            wallClock.Stop();

            meter?.Finish(level);
            photographer?.Finish(level);
            // Rounds in a copy. HeapMb comes before RssMb because it forces the full collection
            // that the resident size should follow.
            Print(level with
            {
                GameSeconds = Math.Round(level.GameSeconds, 1),
                LoadMs = Math.Round(level.LoadMs),
                HeapMb = HeapMb(),
                RssMb = RssMb(),
            });
            // A stalled level ends the run, since the next call would wait on the same level. The
            // default count is read after a level has played, when the game has booted.
            if (level.StalledAt is null) finished++;
            else stalled++;
        }
        while (stalled == 0 && finished < (Count ?? GameConfig.LevelOrder.Count));

        Print(new
        {
            finished,
            stalled,
            exceptions = run.Exceptions.Count,
            gameSeconds = Math.Round(Clock.RealTime),
            wallSeconds = Math.Round(wallClock.Elapsed.TotalSeconds, 1),
            bytesPerFrame = run.Garbage.Percentile(0.5),
            hash = run.Hash.ToString(),
        });
        // One stall or one logged exception is enough for exit code 1.
        return stalled + run.Exceptions.Count == 0 ? 0 : 1;
    }

    private static double HeapMb() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMb, 1);

    private static double RssMb() => Math.Round(Environment.WorkingSet / BytesPerMb);

    private static void Print(object line) => Console.WriteLine(JsonSerializer.Serialize(line, Json));
}
