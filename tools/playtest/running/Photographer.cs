/*
 * Collects pictures of each level in a roll, which Watch fills frame by frame and Finish saves and
 * disposes. A roll never grows past twice the sheet's size: when it gets there, half is thrown
 * away and the interval doubles, so memory stays bounded however long the level lasts.
 */
using Desktop;

namespace Playtest;

/// <summary>Takes pictures all through a level, ads apart, and saves an even spread of them and their contact sheet.</summary>
internal sealed class Photographer(PictureTaker pictures, DirectoryInfo folder)
{
    private const int Columns = 6;
    private const int PicturesOnSheet = 18;
    private const int FirstFramesApart = 40;

    private readonly Dictionary<int, Roll> _rolls = [];

    public void Watch(LevelReport level)
    {
        // Frames without focus are not counted either, so the captions give the time in focus.
        if (!App.HasFocus) return;
        if (!_rolls.TryGetValue(level.Number, out var roll)) _rolls[level.Number] = roll = new Roll();
        if (++roll.Frames % roll.FramesApart != 0) return;

        roll.Photos.Add(new Photo($"{(float)roll.Frames / Clock.FramesPerSecond:0.0} s", pictures.Take()));
        level.Triangles = Math.Max(level.Triangles ?? 0, pictures.LastCost.Triangles);
        level.DrawCalls = Math.Max(level.DrawCalls ?? 0, pictures.LastCost.DrawCalls);
        if (roll.Photos.Count == 2 * PicturesOnSheet) roll.Thin();
    }

    public void Finish(LevelReport level)
    {
        if (!_rolls.Remove(level.Number, out var roll) || roll.Photos.Count == 0) return;

        folder.Create();
        var name = Path.Combine(folder.FullName, $"{level.Number}-{level.Level}");
        var count = Math.Min(PicturesOnSheet, roll.Photos.Count);
        // Spreads the indices evenly and includes both ends: of 25 photos, the 18 chosen run from
        // index 0 to 24. The inner Max avoids dividing by zero when there is a single photo.
        var chosen = Enumerable.Range(0, count)
            .Select(i => roll.Photos[i * (roll.Photos.Count - 1) / Math.Max(1, count - 1)]).ToList();
        foreach (var (index, photo) in chosen.Index()) photo.Save($"{name}-{index + 1:00}.png");

        using var sheet = ContactSheet.Of(chosen, Columns, scale: 0.5f);
        sheet.Save($"{name}.png");
        roll.Photos.ForEach(photo => photo.Dispose());
    }

    private sealed class Roll
    {
        public List<Photo> Photos { get; private set; } = [];

        public int Frames { get; set; }

        public int FramesApart { get; private set; } = FirstFramesApart;

        /// <summary>Keeps every other picture, and takes them half as often from now on.</summary>
        public void Thin()
        {
            // Needs an even number of photos, which holds at 36. Keeping the second of each pair
            // leaves frames 80, 160 up to 1440, and the next is taken at 1520, so the spacing
            // stays even.
            var pairs = Photos.Chunk(2).ToList();
            pairs.ForEach(pair => pair[0].Dispose());
            Photos = [.. pairs.Select(pair => pair[1])];
            FramesApart *= 2;
        }
    }
}
