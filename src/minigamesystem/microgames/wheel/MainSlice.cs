using Engine.UI;

namespace MiniGameSystem;

/// <summary>The golden wheel's best slice, which can hold an item in place of its money.</summary>
public sealed class MainSlice(int money) : Slice(money)
{
    private const float PictureHeight = 1.15f;
    private const float LingerSeconds = 1;

    public required Node MoneyDisplay { get; init; }

    public required Node ItemHolder { get; init; }

    /// <summary>Shows off a won item.</summary>
    public required Animator Animator { get; init; }

    public bool HoldsItem => Money == ItemPrize;

    public void SetRewObject(Sprite picture) => SetRewObject(new Node("Item").Add(new WorldSprite(picture, PictureHeight)).Node);

    public void SetRewObject(Node item)
    {
        (Money, MoneyDisplay.Active) = (ItemPrize, false);
        ItemHolder.Adopt(item).Active = true;
    }

    public override void OnSelected(Action onFinished)
    {
        // A slice that still holds its money pays it the usual way, whatever its own animation.
        if (!PlaySelectedAnimNotTween || !HoldsItem)
        {
            base.OnSelected(onFinished);
            return;
        }

        Animator.On(WheelMoves.Finished, () =>
        {
            Pay();
            this.Delay(LingerSeconds, onFinished).InRealTime();
        }).Trigger(WheelMoves.Play);
    }
}
