using Art;

namespace MiniGameSystem;

public enum StatTypes { Speed, Aim, Power }

/// <summary>A playable character and its three stored attributes, which start from the given values.</summary>
public class CharacterInfo(Characters id, int speed, int aim, int power)
{
    private readonly StoredInt[] _stats = [new($"{id}_SPEED", speed), new($"{id}_AIM", aim), new($"{id}_POWER", power)];

    public Characters CharacterID => id;

    public int this[StatTypes stat]
    {
        get => _stats[(int)stat].Value;
        set => _stats[(int)stat].Value = value;
    }

    /// <summary>Reads the attributes and writes them back, so that the store holds all three.</summary>
    public void LoadFromStorage()
    {
        foreach (var stat in _stats) stat.Value = stat.Load();
    }
}
