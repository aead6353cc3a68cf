using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>
/// For test builds: shows the frame rate, resolution and build, and drops the quality level on a slow machine. Kept for scenes
/// that want a frame-rate readout; the shipped game does not use it.
/// </summary>
public sealed class FPSDisplay : Component, IUpdate, IImmediateGui
{
    private const float Smoothing = 0.1f;
    private const float VerdictSeconds = 8;
    private const float LowestGoodFps = 23;

    private float _deltaTime = Clock.RealDelta;

    public string BuildNote { get; init; } = "T1_32_2";

    private float Fps => 1 / _deltaTime;

    // The game's own frames are all the same length; the time between two pictures is what the machine manages.
    void IUpdate.Update() => _deltaTime += (Display.SecondsPerPicture - _deltaTime) * Smoothing;

    void IImmediateGui.OnGui(Gui gui)
    {
        gui.Diagnostic(line: 4, $"{_deltaTime * 1000:0.0} ms ({Fps:0.} fps)");
        gui.Diagnostic(line: 5, $"RESOLUTION : {Display.Resolution}");
        gui.Diagnostic(line: 6, $" Avg Ratio : {ResolutionOptimizer.AverageRatio}");
        gui.Diagnostic(line: 7, $" BUILD : {Product.Version}  {BuildNote}");
    }

    protected override void OnCreate() => this.Delay(VerdictSeconds, () =>
    {
        if (Fps < LowestGoodFps) Display.QualityLevel = Display.LowestQuality;
    });
}
