namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>A row of stars of which the first few are lit.</summary>
public sealed class StarsPanel : Component
{
    public Node[] stars = [];

    public void SetStarsCount(int count)
    {
        foreach (var (index, star) in stars.Index()) star.SetActive(index < count);
    }
}
