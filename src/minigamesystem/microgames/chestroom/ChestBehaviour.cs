namespace MiniGameSystem;

/// <summary>A chest that takes a key. It asks the room for one.</summary>
public sealed class ChestBehaviour : BaseChestBehaviour
{
    public static Signal<ChestBehaviour> ChestClicked { get; } = new();

    public override bool IsRewarded => false;

    public void Open() => Open(GameConfig.NormalChestMinScore, GameConfig.NormalChestMaxScore);

    protected override void OnClicked() => ChestClicked.Raise(this);
}
