namespace Engine.UI;

/// <summary>Something that is drawn in a box. Derive from it to draw quads of your own.</summary>
public abstract class Graphic : Element, ITinted, IFading
{
    public virtual Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Keeps presses from what lies behind its box, even when it is fully transparent.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Called only when a picture is drawn, so it must change nothing that a rule reads.</summary>
    protected internal abstract void Draw(Painter painter);
}
