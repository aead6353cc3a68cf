using Engine.UI;

namespace Engine;

/// <summary>A sprite of equal cells, numbered row by row from the top left.</summary>
public sealed record SpriteSheet(Sprite Sprite, int Columns = 1, int Rows = 1)
{
    internal Patch Cell(Patch whole, int index)
    {
        var (corner, cells) = (new Vector2(index % Columns, Rows - 1 - index / Columns), new Vector2(Columns, Rows));
        return whole.Part(corner / cells, (corner + Vector2.One) / cells);
    }
}
