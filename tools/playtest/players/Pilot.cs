namespace Playtest;

/// <summary>What a pilot plays, from the bottom of the screen's stack to its top. The topmost gets the finger.</summary>
internal enum Tier { Game, GameScreen, MicroGame, Popup, Device }

/// <summary>Knows how to play one game or screen. It may read the scene, but acts only through <see cref="Finger"/>.</summary>
internal abstract class Pilot
{
    private Player? _player;

    public virtual Tier Tier => Tier.Game;

    /// <summary>False while its screen is in the scene but needs nothing from the player.</summary>
    public virtual bool WantsTurn => true;

    /// <summary>
    /// For a game, read as it finishes: whether it went well by its own rules. Nothing if it has no such thing.
    /// </summary>
    public virtual bool? WentWell => null;

    public abstract Type SubjectType { get; }

    protected Finger Finger => _player!.Finger;

    protected RandomStream Random => _player!.Random;

    protected bool IsSloppy => _player!.Skill == Skill.Sloppy;

    /// <summary>Makes even a sloppy player sit through ads, for the rest of the level.</summary>
    protected bool NeedsReward { get => _player!.NeedsReward; set => _player!.NeedsReward = value; }

    /// <summary>The seconds between seeing something unexpected and acting on it.</summary>
    protected float ReactionSeconds => _player!.Skill switch { Skill.Human => 0.25f, Skill.Sloppy => 0.6f, _ => 0.1f };

    /// <summary>
    /// Started whenever this pilot gets the finger, and again when it ends. It must find out from the scene how things stand:
    /// a monkey, an ad or a popup may have come first.
    /// </summary>
    public abstract IEnumerable<Act> Play();

    /// <summary>A pilot like this one, for one object of the scene.</summary>
    public Pilot For(Component subject, Player player)
    {
        var pilot = (Pilot)Activator.CreateInstance(GetType())!;
        pilot._player = player;
        pilot.Take(subject);
        return pilot;
    }

    protected abstract void Take(Component subject);

    protected Act React() => Acts.Seconds(ReactionSeconds);

    /// <summary>How many seconds early or late this try is, for a moment that can be seen coming. Normally distributed.</summary>
    protected float TimingError()
    {
        var spread = _player!.Skill switch { Skill.Human => 0.05f, Skill.Sloppy => 0.3f, _ => 0 };
        return spread * MathF.Sqrt(-2 * MathF.Log(1 - Random.Value)) * MathF.Cos(MathF.Tau * Random.Value);
    }
}

/// <summary>The pilot of every live <typeparamref name="T"/>.</summary>
internal abstract class Pilot<T> : Pilot where T : Component
{
    public sealed override Type SubjectType => typeof(T);

    protected T Subject { get; private set; } = null!;

    protected sealed override void Take(Component subject) => Subject = (T)subject;
}
