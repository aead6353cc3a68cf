namespace MiniGameSystem;

/// <summary>
/// Measures the frame rate during play and, as a level starts, lowers the resolution of the 3D view to what the machine can
/// sustain. It never raises it again, and never touches the window or the interface.
/// </summary>
public sealed class ResolutionOptimizer : Component, IUpdate
{
    private const float WindowSeconds = 1;
    private const float FirstLevelDelay = 1.5f;
    private const float OverlayDelay = 0.1f;

    private bool _isFirstLevel = true;
    private int _ratioCount;
    private int _count;
    private float _timePassed;
    private float _totalRate;

    /// <summary>The share of the native resolution that could be sustained; 0 until something has been measured.</summary>
    public static float AverageRatio { get; private set; }

    public static float CurrentSetRatio => Display.RenderScale;

    /// <summary>The lowest ratio that one measurement may give.</summary>
    public float MinRatio { get; init; } = 0.5f;

    public int TargetFrameRate { get; init; } = 60;

    public void ResolutionSet()
    {
        // Nothing measured yet leaves the resolution as it is.
        if (_ratioCount > 0) Display.RenderScale = MathF.Min(CurrentSetRatio, AverageRatio);
        _ratioCount = 0;
        this.Delay(OverlayDelay, () =>
        {
            Floating3DItemOverlayUIsHandler.UpdateBorders();
            OverlayUI.UpdateOverlays();
        });
    }

    void IUpdate.Update()
    {
        _timePassed += Clock.RealDelta;
        _totalRate += 1 / Display.SecondsPerPicture;
        _count++;
        if (_timePassed <= WindowSeconds) return;

        var sample = MathF.Max(_totalRate / _count * CurrentSetRatio / TargetFrameRate, MinRatio);
        AverageRatio = (_ratioCount * AverageRatio + sample) / ++_ratioCount;
        (_count, _timePassed, _totalRate) = (0, 0, 0);
    }

    protected override void OnCreate()
    {
        Enabled = false;
        LevelManager.LevelSessionStarted.Listen(this, OnLevelSessionStarted);
        LevelManager.LevelSessionCompleted.Listen(this, _ => Enabled = false);
    }

    private void OnLevelSessionStarted()
    {
        if (_isFirstLevel) this.Delay(FirstLevelDelay, ResolutionSet);
        else ResolutionSet();
        (_isFirstLevel, Enabled) = (false, true);
    }
}
