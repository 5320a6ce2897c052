/*
 * Binds synthesised clips to the game's sound keys and offers them through resource paths.
 * Register stores two factories, one for the menu's music and one for the effect table that
 * Effects builds. WarmUp walks OneShots and Loops on a pool thread and reads the samples of each
 * clip; OneShots draws on the same Effects table, so an effect added there is warmed up too.
 */
using static Varnholt.Game.Shell.Sound.AudioEffectsTypes;

namespace Varnholt.Content.Sounds;

/// <summary>Hands the game its table of effects and the menu's music.</summary>
public sealed class SoundPack : IContentPack
{
    public const string MenuMusicPath = "Music/Menu";

    /// <summary>Everything that plays once.</summary>
    public static IEnumerable<AudioClip> OneShots =>
    [
        .. Effects().SelectMany(effect => effect.clips).OfType<AudioClip>(),
        .. Sfx.BlockOnSteel, .. Sfx.Cheers, Music.Victory,
    ];

    /// <summary>
    /// Music.Menu has to stay first, because WarmUp takes the first entry ahead of all the
    /// one-shots.
    /// </summary>
    public static IEnumerable<AudioClip> Loops => [Music.Menu, .. Music.Fights, Sfx.Murmur];

    /// <summary>Makes all sounds one after another in the background, the menu's first, so that none is late when it is played.</summary>
    public static void WarmUp() => Task.Run(() => Loops.Take(1).Concat(OneShots).Concat(Loops).Sum(clip => clip.Samples.Length));

    public void Register()
    {
        // The lambda puts off touching Music.Menu until it runs, so registering does not itself
        // ask for the clip.
        Resources.Register(MenuMusicPath, () => Music.Menu);
        Resources.Register(AudioEffectAsset.Path, () => new AudioEffectAsset { effectTemplate = new Node("Effect").Add<AudioSource>(), _allEffects = Effects() });
    }

    /// <summary>
    /// Builds a new array on each call, so OneShots and the registered asset hold separate tables.
    /// </summary>
    static AudioEffect[] Effects() =>
    [
        new(defaultBtnSound, Sfx.Click),
        new(equipArmor, Sfx.EquipArmour),
        new(equipWeapon, Sfx.EquipWeapon),
        new(goldChanged, Sfx.Coins),
        new(fightFromTemplate, Sfx.FightStart),
        new(achivRecive, Sfx.Achievement),
        new(breakChain, Sfx.ChainBreak),
        new(FootstepSandLightMetal, Sfx.Footsteps(GroundType.Sand, inHeavyArmour: false)),
        new(FootstepSandHeavyMetal, Sfx.Footsteps(GroundType.Sand, inHeavyArmour: true)),
        new(FootstepWoodLightMetal, Sfx.Footsteps(GroundType.Wood, inHeavyArmour: false)),
        new(FootStepWoodHeavyMetal, Sfx.Footsteps(GroundType.Wood, inHeavyArmour: true)),
        new(FootStepRockLightMetal, Sfx.Footsteps(GroundType.Rock, inHeavyArmour: false)),
        new(FootStepRockHeavyMetal, Sfx.Footsteps(GroundType.Rock, inHeavyArmour: true)),
        new(ArrowShoot, Sfx.BowShot),
        new(ArrowWhoop, Sfx.ArrowPass),
        new(ArrowHit, Sfx.ArrowInFlesh),
        new(ArrowHitIntoBlocker, Sfx.ArrowInWood),
        new(Kick, Sfx.Kick),
        new(Hit, Sfx.Hit),
    ];
}
