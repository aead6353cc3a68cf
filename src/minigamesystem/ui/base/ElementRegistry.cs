/*
 * Collect indexes the elements below a node, and Initialize and the indexer then work on what it
 * found, so it has to run first.
 */
namespace MiniGameSystem;

/// <summary>The elements of one family, by kind.</summary>
internal sealed class ElementRegistry<TKind, TElement>(Func<TElement, TKind> kindOf)
    where TKind : struct, Enum where TElement : BaseUI
{
    private readonly OrderedDictionary<TKind, TElement> _elements = [];

    public IReadOnlyDictionary<TKind, TElement> Elements => _elements;

    public TElement this[TKind kind] =>
        Elements.GetValueOrDefault(kind) ?? throw new InvalidOperationException($"The interface has no {kind}.");

    public void Collect(Node root)
    {
        // The first element of a kind wins. A duplicate is logged and left out, so Initialize
        // skips it too.
        foreach (var element in root.FindAllBelow<TElement>())
            if (!_elements.TryAdd(kindOf(element), element))
                Log.Error($"{element} is a second {kindOf(element)}, and is never opened.");
    }

    public void Initialize()
    {
        foreach (var element in _elements.Values) element.Initialize();
    }
}
