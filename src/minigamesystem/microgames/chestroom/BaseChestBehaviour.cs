using Engine.UI;

namespace MiniGameSystem;

/// <summary>A chest that is tapped, and pays what it holds when its lid flies open.</summary>
public abstract class BaseChestBehaviour : Component, IPointerClick
{
    private int _containingMoney;

    /// <summary>Opened, and not yet paid.</summary>
    private bool _isOwing;

    /// <summary>The amount, whether the chest was opened for an ad, and whether it pays primary money.</summary>
    public static Signal<int, bool, bool> ChestOpened { get; } = new();

    public required WorldLabel MoneyAmountText { get; init; }

    public required Animator Animator { get; init; }

    public required bool IsPrimaryScore { get; init; }

    public abstract bool IsRewarded { get; }

    /// <summary>Its lid is open, or opening.</summary>
    public bool IsOpened { get; protected set; }

    public void OnPointerClick(PointerEvent pointer) => OnClicked();

    public void SetMoneyAmount(int amount)
    {
        _containingMoney = amount;
        MoneyAmountText.Text = $"{amount}";
    }

    public void PlayOpenAnimation()
    {
        (IsOpened, _isOwing) = (true, true);
        VibrationManager.Vibrate(HapticKind.Success);
        Animator.Trigger(ChestMoves.Open);
    }

    public void OnAnimEventOccured(string tag)
    {
        if (tag != ChestMoves.Opened) return;
        OnBurstOpen();
        Pay();
    }

    /// <summary>Pays what an opened chest still owes, if anything: a room that closes mid-animation still pays.</summary>
    public void Pay()
    {
        if (!_isOwing) return;
        _isOwing = false;
        ChestOpened.Raise(_containingMoney, IsRewarded, IsPrimaryScore);
    }

    public abstract void OnClicked();

    public abstract void ResetChest();

    /// <summary>The lid has flown open and the treasure shows, just before the chest pays.</summary>
    protected virtual void OnBurstOpen() { }

    protected override void OnCreate() => Node.Add(new AnimEventTriggerDetector(Animator)).AnimEventOccured += OnAnimEventOccured;
}
