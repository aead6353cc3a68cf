/*
 * Finds which colliders could meet within a step by comparing upright boxes around them. Update
 * first drops the pairs that the previous step left stale, then refreshes colliders and zones,
 * marks stirring pairs as not near, and lets the zone search mark them near again or open new
 * ones. A pair that has just parted therefore stays listed until the next Update, which leaves
 * time for its exit to be reported. Colliders and zones are parallel lists in order of id, and
 * dropped pairs are reused.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Keeps the pairs of colliders that may touch within a step, oldest first. Only what stirs is looked at again.
/// </summary>
internal sealed class PairFinder(Roster<RagdollJoint> joints)
{
    private const float Margin = 0.02f;

    private readonly List<Collider> _colliders = [];
    private readonly List<Zone> _zones = [];
    private readonly Dictionary<(ulong, ulong), Pair> _byKey = [];
    private readonly Stack<Pair> _spare = new();
    /// <summary>
    /// The first id given is 1, so 0 means not taking part. A collider added again gets a new id
    /// and cannot match its old pairs.
    /// </summary>
    private ulong _lastId;

    public List<Collider> Colliders => _colliders;

    public List<Pair> Pairs { get; } = [];

    public void Add(Collider collider)
    {
        collider.Id = ++_lastId;
        _colliders.Add(collider);
        _zones.Add(default);
    }

    public void Remove(Collider collider)
    {
        var index = _colliders.LastIndexOf(collider);
        // RemoveAt keeps the order, which the pair keys rely on: a lower index must mean a lower
        // id. A collider that is not listed makes this throw.
        _colliders.RemoveAt(index);
        _zones.RemoveAt(index);
        collider.Id = 0;
    }

    public void Update(LayerMatrix layers, bool everything)
    {
        DropOldPairs();
        // The span looks straight into the list, so no collider may be added or removed until
        // Update is done.
        var zones = CollectionsMarshal.AsSpan(_zones);
        for (var i = 0; i < zones.Length; i++)
        {
            _colliders[i].Refresh(everything);
            if (_colliders[i].IsStirring) zones[i] = Zone.Around(_colliders[i]);
        }

        foreach (var pair in Pairs)
        {
            if (!pair.IsStirring) continue;
            pair.IsNear = false;
            pair.ForgetTouch();
            Disturb(pair);
        }

        for (var i = 0; i < zones.Length; i++)
        {
            if (!_colliders[i].IsStirring) continue;
            var zone = zones[i];
            for (var j = 0; j < zones.Length; j++)
            {
                // Two stirring colliders 2 and 5 are considered at i = 2 only; if 5 alone stirs,
                // the pair is found at i = 5, j = 2. A collider never meets itself.
                if (zone.Overlaps(zones[j]) && (j > i || !_colliders[j].IsStirring))
                    Consider(_colliders[Math.Min(i, j)], _colliders[Math.Max(i, j)], layers);
            }
        }
    }

    private static void Disturb(Pair pair)
    {
        if (!pair.IsSolid) return;
        // A side without a body counts as not asleep, so scenery that stirs also rouses what
        // touches it.
        if (pair.First.IsStirring && pair.First.Body is not { IsAsleep: true }) pair.Second.Body?.Stir();
        if (pair.Second.IsStirring && pair.Second.Body is not { IsAsleep: true }) pair.First.Body?.Stir();
    }

    private void DropOldPairs()
    {
        var kept = 0;
        for (var i = 0; i < Pairs.Count; i++)
        {
            var pair = Pairs[i];
            if (pair is { IsCurrent: true, IsNear: true })
            {
                // Packs the kept pairs towards the front, which preserves their age order.
                Pairs[kept++] = pair;
                continue;
            }

            // Whatever rested on the other side may have lost its support.
            pair.First.Body?.Stir();
            pair.Second.Body?.Stir();
            // Uses the stored key, because the colliders' own ids may already be 0.
            _byKey.Remove(pair.Key);
            pair.Close();
            _spare.Push(pair);
        }

        Pairs.RemoveRange(kept, Pairs.Count - kept);
    }

    private void Consider(Collider first, Collider second, LayerMatrix layers)
    {
        if (first.Node == second.Node || (first.Body is not null && first.Body == second.Body)) return;
        if (first is BoxTrigger2D != second is BoxTrigger2D || !layers.Meet(first.Node.Layer, second.Node.Layer)) return;

        if (!_byKey.TryGetValue((first.Id, second.Id), out var pair))
        {
            var pushes = (first.IsDynamic || second.IsDynamic) && !first.IsTrigger && !second.IsTrigger;
            // A pair that can neither push nor be heard is not worth keeping, and joined bodies
            // would fight their joint.
            if (!(pushes || Pair.IsHeard(first) || Pair.IsHeard(second)) || AreJoined(first.Body, second.Body)) return;

            pair = _spare.TryPop(out var spare) ? spare : new Pair();
            pair.Open(first, second);
            _byKey.Add(pair.Key, pair);
            Pairs.Add(pair);
            Disturb(pair);
        }

        pair.IsNear = true;
    }

    private bool AreJoined(Body? first, Body? second)
    {
        foreach (var joint in joints)
            if ((joint.Body == first && joint.Parent == second) || (joint.Body == second && joint.Parent == first)) return true;
        return false;
    }

    /// <summary>An upright box that a collider cannot leave within the step, whichever way it bounces.</summary>
    private readonly record struct Zone(Vector3 Min, Vector3 Max)
    {
        public static Zone Around(Collider collider)
        {
            var (center, reach) = (collider.Shape.Position, collider.Shape.WorldReach);
            // Endless in Z, so these triggers meet by X and Y alone.
            if (collider is BoxTrigger2D) reach.Z = float.PositiveInfinity;
            if (collider.Body is { IsKinematic: false } body)
            {
                var arm = collider.Shape.Core.Length() + Vector3.Distance(center, body.Position);
                var speed = body.Velocity.Length() + body.AngularVelocity.Length() * arm;
                // The arm bounds how far the core reaches from the body's position, so spin counts
                // as speed there. At speed 3 without spin and a delta of 0.02, the reach grows by
                // 0.06 + 0.02 = 0.08.
                reach += new Vector3(speed * Clock.PhysicsDelta + Margin);
            }

            return new Zone(center - reach, center + reach);
        }

        public bool Overlaps(in Zone other) => Vector3.LessThanAll(Min, other.Max) && Vector3.LessThanAll(other.Min, Max);
    }
}
