namespace Sdk.Store;

/// <summary>What the store's purchase dialog answers: asked in the window, or chosen beforehand by a setting.</summary>
public enum StoreDialogAnswer
{
    Ask = 0,
    Buy = 1,
    Cancel = 2,
    Decline = 3,
}
