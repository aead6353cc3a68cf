/*
 * Assembles a playable street court from a light, a neighbourhood and optional colours.
 * Street.Court looks up the weather and the surroundings, then hangs floor, lines, scenery and sky
 * on one root node, and returns the Place component that it adds to that root. Painted floors are
 * shared between courts through a cache, while the weather supplies the material laid over them.
 */
using System.Collections.Concurrent;

namespace Art;

public enum StreetLight { Day, Sunset, Night }

public enum Neighbourhood { Park, Beach, Rooftop }

/// <summary>The outdoor court, in any light, neighbourhood and paint.</summary>
public static class Street
{
    /// <summary>The level, empty ground about <see cref="Art.Court.Middle"/>: the court and its apron.</summary>
    public const float YardWidth = 21;
    public const float YardLength = 35;

    /// <summary>
    /// Keyed by paint alone, so courts with equal colours share a mesh in any light or
    /// neighbourhood. Racing callers may both run the factory, but one result is kept and given to
    /// both.
    /// </summary>
    private static readonly ConcurrentDictionary<CourtColors, Mesh> Floors = new();

    /// <summary>Without colours, the court has its neighbourhood's own.</summary>
    public static Place Court(StreetLight light = StreetLight.Day, Neighbourhood where = Neighbourhood.Park,
        CourtColors? colors = null)
    {
        var weather = Weather.At(light);
        var around = where switch
        {
            Neighbourhood.Beach => Beach.Surroundings,
            Neighbourhood.Rooftop => Rooftop.Surroundings,
            _ => Park.Surroundings,
        };

        var root = Place.Floored("Street court");
        root.Show(Floors.GetOrAdd(colors ?? around.Colors, StreetFloor.Painted), weather.Floor, castsShadow: false);
        CourtLines.Show(root);
        around.Near.Show(root, weather.LampsOn, weather.NearTint);
        foreach (var scenery in around.Far) scenery.Show(root, weather.LampsOn, weather.FarTint);
        root.Adopt(Heavens.Build(light));
        return root.Add(new Place
        {
            Lighting = weather.Lighting,
            StandingSpots = Courtside.StandingSpots,
            SittingSpots = Courtside.SittingSpots,
        });
    }
}
