using Engine.UI;

namespace MiniGameSystem;

/// <summary>Finds the panels, popups, overlays and transitions below it, and opens and closes them by kind.</summary>
public sealed partial class UIManager : Component
{
    private readonly ElementRegistry<PanelTypes, PanelUI> _panels = new(panel => panel.PanelType);
    private readonly ElementRegistry<PopupTypes, PopupUI> _popups = new(popup => popup.PopupType);
    private readonly ElementRegistry<OverlayTypes, OverlayUI> _overlays = new(overlay => overlay.OverlayType);
    private readonly ElementRegistry<TransitionParticleTypes, TransitionUI> _transitions =
        new(transition => transition.TransitionType);

    public required Canvas Canvas { get; init; }

    /// <summary>The layer that 2D micro-games are placed in.</summary>
    public required Node OverlaysParent { get; init; }

    public required Floating3DItemOverlayUIsHandler Floating3DItemOverlayUIsHandler { get; init; }

    /// <summary>The layer of 3D things that float over the game.</summary>
    public Node Floating3DItemOverlayUIsHandlerParent => Floating3DItemOverlayUIsHandler.OverlaysParent;

    /// <summary>The panel opened at start-up.</summary>
    public PanelTypes StartPanel { get; init; } = PanelTypes.GamePanel;

    /// <summary>What a transition of no particular kind is drawn from.</summary>
    public TransitionParticleTypes[] DefaultTransitions { get; init; } = [TransitionParticleTypes.PrimarySetParticles];

    public IReadOnlyDictionary<TransitionParticleTypes, TransitionUI> Transitions => _transitions.Elements;

    internal IReadOnlyDictionary<PopupTypes, PopupUI> Popups => _popups.Elements;

    /// <summary>The HUD.</summary>
    public GamePanelUI GamePanel => (GamePanelUI)_panels[PanelTypes.GamePanel];

    /// <summary>The overlay for short messages to the player.</summary>
    public FeedbackUI Feedback => (FeedbackUI)_overlays[OverlayTypes.FeedBackOverlay];

    /// <summary>Makes an interface object fill its parent.</summary>
    public static void StretchtRectTransform(Node node)
    {
        var box = Box.Of(node.Spanning(0, 0, 1, 1).Pivoted(0.5f, 0.5f).Scaled(1));
        box.SizeOffset = box.Offset = Vector2.Zero;
    }

    /// <summary>Places a 2D micro-game over everything else in the overlay layer, and fills the layer with it.</summary>
    public void Set2DMicroGameUnderOverlay(Node microGame)
    {
        microGame.SetParent(OverlaysParent, keepWorldPlacement: true);
        StretchtRectTransform(microGame);
        if (microGame.FindBelow<ISaltScripts>() is { } custom) StretchtRectTransform(custom.MainGameObject);
    }

    /// <summary>Places a 2D micro-game in the given layer, and fills the layer with it.</summary>
    public static void Set2DMicroGameUnderOverlay(Node microGame, Node overlayParent)
    {
        microGame.SetParent(overlayParent, keepWorldPlacement: true);
        StretchtRectTransform(microGame);
    }

    public void Initialize()
    {
        _panels.Collect(Node);
        _popups.Collect(Node);
        _overlays.Collect(Node);
        _transitions.Collect(Node);

        _panels.Initialize();
        _popups.Initialize();
        _overlays.Initialize();
        _transitions.Initialize();
        ChangePanel(StartPanel);
        Floating3DItemOverlayUIsHandler.Initialize();
    }

    /// <summary>Nothing when the panel of that kind is of another class. The shipped game does not call it.</summary>
    public T? GetPanelUI<T>(PanelTypes panelType) where T : PanelUI => _panels[panelType] as T;

    /// <summary>Nothing when the overlay of that kind is of another class.</summary>
    public T? GetOverlayUI<T>(OverlayTypes overlayType) where T : OverlayUI => _overlays[overlayType] as T;

    /// <summary>A negative kind stands for any of the default transitions. One that is still running is not restarted.</summary>
    public void ShowTransition(TransitionParticleTypes transitionType) =>
        _transitions[transitionType < 0 ? DefaultTransitions.PickRandom() : transitionType].Open();
}
