namespace MiniGames.FireBallScripts;

/// <summary>The run down the court: whom it meets and where its zones lie, in the order of the run.</summary>
public sealed class MovementManager : Component
{
    /// <summary>The run that is being played.</summary>
    private static readonly Sole<MovementManager> Live = new();

    public static MovementManager? Instance { get => Live.Value; private set => Live.Value = value; }

    public required Player Player { get; init; }

    public required IReadOnlyList<Partner> PartnersArr { private get; init; }

    public required IReadOnlyList<ActionZone> ActionZonesArr { private get; init; }

    public required IReadOnlyList<ResetZone> ResetZonesArr { private get; init; }

    /// <summary>Where a shot of each rate is aimed.</summary>
    public required IReadOnlyList<Vector3> LastTargetsArr { private get; init; }

    public void Init()
    {
        Instance = this;
        Player.Init();
        foreach (var partner in PartnersArr) partner.Init();
    }

    public Partner GetPartner(int index) => PartnersArr[Clamped(index, PartnersArr.Count)];

    public ActionZone GetActionZone(int index) => ActionZonesArr[Clamped(index, ActionZonesArr.Count)];

    public ResetZone GetResetZone(int index) => ResetZonesArr[Clamped(index, ResetZonesArr.Count)];

    public Vector3 GetLastTarget(int index) => LastTargetsArr[Clamped(index, LastTargetsArr.Count)];

    private static int Clamped(int index, int count) => Math.Clamp(index, 0, count - 1);
}
