/*
 * Takes one shot each of three courts with people idling on them, all from the same camera. Each
 * place is built before Play clears the scene, and only adopted afterwards.
 */
using Art;

namespace Playtest;

/// <summary>Courts with people on them, as a level would have them: the renderer's everyday load.</summary>
internal sealed class WorkloadPage : GalleryPage
{
    private static readonly Vector3[] Spots =
        [new(0.6f, 0, -6.2f), new(-0.5f, 0, -3.6f), new(1.6f, 0, -2.4f), new(-1.5f, 0, -0.5f)];

    public override void Shoot(Studio studio)
    {
        Play(studio, "day", Street.Court());
        Play(studio, "sunset", Street.Court(StreetLight.Sunset));
        Play(studio, "arena", Arena.Build());
    }

    private static void Play(Studio studio, string name, Place place)
    {
        studio.Clear();
        Scene.Root.Adopt(place);
        // Zip stops at the shorter list, so at most four characters appear, in enum order. The
        // person on the first spot is left unturned, and the others are turned by 170 degrees.
        foreach (var (spot, character) in Spots.Zip(Enum.GetValues<Characters>()))
            Scene.Root.Adopt(Person.Create(Cast.InKit(character))).At(spot).Turned(spot == Spots[0] ? 0 : 170).Play(Moves.Idle);

        studio.Look(new Vector3(0.9f, 2.3f, -10), new Vector3(0, 1.7f, -2), 55);
        studio.Run(0.5f);
        studio.Shot(name);
    }
}
