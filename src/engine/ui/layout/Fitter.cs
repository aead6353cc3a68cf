namespace Engine.UI;

/// <summary>Sizes its box to the label or the layout on the same node. A child of a layout needs none.</summary>
public sealed class Fitter(bool width = true, bool height = true) : Element
{
    internal void Fit()
    {
        if (!Enabled || Node.Find<IMeasured>() is not { } content) return;
        if (width) Box.Width = content.PreferredWidth;
        if (height) Box.Height = content.PreferredHeightAt(Box.Width);
    }
}
