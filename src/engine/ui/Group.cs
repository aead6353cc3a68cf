namespace Engine.UI;

/// <summary>Fades or switches off everything at and below its node. At alpha 0 nothing of it can be pressed.</summary>
public sealed class Group : Element, IFading
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, its controls ignore presses, though they still keep them from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through all of it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
