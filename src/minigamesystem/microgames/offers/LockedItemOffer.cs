namespace MiniGameSystem;

/// <summary>Offers one of the running mini-game's locked items, drawn at random.</summary>
public abstract class LockedItemOffer(OfferView view) : ItemOffer(view)
{
    public int ItemToChange { get; private set; }

    private GameItems Items => new(MiniGameManager.GameType);

    protected override ItemPicture? ChooseItem()
    {
        ItemToChange = Items.DrawLocked();

        // Item 0 is the free one, which is never offered and has no picture.
        return MiniGameManager.RewardedObjectSprites.ElementAtOrDefault(ItemToChange - 1);
    }

    protected override void GrantItem() => Items.Select(ItemToChange);
}
