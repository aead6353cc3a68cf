using Engine.UI;

namespace Engine;

public sealed partial class World
{
    internal Timekeeper Time { get; } = new();

    internal CallbackDispatcher Callbacks { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    internal Interface Interface => field ??= new Interface(Stage);

    internal PointerRouter Pointer { get; } = new();

    internal Simulation Simulation { get; } = new();

    internal AnimatorScheduler Animators { get; } = new();

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Step()
    {
        if (_windowHasFocus) RunFrame();
        else Time.PassRealTime(Clock.RealDelta);

        Settings.SaveIfDue();
    }

    /// <summary>Brings <see cref="Stage"/> up to date. A host calls it before each picture; it never changes the run.</summary>
    public void PrepareToDraw()
    {
        Callbacks.BeforeDraw();
        Interface.Draw();
    }

    private void RunFrame()
    {
        Time.BeginFrame(gameRuns: !IsCovered);
        RunPostedWork();

        while (Time.TryBeginPhysicsStep())
        {
            Simulation.BeginStep();
            Callbacks.PhysicsStep();
            Simulation.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Simulation.Show(Time.StepFraction);

        Callbacks.StartNewcomers();
        Pointer.Consume(Input);
        Callbacks.Update();
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance();
        Animators.Advance();

        Callbacks.LateUpdate();

        Routines.Resume(RoutinePhase.EndOfFrame);
        Interface.Layouts.Settle();
    }

    // Work that is posted by posted work waits for the next frame.
    private void RunPostedWork()
    {
        for (var left = _posted.Count; left > 0 && !IsCovered && _posted.TryDequeue(out var work); left--) Guard.Run(work);
    }
}
