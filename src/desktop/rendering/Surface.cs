namespace Desktop;

/// <summary>
/// Where a finished picture goes: a rectangle of the window, or a framebuffer. A texture that the scene shows holds its top row
/// first, as painted pictures do; the window and the pictures that tools take hold their bottom row first.
/// </summary>
internal readonly record struct Surface(
    Framebuffer? Framebuffer, PixelSize Size, int Left = 0, int Bottom = 0, bool TopRowFirst = false)
{
    /// <summary>The way that GL's y runs on it.</summary>
    public float Upwards => TopRowFirst ? -1 : 1;

    /// <summary>Draws on it from now on, and nowhere outside its rectangle.</summary>
    public void Bind()
    {
        if (Framebuffer is null) Rlgl.DisableFramebuffer();
        else Framebuffer.Bind();
        Rlgl.Viewport(Left, Bottom, Size.Width, Size.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(Left, Bottom, Size.Width, Size.Height);
    }

    /// <summary>Limits drawing to a rectangle given in screen pixels.</summary>
    public void Clip(Rect area)
    {
        area = area.Intersect(Screen.Bounds);
        if (Upwards < 0) area = area with { Y = Screen.Height - area.Max.Y };

        var scale = new Vector2(Size.Width, Size.Height) / Screen.Size;
        var (min, max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        Rlgl.Scissor(Left + (int)min.X, Bottom + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
