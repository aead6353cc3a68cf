using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>A chest that is tapped, and pays what it holds when its lid flies open.</summary>
public abstract class BaseChestBehaviour : Component, IPointerClick
{
    public const string OpenedEvent = "Opened";

    private int? _containingMoney;

    /// <summary>The chest, and the amount that it pays.</summary>
    public static Signal<BaseChestBehaviour, int> ChestOpened { get; } = new();

    public required WorldLabel MoneyAmountText { get; init; }

    public required Animator Animator { get; init; }

    public required bool IsPrimaryScore { get; init; }

    public abstract bool IsRewarded { get; }

    public bool IsOpened { get; private set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsOpened) OnClicked();
    }

    /// <summary>Pays what an opened chest still owes, if anything.</summary>
    public void Pay()
    {
        if (_containingMoney is not { } amount) return;
        _containingMoney = null;
        ChestOpened.Raise(this, amount);
    }

    protected override void OnCreate() => Animator.On(OpenedEvent, Pay);

    protected abstract void OnClicked();

    /// <summary>Opens with any amount from the least to the most.</summary>
    protected void Open(int least, int most)
    {
        (IsOpened, _containingMoney) = (true, Rng.Range(least, most + 1));
        MoneyAmountText.Text = $"{_containingMoney}";
        VibrationManager.Vibrate(HapticKind.Success);
        SoundManager.PlayOneShot(SoundTypes.Selection);
        Animator.Trigger("Open");
    }
}
