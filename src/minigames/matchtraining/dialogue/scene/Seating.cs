using Art;

namespace MiniGames.Dialogue;

/// <summary>What people sit on while they talk.</summary>
internal static class Seating
{
    /// <summary>A padded chair for somebody who sits at a spot.</summary>
    public static Shape Chair(this MeshBuilder mesh, Spot spot, Color padding, Color frame) => mesh.Group(() =>
    {
        mesh.Box(0.48f, 0.08f, 0.46f, padding, 0.035f).At(0, Poses.SeatHeight - 0.04f, 0);
        mesh.Extrude(Outlines.RoundedRectangle(0.5f, 0.34f, 0.13f), 0.07f, padding, 0.025f).At(0, 0.8f, -0.28f).Shaded(0.15f);
        mesh.Rod(new(0.22f, 0, 0.21f), new(0.19f, 0.4f, 0.18f), 0.02f, frame).MirroredInX();
        mesh.Rod(new(0.21f, 0, -0.22f), new(0.17f, 0.7f, -0.28f), 0.02f, frame).MirroredInX();
    }).Turned(spot.Yaw).At(spot.Position);

    public static Person Placed(this Person person, Spot spot) => person.At(spot.Position).Turned(spot.Yaw);
}
