namespace Engine;

/// <summary>Places a node relative to a point of its parent other than the origin, as interface boxes do.</summary>
internal interface IAnchoring
{
    Vector2 AnchorUnder(Node parent);

    /// <summary>The node has a new parent, or the parent a new shape.</summary>
    void Reanchor();

    /// <summary>A child came, went, was switched or changed its place in the order.</summary>
    void OnChildrenChanged();
}

public sealed partial class Node
{
    private Vector3 _anchor;
    private bool _ignoresParent;

    internal IAnchoring? Anchoring { get; set; }

    /// <summary>The node whose placement this one is relative to.</summary>
    private Node? Carrier => _ignoresParent ? null : Parent;

    /// <summary>Sets the point that <see cref="LocalPosition"/> is measured from.</summary>
    internal void SetAnchor(Vector2 anchor, bool ignoresParent)
    {
        (_anchor, _ignoresParent) = (anchor.WithZ(), ignoresParent);
        MarkMoved();
    }

    internal void ReanchorChildren()
    {
        foreach (var child in _children) child.Reanchor();
    }

    private void Reanchor()
    {
        if (Anchoring is null) ReanchorChildren();
        else Anchoring.Reanchor();
    }

    private void TellParentOfChange() => Parent?.Anchoring?.OnChildrenChanged();
}
