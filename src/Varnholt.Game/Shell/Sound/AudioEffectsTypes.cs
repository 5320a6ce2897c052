/*
 * Lists the kinds of sound effect by which AudioEffectAsset files its clips and by which callers
 * ask for one.
 */
namespace Varnholt.Game.Shell.Sound;

/// <summary>
/// The numbers are explicit, so a new member can go into a gap without shifting the values of the
/// others.
/// </summary>
public enum AudioEffectsTypes
{
    defaultBtnSound = 0,
    equipArmor = 1,
    equipWeapon = 2,
    goldChanged = 3,
    fightFromTemplate = 4,
    achivRecive = 5,
    breakChain = 6,
    FootstepSandLightMetal = 7,
    FootstepSandHeavyMetal = 8,
    FootstepWoodLightMetal = 9,
    FootStepWoodHeavyMetal = 10,
    FootStepRockLightMetal = 11,
    FootStepRockHeavyMetal = 12,
    ArrowShoot = 100,
    ArrowWhoop = 101,
    ArrowHit = 102,
    ArrowHitIntoBlocker = 103,
    Kick = 150,
    Hit = 200,
}
