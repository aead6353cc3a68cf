namespace Engine.UI;

/// <summary>The nodes whose layout or fitter has work to do. While nothing changes layouts cost nothing.</summary>
internal sealed class LayoutQueue
{
    private const int MostPasses = 32;

    private readonly List<Node> _waiting = [];

    /// <summary>The room that the node needs may have changed, and with it that of the layouts around it.</summary>
    public static void ContentChanged(Node node)
    {
        Resized(node);
        node.Parent?.Anchoring?.OnChildrenChanged();
    }

    public static void Resized(Node node)
    {
        if (node.Find<Layout>() is null && node.Find<Fitter>() is null) return;
        var waiting = World.Current.Interface.Layouts._waiting;
        if (!waiting.Contains(node)) waiting.Add(node);
    }

    /// <summary>Each pass can resize more boxes; it ends when they all agree.</summary>
    public void Settle()
    {
        for (var pass = 0; pass < MostPasses && _waiting.Count > 0; pass++)
        {
            using var batch = Scratch<Node>.Rent();
            batch.Items.AddRange(_waiting);
            _waiting.Clear();
            foreach (var node in batch.Items)
            {
                if (!node.IsAlive) continue;
                node.Find<Fitter>()?.Fit();
                node.Find<Layout>()?.Arrange();
            }
        }
    }
}
