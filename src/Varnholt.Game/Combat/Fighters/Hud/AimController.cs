/*
 * Each late frame projects the player's aim node to the screen and places the marker there,
 * provided that a draw or a ShootInteraction is under way.
 */
using Varnholt.Game.Combat.Controller.Abilities.Ranged;
using Varnholt.Game.Combat.Controller.Archery;

namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>Marks where the player's bow points, with a circle that closes as the string is drawn.</summary>
public sealed class AimController : HudWidget
{
    public Image aimImage = null!;
    public Image aimCircle = null!;

    protected override void EachLateFrame()
    {
        var point = AimOnScreen();
        aimImage.Node.SetActive(point.Z > 0f);
        if (point.Z <= 0f)
            return;
        aimImage.Node.Position = point with { Z = 0f };
        // Scale falls from 1 to 0.3 with the draw; half drawn gives 0.65.
        if (PlayerFighter.Draw is { } draw)
            aimCircle.Node.LocalScale = new(1f - 0.7f * draw.ReadyToShootProgress);
    }

    /// <summary>
    /// Zero stands for no aim: its Z fails the test above, just as a point behind the camera does.
    /// </summary>
    static Vector3 AimOnScreen() =>
        PlayerFighter.Body is { } player && (PlayerFighter.Draw is not null || player.FindInteraction<ShootInteraction>() is not null)
        && player.ObjTransform.Find(AimAbility.TargetName) is { } playerAim && Camera.Main is { } camera
            ? camera.WorldToScreen(playerAim.Position)
            : Vector3.Zero;
}
