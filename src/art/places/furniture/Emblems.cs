namespace Art;

/// <summary>Flat artwork for floors, walls and banners. Each piece is centred on the origin and faces -z.</summary>
public static class Emblems
{
    /// <summary>How far one colour of a piece lies in front of the next.</summary>
    public const float Lift = 0.0015f;

    extension(MeshBuilder mesh)
    {
        public Shape BallEmblem(float radius, Color ball, Color seams) => mesh.Group(() =>
        {
            mesh.Group(() =>
            {
                mesh.Stroke(Outlines.Circle(1, 32), 0.1f, seams, closed: true);
                mesh.Quad(2, 0.08f, seams).Copy().Turned(0, 0, 90);
                mesh.Stroke(Outlines.Arc(0.95f, -48, 48, 8, new(-1.35f, 0)), 0.08f, seams).MirroredInX();
            }).At(0, 0, -Lift);
            mesh.Disc(1, ball, sides: 32);
        }).Scaled(radius, radius, 1).Turned(0, 0, -20);

        public Shape StarEmblem(float radius, Color color) => mesh.Polygon(Outlines.Star(radius, radius * 0.48f), color);

        public Shape BoltEmblem(float height, Color color)
        {
            Vector2[] half = [new(0.2f, 0.5f), new(-0.3f, -0.1f), new(-0.03f, -0.1f)];
            return mesh.Polygon([.. half, .. half.Select(point => -point)], color).Scaled(height, height, 1);
        }

        /// <summary>A rectangle with round corners.</summary>
        public Shape Plaque(float width, float height, Color color, float? radius = null) =>
            mesh.Polygon(Outlines.RoundedRectangle(width, height, radius ?? MathF.Min(width, height) * 0.2f), color);

        /// <summary>Lettering over a drop shadow.</summary>
        public Shape Slogan(string text, float height, Color color, Color shadow) => mesh.Group(() =>
        {
            mesh.Lettering(text, height, color).At(0, 0, -2 * Lift);
            mesh.Lettering(text, height, shadow).At(height * 0.07f, -height * 0.09f, 0);
        });
    }
}
