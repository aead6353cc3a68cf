namespace Desktop;

/// <summary>The left mouse button going down or up, at a point counted from the window's top left.</summary>
internal readonly record struct ButtonChange(bool IsDown, Vector2 Position);
