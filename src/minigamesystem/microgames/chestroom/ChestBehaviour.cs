namespace MiniGameSystem;

/// <summary>A chest that takes a key. It asks the room for one.</summary>
public sealed class ChestBehaviour : BaseChestBehaviour
{
    public static Signal<ChestBehaviour> ChestClicked { get; } = new();

    public override bool IsRewarded => false;

    public void Open()
    {
        SetMoneyAmount(Rng.Range(GameConfig.NormalChestMinScore, GameConfig.NormalChestMaxScore + 1));
        PlayOpenAnimation();
    }

    public override void OnClicked()
    {
        if (!IsOpened) ChestClicked.Raise(this);
    }

    public override void ResetChest() => IsOpened = false;
}
