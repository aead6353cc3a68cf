namespace MiniGames.Shots;

/// <summary>The animator of the hoop that the range, the bonus round and the shoot-out shoot at.</summary>
public static class ShotHoopClips
{
    public const string HOOP_IN = "BasketIn";
    public const string HOOP_BOUNCE = "HoopBounce";

    internal const string Celebrate = "Celebrate";
    internal const string Rattle = "Rattle";

    private const string Still = "Still";

    // The cue comes on the first frame of the state, so that a bounce right after a basket cuts nothing short.
    private const float Cue = 0.005f;

    public static readonly AnimationGraph Graph = new AnimationGraph()
        .State(Still)
        .Triggered(HOOP_IN, new Clip(HOOP_IN, 1).Event(Cue, Celebrate), then: Still)
        .Triggered(HOOP_BOUNCE, new Clip(HOOP_BOUNCE, 0.6f).Event(Cue, Rattle), then: Still);
}
