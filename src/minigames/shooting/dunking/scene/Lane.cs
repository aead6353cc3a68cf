using Art;

namespace MiniGames.Dunking;

/// <summary>The line along which a player runs at the hoop. The camera swings round to the side of the dunking hand.</summary>
/// <param name="Slant">The degrees by which the run heads towards the camera's side, which shows more of the face.</param>
public readonly record struct Lane(float Slant, bool IsLeftHanded = false)
{
    /// <summary>1 with the camera on the right, -1 on the left.</summary>
    public float Side => IsLeftHanded ? -1 : 1;

    public float Yaw => Slant * Side;

    /// <summary>A right-handed move as it is made in this lane.</summary>
    public Move Sided(Move move) => IsLeftHanded ? move.Mirrored(move.Name) : move;

    /// <summary>A move that is made on the spot, at the start of the lane.</summary>
    public Move AtStart(Move move) =>
        Sided(move.Varied(move.Name, pose => pose with { Shift = pose.Shift + Vector3.Forward * RunUp.StartZ }));
}
