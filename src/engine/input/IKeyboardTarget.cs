namespace Engine;

/// <summary>What the player is typing into.</summary>
internal interface IKeyboardTarget : IOwner
{
    void OnCharacter(int codePoint);

    void OnKey(EditKey key);

    /// <summary>The player pressed somewhere else.</summary>
    void OnKeyboardLost();
}
