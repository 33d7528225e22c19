namespace Platform.UI;

/// <summary>A hook run in the layout stage, before layout groups, for objects marked dirty (and once when first laid out).</summary>
public interface ILayoutController
{
    void ComputeLayout();
}
