namespace Engine;

/// <summary>One component of a vector.</summary>
public enum Axis { X, Y, Z }
