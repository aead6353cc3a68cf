namespace Engine.UI;

/// <summary>Switches on and off with each click, showing its mark while it is on.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised by a click, not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public required Node Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (IsAlive) Mark.Active = value;
        }
    }

    protected override void OnCreate() => Mark.Active = IsOn;

    protected override void OnClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
