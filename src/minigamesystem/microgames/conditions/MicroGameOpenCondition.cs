namespace MiniGameSystem;

/// <summary>Says whether, where and for how long one kind of micro-game opens.</summary>
public abstract class MicroGameOpenCondition
{
    /// <summary>Opens over the mini-game, rather than between two mini-games.</summary>
    public abstract bool Is2D { get; }

    /// <summary>Opens by itself with every level that allows it, and accompanies play.</summary>
    public virtual bool StaysOpenDuringGame => false;

    /// <summary>Stays through the finish delay, instead of closing as the mini-game finishes.</summary>
    public virtual bool CloseOnMiniGameDelayedFinish => false;

    public abstract bool CheckMicrogameCanBeOpened(LevelFacts level);

    public bool CheckMicrogameShouldBeOpenDuringGame(LevelFacts level) => StaysOpenDuringGame && CheckMicrogameCanBeOpened(level);
}
