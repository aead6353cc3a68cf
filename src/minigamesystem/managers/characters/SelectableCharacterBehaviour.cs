namespace MiniGameSystem;

/// <summary>A character that the player can choose and upgrade.</summary>
public sealed class SelectableCharacterBehaviour : CharacterInfo
{
    /// <summary>Puts the character's name in front of its keys, then loads the attributes.</summary>
    public void InitCharacter()
    {
        POWER = $"{CharacterID}{POWER}";
        SPEED = $"{CharacterID}{SPEED}";
        AIM = $"{CharacterID}{AIM}";
        LoadFromStorage();
    }

    /// <summary>Reads the attributes and writes them back, so that the store holds all three.</summary>
    public void LoadFromStorage()
    {
        CharacterSpeed = Storage.Settings.GetInt(SPEED, SpeedDefaultValue);
        CharacterPower = Storage.Settings.GetInt(POWER, PowerDefaultValue);
        CharacterAim = Storage.Settings.GetInt(AIM, AimDefaultValue);
    }

    public void UpgradeCharacter(StatTypes stat, int upgradeValue)
    {
        switch (stat)
        {
            case StatTypes.Speed: CharacterSpeed += upgradeValue; break;
            case StatTypes.Aim: CharacterAim += upgradeValue; break;
            case StatTypes.Power: CharacterPower += upgradeValue; break;
        }
    }
}
