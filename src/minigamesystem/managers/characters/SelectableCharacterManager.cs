using Art;

namespace MiniGameSystem;

/// <summary>Keeps which character the player is. A stored one that does not exist falls back to the first.</summary>
public sealed class SelectableCharacterManager(IReadOnlyList<SelectableCharacterBehaviour> characters) : Component
{
    public const string SELECTED_CHAR = "SelectedChar";

    private const string ChoiceMadeKey = "_CharacterSelected";

    private readonly StoredInt _index = new(SELECTED_CHAR, max: characters.Count - 1);

    /// <summary>Whether the player has been through a selection screen.</summary>
    public static bool HasChosen
    {
        get => Storage.Settings.GetInt(ChoiceMadeKey) != 0;
        set => Storage.Settings.SetInt(ChoiceMadeKey, value ? 1 : 0);
    }

    public SelectableCharacterBehaviour CurrentCharacter => characters[GetCurrentCharacterIndex()];

    public void Initialize() => _index.Load();

    public int GetCurrentCharacterIndex() => _index.Load();

    public Characters GetCurrentCharacter() => CurrentCharacter.CharacterID;

    public CharacterInfo InfoOf(Characters character) => characters.First(entry => entry.CharacterID == character);

    public void SetCurrentCharacter(Characters character) =>
        SetCurrentCharacter(characters.Index().First(entry => entry.Item.CharacterID == character).Index);

    public void SetCurrentCharacter(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, characters.Count);
        _index.Value = index;
    }

    public void UpgradeCurrentPlayer(StatTypes statType, int upgradeAmount) =>
        CurrentCharacter.UpgradeCharacter(statType, upgradeAmount);
}
