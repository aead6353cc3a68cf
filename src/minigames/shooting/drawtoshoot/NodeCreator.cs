using Art;
using MiniGameSystem;

namespace MiniGames.DrawToShoot;

/// <summary>
/// Records a stroke as evenly spaced nodes and draws it. The nodes are laid along the pointer's way, not where it was reported,
/// so a brisk stroke is the same as a slow one.
/// </summary>
public sealed class NodeCreator : Component
{
    private const int FewestNodes = 10;
    private const int MaxNodes = 200;
    private const float NodeSpacing = 16;

    private readonly List<Vector2> _screenNodes = new(MaxNodes);
    private bool _readyToShoot;

    /// <summary>A stroke begins.</summary>
    public event Action? ReadyToShoot;

    /// <summary>A stroke was accepted. Input is off from then on, until it is set again.</summary>
    public event Action? Shoot;

    public required GenericInputHandler InputHandler { get; init; }

    public required StrokeLine Line { get; init; }

    /// <summary>The newest nodes, in drawing order.</summary>
    public IReadOnlyList<Vector2> ScreenNodes => _screenNodes;

    /// <summary>The strokes accepted so far.</summary>
    public int CurrentShot { get; private set; }

    public bool TakesInput { get; private set; }

    public void SetInput(bool value) => TakesInput = value;

    protected override void OnCreate()
    {
        InputHandler.OnSelect += OnTouch;
        InputHandler.OnDrag += OnDrag;
        InputHandler.OnRelease += OnRelease;
    }

    private void OnTouch(PointerEvent pointer)
    {
        if (!TakesInput) return;

        _readyToShoot = true;
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.DrawShoot, 0.5f, 1.1f);
        _screenNodes.Clear();
        ReadyToShoot?.Invoke();
        AddNode(pointer.Position);
        Line.Show(_screenNodes);
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (!_readyToShoot) return;

        while (pointer.Position - _screenNodes[^1] is var way && way.Length() >= NodeSpacing)
            AddNode(_screenNodes[^1] + Vector2.Normalize(way) * NodeSpacing);
        Line.Show(_screenNodes);
    }

    private void OnRelease(PointerEvent pointer)
    {
        if (!_readyToShoot) return;

        OnDrag(pointer);
        _readyToShoot = false;
        if (pointer.IsCancelled || _screenNodes.Count < FewestNodes)
        {
            Line.Hide();
            return;
        }

        Line.Release();
        SetInput(false);
        CurrentShot++;
        Shoot?.Invoke();
    }

    private void AddNode(Vector2 point)
    {
        if (_screenNodes.Count == MaxNodes) _screenNodes.RemoveAt(0);
        _screenNodes.Add(point);
        VibrationManager.Vibrate(HapticKind.LightImpact);
    }
}
