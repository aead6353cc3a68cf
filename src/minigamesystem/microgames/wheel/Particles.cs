namespace MiniGameSystem;

/// <summary>A wheel's win effect, which switches itself off again.</summary>
public sealed class Particles : Component
{
    private const float Seconds = 3.5f;

    protected override void OnEnable()
    {
        this.CancelTweens();
        this.Delay(Seconds, () => Node.Active = false).InRealTime();
    }
}
