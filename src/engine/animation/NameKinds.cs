namespace Engine;

/// <summary>
/// What a name is to an animator: a state, a trigger, another parameter, or an event that one of its clips announces.
/// </summary>
[Flags]
public enum NameKinds
{
    None = 0,
    State = 1,
    Trigger = 2,
    Value = 4,
    Event = 8,
}
