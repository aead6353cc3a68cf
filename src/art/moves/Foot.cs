namespace Art;

/// <summary>
/// The point of the sole under the ankle; the leg follows. <paramref name="Out"/> is measured on the foot's own side. A positive
/// <paramref name="Pitch"/> lifts the heel and a negative one the toes; <paramref name="Splay"/> turns the toes outwards.
/// </summary>
public readonly record struct Foot(float Out, float Up, float Ahead, float Pitch = 0, float Splay = 8);
