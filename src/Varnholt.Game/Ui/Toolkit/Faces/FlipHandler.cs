namespace Varnholt.Game.Ui.Toolkit.Faces;

public interface IFlipHandler
{
    void PreFlip();

    void PostFlip();

    /// <summary>Shows the turn from 0 to 1; the value overshoots near the end.</summary>
    void HandleFlip(float value);
}

/// <summary>Shows a cycle of faces, one more at each turn.</summary>
public class FlipHandler : Component, IFlipHandler
{
    public FlipSettings[] flipChain = [];
    public float oversizeMultiplier = 0.3f;

    int currentFlipIndex;
    bool crossedMidFlipPoint;

    Node Face => flipChain[currentFlipIndex].FlippingRectTransform;

    public void PreFlip() => ShowExtras(false);

    public void PostFlip()
    {
        ShowExtras(true);
        crossedMidFlipPoint = false;
    }

    public void HandleFlip(float value)
    {
        if (value < 0.5f)
        {
            HandleFlipOut(value);
            return;
        }
        if (!crossedMidFlipPoint) MidFlip();
        HandleFlipIn(value);
    }

    public void IncrementFlipIndex() => currentFlipIndex = (currentFlipIndex + 1) % flipChain.Length;

    protected virtual void MidFlip()
    {
        crossedMidFlipPoint = true;
        Face.LocalScale = Vector3.One;
        Face.SetActive(false);
        IncrementFlipIndex();
        Face.SetActive(true);
    }

    /// <summary>The first half: the face shown narrows to nothing.</summary>
    void HandleFlipOut(float value) => Face.LocalScale = new(1 - 2 * value, 1, 1);

    /// <summary>The second half: the next face widens, and swells a little as the turn overshoots.</summary>
    void HandleFlipIn(float value)
    {
        var width = 2 * value - 1;
        Face.LocalScale = width < 1 ? new(width, 1, 1) : new((width - 1) * oversizeMultiplier + 1);
    }

    void ShowExtras(bool shown) => Array.ForEach(flipChain[currentFlipIndex].DisableOnFlip, node => node.SetActive(shown));

    /// <summary>A face, and what is hidden while it turns.</summary>
    public sealed record FlipSettings(Node FlippingRectTransform, params Node[] DisableOnFlip);
}
