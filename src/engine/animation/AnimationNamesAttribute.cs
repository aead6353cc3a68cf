namespace Engine;

/// <summary>
/// Marks a class whose public text constants are names that the animators built beside it answer: a state, a trigger or other
/// parameter, or an event that one of their clips announces. The rules use these constants and never write a name themselves;
/// a test builds every shipped scene and fails on a constant that no animator answers.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AnimationNamesAttribute : Attribute;
