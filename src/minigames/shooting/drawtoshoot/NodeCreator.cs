using Art;
using MiniGameSystem;

namespace MiniGames.DrawToShoot;

/// <summary>
/// Records a stroke as a short list of nodes, where the finger met the drawing board and where it was on the screen, and draws
/// it. Nodes closer than a radius to the last are skipped, and only the newest are kept.
/// </summary>
public sealed class NodeCreator : Component
{
    private const int FewestNodes = 10;
    private const float ReloadSeconds = 1.5f;

    private Vector3[] _worldNodes = [];
    private Vector2[] _screenNodes = [];
    private int _currentNode;
    private bool _readyToShoot;

    /// <summary>A stroke begins.</summary>
    public event Action? ReadyToShoot;

    /// <summary>A stroke was accepted. Input is off from then on, until it is set again.</summary>
    public event Action? Shoot;

    /// <summary>After a shot.</summary>
#pragma warning disable CS0067 // Nothing raises it: the character goes back to its idle by its own clips.
    public event Action? AfterShoot;
#pragma warning restore CS0067

    public required GenericInputHandler InputHandler { get; init; }

    public required StrokeLine Line { get; init; }

    /// <summary>The size of the node lists. One slot always stays free, so a stroke holds one node fewer.</summary>
    public int MaxNodes { get; init; } = 10;

    /// <summary>How far apart nodes must be, both on the board and in screen pixels.</summary>
    public float NodeRadius { get; init; } = 0.1f;

    /// <summary>The nodes in drawing order, then zeros to the lists' size.</summary>
    public ReadOnlySpan<Vector2> ScreenNodes => _screenNodes;

    /// <inheritdoc cref="ScreenNodes"/>
    public ReadOnlySpan<Vector3> WorldNodes => _worldNodes;

    /// <summary>The strokes accepted so far.</summary>
    public int CurrentShot { get; private set; }

    public bool TakesInput { get; private set; }

    /// <summary>Points closer than this count as one.</summary>
    public static bool IsSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    /// <inheritdoc cref="IsSame(Vector2, Vector2)"/>
    public static bool IsSame(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    public void Init() => (_worldNodes, _screenNodes) = (new Vector3[MaxNodes], new Vector2[MaxNodes]);

    public void SetInput(bool value)
    {
        if (value == TakesInput) return;
        TakesInput = value;
        if (value)
        {
            InputHandler.OnSelect += OnTouch;
            InputHandler.OnDrag += OnDrag;
            InputHandler.OnRelease += OnRelease;
        }
        else
        {
            InputHandler.OnSelect -= OnTouch;
            InputHandler.OnDrag -= OnDrag;
            InputHandler.OnRelease -= OnRelease;
        }
    }

    private void OnTouch(PointerEvent pointer)
    {
        _readyToShoot = true;
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.DrawShoot, 0.5f, 1.1f);
        ClearNodes();
        ReadyToShoot?.Invoke();
        AddNode(pointer);
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (_readyToShoot) AddNode(pointer);
    }

    private void OnRelease(PointerEvent pointer)
    {
        if (!_readyToShoot) return;

        _readyToShoot = false;
        if (Line.Count < FewestNodes)
        {
            Line.Hide();
            return;
        }

        SetInput(false);
        CurrentShot++;
        Shoot?.Invoke();
        Line.Hide();

        var level = Controller.Instance!.Level;
        if (CurrentShot < level.HiddenBalls.Count && CurrentShot < level.PhysicBalls.Count)
        {
            this.Delay(ReloadSeconds, () => SetInput(true));
            return;
        }

        SetInput(false);
        Controller.Instance.FinishGame();
    }

    private void ClearNodes()
    {
        Array.Clear(_worldNodes);
        Array.Clear(_screenNodes);
        _currentNode = 0;
        Line.Show([]);
    }

    private void AddNode(PointerEvent pointer)
    {
        var world = OnGrid(pointer.WorldPoint ?? Vector3.Zero);
        var screen = pointer.Position;
        if (Holds(_worldNodes, world) || Holds(_screenNodes, screen)) return;
        if (_currentNode > 0 && !(CheckNodeDistance(world) && CheckNodeDistance(screen))) return;

        if (_currentNode >= MaxNodes - 1) Shift();
        Insert(world, screen);
        Assign();
    }

    /// <summary>Draws the line through the nodes that are held.</summary>
    private void Assign() => Line.Show(_worldNodes.AsSpan(0, _currentNode));

    /// <summary>Brings each coordinate to a whole millimetre, exact halves to the even one.</summary>
    private static Vector3 OnGrid(Vector3 point) => new(OnGrid(point.X), OnGrid(point.Y), OnGrid(point.Z));

    private static float OnGrid(float value) => MathF.Round(value * 1000, MidpointRounding.ToEven) * 0.001f;

    // Over the whole list: its free slots hold zero, so a zero point is never taken.
    private static bool Holds(Vector3[] nodes, Vector3 point)
    {
        foreach (var node in nodes)
            if (IsSame(node, point)) return true;
        return false;
    }

    private static bool Holds(Vector2[] nodes, Vector2 point)
    {
        foreach (var node in nodes)
            if (IsSame(node, point)) return true;
        return false;
    }

    private bool CheckNodeDistance(Vector3 world) => Vector3.Distance(world, _worldNodes[_currentNode - 1]) > NodeRadius;

    private bool CheckNodeDistance(Vector2 screen) => Vector2.Distance(screen, _screenNodes[_currentNode - 1]) > NodeRadius;

    /// <summary>Drops the oldest node.</summary>
    private void Shift()
    {
        Array.Copy(_worldNodes, 1, _worldNodes, 0, MaxNodes - 1);
        Array.Copy(_screenNodes, 1, _screenNodes, 0, MaxNodes - 1);
        (_worldNodes[^1], _screenNodes[^1]) = (Vector3.Zero, Vector2.Zero);
        _currentNode--;
    }

    private void Insert(Vector3 world, Vector2 screen)
    {
        if (_currentNode >= MaxNodes - 1) return;

        Controller.Instance?.DrawVibrate();
        (_worldNodes[_currentNode], _screenNodes[_currentNode]) = (world, screen);
        _currentNode++;
    }
}
