using System.Reflection;

namespace Veltrum;

/// <summary>Marks a class whose operations the SDK's tooling should check.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CustomTestClassAttribute : Attribute;

/// <summary>Marks a static operation without arguments, and knows how to tell whether the game has implemented it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class CustomTestMethodAttribute(string testName, string failure) : Attribute
{
    public string TestName => testName;

    public bool TestImplementation(MethodInfo method, out string message)
    {
        var passed = Accepts(method.Invoke(null, null));
        message = passed ? "Implemented" : $"Returned {failure} (Not Implemented)!";
        return passed;
    }

    protected abstract bool Accepts(object? result);
}

/// <summary>
/// The checks for the three operations of the game's analytics adapter. Kept for the SDK's tooling; the shipped game does not run
/// them.
/// </summary>
public static class InGameAnalyticsImplementationTests
{
    public sealed class LevelIndexGettingTest(string testName) : CustomTestMethodAttribute(testName, "-1")
    {
        protected override bool Accepts(object? result) => result is int and >= 0;
    }

    public sealed class LevelTagGettingTest(string testName) : CustomTestMethodAttribute(testName, "\"\"")
    {
        protected override bool Accepts(object? result) => result is string { Length: > 0 };
    }

    public sealed class AdditionalAnalyticsGettingTest(string testName) : CustomTestMethodAttribute(testName, "null")
    {
        protected override bool Accepts(object? result) => result is not null;
    }
}
