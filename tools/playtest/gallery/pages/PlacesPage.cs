using Art;

namespace Playtest;

/// <summary>Every place, from the cameras that games use.</summary>
internal sealed class PlacesPage : GalleryPage
{
    private static readonly Vector3 Shooter = new(-0.3f, 0, -5.6f);
    private static readonly PixelSize Small = new(360, 640);

    private static readonly Viewpoint[] CourtViews =
    [
        new("front", new(0.8f, 3, -11.5f), new(0, 2.4f, 0)),
        new("high", new(0, 5, -14), new(0, 2, 0)),
        new("wing", new(8, 3, -8), new(0, 2.4f, 0)),
        new("corner", new(-10, 2.6f, -0.5f), new(0, 2.5f, 0)),
        new("back", new(1.5f, 2, -1), new(0, 2, -6)),
    ];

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
            var tours = Enum.GetValues<StreetLight>().SelectMany(light => Tour(studio, $"{where}-{light}", Street.Court(light, where), CourtViews));
            studio.Sheet(where.ToString().ToLowerInvariant(), tours, CourtViews.Length);
        }

        studio.Sheet("indoors",
        [
            .. Tour(studio, "Arena", Arena.Build(), CourtViews),
            .. Tour(studio, "Hall", PracticeHall.Build(), CourtViews),
            .. Tour(studio, "Gym", Gym.Build(), RoomViews),
        ], CourtViews.Length);
    }

    private static List<Photo> Tour(Studio studio, string name, Place place, Viewpoint[] views)
    {
        studio.Clear();
        Scene.Root.Adopt(place);
        Scene.Root.Adopt(Person.Create(Cast.InKit(Characters.Quillet))).At(views == CourtViews ? Shooter : default).Turned(views == CourtViews ? 0 : 180);
        if (views == CourtViews) Scene.Root.Adopt(name.Contains('-') ? Hoops.Street() : Hoops.Standard());
        views[0].Aim(studio);
        studio.Step();
        studio.Shot(name.ToLowerInvariant());
        return [.. views.Select(view => view.Aim(studio).Take($"{name}, {view.Name}", Small))];
    }

    private sealed record Viewpoint(string Name, Vector3 From, Vector3 At)
    {
        public Studio Aim(Studio studio)
        {
            studio.Look(From, At, fieldOfView: 58);
            return studio;
        }
    }
}
