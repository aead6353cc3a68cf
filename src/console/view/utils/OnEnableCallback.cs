namespace com.Veltrum.InGameConsole.ViewElements.Utils;

/// <summary>Runs an action each time its node is shown.</summary>
internal sealed class OnEnableCallback : Component
{
    private Action? _onEnable;

    public OnEnableCallback SetCallback(Action? onEnable)
    {
        _onEnable = onEnable;
        return this;
    }

    protected override void OnEnable() => _onEnable?.Invoke();
}
