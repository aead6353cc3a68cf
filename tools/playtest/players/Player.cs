/*
 * Gives the finger to one component's pilot at a time and advances that pilot's script one step
 * per call of Act. Act has Look walk both scene trees for the live component of the highest tier
 * whose pilot wants a turn, then runs the script the pilot supplied. The script belongs to the
 * chosen subject, so it is dropped whenever the subject changes. With the Monkey skill, BeginLevel
 * makes a new monkey for each level, which goes before the pilots until it tires.
 */
using System.Runtime.CompilerServices;

namespace Playtest;

/// <summary>
/// A simulated player. It looks over the scene ten times a second and gives the finger to the topmost screen's pilot.
/// </summary>
internal sealed class Player(World world, Skill skill, long seed, RunHash hash)
{
    private const int FramesBetweenLooks = 6;

    /// <summary>
    /// Misses are kept as null too, so a type without a pilot is searched for only once.
    /// </summary>
    private readonly Dictionary<Type, Pilot?> _kinds = [];
    /// <summary>
    /// Keys are held weakly: a pilot keeps its state as long as its component lives, without
    /// keeping the component alive.
    /// </summary>
    private readonly ConditionalWeakTable<Component, Pilot> _pilots = [];
    private Component? _subject;
    private Act? _script;
    private Monkey? _monkey;

    public Skill Skill { get; set; } = skill;

    public bool NeedsReward { get; set; }

    public Finger Finger { get; } = new(world.Input, hash);

    /// <summary>
    /// The world is seeded with the same number, so the complement gives the player a different
    /// seed: 1 becomes -2.
    /// </summary>
    public RandomStream Random { get; } = new(~seed);

    /// <summary>The pilot that has the finger.</summary>
    public Pilot? Pilot => _subject is null ? null : PilotOf(_subject);

    public void BeginLevel()
    {
        NeedsReward = false;
        _monkey = Skill == Skill.Monkey ? new Monkey(world, Finger, Random) : null;
    }

    /// <summary>Queues the input for the next frame.</summary>
    public void Act()
    {
        if (Clock.Frame % FramesBetweenLooks == 0 || _subject is { IsLive: false }) Look();

        if (_monkey is { IsTired: false } && (_monkey.IsAway || Pilot?.Tier != Tier.Device))
        {
            // Dropping the script makes the pilot start afresh, with the finger released, once the
            // monkey stops.
            _script = null;
            _monkey.Act();
        }
        else if (Pilot is { } pilot)
        {
            // The finger is lifted before each new script, so that no touch carries over from the
            // last one. A script is called once a frame until it answers true.
            if (_script is null) Finger.Release();
            if ((_script ??= Acts.Do(pilot.Play()))()) _script = null;
        }
    }

    public Pilot? PilotOf(Component subject)
    {
        var type = subject.GetType();
        if (!_kinds.TryGetValue(type, out var kind))
            _kinds[type] = kind = Pilots.All.FirstOrDefault(pilot => pilot.SubjectType.IsAssignableFrom(type));
        if (kind is null) return null;

        if (!_pilots.TryGetValue(subject, out var own)) _pilots.Add(subject, own = kind.For(subject, this));
        return own;
    }

    private void Look()
    {
        var before = _subject;
        _subject = null;
        LookAt(Scene.Root);
        LookAt(Scene.SystemRoot);
        if (_subject == before) return;

        _script = null;
        Finger.Release();
    }

    private void LookAt(Node node)
    {
        if (!node.Active) return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is Body) hash.Add(node.Position);
            // A missing pilot compares as false, so the first candidate is accepted. On equal
            // tiers the later one wins, which favours the system root and deeper nodes.
            if (component.IsLive && PilotOf(component) is { WantsTurn: true } pilot && !(pilot.Tier < Pilot?.Tier))
                _subject = component;
        }

        for (var i = 0; i < node.Children.Count; i++) LookAt(node.Children[i]);
    }
}
