using System.Runtime.InteropServices;
using System.Text;

namespace Services;

/// <summary>The advertising id of a data folder. It is made once, and kept where a tester can read it.</summary>
internal static class LocalAdvertisingId
{
    private const string FileName = "advertising-id.txt";

    public static string LoadOrCreate()
    {
        var file = Storage.OpenSaveFile(FileName);
        if (file.Read(bytes => Encoding.UTF8.GetString(bytes).Trim()) is { Length: > 0 } known) return known;

        // A stream of its own, so that a first start plays the same game as a later one.
        var seed = Storage.PathOf(FileName).Aggregate(World.Current.Options.Seed, (mixed, letter) => mixed * 31 + letter);
        var random = new RandomStream(seed);
        var id = new Guid(MemoryMarshal.AsBytes([random.NextBits(), random.NextBits()])).ToString();
        file.Write(Encoding.UTF8.GetBytes(id));
        return id;
    }
}
