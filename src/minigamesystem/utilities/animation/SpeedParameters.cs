namespace MiniGameSystem;

/// <summary>
/// The float parameter through which <see cref="AnimationRuntimeHandler"/> sets the speed of the state that it plays, where the
/// graph has it: the golden wheel's glints run at its pace.
/// </summary>
[AnimationNames(typeof(Wheels), "Shine")]
public static class SpeedParameters
{
    public const string Direction = "Direction";
}
