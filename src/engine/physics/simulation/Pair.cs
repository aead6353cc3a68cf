/*
 * Remembers whether two colliders touched in this step and the last, and turns the difference into
 * enter, stay and exit calls. PairFinder opens a pair and clears its touch when either side stirs,
 * Test records the first touch found during the step, and Report runs once at the end and tells
 * the components on both sides. A closed pair holds no colliders and must be opened again before
 * use.
 */
namespace Engine;

/// <summary>Two colliders that are near each other, and the news of their touching.</summary>
internal sealed class Pair
{
    private bool _wasTouching;
    /// <summary>
    /// PairFinder.Update clears this for stirring pairs alone, so a contact at rest goes on
    /// reporting Stay without a new test.
    /// </summary>
    private bool _isTouching;
    /// <summary>
    /// Kept after the touch ends, so an Exit carries the overlap and speed of the last recorded
    /// touch.
    /// </summary>
    private Overlap _overlap;
    private float _speed;

    private enum News { Enter, Stay, Exit }

    public Collider First { get; private set; } = null!;

    public Collider Second { get; private set; } = null!;

    /// <summary>
    /// A copy of the ids taken in Open. Removing a collider sets its id to 0, and the mismatch then
    /// shows in IsCurrent.
    /// </summary>
    public (ulong First, ulong Second) Key { get; private set; }

    public bool IsSolid { get; private set; }

    public bool IsNear { get; set; }

    public bool IsStirring => First.IsStirring || Second.IsStirring;

    public bool HasAwakeBody => First.Body is { IsAwake: true } || Second.Body is { IsAwake: true };

    /// <summary>False once either collider has been disabled, or has been made a trigger or solid.</summary>
    public bool IsCurrent => Key == (First.Id, Second.Id) && IsSolid == !(First.IsTrigger || Second.IsTrigger);

    public static bool IsHeard(Collider collider) =>
        HasListener(collider.Node) || (collider.Body is { } body && HasListener(body.Node));

    public void Open(Collider first, Collider second)
    {
        (First, Second, Key) = (first, second, (first.Id, second.Id));
        IsSolid = !(first.IsTrigger || second.IsTrigger);
        _wasTouching = _isTouching = false;
    }

    public void Close() => First = Second = null!;

    public void ForgetTouch() => _isTouching = false;

    /// <summary>Looks at the shapes as they are now. The first touch of a step is the one that is reported.</summary>
    public bool Test(out Overlap overlap)
    {
        overlap = default;
        // A BoxTrigger2D needs no shape test, as its zones have already met, and its overlap stays
        // default. A missing filter counts as consent; either filter can refuse by returning
        // false.
        var touches = (First is BoxTrigger2D || Overlap.Find(First.Shape, Second.Shape, out overlap))
            && First.Filter?.Invoke(Second) != false && Second.Filter?.Invoke(First) != false;
        // Later sub-steps still get their fresh overlap back, but the recorded one stands.
        if (!touches || _isTouching) return touches;

        // Read before the solver answers the contact, so this is the speed of impact along the
        // normal; a side without a body counts as still.
        var approach = (First.Body?.Velocity ?? Vector3.Zero) - (Second.Body?.Velocity ?? Vector3.Zero);
        (_isTouching, _overlap, _speed) = (true, overlap, MathF.Abs(Vector3.Dot(approach, overlap.Normal)));
        return true;
    }

    public void Report()
    {
        if (!_isTouching && !_wasTouching) return;
        var news = !_isTouching ? News.Exit : _wasTouching ? News.Stay : News.Enter;
        // Updated before the listeners run, since the next step compares against it.
        _wasTouching = _isTouching;

        // Both sides hear of a contact that has happened, even if the first to hear removes its own collider.
        Tell(First, news, new Collision(Second, _overlap.OnSecond, -_overlap.Normal, _speed));
        Tell(Second, news, new Collision(First, _overlap.OnFirst, _overlap.Normal, _speed));
    }

    private static bool HasListener(Node node) =>
        node.Find<ITriggerListener>() is not null || node.Find<ICollisionListener>() is not null;

    private static void Deliver((Component To, bool IsSolid, News News, Collision Collision) call)
    {
        if (call is { IsSolid: true, To: ICollisionListener solid })
        {
            if (call.News == News.Enter) solid.OnCollisionEnter(call.Collision);
            else if (call.News == News.Stay) solid.OnCollisionStay(call.Collision);
            else solid.OnCollisionExit(call.Collision);
        }
        else if (call is { IsSolid: false, To: ITriggerListener trigger })
        {
            if (call.News == News.Enter) trigger.OnTriggerEnter(call.Collision.Other);
            else if (call.News == News.Stay) trigger.OnTriggerStay(call.Collision.Other);
            else trigger.OnTriggerExit(call.Collision.Other);
        }
    }

    private void Tell(Collider collider, News news, Collision collision)
    {
        using var components = Scratch<Component>.Rent();
        // Works on a copy, because a listener may add or remove components. IsLive is checked just
        // before each call, so a component disabled by an earlier listener is skipped.
        components.Items.AddRange(collider.Node.Components);
        if (collider.Body is { } body && body.Node != collider.Node) components.Items.AddRange(body.Node.Components);

        foreach (var component in components.Items)
            if (component.IsLive) Guard.Run((component, IsSolid, news, collision), static call => Deliver(call));
    }
}
