using Art;

namespace MiniGameSystem;

/// <summary>A character that the player can choose and upgrade.</summary>
public sealed class SelectableCharacterBehaviour(Characters id, int speed, int aim, int power)
    : CharacterInfo(id, speed, aim, power)
{
    /// <summary>Loads the attributes, whose keys carry the character's name from the start.</summary>
    public void InitCharacter() => LoadFromStorage();

    public void UpgradeCharacter(StatTypes stat, int upgradeValue)
    {
        if (Enum.IsDefined(stat)) this[stat] += upgradeValue;
    }
}
