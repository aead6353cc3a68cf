/*
 * Holds a character's attributes in memory and writes each one through to the settings on
 * assignment; the getters never read the store, so they give 0 until something is assigned.
 * SelectableCharacterBehaviour completes the keys and then loads the values, in that order.
 */
using Art;

namespace MiniGameSystem;

public enum StatTypes { Speed, Aim, Power }

/// <summary>A playable character and its three attributes, each written to the store as it is set.</summary>
public class CharacterInfo
{
    private int _characterSpeed;
    private int _characterAim;
    private int _characterPower;

    public required int SpeedDefaultValue { get; init; }

    public required int PowerDefaultValue { get; init; }

    public required int AimDefaultValue { get; init; }

    public required Characters CharacterID { get; init; }

    /// <summary>Its place in the list of playable characters.</summary>
    public required int CharacterModelIndex { get; init; }

    public int CharacterSpeed
    {
        get => _characterSpeed;
        set => Storage.Settings.SetInt(SPEED, _characterSpeed = value);
    }

    public int CharacterAim
    {
        get => _characterAim;
        set => Storage.Settings.SetInt(AIM, _characterAim = value);
    }

    public int CharacterPower
    {
        get => _characterPower;
        set => Storage.Settings.SetInt(POWER, _characterPower = value);
    }

#pragma warning disable CA1707, IDE1006 // The keys are named as they are stored.
    /// <summary>
    /// Only a suffix until InitCharacter prepends the character's ID, as in "Mervane_POWER". Before
    /// that, every character would write to the same key; a second call would prepend the ID again
    /// and lead to other keys.
    /// </summary>
    public string POWER { get; protected set; } = "_POWER";

    public string AIM { get; protected set; } = "_AIM";

    public string SPEED { get; protected set; } = "_SPEED";
#pragma warning restore CA1707, IDE1006

    /// <summary>
    /// A value outside the enumeration gives 0 instead of throwing.
    /// </summary>
    public int this[StatTypes stat] => stat switch
    {
        StatTypes.Speed => CharacterSpeed,
        StatTypes.Aim => CharacterAim,
        StatTypes.Power => CharacterPower,
        _ => 0,
    };
}
