namespace Engine.UI;

/// <summary>Asks the parent's layout to treat this child differently.</summary>
public sealed class LayoutItem : Element
{
    /// <summary>Its share of the room left over in a row or column, which it takes instead of a length of its own.</summary>
    public float Flexible { get; set => Resize(ref field, value); }

    /// <summary>As wide as its column, or as tall as its row, where the others keep their own size.</summary>
    public bool FillsAcross { get; set => Resize(ref field, value); }

    /// <summary>Placed by its own anchors, as if the parent had no layout.</summary>
    public bool IsIgnored { get; set => Resize(ref field, value); }
}
