/*
 * Photographs places from fixed viewpoints: each neighbourhood's court in every street light, then
 * the indoor places, and at last the cheering audience. Tour does the work for one place at a
 * time, in a scene that it clears first. Whether it is given a hoop decides both the set of views
 * and where the player stands.
 */
using Art;

namespace Playtest;

/// <summary>Every place, from the cameras that games use.</summary>
internal sealed class PlacesPage : GalleryPage
{
    private const float FieldOfView = 58;

    private static readonly PixelSize Small = new(360, 640);

    /// <summary>
    /// The order counts: the first view is also used for the full-size shot, and the one at index 2
    /// films the cheer. The number of views sets the columns of the sheets.
    /// </summary>
    private static readonly Viewpoint[] CourtViews =
    [
        new("front", new(0.8f, 3, -11.5f), new(0, 2.4f, 0)),
        new("high", new(0, 5, -14), new(0, 2, 0)),
        new("wing", new(8, 3, -8), new(0, 2.4f, 0)),
        new("corner", new(-10, 2.6f, -0.5f), new(0, 2.5f, 0)),
        new("back", new(1.5f, 2, -1), new(0, 2, -6)),
    ];

    /// <summary>
    /// Has as many views as CourtViews, so that a place without a hoop still fills exactly one row
    /// of the indoor sheet.
    /// </summary>
    private static readonly Viewpoint[] RoomViews =
    [
        new("front", new(0, 1.9f, -4.8f), new(0, 1.4f, 0)),
        new("right", new(-3.2f, 2.2f, -3.4f), new(0, 1.4f, 0)),
        new("left", new(3.6f, 2.2f, -3), new(0, 1.4f, 0)),
        new("side", new(-4.8f, 1.9f, 0), new(0, 1.4f, 0)),
        new("back", new(1, 1.9f, 4.4f), new(0, 1.4f, 0)),
    ];

    public override void Shoot(Studio studio)
    {
        foreach (var where in Enum.GetValues<Neighbourhood>())
        {
            var tours = Enum.GetValues<StreetLight>()
                .SelectMany(light => Tour(studio, $"{where}-{light}", Street.Court(light, where), Hoops.Street()));
            studio.Sheet(where.ToString().ToLowerInvariant(), tours, CourtViews.Length);
        }

        // Kept in a variable because its audience is needed again after the sheet.
        var arena = Arena.Build();
        studio.Sheet("indoors",
        [
            .. Tour(studio, "Gym", Gym.Build(), hoop: null),
            .. Tour(studio, "Hall", PracticeHall.Build(), Hoops.Standard()),
            .. Tour(studio, "Arena", arena, Hoops.Standard()),
        ], CourtViews.Length);

        // The arena's tour came last and nothing has cleared the scene since, so the arena is
        // still there to be filmed.
        CourtViews[2].Aim(studio);
        arena.Audience?.Cheer();
        studio.Strip("cheer", count: 4, secondsApart: 0.3f, Small);
    }

    // The full-size shot is of the place alone, so that its cost can be read off.
    private static List<Photo> Tour(Studio studio, string name, Place place, HoopModel? hoop)
    {
        var views = hoop is null ? RoomViews : CourtViews;
        studio.Clear();
        Scene.Root.Adopt(place);
        // Has to come before the player and the hoop are added.
        views[0].Aim(studio).Shot(name.ToLowerInvariant());

        var player = Scene.Root.Adopt(Person.Create(Cast.InKit(Characters.Quillet))).Turned(180);
        if (hoop is not null)
        {
            Scene.Root.Adopt(hoop);
            player.At(-0.3f, 0, -5.6f).Turned(0);
        }

        studio.Step();
        // Spreading into a list takes the photos now, while this place stands. The next tour
        // clears it away.
        return [.. views.Select(view => view.Aim(studio).Take($"{name}, {view.Name}", Small))];
    }

    private sealed record Viewpoint(string Name, Vector3 From, Vector3 At)
    {
        /// <summary>
        /// Returns the studio so that a Take or a Shot can follow in the same expression.
        /// </summary>
        public Studio Aim(Studio studio)
        {
            studio.Look(From, At, FieldOfView);
            return studio;
        }
    }
}
