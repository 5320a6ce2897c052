/*
 * Keeps its progress, from 0 to 1, in the fill amount of the front image, while the back image
 * sets the width and serves to measure positions.
 */
namespace Varnholt.Game.Ui.Menu.RoadMap;

/// <summary>One stretch of a progress line.</summary>
public sealed class ProgressLinePart : Component
{
    public Image back = null!;
    public Image front = null!;

    public void SetWidth(float width) => back.RectNode.SetSize(UiAxis.Horizontal, width);

    public void SetProgress(float progress) => front.FillAmount = progress;

    public float GetProgress() => front.FillAmount;

    /// <summary>Where the filled part ends.</summary>
    public Vector3 GetProgressWorldPosition()
    {
        var line = back.RectNode.WorldRect;
        // Centre 100, width 40 and fill 0.25 give 100 - 0.25 * 40 = 90.
        return new(line.Center.X + (front.FillAmount - 0.5f) * line.Width, line.Center.Y, back.Node.Position.Z);
    }
}
