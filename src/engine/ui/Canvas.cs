namespace Engine.UI;

/// <summary>The root of a layer of interface. It covers the screen, wherever its node hangs.</summary>
public sealed class Canvas : Element
{
    /// <summary>Higher is drawn later and asked for presses first. System canvases are above all of the game's.</summary>
    public int Order { get; set; }

    /// <summary>Screen pixels per unit.</summary>
    public float Scale
    {
        get;
        set
        {
            field = value;
            if (IsAlive) Box.FillScreen(value);
        }
    } = 1;

    internal bool IsBelow(Canvas other) => Node.IsSystem == other.Node.IsSystem ? Order < other.Order : other.Node.IsSystem;

    protected override void OnEnable() => World.Current.Interface.Add(this);

    protected override void OnDisable() => World.Current.Interface.Remove(this);

    private protected override void OnAttach() => Box.FillScreen(Scale);
}
