using Platform.Scenes;

namespace BingoGame.Views;

/// <summary>One row of the phone's number grid: its index and the entries of the five columns.</summary>
[Serializable]
public sealed class DaubRow
{
    public int Index;
    public SceneObject? B;
    public SceneObject? I;
    public SceneObject? N;
    public SceneObject? G;
    public SceneObject? O;

    public void SetShown(bool shown)
    {
        GameArt.SetShown(B, shown);
        GameArt.SetShown(I, shown);
        GameArt.SetShown(N, shown);
        GameArt.SetShown(G, shown);
        GameArt.SetShown(O, shown);
    }
}
