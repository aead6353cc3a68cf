using Art;

namespace MiniGameSystem;

/// <summary>Keeps which character the player is. A stored one that does not exist stands for the first till one is set.</summary>
public sealed class SelectableCharacterManager(IReadOnlyList<SelectableCharacterBehaviour> characters) : Component
{
    public const string SELECTED_CHAR = "SelectedChar";

    private const string ChoiceMadeKey = "_CharacterSelected";

    private readonly StoredInt _selected = new(SELECTED_CHAR, min: 0, max: characters.Count - 1, mendsStore: false);

    private int _index;

    /// <summary>Whether the player has been through a selection screen.</summary>
    public static bool HasChosen
    {
        get => Storage.Settings.GetInt(ChoiceMadeKey) != 0;
        set => Storage.Settings.SetInt(ChoiceMadeKey, value ? 1 : 0);
    }

    /// <summary>None until a character is set in this run.</summary>
    public SelectableCharacterBehaviour? CurrentCharacter { get; set; }

    public void Initialize() { }

    public int GetCurrentCharacterIndex() => Stored().CharacterModelIndex;

    public Characters GetCurrentCharacter() => Stored().CharacterID;

    public CharacterInfo InfoOf(Characters character) => characters.First(entry => entry.CharacterID == character);

    public void SetCurrentCharacter(Characters character)
    {
        _index = characters.First(entry => entry.CharacterID == character).CharacterModelIndex;
        SetCurrentCharacter(_index);
    }

    public void SetCurrentCharacter(int index)
    {
        CurrentCharacter = characters[index];
        _selected.Value = index;
    }

    /// <summary>Kept for screens that upgrade a player; the shipped game does not call it.</summary>
    public void UpgradeCurrentPlayer(StatTypes statType, int upgradeAmount) =>
        CurrentCharacter?.UpgradeCharacter(statType, upgradeAmount);

    // The characters read their attributes once, as they are put in place.
    protected override void OnCreate()
    {
        foreach (var character in characters) character.InitCharacter();
    }

    private SelectableCharacterBehaviour Stored()
    {
        var index = _selected.Load();
        return characters.FirstOrDefault(entry => entry.CharacterModelIndex == index) ?? characters[0];
    }
}
