using Art;
using MiniGames.Dunking;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>What makes one level its own.</summary>
/// <param name="Hardness">From 0 to 1: how fast the needle is and how narrow the zone.</param>
public sealed record Contest(
    float Hardness, Template<Place> Place, Template<HoopModel> Hoop, Lane Lane, params (Trick Trick, int Windows)[] Dunks)
{
    /// <summary>The paint of the car under each of two dunks; none for a level without cars.</summary>
    public IReadOnlyList<Color> Cars { get; init; } = [];
}
