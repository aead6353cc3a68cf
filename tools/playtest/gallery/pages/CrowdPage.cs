/*
 * Seats four rows of twelve on the backcloth and photographs that one crowd calm, then cheering,
 * then groaning.
 */
using Art;

namespace Playtest;

/// <summary>A small crowd in each of its moods.</summary>
internal sealed class CrowdPage : GalleryPage
{
    private const int Rows = 4;
    private const int Columns = 12;

    public override void Shoot(Studio studio)
    {
        // Integer division gives the row: i = 13 is row 1, column 1, at (-2.925, 0.5, 0.9).
        var seats = Enumerable.Range(0, Rows * Columns).Select(i =>
            new CrowdSeat(new((i % Columns - 5.5f) * 0.65f, i / Columns * 0.5f, i / Columns * 0.9f), 180,
                IsStanding: i / Columns == Rows - 1));
        var crowd = Backcloth.Set(studio).Adopt(Crowd.Create(seats));
        studio.Look(new(2, 2.2f, -10), new(0, 1.7f, 1), 22);

        (string Name, Action Start)[] moods =
            [("calm", () => { }), ("cheering", () => crowd.Cheer()), ("groaning", () => crowd.Groan())];
        studio.Sheet("moods", moods.Select(mood =>
        {
            // The crowd is not reset between moods, so each starts 0.6 seconds after the last.
            mood.Start();
            studio.Run(0.6f);
            return studio.Take(mood.Name, new PixelSize(900, 440));
        }), 2);
    }
}
