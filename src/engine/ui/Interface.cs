/*
 * Keeps the enabled canvases in stacking order and walks their node trees in two opposite
 * directions. Draw starts at the lowest canvas and paints a node before its children; Pick starts
 * at the topmost and takes the children, last first, before their node, so hits come out in the
 * reverse of the painting order. Both first settle the layouts and sort the canvases, as boxes and
 * Order may have changed since the last call.
 */
namespace Engine.UI;

/// <summary>The live canvases of a world: draws them, and finds what lies under a point.</summary>
internal sealed class Interface
{
    private readonly List<Canvas> _canvases = [];
    private readonly Gui _gui;
    private readonly Painter _painter;
    private readonly Stage _stage;

    public Interface(Stage stage)
    {
        _stage = stage;
        _painter = new Painter(stage.Overlay);
        _gui = new Gui(_painter);
    }

    public LayoutQueue Layouts { get; } = new();

    public WorldGlyphs WorldGlyphs => field ??= new WorldGlyphs();

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void Draw()
    {
        Layouts.Settle();
        SortCanvases();
        _painter.Begin(_stage.OverlayDensity);
        // The order of these calls is the stacking: the game's canvases, then what the DrawGui
        // callbacks paint, then the system canvases over both.
        DrawCanvases(ofSystem: false);
        _gui.Begin();
        World.Current.Callbacks.DrawGui(_gui);
        DrawCanvases(ofSystem: true);
    }

    /// <summary>Adds the nodes that stop a press at this point, the topmost first.</summary>
    public void Pick(Vector2 point, List<Node> hits)
    {
        Layouts.Settle();
        SortCanvases();
        for (var i = _canvases.Count - 1; i >= 0; i--)
            if (!_canvases[i].Node.IsSuspended) Pick(_canvases[i].Node, point, hits);
    }

    /// <summary>
    /// An enabled canvas below another is in the list itself, so walking into it here would draw or
    /// pick it twice. It therefore takes no alpha or clip from the nodes above it.
    /// </summary>
    private static bool BelongsToParentCanvas(Node child) => child.ActiveInScene && child.Find<Canvas>() is null;

    private void DrawCanvases(bool ofSystem)
    {
        foreach (var canvas in _canvases)
            if (canvas.Node.IsSystem == ofSystem) Draw(canvas.Node, 1, Screen.Bounds);
    }

    /// <summary>
    /// Alpha and clip pass down the tree and only shrink: a group at 0.5 inside another at 0.5
    /// leaves 0.25. Once either is used up, the whole branch is skipped.
    /// </summary>
    private void Draw(Node node, float alpha, Rect clip)
    {
        if (node.Find<Group>() is { IsLive: true } group) alpha *= Maths.Clamp01(group.Alpha);
        if (node.Find<Mask>() is { IsLive: true } mask) clip = clip.Intersect(mask.Box.ScreenRect);
        if (alpha <= 0 || clip.Width <= 0 || clip.Height <= 0) return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsLive: true, Alpha: > 0 } graphic) continue;
            if (_painter.Enter(node.WorldMatrix, alpha, clip))
                Guard.Run((graphic, painter: _painter), static call => call.graphic.Draw(call.painter));
        }

        for (var i = 0; i < node.Children.Count; i++)
            if (BelongsToParentCanvas(node.Children[i])) Draw(node.Children[i], alpha, clip);
    }

    private static void Pick(Node node, Vector2 point, List<Node> hits)
    {
        // A group that is merely not Interactable still yields hits; Control.IsUsable refuses the
        // press later.
        if (node.Find<Group>() is { IsLive: true } and ({ BlocksPointer: false } or { Alpha: <= 0 })) return;
        if (node.Find<Mask>() is { IsLive: true } mask && !mask.Box.ScreenRect.Contains(point)) return;

        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (BelongsToParentCanvas(node.Children[i])) Pick(node.Children[i], point, hits);
        if (node.Anchoring is Box box && StopsPresses(node) && box.Contains(point)) hits.Add(node);
    }

    private static bool StopsPresses(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsLive: true } and (IPointerHandler or Graphic { BlocksPointer: true })) return true;
        return false;
    }

    // Insertion sort: equals keep the order in which they were enabled, and the list is nearly always in order.
    private void SortCanvases()
    {
        for (var i = 1; i < _canvases.Count; i++)
        {
            // Entries before i are in order already, so this one sinks only past those it is
            // strictly below.
            for (var j = i; j > 0 && _canvases[j].IsBelow(_canvases[j - 1]); j--)
                (_canvases[j], _canvases[j - 1]) = (_canvases[j - 1], _canvases[j]);
        }
    }
}
