namespace Engine.UI;

/// <summary>Cuts off what is drawn, and what can be pressed, at the upright rectangle around its box.</summary>
public sealed class Mask : Element;
