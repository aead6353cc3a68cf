using Art;
using static MiniGameSystem.CustomizableCharacterData;

namespace MiniGameSystem;

/// <summary>Shows the worn head item on a character model. The mini-game refreshes every one below it as it activates.</summary>
public sealed class CustomizableCharacterBehaviour : Component
{
    public required IReadOnlyList<CharItemsWrapper> HeadItems { get; init; }

    /// <summary>Lets a person wear the items that the player has won.</summary>
    public static CustomizableCharacterBehaviour AddTo(Person person) => person.Node.Add(new CustomizableCharacterBehaviour
    {
        HeadItems =
        [
            new(HeadSlotTypes.FirstItem, [person.Wearable(HeadItem.Headphones).Inactive()]),
            new(HeadSlotTypes.SecondItem, [person.Wearable(HeadItem.Shades).Inactive()]),
            new(HeadSlotTypes.ThirdItem, [person.Wearable(HeadItem.Crown).Inactive()]),
        ],
    });

    public void UpdateCharacterView() => UpdateCharacterView(GameDataManager.HeadSlotType);

    public void UpdateCharacterView(Enum item) => SetStateForItems(HeadItems, item);

    public void UpdateCharacterView(HeadSlotTypes headItem) => SetStateForItems(HeadItems, headItem);

    /// <summary>Shows the objects of the item that is the target, and hides those of every other.</summary>
    public static void SetStateForItems(IEnumerable<CharItemsWrapper> items, Enum targetEnum)
    {
        foreach (var (key, objects) in items)
            foreach (var node in objects) node.Active = key.Equals(targetEnum);
    }
}

/// <summary>The objects that make up one head item on a model.</summary>
public sealed record CharItemsWrapper(HeadSlotTypes ItemKey, IReadOnlyList<Node> ItemObject);
