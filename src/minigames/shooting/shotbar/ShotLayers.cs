using Art;

namespace MiniGames.Shots;

/// <summary>The physics layers by which a ball knows what it has touched.</summary>
public static class ShotLayers
{
    public const int Ground = 0;
    public const int Rim = Hoops.RimLayer;
    public const int Net = Hoops.NetLayer;
    public const int Ball = 22;

    /// <summary>Solid, and of no consequence to the rules.</summary>
    public const int Prop = 23;
}
