namespace Engine;

/// <summary>
/// A running sequence of steps. It ends when stopped, and when its owner's node is switched off or destroyed. While its whole
/// level is switched off, as under the chest room, it only waits.
/// </summary>
public sealed class Routine
{
    private const double RoundingSlack = 1e-5;

    private readonly Component _owner;
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private readonly (int Deactivations, int Stops) _ownerAtStart;
    private Wait _wait;
    private double _remaining;
    private int _waitingSince;
    private bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _ownerAtStart = OwnerNow;
        _steps.Push(steps);
    }

    public bool IsRunning => !_ended && _owner.IsAlive && OwnerNow == _ownerAtStart;

    private bool IsHeld =>
        _owner.Node.IsSuspended || _owner.Node is { ActiveInScene: false, Scope: { IsScope: true, Active: false } };

    private (int, int) OwnerNow => (_owner.Node.Deactivations, _owner.RoutineStops);

    public void Stop() => _ended = true;

    /// <summary>Runs up to the next wait if the present one is over at this point of the frame.</summary>
    internal void Resume(RoutinePhase phase)
    {
        try
        {
            if (IsRunning && (phase == RoutinePhase.Start || (!IsHeld && WaitIsOver(phase)))) RunToNextWait();
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception);
        }
    }

    private bool WaitIsOver(RoutinePhase phase) => _wait.Kind switch
    {
        WaitKind.PhysicsStep => phase == RoutinePhase.PhysicsStep,
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ when phase != RoutinePhase.Frame || _waitingSince == Clock.Frame => false,
        WaitKind.GameTime => (_remaining -= Clock.Delta) <= RoundingSlack,
        WaitKind.RealTime => (_remaining -= Clock.RealDelta) <= RoundingSlack,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current.Kind == WaitKind.InnerSteps)
            {
                _steps.Push((IEnumerator<Wait>)steps.Current.Subject!);
            }
            else
            {
                (_wait, _remaining, _waitingSince) = (steps.Current, steps.Current.Duration, Clock.Frame);
                return;
            }
        }

        _ended = true;
    }
}

internal enum RoutinePhase { Start, PhysicsStep, Frame, EndOfFrame }
