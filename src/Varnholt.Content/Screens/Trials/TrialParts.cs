using Varnholt.Content.Screens.Competitions;
using Varnholt.Game.Ui.Inventory.Cameras;

namespace Varnholt.Content.Screens.Trials;

/// <summary>What the windows of the archer fight and the wave event share.</summary>
static class TrialParts
{
    public const float Margin = 12;
    public const float Top = Theme.HeaderHeight + 12;

    /// <summary>The room round the fighter, whom the camera keeps in its middle in a window of any shape.</summary>
    public static RectNode AroundFighter(ArmoryMenuCameraController.CameraPoint point, float screenX, float bearing, params SceneObject?[] parts) =>
        Box(parts).Set(room =>
        {
            (room.AnchorMin, room.AnchorMax) = (new(screenX, 0), new(screenX, 1));
            (room.SizeDelta, room.AnchoredPosition) = (new(484, -Top - Margin), new(0, (Margin - Top) / 2));
        }).Plus(new DynamicCameraPositionController
        {
            cameraPoint = point,
            viewportPosition = new(screenX, 0.15f),
            distance = 5,
            forward = Quaternion.Euler(3, 180 + bearing, 0) * Vector3.UnitZ,
        });

    /// <summary>
    /// Docks a panel of the full height below the header, at a distance from the right edge; one that <paramref name="keepsHeight"/>
    /// does not grow on a screen narrower than 16:9.
    /// </summary>
    public static RectNode Docked(RectNode panel, float width, float offset = 0, bool keepsHeight = false)
    {
        var margins = new Insets(0, Top - Margin, offset, 0);
        return Box((keepsHeight ? panel.FillKeepingHeight(margins) : panel.Fill(margins))).AlongRight(width + offset, Margin);
    }

    public static Button FightButton() => Button(Tone.Primary, Icon("swords", 48), Caption("menu@fight").Pt(32).OneLine())
        .Sized(CompetitionParts.SideWidth, 84).Keys(Key.Enter).Named("Fight");
}
