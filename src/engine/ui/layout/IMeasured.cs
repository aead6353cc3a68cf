namespace Engine.UI;

/// <summary>Content that knows how much room it needs.</summary>
internal interface IMeasured
{
    float PreferredWidth { get; }

    float PreferredHeightAt(float width);
}
