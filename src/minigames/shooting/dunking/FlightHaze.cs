using Art;

namespace MiniGames.Dunking;

/// <summary>Draws the haze in while the player is in the air, so that the dunk stands out from the crowd behind it.</summary>
public sealed class FlightHaze : Component
{
    private const float Seconds = 0.25f;
    private const float Start = 7;
    private const float ShareOfDepth = 0.46f;

    private Lighting? _clear;
    private float _amount;

    public required Animator PlayerAnim { get; init; }

    protected override void OnCreate() => PlayerAnim.On(MoveEvents.TakeOff, () => FadeTo(1)).On(MoveEvents.Land, () => FadeTo(0));

    private void FadeTo(float amount)
    {
        _clear ??= Stage.Current.Lighting;
        this.TweenValue(_amount, amount, Seconds, Show);
    }

    private void Show(float amount)
    {
        _amount = amount;
        if (_clear?.Fog is not { } fog) return;
        Stage.Current.Lighting = _clear with
        {
            Fog = fog with { Start = float.Lerp(fog.Start, Start, amount), End = fog.End * float.Lerp(1, ShareOfDepth, amount) },
        };
    }
}
