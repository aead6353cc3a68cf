namespace MiniGameSystem;

/// <summary>The HUD.</summary>
public sealed class GamePanelUI() : PanelUI(PanelTypes.GamePanel)
{
    public static Signal VibrationButtonClicked { get; } = new();

    public static Signal SoundButtonClicked { get; } = new();

    public static Signal RestartLevelClicked { get; } = new();

    public required Node HideableObjects { get; init; }

    public void OpenHideableObjects() => HideableObjects.Active = true;

    public void CloseHideableObjectsForMicroGames(bool showMoney) => HideableObjects.Active = false;

    /// <summary>The seconds that won coins take to fly to the counter.</summary>
    public float GetPositiveImageParticleFeedbackAnimationLength() => 0;

    protected override void OnInitialize() => LevelManager.LevelSessionStarted.Listen(this, OpenHideableObjects);
}
