namespace Platform.UI;

/// <summary>The sizes a layout group or size fitter reads from a child; a negative flexible size counts as 0.</summary>
public interface ILayoutElement
{
    float MinWidth { get; }

    float PreferredWidth { get; }

    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }
}
